namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Wheels and vehicle bits.</summary>
public static class MachineParts
{
    /// <summary>A tyre with a hub: two rings (keep the radius at least 45).</summary>
    public static Part Wheel(this Sketch s, float x, float y, float radius)
    {
        var tyre = s.Circle(x, y, radius);
        s.Circle(x, y, radius * 0.5f);
        s.Dot(x, y, Math.Max(7, radius * 0.12f));
        return tyre;
    }

    /// <summary>A wheel with spokes between hub and rim (keep the radius at least 90).</summary>
    public static Part SpokedWheel(this Sketch s, float x, float y, float radius, int spokes = 6)
    {
        var tyre = s.Circle(x, y, radius);
        var rim = s.Circle(x, y, radius - 26);
        for (int i = 0; i < spokes; i++)
        {
            double a = i * Math.PI / spokes;
            float c = (float)Math.Cos(a) * radius, n = (float)Math.Sin(a) * radius;
            rim.Line(x - c, y - n, x + c, y + n);
        }

        s.Circle(x, y, radius * 0.24f);
        return tyre;
    }
}
