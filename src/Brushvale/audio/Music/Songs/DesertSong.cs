/*
 * Builds the score of a 24-bar loop and returns it as a Song for SongRenderer to perform. Create
 * sets the key, writes a verse and a chorus, derives a second verse with a counter-tune, and then
 * hands the tunes and patterns to the instruments. The plucked lead plays in all three sections,
 * while the flute joins it in the chorus and has its own line in the last verse. At 100 beats a
 * minute the loop lasts 57.6 seconds before swing is considered.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Music.Songs;

/// <summary>
/// The desert: a swinging caravan tune on D with a lowered second and sixth, an oud and a reed
/// flute over hand drums, tambourine and finger cymbals. Home is a bright major chord.
/// </summary>
internal static class DesertSong
{
    public static Song Create()
    {
        // The tunes below are scale degrees, so this scale gives them their colour: with Octave 1,
        // degree 2 is 50 + 12 + 1 = 63, where a major scale would give 64.
        var key = new Key(50, Key.PhrygianDominantScale);
        var verse = new Section(SectionKind.Verse, "I II I vii I II vii I",
            "5 - 6 5 3 - 2 1 | 2 - 4 2 6, - 2 - | 1 - 3 - 5 - 3 - | 7, - 2 - 4 - 5 - |" +
            "5 - 6 5 3 - 2 1 | 2 - 4 6 4 - 2 - | 7, 2 4 2 7, - 6, - | 1 - - - . . 5, -");
        var chorus = new Section(SectionKind.Chorus, "iv I II I iv I II I",
            "4 - 6 - 1' - 6 4 | 3 - 5 - 3 - 1 - | 2 - 4 - 6 - 4 2 | 1 - 3 - 5 - - - |" +
            "1' - 6 - 4 - 6 1' | 3' - 1' - 5 - 3 - | 2' 1' 6 - 4 - 2 - | 1 - - - 5, - 7, -");
        // Only the counter-tune is added; chords, main tune and kind stay those of the verse, so
        // the counter-tune has to fit the same eight bars.
        var verseWithNey = verse with
        {
            Counter = "1' - - - - - - - | 6 - - - - - - - | 5 - - - - - - - | 4 - - - 2 - - - |" +
                      "1' - - - - - - - | 6 - - - 4 - - - | 4 - - - 2 - - - | 3 - - - 5 - - -",
        };

        var oud = new PluckedInstrument(1.2, 0.7, 801) { Ring = 0.2, BodyHighPass = 120, Pick = 0.2 };
        // Shared by two parts that take turns: one is limited to the chorus, the other needs a
        // Counter, which only the last verse has.
        var ney = new FluteInstrument(802) { Harmonic = 0.1, Breath = 0.25, VibratoDepth = 0.008, VibratoRate = 5.8, Attack = 0.07 };
        var drone = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 2, DetuneCents = 8, Brightness = 2, FilterAccent = 0,
            Attack = 0.4, Sustain = 0.9, Release = 0.6, Level = 0.15,
        };
        var bass = new PluckedInstrument(0.9, 0.3, 803) { Ring = 0.1, BodyHighPass = 35, Pick = 0 };

        // The two-bar patterns restart with each section and fit four times into its eight bars,
        // so the bell strikes on every other down-beat. Swing at 0.3 is just short of the full
        // triplet swing of 1/3.
        return new Song(100, 4, key, [verse, chorus, verseWithNey],
        [
            new MelodyPart(oud) { Octave = 1, Gain = 1.6, Pan = 0.1, ReverbSend = 0.25, Legato = 0.85 },
            new MelodyPart(ney) { Octave = 1, OnlyIn = SectionKind.Chorus, Gain = 0.5, Pan = -0.25, ReverbSend = 0.4 },
            new MelodyPart(ney, counter: true) { Octave = 1, Gain = 0.4, Pan = -0.3, ReverbSend = 0.4 },
            new ChordPart(drone, new Patterns("x - - - - - - -")) { Centre = 57, Gain = 0.55, ReverbSend = 0.4 },
            new BassPart(bass, new Patterns("1 . . 1 5, . . .", "1 . . 1 5, . 1 .")) { Low = 38, Gain = 1.3, ReverbSend = 0.05 },
            new DrumPart(new HandDrum(804, 0.35, 0.15), new Patterns("X . . . . . x . | X . . x . . x .")) { Pitch = 43, Gain = 0.9, ReverbSend = 0.15 },
            new DrumPart(new HandDrum(805, 0.08, 0.7), new Patterns(". . x . . x . x | . . x . x x . x")) { Pitch = 74, Gain = 0.8, Pan = 0.3, ReverbSend = 0.2 },
            new DrumPart(new Tambourine(806, 0.15), new Patterns(". . x . . . x .", ". x x . . x x .")) { Gain = 0.55, Pan = -0.35, ReverbSend = 0.2 },
            new DrumPart(new TriangleBell(807, 0.9), new Patterns("X . . . . . . . | . . . . . . . .")) { Pitch = 98, Gain = 0.42, Pan = 0.45, ReverbSend = 0.4 },
        ]) { Swing = 0.3, Room = new Room(0.55, 0.4, 0.25f) };
    }
}
