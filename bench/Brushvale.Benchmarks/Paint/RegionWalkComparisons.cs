using Brushvale.Benchmarks.Comparisons;
using Brushvale.Paint;
using Brushvale.Paint.Regions;
using Brushvale.Platform.Rendering;
using OpenCvSharp;

namespace Brushvale.Benchmarks.Paint;

// The peer's native library needs Debian's libgtk-3-0: apt-get install -y libgtk-3-0

/// <summary>
/// The stroke-region walk (zero the mask buffer, walk, write the index list) against OpenCV's
/// 4-connected floodFill over the same passability image. Both sides write into buffers that
/// exist already; what a first press also pays for its new cache entry's buffers is in
/// <see cref="PaintRegionWalkBenchmarks"/>.
/// </summary>
public abstract class RegionWalkComparison : IPeerComparison, IDisposable
{
    private readonly PassabilityMap _map;
    private readonly (int X, int Y) _start;
    private readonly byte[] _mask;
    private readonly int[] _indexList;
    private readonly byte[] _passability;
    private readonly Mat _image;

    protected RegionWalkComparison(Texture2D outline, (int X, int Y) start)
    {
        Tintwork canvas = BenchPictures.OpenCanvas(outline);
        _map = canvas.GetPassability();
        _start = start;
        _mask = new byte[BenchPictures.Size * BenchPictures.Size * 4];
        _indexList = new int[BenchPictures.Size * BenchPictures.Size + 1];
        _passability = BenchPictures.PassabilityImage(canvas);
        _image = new Mat(BenchPictures.Size, BenchPictures.Size, MatType.CV_8UC1);
    }

    public abstract string Name { get; }

    public void Reset() => System.Runtime.InteropServices.Marshal.Copy(_passability, 0, _image.Data, _passability.Length);

    public void RunOurs()
    {
        Array.Clear(_mask);
        using var walk = ScanlineRegionWalk.Run(_map, _start.X, _start.Y, _mask);
        _indexList[0] = (_start.X + _start.Y * BenchPictures.Size) * 4;
        walk.WriteOffsets(_indexList.AsSpan(1, walk.TakenCount));
    }

    public void RunPeer() =>
        Cv2.FloodFill(_image, new Point(_start.X, _start.Y), new Scalar(2), out _, new Scalar(0), new Scalar(0), FloodFillFlags.Link4);

    public void Dispose()
    {
        _image.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class WholeCanvasWalkComparison() : RegionWalkComparison(BenchPictures.Blank(), (638, 638))
{
    public override string Name => "stroke region walk, whole 1276 x 1276 canvas";
}

public sealed class PictureRegionWalkComparison() : RegionWalkComparison(BenchPictures.Animal(), BenchPictures.BodyPoint)
{
    public override string Name => "stroke region walk, picture region (323,573 px)";
}
