namespace Brushvale.Art.World.Worlds;

/// <summary>The eight worlds by category index, the maps' order.</summary>
internal static class WorldThemes
{
    public static IReadOnlyList<WorldTheme> All { get; } =
    [
        new FarmWorld(), new DinosaurWorld(), new UnderwaterWorld(), new FantasyWorld(),
        new SafariWorld(), new ForestWorld(), new DesertWorld(), new AirWorld(),
    ];
}
