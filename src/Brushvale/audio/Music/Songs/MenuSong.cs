/*
 * Composes the menu tune as a Song of four eight-bar sections, alternating verse and chorus.
 * Create writes the sections first, then the synthesised and plucked instruments, and passes both
 * to the Song with the parts that link them. The lead plays the melody throughout, one
 * glockenspiel is limited to the choruses, and another takes the counter line that only the last
 * chorus has. The remaining parts work from patterns over the sections' chords or as drum hits.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The menu theme: a bouncy pop tune in C with a hook a child can hum after one hearing.</summary>
internal static class MenuSong
{
    public static Song Create()
    {
        // The last bar plays 5, 7, and 2, the three tones of its V chord, before the chorus opens
        // on IV.
        var verse = new Section(SectionKind.Verse, "I vi IV V I vi ii V",
            "1 - 3 - 5 - 3 5 | 6 - 5 - 3 - 1 - | 4 - 6 - 1' - 6 4 | 5 - - - 2 - . . |" +
            "1 - 3 - 5 - 1' - | 6 - 5 - 3 - 5 6 | 4 - 2 - 6 - 4 - | 5 - - - 7, - 2 -");
        // Bar five repeats bar one, and bar six repeats bar two up to its last two steps, so an
        // edit to the hook has to be made in both places. The last bar climbs through the V chord
        // (2 5 7 2') towards the verse's I.
        var chorus = new Section(SectionKind.Chorus, "IV V iii vi IV V I V",
            "1' - 1' 6 1' - 6 - | 2' - 7 5 2' - 7 - | 3' - 2' 1' 7 - 5 - | 6 - 1' - 3' - - - |" +
            "1' - 1' 6 1' - 6 - | 2' - 7 5 2' - 3' 2' | 1' - 5 - 3 - 1 - | 2 - 5 - 7 - 2' -");
        // Because the copy keeps the Chorus kind, the part marked OnlyIn Chorus treats it like the
        // first chorus. The bells move in half notes, two to a bar, on tones of the chord below: 6
        // and 4 over IV, 7 and 5 over V.
        var chorusWithBells = chorus with
        {
            Counter = "6 - - - 4 - - - | 7 - - - 5 - - - | 5 - - - 7 - - - | 3' - - - 1' - - - |" +
                      "6 - - - 4 - - - | 7 - - - 2' - - - | 3' - - - 1' - - - | 7 - - - 5 - - -",
        };

        var lead = new SynthInstrument
        {
            Shape = WaveShape.Square, PulseWidth = 0.3, Brightness = 3, FilterAccent = 3, FilterDecay = 0.12,
            Attack = 0.008, Decay = 0.15, Sustain = 0.6, Release = 0.1, VibratoDepth = 0.004, Level = 0.35,
        };
        var ukulele = new PluckedInstrument(0.8, 0.65, 101) { Ring = 0.05, BodyHighPass = 180 };
        // Its pattern strikes once and holds for the whole bar, about 1.94 seconds at this tempo,
        // which suits the slow Attack.
        var pad = new SynthInstrument { Voices = 3, DetuneCents = 14, Brightness = 2, FilterAccent = 0, Attack = 0.3, Sustain = 0.8, Release = 0.6, Level = 0.18 };
        var bass = new SynthInstrument { Brightness = 2.5, FilterAccent = 5, FilterDecay = 0.08, Sub = 0.5, Decay = 0.15, Sustain = 0.5, Release = 0.06, Level = 0.5 };

        // 32 bars at 124 beats a minute last about 61.9 seconds, and key 60 is middle C in MIDI
        // numbers. Swing and Room are not set here, so the Song keeps its own defaults.
        return new Song(124, 4, Key.Major(60), [verse, chorus, verse, chorusWithBells],
        [
            new MelodyPart(lead) { Octave = 1, Gain = 0.9, ReverbSend = 0.2 },
            new MelodyPart(MalletInstrument.Glockenspiel()) { Octave = 2, OnlyIn = SectionKind.Chorus, Gain = 0.53, Pan = 0.3, ReverbSend = 0.35 },
            new MelodyPart(MalletInstrument.Glockenspiel(), counter: true) { Octave = 1, Gain = 0.75, Pan = -0.35, ReverbSend = 0.4 },
            new ChordPart(ukulele, new Patterns("x . x x . x x .")) { Centre = 64, Gain = 0.39, Pan = -0.3, ReverbSend = 0.2 },
            new ChordPart(pad, new Patterns(null, "x - - - - - - -")) { Centre = 60, Gain = 0.7, Pan = 0.2, ReverbSend = 0.5 },
            new BassPart(bass, new Patterns("1 - . 1 5 - 8 .", "1 . 1 5 8 . 5 .")) { Low = 36, Gain = 0.66, ReverbSend = 0.05 },
            new DrumPart(new Kick(1), new Patterns("x . . . x . . .", "x . . x x . . .")) { Gain = 0.9, ReverbSend = 0.05 },
            new DrumPart(new Snare(2), new Patterns(". . x . . . x .", ". . x . . . x x")) { Gain = 0.85, ReverbSend = 0.25 },
            new DrumPart(new Hat(3), new Patterns("x o x o x o x o")) { Gain = 0.55, Pan = 0.25, ReverbSend = 0.1 },
            new DrumPart(new Tambourine(4), new Patterns(null, ". . x . . . x .")) { Gain = 0.45, Pan = -0.25 },
        ]);
    }
}
