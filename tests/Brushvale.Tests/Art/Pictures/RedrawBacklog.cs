namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// The redraw backlog: pages drawn before the page measures existed that do not meet them yet.
/// A page leaves this list when it is redrawn (a test insists on it), and no page joins it.
/// </summary>
public static class RedrawBacklog
{
    private static readonly string[][] ByMap =
    [
        // farm: none left
        [],
        // dinosaur: none left
        [],
        // underwater: none left
        [],
        // fantasy: none left
        [],
        // safari: none left
        [],
        // forest: none left
        [],
        // desert: none left
        [],
        // air: none left
        [],
    ];

    public static IEnumerable<string> All => ByMap.SelectMany((names, category) => names.Select(n => Id(category, n)));

    public static bool Holds(int category, string name) => category < ByMap.Length && ByMap[category].Contains(name);

    public static string Id(int category, string name) => $"{category}/{name}";
}
