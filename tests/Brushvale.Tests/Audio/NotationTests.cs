/*
 * Checks the text notation for music: step patterns, scale degrees, chord numerals and note
 * frequencies. Each test feeds a short string or number to StepNotation, Key or Chord and compares
 * the result with values worked out by hand. The tests share no state and may run in any order.
 * Most pitch cases use C major on MIDI note 60, so expected notes can be read as offsets from 60.
 */
using Brushvale.Audio.Music;

namespace Brushvale.Tests.Audio;

public class NotationTests
{
    [Fact]
    public void Parse_DividesEachBarByItsTokens_AndHoldsAcrossBarLines()
    {
        // Bar one has four tokens of 0.25: "1 -" lasts 0.5, 3 lasts 0.25 and the dot is silent.
        // The 5 fills bar two, and two more dashes carry it 0.5 into bar three, giving 1.5.
        var steps = StepNotation.Parse("1 - 3 . | 5 - - - | - - 1' .");

        Assert.Equal(
            [(0.0, 0.5, 1), (0.5, 0.25, 3), (1.0, 1.5, 5), (2.5, 0.25, 1)],
            steps.Select(s => (s.StartBar, s.LengthBars, s.Number)));
    }

    [Theory]
    [InlineData("5", 5, 0, 0)]
    [InlineData("b7", 7, 0, -1)]
    [InlineData("#4", 4, 0, 1)]
    [InlineData("5,", 5, -1, 0)]
    [InlineData("1''", 1, 2, 0)]
    [InlineData("b3,", 3, -1, -1)]
    public void Parse_ReadsPitchTokens(string token, int number, int octave, int accidental)
    {
        var step = Assert.Single(StepNotation.Parse(token));
        Assert.Equal((number, octave, accidental), (step.Number, step.Octave, step.Accidental));
    }

    [Theory]
    [InlineData("x . X o", "xXo")]
    [InlineData(". . . .", "")]
    public void Parse_ReadsDrumHits(string pattern, string marks)
    {
        Assert.Equal(marks, string.Concat(StepNotation.Parse(pattern).Select(s => s.Mark)));
    }

    [Theory]
    [InlineData("1 2 | | 3")]
    [InlineData("1 ? 3")]
    [InlineData("5^")]
    public void Parse_RejectsMalformedText(string text)
    {
        Assert.Throws<FormatException>(() => StepNotation.Parse(text));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(2, 64)]
    [InlineData(6, 71)]
    [InlineData(7, 72)]
    [InlineData(-1, 59)]
    [InlineData(-7, 48)]
    public void Key_TurnsDegreesIntoNotes_AcrossOctaves(int degree, int midi)
    {
        // Degrees count from zero and wrap every seven: 7 is 60 + 12 = 72, and -1 is the seventh,
        // 71, an octave down at 59.
        Assert.Equal(midi, Key.Major(60).Note(degree));
    }

    [Theory]
    [InlineData("I", new[] { 60, 64, 67 })]
    [InlineData("ii", new[] { 62, 65, 69 })]
    [InlineData("V7", new[] { 67, 71, 74, 77 })]
    [InlineData("I7", new[] { 60, 64, 67, 71 })]
    public void Chord_BuildsTheKeysChords(string numeral, int[] tones)
    {
        Assert.Equal(tones, Chord.Parse(numeral).Tones(Key.Major(60)));
    }

    [Fact]
    public void Chord_InTheDesertScale_KeepsItsMajorHome_AndLowersTheSecond()
    {
        // The scale's first six notes on 50 are 50, 51, 54, 55, 57 and 58, so stacking every other
        // note from the second gives 51, 55, 58.
        var key = new Key(50, Key.PhrygianDominantScale);
        Assert.Equal([50, 54, 57], Chord.Parse("I").Tones(key));
        Assert.Equal([51, 55, 58], Chord.Parse("II").Tones(key));
    }

    [Fact]
    public void Chord_RejectsWhatIsNotANumeral()
    {
        Assert.Throws<FormatException>(() => Chord.Parse("VIII"));
    }

    [Fact]
    public void Frequency_IsConcertPitch()
    {
        Assert.Equal(440.0, Key.Frequency(69), 9);
        Assert.Equal(261.6256, Key.Frequency(60), 3);
    }
}
