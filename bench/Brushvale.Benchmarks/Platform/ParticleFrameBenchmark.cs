using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Benchmarks.Platform;

/// <summary>
/// A frame with one particle system holding about 500 live particles (250 a second living two
/// seconds, falling with gravity), simulated and put in the draw list: under a millisecond, no allocation.
/// </summary>
[MemoryDiagnoser]
public class ParticleFrameBenchmark
{
    private string _dataFolder = "";
    private HeadlessHost _host = null!;
    private ParticleSystem _fireworks = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dataFolder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_dataFolder);
        var engine = _host.Engine;
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();

        var fireworks = new GameObject(engine, "Fireworks");
        fireworks.SetActive(false);
        _fireworks = fireworks.AddComponent<ParticleSystem>();
        _fireworks.EmissionRate = 250f;
        _fireworks.StartLifetime = 2f;
        _fireworks.StartSpeed = new ParticleRange(1f, 4f);
        _fireworks.StartSize = new ParticleRange(0.1f, 0.3f);
        _fireworks.GravityModifier = 0.3f;
        _fireworks.StartColor = new Color(1f, 0.8f, 0.2f);
        _fireworks.SetRandomSeed(11);
        fireworks.SetActive(true);

        // Three seconds: the count settles near 500 and the draw list reaches its size.
        _host.Step(180);
        if (_fireworks.ParticleCount is < 450 or > 550)
            throw new InvalidOperationException($"{_fireworks.ParticleCount} particles live, not about 500.");
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_dataFolder);

    [Benchmark]
    public void FrameWithFiveHundredParticles() => _host.Step();
}
