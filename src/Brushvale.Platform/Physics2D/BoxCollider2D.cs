using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using nkast.Aether.Physics2D.Dynamics;

namespace Brushvale.Platform.Physics2D;

/// <summary>A rectangle. With <see cref="FitToRect"/> it takes the size and centre of its object's interface rectangle at each fixed step.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private bool _fitToRect;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkShapeDirty();
        }
    }

    /// <summary>Follow the object's <see cref="RectTransform"/>: its size, and its centre as the offset.</summary>
    public bool FitToRect
    {
        get => _fitToRect;
        set
        {
            _fitToRect = value;
            MarkShapeDirty();
        }
    }

    internal override Rect LocalBounds => new(Offset - _size / 2f, _size);

    internal void FollowRect()
    {
        if (!_fitToRect)
            return;
        Rect rect = RectTransform.Of(GameObject).Rect;
        if (rect.Size != _size || rect.Center != Offset)
        {
            _size = rect.Size;
            Offset = rect.Center;
        }
    }

    internal override void CreateFixtures(Body body, Vector2 scale, List<Fixture> into)
    {
        float width = _size.X * scale.X;
        float height = _size.Y * scale.Y;
        // A flat box has no area for the physics library; it simply is not there.
        if (!(width > 0f) || !(height > 0f))
            return;
        into.Add(body.CreateRectangle(width, height, Density, (Offset * scale).ToAether()));
    }
}
