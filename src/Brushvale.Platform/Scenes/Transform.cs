using System.Numerics;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// Place of a scene object: position, scale and rotation about z, local to its parent, and the
/// parent / children links. World values are composed from the parents on each read
/// (scale, then rotation, then the parent's position), so they are never stale.
/// Rotations are in degrees, counter-clockwise.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z relative to the parent, in degrees.</summary>
    public float LocalRotationZ { get; set; }

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Position among the parent's children (or among the scene's top-level objects); later draws above.</summary>
    public int SiblingIndex
    {
        get => _parent is null ? GameObject.Engine.SceneManager.RootIndexOf(GameObject) : _parent._children.IndexOf(this);
        set => SetSiblingIndex(value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation about z, in degrees.</summary>
    public float RotationZ
    {
        get => _parent is null ? LocalRotationZ : _parent.RotationZ + LocalRotationZ;
        set => LocalRotationZ = _parent is null ? value : value - _parent.RotationZ;
    }

    /// <summary>World scale, the product of the scales up the hierarchy.</summary>
    public Vector3 LossyScale => _parent is null ? LocalScale : _parent.LossyScale * LocalScale;

    /// <summary>A point in this transform's local space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var world = Rotate(local * LocalScale, LocalRotationZ) + LocalPosition;
        return _parent is null ? world : _parent.TransformPoint(world);
    }

    /// <summary>A world point, in this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = _parent is null ? world : _parent.InverseTransformPoint(world);
        var unrotated = Rotate(inParent - LocalPosition, -LocalRotationZ);
        return new Vector3(
            SafeDivide(unrotated.X, LocalScale.X),
            SafeDivide(unrotated.Y, LocalScale.Y),
            SafeDivide(unrotated.Z, LocalScale.Z));
    }

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the top level of the scene).
    /// With <paramref name="worldPositionStays"/> the object keeps its place on screen;
    /// without it, it keeps its local values (the template layout).
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent))
            return;
        if (parent is not null)
        {
            if (!ReferenceEquals(parent.GameObject.Engine, GameObject.Engine))
                throw new InvalidOperationException("A parent must belong to the same engine.");
            for (var t = parent; t is not null; t = t._parent)
            {
                if (ReferenceEquals(t, this))
                    throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
            }
        }

        var worldPosition = Position;
        var worldRotation = RotationZ;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        if (_parent is null)
            GameObject.Engine.SceneManager.RemoveRoot(GameObject);
        else
            _parent._children.Remove(this);

        _parent = parent;
        if (parent is null)
            GameObject.Engine.SceneManager.AddRoot(GameObject);
        else
            parent._children.Add(this);

        if (worldPositionStays)
        {
            Position = worldPosition;
            RotationZ = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }

        if (wasActive != GameObject.ActiveInHierarchy)
            GameObject.OnHierarchyActiveChanged();
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.Engine.SceneManager.MoveRoot(GameObject, index);
            return;
        }

        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by name, or by a path of names separated by '/'; null when absent.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == name)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
                return null;
            current = next;
        }

        return current;
    }

    internal void DetachForDestroy()
    {
        if (_parent is null)
            GameObject.Engine.SceneManager.RemoveRoot(GameObject);
        else
            _parent._children.Remove(this);
        _parent = null;
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f)
            return v;
        var radians = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    // A zero scale flattens an axis; keep the local value at zero rather than producing infinities.
    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
