/*
 * Checks the 2D physics world through an engine stepped by hand: motion, trigger calls, queries,
 * filters, materials and interpolation. Thing and Box build the objects, each with a probe that
 * writes its trigger calls into one shared journal, so a test can compare their order across
 * objects. With a frame set to one fixed step, step counts turn directly into seconds and the
 * expected positions can be worked out by hand. Dispose fails a test whose run left a fault in the
 * host.
 */
using System.Numerics;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;

namespace Brushvale.Tests.Platform.Physics2D;

public sealed class PhysicsWorld2DTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _journal = new();

    /// <summary>
    /// A frame lasts 0.02 s, so Step(50) is one second of simulated time. The interpolation test
    /// overrides this.
    /// </summary>
    public PhysicsWorld2DTests()
    {
        // One fixed step a frame.
        _test.Host.FrameSeconds = 0.02;
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    private PhysicsWorld2D Physics => _test.Host.Engine.Physics2D;

    /// <summary>Writes the trigger calls its object hears into the shared journal.</summary>
    private sealed class TriggerProbe : Component
    {
        /// <summary>
        /// Starts as a private list and is replaced by Thing with the test's shared one.
        /// </summary>
        public List<string> Journal { get; set; } = new();

        /// <summary>
        /// The listener's name comes first: "A+Car" means that A heard Car enter, and "A-Car" that
        /// A heard it leave.
        /// </summary>
        protected internal override void OnTriggerEnter(Collider2D other) => Journal.Add($"{Name}+{other.Name}");

        protected internal override void OnTriggerExit(Collider2D other) => Journal.Add($"{Name}-{other.Name}");
    }

    /// <summary>
    /// Makes an object with a probe but no collider or body; tests add those themselves, since the
    /// order of adding can matter.
    /// </summary>
    private GameObject Thing(string name, float x, float y, float z = 0f)
    {
        var thing = new GameObject(_test.Host.Engine, name);
        thing.Transform.Position = new Vector3(x, y, z);
        thing.AddComponent<TriggerProbe>().Journal = _journal;
        return thing;
    }

    /// <summary>
    /// The box is centred on the given position, so a width of 2 at x 4 spans 3 to 5. Without a
    /// Rigidbody2D added by the test it stays put.
    /// </summary>
    private BoxCollider2D Box(string name, float x, float y, float width, float height, bool trigger = false, float z = 0f)
    {
        var box = Thing(name, x, y, z).AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        box.IsTrigger = trigger;
        return box;
    }

    [Fact]
    public void DynamicBody_FallsUnderEarthGravity_UnlessItsScaleIsZero()
    {
        var falling = Thing("Falling", 0f, 0f);
        falling.AddComponent<CircleCollider2D>();
        falling.AddComponent<Rigidbody2D>();
        var floating = Thing("Floating", 5f, 0f);
        floating.AddComponent<CircleCollider2D>();
        floating.AddComponent<Rigidbody2D>().GravityScale = 0f;

        // If each step updates the velocity before the position, fifty steps fall 9.81 × 0.0004 ×
        // 1275 ≈ 5.0 units, where exact free fall gives 4.905. The range below admits both.
        _test.Host.Step(50);

        // One second of free fall: half g t², a little more with a step-wise integrator.
        Assert.InRange(falling.Transform.Position.Y, -5.1f, -4.85f);
        Assert.InRange(falling.GetComponent<Rigidbody2D>()!.Velocity.Y, -9.9f, -9.7f);
        Assert.Equal(0f, floating.Transform.Position.Y);
    }

    [Fact]
    public void SceneGravity_CanBeChanged()
    {
        Physics.Gravity = new Vector2(2f, 0f);
        var body = Thing("Body", 0f, 0f);
        body.AddComponent<CircleCollider2D>();
        body.AddComponent<Rigidbody2D>();

        _test.Host.Step(50);

        // Half of 2 × 1² is 1, and about 1.02 when summed step by step. The height stays 0 because
        // the new vector replaces the downward pull and is not added to it.
        Assert.InRange(body.Transform.Position.X, 0.95f, 1.1f);
        Assert.Equal(0f, body.Transform.Position.Y, 4);
    }

    [Fact]
    public void KinematicBody_PassingThroughTwoSensors_RaisesEachEnterAndExitOnceOnBothSides()
    {
        // A spans x -1 to 1 and B spans 3 to 5. The car is 1 wide, so it leaves A when its centre
        // passes 1.5 and meets B at 2.5; the two visits cannot overlap.
        Box("A", 0f, 0f, 2f, 2f, trigger: true);
        Box("B", 4f, 0f, 2f, 2f, trigger: true);
        var car = Box("Car", -3f, 0f, 1f, 1f);
        var body = car.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = new Vector2(5f, 0f);

        _test.Host.Step(100);

        Assert.Equal(
            new[] { "A+Car", "Car+A", "A-Car", "Car-A", "B+Car", "Car+B", "B-Car", "Car-B" },
            _journal);
        // Two seconds at 5 units a second from -3 end at 7: the sensors reported the car without
        // slowing it.
        Assert.InRange(car.Transform.Position.X, 6.9f, 7.1f);
    }

    [Fact]
    public void OverlappingSensors_AreEnteredInOrder_AndLeftInOrder()
    {
        // A spans x -2 to 2 and B spans -1 to 3. The car's centre meets A at -2.5 and B at -1.5,
        // then leaves A at 2.5 and B at 3.5, so it is inside both for a while.
        Box("A", 0f, 0f, 4f, 2f, trigger: true);
        Box("B", 1f, 0f, 4f, 2f, trigger: true);
        var car = Box("Car", -4f, 0f, 1f, 1f);
        var body = car.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = new Vector2(5f, 0f);

        _test.Host.Step(100);

        // The two sensors overlap each other from the start.
        Assert.Equal(
            new[] { "A+B", "B+A", "A+Car", "Car+A", "B+Car", "Car+B", "A-Car", "Car-A", "B-Car", "Car-B" },
            _journal);
    }

    [Fact]
    public void Exit_IsRaisedWhenEitherSideIsDisabledOrDestroyed()
    {
        var zone = Box("Zone", 0f, 0f, 4f, 4f, trigger: true);
        var cell = Box("Cell", 0f, 0f, 1f, 1f);
        // Neither object has a body, yet their overlap is reported on the first step.
        _test.Host.Step();
        Assert.Equal(new[] { "Zone+Cell", "Cell+Zone" }, _journal);

        _journal.Clear();
        // Disabling counts as leaving, and both sides still hear it because both objects live on.
        // Enabling again in the same place is a fresh entry.
        cell.Enabled = false;
        _test.Host.Step();
        cell.Enabled = true;
        _test.Host.Step();
        Assert.Equal(new[] { "Zone-Cell", "Cell-Zone", "Zone+Cell", "Cell+Zone" }, _journal);

        _journal.Clear();
        _test.Host.Engine.Destroy(zone.GameObject);
        // Only the survivor hears the exit, as the destroyed zone's own probe is gone. The extra
        // frames would show a repeated call.
        _test.Host.Step(3);
        Assert.Equal(new[] { "Cell-Zone" }, _journal);
    }

    [Fact]
    public void ColliderAddedBeforeItsBody_BecomesTheBodysShape_AndLeavesItWhenTheBodyGoes()
    {
        var cell = Box("Cell", 0f, 0f, 1f, 1f, trigger: true);
        // The collider already exists in the world without a body; adding one has to hand the
        // shape over to it.
        var body = cell.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = new Vector2(10f, 0f);
        var hits = new List<Collider2D>();

        _test.Host.Step(10);
        Assert.Same(body, cell.AttachedRigidbody);
        // Ten steps of 0.02 s at 10 units a second carry the cell to x 2. A hit there proves that
        // its shape moved with the body.
        Assert.Equal(1, Physics.OverlapPointAll(new Vector2(2f, 0f), hits));

        // Destroys the body component alone; the object and its collider remain.
        _test.Host.Engine.Destroy(body);
        _test.Host.Step(10);
        Assert.Null(cell.AttachedRigidbody);
        // The shape stays where the body left it, at x 2 and not back at 0, and is found once, so
        // no second copy stays behind.
        Assert.Equal(1, Physics.OverlapPointAll(new Vector2(2f, 0f), hits));
    }

    [Fact]
    public void CollidersOfOneObject_DoNotTriggerEachOther()
    {
        var cell = Box("Cell", 0f, 0f, 2f, 2f, trigger: true);
        // The circle sits in the middle of a sensor box, an overlap that would be reported if the
        // two belonged to different objects.
        cell.GameObject.AddComponent<CircleCollider2D>();

        _test.Host.Step(3);

        Assert.Empty(_journal);
    }

    [Fact]
    public void ColliderWithoutBody_FollowsItsObject_AndAnInterfaceRectangle()
    {
        var marker = Box("Marker", 0f, 0f, 1f, 1f);
        Canvas canvas = UITestKit.AddCanvas(_test.Host.Engine);
        RectTransform rect = UITestKit.AddRect(canvas, "Swatch", Vector2.Zero, new Vector2(150f, 150f));
        var fitted = rect.GameObject.AddComponent<BoxCollider2D>();
        fitted.FitToRect = true;
        var hits = new List<Collider2D>();
        _test.Host.Step();

        marker.Transform.Position = new Vector3(10f, 0f, 0f);
        // No frame is stepped between the move and this query, so the query itself has to take the
        // object's new place into account. The marker now spans x 9.5 to 10.5.
        Physics.OverlapPointAll(new Vector2(10.4f, 0.4f), hits);
        Assert.Equal(new Collider2D[] { marker }, hits);

        // Moved and resized as a rectangle: the collider takes its new place and size.
        rect.AnchoredPosition = new Vector2(300f, 0f);
        rect.SizeDelta = new Vector2(600f, 150f);
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so this point sits just inside corner 2, at 2%
        // of the diagonal. A collider still at the old place and size would miss it.
        Vector3 nearRight = corners[2] - (corners[2] - corners[0]) * 0.02f;
        Physics.OverlapPointAll(new Vector2(nearRight.X, nearRight.Y), hits);
        Assert.Equal(new Collider2D[] { fitted }, hits);
    }

    [Fact]
    public void Ray_ThroughOverlappingColliders_ReturnsEveryOne_NearestFirst()
    {
        // The boxes are created out of order along the ray, so a result in creation order would
        // fail the test.
        var far = Box("Far", 6f, 0f, 2f, 2f);
        var near = Box("Near", 2f, 0f, 2f, 2f, trigger: true);
        var middle = Thing("Middle", 4f, 0f).AddComponent<CircleCollider2D>();
        middle.Radius = 1.5f;
        var start = Box("Start", 0f, 0f, 1f, 1f);
        Box("Aside", 4f, 5f, 1f, 1f);
        var hits = new List<RaycastHit2D>();

        Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 100f, hits);

        Assert.Equal(new Collider2D[] { start, near, middle, far }, hits.Select(h => h.Collider));
        // The ray starts inside Start, which counts as distance 0. Near begins at 2 - 1 = 1, the
        // circle at 4 - 1.5 = 2.5 and Far at 6 - 1 = 5, although Near and the circle overlap.
        Assert.Equal(new[] { 0f, 1f, 2.5f, 5f }, hits.Select(h => MathF.Round(h.Distance, 3)));
        // The normal points back against the ray, out of the left side that it entered.
        Assert.Equal(new Vector2(-1f, 0f), hits[1].Normal);
        Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 3f, hits);
        // Far, at distance 5, is beyond the length of 3. A count of 3 also shows that the list is
        // refilled: appending to the four earlier hits would give 7.
        Assert.Equal(3, hits.Count);
    }

    [Fact]
    public void CameraRay_ReturnsEveryColliderUnderThePoint_ByDepth_WithTheTextureCoordinate()
    {
        var back = Box("Back", 0f, 0f, 4f, 4f, z: 2f);
        var front = Box("Front", 1f, 1f, 4f, 2f, z: 1f);
        var canvas = Box("Canvas", 12f, 3f, 4f, 2f);
        canvas.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var level = Box("Level", 1.5f, 1.5f, 1f, 1f);
        var hits = new List<RaycastHit2D>();

        // The point (1.5, 1.5) lies inside all three boxes. The ray comes from z -10 and moves up
        // the z axis, so it meets Level at 0, Front at 1 and Back at 2.
        Physics.GetRayIntersectionAll(new Ray(new Vector3(1.5f, 1.5f, -10f), Vector3.UnitZ), hits);
        Assert.Equal(new Collider2D[] { level, front, back }, hits.Select(h => h.Collider));

        // The canvas spans x 8 … 16 and y 1 … 5 at scale 2; (14, 4) is three quarters across, three quarters up.
        Physics.GetRayIntersectionAll(new Ray(new Vector3(14f, 4f, -10f), Vector3.UnitZ), hits);
        RaycastHit2D hit = Assert.Single(hits);
        Assert.Same(canvas, hit.Collider);
        // (14 - 8) / 8 and (4 - 1) / 4 both give 0.75, so the coordinate is measured from the
        // lower left corner of the scaled box.
        Assert.Equal(0.75f, hit.TextureCoord.X, 4);
        Assert.Equal(0.75f, hit.TextureCoord.Y, 4);
    }

    [Fact]
    public void DestroyedObject_HitByRays_IsNotKeptAliveByTheWorld()
    {
        // A scene's canvas is hit by every painting ray; after the scene ends the world must hold
        // nothing of it: not the last hit, nor the physics library's leftovers of its shape.
        var gone = RayHitThenDestroyed();
        // Frames have to pass after Destroy so that the world can let go of the object before
        // reachability is tested.
        _test.Host.Step(2);

        Assert.True(Collectable.IsGone(gone), "The destroyed object is still reachable from the physics world.");
    }

    /// <summary>
    /// Kept out of line so that the locals holding the object and the hits end with this call.
    /// Inlined into the test, they could keep the object reachable and spoil the check.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<GameObject> RayHitThenDestroyed()
    {
        var canvas = Box("Canvas", 0f, 0f, 4f, 4f);
        var hits = new List<RaycastHit2D>();
        Physics.GetRayIntersectionAll(new Ray(new Vector3(0.5f, 0.5f, -10f), Vector3.UnitZ), hits);
        // Both kinds of query run, because either could remember its last hit. This ray starts
        // inside the canvas and still reports it.
        Physics.RaycastAll(new Vector2(0.5f, 0.5f), Vector2.UnitX, 10f, hits);
        Assert.Single(hits);
        _test.Host.Engine.Destroy(canvas.GameObject);
        return new WeakReference<GameObject>(canvas.GameObject);
    }

    [Fact]
    public void Ball_ComesToRestOnAnEdgeChain()
    {
        var ground = Thing("Ground", 0f, 0f).AddComponent<EdgeCollider2D>();
        // Left of x 0 the ground is level at height 0, and the ball drops there at x -2. It should
        // therefore rest with its centre one radius, 0.5, above the line.
        ground.SetPoints(new Vector2[] { new(-10f, 0f), new(0f, 0f), new(10f, 1f) });
        var ball = Thing("Ball", -2f, 3f);
        ball.AddComponent<CircleCollider2D>().Radius = 0.5f;
        ball.AddComponent<Rigidbody2D>();

        _test.Host.Step(150);

        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void ConcavePolygon_ContainsItsArms_NotItsNotch()
    {
        var ell = Thing("Ell", 0f, 0f).AddComponent<PolygonCollider2D>();
        // An L made of a bottom arm up to y 1 and a left arm up to x 1. The point (2, 2) lies
        // inside its 3 × 3 bounds but in the notch, so a test against the bounds alone would
        // wrongly report it.
        ell.SetPoints(new Vector2[] { new(0f, 0f), new(3f, 0f), new(3f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f) });
        var hits = new List<Collider2D>();

        Assert.Equal(1, Physics.OverlapPointAll(new Vector2(2.5f, 0.5f), hits));
        Assert.Equal(1, Physics.OverlapPointAll(new Vector2(0.5f, 2.5f), hits));
        Assert.Equal(0, Physics.OverlapPointAll(new Vector2(2f, 2f), hits));
    }

    [Fact]
    public void BodyMovedByCode_IsTeleported_AndKeepsItsVelocity()
    {
        var body = Thing("Body", 0f, 0f);
        body.AddComponent<BoxCollider2D>();
        var rigidbody = body.AddComponent<Rigidbody2D>();
        rigidbody.GravityScale = 0f;
        rigidbody.Velocity = new Vector2(1f, 0f);
        _test.Host.Step(10);

        body.Transform.Position = new Vector3(20f, 5f, 0f);
        _test.Host.Step(10);

        // After the jump to 20, ten more steps at 1 unit a second add 0.2. Without the kept
        // velocity it would stay at 20, and without the teleport it would be near 0.4.
        Assert.Equal(20.2f, body.Transform.Position.X, 3);
        Assert.Equal(5f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void FilteredSensor_IsNeverEntered_AndADynamicBodyPassesThroughAFilteredWall()
    {
        // Categories are single bits, and CollidesWith is a mask of the categories a collider
        // accepts.
        const int Items = 2, Camera = 4;
        var seen = Box("Seen", 0f, 0f, 2f, 2f, trigger: true);
        seen.CollisionCategory = Items;
        var ignored = Box("Ignored", 0.5f, 0f, 2f, 2f, trigger: true);
        ignored.CollisionCategory = Items;
        // Camera accepts Items, but Ignored does not accept Camera. A pair needs the consent of
        // both sides, so this refusal alone is enough to silence it.
        ignored.CollidesWith = Items;
        var camera = Box("Camera", 0f, 0f, 1f, 1f, trigger: true);
        camera.CollisionCategory = Camera;
        camera.CollidesWith = Items;

        var wall = Box("Wall", 3f, 0f, 0.2f, 4f);
        wall.CollisionCategory = Items;
        var car = Box("Car", 1.5f, 0f, 0.5f, 0.5f);
        // All bits except Items, so the car takes no notice of the wall or of either sensor,
        // though it starts out overlapping Ignored.
        car.CollidesWith = ~Items;
        var body = car.GameObject.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(5f, 0f);

        _test.Host.Step(25);

        Assert.Contains("Seen+Camera", _journal);
        Assert.DoesNotContain("Ignored+Camera", _journal);
        Assert.DoesNotContain(_journal, entry => entry.StartsWith("Car+", StringComparison.Ordinal));
        // Half a second at 5 units a second from 1.5 ends at 4. A wall that blocked the car would
        // hold its centre near 2.65.
        Assert.InRange(car.Transform.Position.X, 3.8f, 4.2f);
    }

    [Fact]
    public void Density_SetsTheMass_AndFrictionHoldsABoxOnASlope()
    {
        var ground = Thing("Slope", 0f, 0f).AddComponent<EdgeCollider2D>();
        // The line rises 4 units over 20, a slope of 0.2 through the origin.
        ground.SetPoints(new Vector2[] { new(-10f, -2f), new(10f, 2f) });
        // The ground's friction is the same for both boxes, so their own values make the
        // difference.
        ground.Friction = 1f;
        Slider Make(string name, float x, float friction, float density)
        {
            // At 0.6 above the line the unturned box, half a unit high from its centre, just
            // touches the slope with its uphill corner: half a unit to the right the ground is 0.1
            // higher.
            var box = Box(name, x, x * 0.2f + 0.6f, 1f, 1f);
            box.Friction = friction;
            box.Density = density;
            return new Slider(box, box.GameObject.AddComponent<Rigidbody2D>());
        }

        var gripping = Make("Gripping", -4f, 1f, 3f);
        var sliding = Make("Sliding", 4f, 0f, 1f);
        _test.Host.Step(100);

        // The boxes measure 1 × 1, so the mass equals the density.
        Assert.Equal(3f, gripping.Body.Mass, 3);
        Assert.Equal(1f, sliding.Body.Mass, 3);
        Assert.InRange(gripping.Collider.Transform.Position.X, -4.3f, -3.7f);
        // Without friction the pull along the slope moves the box about 3.8 units in x within the
        // two seconds, from 4 to near 0, so the bound of 2 leaves a margin.
        Assert.True(sliding.Collider.Transform.Position.X < 2f, "a box without friction slides down");
    }

    /// <summary>
    /// Lets Make return the collider and the body together.
    /// </summary>
    private readonly record struct Slider(BoxCollider2D Collider, Rigidbody2D Body);

    [Fact]
    public void InterpolatedPosition_LiesBetweenTheLastTwoSteps_AndAMoveByCodeIsDrawnAtOnce()
    {
        _test.Host.FrameSeconds = 1.0 / 60.0;
        var thing = Thing("Mover", 0f, 0f);
        thing.AddComponent<BoxCollider2D>();
        var body = thing.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(1f, 0f);
        var drawn = new List<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            _test.Host.Step();
            drawn.Add(body.InterpolatedPosition.X);
            // At 1 unit a second a fixed step covers 0.02, so the drawn place may trail the
            // simulated one by at most that. It may not run ahead; the small extras allow for
            // rounding.
            Assert.InRange(body.InterpolatedPosition.X, thing.Transform.Position.X - 0.0201f, thing.Transform.Position.X + 1e-4f);
        }

        // Every frame shows the body further on, though only five of six frames have a physics step.
        for (int i = 1; i < drawn.Count; i++)
            Assert.True(drawn[i] > drawn[i - 1], $"frame {i} repeats the place of the frame before");

        thing.Transform.Position = new Vector3(10f, 0f, 0f);
        // Read before another frame runs: a move by code shows at once and is not blended with the
        // old place.
        Assert.Equal(10f, body.InterpolatedPosition.X);
        _test.Host.Step();
        Assert.InRange(body.InterpolatedPosition.X, 10f, 10.03f);
    }

    // Steps are discrete: a body stays out of thin shapes as long as one step moves it less than its
    // own thickness. A wheel falling well faster than any hill drops it, and a box driven into a thin
    // wall at four times the driving speed, each stop on the shape's near side.
    [Theory]
    [InlineData(0.5f, 0f, -20f)] // 0.4 a step, the wheel 1 thick
    [InlineData(0.5f, 5.5f, -15f)] // landing while driving on
    [InlineData(0f, 22f, 0f)] // 0.44 a step into a wall 0.2 thick, the box 1 wide
    public void FastBody_StopsOnTheNearSideOfTheGroundOrAWall(float wheelRadius, float vx, float vy)
    {
        var ground = Thing("Ground", 0f, 0f).AddComponent<EdgeCollider2D>();
        // Under the mover the ground falls from height 0.5 at x 0 to 0 at x 20.
        ground.SetPoints(new Vector2[] { new(-20f, 0f), new(0f, 0.5f), new(20f, 0f), new(40f, 0.5f) });
        // The wall spans x 7.9 to 8.1 and y 1 to 5.
        Box("Wall", 8f, 3f, 0.2f, 4f);
        // A radius of 0 selects the box case. The box starts low, at 1.5, so that it flies over
        // the ground and strikes the wall; the wheel drops from 6.
        var mover = Thing("Mover", 2f, wheelRadius > 0f ? 6f : 1.5f);
        if (wheelRadius > 0f)
            mover.AddComponent<CircleCollider2D>().Radius = wheelRadius;
        else
            mover.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var body = mover.AddComponent<Rigidbody2D>();
        // Without rotation the box keeps its full width of 1 towards the wall.
        body.FreezeRotation = true;
        body.Velocity = new Vector2(vx, vy);

        for (int step = 0; step < 60; step++)
        {
            _test.Host.Step();
            Vector3 at = mover.Transform.Position;
            // The ground's line under the body, between (0, 0.5) and (20, 0).
            float groundY = 0.5f - at.X * 0.025f;
            // The centre is compared after each step, so a small overlap at the contact is
            // allowed, while a body that slips through is caught in the step in which it happens.
            Assert.True(at.Y > groundY, $"step {step}: the body fell through the ground at x {at.X}");
            Assert.True(at.X < 8f, $"step {step}: the body passed into the wall at x {at.X}");
        }
    }

    [Theory]
    [InlineData(1.0f, false)] // the bounds overlap; the turned square's edge passes the corner by
    [InlineData(0.7f, true)]
    public void TurnedSensor_IsEnteredOnlyWhenItsShapeReachesTheOther(float apart, bool entered)
    {
        Box("Square", 0f, 0f, 1f, 1f, trigger: true);
        var diamond = Box("Diamond", apart, apart, 1f, 1f, trigger: true);
        // Turned by 45°, the square reaches 0.707 from its centre along the axes and covers points
        // whose x and y offsets add up to at most that. For the other square's corner at (0.5,
        // 0.5) the offsets add up to 1.0 when the two are 1.0 apart, a miss, and to 0.4 when they
        // are 0.7 apart, an overlap.
        diamond.Transform.RotationZ = 45f;

        _test.Host.Step(2);

        Assert.Equal(entered, _journal.Contains("Square+Diamond"));
    }
}
