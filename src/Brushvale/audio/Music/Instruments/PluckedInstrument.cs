using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Music.Instruments;

/// <summary>
/// Strings that are plucked: banjo, harp, oud. The string rings on after the written length for
/// <see cref="Ring"/> seconds, then is damped quickly, as a player's hand would stop it.
/// </summary>
public sealed class PluckedInstrument(double decaySeconds, double brightness, uint seed) : IInstrument
{
    private Noise _noise = new(seed);

    public double Ring { get; init; } = 0.3;

    /// <summary>High-pass corner that thins the body (a banjo's drum head has little bottom).</summary>
    public double BodyHighPass { get; init; } = 60;

    /// <summary>Short bright pick noise on the attack, 0 … 1.</summary>
    public double Pick { get; init; } = 0.2;

    public void Play(AudioBuffer target, NoteEvent note, float pan)
    {
        var pluck = new PluckedString(note.Frequency, decaySeconds, brightness, ref _noise);
        var body = Biquad.HighPass(BodyHighPass);
        var pickFilter = Biquad.HighPass(3000);
        int start = AudioFormat.SecondsToSamples(note.Start);
        double sounding = Math.Min(note.Duration + Ring, decaySeconds * 1.2);
        int length = AudioFormat.SecondsToSamples(sounding + 0.06);
        int damp = AudioFormat.SecondsToSamples(sounding);
        int pickLength = AudioFormat.SecondsToSamples(0.012);
        // A plectrum or finger takes about a millisecond to let go of the string.
        int contact = AudioFormat.SecondsToSamples(0.001);
        double gain = 1.2 * note.Velocity;
        for (int i = 0; i < length; i++)
        {
            double s = pluck.Next();
            if (i < pickLength)
                s += pickFilter.Process(_noise.White()) * Pick * (1 - (double)i / pickLength);
            double fade = i < damp ? 1 : 1 - (double)(i - damp) / (length - damp);
            if (i < contact)
                fade *= (double)i / contact;
            target.Add(start + i, (float)(body.Process(s) * gain * fade), pan);
        }
    }
}
