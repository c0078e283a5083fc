using System.Numerics;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using nkast.Aether.Physics2D.Dynamics;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// The physics side of a collider. An enabled collider is a shape of its object's
/// <see cref="Rigidbody2D"/> when the object has one, otherwise of a static body of its own that
/// follows the object at each fixed step (a collider on an interface rectangle or on an object moved
/// by code). Shapes are built at the object's world scale and rebuilt when it changes.
/// A trigger reports overlaps through <see cref="Component.OnTriggerEnter"/> and
/// <see cref="Component.OnTriggerExit"/> on the components of both objects.
/// Two colliders touch (collide, or raise trigger calls) only when each one's
/// <see cref="CollisionCategory"/> is in the other's <see cref="CollidesWith"/>; point and ray
/// queries see every collider.
/// </summary>
public abstract partial class Collider2D
{
    private readonly List<Fixture> _fixtures = new();
    private Vector2 _offset;
    private float _density = 1f;
    private float _friction = 0.2f;
    private int _category = 1;
    private int _collidesWith = AllCategories;
    private bool _shapeDirty = true;
    private Vector3 _builtScale;
    private Body? _builtOn;

    /// <summary>The shape's centre relative to the object, in its local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkShapeDirty();
        }
    }

    /// <summary>Every category bit: the default of <see cref="CollidesWith"/>.</summary>
    public const int AllCategories = -1;

    /// <summary>Mass per square unit of the shape; the body's mass is the sum over its shapes.</summary>
    public float Density
    {
        get => _density;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Density must be a finite number, zero or more.");
            _density = value;
            MarkShapeDirty();
        }
    }

    /// <summary>How much the shape grips what it slides on: 0 ice, 1 rubber.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Friction must be a finite number, zero or more.");
            _friction = value;
            foreach (Fixture fixture in _fixtures)
                fixture.Friction = value;
        }
    }

    /// <summary>The category bits this collider belongs to (one bit, usually); 1 by default.</summary>
    public int CollisionCategory
    {
        get => _category;
        set
        {
            _category = value;
            ApplyFilter();
        }
    }

    /// <summary>The categories this collider touches; all by default.</summary>
    public int CollidesWith
    {
        get => _collidesWith;
        set
        {
            _collidesWith = value;
            ApplyFilter();
        }
    }

    /// <summary>The body this collider is a shape of, if the object has one.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponent<Rigidbody2D>() is { Body: not null } body ? body : null;

    /// <summary>The order colliders were first enabled in: ties in queries and trigger calls follow it.</summary>
    internal int PhysicsId { get; set; }

    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    /// <summary>The body of its own, when no rigid body carries the shape.</summary>
    internal Body? OwnBody { get; private set; }

    internal Vector2 SyncedPosition { get; set; }

    internal float SyncedRotation { get; set; }

    /// <summary>The shape's extent in the object's local units (before scale), for texture coordinates.</summary>
    internal abstract Rect LocalBounds { get; }

    /// <summary>The shape's fixtures on <paramref name="body"/>, scaled by the object's world scale.</summary>
    internal abstract void CreateFixtures(Body body, Vector2 scale, List<Fixture> into);

    protected void MarkShapeDirty() => _shapeDirty = true;

    protected internal override void OnEnable() => PhysicsWorld2D.Of(Engine).Register(this);

    protected internal override void OnDisable() => PhysicsWorld2D.Of(Engine).Unregister(this);

    /// <summary>Builds or rebuilds the fixtures when the shape, scale or carrying body changed.</summary>
    internal void Refresh(PhysicsWorld2D world)
    {
        Body? carrier = AttachedRigidbody?.Body;
        Vector3 scale = Transform.LossyScale;
        if (!_shapeDirty && scale == _builtScale && ReferenceEquals(_builtOn, carrier ?? OwnBody) && _builtOn is not null)
        {
            for (int i = 0; i < _fixtures.Count; i++)
            {
                if (_fixtures[i].IsSensor != IsTrigger)
                    _fixtures[i].IsSensor = IsTrigger;
            }

            return;
        }

        RemoveFixtures();
        if (carrier is null)
        {
            OwnBody ??= world.CreateStaticBody(this);
        }
        else if (OwnBody is not null)
        {
            world.RemoveBody(OwnBody);
            OwnBody = null;
        }

        Body body = carrier ?? OwnBody!;
        CreateFixtures(body, new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)), _fixtures);
        foreach (Fixture fixture in _fixtures)
        {
            fixture.Tag = this;
            fixture.IsSensor = IsTrigger;
            fixture.Friction = _friction;
        }

        ApplyFilter();

        _builtOn = body;
        _builtScale = scale;
        _shapeDirty = false;
    }

    /// <summary>Leaves the world: fixtures and the body of its own are removed.</summary>
    internal void Teardown(PhysicsWorld2D world)
    {
        RemoveFixtures();
        if (OwnBody is not null)
        {
            world.RemoveBody(OwnBody);
            OwnBody = null;
        }

        _builtOn = null;
        _shapeDirty = true;
    }

    /// <summary>Where a world point falls on the shape, 0..1 across its extent from the lower-left.</summary>
    internal Vector2 TextureCoordAt(Vector2 worldPoint)
    {
        Vector3 local = Transform.InverseTransformPoint(new Vector3(worldPoint, Transform.Position.Z));
        Rect bounds = LocalBounds;
        return new Vector2(
            bounds.Width == 0f ? 0f : (local.X - bounds.X) / bounds.Width,
            bounds.Height == 0f ? 0f : (local.Y - bounds.Y) / bounds.Height);
    }

    /// <summary>Both sides accept each other's category.</summary>
    internal bool Touches(Collider2D other) => (_category & other._collidesWith) != 0 && (other._category & _collidesWith) != 0;

    private void ApplyFilter()
    {
        foreach (Fixture fixture in _fixtures)
        {
            fixture.CollisionCategories = (Category)_category;
            fixture.CollidesWith = (Category)_collidesWith;
        }
    }

    private void RemoveFixtures()
    {
        foreach (Fixture fixture in _fixtures)
        {
            fixture.Body?.Remove(fixture);
            // The library's broad phase keeps freed tree nodes with their fixtures until reused.
            fixture.Tag = null;
        }
        _fixtures.Clear();
    }
}
