/*
 * Builds the score of a 32-bar loop and returns it as a Song; SongRenderer later turns it into
 * sound. Create writes the sections first, then the instruments, then the parts that tie an
 * instrument to the section tunes or to a repeating pattern. Verse and chorus are played twice,
 * with a counter-tune added the second time the chorus comes. At 108 beats a minute the loop lasts
 * about 71 seconds.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The sky: a light, soaring tune in B flat, a whistling lead gliding over shimmering pads and bells.</summary>
internal static class AirSong
{
    public static Song Create()
    {
        // The eight chords fix this section at eight bars, and the tune must fill the same eight:
        // MelodyPart moves on by the chord count, so a longer tune would sound over the next
        // section.
        var verse = new Section(SectionKind.Verse, "I V vi IV I V IV V",
            "5 - - - 1' - - - | 7 - - 5 2' - - - | 1' - - 6 3' - - - | 2' - 1' - 6 - - - |" +
            "5 - - - 3' - - - | 2' - - 7 5 - - - | 6 - 1' - 4' - 3' - | 2' - - - - - - -");
        var chorus = new Section(SectionKind.Chorus, "IV I V vi IV I V I",
            "4' - - - 3' - 1' - | 3' - - - 5 - - - | 2' - 7 - 5' - 4' - | 3' - - - - - 1' - |" +
            "6 - 1' - 4' - 3' - | 3' - - - 5' - - - | 4' - 3' - 2' - 7 - | 1' - - - - - - -");
        // The copy is still a Chorus, so patterns chosen by section kind carry on unchanged. It
        // alone has a Counter, which keeps the music box silent until the last section.
        var chorusWithBells = chorus with
        {
            Counter = "6 - - - - - - - | 5 - - - - - - - | 7 - - - - - - - | 6 - - - - - - - |" +
                      "1' - - - - - - - | 1' - - - - - - - | 2' - - - - - - - | 3' - - - 5 - - -",
        };

        var whistle = new FluteInstrument(901) { Harmonic = 0.05, Breath = 0.2, VibratoDepth = 0.006, Attack = 0.09, Release = 0.35 };
        var shimmer = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 4, DetuneCents = 22, Brightness = 3, FilterAccent = 0,
            Attack = 0.9, Decay = 0.5, Sustain = 0.85, Release = 1.0, Level = 0.14,
        };
        var harp = new PluckedInstrument(2.0, 0.55, 902) { Ring = 1.0, BodyHighPass = 90, Pick = 0.05 };
        var bass = new SynthInstrument { Shape = WaveShape.Sine, Sub = 0.2, Brightness = 8, FilterAccent = 0, Attack = 0.05, Sustain = 0.85, Release = 0.4, Level = 0.5 };

        // The bass roots are folded into 34 to 45, which puts the tonic 58 at 34. The harp's Ring
        // of 2 doubles each written length, so neighbouring notes overlap.
        return new Song(108, 4, Key.Major(58), [verse, chorus, verse, chorusWithBells],
        [
            new MelodyPart(whistle) { Octave = 1, Gain = 1.0, ReverbSend = 0.45 },
            new MelodyPart(MalletInstrument.MusicBox(), counter: true) { Octave = 2, Gain = 0.88, Pan = 0.35, ReverbSend = 0.5 },
            new ArpeggioPart(MalletInstrument.Glockenspiel(), new Patterns("1 2 3 1' 3' 1' 3 2")) { Centre = 74, Gain = 0.3, Pan = -0.35, ReverbSend = 0.5 },
            new ArpeggioPart(harp, new Patterns("1 . 3 . 1' . 3 .", "1 3 1' 3 2' 3 1' 3")) { Centre = 58, Ring = 2, Gain = 0.43, Pan = 0.25, ReverbSend = 0.4 },
            new ChordPart(shimmer, new Patterns("x - - - - - - -")) { Centre = 62, Gain = 0.6, ReverbSend = 0.6 },
            new BassPart(bass, new Patterns("1 - - - 5, - - -")) { Low = 34, Gain = 0.33, ReverbSend = 0.1 },
            new DrumPart(new Kick(903, 0.3), new Patterns("x . . . . . . . | x . . . . . x .", "x . . . x . . .")) { Gain = 0.93, ReverbSend = 0.1 },
            new DrumPart(new Hat(904, 0.05, 8000, 0.004), new Patterns("o . o . o . o .", "o x o x o x o x")) { Gain = 0.66, Pan = 0.3 },
            new DrumPart(new TriangleBell(905, 1.5), new Patterns(null, "X . . . . . . . | . . . . . . . .")) { Pitch = 103, Gain = 0.2, Pan = -0.4, ReverbSend = 0.5 },
        ]) { Room = new Room(0.85, 0.3, 0.35f) };
    }
}
