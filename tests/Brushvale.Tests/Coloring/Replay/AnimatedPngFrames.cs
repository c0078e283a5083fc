/*
 * Takes an animated PNG apart so tests can compare its frames with expected pixels. Read walks the
 * chunks in file order, collects each frame's compressed data, and has Decode wrap it with the
 * shared header into a still PNG that StbImageSharp can open. TopDown brings expected frames into
 * the same row order as the decoded ones.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using StbImageSharp;

namespace Brushvale.Tests.Coloring.Replay;

/// <summary>
/// Reads an animated PNG the way a viewer does: the frame count from its animation control, and
/// each frame's image data rewrapped as a still PNG for an ordinary decoder.
/// </summary>
internal static class AnimatedPngFrames
{
    public sealed record Frame(int DelayMs, byte[] RgbTopDown);

    public static (int DeclaredFrames, int Width, int Height, List<Frame> Frames) Read(byte[] file)
    {
        byte[] header = [];
        int declared = 0;
        var frames = new List<(int Delay, MemoryStream Data)>();
        // Starts behind the 8-byte signature; a chunk is 4 bytes length, 4 type, the data and 4
        // checksum, hence the 12. A 13-byte IHDR at 8 puts the next chunk at 33.
        for (int at = 8; at + 12 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    header = data.ToArray();
                    break;
                case "acTL":
                    declared = BinaryPrimitives.ReadInt32BigEndian(data);
                    break;
                case "fcTL":
                    // The delay is a fraction of a second: 1 over 10 becomes 100 ms.
                    int numerator = BinaryPrimitives.ReadUInt16BigEndian(data[20..]), denominator = BinaryPrimitives.ReadUInt16BigEndian(data[22..]);
                    frames.Add((numerator * 1000 / denominator, new MemoryStream()));
                    break;
                case "IDAT":
                    // Image data belongs to the latest fcTL, so one must come before the first
                    // IDAT.
                    frames[^1].Data.Write(data);
                    break;
                case "fdAT":
                    // The first four bytes are a sequence number, not image data.
                    frames[^1].Data.Write(data[4..]);
                    break;
            }
            at += 12 + length;
        }

        var decoded = frames.Select(f => new Frame(f.Delay, Decode(header, f.Data.ToArray()))).ToList();
        return (declared, BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)), decoded);
    }

    /// <summary>
    /// Reuses the file's own header, so each frame must cover the full picture size.
    /// </summary>
    private static byte[] Decode(byte[] header, byte[] imageData)
    {
        var still = new MemoryStream();
        still.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(still, "IHDR", header);
        Chunk(still, "IDAT", imageData);
        Chunk(still, "IEND", []);
        return ImageResult.FromMemory(still.ToArray(), ColorComponents.RedGreenBlue).Data;
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length.
        var crc = new Crc32();
        crc.Append(typeBytes);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.GetCurrentHashAsUInt32());
        output.Write(word);
    }

    /// <summary>Bottom-row-first RGB, as the movie's frames are made, turned top row first as decoders give them.</summary>
    public static byte[] TopDown(byte[] bottomUp, int width, int height)
    {
        var flipped = new byte[bottomUp.Length];
        int row = width * 3;
        // With a height of 3, row 0 lands in row 2 and row 1 stays.
        for (int y = 0; y < height; y++)
            bottomUp.AsSpan(y * row, row).CopyTo(flipped.AsSpan((height - 1 - y) * row));
        return flipped;
    }
}
