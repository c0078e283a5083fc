namespace Brushvale.Platform.UI;

/// <summary>
/// A scalable font: metrics, glyph lookup and glyph rasterising at any pixel size.
/// The shape matches the desktop host's text library's font-source seam, so the host hands the
/// game's own font to it unchanged, and the headless host lays text out with the same numbers.
/// Y values follow the text library: y grows downwards from the baseline, so y0 is negative for
/// a glyph's part above the baseline.
/// </summary>
public interface IFontFace
{
    /// <summary>Ascent (above the baseline, positive), descent (below, negative) and line height, in pixels at that size.</summary>
    void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight);

    /// <summary>The glyph for a Unicode code point, or null when the font lacks it.</summary>
    int? GetGlyphId(int codepoint);

    /// <summary>Horizontal advance and the glyph's bounding box relative to the pen on the baseline, in pixels.</summary>
    void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1);

    /// <summary>Writes the glyph's coverage (0..255, one byte a pixel) into buffer, top row first.</summary>
    void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride);

    /// <summary>Extra advance between two glyphs, in pixels (usually 0 or negative).</summary>
    int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize);
}
