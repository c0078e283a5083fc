namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Ground, sky and plants.</summary>
public static class NatureParts
{
    /// <summary>
    /// A strip of ground from <paramref name="left"/> to <paramref name="right"/>: a gently bumpy
    /// top at <paramref name="top"/>, <paramref name="depth"/> deep, rounded ends. Draw it FIRST
    /// and let feet and trunks overlap its top by at least 10 units, so nothing floats above it.
    /// </summary>
    public static Part Ground(this Sketch s, float left, float right, float top, float depth = 70, int bumps = 4)
    {
        float r = depth / 2;
        float step = (right - left - 2 * r) / bumps;
        var d = $"M {left + r} {top}";
        for (int i = 0; i < bumps; i++)
            d += $" Q {left + r + step * (i + 0.5f)} {top - depth * 0.25f} {left + r + step * (i + 1)} {top}";
        d += $" A {r} {r} 0 0 1 {right - r} {top + depth} L {left + r} {top + depth} A {r} {r} 0 0 1 {left + r} {top} Z";
        return s.Svg(d);
    }

    /// <summary>A fluffy cloud <paramref name="width"/> wide centred at (x, y).</summary>
    public static Part Cloud(this Sketch s, float x, float y, float width)
    {
        float u = width / 10;
        return s.Svg(
            $"M {x - 5 * u} {y + 1.5f * u} " +
            $"A {1.8f * u} {1.8f * u} 0 0 1 {x - 3.4f * u} {y - 1.6f * u} " +
            $"A {2.4f * u} {2.4f * u} 0 0 1 {x + 0.6f * u} {y - 2.6f * u} " +
            $"A {2.2f * u} {2.2f * u} 0 0 1 {x + 4f * u} {y - 0.8f * u} " +
            $"A {1.6f * u} {1.6f * u} 0 0 1 {x + 5f * u} {y + 1.5f * u} Z");
    }

    /// <summary>A sun with a smiling face and short rays.</summary>
    public static Part Sun(this Sketch s, float x, float y, float radius, bool face = true)
    {
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            float c = (float)Math.Cos(a), n = (float)Math.Sin(a);
            s.Line(x + c * (radius + 22), y + n * (radius + 22), x + c * (radius + 52), y + n * (radius + 52));
        }

        var sun = s.Circle(x, y, radius);
        if (face && radius >= 60)
        {
            s.DotEye(x - radius * 0.33f, y - radius * 0.12f, radius * 0.11f);
            s.DotEye(x + radius * 0.33f, y - radius * 0.12f, radius * 0.11f);
            s.Smile(x, y + radius * 0.28f, radius * 0.7f);
        }

        return sun;
    }

    /// <summary>A leafy tree standing on <paramref name="groundY"/>, <paramref name="height"/> tall.</summary>
    public static Part Tree(this Sketch s, float x, float groundY, float height)
    {
        float trunkWidth = height * 0.16f;
        var trunk = s.Box(x - trunkWidth / 2, groundY - height * 0.5f, trunkWidth, height * 0.5f + 12, 8);
        trunk.Curve((x - trunkWidth, groundY - height * 0.18f), (x, groundY - height * 0.24f), (x + trunkWidth * 0.2f, groundY - height * 0.34f));
        float r = height * 0.3f;
        float cy = groundY - height * 0.68f;
        return s.Blob(
            (x - r * 1.25f, cy + r * 0.35f), (x - r * 1.1f, cy - r * 0.6f), (x - r * 0.35f, cy - r * 1.05f),
            (x + r * 0.5f, cy - r * 1.0f), (x + r * 1.2f, cy - r * 0.45f), (x + r * 1.2f, cy + r * 0.45f),
            (x + r * 0.45f, cy + r * 0.95f), (x - r * 0.55f, cy + r * 0.95f));
    }

    /// <summary>A round bush sitting on <paramref name="groundY"/>.</summary>
    public static Part Bush(this Sketch s, float x, float groundY, float width)
    {
        float u = width / 10;
        return s.Svg(
            $"M {x - 5 * u} {groundY + 6} " +
            $"A {2.2f * u} {2.2f * u} 0 0 1 {x - 2.2f * u} {groundY - 3.2f * u} " +
            $"A {2.6f * u} {2.6f * u} 0 0 1 {x + 2.4f * u} {groundY - 3.0f * u} " +
            $"A {2.2f * u} {2.2f * u} 0 0 1 {x + 5 * u} {groundY + 6} Z");
    }

    /// <summary>A flower: round middle and <paramref name="petals"/> round petals behind it.</summary>
    public static Part Flower(this Sketch s, float x, float y, float radius, int petals = 6)
    {
        for (int i = 0; i < petals; i++)
        {
            double a = i * 2 * Math.PI / petals - Math.PI / 2;
            s.Ellipse(x + (float)Math.Cos(a) * radius, y + (float)Math.Sin(a) * radius, radius * 0.62f, radius * 0.62f);
        }

        return s.Circle(x, y, radius * 0.62f);
    }

    /// <summary>A rounded rock resting on <paramref name="groundY"/>.</summary>
    public static Part Rock(this Sketch s, float x, float groundY, float width, float height) =>
        s.Blob((x - width / 2, groundY + 6), (x - width * 0.42f, groundY - height * 0.6f), (x - width * 0.1f, groundY - height),
            (x + width * 0.3f, groundY - height * 0.9f), (x + width / 2, groundY - height * 0.3f), (x + width * 0.45f, groundY + 6));

    /// <summary>Water from <paramref name="left"/> to <paramref name="right"/> with a wavy top.</summary>
    public static Part Water(this Sketch s, float left, float right, float top, float depth, int waves = 5)
    {
        float step = (right - left) / waves;
        var d = $"M {left} {top}";
        for (int i = 0; i < waves; i++)
            d += $" Q {left + step * (i + 0.5f)} {top - 26} {left + step * (i + 1)} {top}";
        d += $" L {right} {top + depth} L {left} {top + depth} Z";
        return s.Svg(d);
    }

    /// <summary>A tuft of three grass blades rising from <paramref name="groundY"/> (open lines).</summary>
    public static void GrassTuft(this Sketch s, float x, float groundY, float height = 40)
    {
        s.Curve((x - 16, groundY), (x - 20, groundY - height * 0.7f));
        s.Curve((x, groundY), (x + 2, groundY - height));
        s.Curve((x + 16, groundY), (x + 22, groundY - height * 0.7f));
    }

}
