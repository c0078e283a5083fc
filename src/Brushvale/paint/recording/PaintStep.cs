using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Recording;

/// <summary>What a recorded step did to the picture.</summary>
public enum PaintStepKind : byte
{
    /// <summary>The coloring screen opened the picture: a fresh canvas with no undo history.</summary>
    VisitStart = 0,
    Stroke = 1,
    Fill = 2,
    Undo = 3,
    Redo = 4,
    /// <summary>A stroke or fill taken back as if never made (a zoom gesture's second finger).</summary>
    TakeBack = 5,
    /// <summary>Clear-all: the picture white again and the redo history forgotten.</summary>
    Clear = 6,
}

/// <summary>
/// The brush a stroke or fill was made with: everything the stamps and fills read from the canvas.
/// Brush and pattern images are named by their resource paths.
/// </summary>
public readonly record struct StepBrush(
    DrawMode DrawMode,
    Color32 PaintColor,
    int BrushSize,
    bool UseAdditiveColors,
    bool UseCustomBrushAlpha,
    bool CanDrawOnBlack,
    bool UseLockArea,
    float BrushAlphaStrength,
    string BrushName,
    string PatternName)
{
    public static StepBrush From(Tintwork canvas) => new(
        canvas.drawMode, canvas.paintColor, canvas.brushSize, canvas.useAdditiveColors, canvas.useCustomBrushAlpha,
        canvas.canDrawOnBlack, canvas.useLockArea, canvas.brushAlphaStrength,
        canvas.customBrush?.Name ?? "", canvas.pattenTexture?.Name ?? "");
}

/// <summary>One drawing call of a stroke, in the order the painter made them.</summary>
public enum StrokeOpKind : byte
{
    /// <summary>The stroke's region became <see cref="StrokeOp.Region"/>.</summary>
    Region = 0,
    /// <summary>One stamp at the point (truncated to whole pixels).</summary>
    Stamp = 1,
    /// <summary>A line of stamps from the previous op's point to this one.</summary>
    Line = 2,
    /// <summary>No paint: the next line starts here.</summary>
    MoveTo = 3,
}

/// <summary>A drawing call of a stroke: its point in canvas pixels (floats, as the painter had them) or its region.</summary>
public readonly record struct StrokeOp(StrokeOpKind Kind, float X, float Y, RegionChoice? Region = null);

/// <summary>
/// The area a stroke or fill was confined to, kept by one pixel of each whole area it took (plus
/// the pixel that made it, which a fill paints too), so a replay finds the same areas whatever
/// the order its region cache grew in.
/// </summary>
public sealed record RegionChoice(int FirstOffset, int[] AreaSeeds)
{
    /// <summary>No area at all: a press off the picture, or on line art with no paintable pixel beside it.</summary>
    public static readonly RegionChoice None = new(0, []);

    public bool Equals(RegionChoice? other) =>
        other is not null && other.FirstOffset == FirstOffset && other.AreaSeeds.AsSpan().SequenceEqual(AreaSeeds);

    public override int GetHashCode() => HashCode.Combine(FirstOffset, AreaSeeds.Length);
}

/// <summary>
/// One step of a picture's history. Strokes carry their brush, whether their press stored an undo
/// snapshot, and their drawing calls; fills their brush, tap point and painted region (none when
/// the fill was refused); the other kinds carry nothing.
/// </summary>
public sealed class PaintStep
{
    public PaintStepKind Kind { get; init; }

    public StepBrush Brush { get; init; }

    public bool StoredSnapshot { get; init; }

    /// <summary>A stroke's drawing calls; empty for other kinds.</summary>
    public IReadOnlyList<StrokeOp> Ops { get; init; } = [];

    /// <summary>A fill's painted region, or null when it painted nothing.</summary>
    public RegionChoice? FillRegion { get; init; }

    public static PaintStep Of(PaintStepKind kind) => new() { Kind = kind };
}
