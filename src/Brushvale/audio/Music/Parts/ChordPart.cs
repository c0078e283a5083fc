/*
 * Folds each chord tone separately into one twelve-semitone window, so voicings stay close as the
 * harmony moves; the hit's mark alone sets its loudness, not its place in the bar.
 */
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>The whole chord on each written hit ("x"), voiced close around <see cref="Centre"/>.</summary>
public sealed class ChordPart(IInstrument instrument, Patterns patterns) : PatternPart(instrument, patterns)
{
    public int Centre { get; init; } = 62;

    protected override IEnumerable<(double, double, double)> Voice(Timeline timeline, StepNotation.Step step, double startBar)
    {
        Chord chord = timeline.ChordAt(startBar);
        double velocity = step.Mark switch { 'X' => 1.0, 'o' => 0.5, _ => 0.78 };
        // With Centre at 62 the window is 56 to 67, so a tone at 50 sounds at 62.
        foreach (int tone in chord.Tones(timeline.Key))
            yield return (IntoRange(tone, Centre - 6), velocity, step.LengthBars * 0.95);
    }
}
