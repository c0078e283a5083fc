using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// The brush images the paint canvas stamps with: white, their alpha is the brush's shape. The
/// canvas takes a brush's width as its size, and for the glitter and pattern stamps as the
/// radius of the disc it fills, so the sizes below are the tools' sizes on a 1024 canvas.
/// </summary>
public static class BrushTipArt
{
    public const int CrayonSize = 56, MarkerSize = 60, PaintBrushSize = 64, SpraySize = 88, GlitterStampSize = 40, PatternStampSize = 40;

    /// <summary>The size of the brush image at a tool index; tool 4 (the bucket) has no brush.</summary>
    public static int SizeOf(ToolKind tool) => tool switch
    {
        ToolKind.Crayon => CrayonSize,
        ToolKind.Marker => MarkerSize,
        ToolKind.PaintBrush => PaintBrushSize,
        ToolKind.SprayCan => SpraySize,
        ToolKind.Glitter => GlitterStampSize,
        ToolKind.Pattern => PatternStampSize,
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "The bucket fills; it has no brush image."),
    };

    public static void Draw(SKCanvas canvas, ToolKind tool)
    {
        int size = SizeOf(tool);
        switch (tool)
        {
            case ToolKind.Crayon:
                Crayon(canvas, size);
                break;
            case ToolKind.Marker:
                Disc(canvas, size, size / 2f - 1.5f);
                break;
            case ToolKind.PaintBrush:
                Bristles(canvas, size);
                break;
            case ToolKind.SprayCan:
                Spray(canvas, size);
                break;
            default:
                // The stamps' images only give the disc's size; a soft disc shows it honestly.
                Disc(canvas, size, size / 2f - 1.5f);
                break;
        }
    }

    private static void Disc(SKCanvas canvas, int size, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(size / 2f, size / 2f, radius, paint);
    }

    /// <summary>Wax on paper: a rough-edged disc full of grain, with small gaps where the paper shows.</summary>
    private static void Crayon(SKCanvas canvas, int size)
    {
        var random = new Random(11);
        float centre = size / 2f, radius = size / 2f - 2f;
        using var paint = new SKPaint { IsAntialias = true };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - centre, dy = y + 0.5f - centre;
                float distance = MathF.Sqrt(dx * dx + dy * dy);
                float edge = radius - 2.5f * (random.NextSingle() - 0.3f);
                float inside = Math.Clamp(edge - distance, 0f, 1f);
                if (inside <= 0)
                    continue;
                float grain = random.NextSingle();
                float alpha = grain < 0.14f ? 0.15f : 0.55f + 0.45f * grain;
                paint.Color = SKColors.White.WithAlpha((byte)(255 * alpha * inside));
                canvas.DrawRect(x, y, 1, 1, paint);
            }
        }
    }

    /// <summary>A soft wet dab made of bristle clumps, fading at its rim.</summary>
    private static void Bristles(SKCanvas canvas, int size)
    {
        var random = new Random(23);
        float centre = size / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(centre, centre), size / 2f - 1f,
            [SKColors.White.WithAlpha(235), SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, centre, size / 2f - 1f, paint);
        paint.Shader = null;
        for (int i = 0; i < 26; i++)
        {
            float angle = random.NextSingle() * MathF.Tau;
            float reach = MathF.Sqrt(random.NextSingle()) * (size / 2f - 6f);
            paint.Color = SKColors.White.WithAlpha((byte)(30 + random.Next(50)));
            canvas.DrawCircle(centre + MathF.Cos(angle) * reach, centre + MathF.Sin(angle) * reach, 2.5f + random.NextSingle() * 3f, paint);
        }
    }

    /// <summary>Fine droplets, thick in the middle and thinning toward the rim.</summary>
    private static void Spray(SKCanvas canvas, int size)
    {
        var random = new Random(5);
        float centre = size / 2f, reach = size / 2f - 3f;
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 150; i++)
        {
            // The square root of a product skews droplets to the middle without a hard edge.
            float distance = reach * MathF.Sqrt(random.NextSingle() * random.NextSingle());
            float angle = random.NextSingle() * MathF.Tau;
            paint.Color = SKColors.White.WithAlpha((byte)(170 + random.Next(86)));
            canvas.DrawCircle(centre + MathF.Cos(angle) * distance, centre + MathF.Sin(angle) * distance, 1f + random.NextSingle() * 1.3f, paint);
        }
    }
}
