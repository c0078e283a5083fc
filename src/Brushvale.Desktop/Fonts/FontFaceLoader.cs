using Brushvale.Platform.UI;
using FontStashSharp.Interfaces;

namespace Brushvale.Desktop.Fonts;

/// <summary>
/// Hands the game's own font face to the text library through its font-loader seam. The library
/// asks for font bytes; the face already is the font, so the bytes are ignored.
/// </summary>
internal sealed class FontFaceLoader(IFontFace face) : IFontLoader
{
    /// <summary>Placeholder for the library's AddFont, which insists on a byte array.</summary>
    public static readonly byte[] NoBytes = [0];

    public IFontSource Load(byte[] data) => new FontFaceSource(face);

    private sealed class FontFaceSource(IFontFace face) : IFontSource
    {
        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            face.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

        public int? GetGlyphId(int codepoint) => face.GetGlyphId(codepoint);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            face.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            face.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
            face.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

        public void Dispose() { }
    }
}
