using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brushvale.Platform.Audio;

/// <summary>
/// Sound in memory: interleaved 16-bit samples, with a channel count and sample rate. Sixteen
/// bits is what the sound device plays, so nothing audible is lost by keeping no more, and a clip
/// takes half the memory floats would. Made from PCM samples or from the bytes of a WAV file.
/// </summary>
public sealed class AudioClip
{
    private readonly short[] _samples;

    /// <summary>A clip over <paramref name="interleavedSamples"/>, which it keeps (not a copy).</summary>
    public AudioClip(string name, short[] interleavedSamples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(interleavedSamples);
        if (channels is < 1 or > 8)
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has 1 to 8 channels.");
        if (sampleRate is < 1000 or > 384_000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate out of range.");
        if (interleavedSamples.Length % channels != 0)
            throw new ArgumentException("The sample count is not a whole number of frames.", nameof(interleavedSamples));
        Name = name;
        _samples = interleavedSamples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => _samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The interleaved 16-bit samples; full scale is 32768.</summary>
    public ReadOnlySpan<short> Samples => _samples;

    /// <summary>Reads a RIFF WAV file: PCM of 8, 16, 24 or 32 bits, or 32-bit float.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav) => WavReader.Read(name, wav);

    /// <summary>The samples as 16-bit little-endian PCM, the form sound devices take.</summary>
    public byte[] ToPcm16Bytes()
    {
        var bytes = new byte[_samples.Length * 2];
        if (BitConverter.IsLittleEndian)
        {
            MemoryMarshal.AsBytes(_samples.AsSpan()).CopyTo(bytes);
            return bytes;
        }

        for (var i = 0; i < _samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), _samples[i]);
        return bytes;
    }

    /// <summary>A sample in [-1, 1] as the 16-bit sample the device plays: rounded, clipped at full scale.</summary>
    public static short ToPcm16(float sample) => (short)Math.Clamp(MathF.Round(sample * 32768f), short.MinValue, short.MaxValue);

    public override string ToString() => Name;
}
