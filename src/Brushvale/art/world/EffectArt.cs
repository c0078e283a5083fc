/*
 * Paints the map's glowing effects onto the caller's canvas, each centred in a square whose side
 * is one of the size constants. The light effects stack two helpers: Halo lays down a radial fade
 * and Twinkle sets a crisp star over its own blur, so later calls look hottest. The firework adds
 * gradient rays between its halos, while the gold star paints one path as shadow, outline and
 * face. Canvas transforms are restored before each method returns.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.World.Vehicles;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// The map's celebration textures, soft and glowing so they read as light: the sparkle burst
/// over a newly colored item, pixie dust, five firework bursts and a star. Drawn in pixels.
/// </summary>
internal static class EffectArt
{
    /// <summary>
    /// Only the centre follows these sizes; radii and stroke widths below are fixed pixels, so a
    /// larger size adds margin instead of scaling the art.
    /// </summary>
    public const int SparkleSize = 256, PixieDustSize = 96, FireworkSize = 512, StarSize = 192;

    /// <summary>The fireworks' colours: red, gold, green, blue, pink.</summary>
    public static IReadOnlyList<SKColor> FireworkColors { get; } =
        [Shade.Hex("F2544B"), Shade.Hex("FFC02E"), Shade.Hex("4CC25C"), Shade.Hex("3FA3F0"), Shade.Hex("FF77C8")];

    /// <summary>A bright four-pointed twinkle with a warm halo and a smaller one crossing it.</summary>
    public static void DrawSparkle(SKCanvas canvas)
    {
        const float c = SparkleSize / 2f;
        Halo(canvas, c, c, 110, Shade.Hex("FFE9A8"));
        Twinkle(canvas, c, c, 118, SKColors.White, Shade.Hex("FFC02E"));
        canvas.Save();
        // Turned about the centre, the small tips land on the diagonals between the large ones.
        canvas.RotateDegrees(45, c, c);
        Twinkle(canvas, c, c, 60, SKColors.White, Shade.Hex("FFC02E"));
        canvas.Restore();
    }

    /// <summary>A tiny glowing mote, pale gold.</summary>
    public static void DrawPixieDust(SKCanvas canvas)
    {
        const float c = PixieDustSize / 2f;
        Halo(canvas, c, c, 46, Shade.Hex("FFF1A8"));
        Twinkle(canvas, c, c, 36, SKColors.White, Shade.Hex("FFE066"));
    }

    /// <summary>A burst: rays of sparks in two rings around a white-hot centre.</summary>
    public static void DrawFirework(SKCanvas canvas, int index)
    {
        // The index must be 0 to 4; any other value throws before anything is drawn.
        var color = FireworkColors[index];
        const float c = FireworkSize / 2f;
        Halo(canvas, c, c, 120, color.Lighten(0.5f));
        for (int ring = 0; ring < 2; ring++)
        {
            int rays = ring == 0 ? 14 : 14;
            float inner = ring == 0 ? 60 : 40, outer = ring == 0 ? 232 : 150;
            for (int i = 0; i < rays; i++)
            {
                // With 14 rays a step is about 25.7°, so ring 1 starts 12.9° round and its shorter
                // rays fall in ring 0's gaps.
                float a = (i + ring * 0.5f) * MathF.Tau / rays;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                using var ray = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = ring == 0 ? 12 : 9 };
                // Gradient points are canvas coordinates, so each ray needs its own shader; zero
                // alpha at the inner end hides the ray's root.
                ray.Shader = SKShader.CreateLinearGradient(
                    new SKPoint(c + cos * inner, c + sin * inner), new SKPoint(c + cos * outer, c + sin * outer),
                    [color.WithAlpha(0), color, color.Lighten(0.4f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
                // Stopping 14 short tucks the round cap under the spark: ring 0's line ends at
                // 218, its cap at 224, and the halo spans 216 to 248, inside the 256 half-width.
                canvas.DrawLine(c + cos * inner, c + sin * inner, c + cos * (outer - 14), c + sin * (outer - 14), ray);
                Halo(canvas, c + cos * outer, c + sin * outer, ring == 0 ? 16 : 12, color.Lighten(0.6f));
            }
        }

        Halo(canvas, c, c, 40, SKColors.White);
    }

    /// <summary>A plump golden star with the kit's outline and shine.</summary>
    public static void DrawStar(SKCanvas canvas)
    {
        const float c = StarSize / 2f;
        using var star = PathSteps.Build(b =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Alternating radii every 36° give five tips and five notches. The centre sits 6
                // low because the tips reach 84 above it but only about 68 below, so the path
                // spans roughly y 18 to 170.
                float r = i % 2 == 0 ? 84 : 40;
                float a = -MathF.PI / 2f + i * MathF.PI / 5f;
                if (i == 0)
                    b.MoveTo(c + MathF.Cos(a) * r, c + 6 + MathF.Sin(a) * r);
                else
                    b.LineTo(c + MathF.Cos(a) * r, c + 6 + MathF.Sin(a) * r);
            }

            b.Close();
        });
        using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            canvas.Save();
            canvas.Translate(0, 5);
            canvas.DrawPath(star, shadow);
            canvas.Restore();
        }

        // This stroke reaches 7 beyond the path and the face's only 1, leaving a 6 pixel outline;
        // the face must come second or it would be covered.
        using (var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round, Color = UiPalette.Ink })
            canvas.DrawPath(star, round);
        using (var face = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 2, StrokeJoin = SKStrokeJoin.Round })
        {
            face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, c - 80), new SKPoint(0, c + 80),
                [Shade.Hex("FFE066"), Shade.Hex("FFC02E"), Shade.Hex("F2A91E")], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(star, face);
        }

        Sticker.Shine(canvas, star, new SKRect(c - 60, c - 70, c + 60, c + 4), 150);
    }

    /// <summary>A four-pointed star of curved sides, <paramref name="radius"/> to its tips.</summary>
    internal static void Twinkle(SKCanvas canvas, float x, float y, float radius, SKColor core, SKColor glow)
    {
        using var star = PathSteps.Build(b =>
        {
            // Control points this close to the centre pull the sides inward; a larger factor
            // fattens the star.
            float w = radius * 0.16f;
            b.MoveTo(x, y - radius);
            b.QuadTo(x + w, y - w, x + radius, y);
            b.QuadTo(x + w, y + w, x, y + radius);
            b.QuadTo(x - w, y + w, x - radius, y);
            b.QuadTo(x - w, y - w, x, y - radius);
            b.Close();
        });
        using (var blur = new SKPaint { IsAntialias = true, Color = glow.WithAlpha(200) })
        {
            blur.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.08f);
            canvas.DrawPath(star, blur);
        }

        using var fill = new SKPaint { IsAntialias = true, Color = core };
        canvas.Save();
        canvas.Translate(x, y);
        // Scaling between the two translates keeps (x, y) fixed. For radius 118 the core's tips
        // reach 94.4, leaving the blurred glow visible beyond them.
        canvas.Scale(0.8f);
        canvas.Translate(-x, -y);
        canvas.DrawPath(star, fill);
        canvas.Restore();
    }

    private static void Halo(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var halo = new SKPaint { IsAntialias = true };
        // Alpha reaches zero exactly at the circle's radius, so no edge shows.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            [color.WithAlpha(220), color.WithAlpha(90), color.WithAlpha(0)], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, halo);
    }
}
