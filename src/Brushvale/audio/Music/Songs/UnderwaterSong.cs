/*
 * Composes the underwater tune as a Song: verse, chorus, verse, and a four-bar drift without
 * melody. Create writes the sections as text, sets up ocarina, pad and bass, then links them to
 * the form through the part list. The ocarina plays the melody and a music box the chorus's
 * counter line, over patterned arpeggio, chords, bass and bubbles.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>Under the sea: a slow, dreamy tune in E flat with seventh chords, slow arpeggios and bubbles.</summary>
internal static class UnderwaterSong
{
    public static Song Create()
    {
        // Four tokens to a bar make quarter notes, 60 / 84 or about 0.71 seconds each. The 6 that
        // ends bar two is struck again in bar three, because only "-" ties across a bar line.
        var verse = new Section(SectionKind.Verse, "I7 vi7 IV7 V I7 vi7 ii7 V",
            "3 - 5 - | 1' - 7 6 | 6 - 5 - | 2 - - - | 3 - 5 - | 1' - 3' 2' | 1' - 6 - | 7 - - -");
        // The last bar is all holds, so it ties to the 1' before it: that note starts at bar 6,
        // counted from zero, reaches 7, and grows to two bars, about 5.7 seconds. A "." there
        // would end it a bar sooner.
        var chorus = new Section(SectionKind.Chorus, "IV7 V iii7 vi7 IV7 V I7 I7",
            "4 - 6 1' | 2' - 1' 7 | 7 - 5 3 | 3' - - - | 4 - 6 1' | 2' - 3' 2' | 1' - - - | - - - -",
            Counter: "1' - - - | 7 - - - | 5 - - - | 6 - - - | 1' - - - | 2' - - - | 3' - - - | 5 - - -");
        // The tune rests while the chords still move, ending on V to lead back to the verse's I7.
        var drift = new Section(SectionKind.Verse, "IV7 V I7 V", ". | . | . | .");

        var ocarina = new FluteInstrument(401) { Harmonic = 0.3, Breath = 0.08, VibratoDepth = 0.005, VibratoRate = 4.5, Attack = 0.08, Release = 0.3 };
        var pad = new SynthInstrument
        {
            Shape = WaveShape.Triangle, Voices = 3, DetuneCents = 14, Brightness = 3, FilterAccent = 0,
            Attack = 0.8, Decay = 0.5, Sustain = 0.85, Release = 1.2, Level = 0.2,
        };
        var bass = new SynthInstrument { Shape = WaveShape.Sine, Sub = 0.3, Brightness = 8, FilterAccent = 0, Attack = 0.03, Sustain = 0.9, Release = 0.3, Level = 0.55 };

        // 28 bars at 84 beats a minute last exactly 80 seconds. The arpeggio has eight steps to a
        // bar against the tune's four, so two of its notes fall on each beat.
        return new Song(84, 4, Key.Major(51), [verse, chorus, verse, drift],
        [
            new MelodyPart(ocarina) { Octave = 1, Gain = 0.95, ReverbSend = 0.45 },
            new MelodyPart(MalletInstrument.MusicBox(), counter: true) { Octave = 2, Gain = 0.8, Pan = 0.35, ReverbSend = 0.5 },
            new ArpeggioPart(MalletInstrument.Kalimba(), new Patterns("1 2 3 4 1' 4 3 2")) { Centre = 63, Ring = 2, Gain = 0.42, Pan = -0.3, ReverbSend = 0.5 },
            new ChordPart(pad, new Patterns("x - - - - - - -")) { Centre = 58, Gain = 0.39, ReverbSend = 0.6 },
            new BassPart(bass, new Patterns("1 - - - 5, - - -")) { Low = 31, Gain = 0.28, ReverbSend = 0.1 },
            new DrumPart(new Bubble(402), new Patterns(". . . x . . x . | . x . . . . . x", ". . x . . x . x | . x . . x . . .")) { Pitch = 84, Gain = 1.1, Pan = 0.4, ReverbSend = 0.6 },
            new DrumPart(new Bubble(403), new Patterns(". . . . . . . x | . . . x . . . .")) { Pitch = 91, Gain = 1.2, Pan = -0.4, ReverbSend = 0.6 },
            new DrumPart(new Hat(404, 0.08, 6000, 0.02), new Patterns(null, "o . o . o . o .")) { Gain = 2.0, Pan = 0.2, ReverbSend = 0.3 },
        ]) { Room = new Room(0.85, 0.5, 0.35f) };
    }
}
