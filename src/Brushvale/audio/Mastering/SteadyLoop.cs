using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Mastering;

/// <summary>
/// Makes a seamless loop from a sound built of repeating parts (engine cycles, hoof beats, a
/// periodic noise table): the sound is rendered for three cycles and the middle one is kept.
/// By then every filter, echo and ringing note is in its steady cycle, so the end of the kept
/// cycle flows into its own start exactly as it flows into the next cycle.
/// </summary>
public static class SteadyLoop
{
    public const int Cycles = 3;

    /// <param name="render">Fills a buffer of <see cref="Cycles"/> loop lengths; given the loop length in samples.</param>
    public static AudioBuffer Render(double loopSeconds, int channelCount, Action<AudioBuffer, int> render)
    {
        int loop = AudioFormat.SecondsToSamples(loopSeconds);
        var rendered = new AudioBuffer(channelCount, loop * Cycles);
        render(rendered, loop);
        var kept = new AudioBuffer(channelCount, loop);
        for (int c = 0; c < channelCount; c++)
            Array.Copy(rendered.Channel(c), loop, kept.Channel(c), 0, loop);
        return kept;
    }

    /// <summary>The nearest frequency that completes a whole number of cycles in the loop.</summary>
    public static double Snap(double frequency, int loopSamples)
    {
        double loopSeconds = (double)loopSamples / AudioFormat.SampleRate;
        return Math.Max(1, Math.Round(frequency * loopSeconds)) / loopSeconds;
    }
}
