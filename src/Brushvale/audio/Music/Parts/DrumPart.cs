using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>Percussion hits: "X" accent, "x" normal, "o" soft; <see cref="Pitch"/> tunes the drum.</summary>
public sealed class DrumPart(IInstrument instrument, Patterns patterns) : PatternPart(instrument, patterns)
{
    public double Pitch { get; init; } = 60;

    protected override IEnumerable<(double, double, double)> Voice(Timeline timeline, StepNotation.Step step, double startBar)
    {
        double velocity = step.Mark switch { 'X' => 1.0, 'o' => 0.45, _ => 0.75 };
        yield return (Pitch, velocity, step.LengthBars);
    }
}
