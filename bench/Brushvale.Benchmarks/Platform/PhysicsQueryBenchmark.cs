/*
 * Times one ray query against a fixed set of 2D box colliders in a headless engine. Setup builds
 * the colliders, steps the host, then stores the ray and runs the query once as a check. The
 * benchmark repeats that query with the same ray and hit list.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Benchmarks.Platform;

/// <summary>
/// The pointer ray the paint canvas casts every painting frame, through a canvas collider under
/// a palette's 40 trigger cells: it must not allocate, or the painting frame would.
/// </summary>
[MemoryDiagnoser]
public class PhysicsQueryBenchmark
{
    /// <summary>
    /// Shared by the check in Setup and every measured call, so a call need not create its own
    /// list.
    /// </summary>
    private readonly List<RaycastHit2D> _hits = new();
    private string _dataFolder = "";
    private HeadlessHost _host = null!;
    private Ray _ray;

    [GlobalSetup]
    public void Setup()
    {
        _dataFolder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_dataFolder);
        var engine = _host.Engine;
        var canvas = new GameObject(engine, "Canvas");
        canvas.AddComponent<BoxCollider2D>().Size = new Vector2(10f, 8f);
        for (int i = 0; i < 40; i++)
        {
            var cell = new GameObject(engine, $"Cell {i}");
            // Centres run from x -4 to 3.8 and overlap, as each cell is 1.5 wide. The ray at x 0
            // passes through those within 0.75 of it, cells 17 to 23.
            cell.Transform.Position = new Vector3(-4f + i * 0.2f, 0f, -1f);
            var box = cell.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(1.5f, 1.5f);
            box.IsTrigger = true;
        }

        _host.Step(10);
        _ray = new Ray(new Vector3(0f, 0.2f, -10f), Vector3.UnitZ);
        if (engine.Physics2D.GetRayIntersectionAll(_ray, _hits) < 2)
            throw new InvalidOperationException("The ray should meet the canvas and several cells.");
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_dataFolder);

    [Benchmark]
    public int CameraRayThroughPaletteAndCanvas() => _host.Engine.Physics2D.GetRayIntersectionAll(_ray, _hits);
}
