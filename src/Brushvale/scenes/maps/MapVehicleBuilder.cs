/*
 * Assembles a map's vehicle as one object tree and returns its Car component with the parts wired
 * in. The root carries the rigid body and the colliders; below it a Look object holds a Render
 * child with the drawn parts and, beside Render, the particle trails. Sizes, offsets and art paths
 * come from the VehicleLook, ground heights from the WorldLayout. Both stay in use after Build
 * returns, because the Car keeps delegates that call into them.
 */
using System.Numerics;
using Brushvale.Art.World;
using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>
/// The map's vehicle from its look: a body with a box (and a circle per wheel) rolling on the
/// ground, and under it the drawn parts — wheels, body, frames, the drivers' heads, the trails.
/// </summary>
internal static class MapVehicleBuilder
{
    /// <summary>World units a second the vehicle drives (speed × the fixed step).</summary>
    public const float DrivingSpeed = 5.5f;

    // How far above the ground the balloon floats.
    private const float BalloonLift = 1.6f;

    public static Car Build(Engine engine, int category, WorldLayout layout, VehicleLook look)
    {
        var vehicle = new GameObject(engine, "Vehicle") { Tag = TouchManager.VehicleTag };
        vehicle.Transform.Position = new Vector3(GameStatics.DefaultPosVehicle.X, GameStatics.DefaultPosVehicle.Y, -2f);
        var type = TypeOf(category);
        var body = vehicle.AddComponent<Rigidbody2D>();
        // Upright: the look leans with the hills, so the vehicle never tips over.
        body.FreezeRotation = true;
        AddColliders(vehicle, look);

        var car = vehicle.AddComponent<Car>();
        car.rb = body;
        car.vehicleType = type;
        // Dividing by the fixed step cancels the step multiplied in later: at a step of 0.02 s
        // this is 275, and 275 × 0.02 gives back 5.5.
        car.speed = DrivingSpeed / Platform.Time.GameTime.FixedDeltaTime;
        car.FrameTime = 0.09f;
        // Only the height is worked out anew; x and z pass through as given.
        car.freshPlace = at => new Vector3(at.X, RestingY(layout, look, type, at.X), at.Z);
        // The balloon and the submarine don't follow the hills, so their ground height and lean
        // reach are left unset.
        if (type is not (VehicleType.Balloon or VehicleType.Submarine))
        {
            car.groundHeight = layout.GroundHeightAt;
            // Half the distance between the first and last wheel: offsets of -1.2 and 1.0 give
            // 1.1. The outermost wheels must therefore sit at the two ends of the list. With fewer
            // than two wheels, a third of the box's width stands in.
            car.leanReach = look.Wheels.Count >= 2
                ? MathF.Abs(look.Wheels[^1].Offset.X - look.Wheels[0].Offset.X) / 2f
                : look.ColliderSize.X / 3f;
        }

        // Trails hang on Look and not on Render, so a movement given to Render alone doesn't carry
        // them along.
        var lookRoot = new GameObject("Look", vehicle.Transform);
        var render = new GameObject("Render", lookRoot.Transform);
        car.look = lookRoot.Transform;
        car.render = render.Transform;
        car._Objcar = render.Transform;

        car.wheelImages = look.Wheels.Select((wheel, i) =>
        {
            var image = Part(engine, render.Transform, $"Wheel {i}", wheel.Path, wheel.Offset, MapSorting.Vehicle);
            return image.Transform;
        }).ToArray();
        // Rolling without slipping means turning by speed / radius radians a second: a radius of
        // 0.5 gives 11, or about 630 degrees. The first wheel's radius sets the rate for the whole
        // vehicle, and the check keeps a wheelless look from indexing an empty list.
        if (look.Wheels.Count > 0)
            car.wheelDegreesPerSecond = DrivingSpeed / look.Wheels[0].Radius * (180f / MathF.PI);
        // Wheels, body, frames and heads take orders 100 to 104: above the trails at 95 and below
        // the front scenery at 120.
        Part(engine, render.Transform, "Body", look.BodyPath, Vector2.Zero, MapSorting.Vehicle + 1);
        if (look.FramePaths.Count > 0)
        {
            // Frames that fail to load are dropped, so this array can be shorter than the list of
            // paths.
            car.propellerSprite = look.FramePaths.Select(p => engine.Resources.Load<Sprite>(p)).OfType<Sprite>().ToArray();
            car.propellerImg = Part(engine, render.Transform, "Frames", look.FramePaths[0], look.FrameOffset, MapSorting.Vehicle + 2);
        }

        car.ImgHeadBoy = Part(engine, render.Transform, "Boy", VehicleArt.BoyHeadFrames[0], look.BoyHeadOffset, MapSorting.Vehicle + 3);
        car.ImgHeadGirl = Part(engine, render.Transform, "Girl", VehicleArt.GirlHeadFrames[0], look.GirlHeadOffset, MapSorting.Vehicle + 4);
        // The boy's frames come first, then the girl's; code that picks a head by index depends on
        // this order.
        car.ListSpr = VehicleArt.BoyHeadFrames.Concat(VehicleArt.GirlHeadFrames)
            .Select(p => engine.Resources.Load<Sprite>(p)).OfType<Sprite>().ToList();

        // The first four trails get a field on the car, in list order; a look with fewer leaves
        // the remaining fields null.
        var trails = look.Trails.Select((trail, i) => Trail(engine, lookRoot.Transform, i, trail)).ToArray();
        car.Fx = trails.ElementAtOrDefault(0);
        car.Fx2 = trails.ElementAtOrDefault(1);
        car.Fx3 = trails.ElementAtOrDefault(2);
        car.Fx4 = trails.ElementAtOrDefault(3);
        return car;
    }

    /// <summary>
    /// Categories without a case of their own, such as 0, 1, 4 and 6, drive as a plain car.
    /// </summary>
    private static VehicleType TypeOf(int category) => category switch
    {
        2 => VehicleType.Submarine,
        3 => VehicleType.Horse,
        5 => VehicleType.Bike,
        7 => VehicleType.Balloon,
        _ => VehicleType.Car,
    };

    private static void AddColliders(GameObject vehicle, VehicleLook look)
    {
        // The box gets no offset, so it sits centred on the vehicle's origin; RestingY counts on
        // that when it takes half the box's height.
        var box = vehicle.AddComponent<BoxCollider2D>();
        box.Size = look.ColliderSize;
        Settle(box);
        foreach (var wheel in look.Wheels)
        {
            var circle = vehicle.AddComponent<CircleCollider2D>();
            circle.Radius = wheel.Radius;
            circle.Offset = wheel.Offset;
            Settle(circle);
        }
    }

    private static void Settle(Collider2D collider)
    {
        // Slippery: the vehicle's speed is set each step, and grip would only brake it.
        collider.Friction = 0.05f;
        // The ground and the end walls carry the matching filter (category Ground, colliding with
        // Vehicle), so change both sides together.
        collider.CollisionCategory = MapPhysics.Vehicle;
        collider.CollidesWith = MapPhysics.Ground;
    }

    // On a fresh visit the vehicle starts standing on the ground (the balloon floating above it).
    private static float RestingY(WorldLayout layout, VehicleLook look, VehicleType type, float x)
    {
        // How far the lowest collider reaches below the origin. A box 1.2 high reaches 0.6; a
        // wheel of radius 0.5 at y -0.4 reaches 0.9 and wins.
        float bottom = look.ColliderSize.Y / 2f;
        foreach (var wheel in look.Wheels)
            bottom = MathF.Max(bottom, wheel.Radius - wheel.Offset.Y);
        // The highest of three samples, one unit apart, keeps the vehicle from starting inside a
        // slope. With ground at 2 and a reach of 0.9, a car rests at 2.92 and the balloon at 4.5.
        float ground = MathF.Max(layout.GroundHeightAt(x - 1f), MathF.Max(layout.GroundHeightAt(x), layout.GroundHeightAt(x + 1f)));
        return ground + bottom + (type == VehicleType.Balloon ? BalloonLift : 0.02f);
    }

    private static SpriteRenderer Part(Engine engine, Transform parent, string name, string path, Vector2 offset, int order)
    {
        var part = new GameObject(name, parent);
        part.Transform.LocalPosition = new Vector3(offset, 0f);
        var image = part.AddComponent<SpriteRenderer>();
        image.Sprite = engine.Resources.Load<Sprite>(path);
        image.SortingOrder = order;
        return image;
    }

    private static ParticleSystem Trail(Engine engine, Transform parent, int index, TrailLook trail)
    {
        var emitter = new GameObject($"Trail {index}", parent);
        emitter.Transform.LocalPosition = new Vector3(trail.Offset, 0f);
        var particles = emitter.AddComponent<ParticleSystem>();
        particles.Texture = engine.Resources.Load<Sprite>(trail.ParticlePath)?.Texture;
        particles.SortingOrder = MapSorting.Trails;
        particles.EmissionRate = 1f;
        particles.MaxParticles = 40;
        // A fixed seed per index makes each trail repeat from run to run, yet differ from its
        // neighbours.
        particles.SetRandomSeed(17 + index);
        switch (trail.Kind)
        {
            case TrailKind.Exhaust:
                Shape(particles, lifetime: (0.8f, 1.4f), speed: (0.4f, 0.8f), size: (0.25f, 0.45f), direction: 120f, spread: 40f, gravity: -0.02f);
                break;
            case TrailKind.Bubbles:
                Shape(particles, lifetime: (1.2f, 2f), speed: (0.5f, 1f), size: (0.12f, 0.3f), direction: 90f, spread: 30f, gravity: -0.05f);
                break;
            case TrailKind.Dust:
                Shape(particles, lifetime: (0.4f, 0.7f), speed: (0.8f, 1.4f), size: (0.15f, 0.3f), direction: 160f, spread: 30f, gravity: 0.1f);
                break;
            case TrailKind.Flame:
                Shape(particles, lifetime: (0.15f, 0.3f), speed: (0.8f, 1.2f), size: (0.2f, 0.35f), direction: 90f, spread: 15f, gravity: 0f);
                // Must come after the shared rate of 1 set above, which it replaces: flame
                // particles live 0.3 s at most, so a rate of 1 would leave long gaps.
                particles.EmissionRate = 12f;
                break;
            case TrailKind.Sparkles:
                Shape(particles, lifetime: (1f, 1.8f), speed: (0.1f, 0.4f), size: (0.12f, 0.25f), direction: 180f, spread: 90f, gravity: 0f);
                break;
            default:
                Shape(particles, lifetime: (1f, 1.6f), speed: (0.6f, 1.1f), size: (0.15f, 0.3f), direction: 130f, spread: 40f, gravity: 0.08f);
                break;
        }

        return particles;
    }

    /// <summary>
    /// Each pair is (lowest, highest). The emission rate isn't touched here, so a kind that needs
    /// another rate sets it itself.
    /// </summary>
    private static void Shape(ParticleSystem p, (float, float) lifetime, (float, float) speed, (float, float) size, float direction, float spread, float gravity)
    {
        p.StartLifetime = new ParticleRange(lifetime.Item1, lifetime.Item2);
        p.StartSpeed = new ParticleRange(speed.Item1, speed.Item2);
        p.StartSize = new ParticleRange(size.Item1, size.Item2);
        p.Direction = direction;
        p.SpreadAngle = spread;
        p.GravityModifier = gravity;
    }
}
