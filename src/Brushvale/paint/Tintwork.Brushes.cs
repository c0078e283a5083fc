using Brushvale.Platform.Rendering;

namespace Brushvale.Paint;

// Brush and fill configuration.
public sealed partial class Tintwork
{
    /// <summary>
    /// Picks a bitmap brush: its image (whose width becomes <see cref="brushSize"/>), kind, blend
    /// flags and colour, and optionally a pattern. One flag sets the lock area, outline-only and
    /// threshold switches together. <see cref="drawMode"/> is left as it is.
    /// </summary>
    public bool SetBitmapBrush(Texture2D brushTexture, BrushProperties brushType, bool isAditiveBrush, bool brushCanDrawOnBlack,
        Color brushColor, bool usesLockMasks, bool useBrushAlpha, Texture2D? brushPattern)
    {
        customBrush = brushTexture;
        brushSize = brushTexture.Width;
        ReadCurrentCustomBrush();
        brushMode = brushType;
        useAdditiveColors = isAditiveBrush;
        canDrawOnBlack = brushCanDrawOnBlack;
        paintColor = brushColor;
        useLockArea = usesLockMasks;
        useMaskLayerOnly = usesLockMasks;
        useThreshold = usesLockMasks;
        useCustomBrushAlpha = useBrushAlpha;
        if (brushPattern is not null)
            ReadCurrentCustomPattern(brushPattern);
        return true;
    }

    /// <summary>Switches to the tap fill in <paramref name="floodColor"/>.</summary>
    public bool SetFloodFIllBrush(Color floodColor, bool usesLockMasks)
    {
        drawMode = DrawMode.FloodFill;
        paintColor = floodColor;
        useLockArea = usesLockMasks;
        return true;
    }

    /// <summary>
    /// Rebuilds <see cref="customBrushBytes"/> from <see cref="customBrush"/>: row by row from the
    /// bottom, each row the image's width long, so images that are not square keep their shape.
    /// </summary>
    public void ReadCurrentCustomBrush()
    {
        if (customBrush is null)
            return;
        customBrushWidth = customBrush.Width;
        customBrushHeight = customBrush.Height;
        customBrushBytes = TexturePixels.RgbaCopy(customBrush);
        customBrushWidthHalf = customBrushWidth / 2;
    }

    /// <summary>
    /// Rebuilds <see cref="patternBrushBytes"/> from <paramref name="texture"/> column by column:
    /// pixel (c, r) at (c × height + r) × 4, each column the image's height long, which is what
    /// the pattern disc's lookup steps through for images that are not square.
    /// </summary>
    public void ReadCurrentCustomPattern(Texture2D? texture)
    {
        if (texture is null)
            return;
        pattenTexture = texture;
        int width = texture.Width, height = texture.Height;
        customPatternWidth = width;
        customPatternHeight = height;
        var rowOrdered = TexturePixels.Rgba(texture);
        var columnOrdered = new byte[width * height * 4];
        for (int c = 0; c < width; c++)
        {
            for (int r = 0; r < height; r++)
                rowOrdered.AsSpan((c + r * width) * 4, 4).CopyTo(columnOrdered.AsSpan((c * height + r) * 4, 4));
        }

        patternBrushBytes = columnOrdered;
    }
}
