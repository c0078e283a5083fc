namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Stars and arches: magic sparkles, night skies, castle windows and doorways.</summary>
public static class FantasyParts
{
    /// <summary>A star with <paramref name="points"/> tips, the first pointing up (turned by <paramref name="turn"/> degrees).</summary>
    public static Part Star(this Sketch s, float x, float y, float outer, float inner, int points = 5, float turn = 0)
    {
        var corners = new (float X, float Y)[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            double a = (turn - 90 + i * 180.0 / points) * Math.PI / 180;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = (x + r * (float)Math.Cos(a), y + r * (float)Math.Sin(a));
        }

        return s.Polygon(corners);
    }

    /// <summary>An arched window or doorway standing on <paramref name="bottom"/>.</summary>
    public static Part Arch(this Sketch s, float left, float bottom, float width, float height)
    {
        float r = width / 2;
        return s.Svg($"M {left} {bottom} L {left} {bottom - height + r} A {r} {r} 0 0 1 {left + width} {bottom - height + r} L {left + width} {bottom} Z");
    }
}
