using System.Numerics;
using Brushvale.Platform.Time;
using Brushvale.Platform.Scenes;
using nkast.Aether.Physics2D.Dynamics;

namespace Brushvale.Platform.Physics2D;

/// <summary>
/// Makes its object a simulated body: the colliders on the same object become its shapes. The body
/// takes its place from the object when enabled and when code moves the object between fixed steps;
/// after each step the object takes the body's place. Velocity is in world units (metres) a second.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private bool _freezeRotation;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            if (Body is not null)
                Body.BodyType = ToAether(value);
        }
    }

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? _velocity;
        set
        {
            _velocity = value;
            if (Body is not null)
                Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity / AetherMath.DegreesToRadians;
        set
        {
            _angularVelocity = value;
            if (Body is not null)
                Body.AngularVelocity = value * AetherMath.DegreesToRadians;
        }
    }

    /// <summary>How much of the world's gravity pulls this body (0: none).</summary>
    public float GravityScale { get; set; } = 1f;

    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Body is not null)
                Body.FixedRotation = value;
        }
    }

    /// <summary>
    /// Where to draw the body this frame: between its places after the last two physics steps, by
    /// <see cref="GameTime.FixedStepFraction"/>. A place set by code since is drawn as it stands.
    /// </summary>
    public Vector2 InterpolatedPosition
    {
        get
        {
            Vector3 now = Transform.Position;
            var at = new Vector2(now.X, now.Y);
            return Body is null || at != SyncedPosition ? at : Vector2.Lerp(PreviousStepPosition, SyncedPosition, Time.FixedStepFraction);
        }
    }

    /// <summary>The rotation (degrees) to draw the body at this frame, interpolated as <see cref="InterpolatedPosition"/>.</summary>
    public float InterpolatedRotation
    {
        get
        {
            float now = Transform.RotationZ;
            if (Body is null || now != SyncedRotation)
                return now;
            float t = Time.FixedStepFraction;
            return PreviousStepRotation + (SyncedRotation - PreviousStepRotation) * t;
        }
    }

    /// <summary>The sum of its shapes' area × density (0 while disabled).</summary>
    public float Mass => Body?.Mass ?? 0f;

    /// <summary>The body's place in the world.</summary>
    public Vector2 Position => Body?.Position.ToNumerics() ?? new Vector2(Transform.Position.X, Transform.Position.Y);

    internal Body? Body { get; private set; }

    /// <summary>The object's pose as last written by or read into the body; a difference means code moved it.</summary>
    internal Vector2 SyncedPosition { get; set; }

    internal float SyncedRotation { get; set; }

    /// <summary>The pose before the last step (equal to the synced one after code moved the body).</summary>
    internal Vector2 PreviousStepPosition { get; set; }

    internal float PreviousStepRotation { get; set; }

    protected internal override void OnEnable()
    {
        PhysicsWorld2D world = PhysicsWorld2D.Of(Engine);
        Body = world.CreateBody(this);
        Body.BodyType = ToAether(_bodyType);
        Body.LinearVelocity = _velocity.ToAether();
        Body.AngularVelocity = _angularVelocity * AetherMath.DegreesToRadians;
        Body.FixedRotation = _freezeRotation;
        world.Register(this);
    }

    protected internal override void OnDisable()
    {
        if (Body is null)
            return;
        _velocity = Body.LinearVelocity.ToNumerics();
        _angularVelocity = Body.AngularVelocity / AetherMath.DegreesToRadians;
        Body removed = Body;
        Body = null;
        PhysicsWorld2D.Of(Engine).Unregister(this, removed);
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
