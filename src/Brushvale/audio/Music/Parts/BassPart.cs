using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>A bass line written in chord-relative numbers, the chord's root kept in the octave from <see cref="Low"/>.</summary>
public sealed class BassPart(IInstrument instrument, Patterns patterns) : PatternPart(instrument, patterns)
{
    public int Low { get; init; } = 36;

    protected override IEnumerable<(double, double, double)> Voice(Timeline timeline, StepNotation.Step step, double startBar)
    {
        Chord chord = timeline.ChordAt(startBar);
        int root = IntoRange(chord.Tones(timeline.Key)[0], Low);
        int offset = ChordRelative(timeline, chord, step.Number) - chord.Tones(timeline.Key)[0];
        yield return (root + offset + 12 * step.Octave + step.Accidental, Accent(timeline, startBar), step.LengthBars * 0.9);
    }
}
