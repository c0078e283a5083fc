/*
 * Finds a TrueType file in the usual font folders and answers metric, glyph and raster requests
 * from it through StbTrueType. Find gathers the paths, tries the preferred names first and wraps
 * the first file that parses. The constructor reads the vertical metrics once, in the font's own
 * units; each request then multiplies by the scale for its font size, so nothing is cached per
 * size. Glyph ids from GetGlyphId are what the other glyph methods expect.
 */
using Brushvale.Platform.UI;
using StbTrueTypeSharp;

namespace Brushvale.Desktop.Fonts;

/// <summary>
/// A TrueType font installed on this machine, as a platform font face: the stand-in the desktop
/// host offers until the game registers its own face.
/// </summary>
internal sealed unsafe class MachineFontFace : IFontFace
{
    /// <summary>
    /// In order of preference; names are compared exactly, case included.
    /// </summary>
    private static readonly string[] Preferred =
    [
        "DejaVuSans.ttf",
        "LiberationSans-Regular.ttf",
        "NotoSans-Regular.ttf",
        "FreeSans.ttf",
    ];

    private readonly StbTrueType.stbtt_fontinfo _font;
    /// <summary>
    /// Font units, measured from the baseline with up as positive, so the descent is normally
    /// negative.
    /// </summary>
    private readonly int _ascent;
    private readonly int _descent;
    private readonly int _lineGap;

    private MachineFontFace(StbTrueType.stbtt_fontinfo font, string path)
    {
        _font = font;
        Path = path;
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(font, &ascent, &descent, &lineGap);
        (_ascent, _descent, _lineGap) = (ascent, descent, lineGap);
    }

    public string Path { get; }

    /// <summary>A preferred sans-serif font, else any TrueType font found; null when there is none.</summary>
    public static MachineFontFace? Find()
    {
        List<string> candidates = FontFiles();
        // Preferred files come first, then every candidate in ordinal path order, which makes the
        // fallback the same on each start. A preferred file that fails to parse comes round again
        // in the second part, which costs only another read.
        IEnumerable<string> ordered = Preferred
            .Select(name => candidates.FirstOrDefault(path => System.IO.Path.GetFileName(path) == name))
            .OfType<string>()
            .Concat(candidates.Order(StringComparer.Ordinal));
        foreach (string path in ordered)
        {
            // The sequence is lazy and the loop returns at the first success, so later font files
            // are not read. Null means the data did not parse, and the next path is tried.
            StbTrueType.stbtt_fontinfo? font = StbTrueType.CreateFont(File.ReadAllBytes(path), 0);
            if (font is not null)
                return new MachineFontFace(font, path);
        }
        return null;
    }

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        float scale = Scale(fontSize);
        ascent = (int)MathF.Round(_ascent * scale);
        descent = (int)MathF.Round(_descent * scale);
        // Subtracting the negative descent adds its depth. With ascent 1900, descent -500, gap 0
        // and size 24, the scale is 24 / 2400 = 0.01, giving ascent 19, descent -5 and line height
        // 24.
        lineHeight = (int)MathF.Round((_ascent - _descent + _lineGap) * scale);
    }

    public int? GetGlyphId(int codepoint)
    {
        int glyph = StbTrueType.stbtt_FindGlyphIndex(_font, codepoint);
        // Index 0 is TrueType's missing-glyph entry, so it is reported as null, meaning the font
        // lacks the character.
        return glyph == 0 ? null : glyph;
    }

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        float scale = Scale(fontSize);
        int rawAdvance, leftBearing, left, top, right, bottom;
        StbTrueType.stbtt_GetGlyphHMetrics(_font, glyphId, &rawAdvance, &leftBearing);
        // The box is in whole pixels relative to the baseline origin with y down, so top is
        // negative for a glyph that rises above the baseline.
        StbTrueType.stbtt_GetGlyphBitmapBox(_font, glyphId, scale, scale, &left, &top, &right, &bottom);
        advance = (int)MathF.Round(rawAdvance * scale);
        (x0, y0, x1, y1) = (left, top, right, bottom);
    }

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        // Blank glyphs such as the space have no pixels. Leaving here also avoids taking the
        // address of buffer[startIndex] when the buffer is empty.
        if (outWidth <= 0 || outHeight <= 0)
            return;
        // The last row needs only its width, not a full stride: 10 × 5 with stride 16 from index 0
        // needs 4 * 16 + 10 = 74 bytes. The sum is done in long so that it cannot wrap round and
        // pass the check before native-style pointer writes.
        if ((long)startIndex + (long)(outHeight - 1) * outStride + outWidth > buffer.Length)
            throw new ArgumentException("The glyph does not fit the buffer.", nameof(buffer));
        float scale = Scale(fontSize);
        fixed (byte* output = &buffer[startIndex])
            StbTrueType.stbtt_MakeGlyphBitmap(_font, output, outWidth, outHeight, outStride, scale, scale, glyphId);
    }

    /// <summary>
    /// Rounded to whole pixels, so a small kerning at a small size can become 0.
    /// </summary>
    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
        (int)MathF.Round(StbTrueType.stbtt_GetGlyphKernAdvance(_font, previousGlyphId, glyphId) * Scale(fontSize));

    /// <summary>Font size is the height from the highest ascender to the lowest descender, in pixels.</summary>
    private float Scale(float fontSize) => StbTrueType.stbtt_ScaleForPixelHeight(_font, fontSize);

    private static List<string> FontFiles()
    {
        string[] folders =
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/System/Library/Fonts",
            "/Library/Fonts",
        ];
        var files = new List<string>();
        foreach (string folder in folders)
        {
            // A special folder the system does not have comes back as an empty string, and many of
            // the fixed paths exist on one platform only.
            if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
                continue;
            try
            {
                // Enumeration is lazy, so an error part way through can surface here; paths added
                // before it stay in the list.
                files.AddRange(Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable font folder is not worth failing start-up for.
            }
        }
        return files;
    }
}
