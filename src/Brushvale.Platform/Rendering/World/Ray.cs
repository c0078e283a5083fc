using System.Numerics;

namespace Brushvale.Platform.Rendering;

/// <summary>A ray in world space: where it starts and the unit direction it points.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
