/*
 * Turns the bytes of a WAV file into an AudioClip of 16-bit samples. Read walks the chunks in file
 * order, keeps the sample layout from the format chunk, and passes the first data chunk after it
 * to Decode, which converts sample by sample. Chunks with other ids are skipped. Bad structure or
 * an unsupported format throws InvalidDataException, but a channel count above 8 or an
 * out-of-range sample rate gets through to the AudioClip constructor, which throws
 * ArgumentOutOfRangeException.
 */
using System.Buffers.Binary;

namespace Brushvale.Platform.Audio;

/// <summary>Parses RIFF WAV bytes, checking every chunk length against the data it claims.</summary>
internal static class WavReader
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    private const int FormatExtensible = 0xFFFE;

    public static AudioClip Read(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a WAV file.");

        int format = 0, channels = 0, sampleRate = 0, bits = 0;
        var haveFormat = false;
        var offset = 12;
        while (offset + 8 <= wav.Length)
        {
            var id = wav.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(wav.Slice(offset + 4, 4));
            var body = offset + 8;
            // Compared unsigned before the cast to int below, so a size above int.MaxValue is
            // refused instead of turning negative.
            if (size > (uint)(wav.Length - body))
                throw new InvalidDataException($"'{name}': a chunk runs past the end of the file.");
            var chunk = wav.Slice(body, (int)size);

            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16)
                    throw new InvalidDataException($"'{name}': the format chunk is too short.");
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // The extensible form holds the actual format code in the two bytes at offset 24,
                // hence the 26-byte minimum.
                if (format == FormatExtensible && chunk.Length >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat)
                    throw new InvalidDataException($"'{name}': the data chunk comes before the format chunk.");
                return new AudioClip(name, Decode(name, chunk, format, bits, channels), channels, sampleRate);
            }

            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }

        throw new InvalidDataException($"'{name}' has no sample data.");
    }

    private static short[] Decode(string name, ReadOnlySpan<byte> data, int format, int bits, int channels)
    {
        if (channels < 1)
            throw new InvalidDataException($"'{name}' declares no channels.");
        var bytesPerSample = bits / 8;
        // Past this check bytesPerSample is 1 to 4, so frameBytes cannot be zero in the division.
        var supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
        if (!supported)
            throw new InvalidDataException($"'{name}': unsupported sample format {format} with {bits} bits.");

        // A trailing partial frame is dropped.
        var frameBytes = bytesPerSample * channels;
        // Dividing first keeps whole frames: 10 bytes of 16-bit stereo give 10 / 4 * 2 = 4
        // samples.
        var count = data.Length / frameBytes * channels;
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            var s = data.Slice(i * bytesPerSample, bytesPerSample);
            // 8-bit samples are unsigned around 128, so 0 becomes -32768 and 255 becomes 32512.
            // 24-bit ones fill the top three bytes of an int, so shifting right by 8 extends the
            // sign: FF FF FF gives -1.
            samples[i] = (format, bits) switch
            {
                (FormatFloat, _) => AudioClip.ToPcm16(BinaryPrimitives.ReadSingleLittleEndian(s)),
                (_, 8) => (short)((s[0] - 128) << 8),
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s),
                (_, 24) => AudioClip.ToPcm16(((s[0] << 8 | s[1] << 16 | s[2] << 24) >> 8) / 8388608f),
                _ => AudioClip.ToPcm16(BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f),
            };
        }

        return samples;
    }
}
