/*
 * Serves glyphs to the text code by id, where an id is the glyph's index in the array that
 * GlyphSet.Build returns. A caller maps a codepoint to an id, asks GetGlyphMetrics for the pixel
 * box, and passes a buffer of that size to RasterizeGlyphBitmap, which recomputes the same box to
 * place the ink. Both need the same font size, or the ink shifts within the bitmap.
 */
using Brushvale.Platform.UI;
using SkiaSharp;

namespace Brushvale.Art.Font;

/// <summary>
/// The game's own font as the text widgets and the desktop text library see it: glyph lookup,
/// metrics at any pixel size and anti-aliased coverage rasterised through Skia from the stroked
/// skeletons. Coordinates follow the text library: y grows downward from the baseline.
/// </summary>
public sealed class GameFontFace : IFontFace
{
    private readonly Glyph[] _glyphs;
    private readonly Dictionary<int, int> _idByCodepoint;

    public GameFontFace()
    {
        _glyphs = [.. GlyphSet.Build()];
        _idByCodepoint = new Dictionary<int, int>(_glyphs.Length);
        // If two glyphs shared a codepoint, the later one would win the lookup.
        for (int i = 0; i < _glyphs.Length; i++)
            _idByCodepoint[_glyphs[i].Codepoint] = i;
    }

    /// <summary>The characters this font draws.</summary>
    public IEnumerable<int> Codepoints => _idByCodepoint.Keys;

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        // At size 57 the scale is 57 / 1140 = 0.05, giving ascent 44, descent -13 (negative, below
        // the baseline) and line height 60.
        float scale = FontUnits.ScaleForSize(fontSize);
        ascent = (int)MathF.Round(FontUnits.Ascent * scale);
        descent = (int)MathF.Round(FontUnits.Descent * scale);
        lineHeight = (int)MathF.Round((FontUnits.Ascent - FontUnits.Descent + FontUnits.LineGap) * scale);
    }

    public int? GetGlyphId(int codepoint) => _idByCodepoint.TryGetValue(codepoint, out int id) ? id : null;

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        var glyph = GlyphOf(glyphId);
        float scale = FontUnits.ScaleForSize(fontSize);
        advance = (int)MathF.Round(glyph.Advance * scale);
        if (glyph.Bounds.IsEmpty)
        {
            // A space has no ink, so its box is empty, but its advance is already set.
            x0 = y0 = x1 = y1 = 0;
            return;
        }

        // One spare pixel each side for the anti-aliased fringe.
        x0 = (int)MathF.Floor(glyph.Bounds.Left * scale) - 1;
        x1 = (int)MathF.Ceiling(glyph.Bounds.Right * scale) + 1;
        // Negating y swaps the edges, so the ink's highest point, Bottom, gives the top row. For
        // an 'l' reaching 720 units at size 30, -18.9 floors to -19 and y0 is -20.
        y0 = (int)MathF.Floor(-glyph.Bounds.Bottom * scale) - 1;
        y1 = (int)MathF.Ceiling(-glyph.Bounds.Top * scale) + 1;
    }

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        if (outWidth <= 0 || outHeight <= 0)
            return;
        // The last row needs only outWidth bytes, not a full stride: 3 rows of width 4 and stride
        // 10 need 24. The long arithmetic keeps large sizes from overflowing.
        if (outStride < outWidth || startIndex < 0 || startIndex + (long)(outHeight - 1) * outStride + outWidth > buffer.Length)
            throw new ArgumentException("The glyph's rows do not fit the buffer.", nameof(buffer));

        var glyph = GlyphOf(glyphId);
        GetGlyphMetrics(glyphId, fontSize, out _, out int x0, out int y0, out _, out _);
        float scale = FontUnits.ScaleForSize(fontSize);
        using var bitmap = new SKBitmap(new SKImageInfo(outWidth, outHeight, SKColorType.Alpha8, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var ink = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill })
        {
            // Skia applies the later call to the points first: the ink is scaled and flipped, then
            // moved so the box's corner lands on pixel 0,0.
            canvas.Translate(-x0, -y0);
            canvas.Scale(scale, -scale);
            canvas.DrawPath(glyph.Ink, ink);
        }

        // Copied row by row, since Skia's row length may differ from the caller's stride; bytes
        // past outWidth stay untouched.
        var coverage = bitmap.GetPixelSpan();
        for (int row = 0; row < outHeight; row++)
            coverage.Slice(row * bitmap.RowBytes, outWidth).CopyTo(buffer.AsSpan(startIndex + row * outStride, outWidth));
    }

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize)
    {
        // The unsigned cast turns negative ids into huge ones, so one comparison covers both ends.
        // Unknown ids give no kerning here, whereas GlyphOf throws.
        if ((uint)previousGlyphId >= (uint)_glyphs.Length || (uint)glyphId >= (uint)_glyphs.Length)
            return 0;
        int left = _glyphs[previousGlyphId].Codepoint, right = _glyphs[glyphId].Codepoint;
        if (left > char.MaxValue || right > char.MaxValue)
            return 0;
        return (int)MathF.Round(Kerning.Of((char)left, (char)right) * FontUnits.ScaleForSize(fontSize));
    }

    private Glyph GlyphOf(int glyphId) =>
        (uint)glyphId < (uint)_glyphs.Length
            ? _glyphs[glyphId]
            : throw new ArgumentOutOfRangeException(nameof(glyphId), glyphId, "No glyph has this id.");
}
