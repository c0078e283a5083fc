using System.Numerics;
using Brushvale.Art.World.Vehicles;

namespace Brushvale.Art.World;

/// <summary>
/// The eight maps' vehicles by category (0 … 7): tractor, dinosaur-park jeep, submarine,
/// unicorn, safari jeep, tandem bicycle, quad bike, hot-air balloon. All face right.
/// </summary>
public static class VehicleArt
{
    /// <summary>Texture pixels per world unit of every vehicle and head sprite.</summary>
    public const float PixelsPerUnit = 200f;

    /// <summary>The boy's head: frame 0 looking ahead, frame 1 a happy blink.</summary>
    public static IReadOnlyList<string> BoyHeadFrames { get; } = ["Driver/Boy/0", "Driver/Boy/1"];

    /// <summary>The girl's head, frames as the boy's.</summary>
    public static IReadOnlyList<string> GirlHeadFrames { get; } = ["Driver/Girl/0", "Driver/Girl/1"];

    /// <summary>A head sprite's width and height in world units.</summary>
    public static float HeadSize => DriverArt.HeadSize;

    private static readonly VehicleLook[] Looks = VehicleDrawings.All.Select(ToLook).ToArray();

    /// <exception cref="ArgumentOutOfRangeException">The category is not 0 … 7.</exception>
    public static VehicleLook For(int category)
    {
        if ((uint)category >= Looks.Length)
            throw new ArgumentOutOfRangeException(nameof(category), category, "Vehicles exist for categories 0 to 7.");
        return Looks[category];
    }

    private static VehicleLook ToLook(VehicleDrawing d) => new(
        d.Name,
        VehicleResources.BodyPath(d),
        d.BodySize,
        d.ColliderSize,
        d.Wheels.Select(w => new WheelLook(VehicleResources.WheelPath(d, w), w.Offset, w.Radius)).ToArray(),
        d.HasFrames ? Enumerable.Range(0, 4).Select(i => VehicleResources.FramePath(d, i)).ToArray() : [],
        d.FrameOffset,
        d.BoyHead,
        d.GirlHead,
        d.Trails);
}
