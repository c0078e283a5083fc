using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    /// <summary>Row-major from the bottom row, like the canvas; may be longer than width × height.</summary>
    /// <summary>
    /// Builds the map of a <paramref name="width"/> × <paramref name="height"/> canvas from an RGBA
    /// outline (rows of <see cref="OutlineMapping.OutlineWidth"/>, bottom row first).
    /// </summary>
    /// <param name="buffer">Where to build it: at least width × height bytes; a new array when not given.</param>
    public static PassabilityMap FromOutline(ReadOnlySpan<byte> outlineRgba, OutlineMapping mapping, int width, int height, byte[]? buffer = null)
    {
        var open = buffer ?? GC.AllocateUninitializedArray<byte>(width * height);
        if (mapping.IsEmpty || outlineRgba.Length < mapping.OutlineWidth * mapping.OutlineHeight * 4)
        {
            open.AsSpan(0, width * height).Clear();
            return new PassabilityMap(width, height, open);
        }

        for (int y = 0; y < height; y++)
        {
            var outlineRow = outlineRgba.Slice(mapping.Row(y) * mapping.OutlineWidth * 4, mapping.OutlineWidth * 4);
            var canvasRow = open.AsSpan(y * width, width);
            FillRow(outlineRow, mapping, canvasRow);
        }

        return new PassabilityMap(width, height, open);
    }

    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillRow(ReadOnlySpan<byte> outlineRow, OutlineMapping mapping, Span<byte> canvasRow)
    {
        int width = canvasRow.Length;
        // Canvas columns that land inside the outline; the margins repeat the edge pixels.
        int first = Math.Clamp(mapping.OffsetX, 0, width);
        int end = Math.Clamp(mapping.OffsetX + mapping.OutlineWidth, first, width);

        canvasRow[..first].Fill(PassableAt(outlineRow, 0));
        var inside = outlineRow.Slice((first - mapping.OffsetX) * 4, (end - first) * 4);
        FillFromAlpha(MemoryMarshal.Cast<byte, uint>(inside), canvasRow[first..end]);
        canvasRow[end..].Fill(PassableAt(outlineRow, mapping.OutlineWidth - 1));
    }

    /// <summary>1 for each RGBA pixel whose alpha is below the limit, 0 otherwise; 32 pixels a step where vectors allow.</summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillFromAlpha(ReadOnlySpan<uint> pixels, Span<byte> open)
    {
        // Read as little-endian words, alpha is the top byte: alpha < limit exactly when the word is below limit << 24.
        uint limit = BitConverter.IsLittleEndian ? (uint)OutlineMapping.PassableAlphaLimit << 24 : OutlineMapping.PassableAlphaLimit;
        int i = 0;
        if (Vector256.IsHardwareAccelerated && BitConverter.IsLittleEndian)
        {
            var below = Vector256.Create(limit);
            var one = Vector256<uint>.One;
            for (; i + 32 <= pixels.Length; i += 32)
            {
                var words = pixels.Slice(i, 32);
                var a = Vector256.LessThan(Vector256.Create(words[..8]), below) & one;
                var b = Vector256.LessThan(Vector256.Create(words[8..16]), below) & one;
                var c = Vector256.LessThan(Vector256.Create(words[16..24]), below) & one;
                var d = Vector256.LessThan(Vector256.Create(words[24..]), below) & one;
                Vector256.Narrow(Vector256.Narrow(a, b), Vector256.Narrow(c, d)).CopyTo(open[i..]);
            }
        }

        for (; i < pixels.Length; i++)
            open[i] = (BitConverter.IsLittleEndian ? pixels[i] : pixels[i] & 0xFF) < limit ? (byte)1 : (byte)0;
    }

    private static byte PassableAt(ReadOnlySpan<byte> outlineRow, int column) =>
        outlineRow[column * 4 + 3] < OutlineMapping.PassableAlphaLimit ? (byte)1 : (byte)0;
}
