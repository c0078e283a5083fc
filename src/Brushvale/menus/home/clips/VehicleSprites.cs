using Brushvale.Art.World;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>The vehicles of the home clips: the maps' own vehicles with both drivers.</summary>
internal static class VehicleSprites
{
    /// <summary>Whole wheel turns per parade loop, so the wheels look the same when the loop comes round.</summary>
    public static int TurnsPerLoop(int category)
    {
        var wheels = VehicleArt.For(category).Wheels;
        if (wheels.Count == 0)
            return 0;
        float radius = wheels[0].Radius * VehicleArt.PixelsPerUnit * HomeStage.VehicleScale;
        return (int)MathF.Round(Parade.TrackLength / (MathF.Tau * radius));
    }

    /// <summary>How far below the body's centre the vehicle touches the ground, in art pixels.</summary>
    public static float GroundDepth(int category)
    {
        var look = VehicleArt.For(category);
        float bottom = -look.BodySize.Y / 2f;
        foreach (var wheel in look.Wheels)
            bottom = Math.Min(bottom, wheel.Offset.Y - wheel.Radius);
        return -bottom * VehicleArt.PixelsPerUnit;
    }

    /// <summary>Draws the vehicle centred on the canvas origin, 200 art pixels a unit, y down.</summary>
    public static void Draw(SKCanvas canvas, int category, float wheelTurns, int frame, int headFrame) =>
        VehiclePainter.Draw(canvas, category, wheelTurns, frame, headFrame);
}
