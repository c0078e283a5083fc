using System.Numerics;
using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.Physics2D;

internal static class ShapeBounds
{
    /// <summary>The rectangle round a run of points, moved by <paramref name="offset"/>.</summary>
    public static Rect Of(ReadOnlySpan<Vector2> points, Vector2 offset)
    {
        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return Rect.MinMax(min + offset, max + offset);
    }
}
