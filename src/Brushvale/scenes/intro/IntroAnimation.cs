/*
 * Paints one frame of a three-second title animation onto a canvas, given the frame's size and its
 * time in seconds. Draw clears the canvas, then paints swoosh, splashes and title in that order,
 * so later layers cover earlier ones. Each layer works out its own progress from the time, and
 * nothing is carried from frame to frame, so frames may be asked for in any order. Positions and
 * sizes are fractions of the frame.
 */
using Brushvale.Art.Font;
using Brushvale.Art.Style;
using Brushvale.Menus.Home.Clips;
using SkiaSharp;

namespace Brushvale.SceneBuilders.Intro;

/// <summary>
/// The intro, drawn by code: a rainbow brush swoosh paints itself across the screen, the game's
/// name pops up letter by letter above it, and paint dots splash around. Any frame can be drawn
/// from its time alone, so playback can seek freely.
/// </summary>
internal sealed class IntroAnimation : IDisposable
{
    /// <summary>
    /// IntroClip uses this as the clip's length. The last motion to settle among the splashes ends
    /// at 1.5 + 7 × 0.07 + 0.3 = 2.29 s, so a later or slower splash must still fit.
    /// </summary>
    public const float LengthSeconds = 3f;

    private const float SwooshSeconds = 1f;
    /// <summary>
    /// Letter i starts at 0.55 + 0.09 × i and is full size 0.4 s later: letter 5 runs from 1.0 to
    /// 1.4 s.
    /// </summary>
    private const float FirstLetterAt = 0.55f;
    private const float LetterStagger = 0.09f;
    private const float LetterPopSeconds = 0.4f;
    private const float SplashAt = 1.5f;

    private static readonly SKColor[] Rainbow = TitleLettering.Rainbow;

    // Splash dots: position as a fraction of the frame, radius as a fraction of its height.
    private static readonly (float X, float Y, float Radius)[] Splashes =
    [
        (0.12f, 0.22f, 0.035f), (0.86f, 0.18f, 0.03f), (0.2f, 0.8f, 0.028f), (0.8f, 0.78f, 0.04f),
        (0.5f, 0.1f, 0.022f), (0.07f, 0.55f, 0.02f), (0.93f, 0.5f, 0.025f), (0.36f, 0.9f, 0.018f),
    ];

    private readonly TitleLettering _title = new();

    public void Draw(SKCanvas canvas, int width, int height, float seconds)
    {
        canvas.Clear(UiPalette.Paper);
        // Clamping keeps the finished swoosh on screen after its second is over; the splashes get
        // a time that is negative until their start.
        DrawSwoosh(canvas, width, height, Math.Clamp(seconds / SwooshSeconds, 0f, 1f));
        DrawSplashes(canvas, width, height, seconds - SplashAt);
        DrawTitle(canvas, width, height, seconds);
    }

    public void Dispose() => _title.Dispose();

    private static void DrawSwoosh(SKCanvas canvas, int width, int height, float progress)
    {
        // At zero length no stripe is drawn and the tip stays at (0, 0), so going on would put the
        // brush in the corner.
        if (progress <= 0f)
            return;
        var reveal = EaseOutCubic(progress);
        var band = height * 0.035f;
        // Centres the stack of stripes on 62% of the height. With five colours and height 720, a
        // band is 25.2 and the top is 446.4 − 50.4 = 396.
        var top = height * 0.62f - band * (Rainbow.Length - 1) / 2f;
        SKPoint tip = default;
        for (var i = 0; i < Rainbow.Length; i++)
        {
            var y = top + i * band;
            using var builder = new SKPathBuilder();
            builder.MoveTo(width * 0.08f, y + height * 0.1f);
            builder.CubicTo(width * 0.3f, y - height * 0.12f, width * 0.62f, y + height * 0.16f, width * 0.92f, y - height * 0.06f);
            using var path = builder.Detach();
            using var measure = new SKPathMeasure(path);
            using var segment = new SKPathBuilder();
            var length = measure.Length * reveal;
            if (!measure.GetSegment(0f, length, segment, true))
                continue;
            using var part = segment.Detach();
            // Strokes are 15% wider than their spacing, so neighbours overlap and no paper shows
            // between them.
            using var paint = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = band * 1.15f,
                StrokeCap = SKStrokeCap.Round, Color = Rainbow[i],
            };
            canvas.DrawPath(part, paint);
            // The brush rides the end of the middle stripe.
            if (i == Rainbow.Length / 2)
                measure.GetPosition(length, out tip);
        }
        if (progress < 1f)
            DrawBrushTip(canvas, tip, band * 2.2f);
    }

    private static void DrawBrushTip(SKCanvas canvas, SKPoint tip, float size)
    {
        using var handle = new SKPaint { IsAntialias = true, Color = Shade.Hex("B5743C") };
        using var ferrule = new SKPaint { IsAntialias = true, Color = Shade.Hex("C9CED8") };
        using var bristles = new SKPaint { IsAntialias = true, Color = UiPalette.Ink };
        // The origin moves to the stripe's end, with the handle upwards in negative y. Restore
        // undoes this, or the splashes and title would be shifted and tilted too.
        canvas.Save();
        canvas.Translate(tip.X, tip.Y);
        canvas.RotateDegrees(-35f);
        canvas.DrawRoundRect(new SKRect(-size * 0.22f, -size * 3.4f, size * 0.22f, -size * 1.1f), size * 0.2f, size * 0.2f, handle);
        canvas.DrawRect(new SKRect(-size * 0.3f, -size * 1.2f, size * 0.3f, -size * 0.65f), ferrule);
        canvas.DrawOval(new SKRect(-size * 0.3f, -size * 0.8f, size * 0.3f, size * 0.1f), bristles);
        canvas.Restore();
    }

    private void DrawTitle(SKCanvas canvas, int width, int height, float seconds)
    {
        // The smaller scale wins, so the title stays within both 70% of the width and a capital
        // height of 24% of the frame's.
        var capHeight = Math.Min(width * 0.7f / _title.Width, height * 0.24f / FontUnits.CapHeight) * FontUnits.CapHeight;
        // Letters pop up one after another, then a gentle wave keeps them alive while the title holds.
        _title.Draw(canvas, width / 2f, height * 0.44f, capHeight, i =>
        {
            // Letter 3 starts at 0.82 s, so at 1.02 s its pop is 0.5; the first value stays 0
            // until a letter's turn.
            var pop = (seconds - FirstLetterAt - i * LetterStagger) / LetterPopSeconds;
            var bob = MathF.Sin((seconds - i * 0.15f) * 4f) * FontUnits.XHeight * 0.04f / FontUnits.CapHeight;
            return (pop <= 0f ? 0f : EaseOutBack(Math.Min(pop, 1f)), bob);
        });
    }

    private static void DrawSplashes(SKCanvas canvas, int width, int height, float seconds)
    {
        if (seconds <= 0f)
            return;
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Splashes.Length; i++)
        {
            // Dot i starts 0.07 s after the one before and grows for 0.3 s.
            var grow = (seconds - i * 0.07f) / 0.3f;
            if (grow <= 0f)
                continue;
            var (x, y, radius) = Splashes[i];
            paint.Color = Rainbow[(i + 2) % Rainbow.Length];
            canvas.DrawCircle(x * width, y * height, radius * height * EaseOutBack(Math.Min(grow, 1f)), paint);
        }
    }

    private static float EaseOutCubic(float t) => 1f - MathF.Pow(1f - t, 3f);

    /// <summary>
    /// Runs from 0 to 1 but peaks near 1.1 at t ≈ 0.58, which gives the bounce. Past 1 it keeps
    /// growing, so callers cap t first.
    /// </summary>
    private static float EaseOutBack(float t)
    {
        const float overshoot = 1.70158f;
        var u = t - 1f;
        return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
    }
}
