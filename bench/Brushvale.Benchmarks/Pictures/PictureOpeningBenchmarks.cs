using BenchmarkDotNet.Attributes;
using Brushvale.Art.Pictures;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Benchmarks.Pictures;

/// <summary>
/// Opening a picture's outline texture: rendered from its drawing (first need) and read back
/// from the content cache (every later opening). Budgets: 300 ms and 50 ms.
/// </summary>
[MemoryDiagnoser]
public class PictureOpeningBenchmarks
{
    private string _folder = "";
    private PictureArt _cached = null!;
    private PictureArt _uncached = null!;
    private Picture _picture = null!;
    private int _category;

    /// <summary>The tutorial's cow, and the map picture with the most marks (the slowest to draw).</summary>
    public static IEnumerable<string> Pictures()
    {
        yield return "0/cow";
        var heaviest = PictureCatalogue.All().MaxBy(p => p.Picture.Marks.Count * p.Picture.Size.Pixels());
        if (heaviest.Picture is not null && heaviest.Picture.Name != "cow")
            yield return $"{heaviest.Category}/{heaviest.Picture.Name}";
    }

    [ParamsSource(nameof(Pictures))]
    public string Picture { get; set; } = "0/cow";

    [GlobalSetup]
    public void Setup()
    {
        var parts = Picture.Split('/');
        _category = int.Parse(parts[0]);
        _picture = PictureCatalogue.Find(_category, parts[1])!;
        _folder = ScratchFolder.NewPath();
        _cached = new PictureArt(new ContentCache(_folder));
        _uncached = new PictureArt(null);
        _cached.Outline(_category, _picture);
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    // A fresh picture each time, so composing the drawing (and hashing it for the cache key) is
    // measured too, as on the first opening in a session.
    private Picture Fresh() => new(_picture.Name, _picture.Size, _picture.IsAnimal, _picture.Draw);

    [Benchmark]
    public Texture2D OpenFromCache() => _cached.Outline(_category, Fresh());

    [Benchmark]
    public Texture2D OpenWithoutCache() => _uncached.Outline(_category, Fresh());
}
