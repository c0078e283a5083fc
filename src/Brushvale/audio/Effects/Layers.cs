using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Audio.Effects;

public enum FilterShape
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>
/// The building blocks effects are layered from: a shaped tone, a filtered noise burst, a
/// struck note. Times are seconds from the start of the clip; curves take seconds from the
/// start of the layer.
/// </summary>
internal static class Layers
{
    /// <summary>A tone following a pitch curve (Hz), optionally low-passed at a multiple of its pitch.</summary>
    public static void Tone(AudioBuffer target, double start, Envelope envelope, Func<double, double> pitch,
        WaveShape shape, double gain, double lowPassMultiple = 0, double pulseWidth = 0.5)
    {
        var oscillator = new Oscillator();
        var filter = new Biquad();
        int offset = AudioFormat.SecondsToSamples(start);
        int length = AudioFormat.SecondsToSamples(envelope.Length);
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double f = pitch(t);
            double s = oscillator.Next(f, shape, pulseWidth);
            if (lowPassMultiple > 0)
            {
                if ((i & 15) == 0)
                    filter.SetLowPass(f * lowPassMultiple, 0.8);
                s = filter.Process(s);
            }
            target.Add(offset + i, (float)(s * envelope.At(t) * gain));
        }
    }

    /// <summary>Noise through a filter whose corner follows a curve (Hz).</summary>
    public static void Hiss(AudioBuffer target, double start, Envelope envelope, FilterShape shape,
        Func<double, double> corner, double q, double gain, ref Noise noise, bool pink = false)
    {
        var filter = new Biquad();
        int offset = AudioFormat.SecondsToSamples(start);
        int length = AudioFormat.SecondsToSamples(envelope.Length);
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            if ((i & 15) == 0)
            {
                double c = corner(t);
                switch (shape)
                {
                    case FilterShape.LowPass: filter.SetLowPass(c, q); break;
                    case FilterShape.HighPass: filter.SetHighPass(c, q); break;
                    default: filter.SetBandPass(c, q); break;
                }
            }
            double n = pink ? noise.Pink() : noise.White();
            target.Add(offset + i, (float)(filter.Process(n) * envelope.At(t) * gain));
        }
    }

    /// <summary>One note of an instrument at a MIDI pitch.</summary>
    public static void Strike(AudioBuffer target, IInstrument instrument, double start, double midi, double velocity = 0.9, double held = 0.2) =>
        instrument.Play(target, new NoteEvent(start, held, midi, velocity), 0);

    /// <summary>Exponential glide from one frequency to another over <paramref name="seconds"/>, then steady.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    public static Func<double, double> Steady(double frequency) => _ => frequency;

    public static double Midi(double note) => Key.Frequency(note);
}
