using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>One player of the band: an instrument, where it sits in the mix, and what it plays.</summary>
public abstract class Part(IInstrument instrument)
{
    public IInstrument Instrument { get; } = instrument;

    public double Gain { get; init; } = 1;

    /// <summary>−1 left … +1 right.</summary>
    public double Pan { get; init; }

    /// <summary>Share of the part sent to the room.</summary>
    public double ReverbSend { get; init; } = 0.3;

    public abstract IEnumerable<NoteEvent> Notes(Timeline timeline);

    protected NoteEvent Note(Timeline timeline, double startBar, double lengthBars, double midi, double velocity, ref Noise noise)
    {
        double start = timeline.Seconds(startBar);
        double end = timeline.Seconds(startBar + lengthBars);
        // Up to 4 ms and 6 % of variation, so repeated bars do not sound stamped out.
        double jitter = noise.White() * 0.004;
        double v = Math.Clamp(velocity * (1 + noise.White() * 0.06), 0.05, 1);
        return new NoteEvent(Math.Max(0, start + jitter), Math.Max(0.01, end - start), midi, v);
    }

    /// <summary>Accent by place in the bar: down-beats strongest, off-beats lighter.</summary>
    protected static double Accent(Timeline timeline, double startBar)
    {
        double beats = (startBar - Math.Floor(startBar)) * timeline.Song.BeatsPerBar;
        double offBeat = beats - Math.Floor(beats);
        if (offBeat > 1e-6)
            return 0.72;
        return beats < 1e-6 ? 1.0 : 0.86;
    }
}
