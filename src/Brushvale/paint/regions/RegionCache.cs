using System.Collections;

namespace Brushvale.Paint.Regions;

/// <summary>
/// The canvas's region cache: entries in the order they were made, each a
/// <see cref="CachedRegion"/>. Entries keep whole areas as runs and share them, so the cache
/// costs kilobytes per area, and it is bounded: past <see cref="MaxEntries"/> the oldest entry
/// made by a press on the line art goes (a later press there walks it again into the same areas).
/// </summary>
public sealed class RegionCache : IReadOnlyList<CachedRegion>
{
    /// <summary>Most entries kept.</summary>
    public const int MaxEntries = 4096;

    private readonly List<CachedRegion> _entries = [];

    public int Count => _entries.Count;

    public CachedRegion this[int index] => _entries[index];

    /// <summary>Bytes the cache keeps for its areas.</summary>
    public long AreaBytes => _entries.SelectMany(e => e.Areas).Distinct().Sum(a => (long)a.SizeInBytes);

    public void Add(CachedRegion entry)
    {
        if (_entries.Count >= MaxEntries)
        {
            int oldestOnLine = _entries.FindIndex(e => !e.Areas.Any(a => a.Contains(e.First >> 2)));
            _entries.RemoveAt(oldestOnLine >= 0 ? oldestOnLine : 0);
        }

        _entries.Add(entry);
    }

    public void Clear() => _entries.Clear();

    /// <summary>The earliest entry listing byte offset <paramref name="key"/>, or −1.</summary>
    public int FirstContaining(int key)
    {
        for (int i = 0; i < _entries.Count; i++)
            if (_entries[i].Contains(key))
                return i;
        return -1;
    }

    /// <summary>The latest entry listing byte offset <paramref name="key"/>, or −1.</summary>
    public int LastContaining(int key)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
            if (_entries[i].Contains(key))
                return i;
        return -1;
    }

    /// <summary>An area some entry already took that holds pixel index <paramref name="pixel"/>, or null.</summary>
    internal AreaRuns? AreaHolding(int pixel)
    {
        foreach (var entry in _entries)
            foreach (var area in entry.Areas)
                if (area.Contains(pixel))
                    return area;
        return null;
    }

    public IEnumerator<CachedRegion> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
