using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Time;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Brushvale.Platform.Physics2D;

/// <summary>
/// The 2D physics of one engine, one world unit a metre. Each fixed step, after the fixed updates:
/// bodies and colliders take the places code gave their objects, the world steps, moving bodies
/// write their places back to their objects, then trigger exits and enters are raised.
/// Queries see the objects where they stand when asked.
/// Steps are discrete, without the library's continuous (time of impact) pass: that pass allocates
/// on every step while a body touches a static shape, and nothing here moves as far as its own
/// thickness in one step, which is when a body could pass through a thin shape without it.
/// </summary>
public sealed class PhysicsWorld2D : IFrameStage
{
    /// <summary>The pull of the earth.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    private readonly World _world = new(AVector2.Zero);
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Fixture> _candidates = new();
    private readonly List<Collider2D> _scratch = new();
    private readonly QueryReportFixtureDelegate _collect;
    private readonly RayCastReportFixtureDelegate _collectRayHit;
    private readonly TriggerTracker _triggers;
    private List<RaycastHit2D>? _rayHits;
    private float _rayReach;
    private int _lastColliderId;

    private PhysicsWorld2D()
    {
        _collect = fixture =>
        {
            _candidates.Add(fixture);
            return true;
        };
        _collectRayHit = (fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is Collider2D collider)
            {
                Vector2 at = point.ToNumerics();
                AddNearest(_rayHits!, new RaycastHit2D(collider, at, normal.ToNumerics(), fraction * _rayReach, collider.TextureCoordAt(at)));
            }

            // Go on to the end of the ray: every collider met is reported.
            return 1f;
        };
        _triggers = new TriggerTracker(_world);
    }

    /// <summary>The engine's physics, created (and added to its fixed step) on first use.</summary>
    public static PhysicsWorld2D Of(Engine engine) => engine.GetOrCreateSystem(static e =>
    {
        var physics = new PhysicsWorld2D();
        e.AddFrameStage(physics);
        return physics;
    });

    public FramePhase Phase => FramePhase.FixedStep;

    /// <summary>Metres a second squared; a scene may set another.</summary>
    public Vector2 Gravity { get; set; } = DefaultGravity;

    void IFrameStage.Run(Engine engine) => Step(GameTime.FixedDeltaTime);

    /// <summary>
    /// Every collider containing <paramref name="point"/> (world units), in the order they were first
    /// enabled. Returns how many were found.
    /// </summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        SyncFromScene();
        CollectAt(point, results);
        SortById(results);
        return results.Count;
    }

    /// <summary>
    /// Every collider a 2D ray meets within <paramref name="distance"/>, nearest first (colliders the
    /// ray starts in come first, at distance 0); equal distances in the order the colliders were first enabled.
    /// </summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        SyncFromScene();
        if (direction.LengthSquared() == 0f || !(distance >= 0f))
            return 0;
        direction = Vector2.Normalize(direction);
        // The library needs an end point; a million metres is beyond any scene.
        float reach = MathF.Min(distance, 1e6f);

        _scratch.Clear();
        CollectAt(origin, _scratch);
        foreach (Collider2D inside in _scratch)
            results.Add(new RaycastHit2D(inside, origin, -direction, 0f, inside.TextureCoordAt(origin)));
        // Emptied after use as well: a long-lived list would keep the last scene's objects alive.
        _scratch.Clear();

        if (reach > 0f)
        {
            _rayHits = results;
            _rayReach = reach;
            _world.RayCast(_collectRayHit, origin.ToAether(), (origin + direction * reach).ToAether());
            _rayHits = null;
        }

        SortByDistance(results);
        return results.Count;
    }

    /// <summary>
    /// Every collider a camera ray meets, nearest along the ray first (by the objects' depth; equal
    /// depths in the order the colliders were first enabled). The ray crosses the shapes where it
    /// meets the plane z = 0, which is everywhere for the view axis of the orthographic camera.
    /// </summary>
    public int GetRayIntersectionAll(Ray ray, List<RaycastHit2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        Vector3 o = ray.Origin;
        Vector3 d = ray.Direction;
        if (d.Z == 0f)
            return RaycastAll(new Vector2(o.X, o.Y), new Vector2(d.X, d.Y), float.PositiveInfinity, results);
        float toPlane = -o.Z / d.Z;
        var point = new Vector2(o.X + d.X * toPlane, o.Y + d.Y * toPlane);

        SyncFromScene();
        _scratch.Clear();
        CollectAt(point, _scratch);
        foreach (Collider2D collider in _scratch)
        {
            float along = (collider.Transform.Position.Z - o.Z) / d.Z;
            if (along >= 0f)
                results.Add(new RaycastHit2D(collider, point, Vector2.Zero, along, collider.TextureCoordAt(point)));
        }
        _scratch.Clear();

        SortByDistance(results);
        return results.Count;
    }

    internal Body CreateBody(Rigidbody2D owner)
    {
        Vector3 position = owner.Transform.Position;
        Body body = _world.CreateBody(new AVector2(position.X, position.Y), owner.Transform.RotationZ * AetherMath.DegreesToRadians, BodyType.Dynamic);
        // Gravity is applied per body, so each can have its own scale.
        body.IgnoreGravity = true;
        body.IgnoreCCD = true;
        body.Tag = owner;
        return body;
    }

    internal Body CreateStaticBody(Collider2D owner)
    {
        Vector3 position = owner.Transform.Position;
        Body body = _world.CreateBody(new AVector2(position.X, position.Y), owner.Transform.RotationZ * AetherMath.DegreesToRadians, BodyType.Static);
        // The library runs its continuous pass against static shapes unless they opt out.
        body.IgnoreCCD = true;
        body.Tag = owner;
        owner.SyncedPosition = new Vector2(position.X, position.Y);
        owner.SyncedRotation = owner.Transform.RotationZ;
        return body;
    }

    internal void RemoveBody(Body body)
    {
        // A removed body may linger in the library's scratch (freed tree nodes, islands): it must
        // not lead back to the scene object.
        body.Tag = null;
        _world.Remove(body);
    }

    internal void Register(Rigidbody2D body)
    {
        _bodies.Add(body);
        Vector3 position = body.Transform.Position;
        body.SyncedPosition = body.PreviousStepPosition = new Vector2(position.X, position.Y);
        body.SyncedRotation = body.PreviousStepRotation = body.Transform.RotationZ;
        RefreshCollidersOf(body.GameObject);
    }

    internal void Unregister(Rigidbody2D rigidbody, Body body)
    {
        _bodies.Remove(rigidbody);
        // The object's colliders move to bodies of their own before the body goes.
        RefreshCollidersOf(rigidbody.GameObject);
        RemoveBody(body);
    }

    internal void Register(Collider2D collider)
    {
        if (collider.PhysicsId == 0)
            collider.PhysicsId = ++_lastColliderId;
        _colliders.Add(collider);
        if (collider is BoxCollider2D box)
            box.FollowRect();
        collider.Refresh(this);
    }

    internal void Unregister(Collider2D collider)
    {
        _colliders.Remove(collider);
        collider.Teardown(this);
    }

    private void Step(float dt)
    {
        SyncFromScene();
        AVector2 gravity = Gravity.ToAether();
        foreach (Rigidbody2D rigidbody in _bodies)
        {
            Body body = rigidbody.Body!;
            if (body.BodyType == BodyType.Dynamic && rigidbody.GravityScale != 0f && body.Awake)
                body.ApplyForce(gravity * (rigidbody.GravityScale * body.Mass));
            rigidbody.PreviousStepPosition = rigidbody.SyncedPosition;
            rigidbody.PreviousStepRotation = rigidbody.SyncedRotation;
        }

        _world.Step(dt);
        foreach (Rigidbody2D rigidbody in _bodies)
        {
            Body body = rigidbody.Body!;
            if (body.BodyType == BodyType.Static)
                continue;
            Transform transform = rigidbody.Transform;
            transform.Position = new Vector3(body.Position.X, body.Position.Y, transform.Position.Z);
            transform.RotationZ = body.Rotation / AetherMath.DegreesToRadians;
            // Read back what the transform holds, so rounding is not mistaken for a move by code.
            Vector3 now = transform.Position;
            rigidbody.SyncedPosition = new Vector2(now.X, now.Y);
            rigidbody.SyncedRotation = transform.RotationZ;
        }

        _triggers.Update(_colliders);
    }

    /// <summary>Brings bodies and shapes to where code put their objects since the last step.</summary>
    private void SyncFromScene()
    {
        foreach (Rigidbody2D rigidbody in _bodies)
        {
            Vector3 position = rigidbody.Transform.Position;
            var at = new Vector2(position.X, position.Y);
            float rotation = rigidbody.Transform.RotationZ;
            if (at != rigidbody.SyncedPosition || rotation != rigidbody.SyncedRotation)
            {
                rigidbody.Body!.SetTransform(at.ToAether(), rotation * AetherMath.DegreesToRadians);
                // Moved by code: drawn where it now stands, not swept from the old place.
                rigidbody.SyncedPosition = rigidbody.PreviousStepPosition = at;
                rigidbody.SyncedRotation = rigidbody.PreviousStepRotation = rotation;
            }
        }

        foreach (Collider2D collider in _colliders)
        {
            if (collider is BoxCollider2D box)
                box.FollowRect();
            collider.Refresh(this);
            if (collider.OwnBody is not { } own)
                continue;
            Vector3 position = collider.Transform.Position;
            var at = new Vector2(position.X, position.Y);
            float rotation = collider.Transform.RotationZ;
            if (at != collider.SyncedPosition || rotation != collider.SyncedRotation)
            {
                own.SetTransform(at.ToAether(), rotation * AetherMath.DegreesToRadians);
                collider.SyncedPosition = at;
                collider.SyncedRotation = rotation;
            }
        }
    }

    private void RefreshCollidersOf(GameObject gameObject)
    {
        foreach (Collider2D collider in _colliders)
        {
            if (ReferenceEquals(collider.GameObject, gameObject))
                collider.Refresh(this);
        }
    }

    /// <summary>Adds each collider with a shape containing the point, once.</summary>
    private void CollectAt(Vector2 point, List<Collider2D> into)
    {
        AVector2 p = point.ToAether();
        var box = new AABB(new AVector2(point.X - 1e-4f, point.Y - 1e-4f), new AVector2(point.X + 1e-4f, point.Y + 1e-4f));
        _candidates.Clear();
        _world.QueryAABB(_collect, ref box);
        foreach (Fixture fixture in _candidates)
        {
            if (fixture.Tag is Collider2D collider && !into.Contains(collider) && fixture.TestPoint(ref p))
                into.Add(collider);
        }
        _candidates.Clear();
    }

    // Insertion sorts: the lists are short, the order stays stable, and nothing is allocated (a ray is cast every painting frame).
    private static void SortByDistance(List<RaycastHit2D> hits)
    {
        for (int i = 1; i < hits.Count; i++)
        {
            RaycastHit2D hit = hits[i];
            int j = i - 1;
            while (j >= 0 && Before(hit, hits[j]))
            {
                hits[j + 1] = hits[j];
                j--;
            }

            hits[j + 1] = hit;
        }

        static bool Before(in RaycastHit2D a, in RaycastHit2D b) =>
            a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider.PhysicsId < b.Collider.PhysicsId);
    }

    private static void SortById(List<Collider2D> colliders)
    {
        for (int i = 1; i < colliders.Count; i++)
        {
            Collider2D collider = colliders[i];
            int j = i - 1;
            while (j >= 0 && colliders[j].PhysicsId > collider.PhysicsId)
            {
                colliders[j + 1] = colliders[j];
                j--;
            }

            colliders[j + 1] = collider;
        }
    }

    private static void AddNearest(List<RaycastHit2D> hits, RaycastHit2D hit)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            if (!ReferenceEquals(hits[i].Collider, hit.Collider))
                continue;
            if (hit.Distance < hits[i].Distance)
                hits[i] = hit;
            return;
        }

        hits.Add(hit);
    }
}
