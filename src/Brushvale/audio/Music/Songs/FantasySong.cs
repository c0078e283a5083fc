/*
 * Builds the score of a 32-bar loop in three-beat bars and returns it as a Song for SongRenderer
 * to perform. Create writes the verse and chorus, copies the chorus with a counter-tune for the
 * final section, and assigns tunes and patterns to the instruments. At 116 beats a minute a bar
 * lasts about 1.55 seconds and the loop about 50.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The fairy-tale land: a twinkling waltz in D for bells and harp over soft strings.</summary>
internal static class FantasySong
{
    public static Song Create()
    {
        var verse = new Section(SectionKind.Verse, "I iii IV V I vi ii V",
            "1 3 5 | 7 - 5 | 6 1' 6 | 5 - - | 3 5 1' | 3' - 1' | 2' 1' 6 | 7 - -");
        var chorus = new Section(SectionKind.Chorus, "IV V iii vi ii V I V",
            "6 1' 4' - 1' 6 | 7 2' 5' - 2' 7 | 3' - 7 - 5 - | 6 - - - 1' 3' |" +
            "2' - 1' - 6 - | 7 - 2' - 5' - | 5' - 3' - 1' - | 7 - - - 5 -");
        var chorusWithFlute = chorus with
        {
            Counter = "1' - - | 2' - - | 1' - 7 | 1' - - | 6 - - | 5 - - | 3 - 5 | 2 - -",
        };

        // Used twice: it doubles the tune in the chorus, an octave below the bells, and plays the
        // broken chords throughout.
        var harp = new PluckedInstrument(2.5, 0.5, 501) { Ring = 1.5, BodyHighPass = 80, Pick = 0.05 };
        var strings = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 3, DetuneCents = 14, Brightness = 2.5, FilterAccent = 0.5,
            Attack = 0.1, Decay = 0.2, Sustain = 0.8, Release = 0.25, VibratoDepth = 0.003, Level = 0.16,
        };
        var flute = new FluteInstrument(502) { Harmonic = 0.15, Breath = 0.1 };
        var bass = new PluckedInstrument(1.2, 0.3, 503) { Ring = 0.3, BodyHighPass = 35, Pick = 0 };

        // Strings rest on the first beat, where the bass plays its root, and together they make
        // the waltz pulse. The null verse pattern keeps the hat out until the chorus.
        return new Song(116, 3, Key.Major(50), [verse, chorus, verse, chorusWithFlute],
        [
            new MelodyPart(MalletInstrument.Glockenspiel()) { Octave = 2, Gain = 1.6, Pan = 0.1, ReverbSend = 0.4 },
            new MelodyPart(harp) { Octave = 1, OnlyIn = SectionKind.Chorus, Gain = 0.6, Pan = -0.1, ReverbSend = 0.4 },
            new MelodyPart(flute, counter: true) { Octave = 1, Gain = 0.45, Pan = -0.3, ReverbSend = 0.45 },
            new ArpeggioPart(harp, new Patterns("1 2 3 1' 3 2")) { Centre = 62, Ring = 2, Gain = 0.43, Pan = 0.35, ReverbSend = 0.45 },
            new ChordPart(strings, new Patterns(". x x", ". x x")) { Centre = 62, Gain = 0.6, Pan = -0.25, ReverbSend = 0.4 },
            new BassPart(bass, new Patterns("1 . .", "1 . 5,")) { Low = 38, Gain = 1.26, ReverbSend = 0.1 },
            new DrumPart(new TriangleBell(504), new Patterns("X . . | . . .", "X . . | . . x")) { Pitch = 100, Gain = 0.35, Pan = 0.4, ReverbSend = 0.5 },
            new DrumPart(new Hat(505, 0.05, 7000, 0.005), new Patterns(null, ". x x")) { Gain = 1.0, Pan = -0.3 },
        ]) { Room = new Room(0.75, 0.35, 0.3f) };
    }
}
