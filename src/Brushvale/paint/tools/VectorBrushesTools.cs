using System.Runtime.CompilerServices;
using System.Numerics;

namespace Brushvale.Paint.Tools;

/// <summary>
/// The pattern disc: a filled circle of radius <see cref="Tintwork.brushSize"/> whose pixels come
/// from the tiling pattern, written only inside the stroke region.
/// </summary>
public static class VectorBrushesTools
{
    /// <summary>
    /// Draws the disc centred on canvas pixel (x, y). The pattern pixel for canvas pixel (px, py)
    /// is entry px × patternHeight + py of the column-ordered pattern, wrapped over the whole
    /// buffer: column px mod width while py stays below the height, each further pattern height of
    /// canvas rows moving one column right (the tiling drifts by design).
    /// </summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawPatternCircle(int x, int y, Tintwork paintEngine)
    {
        if (x < 0 || y < 0 || x >= paintEngine.texWidth || y >= paintEngine.texHeight || (x == 0 && y == 0))
            return;
        var pixels = paintEngine.pixels;
        var region = paintEngine.lockMaskPixels2;
        var pattern = paintEngine.patternBrushBytes;
        int width = paintEngine.texWidth;
        int height = Math.Min(paintEngine.texHeight, Math.Min(pixels.Length, region?.Length ?? 0) / 4 / Math.Max(width, 1));
        if (region is null || pattern is null || paintEngine.customPatternHeight <= 0
            || pattern.Length == 0 || pattern.Length != paintEngine.customPatternWidth * paintEngine.customPatternHeight * 4)
            return;
        if (x > 0 && y > 0 && !paintEngine.canDrawOnBlack && x < width && y < height && IsBlack(pixels, (x + y * width) * 4))
            return;

        int radius = paintEngine.brushSize;
        long radiusSquared = (long)radius * radius;
        int columnStride = paintEngine.customPatternHeight * 4;
        int patternLength = pattern.Length;
        bool additive = paintEngine.useAdditiveColors;
        float strength = paintEngine.brushAlphaStrength;

        int firstRow = Math.Max(y - radius, 0), endRow = Math.Min(y + radius, height);
        for (int py = firstRow; py < endRow; py++)
        {
            long dy = py - y;
            // Columns strictly inside the circle: dx² < R² − dy², dx from −R.
            int reach = InnerReach(radiusSquared - dy * dy, radius);
            if (reach < 0)
                continue;
            int firstColumn = Math.Max(x - reach, 0), endColumn = Math.Min(x + reach + 1, width);
            if (firstColumn >= endColumn)
                continue;
            int o = (firstColumn + py * width) * 4;
            int u = (int)(((long)firstColumn * columnStride + (long)py * 4) % patternLength);
            for (int px = firstColumn; px < endColumn; px++, o += 4)
            {
                if (region[o] == 1)
                {
                    if (additive)
                        BlendPattern(pixels, o, pattern, u, strength);
                    else
                    {
                        pixels[o] = pattern[u];
                        pixels[o + 1] = pattern[u + 1];
                        pixels[o + 2] = pattern[u + 2];
                        pixels[o + 3] = pattern[u + 3];
                    }
                }

                u += columnStride;
                if (u >= patternLength)
                    u -= patternLength;
            }
        }
    }

    /// <summary>Joins two stroke points with pattern discs, one every brushSize / 2 + 1 points of the line.</summary>
    public static void DrawLineWithPattern(Vector2 start, Vector2 end, Tintwork paintEngine)
    {
        int spacing = paintEngine.brushSize / 2;
        foreach (var (x, y) in new StampLineWalk(start, end, spacing, paintEngine.texWidth, paintEngine.texHeight))
            DrawPatternCircle(x, y, paintEngine);
    }

    /// <summary>The largest |dx| ≤ R with dx² &lt; <paramref name="limit"/>, or −1 when none.</summary>
    private static int InnerReach(long limit, int radius)
    {
        if (limit <= 0)
            return -1;
        int reach = Math.Min((int)Math.Sqrt(limit), radius);
        while ((long)reach * reach >= limit)
            reach--;
        while (reach < radius && (long)(reach + 1) * (reach + 1) < limit)
            reach++;
        return reach;
    }

    private static bool IsBlack(byte[] pixels, int o) =>
        pixels[o] == 0 && pixels[o + 1] == 0 && pixels[o + 2] == 0 && pixels[o + 3] != 0;

    private static void BlendPattern(byte[] pixels, int o, byte[] pattern, int u, float strength)
    {
        float t = Math.Clamp(strength * pattern[u + 3] / 255f, 0f, 1f);
        for (int channel = 0; channel < 4; channel++)
            pixels[o + channel] = (byte)(pixels[o + channel] + (pattern[u + channel] - pixels[o + channel]) * t);
    }
}
