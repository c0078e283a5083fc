namespace Brushvale.Paint.Regions;

/// <summary>
/// One byte per canvas pixel, 1 where a region walk may enter (outline alpha below 0.8 through
/// the outline mapping) and 0 on the line art. Computed once per outline so that walks test a
/// byte instead of sampling the outline picture per neighbour.
/// </summary>
internal sealed class PassabilityMap
{
    private PassabilityMap(int width, int height, byte[] open)
    {
        Width = width;
        Height = height;
        Open = open;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row-major from the bottom row, like the canvas.</summary>
    public byte[] Open { get; }

    public bool IsPassable(int x, int y) => Open[x + y * Width] != 0;

    // A copy of Open that walks take pixels out of and put back when done, so a walk costs
    // the pixels it takes instead of a copy of the whole map.
    private byte[]? _workingCopy;

    /// <summary>
    /// The reusable working copy of <see cref="Open"/> for one walk; the walk must hand it back with
    /// <see cref="ReturnWorkingCopy"/> after setting every byte it cleared back to 1.
    /// </summary>
    public byte[] TakeWorkingCopy()
    {
        var copy = _workingCopy ?? (byte[])Open.Clone();
        _workingCopy = null;
        return copy;
    }

    public void ReturnWorkingCopy(byte[] copy) => _workingCopy = copy;

    /// <summary>Nothing passable: what a canvas without an outline offers a walk.</summary>
    public static PassabilityMap Blocked(int width, int height) => new(width, height, new byte[width * height]);

    /// <summary>
    /// Builds the map of a <paramref name="width"/> × <paramref name="height"/> canvas from an RGBA
    /// outline (rows of <see cref="OutlineMapping.OutlineWidth"/>, bottom row first).
    /// </summary>
    public static PassabilityMap FromOutline(ReadOnlySpan<byte> outlineRgba, OutlineMapping mapping, int width, int height)
    {
        if (mapping.IsEmpty || outlineRgba.Length < mapping.OutlineWidth * mapping.OutlineHeight * 4)
            return Blocked(width, height);

        var open = GC.AllocateUninitializedArray<byte>(width * height);
        for (int y = 0; y < height; y++)
        {
            var outlineRow = outlineRgba.Slice(mapping.Row(y) * mapping.OutlineWidth * 4, mapping.OutlineWidth * 4);
            var canvasRow = open.AsSpan(y * width, width);
            FillRow(outlineRow, mapping, canvasRow);
        }

        return new PassabilityMap(width, height, open);
    }

    private static void FillRow(ReadOnlySpan<byte> outlineRow, OutlineMapping mapping, Span<byte> canvasRow)
    {
        int width = canvasRow.Length;
        // Canvas columns that land inside the outline; the margins repeat the edge pixels.
        int first = Math.Clamp(mapping.OffsetX, 0, width);
        int end = Math.Clamp(mapping.OffsetX + mapping.OutlineWidth, first, width);

        canvasRow[..first].Fill(PassableAt(outlineRow, 0));
        for (int x = first; x < end; x++)
            canvasRow[x] = outlineRow[(x - mapping.OffsetX) * 4 + 3] < OutlineMapping.PassableAlphaLimit ? (byte)1 : (byte)0;
        canvasRow[end..].Fill(PassableAt(outlineRow, mapping.OutlineWidth - 1));
    }

    private static byte PassableAt(ReadOnlySpan<byte> outlineRow, int column) =>
        outlineRow[column * 4 + 3] < OutlineMapping.PassableAlphaLimit ? (byte)1 : (byte)0;
}
