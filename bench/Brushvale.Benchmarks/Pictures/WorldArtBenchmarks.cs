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
    private ArtCache _cached = null!;
    private readonly ArtCache _uncached = new(null);

    [Params(0, 3, 7)]
    public int Category { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScratchFolder.NewPath();
        _cached = new ArtCache(new ContentCache(_folder));
        LoadAll(_cached);
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    [Benchmark]
    public int LoadFromCache() => LoadAll(_cached);

    [Benchmark]
    public int RenderWithoutCache() => LoadAll(_uncached);

    private int LoadAll(ArtCache art)
    {
        int pixels = 0;
        foreach (var drawing in WorldSprites.For(Category))
        {
            Sprite sprite = drawing.Load(art);
            pixels += sprite.Texture.Width * sprite.Texture.Height;
        }

        return pixels;
    }
}
