using System.Numerics;

namespace Brushvale.Art.World;

/// <summary>
/// How one map's vehicle looks, in world units relative to the vehicle's origin (the centre of
/// its body sprite), y up, facing right. Every path is a sprite registered by
/// <see cref="VehicleResources"/> with its pivot at its centre and 200 pixels per unit.
/// Draw order, back to front: wheels, body, the animation frame, the girl's head, the boy's head
/// (the boy sits in front and steers).
/// </summary>
/// <param name="Name">The vehicle's name in its paths ("Tractor").</param>
/// <param name="BodyPath">The body with the drivers' bodies but without their heads.</param>
/// <param name="BodySize">The body sprite's size.</param>
/// <param name="ColliderSize">A box centred on the origin the physics can use (wheeled vehicles also have <see cref="Wheels"/>).</param>
/// <param name="Wheels">Separate wheel images that turn; empty for the submarine, the horse and the balloon.</param>
/// <param name="FramePaths">Four frames (propeller, galloping legs or pedalling legs), shown in turn; empty otherwise.</param>
/// <param name="FrameOffset">Where the frames' centre sits.</param>
/// <param name="BoyHeadOffset">Where the centre of the boy's head sprite sits.</param>
/// <param name="GirlHeadOffset">Where the centre of the girl's head sprite sits.</param>
/// <param name="Trails">The trail particles, for Fx, Fx2, Fx3 and Fx4 in order.</param>
public sealed record VehicleLook(
    string Name,
    string BodyPath,
    Vector2 BodySize,
    Vector2 ColliderSize,
    IReadOnlyList<WheelLook> Wheels,
    IReadOnlyList<string> FramePaths,
    Vector2 FrameOffset,
    Vector2 BoyHeadOffset,
    Vector2 GirlHeadOffset,
    IReadOnlyList<TrailLook> Trails);

/// <summary>A wheel: its sprite (pivot at the hub), where the hub sits and the tyre's radius, in world units.</summary>
public sealed record WheelLook(string Path, Vector2 Offset, float Radius);

/// <summary>A trail of particles: the particle sprite (use its texture), where they leave the vehicle, and how they move.</summary>
public sealed record TrailLook(string ParticlePath, Vector2 Offset, TrailKind Kind);

/// <summary>How a trail's particles are meant to move, so each reads as what it is.</summary>
public enum TrailKind
{
    /// <summary>Soft puffs that drift up and back, grow and fade (engine exhaust).</summary>
    Exhaust,

    /// <summary>Bubbles that rise and wobble, shrinking a little.</summary>
    Bubbles,

    /// <summary>Dust kicked low and backwards by wheels or hooves, falling back quickly.</summary>
    Dust,

    /// <summary>A short burner flame licking straight up, living a fraction of a second.</summary>
    Flame,

    /// <summary>Twinkles left floating behind, fading slowly (the unicorn's magic).</summary>
    Sparkles,

    /// <summary>Leaves tossed up behind and fluttering down.</summary>
    Leaves,
}
