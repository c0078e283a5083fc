/*
 * Composes the farm tune as a Song, which SongRenderer turns into samples when the recipe in
 * MusicTracks is rendered. Create first writes chords and tune as Section text, then builds the
 * instruments, and finally joins the two through a list of parts. Melody parts take their notes
 * from the sections, while the other parts carry a pattern of their own. The verse is reused as it
 * stands, and the second chorus differs from the first only by its counter line.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The farm: a bouncy country shuffle in G, banjo up front over a boom-chick band.</summary>
internal static class FarmSong
{
    public static Song Create()
    {
        // Eight chord symbols make eight bars in Timeline, and the tune has eight bars to match.
        // The "|" ending the first string parts bars four and five: without it "-" and "1" would
        // join into "-1", which StepNotation.Parse rejects, and a doubled one would leave an empty
        // bar, which it rejects too.
        var verse = new Section(SectionKind.Verse, "I IV I V I IV V I",
            "1 - 3 - 5 - 3 - | 4 - 6 - 1' - 6 - | 5 - 3 - 1 - 3 5 | 2 - - - 7, - 5, - |" +
            "1 - 3 - 5 - 6 5 | 4 - 6 - 1' - 6 4 | 5 - 4 - 2 - 7, 2 | 1 - - - 1 . . .");
        var chorus = new Section(SectionKind.Chorus, "IV I V I IV I V V",
            "1' - 1' - 6 - 4 - | 5 - 3 - 1 - 3 - | 2 - 2 - 5 - 7 - | 1' - - - 5 - . . |" +
            "6 - 6 - 1' - 6 - | 5 - 3 - 5 - 1' - | 7 - 5 - 2 - 4 - | 5 - . 5 7 - 2' -");
        // The copy keeps the kind, chords and melody, and the first chorus stays without this
        // line. "4 - - - - - - -" parses to one note of 8 × 1/8 = 1 bar.
        var chorusWithWhistle = chorus with
        {
            Counter = "4 - - - - - - - | 3 - - - - - - - | 5 - - - 4 - - - | 3 - - - - - - - |" +
                      "4 - - - 6 - - - | 5 - - - 3 - - - | 4 - - - 2 - - - | 7, - - - 2 - - -",
        };

        var banjo = new PluckedInstrument(0.9, 0.92, 201) { Ring = 0.15, BodyHighPass = 260, Pick = 0.2 };
        // Separate from the lead banjo, so the roll's tone can be changed without altering the
        // tune's.
        var rollBanjo = new PluckedInstrument(0.7, 0.9, 202) { Ring = 0.1, BodyHighPass = 300, Pick = 0.25 };
        var guitar = new PluckedInstrument(0.5, 0.55, 203) { Ring = 0.02, BodyHighPass = 150 };
        var upright = new PluckedInstrument(0.8, 0.25, 204) { Ring = 0.1, BodyHighPass = 35, Pick = 0 };
        var harmonica = new SynthInstrument
        {
            Shape = WaveShape.Square, PulseWidth = 0.4, Voices = 2, DetuneCents = 6, Brightness = 3, FilterAccent = 1,
            Attack = 0.06, Sustain = 0.8, Release = 0.15, VibratoDepth = 0.006, VibratoRate = 6, Level = 0.2,
        };
        var whistle = new FluteInstrument(205) { Harmonic = 0.02, Breath = 0.06, VibratoDepth = 0.006 };

        // Four sections of 8 bars last 32 × 4 × 60 / 136, about 56.5 seconds. Key 55 is the MIDI
        // number of the G below middle C. With Swing at 0.15, Timeline.Seconds moves an off-beat
        // eighth from 0.5 to 0.5 × 1.15 = 0.575 of a beat, and whole beats stay where they are.
        return new Song(136, 4, Key.Major(55), [verse, chorus, verse, chorusWithWhistle],
        [
            new MelodyPart(banjo) { Octave = 1, Gain = 1.75, Pan = 0.1, ReverbSend = 0.15, Legato = 0.8 },
            new MelodyPart(whistle, counter: true) { Octave = 2, Gain = 0.38, Pan = -0.3, ReverbSend = 0.35 },
            new ArpeggioPart(rollBanjo, new Patterns(null, "1 2 3 1' 2 3 1' 3")) { Centre = 67, Gain = 0.5, Pan = 0.4, ReverbSend = 0.15 },
            new ChordPart(harmonica, new Patterns(null, "x - - - x - - -")) { Centre = 64, Gain = 0.23, Pan = -0.35, ReverbSend = 0.3 },
            new ChordPart(guitar, new Patterns(". . x . . . x .")) { Centre = 62, Gain = 0.7, Pan = -0.2, ReverbSend = 0.15 },
            new BassPart(upright, new Patterns("1 - . . 5, - . .", "1 - . . 5, - . 5,")) { Low = 36, Gain = 1.46, ReverbSend = 0.05 },
            new DrumPart(new Kick(206, 0.25), new Patterns("x . . . x . . .")) { Gain = 1.0, ReverbSend = 0.05 },
            new DrumPart(new Snare(207, 0.12), new Patterns(". . x . . . x .")) { Gain = 0.77, ReverbSend = 0.2 },
            new DrumPart(new Hat(208, 0.06, 5500, 0.01), new Patterns("x o x o x o x o")) { Gain = 0.72, Pan = 0.3 },
        ]) { Swing = 0.15, Room = new Room(0.4, 0.5, 0.2f) };
    }
}
