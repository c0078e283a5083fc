using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Maps;

namespace Brushvale.Benchmarks.Maps;

/// <summary>
/// A map scene becoming ready (built, and every item in view showing its picture) with its
/// pictures cached, for the largest map (71 items) and the first.
/// </summary>
[MemoryDiagnoser]
public class MapReadyBenchmarks
{
    private MapStage _stage = null!;

    [Params(0, 3)]
    public int Category { get; set; }

    [GlobalSetup]
    public void Setup() => _stage = new MapStage(Category);

    [GlobalCleanup]
    public void Cleanup() => _stage.Dispose();

    [Benchmark]
    public int OpenMap() => _stage.Open();
}

/// <summary>
/// One engine frame while the pedal is held over hills, on the largest map (71 items) and on the
/// first, every item of the map in the scene: physics with the items' triggers, the vehicle and
/// camera, creatures, scenery, trails and the draw list. Each iteration starts where no item
/// enters or leaves the view for its frames (drawing new items is measured by the ready benchmark).
/// </summary>
[MemoryDiagnoser]
public class MapDrivingFrameBenchmarks
{
    private MapStage _stage = null!;
    private MapManager _manager = null!;

    [Params(0, 3)]
    public int Category { get; set; }

    // Driving 5.5 units a second at 60 frames, 20 frames cover 1.8 units: from these places no
    // item's box meets the edge of the view's trigger on the way. Map 4 rolls over a crest there;
    // map 1 climbs its steepest hill near the start.
    private float StartX => Category == 0 ? 19.6f : 16.3f;

    [GlobalSetup]
    public void Setup()
    {
        _stage = new MapStage(Category);
        _manager = _stage.Host.Find("Map")!.GetComponent<MapManager>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => _stage.Dispose();

    [IterationSetup]
    public void BackToTheStart()
    {
        _manager.StopVehicle();
        var car = Car.Instance!;
        car.Transform.Position = new Vector3(StartX, car.Transform.Position.Y + 0.3f, car.Transform.Position.Z);
        _stage.Host.Step(30);
        while (!_stage.PicturesDrawn())
        {
            Thread.Sleep(1);
            _stage.Host.Step();
        }

        _manager.OnPedal();
    }

    [Benchmark(OperationsPerInvoke = 1)]
    [InvocationCount(20)]
    public void DrivingFrame() => _stage.Host.Step();
}
