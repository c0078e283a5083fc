using Brushvale.Paint.Regions;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Tools;

/// <summary>
/// The canvas's area operations. Each starts at canvas pixel (x, y) and spreads over a
/// 4-connected area breadth-first. The five fills paint <see cref="Tintwork.pixels"/>; the four
/// lock-area fills only mark <see cref="Tintwork.lockMaskPixels"/>. None of them uploads the
/// texture; the caller does. A start outside the canvas does nothing.
/// </summary>
public static partial class FloodFillTools
{
    /// <summary>Spreads over pixels of exactly the tapped colour (all four bytes).</summary>
    public static void FloodFill(int x, int y, Tintwork paintEngine)
    {
        Log.Info("FloodFill");
        if (!TryGetHitColor(paintEngine, x, y, out var hit) || FailsBlackTest(paintEngine, hit) || hit == paintEngine.paintColor)
            return;
        var rule = new SameColorRule(paintEngine.pixels, hit, paintEngine.paintColor);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>Spreads over pixels whose four bytes each lie within <see cref="Tintwork.paintThreshold"/> of the tapped colour.</summary>
    public static void FloodFillWithTreshold(int x, int y, Tintwork paintEngine)
    {
        Log.Info("FloodFillWithThreshold");
        if (!TryGetHitColor(paintEngine, x, y, out var hit) || FailsBlackTest(paintEngine, hit) || hit == paintEngine.paintColor)
            return;
        var rule = new NearColorRule(paintEngine.pixels, paintEngine.ResetLockMask(), hit, paintEngine.paintColor, paintEngine.paintThreshold);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>Paints the passable area around the tap, walked afresh through the outline.</summary>
    public static void FloodFillMaskOnly(int x, int y, Tintwork paintEngine)
    {
        Log.Info("FloodFillMaskOnly");
        if (!paintEngine.IsOnCanvas(x, y))
            return;
        if (!paintEngine.canDrawOnBlack && paintEngine.OutlineColorUnder(x, y).A == 255)
        {
            Log.Info("izaso iz FloodFill");
            return;
        }

        PaintWalkedRegion(x, y, paintEngine);
    }

    /// <summary>
    /// The game's tap fill: paints the area enclosed by the outline around the tap, taking it from
    /// the region cache (the earliest entry holding the tap) when an earlier stroke or the preload
    /// already found it. A tap on any trace of line art fills nothing.
    /// </summary>
    public static void FloodFillMaskOnlyWithThreshold(int x, int y, Tintwork paintEngine)
    {
        Log.Info("FloodFillMaskOnlyWithThreshold");
        if (!paintEngine.IsOnCanvas(x, y))
            return;
        var outline = paintEngine.OutlineColorUnder(x, y);
        if ((!paintEngine.canDrawOnBlack && outline.A != 0) || outline == paintEngine.paintColor)
            return;

        paintEngine.ResetLockMask();
        int key = paintEngine.ByteOffset(x, y);
        int cached = paintEngine.pixelsIndex?.FirstContaining(key) ?? -1;
        if (cached >= 0)
        {
            paintEngine.pixelsIndex![cached].Paint(paintEngine.pixels, paintEngine.paintColor);
            if (paintEngine.stepRecorder is not null)
                paintEngine.filledRegion = paintEngine.pixelsIndex[cached].Choice();
            return;
        }

        PaintWalkedRegion(x, y, paintEngine);
        // The walk takes the whole area of the tapped pixel, which names it.
        if (paintEngine.stepRecorder is not null)
            paintEngine.filledRegion = new Recording.RegionChoice(key, [x + y * paintEngine.texWidth]);
    }

    /// <summary>
    /// The dark-line fill: spreads over every pixel that is not dark (some channel at least
    /// <see cref="Tintwork.paintThreshold"/>) and not already of the paint colour; alpha is ignored.
    /// </summary>
    public static void FloodFillAutoMaskWithThreshold(int x, int y, Tintwork paintEngine)
    {
        Log.Info("FloodFill2");
        if (!TryGetHitColor(paintEngine, x, y, out var hit) || FailsBlackTest(paintEngine, hit))
            return;
        if (paintEngine.brushMode != BrushProperties.Pattern && hit == paintEngine.paintColor)
            return;
        var rule = new LightColorRule(paintEngine.pixels, paintEngine.paintColor, paintEngine.paintThreshold);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>Marks the area of the tapped colour or the paint colour (byte by byte).</summary>
    public static void LockAreaFill(int x, int y, Tintwork paintEngine)
    {
        Log.Info("LockAreaFill");
        if (!TryGetHitColor(paintEngine, x, y, out var hit) || FailsBlackTest(paintEngine, hit))
            return;
        var rule = new EitherColorLockRule(paintEngine.pixels, paintEngine.ResetLockMask(), hit, paintEngine.paintColor, threshold: 0);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>
    /// As <see cref="LockAreaFill"/> but over the outline buffer, indexed with canvas offsets:
    /// meant for outlines of the canvas's own size.
    /// </summary>
    public static void LockAreaFillMaskOnly(int x, int y, Tintwork paintEngine)
    {
        Log.Info("LockAreaFillMaskOnly");
        if (!TryGetCanvasSizedOutlineColor(paintEngine, x, y, out var start) || FailsBlackTest(paintEngine, start))
            return;
        var rule = new EitherColorLockRule(paintEngine.maskPixels!, paintEngine.ResetLockMask(), start, paintEngine.paintColor, threshold: 0);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>Marks the outline-buffer area within <see cref="Tintwork.paintThreshold"/> of the outline colour at the start.</summary>
    public static void LockAreaFillWithThresholdMaskOnly(int x, int y, Tintwork paintEngine)
    {
        Log.Info("LockAreaFillWithThresholdMaskOnly");
        if (!TryGetCanvasSizedOutlineColor(paintEngine, x, y, out var start) || FailsBlackTest(paintEngine, start))
            return;
        var rule = new NearColorLockRule(paintEngine.maskPixels!, paintEngine.ResetLockMask(), start, paintEngine.paintThreshold);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>Marks the area within <see cref="Tintwork.paintThreshold"/> of the tapped colour or of the paint colour.</summary>
    public static void LockMaskFillWithThreshold(int x, int y, Tintwork paintEngine)
    {
        Log.Info("LockMaskFillWithTreshold");
        if (!TryGetHitColor(paintEngine, x, y, out var hit) || FailsBlackTest(paintEngine, hit))
            return;
        var rule = new EitherColorLockRule(paintEngine.pixels, paintEngine.ResetLockMask(), hit, paintEngine.paintColor, paintEngine.paintThreshold);
        AreaWalk.Run(paintEngine.texWidth, paintEngine.texHeight, x, y, ref rule);
    }

    /// <summary>Walks the outline from (x, y) into a fresh lock mask and paints what it took.</summary>
    private static void PaintWalkedRegion(int x, int y, Tintwork paintEngine)
    {
        var lockMask = paintEngine.ResetLockMask();
        using var walk = ScanlineRegionWalk.Run(paintEngine.GetPassability(), x, y, lockMask);
        walk.PaintTaken(paintEngine.pixels, paintEngine.paintColor);
    }

    private static bool TryGetHitColor(Tintwork paintEngine, int x, int y, out Color32 hit)
    {
        hit = default;
        if (!paintEngine.IsOnCanvas(x, y))
            return false;
        hit = PixelWriter.Read(paintEngine.pixels, paintEngine.ByteOffset(x, y));
        return true;
    }

    private static bool TryGetCanvasSizedOutlineColor(Tintwork paintEngine, int x, int y, out Color32 color)
    {
        color = default;
        var mask = paintEngine.maskPixels;
        if (!paintEngine.IsOnCanvas(x, y) || mask is null || mask.Length < paintEngine.pixels.Length)
            return false;
        color = PixelWriter.Read(mask, paintEngine.ByteOffset(x, y));
        return true;
    }

    /// <summary>Opaque-or-partly-transparent pure black refuses a start unless black may be painted on.</summary>
    private static bool FailsBlackTest(Tintwork paintEngine, Color32 color) =>
        !paintEngine.canDrawOnBlack && color.R == 0 && color.G == 0 && color.B == 0 && color.A != 0;
}
