namespace Brushvale.Paint.Recording;

/// <summary>
/// Every step a picture was colored with, from a white canvas of <see cref="Width"/> ×
/// <see cref="Height"/> to the picture as kept, across all visits. Never changed once made.
/// </summary>
public sealed class PaintHistory
{
    public PaintHistory(int width, int height, int outlineOffsetX, IReadOnlyList<PaintStep> steps)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        OutlineOffsetX = outlineOffsetX;
        Steps = steps;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Canvas column x is outline column x − this (a narrower outline centred on the canvas).</summary>
    public int OutlineOffsetX { get; }

    public IReadOnlyList<PaintStep> Steps { get; }

    /// <summary>Drawing calls of all strokes, which bound the file's size.</summary>
    public int OpCount => Steps.Sum(s => s.Ops.Count);

    /// <summary>The steps that change what the picture shows (visit starts do not).</summary>
    public int VisibleStepCount => Steps.Count(s => s.Kind != PaintStepKind.VisitStart);
}
