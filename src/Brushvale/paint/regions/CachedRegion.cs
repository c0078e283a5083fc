using Brushvale.Core;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Regions;

/// <summary>
/// One entry of the canvas's region cache: the pixel whose press or preload made it (its first
/// entry) and the whole areas its walk took. Several entries may share an area, as when a press
/// on the line between two areas takes both.
/// </summary>
public sealed class CachedRegion : IPixelRegion
{
    private readonly AreaRuns[] _areas;

    internal CachedRegion(int first, AreaRuns[] areas)
    {
        First = first;
        _areas = areas;
        Count = 1 + areas.Sum(a => a.PixelCount);
    }

    /// <summary>The byte offset ((x + y × width) × 4) of the start pixel.</summary>
    public int First { get; }

    /// <summary>Offsets listed: the start, then every pixel taken (the start again when a neighbour took it).</summary>
    public int Count { get; }

    internal IReadOnlyList<AreaRuns> Areas => _areas;

    /// <summary>Whether byte offset <paramref name="offset"/> is listed: the start or a pixel taken.</summary>
    public bool Contains(int offset)
    {
        if (offset == First)
            return true;
        if ((offset & 3) != 0)
            return false;
        foreach (var area in _areas)
            if (area.Contains(offset >> 2))
                return true;
        return false;
    }

    /// <summary>Writes <paramref name="color"/> into the start pixel and every pixel taken.</summary>
    public void Paint(byte[] pixels, Color32 color)
    {
        foreach (var area in _areas)
            area.Paint(pixels, color);
        if ((uint)First + 4 <= (uint)pixels.Length)
            PixelWriterAt(pixels, First, color);
    }

    /// <summary>Marks every pixel taken (not the start, unless taken) with 1 in a zero-filled mask buffer.</summary>
    public void WriteMask(byte[] mask)
    {
        foreach (var area in _areas)
            area.Mark(mask);
    }

    /// <summary>The entry as a recording keeps it: its start and one pixel of each area.</summary>
    public Recording.RegionChoice Choice() => new(First, [.. _areas.Select(a => a.FirstPixel)]);

    /// <summary>Every listed offset: the start first, then the pixels taken.</summary>
    public IEnumerable<int> Offsets() => _areas.SelectMany(a => a.Offsets()).Prepend(First);

    private static void PixelWriterAt(byte[] pixels, int offset, Color32 color)
    {
        pixels[offset] = color.R;
        pixels[offset + 1] = color.G;
        pixels[offset + 2] = color.B;
        pixels[offset + 3] = color.A;
    }
}
