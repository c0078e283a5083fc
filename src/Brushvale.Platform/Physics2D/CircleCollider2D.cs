/*
 * Builds one circle fixture on the carrying body whenever the base class's Refresh finds the
 * shape, scale or body changed.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;

namespace Brushvale.Platform.Physics2D;

/// <summary>A disc; an uneven scale takes the larger axis, so the disc stays round.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkShapeDirty();
        }
    }

    internal override Rect LocalBounds => new(Offset - new Vector2(_radius), new Vector2(2f * _radius));

    internal override void CreateFixtures(Body body, Vector2 scale, List<Fixture> into)
    {
        // Radius 0.5 at scale (2, 3) gives 1.5.
        float radius = _radius * MathF.Max(scale.X, scale.Y);
        // Written as a negation so NaN is refused along with zero and negative radii; the collider
        // then has no fixture.
        if (!(radius > 0f))
            return;
        into.Add(body.CreateCircle(radius, Density, (Offset * scale).ToAether()));
    }
}
