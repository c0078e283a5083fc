using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>How a wheel looks: tyre, rim and hub colours, its spokes, and tread lugs for farm and desert tyres.</summary>
internal sealed record WheelStyle(SKColor Rim, SKColor Hub, int Spokes, bool Lugs, bool Thin = false)
{
    public static readonly SKColor Tyre = Shade.Hex("4A4058");
}

/// <summary>
/// Draws a wheel centred on the origin in world units: a dark tyre, a bright rim, spokes or
/// bolts and one coloured mark, so a child sees it turn even when the spokes blur.
/// </summary>
internal static class WheelArt
{
    public static void Draw(SKCanvas canvas, float radius, WheelStyle style)
    {
        if (style.Thin)
        {
            DrawThin(canvas, radius, style);
            return;
        }

        if (style.Lugs)
        {
            // Chunky tread blocks round the tyre.
            int lugs = Math.Max(10, (int)(radius * 16));
            for (int i = 0; i < lugs; i++)
            {
                canvas.Save();
                canvas.RotateDegrees(i * 360f / lugs);
                using var lug = Sticker.Box(-radius * 0.13f, -radius - radius * 0.02f, radius * 0.13f, -radius * 0.8f, radius * 0.05f);
                Sticker.Part(canvas, lug, WheelStyle.Tyre, Sticker.Detail);
                canvas.Restore();
            }
        }

        float tyre = style.Lugs ? radius * 0.92f : radius;
        using (var outer = Sticker.Circle(0, 0, tyre - Sticker.Outline / 2f))
            Sticker.Part(canvas, outer, WheelStyle.Tyre);
        // The tyre's sidewall ring.
        using (var wall = Sticker.Circle(0, 0, tyre * 0.8f))
            Sticker.Stroke(canvas, wall, WheelStyle.Tyre.Lighten(0.2f), tyre * 0.05f);

        float rim = tyre * 0.62f;
        using (var face = Sticker.Circle(0, 0, rim))
        {
            Sticker.Part(canvas, face, style.Rim, Sticker.Detail + 0.01f);
            for (int i = 0; i < style.Spokes; i++)
            {
                canvas.Save();
                canvas.RotateDegrees(i * 360f / style.Spokes);
                using var spoke = Sticker.Box(-rim * 0.1f, -rim * 0.92f, rim * 0.1f, -rim * 0.25f, rim * 0.1f);
                Sticker.Flat(canvas, spoke, style.Rim.Darken(0.28f));
                canvas.Restore();
            }

            Sticker.Shine(canvas, face, new SKRect(-rim, -rim, rim, 0), 90);
        }

        using (var hub = Sticker.Circle(0, 0, rim * 0.36f))
            Sticker.Part(canvas, hub, style.Hub, Sticker.Detail);
        // The mark that shows the turning.
        using (var mark = Sticker.Circle(0, -rim * 0.66f, rim * 0.14f))
            Sticker.Part(canvas, mark, style.Hub, Sticker.Detail * 0.7f);
        using (var bolt = Sticker.Circle(0, 0, rim * 0.12f))
            Sticker.Flat(canvas, bolt, style.Hub.Lighten(0.5f));
    }

    /// <summary>A bicycle wheel: a slim tyre, a rim ring and many thin spokes.</summary>
    private static void DrawThin(SKCanvas canvas, float radius, WheelStyle style)
    {
        float tyre = radius * 0.13f;
        using (var ring = Sticker.Circle(0, 0, radius - tyre / 2f - Sticker.Outline / 2f))
        {
            Sticker.Stroke(canvas, ring, Sticker.Ink, tyre + Sticker.Outline * 2f);
            Sticker.Stroke(canvas, ring, WheelStyle.Tyre, tyre);
        }

        float rim = radius - tyre - Sticker.Outline;
        using (var rimRing = Sticker.Circle(0, 0, rim))
            Sticker.Stroke(canvas, rimRing, style.Rim, radius * 0.07f);
        using (var spokes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.022f, Color = style.Rim.Darken(0.2f), StrokeCap = SKStrokeCap.Round })
        {
            for (int i = 0; i < style.Spokes; i++)
            {
                float a = i * MathF.Tau / style.Spokes;
                canvas.DrawLine(0, 0, MathF.Cos(a) * rim, MathF.Sin(a) * rim, spokes);
            }
        }

        // Two bright reflector beads on opposite spokes show the turning.
        foreach (float a in new[] { -MathF.PI / 2f, MathF.PI / 2f })
        {
            using var bead = Sticker.Box(-0.05f, -0.09f, 0.05f, 0.09f, 0.04f);
            canvas.Save();
            canvas.Translate(MathF.Cos(a) * rim * 0.6f, MathF.Sin(a) * rim * 0.6f);
            Sticker.Part(canvas, bead, a < 0 ? style.Hub : Shade.Hex("FF9233"), Sticker.Detail * 0.6f);
            canvas.Restore();
        }

        using var hub = Sticker.Circle(0, 0, radius * 0.14f);
        Sticker.Part(canvas, hub, style.Hub, Sticker.Detail);
    }
}
