namespace Brushvale.SceneBuilders.Maps;

/// <summary>The draw order of a map's world, back to front.</summary>
internal static class MapSorting
{
    public const int Sky = -100, FarLayer = -90, Creatures = -40, Ground = -20, SceneryBehind = -10;
    public const int Items = 0, Vehicle = 100, Trails = 95, SceneryInFront = 120, Effects = 150, Fireworks = 160;
}
