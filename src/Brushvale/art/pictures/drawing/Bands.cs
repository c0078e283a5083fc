/*
 * Turns centre lines, ellipses and groups of paths into closed outlines for the parts a Sketch
 * draws. Even lets Skia's stroker widen a line, while Tapered samples the line and builds both
 * edges itself; both then simplify the result, because bends can make it overlap itself. Scalloped
 * chains arcs around an ellipse, and Union merges finished paths.
 */
using SkiaSharp;

namespace Brushvale.Art.Pictures.Drawing;

/// <summary>Closed outlines made from lines: even and tapered bands, scallops, unions.</summary>
internal static class Bands
{
    public static SKPath Even(SKPath centre, float width)
    {
        // Round caps carry the band half a width past each end of the line.
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var band = pen.GetFillPath(centre);
        // The stroker overlaps itself on bends; one clean outline is what the page needs.
        return band.Simplify() ?? band;
    }

    public static SKPath Tapered(SKPath centre, float startWidth, float endWidth)
    {
        using var measure = new SKPathMeasure(centre);
        float length = measure.Length;
        const int samples = 40;
        var left = new SKPoint[samples + 1];
        var right = new SKPoint[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float t = (float)i / samples;
            measure.GetPositionAndTangent(t * length, out var at, out var tangent);
            // Half the width at this sample, linear in distance: from 40 down to 0, sample 20 has
            // t = 0.5 and half = 10.
            float half = (startWidth + (endWidth - startWidth) * t) / 2;
            var normal = new SKPoint(-tangent.Y * half, tangent.X * half);
            left[i] = at + normal;
            right[i] = at - normal;
        }

        // Both ends are round, so a wide end hidden in a body never pokes out a corner.
        var outline = Paths.Build(b =>
        {
            b.MoveTo(left[0]);
            for (int i = 1; i <= samples; i++)
                b.LineTo(left[i]);
            // The outline runs out along one edge and back along the other, so both caps must turn
            // counter-clockwise to bulge outward.
            RoundEnd(b, right[samples], endWidth / 2);
            for (int i = samples - 1; i >= 0; i--)
                b.LineTo(right[i]);
            RoundEnd(b, left[0], startWidth / 2);
            b.Close();
        });
        return outline.Simplify() ?? outline;
    }

    private static void RoundEnd(SKPathBuilder b, SKPoint to, float radius)
    {
        // At a pointed end both edges meet and the radius is 0, so a plain line replaces the arc.
        if (radius < 1)
            b.LineTo(to);
        else
            b.ArcTo(new SKPoint(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.CounterClockwise, to);
    }

    public static SKPath Scalloped(float x, float y, float radiusX, float radiusY, int bumps)
    {
        var corners = Enumerable.Range(0, bumps)
            .Select(i => i * 2 * Math.PI / bumps - Math.PI / 2)
            .Select(a => new SKPoint(x + (float)Math.Cos(a) * radiusX, y + (float)Math.Sin(a) * radiusY))
            .ToArray();
        return Paths.Build(b =>
        {
            b.MoveTo(corners[0]);
            for (int i = 0; i < bumps; i++)
            {
                var from = corners[i];
                var to = corners[(i + 1) % bumps];
                float chord = SKPoint.Distance(from, to);
                // The radius must exceed half the chord for the arc to reach both corners; 0.58
                // gives a bulge about 0.29 chords high.
                b.ArcTo(new SKPoint(chord * 0.58f, chord * 0.58f), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, to);
            }

            b.Close();
        });
    }

    public static SKPath Union(IEnumerable<SKPath> paths)
    {
        using var builder = new SKPath.OpBuilder();
        foreach (var path in paths)
            builder.Add(path, SKPathOp.Union);
        // The merge goes into a new path, so the inputs keep their shape.
        var result = new SKPath();
        if (!builder.Resolve(result))
            throw new InvalidOperationException("The parts could not be merged.");
        return result;
    }
}
