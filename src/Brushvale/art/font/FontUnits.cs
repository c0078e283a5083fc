namespace Brushvale.Art.Font;

/// <summary>
/// The font's design grid, in units with y up from the baseline. Glyphs are centre-line
/// skeletons stroked with one thick round pen, so skeleton lines sit half a pen inside the
/// heights the ink reaches.
/// </summary>
public static class FontUnits
{
    /// <summary>Pen width: thick, so letters look like they were drawn with a marker.</summary>
    public const float Pen = 120f;

    private const float HalfPen = Pen / 2f;

    /// <summary>Ink heights: capitals, small letters, ascenders and descenders.</summary>
    public const float CapHeight = 680f, XHeight = 480f, AscenderHeight = 720f, DescenderDepth = -230f;

    /// <summary>Skeleton lines: the pen's centre at the baseline, capitals, x-height, ascenders, descenders.</summary>
    public const float Base = HalfPen, Cap = CapHeight - HalfPen, X = XHeight - HalfPen, Asc = AscenderHeight - HalfPen, Desc = DescenderDepth + HalfPen;

    /// <summary>Line metrics; a font size in pixels covers ascent − descent.</summary>
    public const float Ascent = 880f, Descent = -260f, LineGap = 60f;

    public static float ScaleForSize(float fontSize) => fontSize / (Ascent - Descent);
}
