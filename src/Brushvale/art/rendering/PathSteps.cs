/*
 * Moves, lines and curves change the one builder they are given and hand it back, so a contour can
 * be chained inside the action passed to Build.
 */
using SkiaSharp;

namespace Brushvale.Art.Rendering;

/// <summary>Chainable path steps, so a shape reads as one line of moves.</summary>
public static class PathSteps
{
    public static SKPathBuilder Move(this SKPathBuilder b, float x, float y)
    {
        b.MoveTo(x, y);
        return b;
    }

    public static SKPathBuilder Line(this SKPathBuilder b, float x, float y)
    {
        b.LineTo(x, y);
        return b;
    }

    public static SKPathBuilder Quad(this SKPathBuilder b, float cx, float cy, float x, float y)
    {
        b.QuadTo(cx, cy, x, y);
        return b;
    }

    public static SKPathBuilder Cubic(this SKPathBuilder b, float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        b.CubicTo(c1x, c1y, c2x, c2y, x, y);
        return b;
    }

    /// <summary>
    /// Returns nothing, so it ends the chain; another contour starts from the builder again.
    /// </summary>
    public static void Shut(this SKPathBuilder b) => b.Close();

    /// <summary>A path made by one drawing action.</summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach moves the path out before the builder is disposed; the caller then owns it.
        return builder.Detach();
    }
}
