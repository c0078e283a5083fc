using Brushvale.Art.Style;
using Brushvale.Art.World.Vehicles;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>The vehicles' trail particles, soft-edged so they fade into the world; drawn in pixels, each centred in its square.</summary>
internal static class FxParticleArt
{
    public const int Size = 128;

    private const float C = Size / 2f;

    /// <summary>An exhaust puff: a little cloud of three soft balls, white with a lilac shade underneath.</summary>
    public static void DrawPuff(SKCanvas canvas)
    {
        foreach (var (x, y, r) in new[] { (-18f, 8f, 30f), (16f, 6f, 32f), (0f, -12f, 34f) })
            SoftBall(canvas, C + x, C + y, r, SKColors.White, Shade.Hex("D8D2EA"));
    }

    /// <summary>Sand and earth kicked up: a warm, very soft puff.</summary>
    public static void DrawDust(SKCanvas canvas)
    {
        foreach (var (x, y, r) in new[] { (-16f, 10f, 28f), (14f, 8f, 30f), (0f, -10f, 32f) })
            SoftBall(canvas, C + x, C + y, r, Shade.Hex("F6E2BC"), Shade.Hex("D9B27A"));
    }

    /// <summary>A bubble: a clear ring with a bright window glint.</summary>
    public static void DrawBubble(SKCanvas canvas)
    {
        using (var inside = new SKPaint { IsAntialias = true })
        {
            inside.Shader = SKShader.CreateRadialGradient(new SKPoint(C, C), 52,
                [SKColors.White.WithAlpha(30), SKColors.White.WithAlpha(90)], [0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(C, C, 52, inside);
        }

        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = SKColors.White.WithAlpha(230) })
            canvas.DrawCircle(C, C, 50, ring);
        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawOval(new SKRect(C - 30, C - 34, C - 8, C - 18), glint);
        canvas.DrawCircle(C + 22, C + 24, 5, glint);
    }

    /// <summary>A burner flame: a glowing teardrop, yellow at the heart and orange at the edge, pointing up.</summary>
    public static void DrawFlame(SKCanvas canvas)
    {
        // Kept inside its square with room for the glow.
        canvas.Scale(0.9f, 0.9f, C, C);
        using var outer = Sticker.Svg("M 64 8 C 80 40 108 62 104 88 C 100 112 82 122 64 122 C 46 122 28 112 24 88 C 20 62 48 40 64 8 Z");
        using (var glow = new SKPaint { IsAntialias = true, Color = Shade.Hex("FF9233").WithAlpha(200) })
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            canvas.DrawPath(outer, glow);
        }

        using var inner = Sticker.Svg("M 64 44 C 74 64 88 76 86 94 C 84 108 74 114 64 114 C 54 114 44 108 42 94 C 40 76 54 64 64 44 Z");
        using var heart = new SKPaint { IsAntialias = true };
        heart.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 44), new SKPoint(0, 114),
            [Shade.Hex("FFE066"), Shade.Hex("FFF8D0")], SKShaderTileMode.Clamp);
        heart.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        canvas.DrawPath(inner, heart);
    }

    /// <summary>A pastel twinkle: a four-pointed star with a soft halo.</summary>
    public static void DrawTwinkle(SKCanvas canvas) => EffectArt.Twinkle(canvas, C, C, 56, Shade.Hex("FFE9FB"), Shade.Hex("FF77C8"));

    /// <summary>A green leaf with its vein.</summary>
    public static void DrawLeaf(SKCanvas canvas)
    {
        canvas.Save();
        canvas.RotateDegrees(-30, C, C);
        using var leaf = Sticker.Svg("M 20 64 C 40 28 88 28 108 64 C 88 100 40 100 20 64 Z");
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 34), new SKPoint(0, 94),
                [Shade.Hex("8EDB5A"), Shade.Hex("4FA65A")], SKShaderTileMode.Clamp);
            canvas.DrawPath(leaf, fill);
        }

        Sticker.Stroke(canvas, leaf, Shade.Hex("2E5E34"), 6);
        using var vein = Sticker.Open("M 14 64 L 96 64");
        Sticker.Stroke(canvas, vein, Shade.Hex("2E5E34"), 5);
        canvas.Restore();
    }

    private static void SoftBall(SKCanvas canvas, float x, float y, float r, SKColor light, SKColor shade)
    {
        using var ball = new SKPaint { IsAntialias = true };
        ball.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.25f, y - r * 0.3f), r * 1.2f,
            [light, light, shade.WithAlpha(200), shade.WithAlpha(0)], [0f, 0.35f, 0.8f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, r, ball);
    }
}
