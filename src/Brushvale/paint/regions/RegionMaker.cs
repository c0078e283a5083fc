namespace Brushvale.Paint.Regions;

/// <summary>
/// Makes the region a press at a pixel selects: the areas of its passable neighbours (below,
/// right, left, above), which hold the pixel itself when it is passable and joined to them. The
/// pixel is not tested, so a press on the line art between two areas takes both. Areas already
/// in the cache are shared, not walked again.
/// </summary>
internal static class RegionMaker
{
    /// <summary>The region for a press at (x, y), or null when no paintable pixel borders it.</summary>
    public static CachedRegion? At(PassabilityMap map, RegionCache? cache, int x, int y)
    {
        int width = map.Width, pixel = x + y * width;
        var areas = new List<AreaRuns>(1);
        if (y > 0)
            Take(map, cache, areas, x, y - 1);
        if (x + 1 < width)
            Take(map, cache, areas, x + 1, y);
        if (x > 0)
            Take(map, cache, areas, x - 1, y);
        if (y + 1 < map.Height)
            Take(map, cache, areas, x, y + 1);
        return areas.Count == 0 ? null : new CachedRegion(pixel * 4, [.. areas]);
    }

    private static void Take(PassabilityMap map, RegionCache? cache, List<AreaRuns> areas, int x, int y)
    {
        if (!map.IsPassable(x, y))
            return;
        int pixel = x + y * map.Width;
        foreach (var area in areas)
            if (area.Contains(pixel))
                return;
        areas.Add(cache?.AreaHolding(pixel) ?? ScanlineRegionWalk.Area(map, x, y));
    }
}
