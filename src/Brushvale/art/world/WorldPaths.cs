/*
 * Builds resource paths from theme, layer, piece and creature names; WorldLayout takes its sprite
 * paths from here, so changing a format changes the keys it hands out.
 */
namespace Brushvale.Art.World;

/// <summary>The resource paths of a world's art: everything under "World/&lt;Theme&gt;/".</summary>
internal static class WorldPaths
{
    public static string Sky(WorldTheme theme) => $"World/{theme.Name}/Sky";

    public static string Ground(WorldTheme theme) => $"World/{theme.Name}/Ground";

    public static string Postcard(WorldTheme theme) => $"World/{theme.Name}/Postcard";

    public static string Layer(WorldTheme theme, LayerArt layer) => $"World/{theme.Name}/Layer/{layer.Name}";

    /// <summary>
    /// Frame numbers start at 0: Frames = 2 gives paths ending in /0 and /1, and 0 gives an empty
    /// list.
    /// </summary>
    public static IReadOnlyList<string> Frames(WorldTheme theme, SceneryArt piece) =>
        Enumerable.Range(0, piece.Frames).Select(f => $"World/{theme.Name}/Scenery/{piece.Name}/{f}").ToArray();

    public static IReadOnlyList<string> Frames(WorldTheme theme, CreatureArt creature) =>
        Enumerable.Range(0, creature.Frames).Select(f => $"World/{theme.Name}/Creature/{creature.Name}/{f}").ToArray();
}
