/*
 * Times a headless engine's frame while a constant number of tweens runs. Setup gives each tween
 * its own object under one root, steps 120 frames and checks that all are still counted. The
 * benchmark then advances the same host one frame per call, so the tweens continue from where the
 * last call left them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.Benchmarks.Platform;

/// <summary>
/// A frame with 1,000 tweens running (endless yoyos of scale, position, rotation and interface
/// alpha, with assorted easings): the frame must stay well under a millisecond and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TweenFrameBenchmark
{
    private const int TweenCount = 1000;

    private string _dataFolder = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dataFolder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_dataFolder);
        var engine = _host.Engine;
        TweenRunner tweens = engine.Tweens;
        Ease[] eases = Enum.GetValues<Ease>();
        var root = new GameObject(engine, "Tweened");
        for (int i = 0; i < TweenCount; i++)
        {
            var thing = new GameObject($"Thing {i}", root.Transform);
            Ease ease = eases[i % eases.Length];
            // Durations run from 0.5 to 2 seconds in quarter steps, so the tweens don't all turn
            // round together. For i = 9 the remainder is 2, giving 1 second, and the switch picks
            // a move.
            float duration = 0.5f + i % 7 * 0.25f;
            Tween tween = (i % 4) switch
            {
                0 => tweens.Scale(thing.Transform, new Vector3(1.05f), duration),
                1 => tweens.MoveLocal(thing.Transform, new Vector3(i, 3f, 0f), duration),
                2 => tweens.RotateZ(thing.Transform, 360f, duration),
                _ => tweens.Alpha(thing.AddComponent<CanvasGroup>(), 0f, duration),
            };
            // Looping without end keeps the count constant, which the check below and the
            // benchmark's fixed load both depend on.
            tween.SetEase(ease).SetLoops(-1, LoopType.Yoyo);
        }

        _host.Step(120);
        if (tweens.Count != TweenCount)
            throw new InvalidOperationException($"{tweens.Count} tweens run, not {TweenCount}.");
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_dataFolder);

    [Benchmark]
    public void FrameWithThousandTweens() => _host.Step();
}
