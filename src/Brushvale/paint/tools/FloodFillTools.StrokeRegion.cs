using Brushvale.Paint.Regions;

namespace Brushvale.Paint.Tools;

public static partial class FloodFillTools
{
    /// <summary>
    /// Makes <see cref="Tintwork.lockMaskPixels2"/> the region of canvas pixel (x, y), the area a
    /// stroke pressed there may paint. A cached region holding the pixel is copied (the latest such
    /// entry); otherwise the region is walked into a new cache entry whose mask buffer is the stroke
    /// region itself. The pressed pixel is neither tested nor marked, so a press on the line art
    /// still yields the passable pixels beside it and all that connects to them.
    /// </summary>
    public static void CreateMaskDraw(int x, int y, Tintwork paintEngine)
    {
        paintEngine.pixelsIndex ??= [];
        paintEngine.masks ??= [];
        if (!paintEngine.IsOnCanvas(x, y))
        {
            // Off the picture: an empty region, so the stroke paints nothing.
            paintEngine.lockMaskPixels2 = new byte[paintEngine.texWidth * paintEngine.texHeight * 4];
            return;
        }

        int key = paintEngine.ByteOffset(x, y);
        int cached = RegionCache.LastContaining(paintEngine, key);
        if (cached >= 0)
        {
            paintEngine.lockMaskPixels2 = paintEngine.CopyIntoStrokeRegionBuffer(paintEngine.masks[cached]);
            return;
        }

        var mask = new byte[paintEngine.texWidth * paintEngine.texHeight * 4];
        paintEngine.lockMaskPixels2 = mask;
        using var walk = ScanlineRegionWalk.Run(paintEngine.GetPassability(), x, y, mask);
        paintEngine.pixelsIndex.Add(walk.ToIndexList(x, y));
        paintEngine.masks.Add(mask);
    }
}
