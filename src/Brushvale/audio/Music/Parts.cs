using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music;

/// <summary>Plays a section's tune (or its counter-tune) in scale degrees, <see cref="Octave"/> octaves above the tonic.</summary>
public sealed class MelodyPart(IInstrument instrument, bool counter = false) : Part(instrument)
{
    public int Octave { get; init; } = 1;

    /// <summary>Fraction of each written length that is held (below 1 detaches the notes).</summary>
    public double Legato { get; init; } = 0.92;

    public SectionKind? OnlyIn { get; init; }

    public override IEnumerable<NoteEvent> Notes(Timeline timeline)
    {
        var noise = new Noise(Noise.SeedFrom(counter ? "counter" : "melody"));
        var notes = new List<NoteEvent>();
        int bar = 0;
        while (bar < timeline.BarCount)
        {
            Section section = timeline.SectionAt(bar);
            string? line = counter ? section.Counter : section.Melody;
            if (line is not null && (OnlyIn is null || OnlyIn == section.Kind))
            {
                foreach (var step in StepNotation.Parse(line))
                {
                    double startBar = bar + step.StartBar;
                    int degree = step.Number - 1 + 7 * (step.Octave + Octave);
                    double midi = timeline.Key.Note(degree, step.Accidental);
                    notes.Add(Note(timeline, startBar, step.LengthBars * Legato, midi, Accent(timeline, startBar), ref noise));
                }
            }
            bar += section.Bars;
        }
        return notes;
    }
}

/// <summary>
/// Base for parts whose one-bar (or few-bar) patterns repeat over the chords: bass lines,
/// strummed or held chords, arpeggios and drums.
/// </summary>
public abstract class PatternPart(IInstrument instrument, Patterns patterns) : Part(instrument)
{
    public override IEnumerable<NoteEvent> Notes(Timeline timeline)
    {
        var noise = new Noise(Noise.SeedFrom(GetType().Name + Pan + Gain));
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

/// <summary>The whole chord on each written hit ("x"), voiced close around <see cref="Centre"/>.</summary>
public sealed class ChordPart(IInstrument instrument, Patterns patterns) : PatternPart(instrument, patterns)
{
    public int Centre { get; init; } = 62;

    protected override IEnumerable<(double, double, double)> Voice(Timeline timeline, StepNotation.Step step, double startBar)
    {
        Chord chord = timeline.ChordAt(startBar);
        double velocity = step.Mark switch { 'X' => 1.0, 'o' => 0.5, _ => 0.78 };
        foreach (int tone in chord.Tones(timeline.Key))
            yield return (IntoRange(tone, Centre - 6), velocity, step.LengthBars * 0.95);
    }
}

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
