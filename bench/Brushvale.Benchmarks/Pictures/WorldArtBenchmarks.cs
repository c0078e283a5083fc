using BenchmarkDotNet.Attributes;
using Brushvale.Art.Rendering;
using Brushvale.Art.World;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Benchmarks.Pictures;

/// <summary>
/// All sprites of one world: drawn on first need (no cache), and read back from the content
/// cache (every later start). Budgets: 1 s and 50 ms.
/// </summary>
[MemoryDiagnoser]
public class WorldArtBenchmarks
{
    private string _folder = "";
    private WorldSprites _cached = null!;
    private WorldSprites _uncached = null!;

    [Params(0, 3, 7)]
    public int Category { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScratchFolder.NewPath();
        _cached = new WorldSprites(new ArtCache(new ContentCache(_folder)));
        _uncached = new WorldSprites(new ArtCache(null));
        LoadAll(_cached);
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    [Benchmark]
    public int LoadFromCache() => LoadAll(_cached);

    [Benchmark]
    public int RenderWithoutCache() => LoadAll(_uncached);

    private int LoadAll(WorldSprites sprites)
    {
        int pixels = 0;
        foreach (var (_, make) in sprites.For(Category))
        {
            Sprite sprite = make();
            pixels += sprite.Texture.Width * sprite.Texture.Height;
        }

        return pixels;
    }
}
