namespace Brushvale.Paint;

/// <summary>
/// Canvas-sized byte buffers (starting pixels, outline copies, the colour layer, undo snapshots)
/// handed from one picture to the next instead of allocated anew: each is several megabytes, and
/// a fresh set per visit leaves the large-object heap fragmented and the process growing.
/// Keeps at most <see cref="MostKept"/> buffers, the oldest returned going first, so sizes no
/// longer asked for fall out. A returned buffer must be referenced nowhere else.
/// </summary>
public sealed class CanvasBuffers
{
    /// <summary>The pool the canvas and the picture hand-over share.</summary>
    public static CanvasBuffers Shared { get; } = new();

    /// <summary>Enough for one coloring visit: the undo snapshots and the canvas's own buffers.</summary>
    public const int MostKept = 10;

    /// <summary>What an opening takes at once: the starting pixels and outline copy, the colour layer and outline buffer.</summary>
    public const int KeptBetweenVisits = 4;

    private readonly Lock _gate = new();
    // Oldest returned first.
    private readonly List<byte[]> _free = new(MostKept + 1);

    /// <summary>A buffer of exactly <paramref name="length"/> bytes; its contents are left over from its last use.</summary>
    public byte[] Rent(int length)
    {
        lock (_gate)
        {
            for (int i = _free.Count - 1; i >= 0; i--)
            {
                var buffer = _free[i];
                if (buffer.Length != length)
                    continue;
                _free.RemoveAt(i);
                return buffer;
            }
        }

        return GC.AllocateUninitializedArray<byte>(length);
    }

    /// <summary>A zero-filled buffer of exactly <paramref name="length"/> bytes.</summary>
    public byte[] RentCleared(int length)
    {
        var buffer = Rent(length);
        Array.Clear(buffer);
        return buffer;
    }

    /// <summary>Takes a buffer back for a later <see cref="Rent"/>; returning one twice keeps it once.</summary>
    public void Return(byte[]? buffer)
    {
        if (buffer is null || buffer.Length == 0)
            return;
        lock (_gate)
        {
            foreach (var kept in _free)
                if (ReferenceEquals(kept, buffer))
                    return;
            _free.Add(buffer);
            if (_free.Count > MostKept)
                _free.RemoveAt(0);
        }
    }

    /// <summary>
    /// Lets all but the <paramref name="count"/> buffers returned last go to the collector: between
    /// coloring visits the pool holds what the next opening takes at once, not a whole visit's set.
    /// </summary>
    public void TrimTo(int count)
    {
        lock (_gate)
        {
            if (_free.Count > count)
                _free.RemoveRange(0, _free.Count - Math.Max(count, 0));
        }
    }

    /// <summary>Buffers waiting for reuse.</summary>
    public int KeptCount
    {
        get
        {
            lock (_gate)
                return _free.Count;
        }
    }
}
