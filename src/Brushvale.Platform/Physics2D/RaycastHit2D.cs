/*
 * Carries one query hit; from GetRayIntersectionAll, Normal is usually zero and Distance counts
 * lengths of the ray's direction.
 */
using System.Numerics;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Physics2D;

/// <summary>A collider met by a ray.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance, Vector2 TextureCoord)
{
    public Transform Transform => Collider.Transform;
}
