/*
 * Creates the basic paths that Sketch, Part, Bands and Splines build on. Nearly all go through
 * Build, which owns the builder's lifetime. Each factory returns a new path, which matters because
 * Sketch then transforms it in place.
 */
using SkiaSharp;

namespace Brushvale.Art.Pictures.Drawing;

/// <summary>Basic paths, built with Skia's path builder.</summary>
internal static class Paths
{
    public static SKPath Circle(float x, float y, float radius) => Build(b => b.AddCircle(x, y, radius, SKPathDirection.Clockwise));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(b => b.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), SKPathDirection.Clockwise));

    /// <summary>
    /// A radius of zero or less gives square corners.
    /// </summary>
    public static SKPath Box(SKRect rect, float radius) => Build(b =>
    {
        if (radius > 0)
            b.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        else
            b.AddRect(rect, SKPathDirection.Clockwise);
    });

    public static SKPath Poly((float X, float Y)[] points, bool close) =>
        Build(b => b.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), close));

    public static SKPath Segment(float x1, float y1, float x2, float y2) => Build(b =>
    {
        b.MoveTo(x1, y1);
        b.LineTo(x2, y2);
    });

    /// <summary>
    /// Angles are in degrees, clockwise from the right: centre (100, 100), radii 50, start 0 and
    /// sweep 90 run from (150, 100) to (100, 150).
    /// </summary>
    public static SKPath Arc(float x, float y, float radiusX, float radiusY, float startAngle, float sweepAngle) =>
        Build(b => b.AddArc(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), startAngle, sweepAngle));

    public static SKPath Svg(string pathData, bool close)
    {
        // The parser returns null for text it cannot read, which becomes an ArgumentException
        // here.
        var parsed = SKPath.ParseSvgPathData(pathData)
            ?? throw new ArgumentException($"Not SVG path data: '{pathData}'.", nameof(pathData));
        if (!close)
            return parsed;
        using var builder = new SKPathBuilder(parsed);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Rotates the given path itself about (x, y) and returns that same instance, so pass only a
    /// path nobody else uses.
    /// </summary>
    public static SKPath Turned(SKPath path, float angle, float x, float y)
    {
        if (angle != 0)
            path.Transform(SKMatrix.CreateRotationDegrees(angle, x, y));
        return path;
    }

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach hands the path to the caller, so it outlives the disposed builder.
        return builder.Detach();
    }
}
