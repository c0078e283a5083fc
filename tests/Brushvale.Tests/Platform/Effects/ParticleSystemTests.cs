/*
 * Checks ParticleSystem's emission, bursts, movement, fading, stopping and particle limit in
 * frames of 0.1 s. System makes an effect with quiet defaults and lets the test adjust it; the
 * test then plays it or emits directly and steps the host. Results come from the live count or
 * from the quads in the draw list, which are seen through the camera made in the constructor.
 * Dispose fails a test that left faults in the host.
 */
using System.Numerics;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Effects;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Camera _camera;

    public ParticleSystemTests()
    {
        _test.Host.FrameSeconds = 0.1;
        var eye = new GameObject(_test.Host.Engine, "Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        _camera = eye.AddComponent<Camera>();
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    /// <summary>
    /// The callback runs after the defaults, so a test can override any of them, and before
    /// activation, so the effect wakes with its final settings.
    /// </summary>
    private ParticleSystem System(Action<ParticleSystem> setUp)
    {
        var holder = new GameObject(_test.Host.Engine, "Fx");
        // Set up while inactive, as a template would be: nothing plays before it is asked to.
        holder.SetActive(false);
        var effect = holder.AddComponent<ParticleSystem>();
        effect.PlayOnAwake = false;
        effect.SetRandomSeed(7);
        // Particles outlive every test that keeps this value, so the live count equals the number
        // emitted.
        effect.StartLifetime = 100f;
        effect.EmissionRate = 0f;
        setUp(effect);
        holder.SetActive(true);
        return effect;
    }

    private DrawCommand[] Quads() => _test.Host.Engine.Graphics.DrawList.Commands.ToArray();

    [Fact]
    public void EmissionRate_EmitsThatManyASecond_AndCanBeChangedWhilePlaying()
    {
        var effect = System(p => p.EmissionRate = 10f);
        effect.Play();

        // Ten frames are one second: 10 particles at the first rate, then 3 more at the second.
        _test.Host.Step(10);
        Assert.Equal(10, effect.ParticleCount);

        effect.EmissionRate = 3f;
        _test.Host.Step(10);
        Assert.Equal(13, effect.ParticleCount);
    }

    [Theory]
    [InlineData(true, 70)]   // cycles from 0, 1 and 2 s: 20 + 5, 20 + 5, 20
    [InlineData(false, 25)]  // one cycle, then no more emission
    public void Bursts_FireAtTheirTimesInEachCycle(bool looping, int expected)
    {
        var effect = System(p =>
        {
            p.Duration = 1f;
            p.Looping = looping;
            // Added out of time order on purpose of the check: the burst at 0 s must fire although
            // it comes second in the list.
            p.Bursts.Add(new ParticleBurst(0.55f, 5));
            p.Bursts.Add(new ParticleBurst(0f, 20));
        });
        effect.Play();

        // 2.2 s reaches the third cycle's burst at 2 s but not the one due at 2.55 s.
        _test.Host.Step(22);

        Assert.Equal(expected, effect.ParticleCount);
        Assert.Equal(looping, effect.IsEmitting);
    }

    [Fact]
    public void Particles_FlyWithTheirSpeed_AndFallWithGravity()
    {
        var effect = System(p =>
        {
            p.Direction = 0f;
            p.SpreadAngle = 0f;
            p.StartSpeed = 2f;
            p.GravityModifier = 1f;
            p.StartSize = 1f;
        });
        effect.Emit(1);

        _test.Host.Step(5);

        DrawCommand quad = Assert.Single(Quads());
        float ppu = _camera.PixelsPerUnit;
        // The camera looks at the world origin from the middle of a 1280 × 720 screen, so taking
        // off (640, 360) and dividing by the pixels per unit gives world coordinates.
        Vector2 centre = (quad.BottomLeft + quad.TopRight) / 2f;
        Vector2 world = (centre - new Vector2(640f, 360f)) / ppu;
        // 2 units a second for 0.5 s is 1. For y, each step changes the speed before the position,
        // which gives about −1.47 rather than the −1.23 of the exact curve.
        Assert.Equal(1f, world.X, 3);
        // Five steps of 0.1 s: y = −g × 0.01 × (1 + 2 + 3 + 4 + 5).
        Assert.Equal(-9.81f * 0.01f * 15f, world.Y, 2);
        Assert.Equal(ppu, quad.TopRight.X - quad.BottomLeft.X, 3);
    }

    [Fact]
    public void Particles_TakeTheStartColour_FadeAsTheyAge_AndDie()
    {
        var effect = System(p =>
        {
            p.StartColor = new Color(1f, 0.5f, 0f, 0.6f);
            p.StartLifetime = 1f;
        });
        effect.Emit(3);
        Assert.True(effect.IsPlaying);

        _test.Host.Step(5);
        // Half the 1 s lifetime has passed, so alpha is 0.6 × 0.5 = 0.3, while red, green and blue
        // stay.
        Assert.All(Quads(), q => Assert.Equal(new Color(1f, 0.5f, 0f, 0.3f), q.Color));

        // This makes 1.1 s, one frame beyond the lifetime, so rounding cannot keep a particle
        // alive.
        _test.Host.Step(6);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
        Assert.Empty(Quads());
    }

    [Fact]
    public void Stop_EndsEmission_AndLetsTheParticlesLiveOut_UnlessCleared()
    {
        var effect = System(p =>
        {
            p.EmissionRate = 10f;
            p.StartLifetime = 0.55f;
        });
        effect.Play();
        _test.Host.Step(3);

        effect.Stop();
        Assert.True(effect.IsPlaying);
        Assert.False(effect.IsEmitting);
        // The youngest particle is born by 0.3 s and ends by 0.85 s; these frames reach 0.9 s.
        // Until then IsPlaying stays true with emission already off.
        _test.Host.Step(6);
        Assert.False(effect.IsPlaying);

        effect.Play();
        _test.Host.Step(3);
        // Clearing takes effect at once, without another frame.
        effect.Stop(clear: true);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void MaxParticles_CapsTheLiveCount()
    {
        var effect = System(p => p.MaxParticles = 25);

        // The 15 particles above the limit are dropped.
        effect.Emit(40);

        Assert.Equal(25, effect.ParticleCount);
    }
}
