using System.Buffers.Binary;

namespace Brushvale.Coloring.Catalogue;

/// <summary>Structure checks on PNG bytes, before they are decoded.</summary>
internal static class PngFile
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private const uint EndChunk = 0x49454E44; // "IEND"

    /// <summary>
    /// True when the bytes start with the PNG signature and their chunks run whole up to the end
    /// chunk. The decoder would turn a file cut short into a picture with a missing bottom.
    /// </summary>
    public static bool IsWhole(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Signature))
            return false;
        long at = Signature.Length;
        while (at + 12 <= bytes.Length)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(bytes[(int)at..]);
            uint type = BinaryPrimitives.ReadUInt32BigEndian(bytes[(int)(at + 4)..]);
            long next = at + 12 + length;
            if (next > bytes.Length)
                return false;
            if (type == EndChunk)
                return true;
            at = next;
        }
        return false;
    }
}
