/*
 * Builds a complete WAV file in memory: sizes come first so the array is allocated once, the
 * header goes in at fixed offsets, and the samples follow through ToPcm16.
 */
using System.Buffers.Binary;
using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Mastering;

/// <summary>RIFF/WAVE files of 16-bit PCM, channels interleaved.</summary>
public static class WavEncoder
{
    /// <summary>
    /// 12 bytes of RIFF/WAVE preamble, 24 of "fmt " chunk and 8 of "data" chunk header.
    /// </summary>
    private const int HeaderSize = 44;

    public static byte[] Encode(AudioBuffer buffer)
    {
        int channels = buffer.ChannelCount;
        int frames = buffer.Length;
        // Bytes per frame: stereo at 16 bits gives 2 * 16 / 8 = 4.
        int blockAlign = channels * AudioFormat.BitsPerSample / 8;
        int dataSize = frames * blockAlign;
        var bytes = new byte[HeaderSize + dataSize];
        Span<byte> span = bytes;

        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and size field, 8 bytes, so an empty buffer writes
        // 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioFormat.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioFormat.SampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], AudioFormat.BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        int offset = HeaderSize;
        for (int i = 0; i < frames; i++)
        {
            for (int c = 0; c < channels; c++)
            {
                // Full-scale 1.0 scales to 32768 and is clamped to 32767 instead of wrapping
                // negative.
                BinaryPrimitives.WriteInt16LittleEndian(span[offset..], ToPcm16(buffer.Channel(c)[i]));
                // This two-byte step must match BitsPerSample, which sized the array.
                offset += 2;
            }
        }
        return bytes;
    }

    /// <summary>Full scale is 32768, the scale the platform reads back with, so samples survive the round trip.</summary>
    public static short ToPcm16(float sample) =>
        (short)Math.Clamp(Math.Round(sample * 32768.0), short.MinValue, short.MaxValue);
}
