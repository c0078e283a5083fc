using SkiaSharp;

namespace Brushvale.Art.Font;

/// <summary>
/// One character: its skeleton in font units, stroked with the font's pen, and its advance.
/// The outline (the skeleton's ink) is made once and kept, so rasterising only transforms it.
/// </summary>
public sealed class Glyph
{
    /// <summary>Dots are a little fuller than the pen, so they read at small sizes.</summary>
    public const float DotRadius = FontUnits.Pen * 0.57f;

    public Glyph(int codepoint, float advance, SKPath skeleton, IReadOnlyList<SKPoint> dots)
    {
        Codepoint = codepoint;
        Advance = advance;
        using var pen = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = FontUnits.Pen,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        using var ink = new SKPathBuilder();
        pen.GetFillPath(skeleton, ink);
        foreach (var dot in dots)
            ink.AddCircle(dot.X, dot.Y, DotRadius);
        using var overlapping = ink.Detach();
        // Union so overlapping strokes and dots never cancel each other's winding.
        Ink = overlapping.Simplify() ?? new SKPath();
        Bounds = Ink.IsEmpty ? SKRect.Empty : Ink.TightBounds;
        skeleton.Dispose();
    }

    public int Codepoint { get; }

    /// <summary>Horizontal advance in font units.</summary>
    public float Advance { get; }

    /// <summary>The filled shape of the stroked skeleton, in font units (y up); empty for a space.</summary>
    public SKPath Ink { get; }

    /// <summary>The ink's extent in font units; empty for a space.</summary>
    public SKRect Bounds { get; }
}
