namespace Brushvale.Paint.Regions;

/// <summary>
/// Lookups in the canvas's region cache (<see cref="Tintwork.pixelsIndex"/> with
/// <see cref="Tintwork.masks"/> beside it). Membership is answered from an entry's mask buffer:
/// every listed pixel is marked there, except perhaps the first entry, which is compared directly.
/// </summary>
internal static class RegionCache
{
    /// <summary>The earliest entry holding byte offset <paramref name="key"/>, or −1.</summary>
    public static int FirstContaining(Tintwork canvas, int key)
    {
        int count = EntryCount(canvas);
        for (int i = 0; i < count; i++)
        {
            if (Contains(canvas, i, key))
                return i;
        }

        return -1;
    }

    /// <summary>The latest entry holding byte offset <paramref name="key"/>, or −1.</summary>
    public static int LastContaining(Tintwork canvas, int key)
    {
        for (int i = EntryCount(canvas) - 1; i >= 0; i--)
        {
            if (Contains(canvas, i, key))
                return i;
        }

        return -1;
    }

    private static int EntryCount(Tintwork canvas) =>
        canvas.pixelsIndex is null || canvas.masks is null ? 0 : Math.Min(canvas.pixelsIndex.Count, canvas.masks.Count);

    private static bool Contains(Tintwork canvas, int entry, int key)
    {
        var list = canvas.pixelsIndex![entry];
        var mask = canvas.masks![entry];
        return (list.Count > 0 && list[0] == key) || ((uint)key < (uint)mask.Length && mask[key] == 1);
    }
}
