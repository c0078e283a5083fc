/*
 * Composes the forest tune as a Song of three eight-bar sections: a verse, a chorus, and the verse
 * again with a kalimba answering the flute. Create writes the sections as text, sets up the
 * instruments, then hands both to the Song, whose parts decide who plays what. The flute reads the
 * melody and the kalimba the counter line, while guitar, bass and percussion follow patterns.
 * Rendering happens later, through the recipe in MusicTracks.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>The woods: a gentle flute song in F over a plucked guitar, woodblocks and birdsong.</summary>
internal static class ForestSong
{
    public static Song Create()
    {
        // Holds set the rhythm: in "3 - - 2" the 3 lasts 3/8 of a bar and the 2 enters on the
        // fourth eighth.
        var verse = new Section(SectionKind.Verse, "I IV I V vi IV V I",
            "3 - - 2 1 - 5, - | 6, - 1 - 4 - 3 - | 3 - 5 - 1' - 7 - | 6 - 5 - - - . . |" +
            "6 - 5 - 3 - 1 - | 4 - 6 - 1' - 6 - | 5 - 2 - 4 3 2 - | 1 - - - . . . .");
        // In these bars the first note belongs to the bar's chord, such as 1' over IV (4 6 1) and
        // 2' over V (5 7 2). Changing a chord means checking the tune above it.
        var chorus = new Section(SectionKind.Chorus, "IV V iii vi ii V I V",
            "1' - 1' - 6 - 1' - | 2' - 7 - 5 - - - | 7 - 5 - 3 - 5 - | 6 - - - 1' - 3' - |" +
            "2' - 1' - 6 - 4 - | 5 - 7 - 2' - - - | 3' - 2' - 1' - 5 - | 2' - - - 7 - 5 -");
        // The kalimba waits half a bar in the first seven bars, entering at 4/8. In the eighth it
        // starts at once and falls 5 3 1, filling the space while the flute holds its last note
        // and then rests.
        var verseWithKalimba = verse with
        {
            Counter = ". . . . 5 - - - | . . . . 1' - - - | . . . . 5 - - - | . . . . 7 - - - |" +
                      ". . . . 3' - - - | . . . . 1' - - - | . . . . 7 - - - | 5 - 3 - 1 - - -",
        };

        var flute = new FluteInstrument(701) { Harmonic = 0.18, Breath = 0.14, VibratoDepth = 0.005 };
        var guitar = new PluckedInstrument(1.6, 0.45, 702) { Ring = 0.8, BodyHighPass = 90, Pick = 0.08 };
        var bass = new SynthInstrument { Shape = WaveShape.Triangle, Sub = 0.4, Brightness = 4, FilterAccent = 0, Attack = 0.02, Decay = 0.3, Sustain = 0.6, Release = 0.2, Level = 0.5 };

        // 24 bars at 92 beats a minute last about 62.6 seconds. The chirps' patterns run over four
        // bars, one bird in bars two and four and the other in bar three, so they do not overlap
        // within the pattern; the silent bars are written out as rests because a blank bar fails
        // to parse.
        return new Song(92, 4, Key.Major(65), [verse, chorus, verseWithKalimba],
        [
            new MelodyPart(flute) { Octave = 1, Gain = 1.0, Pan = 0.05, ReverbSend = 0.35 },
            new MelodyPart(MalletInstrument.Kalimba(), counter: true) { Octave = 0, Gain = 1.0, Pan = -0.35, ReverbSend = 0.35 },
            new ArpeggioPart(guitar, new Patterns("1 3 1' 2' 3' 2' 1' 3")) { Centre = 60, Gain = 0.6, Pan = -0.2, ReverbSend = 0.3 },
            new BassPart(bass, new Patterns("1 - - - 5, - - -", "1 - - - 5, - 3, -")) { Low = 34, Gain = 0.5, ReverbSend = 0.05 },
            new DrumPart(new Woodblock(703, 0.06), new Patterns(". . x . . . x .")) { Pitch = 79, Gain = 1.06, Pan = 0.3, ReverbSend = 0.3 },
            new DrumPart(new Woodblock(704, 0.05), new Patterns("x . . . . . . o", "x . . . x . . o")) { Pitch = 72, Gain = 1.03, Pan = -0.3, ReverbSend = 0.3 },
            new DrumPart(new Hat(705, 0.09, 6000, 0.015), new Patterns(null, "o . x . o . x .")) { Gain = 1.2, Pan = 0.2 },
            new DrumPart(new Chirp(706, 0.1), new Patterns(". . . . . . . . | . . . . . x . x | . . . . . . . . | . x . . . . . .")) { Pitch = 100, Gain = 0.47, Pan = 0.6, ReverbSend = 0.5 },
            new DrumPart(new Chirp(707, 0.14), new Patterns(". . . . . . . . | . . . . . . . . | . . . x . . . . | . . . . . . . .")) { Pitch = 103, Gain = 0.54, Pan = -0.6, ReverbSend = 0.5 },
        ]) { Room = new Room(0.65, 0.55, 0.3f) };
    }
}
