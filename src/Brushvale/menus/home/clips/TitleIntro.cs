using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>
/// The home intro: the world fades in, the title drops in letter by letter and settles into its
/// gentle wave, and the eight vehicles start their parade. Its last frame is the idle loop's first.
/// </summary>
internal sealed class TitleIntro : IClipAnimation
{
    public const float Length = 5f;

    /// <summary>When the parade's first vehicle enters.</summary>
    public const float ParadeStart = 1.3f;

    private const float FadeInSeconds = 0.5f, FirstLetterAt = 0.35f, LetterStagger = 0.14f, LetterDropSeconds = 0.5f;

    private readonly HomeStage _stage = new();
    private readonly TitleLettering _title = new();

    public float LengthSeconds => Length;

    public void Draw(SKCanvas canvas, int width, int height, float seconds)
    {
        canvas.Save();
        canvas.Scale(width / HomeStage.Width, height / HomeStage.Height);
        _stage.DrawBackdrop(canvas, IdleLoop.CloudShift(seconds - Length));
        Parade.Draw(canvas, _stage, seconds - ParadeStart);
        _stage.DrawForeground(canvas);
        float settled = Math.Clamp((seconds - FirstLetterAt - _title.Count * LetterStagger - LetterDropSeconds) / 0.6f, 0f, 1f);
        _title.Draw(canvas, HomeStage.Width / 2f, IdleLoop.TitleBaseline, IdleLoop.TitleCapHeight, i =>
        {
            float drop = (seconds - FirstLetterAt - i * LetterStagger) / LetterDropSeconds;
            if (drop <= 0f)
                return (0f, 0f);
            float landed = Math.Min(drop, 1f);
            var (grow, lift) = IdleLoop.LetterPose(i, seconds - Length);
            return (Ease.OutBack(landed) * grow, (1f - Ease.OutCubic(landed)) * 1.6f + lift * settled);
        });
        if (seconds < FadeInSeconds)
        {
            using var paper = new SKPaint { Color = UiPalette.Paper.WithAlpha((byte)(255 * (1f - seconds / FadeInSeconds))) };
            canvas.DrawRect(new SKRect(0f, 0f, HomeStage.Width, HomeStage.Height), paper);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        _stage.Dispose();
        _title.Dispose();
    }
}
