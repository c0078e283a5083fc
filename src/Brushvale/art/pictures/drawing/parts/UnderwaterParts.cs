namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Parts of shelled and clawed creatures: crabs, lobsters, scorpions.</summary>
public static class UnderwaterParts
{
    /// <summary>
    /// A pincer claw centred at (x, y): a round claw with a notch whose mouth opens toward
    /// <paramref name="angle"/> (degrees, 0 = up). The notch runs into the outside, so it makes no pocket.
    /// </summary>
    public static Part Claw(this Sketch s, float x, float y, float radius, float angle)
    {
        using (s.Place(x, y, 1, angle))
        {
            float a1 = -70 * MathF.PI / 180, a2 = -110 * MathF.PI / 180;
            float x1 = MathF.Cos(a1) * radius, y1 = MathF.Sin(a1) * radius;
            float x2 = MathF.Cos(a2) * radius, y2 = MathF.Sin(a2) * radius;
            return s.Svg($"M {x1} {y1} A {radius} {radius} 0 1 1 {x2} {y2} L 0 {-radius * 0.15f} Z");
        }
    }

    /// <summary>A round-tipped five-armed star centred at (x, y): starfish, sea stars.</summary>
    public static Part Starfish(this Sketch s, float x, float y, float outer, float inner, float angle = 0)
    {
        var points = new (float X, float Y)[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (-90 + angle + i * 36) * MathF.PI / 180;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = (x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }

        return s.Blob(points);
    }
}
