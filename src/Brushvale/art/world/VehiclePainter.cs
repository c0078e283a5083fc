using Brushvale.Art.World.Vehicles;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// Draws a whole vehicle with both drivers straight onto a canvas, the same drawing its sprites
/// are made of: for the carousel cards and the home clips. Centred on the canvas origin at
/// <see cref="VehicleArt.PixelsPerUnit"/> canvas units per world unit, y down, facing right.
/// </summary>
public static class VehiclePainter
{
    /// <param name="wheelTurns">Whole turns of the wheels, clockwise (driving right) when positive.</param>
    /// <param name="frame">The propeller, gallop or pedal frame (taken modulo 4).</param>
    public static void Draw(SKCanvas canvas, int category, float wheelTurns, int frame) => Draw(canvas, category, wheelTurns, frame, headFrame: 0);

    /// <param name="headFrame">The drivers' head frame: 0 looking ahead, 1 the happy blink (taken modulo 2).</param>
    public static void Draw(SKCanvas canvas, int category, float wheelTurns, int frame, int headFrame)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if ((uint)category >= VehicleDrawings.All.Count)
            throw new ArgumentOutOfRangeException(nameof(category), category, "Vehicles exist for categories 0 to 7.");
        var vehicle = VehicleDrawings.All[category];
        canvas.Save();
        canvas.Scale(VehicleArt.PixelsPerUnit);
        foreach (var wheel in vehicle.Wheels)
        {
            canvas.Save();
            canvas.Translate(wheel.Offset.X, -wheel.Offset.Y);
            canvas.RotateDegrees(wheelTurns * 360f);
            WheelArt.Draw(canvas, wheel.Radius, wheel.Style);
            canvas.Restore();
        }

        vehicle.DrawBody(canvas);
        if (vehicle.HasFrames)
        {
            canvas.Save();
            canvas.Translate(vehicle.FrameOffset.X, -vehicle.FrameOffset.Y);
            vehicle.DrawFrame(canvas, ((frame % 4) + 4) % 4);
            canvas.Restore();
        }

        int head = ((headFrame % 2) + 2) % 2;
        canvas.Save();
        canvas.Translate(vehicle.GirlHead.X, -vehicle.GirlHead.Y);
        DriverArt.DrawGirl(canvas, head);
        canvas.Restore();
        canvas.Save();
        canvas.Translate(vehicle.BoyHead.X, -vehicle.BoyHead.Y);
        DriverArt.DrawBoy(canvas, head);
        canvas.Restore();
        canvas.Restore();
    }
}
