using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Mastering;

/// <summary>
/// Brings a raw render to its kind's level: offset removed, gain to the target loudness, peaks
/// held under the ceiling by a soft knee, and one-shots given clean ends.
/// </summary>
public static class ClipMastering
{
    /// <summary>Highest sample, a little under −1 dBFS so 16-bit rounding cannot cross it.</summary>
    public static readonly double Ceiling = Loudness.FromDecibels(-1.1);

    // Where the soft knee starts bending peaks down (−7 dBFS).
    private static readonly double Knee = Loudness.FromDecibels(-7);

    // How far past the ceiling the gain may push peaks into the knee before it is held back.
    private const double MaxDrive = 2.0;

    // The start keeps its attack; the end may cut into a ringing note, so it fades for longer.
    private const double FadeInSeconds = 0.0005;
    private const double FadeOutSeconds = 0.06;

    public static void Finish(AudioBuffer buffer, double targetRmsDecibels, bool loops)
    {
        if (loops)
            RemoveMean(buffer);
        else
            BlockOffset(buffer);

        double rms = Loudness.ActiveRms(buffer);
        double peak = Loudness.Peak(buffer);
        if (rms <= 0 || peak <= 0)
            return;
        double gain = Loudness.FromDecibels(targetRmsDecibels) / rms;
        gain = Math.Min(gain, Ceiling * MaxDrive / peak);
        buffer.Scale((float)gain);
        SoftLimit(buffer);

        if (!loops)
            FadeEdges(buffer);
    }

    /// <summary>Samples below the knee pass unchanged; above it a tanh curve meets the ceiling without a corner.</summary>
    public static float Limit(float x)
    {
        double magnitude = Math.Abs(x);
        if (magnitude <= Knee)
            return x;
        double room = Ceiling - Knee;
        double bent = Knee + room * Math.Tanh((magnitude - Knee) / room);
        return (float)(Math.Sign(x) * bent);
    }

    private static void SoftLimit(AudioBuffer buffer)
    {
        for (int c = 0; c < buffer.ChannelCount; c++)
        {
            float[] channel = buffer.Channel(c);
            for (int i = 0; i < channel.Length; i++)
                channel[i] = Limit(channel[i]);
        }
    }

    // A loop has no start to spoil, and a constant offset is all a filter would remove there.
    private static void RemoveMean(AudioBuffer buffer)
    {
        for (int c = 0; c < buffer.ChannelCount; c++)
        {
            float[] channel = buffer.Channel(c);
            double mean = channel.Average(s => (double)s);
            for (int i = 0; i < channel.Length; i++)
                channel[i] -= (float)mean;
        }
    }

    // A one-shot starts from silence: a 10 Hz high-pass removes offset without a jump at the start.
    private static void BlockOffset(AudioBuffer buffer)
    {
        for (int c = 0; c < buffer.ChannelCount; c++)
        {
            float[] channel = buffer.Channel(c);
            var filter = Biquad.HighPass(10);
            for (int i = 0; i < channel.Length; i++)
                channel[i] = (float)filter.Process(channel[i]);
        }
    }

    private static void FadeEdges(AudioBuffer buffer)
    {
        int fadeIn = Math.Min(buffer.Length / 4, AudioFormat.SecondsToSamples(FadeInSeconds));
        int fadeOut = Math.Min(buffer.Length / 4, AudioFormat.SecondsToSamples(FadeOutSeconds));
        for (int c = 0; c < buffer.ChannelCount; c++)
        {
            float[] channel = buffer.Channel(c);
            for (int i = 0; i < fadeIn; i++)
                channel[i] *= (float)i / fadeIn;
            for (int i = 0; i < fadeOut; i++)
            {
                float k = (float)i / fadeOut;
                channel[^(i + 1)] *= k * k;
            }
        }
    }
}
