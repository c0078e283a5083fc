using BenchmarkDotNet.Attributes;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Benchmarks.Coloring;

/// <summary>
/// Leaving a picture on the largest canvas (1276 × 1276). <see cref="LeaveFrameWork"/> is what the
/// frame that leaves does, the freeze the child could see: copy the canvas, hand the file to a
/// worker, write the save record. The two encodes are the worker's share, beside the general
/// encoder that used to run on the frame thread.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class LeavePictureBenchmarks
{
    private const int Side = 1276;

    private string _folder = "";
    private string _picturePath = "";
    private HeadlessHost _host = null!;
    private Texture2D _coloring = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_folder, 1280, 720);
        GameRuntime.Bind(_host.Engine, AppSettings.Defaults);
        DataGameSave.Reset();
        DataGameSave.CheckInitLocal();
        _picturePath = PictureFile.PathOf(_folder, 0, "cow");
        _coloring = new Texture2D(Side, Side);
        var pixels = _coloring.GetRawTextureData();
        var random = new Random(7);
        // Flat areas with a crayon's grain, black lines between them, as a finished picture.
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
            {
                int i = (x + y * Side) * 4;
                bool line = x % 97 < 9 || y % 113 < 9;
                int area = x / 97 * 31 + y / 113 * 17;
                pixels[i] = line ? (byte)0 : (byte)(area * 13);
                pixels[i + 1] = line ? (byte)0 : (byte)(area * 7 + random.Next(3));
                pixels[i + 2] = line ? (byte)0 : (byte)(area * 3);
                pixels[i + 3] = 255;
            }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        BackgroundWrites.WaitForAll();
        ScratchFolder.Delete(_folder);
    }

    [Benchmark]
    public void LeaveFrameWork()
    {
        PictureFile.StartWrite(_picturePath, _coloring);
        DataGameSave.dataLocal.imageNameMap1.Remove("cow");
        DataGameSave.dataLocal.imageNameMap1.Add("cow");
        DataGameSave.SaveToLocal();
    }

    // The next leave finds the worker idle, as it does after a child's visit.
    [IterationCleanup(Target = nameof(LeaveFrameWork))]
    public void WaitForTheWorker() => BackgroundWrites.WaitForAll();

    [Benchmark]
    public long EncodeOnTheWorker()
    {
        using var stream = new MemoryStream();
        PngFile.Write(stream, _coloring.GetRawTextureData(), Side, Side, 4);
        return stream.Length;
    }

    [Benchmark(Baseline = true)]
    public int EncodeAsBefore() => Png.Encode(_coloring).Length;
}
