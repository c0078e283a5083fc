/*
 * Sets up the particle effects of a map scene and hands them to the FireworkManager.
 * RegisterTemplates has to run before Build, because Build loads the sparkle burst by the path
 * registered there; MapScene does so while registering its scenes. The fireworks are made once per
 * scene and kept switched off, and the pixie dust runs on its own component without the manager.
 */
using System.Numerics;
using Brushvale.Maps;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>
/// The map's celebrations: the sparkle burst over a newly painted item (an object-pool template),
/// the fireworks over the view of a complete map, and the pixie dust that puffs under the finger.
/// </summary>
internal static class MapEffectsBuilder
{
    public const string SparkleBurstPath = "Prefabs/Fx/Sparkle Burst";
    /// <summary>
    /// Counts the rockets and also the sprites, loaded as Fx/Firework/0 to 4. A higher count needs
    /// more sprites and a new spacing, since the row now spans −7 to 7.
    /// </summary>
    public const int FireworkColours = 5;

    public static void RegisterTemplates(Engine engine) => engine.Resources.RegisterTemplate(SparkleBurstPath, BuildSparkleBurst);

    public static void Build(Engine engine, FireworkManager manager, Transform camera)
    {
        manager.pixieBoom = engine.Resources.Load<Template>(SparkleBurstPath);
        manager.firework = BuildFireworks(engine, camera);
        // The rockets loop, so they would fire from the moment the map opens if left active.
        manager.firework.SetActive(false);
        AddPixieDust(engine);
    }

    private static GameObject BuildSparkleBurst(Engine engine)
    {
        var burst = new GameObject(engine, "Sparkle Burst");
        var particles = burst.AddComponent<ParticleSystem>();
        particles.Texture = engine.Resources.Load<Sprite>("Fx/Sparkle")?.Texture;
        particles.Looping = false;
        particles.Duration = 2f;
        particles.EmissionRate = 0f;
        // With an emission rate of 0, the two bursts supply all 65 sparkles. The last can live
        // until 0.35 + 1.6 = 1.95 s, just inside the duration of 2 s.
        particles.Bursts.Add(new ParticleBurst(0f, 40));
        particles.Bursts.Add(new ParticleBurst(0.35f, 25));
        particles.StartLifetime = new ParticleRange(0.8f, 1.6f);
        particles.StartSpeed = new ParticleRange(1.5f, 3.5f);
        particles.StartSize = new ParticleRange(0.25f, 0.6f);
        particles.EmitRadius = 0.6f;
        particles.GravityModifier = 0.12f;
        particles.SortingOrder = MapSorting.Effects;
        return burst;
    }

    // Five rockets' bursts high over the view, in turn, for as long as the map is shown complete.
    private static GameObject BuildFireworks(Engine engine, Transform camera)
    {
        // A child of the camera, so the show stays in view while the camera follows the vehicle.
        var fireworks = new GameObject("Fireworks", camera);
        fireworks.Transform.LocalPosition = new Vector3(0f, 0f, 9f);
        for (int i = 0; i < FireworkColours; i++)
        {
            var rocket = new GameObject($"Firework {i}", fireworks.Transform);
            // Odd rockets sit higher: rocket 0 is at (−7, 1.2), rocket 1 at (−3.5, 2.3).
            rocket.Transform.LocalPosition = new Vector3(-7f + i * 3.5f, 1.2f + (i % 2) * 1.1f, 0f);
            var particles = rocket.AddComponent<ParticleSystem>();
            particles.Texture = engine.Resources.Load<Sprite>($"Fx/Firework/{i}")?.Texture;
            particles.Duration = 2.5f;
            particles.Looping = true;
            particles.EmissionRate = 0f;
            // Rockets go off 0.45 s apart, the last at 1.8 s, inside the 2.5 s loop, so the order
            // holds on each round.
            particles.Bursts.Add(new ParticleBurst(0.45f * i, 45));
            particles.StartLifetime = new ParticleRange(0.9f, 1.4f);
            particles.StartSpeed = new ParticleRange(2.2f, 3.4f);
            particles.StartSize = new ParticleRange(0.2f, 0.4f);
            particles.GravityModifier = 0.15f;
            particles.SortingOrder = MapSorting.Fireworks;
            // A fixed seed per rocket makes its pattern repeatable and different from its
            // neighbours'.
            particles.SetRandomSeed(101 + i);
        }

        return fireworks;
    }

    /// <summary>
    /// The system has neither an emission rate nor bursts, so it gives off nothing by itself.
    /// PixieDustBurst sits on the parent and gets both the particles and the child's transform,
    /// which it can move without moving itself.
    /// </summary>
    private static void AddPixieDust(Engine engine)
    {
        var dust = new GameObject(engine, "Pixie Dust");
        var target = new GameObject("Dust", dust.Transform);
        var particles = target.AddComponent<ParticleSystem>();
        particles.Texture = engine.Resources.Load<Sprite>("Fx/PixieDust")?.Texture;
        particles.Looping = true;
        particles.EmissionRate = 0f;
        particles.StartLifetime = new ParticleRange(0.5f, 0.9f);
        particles.StartSpeed = new ParticleRange(0.6f, 1.6f);
        particles.StartSize = new ParticleRange(0.12f, 0.3f);
        particles.GravityModifier = 0.1f;
        particles.SortingOrder = MapSorting.Effects;
        var follow = dust.AddComponent<PixieDustBurst>();
        follow.target = target.Transform;
        follow.fairyDust = particles;
    }
}
