using System.Numerics;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>
/// One vehicle's drawing code and measurements. Drawing methods draw in world units on a canvas
/// whose origin is the part's centre and whose y grows downwards (Skia's way); the measurements
/// are world units with y up, as <see cref="VehicleLook"/> gives them.
/// </summary>
internal abstract class VehicleDrawing
{
    /// <summary>The name used in the vehicle's paths.</summary>
    public abstract string Name { get; }

    public abstract Vector2 BodySize { get; }

    public abstract Vector2 ColliderSize { get; }

    public virtual IReadOnlyList<WheelDrawing> Wheels => [];

    /// <summary>The size of one animation frame; zero when the vehicle has no frames.</summary>
    public virtual Vector2 FrameSize => Vector2.Zero;

    public virtual Vector2 FrameOffset => Vector2.Zero;

    public abstract Vector2 BoyHead { get; }

    public abstract Vector2 GirlHead { get; }

    public abstract IReadOnlyList<TrailLook> Trails { get; }

    public bool HasFrames => FrameSize != Vector2.Zero;

    public abstract void DrawBody(SKCanvas canvas);

    /// <param name="frame">0 … 3.</param>
    public virtual void DrawFrame(SKCanvas canvas, int frame)
    {
    }
}

/// <summary>A wheel of a vehicle: its part name (shared by identical wheels), hub offset (y up), radius and look.</summary>
internal sealed record WheelDrawing(string Part, Vector2 Offset, float Radius, WheelStyle Style);
