using BenchmarkDotNet.Attributes;
using Brushvale.Paint;
using Brushvale.Paint.Regions;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using OpenCvSharp;

namespace Brushvale.Benchmarks.Paint;

/// <summary>Stroke-region walks on the largest canvas, ours and OpenCV's floodFill on the same passability image.</summary>
[MemoryDiagnoser]
public class PaintRegionWalkBenchmarks
{
    private Tintwork _canvas = null!;
    private (int X, int Y) _start;
    private byte[] _mask = null!;
    private Mat _image = null!;
    private Mat _scratch = null!;

    [Params("whole canvas", "animal body")]
    public string Region { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        bool whole = Region == "whole canvas";
        _canvas = BenchPictures.OpenCanvas(whole ? BenchPictures.Blank() : BenchPictures.Animal());
        _start = whole ? (638, 638) : BenchPictures.BodyPoint;
        _mask = new byte[BenchPictures.Size * BenchPictures.Size * 4];
        _image = new Mat(BenchPictures.Size, BenchPictures.Size, MatType.CV_8UC1);
        var open = BenchPictures.PassabilityImage(_canvas);
        System.Runtime.InteropServices.Marshal.Copy(open, 0, _image.Data, open.Length);
        _scratch = new Mat(BenchPictures.Size, BenchPictures.Size, MatType.CV_8UC1);
    }

    /// <summary>A press in a region not cached yet: the area walked into runs, a cache entry, the stroke region marked.</summary>
    [Benchmark]
    public void PressInNewRegion()
    {
        _canvas.pixelsIndex!.Clear();
        FloodFillTools.CreateMaskDraw(_start.X, _start.Y, _canvas);
    }

    /// <summary>A press in a cached region: the stroke region cleared and marked from the entry's runs.</summary>
    [Benchmark]
    public void PressInCachedRegion() => FloodFillTools.CreateMaskDraw(_start.X, _start.Y, _canvas);

    /// <summary>The run walk alone, into a mask buffer that already exists.</summary>
    [Benchmark]
    public int RunWalk_ReusedMask()
    {
        Array.Clear(_mask);
        using var walk = ScanlineRegionWalk.Run(_canvas.GetPassability(), _start.X, _start.Y, _mask);
        return walk.TakenCount;
    }

    [Benchmark(Baseline = true)]
    public int OpenCvFloodFill()
    {
        _image.CopyTo(_scratch);
        return Cv2.FloodFill(_scratch, new Point(_start.X, _start.Y), new Scalar(2), out _, new Scalar(0), new Scalar(0), FloodFillFlags.Link4);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _image.Dispose();
        _scratch.Dispose();
    }
}
