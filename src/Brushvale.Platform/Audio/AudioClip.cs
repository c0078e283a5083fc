using System.Buffers.Binary;

namespace Brushvale.Platform.Audio;

/// <summary>
/// Sound in memory: interleaved float samples in [-1, 1], with a channel count and sample rate.
/// Made from PCM samples or from the bytes of a WAV file.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    public AudioClip(string name, float[] interleavedSamples, int channels, int sampleRate)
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

    public ReadOnlySpan<float> Samples => _samples;

    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> interleavedSamples, int channels, int sampleRate)
    {
        var samples = new float[interleavedSamples.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = interleavedSamples[i] / 32768f;
        return new AudioClip(name, samples, channels, sampleRate);
    }

    /// <summary>Reads a RIFF WAV file: PCM of 8, 16, 24 or 32 bits, or 32-bit float.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav) => WavReader.Read(name, wav);

    /// <summary>The samples as 16-bit little-endian PCM, the form sound devices take.</summary>
    public byte[] ToPcm16Bytes()
    {
        var bytes = new byte[_samples.Length * 2];
        for (var i = 0; i < _samples.Length; i++)
        {
            // The same scale as reading, so 16-bit samples survive a round trip unchanged.
            var value = (short)Math.Clamp(MathF.Round(_samples[i] * 32768f), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), value);
        }

        return bytes;
    }

    public override string ToString() => Name;
}
