/*
 * Checks the notes that the melody, bass, chord, arpeggio and drum parts make from a song. A
 * Timeline is built from a small Song, a part is given its pattern and register, and Notes is read
 * into a list whose pitches and times are compared. No sound is rendered, so the instrument handed
 * to each part does nothing.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Tests.Audio;

/// <summary>What each band part plays from its written line, on a one-bar song in C at 120 bpm (a bar is 2 s).</summary>
public class PartTests
{
    private sealed class Silent : IInstrument
    {
        public void Play(AudioBuffer target, NoteEvent note, float pan)
        {
        }
    }

    private static Timeline OneBar(string chord, string melody = ".") =>
        new(new Song(120, 4, Key.Major(60), [new Section(SectionKind.Verse, chord, melody)], []));

    [Fact]
    public void Melody_PlaysScaleDegreesInItsOctave_AtTheirTimes()
    {
        // Octave 1 lifts the first degree from 60 to 72, and the mark in 1' adds another 12 to
        // reach 84. Four tokens share the 2 s bar, so notes start 0.5 s apart.
        var notes = new MelodyPart(new Silent()) { Octave = 1, Legato = 1 }.Notes(OneBar("I", "1 3 5 1'")).ToList();

        Assert.Equal([72.0, 76, 79, 84], notes.Select(n => n.Midi));
        Assert.Equal([0.0, 0.5, 1.0, 1.5], notes.Select(n => Math.Round(n.Start, 1)));
        Assert.All(notes, n => Assert.Equal(0.5, n.Duration, 1));
    }

    [Fact]
    public void Bass_PlaysChordRelativeNumbers_WithTheRootInItsOctave()
    {
        // Numbers count from the chord's root, G. Low = 36 puts that root at 43; "5," is the
        // fifth, 50, dropped an octave to 38, and 8 is the root an octave up at 55.
        var notes = new BassPart(new Silent(), new Patterns("1 3 5, 8")) { Low = 36 }.Notes(OneBar("V")).ToList();

        Assert.Equal([43.0, 47, 38, 55], notes.Select(n => n.Midi));
    }

    [Fact]
    public void Chord_VoicesEveryToneCloseAroundItsCentre()
    {
        // The IV chord is 65, 69, 72. Each tone moves by octaves to lie nearest 62: 65 stays, 69
        // becomes 57 and 72 becomes 60. "x -" spans half the bar, hence a length of just under 1
        // s.
        var notes = new ChordPart(new Silent(), new Patterns("x - . .")) { Centre = 62 }.Notes(OneBar("IV")).ToList();

        Assert.Equal([65.0, 57, 60], notes.Select(n => n.Midi));
        Assert.All(notes, n => Assert.Equal(0, n.Start, 1));
        Assert.All(notes, n => Assert.InRange(n.Duration, 0.9, 1.0));
    }

    [Fact]
    public void Arpeggio_WalksTheChordTonesUpward()
    {
        // The pattern indexes the four tones G, B, D, F as 55, 59, 62, 65, and 1' repeats the root
        // an octave higher at 67.
        var notes = new ArpeggioPart(new Silent(), new Patterns("1 2 3 4 1'")) { Centre = 64 }.Notes(OneBar("V7")).ToList();

        Assert.Equal([55.0, 59, 62, 65, 67], notes.Select(n => n.Midi));
    }

    [Fact]
    public void Parts_FollowTheSectionKind_AndStaySilentWhereTheyHaveNoPattern()
    {
        var song = new Song(120, 4, Key.Major(60),
            [new Section(SectionKind.Verse, "I", "1"), new Section(SectionKind.Chorus, "I", "5")], []);
        var timeline = new Timeline(song);

        // The null is the verse pattern, so the drums have nothing to play in the first bar. The
        // chorus bar runs from 2 s to 4 s, and the lower bound of 1.99 allows a slightly early
        // hit.
        var drums = new DrumPart(new Silent(), new Patterns(null, "x x x x")).Notes(timeline).ToList();
        var chorusTune = new MelodyPart(new Silent()) { OnlyIn = SectionKind.Chorus }.Notes(timeline).ToList();

        Assert.Equal(4, drums.Count);
        Assert.All(drums, n => Assert.InRange(n.Start, 1.99, 4));
        Assert.Equal(79.0, Assert.Single(chorusTune).Midi);
    }
}
