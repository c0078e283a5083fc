using System.Buffers.Binary;
using System.IO.Compression;

namespace Brushvale.Art.Pictures.Rendering;

/// <summary>
/// Stores an alpha plane compactly for the content cache: width and height, then the plane
/// deflated. An outline is mostly empty, so it shrinks to a few tens of kilobytes and inflates
/// in a few milliseconds.
/// </summary>
public static class AlphaPlaneCodec
{
    public static byte[] Encode(AlphaPlane plane)
    {
        using var output = new MemoryStream();
        Span<byte> header = stackalloc byte[8];
        BinaryPrimitives.WriteInt32LittleEndian(header, plane.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], plane.Height);
        output.Write(header);
        using (var deflate = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(plane.Alpha);
        return output.ToArray();
    }

    /// <summary>The plane, or null when the bytes are not a whole plane of a sane size.</summary>
    public static AlphaPlane? TryDecode(byte[] bytes)
    {
        if (bytes.Length < 8)
            return null;
        int width = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        int height = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4));
        if (width is <= 0 or > 4096 || height is <= 0 or > 4096)
            return null;
        var alpha = new byte[width * height];
        try
        {
            using var inflate = new ZLibStream(new MemoryStream(bytes, 8, bytes.Length - 8), CompressionMode.Decompress);
            inflate.ReadExactly(alpha);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            return null;
        }

        return new AlphaPlane(width, height, alpha);
    }
}
