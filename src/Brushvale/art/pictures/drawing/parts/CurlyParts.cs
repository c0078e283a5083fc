namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Curly outlines traced through points of one's own: fleece, leafy crowns, puffs of cloud.</summary>
public static class CurlyParts
{
    /// <summary>
    /// A closed outline through the points (clockwise on the page) with a round bump bulging out
    /// between each point and the next, so the shape is the picture's own and only its edge is curly.
    /// </summary>
    public static Part Scallops(this Sketch s, params (float X, float Y)[] points)
    {
        var d = $"M {points[0].X} {points[0].Y}";
        for (int i = 0; i < points.Length; i++)
        {
            var (px, py) = points[i];
            var (x, y) = points[(i + 1) % points.Length];
            float r = MathF.Sqrt((x - px) * (x - px) + (y - py) * (y - py)) * 0.6f;
            d += $" A {r} {r} 0 0 1 {x} {y}";
        }

        return s.Svg(d + " Z");
    }
}
