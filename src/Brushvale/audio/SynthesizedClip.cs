using Brushvale.Audio.Dsp;
using Brushvale.Audio.Mastering;

namespace Brushvale.Audio;

/// <summary>A finished clip: mastered samples (mono effects, stereo music) and what kind of clip it is.</summary>
public sealed class SynthesizedClip(string name, ClipKind kind, AudioBuffer samples)
{
    public string Name { get; } = name;

    public ClipKind Kind { get; } = kind;

    /// <summary>Played looping: its last sample leads straight into its first.</summary>
    public bool Loops => Kind.Loops();

    public AudioBuffer Samples { get; } = samples;

    public int ChannelCount => Samples.ChannelCount;

    public double Seconds => Samples.Seconds;

    /// <summary>The clip as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav() => WavEncoder.Encode(Samples);
}
