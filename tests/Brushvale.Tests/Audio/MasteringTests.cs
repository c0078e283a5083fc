/*
 * Covers the steps that turn rendered audio into a finished clip: levelling and limiting, folding
 * or rendering loops, and WAV encoding, plus the swing timing of a song. The mastering tests build
 * a small buffer with a known level, let ClipMastering.Finish change it in place and measure the
 * result with Loudness. The loop tests compare the loop with what a longer rendering contains.
 * Inputs are made in code, so no clip of the game is needed.
 */
using Brushvale.Audio;
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Mastering;
using Brushvale.Audio.Music;
using Brushvale.Platform.Audio;

namespace Brushvale.Tests.Audio;

/// <summary>
/// The tests are independent of one another; a buffer passed to Finish is overwritten, so a test
/// makes a new one through Sine or directly.
/// </summary>
public class MasteringTests
{
    [Theory]
    [InlineData(-40.0, false)]
    [InlineData(-3.0, false)]
    [InlineData(-40.0, true)]
    [InlineData(6.0, true)]
    public void Finish_BringsAnyLevelToTheTarget_UnderTheCeiling(double inputDecibels, bool loops)
    {
        // The levels run from -40 dB to +6 dB, the latter an amplitude of about 2, so the input
        // may exceed full scale before mastering.
        var buffer = Sine(440, 1.0, Loudness.FromDecibels(inputDecibels));

        ClipMastering.Finish(buffer, -18, loops);

        // Half a decibel either way is accepted around the target of -18.
        Assert.InRange(Loudness.ToDecibels(Loudness.ActiveRms(buffer)), -18.5, -17.5);
        Assert.True(Loudness.Peak(buffer) <= ClipMastering.Ceiling);
    }

    [Fact]
    public void Finish_HoldsAPeakyClickUnderTheCeiling_RatherThanReachingTheTarget()
    {
        var buffer = new AudioBuffer(1, 4410);
        // One lone sample has a high peak but little average level, so reaching -10 dB would push
        // it far over the ceiling.
        buffer.Channel(0)[100] = 0.5f;

        ClipMastering.Finish(buffer, -10, loops: false);

        Assert.True(Loudness.Peak(buffer) <= ClipMastering.Ceiling);
        // The click starts at 0.5, about -6 dB; ending above -3 dB shows that it was raised and
        // not just left alone.
        Assert.True(Loudness.Peak(buffer) > Loudness.FromDecibels(-3));
    }

    [Fact]
    public void Finish_RemovesOffset_AndFadesAOneShotToSilence()
    {
        var buffer = Sine(200, 0.5, 0.3);
        foreach (int i in Enumerable.Range(0, buffer.Length))
            buffer.Channel(0)[i] += 0.2f;

        ClipMastering.Finish(buffer, -15, loops: false);

        float[] s = buffer.Channel(0);
        // The second half holds 50 whole cycles of the 200 Hz tone, whose mean is zero, so what
        // remains is the offset that was added.
        Assert.True(Math.Abs(s.Skip(s.Length / 2).Average(v => (double)v)) < 0.01);
        // Both ends must be exactly zero, so that playback starts and stops without a step.
        Assert.Equal(0, s[0]);
        Assert.Equal(0, s[^1]);
    }

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(-0.3f, -0.3f)]
    public void Limit_LeavesQuietSamplesAlone(float input, float expected)
    {
        // Compared without tolerance: below the bend a sample must come back unchanged, with its
        // sign.
        Assert.Equal(expected, ClipMastering.Limit(input));
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.0f)]
    [InlineData(-4.0f)]
    [InlineData(100f)]
    public void Limit_BendsLoudSamplesUnderTheCeiling_KeepingTheirOrder(float input)
    {
        float limited = ClipMastering.Limit(input);
        Assert.True(Math.Abs(limited) <= ClipMastering.Ceiling);
        Assert.True(Math.Abs(limited) < Math.Abs(input));
        // A slightly smaller input must not come out larger. Equality is allowed, because very
        // large inputs such as 100 may end up at the same value just under the ceiling.
        Assert.True(Math.Abs(ClipMastering.Limit(input * 0.9f)) <= Math.Abs(limited));
        Assert.Equal(Math.Sign(input), Math.Sign(limited));
    }

    [Fact]
    public void Fold_AddsWhatRangPastTheEndOntoTheStart()
    {
        var rendered = new AudioBuffer(1, 6);
        float[] values = [1, 2, 3, 4, 5, 6];
        values.CopyTo(rendered.Channel(0), 0);

        var loop = LoopFolding.Fold(rendered, 4);

        // The loop keeps 4 of 6 samples, and the two left over are added to the first two: 1 + 5 =
        // 6 and 2 + 6 = 8.
        Assert.Equal([6f, 8f, 3f, 4f], loop.Channel(0));
    }

    [Fact]
    public void Fold_OfANoteRingingAcrossTheEnd_ContinuesSmoothlyIntoTheStart()
    {
        // A long decaying tone started near the end of a one-second loop.
        var rendered = new AudioBuffer(1, AudioFormat.SampleRate * 3);
        new Brushvale.Audio.Music.Instruments.MalletInstrument((1, 1, 1.5)) { Mallet = 0 }
            .Play(rendered, new NoteEvent(0.8, 0.1, 69, 1), 0);

        var loop = LoopFolding.Fold(rendered, AudioFormat.SampleRate).Channel(0);

        // The steepest step of a sine is 2π times frequency over sample rate times its amplitude.
        // Note 69 is 440 Hz, so a smooth join cannot step further than this, apart from 5 percent
        // slack.
        double oneSampleOf440 = 2 * Math.PI * 440 / AudioFormat.SampleRate * loop.Max(Math.Abs);
        Assert.True(Math.Abs(loop[0] - loop[^1]) <= oneSampleOf440 * 1.05);
        Assert.True(loop[..100].Max(Math.Abs) > 0.05, "the ringing tail was dropped instead of folded");
    }

    [Fact]
    public void SteadyLoop_KeepsACycleOfTheSteadyState_WithoutTheStartTransient()
    {
        // A resonant filter rings when the square first switches on; a loop must not carry that ring.
        static void FilteredSquare(AudioBuffer b, int length)
        {
            // A new filter per call starts from rest, so both renderings contain the same start
            // transient; the square runs through one cycle per loop length.
            var filter = Biquad.LowPass(300, 4);
            for (int i = 0; i < b.Length; i++)
                b.Add(i, (float)filter.Process(i % length < length / 2 ? 1 : -1));
        }

        var loop = SteadyLoop.Render(0.1, 1, FilteredSquare).Channel(0);
        // Six cycles are rendered and the sixth is used for comparison, by which time the ring of
        // the start has died away.
        var longRun = new AudioBuffer(1, loop.Length * 6);
        FilteredSquare(longRun, loop.Length);

        for (int i = 0; i < loop.Length; i++)
            Assert.Equal(longRun.Channel(0)[5 * loop.Length + i], loop[i], 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WavEncoder_WritesPcm16_ThatThePlatformReadsBackExactly(int channels)
    {
        var buffer = new AudioBuffer(channels, 1000);
        for (int c = 0; c < channels; c++)
            for (int i = 0; i < buffer.Length; i++)
                buffer.Channel(c)[i] = (float)Math.Sin(i * 0.05 + c) * 0.8f;

        var clip = AudioClip.FromWav("test", WavEncoder.Encode(buffer));

        Assert.Equal((channels, AudioFormat.SampleRate, 1000), (clip.Channels, clip.SampleRate, clip.FrameCount));
        // Stored samples are interleaved by frame: in stereo, frame 3 of channel 1 is at 3 * 2 + 1
        // = 7. The tolerance is one 16-bit step plus a little float error.
        for (int i = 0; i < buffer.Length; i++)
            for (int c = 0; c < channels; c++)
                Assert.Equal(buffer.Channel(c)[i], clip.Samples[i * channels + c] / 32768f, 1.0 / 32768 + 1e-7);
    }

    [Fact]
    public void Swing_DelaysOnlyTheOffBeatEighths()
    {
        // At 120 beats per minute and four beats a bar lasts 2 seconds, and Seconds takes its
        // position in bars.
        var song = new Song(120, 4, Key.Major(60), [new Section(SectionKind.Verse, "I", ".")], []) { Swing = 1 / 3.0 };
        var timeline = new Timeline(song);

        Assert.Equal(0.5, timeline.Seconds(0.25), 9);
        // Position 0.125 is the first off-beat eighth, 0.25 seconds without swing. A swing of one
        // third delays it by a third of an eighth, to 0.333, while the beats at 0.25 and 1 stay
        // put.
        Assert.Equal(1.0 / 3.0, timeline.Seconds(0.125), 9);
        Assert.Equal(2.0, timeline.Seconds(1), 9);
    }

    /// <summary>
    /// Fills a mono buffer with a tone that starts at phase zero; the amplitude is linear, so
    /// callers convert from decibels first.
    /// </summary>
    private static AudioBuffer Sine(double frequency, double seconds, double amplitude)
    {
        var buffer = AudioBuffer.ForSeconds(1, seconds);
        for (int i = 0; i < buffer.Length; i++)
            buffer.Channel(0)[i] = (float)(amplitude * Math.Sin(2 * Math.PI * frequency * i / AudioFormat.SampleRate));
        return buffer;
    }
}
