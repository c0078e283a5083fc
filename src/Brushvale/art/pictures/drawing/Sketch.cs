using SkiaSharp;

namespace Brushvale.Art.Pictures.Drawing;

/// <summary>
/// The page a picture is composed on: a 1024 × 1024 design space, x to the right, y DOWN, with
/// one pen (<see cref="LineWidth"/>, round ends and corners). Parts are drawn back to front:
/// every closed part covers what lies under it and outlines itself, so a leg drawn before the
/// body is cut cleanly where the body starts. Open lines that should divide a part are drawn
/// through the part (<see cref="Part.Line"/>), which cuts them exactly on its outline.
/// </summary>
public sealed class Sketch
{
    /// <summary>Width and height of the design space.</summary>
    public const float Size = 1024f;

    /// <summary>The pen: 14 px on a 1024 page, scaled with the page.</summary>
    public const float LineWidth = 14f;

    private readonly List<Mark> _marks = [];
    private readonly Stack<SKMatrix> _saved = new();
    private SKMatrix _matrix = SKMatrix.Identity;

    public IReadOnlyList<Mark> Marks => _marks;

    // ---- closed parts -------------------------------------------------------------------

    public Part Circle(float x, float y, float radius) =>
        Shape(Paths.Circle(x, y, radius));

    /// <param name="angle">Turn in degrees, clockwise on the page.</param>
    public Part Ellipse(float x, float y, float radiusX, float radiusY, float angle = 0) =>
        Shape(Paths.Turned(Paths.Oval(x, y, radiusX, radiusY), angle, x, y));

    /// <summary>A box by its top-left corner and size, with rounded corners, turned about its centre.</summary>
    public Part Box(float left, float top, float width, float height, float radius = 0, float angle = 0)
    {
        var rect = new SKRect(left, top, left + width, top + height);
        return Shape(Paths.Turned(Paths.Box(rect, radius), angle, rect.MidX, rect.MidY));
    }

    /// <summary>A closed shape with straight sides through the points.</summary>
    public Part Polygon(params (float X, float Y)[] points) =>
        Shape(Paths.Poly(points, close: true));

    /// <summary>A smooth closed shape through the points, in order: bodies, heads, leaves, bushes.</summary>
    public Part Blob(params (float X, float Y)[] points) => Shape(Splines.Closed(points));

    /// <summary>A closed shape from SVG path data, in design units; the path is closed if it is not.</summary>
    public Part Svg(string pathData) => Shape(Paths.Svg(pathData, close: true));

    /// <summary>
    /// A band of even <paramref name="width"/> along a smooth line through the points, with round
    /// ends: necks, trunks, stems, arms, hoses.
    /// </summary>
    public Part Tube(float width, params (float X, float Y)[] points) => Shape(Bands.Even(Splines.Open(points), width));

    /// <summary>
    /// A band along a smooth line through the points that narrows from <paramref name="startWidth"/>
    /// to <paramref name="endWidth"/> (0 for a point): tails, horns, claws, tentacles. Hide the wide
    /// end inside the part it grows from.
    /// </summary>
    public Part Taper(float startWidth, float endWidth, params (float X, float Y)[] points) =>
        Shape(Bands.Tapered(Splines.Open(points), startWidth, endWidth));

    /// <summary>
    /// A bumpy, woolly outline: <paramref name="bumps"/> round bulges around an ellipse (sheep,
    /// clouds, bushes, tree crowns, smoke).
    /// </summary>
    public Part Fluffy(float x, float y, float radiusX, float radiusY, int bumps = 10, float angle = 0) =>
        Shape(Paths.Turned(Bands.Scalloped(x, y, radiusX, radiusY, bumps), angle, x, y));

    /// <summary>
    /// Melts parts already drawn into one part with a single outline (a body, neck and tail
    /// without lines between them). The merged part takes the place of the last of them.
    /// </summary>
    public Part Union(params Part[] parts)
    {
        if (parts.Length == 0)
            throw new ArgumentException("Nothing to merge.", nameof(parts));
        var marks = parts.Select(p => p.Mark).ToList();
        int at = marks.Max(m => _marks.IndexOf(m));
        var merged = Bands.Union(marks.Select(m => m.Path));
        var mark = new Mark(MarkKind.Shape, merged, null);
        _marks[at] = mark;
        foreach (var old in marks)
            _marks.Remove(old);

        return new Part(this, mark);
    }

    /// <summary>Any closed path, in the current placement.</summary>
    public Part Shape(SKPath path)
    {
        path.Transform(_matrix);
        var mark = new Mark(MarkKind.Shape, path, null);
        _marks.Add(mark);
        return new Part(this, mark);
    }

    // ---- open lines ---------------------------------------------------------------------

    public void Line(float x1, float y1, float x2, float y2) => AddLine(Paths.Segment(x1, y1, x2, y2), null);

    /// <summary>Straight segments through the points.</summary>
    public void Polyline(params (float X, float Y)[] points) => AddLine(Splines.Polyline(points), null);

    /// <summary>A smooth open line through the points: smiles, tails, whiskers, folds.</summary>
    public void Curve(params (float X, float Y)[] points) => AddLine(Splines.Open(points), null);

    /// <summary>Part of an ellipse's rim; angles in degrees, 0 = right, clockwise.</summary>
    public void Arc(float x, float y, float radiusX, float radiusY, float startAngle, float sweepAngle) =>
        AddLine(Paths.Arc(x, y, radiusX, radiusY, startAngle, sweepAngle), null);

    /// <summary>An open line from SVG path data.</summary>
    public void SvgLine(string pathData) => AddLine(Paths.Svg(pathData, close: false), null);

    // ---- solid ink ----------------------------------------------------------------------

    /// <summary>A solid black dot; keep the radius at least 5 so it survives the line-width check.</summary>
    public void Dot(float x, float y, float radius) => AddInk(Paths.Circle(x, y, radius));

    /// <summary>A solid black oval.</summary>
    public void InkEllipse(float x, float y, float radiusX, float radiusY, float angle = 0) =>
        AddInk(Paths.Turned(Paths.Oval(x, y, radiusX, radiusY), angle, x, y));

    /// <summary>A solid black smooth shape through the points.</summary>
    public void InkBlob(params (float X, float Y)[] points) => AddInk(Splines.Closed(points));

    // ---- placement ----------------------------------------------------------------------

    /// <summary>
    /// Draws what follows in a local frame: origin moved to (x, y), scaled, turned by
    /// <paramref name="angle"/> degrees, and mirrored left-right when <paramref name="flip"/> is set.
    /// The pen keeps its width. Dispose (a using block) to return to the outer frame.
    /// </summary>
    public IDisposable Place(float x, float y, float scale = 1, float angle = 0, bool flip = false)
    {
        _saved.Push(_matrix);
        var local = SKMatrix.CreateTranslation(x, y)
            .PreConcat(SKMatrix.CreateRotationDegrees(angle))
            .PreConcat(SKMatrix.CreateScale(flip ? -scale : scale, scale));
        _matrix = _matrix.PreConcat(local);
        return new Restore(this);
    }

    /// <summary>Draws the same thing twice: as written, and mirrored about the vertical line x = <paramref name="axisX"/>.</summary>
    public void Mirrored(float axisX, Action draw)
    {
        draw();
        _saved.Push(_matrix);
        _matrix = _matrix.PreConcat(new SKMatrix(-1, 0, 2 * axisX, 0, 1, 0, 0, 0, 1));
        try
        {
            draw();
        }
        finally
        {
            _matrix = _saved.Pop();
        }
    }

    internal void AddLine(SKPath path, SKPath? clip)
    {
        path.Transform(_matrix);
        _marks.Add(new Mark(MarkKind.Line, path, clip));
    }

    internal void ReplaceMark(Mark old, Mark replacement) => _marks[_marks.IndexOf(old)] = replacement;

    private void AddInk(SKPath path)
    {
        path.Transform(_matrix);
        _marks.Add(new Mark(MarkKind.Ink, path, null));
    }

    private sealed class Restore(Sketch sketch) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done)
                return;
            _done = true;
            sketch._matrix = sketch._saved.Pop();
        }
    }
}
