using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>Lets a world drawing draw, clip and merge the shape it is building without detaching it first.</summary>
internal static class PathBuilderDrawing
{
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Snapshot();
        canvas.DrawPath(path, paint);
    }

    public static void ClipPath(this SKCanvas canvas, SKPathBuilder shape, bool antialias)
    {
        using var path = shape.Snapshot();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias);
    }

    public static void AddPath(this SKPathBuilder shape, SKPathBuilder part)
    {
        using var path = part.Snapshot();
        shape.AddPath(path);
    }

    /// <summary>The shape with its overlapping parts merged into one outline, so a stroke follows only the outside.</summary>
    public static SKPath Merged(this SKPathBuilder shape)
    {
        using var path = shape.Snapshot();
        return path.Simplify() ?? shape.Snapshot();
    }
}
