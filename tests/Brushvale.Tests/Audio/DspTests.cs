/*
 * Tests the signal building blocks on their own: oscillator, envelopes, filters and noise.
 * Oscillators, filters and noise sources carry state from one call to the next, so a test creates
 * its own and feeds it sample by sample in order. Envelopes are instead asked for their value at a
 * given time. Results are judged by measured properties such as step size, zero crossings, level
 * and energy rather than by stored waveforms.
 */
using Brushvale.Audio;
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Mastering;

namespace Brushvale.Tests.Audio;

public class DspTests
{
    [Theory]
    [InlineData(WaveShape.Saw)]
    [InlineData(WaveShape.Square)]
    public void BandLimitedWave_SpreadsItsJumpInsteadOfStepping(WaveShape shape)
    {
        // A naive saw or square jumps by 2 in one sample; the corrected one must not (nor overshoot the other way).
        var oscillator = new Oscillator();
        // The first sample only sets the starting point, so the oscillator's start from rest is
        // not counted as a step.
        double previous = oscillator.Next(3000, shape), largest = 0;
        for (int i = 0; i < 4410; i++)
        {
            double s = oscillator.Next(3000, shape);
            largest = Math.Max(largest, Math.Abs(s - previous));
            previous = s;
        }
        // The upper limit lies below the naive jump of 2. The lower one makes sure that the wave
        // still has steep edges and was not simply smoothed away or silent.
        Assert.InRange(largest, 0.5, 1.6);
    }

    [Theory]
    [InlineData(WaveShape.Sine)]
    [InlineData(WaveShape.Triangle)]
    [InlineData(WaveShape.Saw)]
    [InlineData(WaveShape.Square)]
    public void Oscillator_RunsAtItsFrequency_CentredOnZero(WaveShape shape)
    {
        var oscillator = new Oscillator();
        // One second of samples is taken, so the number of cycles equals the frequency of 441.
        var samples = Enumerable.Range(0, AudioFormat.SampleRate).Select(_ => oscillator.Next(441, shape)).ToArray();
        // One rising crossing is counted per cycle. The range of one either way allows for a cycle
        // cut at the start or end, depending on the wave's phase.
        int upward = Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);

        Assert.InRange(upward, 440, 442);
        Assert.True(Math.Abs(samples.Average()) < 0.01);
    }

    [Fact]
    public void Adsr_RisesDecaysHoldsAndReleasesToSilence()
    {
        var envelope = Envelope.Adsr(attack: 0.1, decay: 0.2, sustain: 0.5, release: 0.4, held: 1.0);

        // The length is held plus release, 1.0 + 0.4; attack and decay lie inside the held time.
        Assert.Equal(1.4, envelope.Length, 9);
        // Halfway through the attack the level is half, so the rise is linear.
        Assert.Equal(0.5, envelope.At(0.05), 9);
        Assert.Equal(1.0, envelope.At(0.1), 9);
        // Attack and decay are over at 0.3, so 0.6 reads the sustain level.
        Assert.Equal(0.5, envelope.At(0.6), 9);
        // Halfway through the release only a range is checked, which leaves the shape of the fall
        // open.
        Assert.InRange(envelope.At(1.2), 0.01, 0.5);
        Assert.Equal(0, envelope.At(1.4), 9);
        // Times before the start must read as silence too, not as an extended attack.
        Assert.Equal(0, envelope.At(-0.1), 9);
    }

    [Fact]
    public void Strike_FallsSixtyDecibelsOverItsDecay()
    {
        var envelope = Envelope.Strike(0.01, 0.5);
        Assert.Equal(1.0, envelope.At(0.01), 6);
        // Read just before the end at 0.51: an even fall in decibels is then 0.499 / 0.5 of the
        // way, about -59.9.
        Assert.InRange(Loudness.ToDecibels(envelope.At(0.509)), -61, -59);
    }

    /// <summary>
    /// The two tones lie a factor of ten below and above the cut-off at 1000 Hz. The low one must
    /// come through nearly unchanged, the high one at least 30 dB weaker.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 1)]
    [InlineData(10000, -60, -30)]
    public void LowPass_PassesLowsAndCutsHighs(double frequency, double minDecibels, double maxDecibels)
    {
        var filter = Biquad.LowPass(1000);
        double peak = 0;
        for (int i = 0; i < AudioFormat.SampleRate; i++)
        {
            double y = filter.Process(Math.Sin(2 * Math.PI * frequency * i / AudioFormat.SampleRate));
            // The first half second is ignored, so the filter's response to the sudden start does
            // not count towards the peak.
            if (i > AudioFormat.SampleRate / 2)
                peak = Math.Max(peak, Math.Abs(y));
        }
        Assert.InRange(Loudness.ToDecibels(peak), minDecibels, maxDecibels);
    }

    [Fact]
    public void Noise_IsRepeatableFromItsSeed_AndFillsItsRange()
    {
        var a = new Noise(42);
        var b = new Noise(42);
        var c = new Noise(43);
        var first = Enumerable.Range(0, 10000).Select(_ => a.White()).ToArray();

        Assert.Equal(first, Enumerable.Range(0, 10000).Select(_ => b.White()));
        // A neighbouring seed must give another sequence, otherwise sounds with different seeds
        // would share one noise.
        Assert.NotEqual(first, Enumerable.Range(0, 10000).Select(_ => c.White()));
        // With 10,000 draws both ends of the range should be reached to within 0.01, which shows
        // the noise is neither too narrow nor beyond 1.
        Assert.InRange(first.Min(), -1, -0.99);
        Assert.InRange(first.Max(), 0.99, 1);
        Assert.Equal(Noise.SeedFrom("SprayCan"), Noise.SeedFrom("SprayCan"));
    }

    [Fact]
    public void PinkNoise_HasMoreEnergyLowThanHigh()
    {
        var noise = new Noise(7);
        var low = Biquad.LowPass(300);
        var high = Biquad.HighPass(5000);
        double lowEnergy = 0, highEnergy = 0;
        for (int i = 0; i < AudioFormat.SampleRate; i++)
        {
            // One draw feeds both filters, so the two sums describe the same signal; a second call
            // would advance the noise.
            double n = noise.Pink();
            lowEnergy += Math.Pow(low.Process(n), 2);
            highEnergy += Math.Pow(high.Process(n), 2);
        }
        // White noise would put far more into the wide top band; pink puts about as much per octave.
        Assert.True(lowEnergy > highEnergy * 0.5, $"low {lowEnergy:F1}, high {highEnergy:F1}");
    }
}
