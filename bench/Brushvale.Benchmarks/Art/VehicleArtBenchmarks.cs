using BenchmarkDotNet.Attributes;
using Brushvale.Art.Rendering;
using Brushvale.Art.World;
using Brushvale.Art.World.Vehicles;
using Brushvale.Platform.Storage;

namespace Brushvale.Benchmarks.Art;

/// <summary>
/// All the art one map needs from the vehicle side (its vehicle's body, wheels and frames, the
/// drivers' heads, trail particles, effects, map controls and the hand): drawn on first need,
/// and read back from the content cache on every later visit. Budgets: 1 s and 50 ms.
/// </summary>
[MemoryDiagnoser]
public class VehicleArtBenchmarks
{
    private string _folder = "";
    private ContentCache _cache = null!;

    [Params(0, 1, 2, 3, 4, 5, 6, 7)]
    public int Category { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScratchFolder.NewPath();
        _cache = new ContentCache(_folder);
        LoadAll(new ArtCache(_cache));
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    [Benchmark]
    public int FirstNeed() => LoadAll(new ArtCache(null));

    [Benchmark]
    public int FromCache() => LoadAll(new ArtCache(_cache));

    private int LoadAll(ArtCache art)
    {
        int pixels = 0;
        var entries = VehicleResources.VehicleEntries(VehicleDrawings.All[Category]).Concat(VehicleResources.SharedEntries());
        foreach (var drawing in entries)
            pixels += drawing.Load(art).Texture.Width;
        return pixels;
    }
}
