using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>
/// The eight vehicles driving across in a row, one after the other, on a loop of the road that
/// is longer than the screen: everything about it repeats after <see cref="LoopSeconds"/>, wheel
/// turns and animation frames included, so the idle clip loops without a seam.
/// </summary>
internal static class Parade
{
    public const float LoopSeconds = 12f;
    public const float Speed = 280f;
    public const float Spacing = 235f;

    /// <summary>Off screen at the left when a vehicle enters, and at the right when it leaves.</summary>
    public const float EnterX = -150f;

    public const float TrackLength = Speed * LoopSeconds;

    /// <summary>Animation frames (propeller, legs, pedals) per second; divides the loop evenly.</summary>
    public const float FramesPerSecond = 8f;

    private const float BlinkSeconds = 3f;

    /// <summary>
    /// Draws the row <paramref name="seconds"/> after its first vehicle entered (nothing before);
    /// vehicles further than the screen are skipped.
    /// </summary>
    public static void Draw(SKCanvas canvas, HomeStage stage, float seconds)
    {
        if (seconds < 0f)
            return;
        float travelled = seconds * Speed;
        int frame = (int)(seconds * FramesPerSecond) % 4;
        for (int k = 0; k < HomeStage.VehicleCount; k++)
        {
            // The row enters head first: the farm's tractor leads.
            float along = Mod(travelled - k * Spacing, TrackLength);
            if (travelled - k * Spacing < 0f)
                continue;
            float x = EnterX + along;
            if (x > HomeStage.Width + 150f)
                continue;
            float turns = VehicleSprites.TurnsPerLoop(k) * Mod(seconds, LoopSeconds) / LoopSeconds;
            float bob = k == HomeStage.AirBalloon ? 12f * MathF.Sin(MathF.Tau * seconds / 3f)
                : k == HomeStage.Submarine ? 8f * MathF.Sin(MathF.Tau * seconds / 2f)
                : 0f;
            // The drivers blink now and then, each pair at its own moment.
            int blink = Mod(seconds + k * 0.37f, BlinkSeconds) < 0.25f ? 1 : 0;
            stage.DrawVehicle(canvas, k, x, turns, frame, blink, bob);
        }
    }

    private static float Mod(float value, float by) => ((value % by) + by) % by;
}
