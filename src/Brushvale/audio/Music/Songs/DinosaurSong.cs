/*
 * Builds the score of a 24-bar loop and returns it as a Song for SongRenderer to perform. Create
 * writes a verse, a chorus and a copy of the verse with a counter-tune, then sets up the
 * instruments and gives each part its tune or pattern. Parts with two patterns change their rhythm
 * when the chorus arrives; those with one keep it throughout. At 100 beats a minute the loop lasts
 * 57.6 seconds.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The dinosaurs: a stompy, low oom-pah in F with a tuba, a bassoon-ish lead and big drums.</summary>
internal static class DinosaurSong
{
    public static Song Create()
    {
        var verse = new Section(SectionKind.Verse, "I IV I V I IV V I",
            "1 . 1 . 3 . 5 . | 6 . 6 . 4 . 1' . | 5 . 3 . 1 . 3 5 | 2 - - - 5, . . . |" +
            "1 . 1 . 3 . 5 . | 6 . 1' . 6 . 4 . | 5 . 4 . 2 . 7, . | 1 - . . 5, . 1 .");
        var chorus = new Section(SectionKind.Chorus, "IV IV I I V V I V",
            "4 - 6 - 1' - 6 - | 4 . 4 . 6 . 1' . | 5 - 3 - 1 - 3 - | 5 . 5 . 3 . 1 . |" +
            "2 - 4 - 7 - 5 - | 2 . 4 . 5 . 7 . | 1' - 5 - 3 - 1 - | 5, . 7, . 2 . 5 .");
        // The first verse keeps a null Counter, so the second marimba part is heard only in this
        // closing verse.
        var verseWithMarimba = verse with
        {
            Counter = "5 - - - 3 - - - | 6 - - - 4 - - - | 5 - - - 3 - - - | 7 - - - 5 - - - |" +
                      "5 - - - 3 - - - | 6 - - - 1' - - - | 7 - - - 5 - - - | 3 - - - 1 - - -",
        };

        var bassoon = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 2, DetuneCents = 6, Brightness = 5, FilterAccent = 4, FilterDecay = 0.08,
            Attack = 0.02, Decay = 0.12, Sustain = 0.6, Release = 0.08, Scoop = 1.2, Level = 0.45,
        };
        var tuba = new SynthInstrument
        {
            Shape = WaveShape.Square, Brightness = 2, FilterAccent = 2, FilterDecay = 0.06, Sub = 0.7,
            Attack = 0.025, Decay = 0.1, Sustain = 0.6, Release = 0.06, Scoop = 2, Level = 0.5,
        };
        var brassStab = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 3, DetuneCents = 12, Brightness = 2.5, FilterAccent = 4, FilterDecay = 0.06,
            Attack = 0.015, Decay = 0.1, Sustain = 0.3, Release = 0.1, Level = 0.22,
        };

        // The lead stays at the tonic's own octave: degree 4 is 53 + 5 = 58, and the chorus
        // marimba doubles it at 70. Its Legato of 0.7 gives the detached feel, holding an eighth
        // of a bar, 0.3 seconds, for 0.21. Gain also scales the reverb feed, so the lead sends
        // 1.84 × 0.15 = 0.276 to the room. The bass window of 29 to 40 puts the tonic 53 at 29.
        return new Song(100, 4, Key.Major(53), [verse, chorus, verseWithMarimba],
        [
            new MelodyPart(bassoon) { Octave = 0, Gain = 1.84, ReverbSend = 0.15, Legato = 0.7 },
            new MelodyPart(MalletInstrument.Marimba()) { Octave = 1, OnlyIn = SectionKind.Chorus, Gain = 0.72, Pan = 0.35, ReverbSend = 0.25 },
            new MelodyPart(MalletInstrument.Marimba(), counter: true) { Octave = 1, Gain = 0.7, Pan = -0.35, ReverbSend = 0.25 },
            new ChordPart(brassStab, new Patterns(". . x . . . x .", ". x . x . x . x")) { Centre = 60, Gain = 1.5, Pan = 0.2, ReverbSend = 0.25 },
            new BassPart(tuba, new Patterns("1 . 5, . 1 . 5, .", "1 . 5, . 1 . 3 .")) { Low = 29, Gain = 0.48, ReverbSend = 0.05 },
            new DrumPart(new Kick(301, 0.45), new Patterns("X . x . X . x .")) { Gain = 0.63, ReverbSend = 0.1 },
            new DrumPart(new HandDrum(302, 0.35, 0.2), new Patterns(". . . . . . x x", ". . . x . . x x")) { Pitch = 43, Gain = 0.6, Pan = -0.2, ReverbSend = 0.3 },
            new DrumPart(new Snare(303, 0.2), new Patterns(". . X . . . X .")) { Gain = 0.78, ReverbSend = 0.3 },
            new DrumPart(new Hat(304, 0.04), new Patterns("x . x . x . x .", "x o x o x o x o")) { Gain = 0.63, Pan = 0.3 },
        ]) { Room = new Room(0.6, 0.45, 0.25f) };
    }
}
