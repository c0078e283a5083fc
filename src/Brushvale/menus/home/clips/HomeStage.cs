using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>
/// The world the home clips play in, on the 1280 × 720 clip: a morning sky with a rainbow over
/// rolling hills, a country road, clouds that drift, and the eight vehicles with their drivers.
/// The still parts are drawn once; moving parts are drawn per frame from the time.
/// </summary>
internal sealed class HomeStage : IDisposable
{
    public const float Width = 1280f, Height = 720f;

    /// <summary>Where wheels touch the road, and where the balloon and the bubble float.</summary>
    public const float RoadY = 606f, BalloonY = 370f, BubbleY = 524f;

    /// <summary>Clip pixels per vehicle-art pixel (the art is 200 px a unit).</summary>
    public const float VehicleScale = 0.2f;

    /// <summary>The submarine's bubble, in art pixels.</summary>
    private const float BubbleRadius = 480f;

    public const int VehicleCount = 8;
    public const int AirBalloon = 7, Submarine = 2;

    private static readonly (float X, float Y, float Size)[] Clouds =
    [
        (120f, 110f, 1f), (430f, 70f, 0.7f), (720f, 135f, 0.85f), (980f, 60f, 0.6f), (1210f, 150f, 0.9f),
    ];

    private readonly SKImage _backdrop;
    private readonly SKImage _foreground;

    public HomeStage()
    {
        _backdrop = Render(PaintBackdrop);
        _foreground = Render(PaintForeground);
    }

    /// <summary>The sky, rainbow, hills and road.</summary>
    public void DrawBackdrop(SKCanvas canvas, float cloudShift)
    {
        canvas.DrawImage(_backdrop, 0f, 0f, SKSamplingOptions.Default);
        DrawClouds(canvas, cloudShift);
    }

    /// <summary>The grass and flowers in front of the road.</summary>
    public void DrawForeground(SKCanvas canvas) => canvas.DrawImage(_foreground, 0f, 0f, SKSamplingOptions.Default);

    /// <summary>
    /// Draws vehicle <paramref name="category"/> with its drivers at <paramref name="x"/>: wheels on
    /// the road, the balloon in the sky, the submarine in a bubble floating above the road.
    /// </summary>
    public void DrawVehicle(SKCanvas canvas, int category, float x, float wheelTurns, int frame, int headFrame, float bob = 0f)
    {
        canvas.Save();
        float y = category switch
        {
            AirBalloon => BalloonY,
            Submarine => BubbleY,
            _ => RoadY - VehicleSprites.GroundDepth(category) * VehicleScale,
        };
        canvas.Translate(x, y + bob);
        canvas.Scale(VehicleScale);
        if (category == Submarine)
            DrawBubble(canvas);
        VehicleSprites.Draw(canvas, category, wheelTurns, frame, headFrame);
        canvas.Restore();
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _foreground.Dispose();
    }

    private static SKImage Render(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Width, (int)Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static void PaintBackdrop(SKCanvas canvas)
    {
        using (var sky = new SKPaint())
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, 520f),
                [Shade.Hex("6EC3F5"), Shade.Hex("B8E4FF"), Shade.Hex("FFF0D2")], [0f, 0.65f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(0f, 0f, Width, Height), sky);
        }

        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(1090f, 120f), 150f,
                [UiPalette.Sun.WithAlpha(140), UiPalette.Sun.WithAlpha(0)], [0.3f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(1090f, 120f, 150f, glow);
        }
        using (var sun = new SKPaint { IsAntialias = true, Color = UiPalette.Sun })
            canvas.DrawCircle(1090f, 120f, 58f, sun);

        // A rainbow behind the hills: the game is about bringing colour back.
        SKColor[] bands = [UiPalette.Stop, UiPalette.Orange, UiPalette.Sun, UiPalette.Go, UiPalette.Leave, UiPalette.Grape];
        using (var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 20f })
        {
            for (int i = 0; i < bands.Length; i++)
            {
                band.Color = bands[i].WithAlpha(150);
                float r = 470f - i * 19f;
                canvas.DrawArc(new SKRect(560f - r, 580f - r, 560f + r, 580f + r), 180f, 180f, false, band);
            }
        }

        Hills(canvas, 395f, 60f, 0.004f, 1.3f, Shade.Hex("A7C7E8"), Shade.Hex("8DB3DB"));
        Hills(canvas, 465f, 45f, 0.006f, 0.4f, Shade.Hex("8FD16A"), Shade.Hex("6BB84D"));
        Hills(canvas, 525f, 30f, 0.009f, 2.2f, ThemePalette.Farm.Ground, ThemePalette.Farm.Deep);

        using (var road = new SKPaint { IsAntialias = true, Color = Shade.Hex("E9CF9B") })
            canvas.DrawRect(new SKRect(0f, 564f, Width, 630f), road);
        using (var edge = new SKPaint { IsAntialias = true, Color = Shade.Hex("C9A66B") })
            canvas.DrawRect(new SKRect(0f, 626f, Width, 634f), edge);
        using (var dash = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) })
            for (float x = 20f; x < Width; x += 110f)
                canvas.DrawRoundRect(new SKRect(x, 592f, x + 56f, 600f), 4f, 4f, dash);
    }

    private static void PaintForeground(SKCanvas canvas)
    {
        using var grass = new SKPaint { IsAntialias = true };
        grass.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 636f), new SKPoint(0f, 720f),
            [ThemePalette.Farm.Ground.Lighten(0.1f), ThemePalette.Farm.Ground.Darken(0.15f)], [0f, 1f], SKShaderTileMode.Clamp);
        using var top = PathSteps.Build(b =>
        {
            b.MoveTo(0f, 644f);
            for (float x = 0f; x <= Width; x += 40f)
                b.QuadTo(x + 20f, 632f, x + 40f, 644f);
            b.LineTo(Width, Height);
            b.LineTo(0f, Height);
            b.Close();
        });
        canvas.DrawPath(top, grass);
        SKColor[] petals = [UiPalette.White, UiPalette.Sun, UiPalette.Stop, UiPalette.Grape];
        using var petal = new SKPaint { IsAntialias = true };
        using var heart = new SKPaint { IsAntialias = true, Color = UiPalette.Sun };
        for (int i = 0; i < 22; i++)
        {
            float x = 30f + i * 58f + (i % 3) * 9f, y = 668f + (i % 2) * 14f;
            petal.Color = petals[i % petals.Length];
            for (int p = 0; p < 5; p++)
            {
                float a = p * MathF.Tau / 5f;
                canvas.DrawCircle(x + 6f * MathF.Cos(a), y + 6f * MathF.Sin(a), 4.5f, petal);
            }
            canvas.DrawCircle(x, y, 3.5f, heart);
        }
    }

    // A row of soft hills whose top is a sum of two waves, with a darker rim.
    private static void Hills(SKCanvas canvas, float baseY, float height, float frequency, float phase, SKColor fill, SKColor rim)
    {
        using var path = PathSteps.Build(b =>
        {
            b.MoveTo(0f, Height);
            for (float x = 0f; x <= Width; x += 8f)
                b.LineTo(x, baseY - height * (0.6f * MathF.Sin(x * frequency + phase) + 0.4f * MathF.Sin(x * frequency * 2.3f + phase * 1.7f)));
            b.LineTo(Width, Height);
            b.Close();
        });
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        canvas.DrawPath(path, paint);
        using var line = new SKPaint { IsAntialias = true, Color = rim, Style = SKPaintStyle.Stroke, StrokeWidth = 4f };
        canvas.DrawPath(path, line);
    }

    // Clouds move right by `shift` × the width and wrap, so a whole shift brings them back.
    private static void DrawClouds(SKCanvas canvas, float shift)
    {
        using var puff = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235) };
        float span = Width + 300f;
        foreach (var (x0, y, size) in Clouds)
        {
            float x = ((x0 + shift * span) % span + span) % span - 150f;
            canvas.DrawCircle(x - 40f * size, y + 8f * size, 30f * size, puff);
            canvas.DrawCircle(x, y, 42f * size, puff);
            canvas.DrawCircle(x + 45f * size, y + 10f * size, 28f * size, puff);
            canvas.DrawRoundRect(new SKRect(x - 70f * size, y + 4f * size, x + 72f * size, y + 38f * size), 17f * size, 17f * size, puff);
        }
    }

    private static void DrawBubble(SKCanvas canvas)
    {
        using var water = new SKPaint { IsAntialias = true };
        water.Shader = SKShader.CreateRadialGradient(new SKPoint(-120f, -160f), BubbleRadius * 1.3f,
            [Shade.Hex("C9F3FF").WithAlpha(200), Shade.Hex("4FC3E8").WithAlpha(170)], [0f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0f, 0f, BubbleRadius, water);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14f, Color = SKColors.White.WithAlpha(220) };
        canvas.DrawCircle(0f, 0f, BubbleRadius, rim);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };
        canvas.DrawOval(new SKRect(-330f, -370f, -170f, -260f), shine);
    }
}
