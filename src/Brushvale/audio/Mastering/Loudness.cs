using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Mastering;

/// <summary>Level measures shared by mastering and the checks on finished clips.</summary>
public static class Loudness
{
    private const double WindowSeconds = 0.05;

    /// <summary>Silence gate of the active measure: windows this far under the loudest are ignored.</summary>
    public const double ActiveGateDecibels = 20;

    public static double ToDecibels(double linear) => 20 * Math.Log10(Math.Max(linear, 1e-9));

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(AudioBuffer buffer)
    {
        double peak = 0;
        for (int c = 0; c < buffer.ChannelCount; c++)
            foreach (float s in buffer.Channel(c))
                peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>
    /// RMS over the part of the clip that sounds: 50 ms windows within
    /// <see cref="ActiveGateDecibels"/> of the loudest one. A short blip and a long pad that
    /// sound equally loud measure alike, where a plain RMS would count the blip's silent tail.
    /// </summary>
    public static double ActiveRms(AudioBuffer buffer)
    {
        int window = Math.Max(1, AudioFormat.SecondsToSamples(WindowSeconds));
        int windows = Math.Max(1, (buffer.Length + window - 1) / window);
        var energies = new double[windows];
        for (int w = 0; w < windows; w++)
        {
            int start = w * window;
            int end = Math.Min(buffer.Length, start + window);
            double sum = 0;
            for (int c = 0; c < buffer.ChannelCount; c++)
            {
                float[] channel = buffer.Channel(c);
                for (int i = start; i < end; i++)
                    sum += channel[i] * (double)channel[i];
            }
            energies[w] = sum / Math.Max(1, (end - start) * buffer.ChannelCount);
        }
        double loudest = energies.Max();
        if (loudest <= 0)
            return 0;
        double gate = loudest * Math.Pow(10, -ActiveGateDecibels / 10);
        double total = 0;
        int counted = 0;
        foreach (double e in energies)
        {
            if (e >= gate)
            {
                total += e;
                counted++;
            }
        }
        return Math.Sqrt(total / counted);
    }
}
