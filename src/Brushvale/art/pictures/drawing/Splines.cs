/*
 * Draws smooth curves that pass through every given point, one cubic per pair of neighbours.
 * Closed and Open differ only in which neighbours they hand to Segment at the ends.
 */
using SkiaSharp;

namespace Brushvale.Art.Pictures.Drawing;

/// <summary>Smooth curves through given points (Catmull-Rom, drawn as cubic Béziers).</summary>
internal static class Splines
{
    public static SKPath Closed((float X, float Y)[] points)
    {
        if (points.Length < 3)
            throw new ArgumentException("A closed curve needs at least three points.", nameof(points));
        int n = points.Length;
        return Paths.Build(b =>
        {
            b.MoveTo(points[0].X, points[0].Y);
            // Indices wrap around: with four points, i = 3 joins point 3 to point 0, using 2 and 1
            // as neighbours.
            for (int i = 0; i < n; i++)
                Segment(b, points[(i - 1 + n) % n], points[i], points[(i + 1) % n], points[(i + 2) % n]);
            b.Close();
        });
    }

    public static SKPath Open((float X, float Y)[] points)
    {
        if (points.Length < 2)
            throw new ArgumentException("A line needs at least two points.", nameof(points));
        int n = points.Length;
        return Paths.Build(b =>
        {
            b.MoveTo(points[0].X, points[0].Y);
            // The end points stand in for their missing neighbours, so two points give a straight
            // line.
            for (int i = 0; i < n - 1; i++)
                Segment(b, points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, n - 1)]);
        });
    }

    public static SKPath Polyline((float X, float Y)[] points)
    {
        if (points.Length < 2)
            throw new ArgumentException("A line needs at least two points.", nameof(points));
        return Paths.Poly(points, close: false);
    }

    private static void Segment(SKPathBuilder b, (float X, float Y) before, (float X, float Y) from, (float X, float Y) to, (float X, float Y) after)
    {
        // Neighbouring segments share the direction at their common point, so the join is smooth.
        // For (0,0), (60,0), (120,60), (180,60) the controls are (80,10) and (100,50).
        var c1 = new SKPoint(from.X + (to.X - before.X) / 6f, from.Y + (to.Y - before.Y) / 6f);
        var c2 = new SKPoint(to.X - (after.X - from.X) / 6f, to.Y - (after.Y - from.Y) / 6f);
        b.CubicTo(c1, c2, new SKPoint(to.X, to.Y));
    }
}
