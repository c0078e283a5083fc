using System.Numerics;
using Brushvale.Platform.Logging;

namespace Brushvale.Paint.Recording;

/// <summary>
/// Records what the child does to one picture, for its time-lapse: the canvas reports each
/// drawing call of a stroke, each fill, undo, redo and clear-all as it happens. A recording goes
/// on from the picture's earlier history when it still describes the picture; otherwise nothing
/// is recorded until clear-all makes the picture white, which starts a fresh history.
/// <para>Past <see cref="MaxSteps"/> steps or <see cref="MaxOps"/> drawing calls (hours of
/// coloring on one picture) the history is given up: the picture then has no time-lapse until it
/// is cleared.</para>
/// </summary>
public sealed class PaintRecorder
{
    public const int MaxSteps = 20_000;
    public const int MaxOps = 400_000;

    private readonly int _width, _height, _outlineOffsetX;
    private List<PaintStep>? _steps;
    private int _ops;

    // The stroke under way, or null; its calls gather in one reused list, so held frames allocate nothing once it has grown.
    private List<StrokeOp>? _stroke;
    private readonly List<StrokeOp> _strokeBuffer = new(1024);
    private StepBrush _strokeBrush;
    private bool _strokeSnapshot;
    private Vector2? _lastPoint;

    /// <summary>
    /// A recorder for this visit. <paramref name="earlier"/> is the picture's history when it ends
    /// at the picture this visit starts from; <paramref name="startsWhite"/> says the picture is new.
    /// </summary>
    public PaintRecorder(int width, int height, int outlineOffsetX, PaintHistory? earlier, bool startsWhite)
    {
        _width = width;
        _height = height;
        _outlineOffsetX = outlineOffsetX;
        if (earlier is not null && earlier.Width == width && earlier.Height == height && earlier.OutlineOffsetX == outlineOffsetX)
        {
            _steps = [.. earlier.Steps];
            _ops = earlier.OpCount;
        }
        else if (startsWhite)
            _steps = [];
        _steps?.Add(PaintStep.Of(PaintStepKind.VisitStart));
    }

    /// <summary>False while the picture's history is unknown (colored before it was recorded, or given up).</summary>
    public bool IsRecording => _steps is not null;

    /// <summary>The history gave out at its limits this visit; the kept one is then removed.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>
    /// The history so far; null while nothing is recorded. A stroke under way (the picture kept as
    /// the game loses the focus mid-stroke) is in it as far as it has painted, as it is in the picture.
    /// </summary>
    public PaintHistory? Snapshot()
    {
        if (_steps is null)
            return null;
        var steps = new List<PaintStep>(_steps.Count + 1);
        steps.AddRange(_steps);
        if (StrokeSoFar() is { } stroke)
            steps.Add(stroke);
        return new PaintHistory(_width, _height, _outlineOffsetX, steps);
    }

    public void StrokeRegion(Tintwork canvas, RegionChoice region) => StrokeOps(canvas)?.Add(new StrokeOp(StrokeOpKind.Region, 0f, 0f, region));

    public void StrokeSnapshot(Tintwork canvas)
    {
        if (StrokeOps(canvas) is not null)
            _strokeSnapshot = true;
    }

    public void Stamp(Tintwork canvas, Vector2 point)
    {
        StrokeOps(canvas)?.Add(new StrokeOp(StrokeOpKind.Stamp, point.X, point.Y));
        _lastPoint = point;
    }

    public void Line(Tintwork canvas, Vector2 from, Vector2 to)
    {
        var ops = StrokeOps(canvas);
        if (ops is null)
            return;
        if (_lastPoint != from)
            ops.Add(new StrokeOp(StrokeOpKind.MoveTo, from.X, from.Y));
        ops.Add(new StrokeOp(StrokeOpKind.Line, to.X, to.Y));
        _lastPoint = to;
    }

    /// <summary>The stroke under way ended: kept when it painted or stored an undo snapshot.</summary>
    public void EndStroke()
    {
        var stroke = StrokeSoFar();
        _stroke = null;
        _lastPoint = null;
        if (stroke is not null)
            Add(stroke, stroke.Ops.Count);
    }

    // The stroke under way as a step, or null when it has neither painted nor stored a snapshot.
    private PaintStep? StrokeSoFar()
    {
        var ops = _stroke;
        if (ops is null || (!_strokeSnapshot && !ops.Any(o => o.Kind is StrokeOpKind.Stamp or StrokeOpKind.Line)))
            return null;
        return new PaintStep { Kind = PaintStepKind.Stroke, Brush = _strokeBrush, StoredSnapshot = _strokeSnapshot, Ops = ops.ToArray() };
    }

    /// <summary>The stroke under way was taken back before it ended: nothing of it stays.</summary>
    public void DiscardStroke()
    {
        _stroke = null;
        _lastPoint = null;
    }

    /// <summary>A tap fill stored its undo snapshot and painted <paramref name="region"/> (null: nothing).</summary>
    public void Fill(Tintwork canvas, RegionChoice? region) =>
        Add(new PaintStep { Kind = PaintStepKind.Fill, Brush = StepBrush.From(canvas), StoredSnapshot = true, FillRegion = region }, 0);

    public void Undo() => Add(PaintStep.Of(PaintStepKind.Undo), 0);

    public void Redo() => Add(PaintStep.Of(PaintStepKind.Redo), 0);

    public void TakeBack() => Add(PaintStep.Of(PaintStepKind.TakeBack), 0);

    /// <summary>Clear-all: a white picture, so a picture whose history was unknown starts a fresh one here.</summary>
    public void Clear()
    {
        _steps ??= [];
        Add(PaintStep.Of(PaintStepKind.Clear), 0);
    }

    private List<StrokeOp>? StrokeOps(Tintwork canvas)
    {
        if (_steps is null)
            return null;
        if (_stroke is null)
        {
            _strokeBuffer.Clear();
            _stroke = _strokeBuffer;
            _strokeBrush = StepBrush.From(canvas);
            _strokeSnapshot = false;
            _lastPoint = null;
        }
        return _stroke;
    }

    private void Add(PaintStep step, int ops)
    {
        if (_steps is null)
            return;
        if (_steps.Count + 1 > MaxSteps || _ops + ops > MaxOps)
        {
            Log.Warning($"The time-lapse of this picture stops: it holds more than {MaxSteps} steps or {MaxOps} stroke points. Clear-all starts a new one.");
            _steps = null;
            GaveUp = true;
            return;
        }
        _steps.Add(step);
        _ops += ops;
    }
}
