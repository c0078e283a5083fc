using System.Runtime.CompilerServices;
using System.Numerics;

namespace Brushvale.Paint.Tools;

/// <summary>
/// The bitmap stamp: the brush image's alpha, in the paint colour, blended into the canvas around
/// a stroke point, only where the stroke region (<see cref="Tintwork.lockMaskPixels2"/>) holds the
/// pixel. Every brush kind blends the same way; the game paints with <see cref="BrushProperties.Default"/>.
/// </summary>
public static class BitmapBrushesTools
{
    /// <summary>Alpha byte as a blend factor: a table, so each pixel costs no division.</summary>
    private static readonly float[] ByteToUnit = Enumerable.Range(0, 256).Select(b => b / 255f).ToArray();

    /// <summary>Stamps the brush with its centre at canvas pixel (px, py).</summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawCustomBrush2(int px, int py, Tintwork paintEngine)
    {
        var region = paintEngine.lockMaskPixels2;
        var brush = paintEngine.customBrushBytes;
        int brushWidth = paintEngine.customBrushWidth;
        int brushHeight = paintEngine.customBrushHeight;
        if (region is null || brush is null || brushHeight <= 0 || brushWidth <= 0 || brush.Length < brushWidth * brushHeight * 4)
            return;

        var pixels = paintEngine.pixels;
        int width = paintEngine.texWidth;
        int x0 = px - brushWidth / 2;
        int y0 = py - brushHeight / 2;
        // Brush rows and columns that land on the canvas and inside both buffers.
        int rows = Math.Min(paintEngine.texHeight, Math.Min(pixels.Length, region.Length) / 4 / Math.Max(width, 1));
        int firstRow = Math.Max(0, -y0), endRow = Math.Min(brushHeight, rows - y0);
        int firstColumn = Math.Max(0, -x0), endColumn = Math.Min(brushWidth, width - x0);
        if (firstRow >= endRow || firstColumn >= endColumn)
            return;

        var lockArea = paintEngine.useLockArea ? paintEngine.lockMaskPixels : null;
        if (paintEngine.useLockArea && (lockArea is null || lockArea.Length < rows * width * 4))
            return;

        var blend = StampBlend.For(paintEngine);
        for (int r = firstRow; r < endRow; r++)
        {
            int rowOffset = ((y0 + r) * width + x0) * 4;
            int brushRow = r * brushWidth * 4;
            for (int c = firstColumn; c < endColumn; c++)
            {
                int o = rowOffset + c * 4;
                byte alpha = brush[brushRow + c * 4 + 3];
                if (region[o] == 0 || alpha == 0 || (lockArea is not null && lockArea[o] != 1))
                    continue;
                blend.Apply(pixels, o, ByteToUnit[alpha]);
            }
        }
    }

    /// <summary>Joins two stroke points with bitmap stamps, one every brushSize / 4 + 1 points of the line.</summary>
    public static void DrawLineWithBrush(Vector2 start, Vector2 end, Tintwork paintEngine)
    {
        int spacing = paintEngine.brushSize / 2 / 2;
        foreach (var (x, y) in new StampLineWalk(start, end, spacing, paintEngine.texWidth, paintEngine.texHeight))
            DrawCustomBrush2(x, y, paintEngine);
    }

    /// <summary>How a stamp pixel changes the canvas, by the brush-alpha and additive flags.</summary>
    private readonly struct StampBlend
    {
        private readonly bool _byBrushAlpha;
        private readonly bool _additive;
        private readonly float _r, _g, _b, _a;
        private readonly byte _br, _bg, _bb, _ba;
        // brushAlphaStrength × paint alpha, limited to 0…1.
        private readonly float _strength;

        private StampBlend(Tintwork canvas)
        {
            var paint = canvas.paintColor;
            _byBrushAlpha = canvas.useCustomBrushAlpha;
            _additive = canvas.useAdditiveColors;
            (_br, _bg, _bb, _ba) = (paint.R, paint.G, paint.B, paint.A);
            (_r, _g, _b, _a) = (paint.R, paint.G, paint.B, paint.A);
            _strength = Math.Clamp(canvas.brushAlphaStrength * paint.A / 255f, 0f, 1f);
        }

        public static StampBlend For(Tintwork canvas) => new(canvas);

        public void Apply(byte[] pixels, int o, float brushAlpha)
        {
            if (_byBrushAlpha && !_additive)
            {
                pixels[o] = _br;
                pixels[o + 1] = _bg;
                pixels[o + 2] = _bb;
                pixels[o + 3] = _ba;
                return;
            }

            float t = _byBrushAlpha || !_additive ? brushAlpha : _strength;
            float alphaT = _byBrushAlpha || _additive ? t : _strength;
            pixels[o] = Mix(pixels[o], _r, t);
            pixels[o + 1] = Mix(pixels[o + 1], _g, t);
            pixels[o + 2] = Mix(pixels[o + 2], _b, t);
            pixels[o + 3] = Mix(pixels[o + 3], _a, alphaT);
        }

        /// <summary>dst + (paint − dst) × t, truncated toward zero.</summary>
        private static byte Mix(byte dst, float paint, float t) => (byte)(dst + (paint - dst) * t);
    }
}
