namespace Brushvale.Audio;

/// <summary>The one format every clip is synthesised and stored in: 44.1 kHz, 16-bit PCM.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;

    public const int BitsPerSample = 16;

    public static int SecondsToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
