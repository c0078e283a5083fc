using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>Broken chords: 1 is the root, 2 the third, 3 the fifth, 4 the seventh or octave, rising from below <see cref="Centre"/>.</summary>
public sealed class ArpeggioPart(IInstrument instrument, Patterns patterns) : PatternPart(instrument, patterns)
{
    public int Centre { get; init; } = 64;

    /// <summary>Let each note ring this many times its written length.</summary>
    public double Ring { get; init; } = 1.0;

    protected override IEnumerable<(double, double, double)> Voice(Timeline timeline, StepNotation.Step step, double startBar)
    {
        Chord chord = timeline.ChordAt(startBar);
        IReadOnlyList<int> tones = chord.Tones(timeline.Key);
        int root = IntoRange(tones[0], Centre - 12);
        int index = step.Number - 1;
        int tone = index < tones.Count ? tones[index] - tones[0] : 12;
        yield return (root + tone + 12 * step.Octave, Accent(timeline, startBar) * 0.9, step.LengthBars * Ring);
    }
}
