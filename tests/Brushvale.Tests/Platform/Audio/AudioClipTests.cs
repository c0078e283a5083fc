/*
 * Checks how AudioClip reads WAV bytes, turns samples back into 16-bit bytes and refuses bad
 * input. Wav builds a whole file in memory around raw sample bytes, and Pcm16 makes those bytes
 * for the 16-bit cases. The tests pass the result to FromWav and compare samples, or expect an
 * exception. The broken files are made by damaging a good one at fixed offsets, so they depend on
 * the order in which Wav writes its fields.
 */
using System.Buffers.Binary;
using Brushvale.Platform.Audio;

namespace Brushvale.Tests.Platform.Audio;

public sealed class AudioClipTests
{
    /// <summary>A minimal WAV file with an extra chunk before the samples, as editors write them.</summary>
    private static byte[] Wav(int format, int bits, int channels, int sampleRate, byte[] data, bool oddChunkFirst = true)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The file size is not known yet; it is written over this zero once all chunks are in
        // place.
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        if (oddChunkFirst)
        {
            // The chunk declares 3 bytes but 4 follow, because RIFF pads chunks to an even length.
            // A reader that skips only 3 would look for the data chunk one byte too early.
            w.Write("LIST"u8);
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }

        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        var bytes = stream.ToArray();
        // The RIFF size leaves out the first 8 bytes, which are the tag and the size field itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    private static byte[] Pcm16(params short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        return bytes;
    }

    [Fact]
    public void FromWav_Reads16BitStereo()
    {
        var clip = AudioClip.FromWav("click", Wav(1, 16, 2, 22050, Pcm16(0, 16384, -32768, 32767)));
        Assert.Equal((2, 22050, 2), (clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal(new short[] { 0, 16384, -32768, 32767 }, clip.Samples.ToArray());
        Assert.Equal(2f / 22050, clip.Length, 6);
    }

    // Kept at the 16 bits the device plays: finer samples round to the nearest, full scale clips.
    [Theory]
    [InlineData(1, 8, new byte[] { 128, 255, 0 }, new short[] { 0, 32512, -32768 })]
    [InlineData(1, 24, new byte[] { 0, 0, 0x40, 0, 0, 0x80, 0xC0, 0x12, 0x00 }, new short[] { 16384, -32768, 19 })]
    [InlineData(3, 32, new byte[] { 0, 0, 0x80, 0x3F, 0, 0, 0, 0xBF }, new short[] { 32767, -16384 })]
    public void FromWav_ReadsOtherSampleFormats(int format, int bits, byte[] data, short[] expected)
    {
        // 8-bit samples are unsigned around 128, so 255 gives 127 × 256 = 32512. The 24-bit value
        // 0x0012C0 is 4800, and 4800 / 256 = 18.75 rounds to 19. Float 1.0 would be 32768 and
        // clips to 32767.
        var clip = AudioClip.FromWav("s", Wav(format, bits, 1, 44100, data, oddChunkFirst: false));
        Assert.Equal(expected, clip.Samples.ToArray());
    }

    public static TheoryData<string, byte[]> BrokenFiles()
    {
        var good = Wav(1, 16, 1, 8000, Pcm16(1, 2, 3));
        var hugeChunk = (byte[])good.Clone();
        // Offset 16 is the size field of the fmt chunk: 12 bytes of RIFF header, then the 4-byte
        // tag. Adding so large a size to an offset would overflow an int.
        BinaryPrimitives.WriteInt32LittleEndian(hugeChunk.AsSpan(16), int.MaxValue);
        // The fmt chunk ends at 12 + 8 + 16 = 36, so the cut drops everything after it.
        var noData = good[..36];
        var adpcm = Wav(2, 4, 1, 8000, [1, 2]);
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "not riff", "RIFX0000WAVE"u8.ToArray() },
            { "chunk past the end", hugeChunk },
            { "no data chunk", noData },
            { "compressed", adpcm },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void FromWav_RejectsBrokenFiles(string why, byte[] bytes)
    {
        // The text only labels the case in the test results.
        Assert.NotNull(why);
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("bad", bytes));
    }

    [Fact]
    public void Pcm16_RoundTripsThroughTheDeviceForm()
    {
        short[] samples = [0, 1000, -1000, 32767, -32768];
        var clip = new AudioClip("tone", samples, 1, 44100);
        var back = clip.ToPcm16Bytes();
        var decoded = Enumerable.Range(0, samples.Length).Select(i => BinaryPrimitives.ReadInt16LittleEndian(back.AsSpan(i * 2))).ToArray();
        Assert.Equal(samples, decoded);
    }

    [Fact]
    public void Constructor_RejectsSamplesThatAreNotWholeFrames()
    {
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new short[3], 2, 44100));
    }
}
