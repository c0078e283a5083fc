using System.Buffers.Binary;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// An animated PNG: every frame whole and of the same size, shown for its own time, looping
/// forever. Viewers without animation show the first frame. Frames are encoded as the picture
/// file is, by <see cref="PngFile"/>.
/// </summary>
internal static class AnimatedPngFile
{
    // Frame data chunks stay below this size, as the still picture's do.
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Writes <paramref name="frames"/> (8-bit RGB or RGBA, bottom row first as textures keep
    /// them) with their display times in milliseconds.
    /// </summary>
    public static void Write(Stream output, IReadOnlyList<byte[]> frames, IReadOnlyList<int> delaysMs, int width, int height, int bytesPerPixel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames.Count, 1);
        if (delaysMs.Count != frames.Count)
            throw new ArgumentException("Every frame needs its display time.", nameof(delaysMs));

        PngFile.WriteHeader(output, width, height, bytesPerPixel);
        Span<byte> control = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(control, frames.Count);
        BinaryPrimitives.WriteInt32BigEndian(control[4..], 0); // plays: forever
        PngFile.WriteChunk(output, "acTL"u8, control);

        int sequence = 0;
        var data = new MemoryStream();
        for (int i = 0; i < frames.Count; i++)
        {
            PngFile.WriteChunk(output, "fcTL"u8, FrameControl(sequence++, width, height, delaysMs[i]));
            data.SetLength(0);
            PngFile.DeflateRows(data, frames[i], width, height, bytesPerPixel);
            var deflated = data.GetBuffer().AsSpan(0, (int)data.Length);
            for (int at = 0; at < deflated.Length; at += ChunkSize)
            {
                var part = deflated.Slice(at, Math.Min(ChunkSize, deflated.Length - at));
                // The first frame is the still picture's image data; the others carry a sequence number.
                if (i == 0)
                    PngFile.WriteChunk(output, "IDAT"u8, part);
                else
                {
                    var chunk = new byte[4 + part.Length];
                    BinaryPrimitives.WriteInt32BigEndian(chunk, sequence++);
                    part.CopyTo(chunk.AsSpan(4));
                    PngFile.WriteChunk(output, "fdAT"u8, chunk);
                }
            }
        }
        PngFile.WriteChunk(output, "IEND"u8, []);
    }

    private static byte[] FrameControl(int sequence, int width, int height, int delayMs)
    {
        var control = new byte[26];
        BinaryPrimitives.WriteInt32BigEndian(control, sequence);
        BinaryPrimitives.WriteInt32BigEndian(control.AsSpan(4), width);
        BinaryPrimitives.WriteInt32BigEndian(control.AsSpan(8), height);
        // Offsets 0, 0: every frame is whole.
        BinaryPrimitives.WriteUInt16BigEndian(control.AsSpan(20), (ushort)Math.Clamp(delayMs, 1, ushort.MaxValue));
        BinaryPrimitives.WriteUInt16BigEndian(control.AsSpan(22), 1000);
        control[24] = 0; // dispose: none
        control[25] = 0; // blend: source, the frame replaces what was shown
        return control;
    }
}
