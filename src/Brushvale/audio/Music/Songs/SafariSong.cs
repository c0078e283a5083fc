/*
 * Composes the safari tune as a Song: verse, chorus, a four-bar drum break, and the chorus again.
 * Create writes the sections as text, builds the bass, and creates the other instruments directly
 * in the part list. The marimba takes the melody and a kalimba the counter line, while chords,
 * arpeggio, bass and drums run on patterns. In the break both tune lines drop out and the
 * patterned parts are left to carry the music.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The savanna: a sunny marimba tune in A over congas, bongos and shaker, with a drum break.</summary>
internal static class SafariSong
{
    public static Song Create()
    {
        // Rests in place of holds keep the marimba short: "1 ." sounds for 1/8 of a bar, about
        // 0.27 seconds, where "1 -" would sound for twice that.
        var verse = new Section(SectionKind.Verse, "I IV I V I IV V V",
            "1 . 3 . 5 - 3 . | 4 . 6 . 1' - 6 . | 5 . 3 5 . 3 1 . | 2 - - . 5, . 7, . |" +
            "1 . 3 . 5 - 6 . | 1' . 6 . 4 - 6 . | 5 . 4 . 2 - 7, . | 2 - 5 - 7 - . .");
        // Counter is given here and not in a copy, so both choruses in the form have it.
        var chorus = new Section(SectionKind.Chorus, "IV V I vi IV V I I",
            "6 6 . 6 1' - 6 . | 5 5 . 5 7 - 5 . | 3' - 2' 1' 5 - 3 . | 6 - - - 1' . 3' . |" +
            "6 6 . 6 1' - 6 . | 7 7 . 7 2' - 7 . | 1' - 5 - 3 - 1 - | 1' . . 5 1' . . .",
            Counter: "4 - - - 3 - - - | 2 - - - 2 - - - | 5 - - - 3 - - - | 3 - - - 1 - - - |" +
                     "4 - - - 3 - - - | 2 - - - 4 - - - | 5 - - - 3 - - - | 3 - - - 5 - - -");
        // The chords give the break its four bars and keep a harmony for Timeline.ChordAt to
        // return. A silent bar needs its single ".", since Parse throws on a bar without tokens.
        var drumBreak = new Section(SectionKind.Verse, "I I IV V", ". | . | . | .");

        var bass = new SynthInstrument { Shape = WaveShape.Saw, Brightness = 2, FilterAccent = 4, FilterDecay = 0.07, Sub = 0.6, Decay = 0.12, Sustain = 0.4, Release = 0.05, Level = 0.5 };

        // The form is 8 + 8 + 4 + 8 = 28 bars, exactly 60 seconds at 112 beats a minute. The hat
        // writes sixteen tokens to a bar where the tune writes eight, giving sixteenth notes; the
        // two fit together because steps are placed in fractions of a bar.
        return new Song(112, 4, Key.Major(57), [verse, chorus, drumBreak, chorus],
        [
            new MelodyPart(MalletInstrument.Marimba()) { Octave = 1, Gain = 1.74, Pan = 0.1, ReverbSend = 0.2 },
            new MelodyPart(MalletInstrument.Kalimba(), counter: true) { Octave = 1, Gain = 0.68, Pan = -0.35, ReverbSend = 0.3 },
            new ChordPart(MalletInstrument.Marimba(), new Patterns("x . x . . x . x", ". x . x . x . x")) { Centre = 62, Gain = 0.26, Pan = -0.2, ReverbSend = 0.2 },
            new ArpeggioPart(MalletInstrument.Kalimba(), new Patterns(null, "1 3 2 3 1' 3 2 3")) { Centre = 69, Gain = 0.3, Pan = 0.4, ReverbSend = 0.25 },
            new BassPart(bass, new Patterns("1 . . 1 5 . 8 .")) { Low = 33, Gain = 0.8, ReverbSend = 0.05 },
            new DrumPart(new Kick(601, 0.3), new Patterns("x . . . x . . .")) { Gain = 0.96, ReverbSend = 0.05 },
            new DrumPart(new HandDrum(602, 0.25, 0.35), new Patterns("x . . x . . x . | . x . . x . x x")) { Pitch = 55, Gain = 0.7, Pan = -0.3, ReverbSend = 0.2 },
            new DrumPart(new HandDrum(603, 0.15, 0.45), new Patterns(". x . x . x x . | . x . x x . x .")) { Pitch = 67, Gain = 0.55, Pan = 0.35, ReverbSend = 0.2 },
            new DrumPart(new Hat(604, 0.07, 5000, 0.012), new Patterns("o x o x o x o x o x o x o x o x")) { Gain = 0.57, Pan = 0.2 },
            new DrumPart(new Woodblock(605, 0.05), new Patterns(null, "x . . x . . x . | . . x . x . . .")) { Pitch = 84, Gain = 0.63, Pan = -0.4, ReverbSend = 0.2 },
        ]) { Room = new Room(0.45, 0.4, 0.2f) };
    }
}
