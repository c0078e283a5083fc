using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>The vehicles of the home clips, standing on the canvas origin, at 200 px a unit.</summary>
internal static class VehicleSprites
{
    private const float WheelRadius = 70f;

    /// <summary>Whole wheel turns per parade loop, so the wheels look the same when the loop comes round.</summary>
    public static int TurnsPerLoop(int category) =>
        (int)MathF.Round(Parade.TrackLength / HomeStage.VehicleScale / (MathF.Tau * WheelRadius));

    public static void Draw(SKCanvas canvas, int category, float wheelTurns, int frame)
    {
        var theme = ThemePalette.ByCategory[category];
        using var body = new SKPaint { IsAntialias = true, Color = theme.Accent };
        canvas.DrawRoundRect(new SKRect(-300f, -260f, 300f, -60f), 60f, 60f, body);
        using var wheel = new SKPaint { IsAntialias = true, Color = UiPalette.Ink };
        canvas.DrawCircle(-180f, -WheelRadius, WheelRadius, wheel);
        canvas.DrawCircle(180f, -WheelRadius, WheelRadius, wheel);
    }
}
