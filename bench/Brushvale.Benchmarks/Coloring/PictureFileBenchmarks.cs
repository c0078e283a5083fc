using BenchmarkDotNet.Attributes;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Benchmarks.Coloring;

/// <summary>
/// The picture file around a visit to the coloring screen, on the phone canvas (1276 × 1024): the
/// map reads and decodes it, a tap on the tablet class fits a phone-sized coloring to its canvas
/// before the preload, and leaving encodes and writes it through a temporary file.
/// </summary>
[MemoryDiagnoser]
public class PictureFileBenchmarks
{
    private string _folder = "";
    private Texture2D _coloring = null!;
    private Texture2D _tabletOutline = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScratchFolder.NewPath();
        _coloring = new Texture2D(1276, 1024);
        var random = new Random(7);
        var pixels = _coloring.GetRawTextureData();
        // Blocks of colour like a finished picture, so the PNG is neither trivial nor noise.
        for (int y = 0; y < 1024; y++)
            for (int x = 0; x < 1276; x++)
            {
                int i = (x + y * 1276) * 4;
                int block = (x / 64) * 31 + (y / 64) * 17;
                pixels[i] = (byte)(block * 13);
                pixels[i + 1] = (byte)(block * 7 + random.Next(3));
                pixels[i + 2] = (byte)(block * 3);
                pixels[i + 3] = 255;
            }
        AtomicFile.WriteAllBytes(PictureFile.PathOf(_folder, 0, "cow"), Png.Encode(_coloring));
        _tabletOutline = new Texture2D(1024, 1024);
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    [Benchmark]
    public Texture2D? ReadPictureFile() => PictureFile.Read(_folder, 0, "cow");

    [Benchmark]
    public Texture2D FitPhoneColoringToTabletCanvas()
    {
        GameStatics.SetImageSize(ItemControllerScaleSize.size_ipad);
        return ColoringFit.ToCanvas(_coloring, _tabletOutline);
    }

    [Benchmark]
    public byte[] EncodePictureFile() => Png.Encode(_coloring);

    [Benchmark]
    public void WritePictureFile() => AtomicFile.WriteAllBytes(PictureFile.PathOf(_folder, 0, "written"), Png.Encode(_coloring));
}
