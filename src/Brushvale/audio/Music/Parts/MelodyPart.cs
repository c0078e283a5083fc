/*
 * Turns section tunes into timed notes: Notes walks the song a section at a time, converts written
 * degrees to pitches in the key, and passes them to the inherited Note for timing and slight
 * variation.
 */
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
        // A fixed seed word gives the same variation on each rendering of the song.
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
                    // Counts seven degrees to the octave, so the key needs a seven-step scale:
                    // number 5 with Octave 1 gives 4 + 7 = 11, the fifth above the raised tonic.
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
