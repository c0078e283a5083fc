using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

using Brushvale.Paint.Regions;

namespace Brushvale.Tests.Paint;

/// <summary>
/// The reference for the game's region walks: a breadth-first walk of one region over a <see cref="PassabilityMap"/>. From the start pixel
/// it takes 4-connected passable pixels, examining each pixel's neighbours in the order below,
/// right, left, above. A taken pixel gets 1 in the first byte of its mask slot and its byte
/// offset is appended to the index list. The start pixel is the list's first entry without being
/// tested or marked; it is taken (and listed again) only if a neighbour reaches it.
/// <para>
/// The index list doubles as the queue: pixels are queued exactly in the order they are listed,
/// so the list, sized for the whole map up front, is all the walk writes besides the mask.
/// </para>
/// </summary>
internal sealed class BreadthFirstRegionWalker : IDisposable
{
    private readonly int _width;
    private readonly int _pixelCount;
    private readonly ulong _widthDivisor;
    private readonly byte[] _mask;
    private byte[]? _open;
    private bool _rentedOpen;
    private readonly List<int> _indexList;
    private int _head;
    private int _tail;

    /// <param name="mask">The region's mask buffer: at least 4 bytes per map pixel, zero-filled.</param>
    /// <param name="spendMap">Walk in the map's own bytes instead of a copy, leaving the map unusable: for one-off maps.</param>
    public BreadthFirstRegionWalker(PassabilityMap map, int startX, int startY, byte[] mask, bool spendMap = false)
    {
        _width = map.Width;
        _pixelCount = map.Width * map.Height;
        if (mask.Length < _pixelCount * 4)
            throw new ArgumentException("The mask buffer is smaller than the map.", nameof(mask));
        if ((uint)startX >= (uint)map.Width || (uint)startY >= (uint)map.Height)
            throw new ArgumentOutOfRangeException(nameof(startX), "The start pixel lies outside the map.");

        _widthDivisor = ulong.MaxValue / (uint)_width + 1;
        _mask = mask;
        // Passable and not yet taken; taking a pixel clears it, so one byte answers both tests.
        if (spendMap)
            _open = map.Open;
        else
        {
            _open = ArrayPool<byte>.Shared.Rent(_pixelCount);
            _rentedOpen = true;
            map.Open.AsSpan(0, _pixelCount).CopyTo(_open);
        }
        // Every pixel is taken at most once, plus the start entry.
        _indexList = new List<int>(_pixelCount + 1);
        CollectionsMarshal.SetCount(_indexList, _pixelCount + 1);
        _indexList[0] = (startX + startY * _width) * 4;
        _tail = 1;
    }

    /// <summary>Entries listed so far, the start entry included.</summary>
    public int Count => _tail;

    /// <summary>The walk found its queue empty.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Runs up to <paramref name="maxSteps"/> queue steps. A step takes the next pixel from the
    /// queue and examines its neighbours, or finds the queue empty, which completes the walk.
    /// Returns <see cref="IsComplete"/>.
    /// </summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Advance(int maxSteps)
    {
        if (IsComplete)
            return true;
        var open = _open!;
        ref int offsets = ref MemoryMarshal.GetReference(CollectionsMarshal.AsSpan(_indexList));
        var mask = _mask;
        int width = _width;
        uint uwidth = (uint)width;
        int lastRowStart = _pixelCount - width;
        int head = _head;
        int tail = _tail;

        for (int step = 0; step < maxSteps; step++)
        {
            if (head == tail)
            {
                IsComplete = true;
                break;
            }

            int p = Unsafe.Add(ref offsets, head++) >> 2;
            uint x = FastMod((uint)p, uwidth, _widthDivisor);
            if (p >= width)
                Take(p - width, open, mask, ref offsets, ref tail);
            if (x + 1 < uwidth)
                Take(p + 1, open, mask, ref offsets, ref tail);
            if (x > 0)
                Take(p - 1, open, mask, ref offsets, ref tail);
            if (p < lastRowStart)
                Take(p + width, open, mask, ref offsets, ref tail);
        }

        _head = head;
        _tail = tail;
        return IsComplete;
    }

    /// <summary>The index list, once the walk is complete (its capacity stays sized for the whole map).</summary>
    public List<int> IndexList
    {
        get
        {
            if (!IsComplete)
                throw new InvalidOperationException("The walk has not finished.");
            CollectionsMarshal.SetCount(_indexList, _tail);
            return _indexList;
        }
    }

    public void Dispose()
    {
        if (_open is not null && _rentedOpen)
            ArrayPool<byte>.Shared.Return(_open);
        _open = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Take(int p, byte[] open, byte[] mask, ref int offsets, ref int tail)
    {
        ref byte slot = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(open), p);
        if (slot == 0)
            return;
        slot = 0;
        int offset = p << 2;
        Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(mask), offset) = 1;
        Unsafe.Add(ref offsets, tail++) = offset;
    }

    /// <summary>value mod divisor by multiplication (Lemire); the walk asks it once per pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint FastMod(uint value, uint divisor, ulong multiplier) =>
        (uint)(((((multiplier * value) >> 32) + 1) * divisor) >> 32);
}
