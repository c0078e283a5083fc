using SkiaSharp;

namespace Brushvale.Art.Pictures.Drawing;

/// <summary>
/// A closed part already on the page. Lines drawn through it are cut at its outline, so they
/// end exactly on that line: draw them longer than needed and let the part trim them.
/// </summary>
public sealed class Part
{
    private readonly Sketch _sketch;
    private Mark _mark;

    internal Part(Sketch sketch, Mark mark)
    {
        _sketch = sketch;
        _mark = mark;
    }

    internal Mark Mark => _mark;

    /// <summary>The part's outline in design units.</summary>
    public SKPath Outline => _mark.Path;

    public SKRect Bounds => _mark.Path.Bounds;

    /// <summary>A straight line inside the part, cut at its outline.</summary>
    public Part Line(float x1, float y1, float x2, float y2)
    {
        _sketch.AddLine(Paths.Segment(x1, y1, x2, y2), _mark.Path);
        return this;
    }

    /// <summary>A smooth line inside the part, cut at its outline.</summary>
    public Part Curve(params (float X, float Y)[] points)
    {
        _sketch.AddLine(Splines.Open(points), _mark.Path);
        return this;
    }

    /// <summary>Straight segments inside the part, cut at its outline.</summary>
    public Part Polyline(params (float X, float Y)[] points)
    {
        _sketch.AddLine(Splines.Polyline(points), _mark.Path);
        return this;
    }

    /// <summary>Part of an ellipse's rim inside the part (angles in degrees, clockwise from the right).</summary>
    public Part Arc(float x, float y, float radiusX, float radiusY, float startAngle, float sweepAngle)
    {
        _sketch.AddLine(Paths.Arc(x, y, radiusX, radiusY, startAngle, sweepAngle), _mark.Path);
        return this;
    }

    /// <summary>Turns the part into solid ink (a hoof tip, a nose) instead of a fillable area.</summary>
    public Part Solid()
    {
        var ink = _mark with { Kind = MarkKind.Ink };
        _sketch.ReplaceMark(_mark, ink);
        _mark = ink;
        return this;
    }
}
