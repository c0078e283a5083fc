/*
 * Checks that ObjectPool reuses despawned copies, resets them and copes with delays, foreign
 * objects and scene changes. The constructor makes a template that counts its builds in _built, so
 * a test can tell a reused copy from a new one by that count and by reference. Time moves only
 * when a test steps the host.
 */
using System.Numerics;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Effects;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Template _burst;
    private int _built;

    public ObjectPoolTests()
    {
        // A quarter second is exact in binary, so delays fall on whole frames without rounding.
        _test.Host.FrameSeconds = 0.25;
        _burst = new Template("Fx/Burst", engine =>
        {
            _built++;
            var root = new GameObject(engine, "Burst");
            var effect = root.AddComponent<ParticleSystem>();
            // With no steady emission, the burst of 12 at time 0 is the only source of particles.
            effect.EmissionRate = 0f;
            effect.Bursts.Add(new ParticleBurst(0f, 12));
            effect.Looping = false;
            effect.Duration = 1f;
            return root;
        });
    }

    public void Dispose()
    {
        // The host collects faults instead of letting them reach the test, so they are checked
        // here after each test.
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    private ObjectPool Pool => _test.Host.Engine.Pool;

    [Fact]
    public void Spawn_AfterDespawn_ReusesTheCopy_PlacedAnew_AndReplaying()
    {
        var parent = new GameObject(_test.Host.Engine, "Parent");
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        GameObject first = Pool.Spawn(_burst, new Vector3(1f, 2f, 0f));
        // Five frames make 1.25 s, past the 1 s duration, so the effect has finished before it is
        // reused.
        _test.Host.Step(5);
        Assert.False(first.GetComponent<ParticleSystem>()!.IsEmitting);

        Pool.Despawn(first);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, Pool.IdleCount(_burst));
        // The position must read back as passed although the parent stands at x = 100, so the
        // parent's offset must not be added.
        GameObject second = Pool.Spawn(_burst, new Vector3(5f, 6f, 0f), 45f, parent.Transform);
        _test.Host.Step();

        Assert.Same(first, second);
        Assert.Equal(1, _built);
        Assert.Same(parent.Transform, second.Transform.Parent);
        Assert.Equal(new Vector3(5f, 6f, 0f), second.Transform.Position);
        Assert.Equal(45f, second.Transform.RotationZ);
        Assert.True(second.ActiveSelf);
        Assert.Equal(12, second.GetComponent<ParticleSystem>()!.ParticleCount);
    }

    [Fact]
    public void DelayedDespawn_ComesAfterItsTime_AndSparesACopySpawnedAgainMeanwhile()
    {
        GameObject burst = Pool.Spawn(_burst, Vector3.Zero);
        Pool.Despawn(burst, delay: 10f);
        // 39 × 0.25 = 9.75 s, just short of the delay; the next frame reaches 10 s.
        _test.Host.Step(39);
        Assert.True(burst.ActiveSelf);
        _test.Host.Step();
        Assert.False(burst.ActiveSelf);

        GameObject again = Pool.Spawn(_burst, Vector3.Zero);
        Pool.Despawn(again, delay: 2f);
        // The second call returns the copy at once, while the 2 s delay is still pending. After
        // the new spawn, 12 frames pass 3 s, and the old delay must not take the copy away.
        Pool.Despawn(again);
        Assert.Same(again, Pool.Spawn(_burst, Vector3.Zero));
        _test.Host.Step(12);
        Assert.True(again.ActiveSelf);
    }

    [Fact]
    public void Despawn_OfAnObjectNotFromThePool_DestroysIt()
    {
        var stray = new GameObject(_test.Host.Engine, "Stray");

        Pool.Despawn(stray);
        _test.Host.Step();

        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void CopiesDestroyedWithTheirScene_AreNotHandedOut()
    {
        _test.Host.Scene.Register("Empty", _ => { });
        GameObject burst = Pool.Spawn(_burst, Vector3.Zero);
        // The idle copy dies with its scene while the pool still knows it, so the next spawn has
        // to build a second one.
        Pool.Despawn(burst);

        _test.Host.LoadScene("Empty");
        GameObject fresh = Pool.Spawn(_burst, Vector3.Zero);

        Assert.NotSame(burst, fresh);
        Assert.Equal(2, _built);
    }
}
