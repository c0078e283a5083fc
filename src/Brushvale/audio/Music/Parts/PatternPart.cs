using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>
/// Base for parts whose one-bar (or few-bar) patterns repeat over the chords: bass lines,
/// strummed or held chords, arpeggios and drums.
/// </summary>
public abstract class PatternPart(IInstrument instrument, Patterns patterns) : Part(instrument)
{
    public override IEnumerable<NoteEvent> Notes(Timeline timeline)
    {
        // Seeded from the written patterns: the same on every machine, whatever its number format.
        var noise = new Noise(Noise.SeedFrom(GetType().Name + patterns.Verse + "|" + patterns.Chorus));
        var parsed = new Dictionary<string, IReadOnlyList<StepNotation.Step>>();
        var notes = new List<NoteEvent>();
        for (int bar = 0; bar < timeline.BarCount; bar++)
        {
            string? pattern = patterns.For(timeline.SectionAt(bar).Kind);
            if (pattern is null)
                continue;
            if (!parsed.TryGetValue(pattern, out var steps))
                parsed[pattern] = steps = StepNotation.Parse(pattern);
            int patternBar = timeline.BarInSection(bar) % StepNotation.BarCount(pattern);
            foreach (var step in steps)
            {
                if ((int)Math.Floor(step.StartBar) != patternBar)
                    continue;
                double startBar = bar + step.StartBar - patternBar;
                foreach (var (midi, velocity, length) in Voice(timeline, step, startBar))
                    notes.Add(Note(timeline, startBar, length, midi, velocity, ref noise));
            }
        }
        return notes;
    }

    /// <summary>The pitches one written step sounds, with velocity and length in bars.</summary>
    protected abstract IEnumerable<(double Midi, double Velocity, double LengthBars)> Voice(
        Timeline timeline, StepNotation.Step step, double startBar);

    /// <summary>A chord-relative number counted up the scale from the chord's root: 1, 3, 5, 7 are the chord's tones, 8 its root an octave up.</summary>
    protected static int ChordRelative(Timeline timeline, Chord chord, int number) =>
        timeline.Key.Note(chord.RootDegree + number - 1);

    protected static int IntoRange(int midi, int low)
    {
        while (midi < low)
            midi += 12;
        while (midi >= low + 12)
            midi -= 12;
        return midi;
    }
}
