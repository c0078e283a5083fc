/*
 * Draws a string onto a Skia canvas using nothing but an IFontFace, so a font can be looked at
 * without the engine's text layout. A pen moves along the baseline, and each glyph's coverage is
 * turned into a small tinted bitmap placed at the glyph's box.
 */
using Brushvale.Platform.UI;
using SkiaSharp;

namespace Brushvale.Tests.Art.Kit;

/// <summary>Sets text the way the text library does: advances, kerning and each glyph's coverage at its box.</summary>
internal static class FaceText
{
    public static void Draw(SKCanvas canvas, IFontFace face, string text, float size, float x, float baseline, SKColor color)
    {
        face.GetMetricsForSize(size, out _, out _, out int lineHeight);
        float penX = x;
        // -1 means there is no glyph to kern against, as at the start of each line.
        int previous = -1;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                penX = x;
                baseline += lineHeight;
                previous = -1;
                continue;
            }

            int? id = face.GetGlyphId(c);
            // A character the font lacks takes no room, and the glyphs on either side of it are
            // kerned as neighbours.
            if (id is null)
                continue;
            if (previous >= 0)
                penX += face.GetGlyphKernAdvance(previous, id.Value, size);
            face.GetGlyphMetrics(id.Value, size, out int advance, out int x0, out int y0, out int x1, out int y1);
            int w = x1 - x0, h = y1 - y0;
            if (w > 0 && h > 0)
            {
                var coverage = new byte[w * h];
                face.RasterizeGlyphBitmap(id.Value, size, coverage, 0, w, h, w);
                using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
                // Coverage scales the colour's own alpha: full coverage of 255 at alpha 128 gives
                // 255 * 128 / 255 = 128.
                for (int i = 0; i < w * h; i++)
                    bitmap.SetPixel(i % w, i / w, color.WithAlpha((byte)(coverage[i] * color.Alpha / 255)));
                using var image = SKImage.FromBitmap(bitmap);
                // The box is relative to the pen and the baseline, with y0 negative above it.
                // Whole-pixel positions and nearest sampling keep the coverage from being blurred
                // a second time.
                canvas.DrawImage(image, MathF.Round(penX) + x0, MathF.Round(baseline) + y0, new SKSamplingOptions(SKFilterMode.Nearest), null);
            }

            penX += advance;
            previous = id.Value;
        }
    }
}
