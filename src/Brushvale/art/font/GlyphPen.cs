using SkiaSharp;

namespace Brushvale.Art.Font;

/// <summary>
/// Writes a glyph's skeleton in font units (y up): lines, curves, arcs and dots, each a centre
/// line that the round pen strokes later. Arcs take angles in degrees, counter-clockwise from
/// the +x axis, as on squared paper.
/// </summary>
public sealed class GlyphPen : IDisposable
{
    private const float ArcStepDegrees = 4f;

    private readonly SKPathBuilder _builder = new();
    private readonly List<SKPoint> _dots = [];

    public GlyphPen M(float x, float y)
    {
        _builder.MoveTo(x, y);
        return this;
    }

    public GlyphPen L(float x, float y)
    {
        _builder.LineTo(x, y);
        return this;
    }

    public GlyphPen Q(float cx, float cy, float x, float y)
    {
        _builder.QuadTo(cx, cy, x, y);
        return this;
    }

    public GlyphPen C(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        _builder.CubicTo(c1x, c1y, c2x, c2y, x, y);
        return this;
    }

    /// <summary>A straight stroke on its own.</summary>
    public GlyphPen Line(float x0, float y0, float x1, float y1) => M(x0, y0).L(x1, y1);

    /// <summary>
    /// An elliptic arc from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (a larger
    /// end turns counter-clockwise, a smaller one clockwise). With <paramref name="join"/> it
    /// continues the current stroke with a line to its start; otherwise it starts a new stroke.
    /// </summary>
    public GlyphPen Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, bool join = false)
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / ArcStepDegrees));
        for (int i = 0; i <= steps; i++)
        {
            float angle = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            float x = cx + rx * MathF.Cos(angle), y = cy + ry * MathF.Sin(angle);
            if (i == 0 && !join)
                _builder.MoveTo(x, y);
            else
                _builder.LineTo(x, y);
        }

        return this;
    }

    /// <summary>A closed ring.</summary>
    public GlyphPen Ellipse(float cx, float cy, float rx, float ry)
    {
        Arc(cx, cy, rx, ry, 90f, 450f);
        _builder.Close();
        return this;
    }

    /// <summary>A round dot a little fuller than the pen, so it reads at small sizes.</summary>
    public GlyphPen Dot(float x, float y)
    {
        _dots.Add(new SKPoint(x, y));
        return this;
    }

    /// <summary>The strokes' centre lines, and the dots, which are filled rather than stroked.</summary>
    public (SKPath Skeleton, IReadOnlyList<SKPoint> Dots) Finish() => (_builder.Detach(), _dots);

    public void Dispose() => _builder.Dispose();
}
