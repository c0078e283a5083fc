using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>
/// The home idle loop: the title breathes and waves, clouds drift, the parade goes on. Every
/// motion's period divides <see cref="Parade.LoopSeconds"/>, so the last frame meets the first.
/// </summary>
internal sealed class IdleLoop : IClipAnimation
{
    public const float TitleBaseline = 232f, TitleCapHeight = 115f;

    private const float BreathSeconds = 4f, WaveSeconds = 2f;

    private readonly HomeStage _stage = new();
    private readonly TitleLettering _title = new();

    public float LengthSeconds => Parade.LoopSeconds;

    /// <summary>The clouds' drift at a time of the loop: one whole span a loop.</summary>
    public static float CloudShift(float seconds) => seconds / Parade.LoopSeconds;

    /// <summary>Letter <paramref name="index"/>'s breathing size and wave lift at a time of the loop.</summary>
    public static (float Grow, float Lift) LetterPose(int index, float seconds) =>
        (1f + 0.03f * MathF.Sin(MathF.Tau * seconds / BreathSeconds),
         0.05f * MathF.Sin(MathF.Tau * seconds / WaveSeconds - index * 0.7f));

    public void Draw(SKCanvas canvas, int width, int height, float seconds)
    {
        canvas.Save();
        canvas.Scale(width / HomeStage.Width, height / HomeStage.Height);
        _stage.DrawBackdrop(canvas, CloudShift(seconds));
        Parade.Draw(canvas, _stage, seconds + TitleIntro.Length - TitleIntro.ParadeStart);
        _stage.DrawForeground(canvas);
        _title.Draw(canvas, HomeStage.Width / 2f, TitleBaseline, TitleCapHeight, i => LetterPose(i, seconds));
        canvas.Restore();
    }

    public void Dispose()
    {
        _stage.Dispose();
        _title.Dispose();
    }
}
