namespace Brushvale.Menus;

/// <summary>The maps' names as the child reads them, in category order.</summary>
public static class MapNames
{
    public static IReadOnlyList<string> All { get; } = ["Farm", "Dinosaur", "Underwater", "Fantasy", "Safari", "Forest", "Desert", "Air"];

    public static string Of(int category) => All[category];
}
