using Brushvale.Paint.Recording;
using Brushvale.Paint.Regions;

namespace Brushvale.Paint.Tools;

public static partial class FloodFillTools
{
    /// <summary>
    /// Makes <see cref="Tintwork.lockMaskPixels2"/> the region of canvas pixel (x, y), the area a
    /// stroke pressed there may paint. A cached region listing the pixel is used (the latest such
    /// entry); otherwise the region is walked into a new cache entry. The pressed pixel is neither
    /// tested nor marked, so a press on the line art still yields the passable pixels beside it and
    /// all that connects to them; a press with no paintable pixel beside it yields an empty region
    /// and caches nothing.
    /// </summary>
    public static void CreateMaskDraw(int x, int y, Tintwork paintEngine)
    {
        paintEngine.pixelsIndex ??= new RegionCache();
        var strokeRegion = paintEngine.ClearStrokeRegionBuffer();
        paintEngine.lockMaskPixels2 = strokeRegion;
        if (!paintEngine.IsOnCanvas(x, y))
        {
            paintEngine.stepRecorder?.StrokeRegion(paintEngine, RegionChoice.None);
            return;
        }

        int key = paintEngine.ByteOffset(x, y);
        int cached = paintEngine.pixelsIndex.LastContaining(key);
        var region = cached >= 0 ? paintEngine.pixelsIndex[cached] : RegionMaker.At(paintEngine.GetPassability(), paintEngine.pixelsIndex, x, y);
        paintEngine.stepRecorder?.StrokeRegion(paintEngine, region?.Choice() ?? RegionChoice.None);
        if (region is null)
            return;
        if (cached < 0)
            paintEngine.pixelsIndex.Add(region);
        region.WriteMask(strokeRegion);
    }
}
