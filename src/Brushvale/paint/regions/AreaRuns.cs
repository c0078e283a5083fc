using System.Runtime.InteropServices;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Regions;

/// <summary>
/// One connected passable area of a picture, kept as horizontal runs of pixels sorted by where
/// they start: a few kilobytes where a mask buffer of the canvas would take megabytes.
/// </summary>
internal sealed class AreaRuns
{
    // Pairs (first pixel index x + y × width, length), sorted by first pixel.
    private readonly int[] _runs;

    public AreaRuns(ReadOnlySpan<int> runPairs)
    {
        _runs = runPairs.ToArray();
        var starts = new int[_runs.Length / 2];
        for (int i = 0; i < starts.Length; i++)
            starts[i] = _runs[i * 2];
        var order = Enumerable.Range(0, starts.Length).ToArray();
        Array.Sort(starts, order);
        var sorted = new int[_runs.Length];
        for (int i = 0; i < order.Length; i++)
        {
            sorted[i * 2] = _runs[order[i] * 2];
            sorted[i * 2 + 1] = _runs[order[i] * 2 + 1];
            PixelCount += sorted[i * 2 + 1];
        }

        _runs = sorted;
    }

    public int PixelCount { get; }

    /// <summary>The area's lowest pixel index, which names it: no other area holds that pixel.</summary>
    public int FirstPixel => _runs[0];

    public int RunCount => _runs.Length / 2;

    /// <summary>Bytes this area keeps.</summary>
    public int SizeInBytes => _runs.Length * sizeof(int);

    /// <summary>Whether pixel index <paramref name="pixel"/> (x + y × width) lies in the area.</summary>
    public bool Contains(int pixel)
    {
        int low = 0, high = RunCount - 1;
        while (low <= high)
        {
            int middle = (low + high) >>> 1;
            int start = _runs[middle * 2];
            if (pixel < start)
                high = middle - 1;
            else if (pixel >= start + _runs[middle * 2 + 1])
                low = middle + 1;
            else
                return true;
        }

        return false;
    }

    /// <summary>Writes <paramref name="color"/> into every pixel of the area in an RGBA buffer laid out like the canvas.</summary>
    public void Paint(byte[] pixels, Color32 color)
    {
        uint packed = System.Runtime.CompilerServices.Unsafe.BitCast<Color32, uint>(color);
        var slots = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (int i = 0; i < _runs.Length; i += 2)
            slots.Slice(_runs[i], _runs[i + 1]).Fill(packed);
    }

    /// <summary>Puts 1 in the first byte of every area pixel's 4-byte slot of a mask buffer.</summary>
    public void Mark(byte[] mask)
    {
        uint one = BitConverter.IsLittleEndian ? 1u : 1u << 24;
        var slots = MemoryMarshal.Cast<byte, uint>(mask.AsSpan());
        for (int i = 0; i < _runs.Length; i += 2)
            slots.Slice(_runs[i], _runs[i + 1]).Fill(one);
    }

    /// <summary>The byte offsets ((x + y × width) × 4) of the area's pixels, run by run.</summary>
    public IEnumerable<int> Offsets()
    {
        for (int i = 0; i < _runs.Length; i += 2)
            for (int p = _runs[i]; p < _runs[i] + _runs[i + 1]; p++)
                yield return p * 4;
    }
}
