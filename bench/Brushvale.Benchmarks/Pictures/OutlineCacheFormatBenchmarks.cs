using BenchmarkDotNet.Attributes;
using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Platform.Rendering;

namespace Brushvale.Benchmarks.Pictures;

/// <summary>
/// Reading a cached outline back into a texture: the deflated alpha plane the cache keeps,
/// against a PNG of the same outline. Also shows the bytes each format stores.
/// </summary>
[MemoryDiagnoser]
public class OutlineCacheFormatBenchmarks
{
    private byte[] _plane = [];
    private byte[] _png = [];

    [Params(PictureSize.Normal, PictureSize.Large)]
    public PictureSize Size { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var barn = PictureCatalogue.Find(0, "barn")!;
        var outline = PictureRasterizer.Outline(barn.Marks, Size.Pixels());
        _plane = AlphaPlaneCodec.Encode(outline);
        _png = Png.Encode(PictureTextures.Outline(outline, "barn"));
        Console.WriteLine($"// {Size}: deflated plane {_plane.Length / 1024} KB, PNG {_png.Length / 1024} KB");
    }

    [Benchmark(Baseline = true)]
    public Texture2D DeflatedAlphaPlane() => PictureTextures.Outline(AlphaPlaneCodec.TryDecode(_plane)!, "barn");

    [Benchmark]
    public Texture2D PngImage() => Png.Decode(_png)!;
}
