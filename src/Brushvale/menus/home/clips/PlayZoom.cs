/*
 * Draws a 1.6-second clip in which each frame depends only on the time passed to Draw, so frames
 * may be drawn in any order. Draw scales the canvas to stage units and paints back to front: the
 * zoomed world, the title outside that zoom, the burst, then the white cover. The stage and
 * lettering belong to the instance and are reused by each Draw until Dispose.
 */
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>
/// The play clip: a burst of light from the play button, then the view dives into the world
/// under the rainbow while the title flies off, ending in white, where the carousel's arrival
/// fade begins.
/// </summary>
internal sealed class PlayZoom : IClipAnimation
{
    public const float Length = 1.6f;

    private const float BurstSeconds = 0.3f, WhiteFrom = 1.15f, Zoom = 6f;
    /// <summary>
    /// Both points are in stage units, so they rely on the scaling at the top of Draw.
    /// </summary>
    private static readonly SKPoint Button = new(640f, 610f), Dive = new(560f, 440f);

    private readonly HomeStage _stage = new();
    private readonly TitleLettering _title = new();

    public float LengthSeconds => Length;

    public void Draw(SKCanvas canvas, int width, int height, float seconds)
    {
        canvas.Save();
        canvas.Scale(width / HomeStage.Width, height / HomeStage.Height);
        float dive = Ease.InCubic(Math.Clamp((seconds - 0.1f) / (Length - 0.1f), 0f, 1f));
        float scale = 1f + (Zoom - 1f) * dive;
        // Scaling between the two translations keeps the Dive point fixed on screen; the inner
        // Restore ends the zoom before the title is drawn.
        canvas.Save();
        canvas.Translate(Dive.X, Dive.Y);
        canvas.Scale(scale);
        canvas.Translate(-Dive.X, -Dive.Y);
        _stage.DrawBackdrop(canvas, 0f);
        // Same offset as the idle loop, so at 0 seconds the vehicles stand where that loop's first
        // frame has them.
        Parade.Draw(canvas, _stage, TitleIntro.Length - TitleIntro.ParadeStart + seconds);
        _stage.DrawForeground(canvas);
        canvas.Restore();

        // By 0.8 s the lowest letters are lifted 2.5 cap heights, their middles at 232 − 3 × 115 =
        // −113, above the top edge.
        float flyOff = Ease.InCubic(Math.Clamp(seconds / 0.8f, 0f, 1f));
        _title.Draw(canvas, HomeStage.Width / 2f, IdleLoop.TitleBaseline, IdleLoop.TitleCapHeight,
            i => (1f + 0.4f * flyOff, flyOff * (2.5f + 0.3f * (i % 3))));

        DrawBurst(canvas, seconds);
        if (seconds > WhiteFrom)
        {
            // Opaque from 1.55 s, so the last 0.05 s is fully white; at 1.35 s alpha is 127.
            using var white = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp((seconds - WhiteFrom) / (Length - 0.05f - WhiteFrom), 0f, 1f))) };
            canvas.DrawRect(new SKRect(0f, 0f, HomeStage.Width, HomeStage.Height), white);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        _stage.Dispose();
        _title.Dispose();
    }

    // A ring of rainbow rays and a white glow that spread from the button and fade.
    private static void DrawBurst(SKCanvas canvas, float seconds)
    {
        // The burst lasts twice BurstSeconds, 0.6 s.
        float t = seconds / (BurstSeconds * 2f);
        if (t >= 1f)
            return;
        float reach = Ease.OutCubic(t) * 1500f;
        using var glow = new SKPaint { IsAntialias = true };
        // The minimum of 1 keeps the gradient radius above zero when the burst starts.
        glow.Shader = SKShader.CreateRadialGradient(Button, Math.Max(reach, 1f),
            [SKColors.White.WithAlpha((byte)(230 * (1f - t))), SKColors.White.WithAlpha(0)], [0.2f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Button, Math.Max(reach, 1f), glow);
        using var ray = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 46f * (1f - t) + 6f, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            // Twelve rays over six colours give opposite rays the same colour.
            ray.Color = TitleLettering.Rainbow[i % TitleLettering.Rainbow.Length].WithAlpha((byte)(255 * (1f - t)));
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            canvas.DrawLine(Button.X + dir.X * reach * 0.22f, Button.Y + dir.Y * reach * 0.22f, Button.X + dir.X * reach * 0.3f, Button.Y + dir.Y * reach * 0.3f, ray);
        }
    }
}
