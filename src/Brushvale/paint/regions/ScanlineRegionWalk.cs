using System.Runtime.CompilerServices;
using System.Buffers;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Brushvale.Paint.Regions;

/// <summary>
/// A region walk done by horizontal runs instead of pixel by pixel. It takes exactly the pixels
/// a breadth-first walk takes from the same start: the 4-connected
/// passable areas of the start's passable neighbours (the start itself only when it is passable
/// and has a passable neighbour). It marks them the same way and lists the start's offset first;
/// the other entries come in another order, which nothing reads. Used where a whole region is
/// needed at once: the stroke region at a press and the walked tap fills.
/// </summary>
internal sealed class ScanlineRegionWalk : IDisposable
{
    private readonly PassabilityMap _map;
    private readonly int _width;
    private readonly int _height;
    private readonly byte[]? _mask;
    private byte[]? _open;
    private int[] _seeds;
    private int _seedCount;
    // Each run as (row start offset in pixels + first column, length).
    private int[] _runs;
    private int _runCount;

    private ScanlineRegionWalk(PassabilityMap map, byte[]? mask)
    {
        _map = map;
        _width = map.Width;
        _height = map.Height;
        _mask = mask;
        _open = map.TakeWorkingCopy();
        _seeds = ArrayPool<int>.Shared.Rent(256);
        _runs = ArrayPool<int>.Shared.Rent(256);
    }

    /// <summary>Pixels taken, the start's first entry not counted.</summary>
    public int TakenCount { get; private set; }

    /// <summary>
    /// Walks from (startX, startY), marking taken pixels in <paramref name="mask"/> (zero-filled,
    /// 4 bytes per map pixel); returns the walk, from which the index list is read.
    /// </summary>
    public static ScanlineRegionWalk Run(PassabilityMap map, int startX, int startY, byte[] mask)
    {
        if (mask.Length < map.Width * map.Height * 4)
            throw new ArgumentException("The mask buffer is smaller than the map.", nameof(mask));
        CheckStart(map, startX, startY);
        var walk = new ScanlineRegionWalk(map, mask);
        walk.Fill(startX, startY);
        return walk;
    }

    /// <summary>The whole area holding passable pixel (x, y), the pixel itself included, as runs.</summary>
    public static AreaRuns Area(PassabilityMap map, int x, int y)
    {
        CheckStart(map, x, y);
        using var walk = new ScanlineRegionWalk(map, mask: null);
        walk.PushSeed(x + y * walk._width);
        walk.Spread();
        return new AreaRuns(walk._runs.AsSpan(0, walk._runCount * 2));
    }

    private static void CheckStart(PassabilityMap map, int startX, int startY)
    {
        if ((uint)startX >= (uint)map.Width || (uint)startY >= (uint)map.Height)
            throw new ArgumentOutOfRangeException(nameof(startX), "The start pixel lies outside the map.");
    }

    /// <summary>The index list: the start's byte offset, then every taken pixel's.</summary>
    public List<int> ToIndexList(int startX, int startY)
    {
        var list = new List<int>(TakenCount + 1);
        CollectionsMarshal.SetCount(list, TakenCount + 1);
        var entries = CollectionsMarshal.AsSpan(list);
        entries[0] = (startX + startY * _width) * 4;
        WriteOffsets(entries[1..]);
        return list;
    }

    /// <summary>Writes the taken pixels' byte offsets, run by run.</summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteOffsets(Span<int> destination)
    {
        int at = 0;
        var step = Vector256.Create(0, 4, 8, 12, 16, 20, 24, 28);
        var stride = Vector256.Create(Vector256<int>.Count * 4);
        for (int i = 0; i < _runCount; i++)
        {
            int offset = _runs[i * 2] * 4, length = _runs[i * 2 + 1];
            var run = destination.Slice(at, length);
            int j = 0;
            if (Vector256.IsHardwareAccelerated)
            {
                var offsets = Vector256.Create(offset) + step;
                for (; j + Vector256<int>.Count <= run.Length; j += Vector256<int>.Count)
                {
                    offsets.CopyTo(run[j..]);
                    offsets += stride;
                }
            }

            for (; j < run.Length; j++)
                run[j] = offset + j * 4;
            at += length;
        }
    }

    /// <summary>Writes <paramref name="color"/> into every taken pixel of a buffer laid out like the map.</summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PaintTaken(byte[] pixels, Platform.Rendering.Color32 color)
    {
        uint packed = System.Runtime.CompilerServices.Unsafe.BitCast<Platform.Rendering.Color32, uint>(color);
        var slots = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (int i = 0; i < _runCount; i++)
            slots.Slice(_runs[i * 2], _runs[i * 2 + 1]).Fill(packed);
    }

    public void Dispose()
    {
        if (_open is null)
            return;
        // Every taken pixel was passable: putting the runs back restores the working copy.
        for (int i = 0; i < _runCount; i++)
            _open.AsSpan(_runs[i * 2], _runs[i * 2 + 1]).Fill(1);
        _map.ReturnWorkingCopy(_open);
        ArrayPool<int>.Shared.Return(_seeds);
        ArrayPool<int>.Shared.Return(_runs);
        _open = null;
    }

    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(int startX, int startY)
    {
        // The start is not taken by itself: its passable neighbours seed the walk.
        int start = startX + startY * _width;
        if (startY > 0)
            PushSeed(start - _width);
        if (startX + 1 < _width)
            PushSeed(start + 1);
        if (startX > 0)
            PushSeed(start - 1);
        if (startY + 1 < _height)
            PushSeed(start + _width);
        Spread();
    }

    private void Spread()
    {
        var open = _open!;
        while (_seedCount > 0)
        {
            int seed = _seeds[--_seedCount];
            if (open[seed] == 0)
                continue;
            int y = seed / _width;
            int rowStart = y * _width;
            var row = open.AsSpan(rowStart, _width);
            int x = seed - rowStart;

            int left = row[..x].LastIndexOf((byte)0) + 1;
            int rightGap = row[x..].IndexOf((byte)0);
            int end = rightGap < 0 ? _width : x + rightGap;
            TakeRun(rowStart, left, end);

            if (y > 0)
                SeedRuns(rowStart - _width, left, end);
            if (y + 1 < _height)
                SeedRuns(rowStart + _width, left, end);
        }
    }

    private void TakeRun(int rowStart, int left, int end)
    {
        int first = rowStart + left, length = end - left;
        _open.AsSpan(first, length).Clear();
        // Little-endian slots: 1 in the first byte of each pixel's four.
        if (_mask is not null)
            MemoryMarshal.Cast<byte, uint>(_mask.AsSpan(first * 4, length * 4)).Fill(BitConverter.IsLittleEndian ? 1u : 1u << 24);
        if ((_runCount + 1) * 2 > _runs.Length)
            Grow(ref _runs);
        _runs[_runCount * 2] = first;
        _runs[_runCount * 2 + 1] = length;
        _runCount++;
        TakenCount += length;
    }

    /// <summary>Pushes the first pixel of every open run of the row between the columns.</summary>
    private void SeedRuns(int rowStart, int left, int end)
    {
        var segment = _open.AsSpan(rowStart + left, end - left);
        int at = 0;
        while (at < segment.Length)
        {
            int run = segment[at..].IndexOf((byte)1);
            if (run < 0)
                return;
            at += run;
            PushSeed(rowStart + left + at);
            int gap = segment[at..].IndexOf((byte)0);
            if (gap < 0)
                return;
            at += gap;
        }
    }

    private void PushSeed(int pixel)
    {
        if (_open![pixel] == 0)
            return;
        if (_seedCount == _seeds.Length)
            Grow(ref _seeds);
        _seeds[_seedCount++] = pixel;
    }

    private static void Grow(ref int[] buffer)
    {
        var larger = ArrayPool<int>.Shared.Rent(buffer.Length * 2);
        buffer.CopyTo(larger, 0);
        ArrayPool<int>.Shared.Return(buffer);
        buffer = larger;
    }
}
