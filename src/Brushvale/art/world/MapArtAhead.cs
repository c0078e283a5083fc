using Brushvale.Art.Rendering;
using Brushvale.Art.World.Vehicles;
using Brushvale.Art.World.Worlds;

namespace Brushvale.Art.World;

/// <summary>
/// The maps' art for drawing into the content cache ahead of need, on a spare core, so the first
/// visit to a map only reads it back: drawing one world and its vehicle takes a third of a second
/// and would otherwise freeze the frame that builds the map.
/// </summary>
public static class MapArtAhead
{
    /// <summary>
    /// Every sprite the carousel and the maps show, in the order a child meets them: the postcards,
    /// what every map shares, then each map's world and vehicle, the first map first.
    /// </summary>
    public static IEnumerable<SpriteDrawing> InOrder()
    {
        var worlds = Enumerable.Range(0, WorldThemes.All.Count).Select(category => WorldSprites.For(category).ToList()).ToList();
        var postcards = WorldThemes.All.Select(WorldPaths.Postcard).ToHashSet(StringComparer.Ordinal);
        var maps = worlds.SelectMany((world, category) =>
            world.Where(s => !postcards.Contains(s.Path)).Concat(VehicleResources.VehicleEntries(VehicleDrawings.All[category])));
        return worlds.SelectMany(world => world.Where(s => postcards.Contains(s.Path)))
            .Concat(VehicleResources.SharedEntries())
            .Concat(maps);
    }
}
