using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// The layout rectangle of a user-interface object, resolved against its parent's rectangle.
/// <see cref="AnchorMin"/> and <see cref="AnchorMax"/> are fractions of the parent rectangle; where
/// they differ the rectangle stretches with the parent, and <see cref="SizeDelta"/> is what it adds to
/// the anchors' span. <see cref="AnchoredPosition"/> is the offset of this rectangle's
/// <see cref="Pivot"/> from the anchor point. The object's <see cref="Scenes.Transform"/> keeps the
/// resolved local position, so scale, rotation and world positions come from the transform, and
/// writing the transform's position directly moves the anchored position with it.
/// In a screen canvas, world units are screen pixels (origin bottom-left).
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    // The anchor point last applied to the transform's local position, and the parent it was
    // resolved against; they let the anchored position survive parent resizes and re-parenting.
    private bool _synced;
    private Vector2 _appliedAnchorPoint;
    private Transform? _syncedParent;
    private Vector3 _syncedLocalPosition;

    /// <summary>Creates a user-interface object with a rectangle, as a child of <paramref name="parent"/>.</summary>
    public static RectTransform Create(string name, Transform parent)
    {
        var gameObject = new GameObject(name, parent);
        return gameObject.AddComponent<RectTransform>();
    }

    /// <summary>The rectangle of an object, added when it has none.</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set
        {
            Sync();
            _anchorMin = value;
            Sync();
        }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set
        {
            Sync();
            _anchorMax = value;
            Sync();
        }
    }

    /// <summary>The point of the rectangle that the anchored position places, and that scale and rotation turn about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            Sync();
            _pivot = value;
            Sync();
        }
    }

    /// <summary>The rectangle's size less the anchors' span of the parent; its size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            Sync();
            _sizeDelta = value;
            Sync();
        }
    }

    /// <summary>Stretches the rectangle over the whole of its parent's.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) - _appliedAnchorPoint;
        }
        set
        {
            Sync();
            SetLocalXY(_appliedAnchorPoint + value);
        }
    }

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>The resolved size: the anchors' span of the parent plus <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get
        {
            RectTransform? parent = ParentRectTransform();
            if (parent is null)
                GameObject.GetComponent<Canvas>()?.UpdateRootLayout();
            Vector2 parentSize = parent?.Size ?? Vector2.Zero;
            return parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        Vector2 span = ParentRect().Size * (_anchorMax - _anchorMin);
        Vector2 delta = _sizeDelta;
        if (axis == Axis.Horizontal)
            delta.X = size - span.X;
        else
            delta.Y = size - span.Y;
        SizeDelta = delta;
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right corners in world space.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        Sync();
        Rect r = Rect;
        corners[0] = Transform.TransformPoint(new Vector3(r.XMin, r.YMin, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(r.XMin, r.YMax, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(r.XMax, r.YMin, 0f));
    }

    /// <summary>The corners on the screen (pixels, origin bottom-left), in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Span<Vector3> world = stackalloc Vector3[4];
        GetWorldCorners(world);
        Canvas? canvas = Canvas.RootOf(this);
        for (int i = 0; i < 4; i++)
            corners[i] = canvas is null ? new Vector2(world[i].X, world[i].Y) : canvas.WorldToScreen(world[i]);
    }

    /// <summary>
    /// A screen point (pixels, origin bottom-left) in this rectangle's own space (relative to the
    /// pivot). False when the point cannot be mapped (a world canvas with no camera).
    /// </summary>
    public bool ScreenPointToLocalPoint(Vector2 screen, out Vector2 local)
    {
        Sync();
        Canvas? canvas = Canvas.RootOf(this);
        Vector3 world;
        if (canvas is null)
            world = new Vector3(screen, 0f);
        else if (!canvas.ScreenToWorld(screen, out world))
        {
            local = default;
            return false;
        }

        Vector3 p = Transform.InverseTransformPoint(world);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>
    /// Brings the transform's local position in line with the parent's current rectangle, so the
    /// anchored position holds. Called before layout is read and for every rectangle each frame.
    /// </summary>
    internal void Sync()
    {
        Transform? parent = Transform.Parent;
        Vector2 anchorPoint = AnchorPointIn(ParentRect());
        if (!_synced)
        {
            // Whatever local position the object had when it got its rectangle becomes the layout.
            _synced = true;
        }
        else if (!ReferenceEquals(parent, _syncedParent))
        {
            // Re-parented keeping local values (a template copied under a parent): keep the
            // anchored position. Re-parented keeping the world place: keep the new local position.
            if (Transform.LocalPosition == _syncedLocalPosition)
                SetLocalXY(anchorPoint + (new Vector2(_syncedLocalPosition.X, _syncedLocalPosition.Y) - _appliedAnchorPoint));
        }
        else if (anchorPoint != _appliedAnchorPoint)
        {
            SetLocalXY(new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) + anchorPoint - _appliedAnchorPoint);
        }

        _syncedParent = parent;
        _appliedAnchorPoint = anchorPoint;
        _syncedLocalPosition = Transform.LocalPosition;
    }

    /// <summary>Sets up the root rectangle of a canvas: placed and scaled directly, no parent layout.</summary>
    internal void SetAsCanvasRoot(Vector3 position, Vector2 size, float scale)
    {
        _anchorMin = _anchorMax = Vector2.Zero;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = size;
        Transform.LocalPosition = position;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        _synced = false;
        Sync();
    }

    private RectTransform? ParentRectTransform() => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    private Rect ParentRect() => ParentRectTransform()?.Rect ?? default;

    private Vector2 AnchorPointIn(Rect parent)
    {
        Vector2 anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parent.Position + parent.Size * anchor;
    }

    private void SetLocalXY(Vector2 xy)
    {
        Vector3 local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(xy.X, xy.Y, local.Z);
        _syncedLocalPosition = Transform.LocalPosition;
    }
}

/// <summary>An axis of a rectangle.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
