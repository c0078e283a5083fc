namespace Brushvale.Audio.Dsp;

/// <summary>
/// Phase-accumulating oscillator. Saw and square are band-limited with PolyBLEP corrections so
/// high notes do not alias into whistles.
/// </summary>
public struct Oscillator
{
    private double _phase;

    public Oscillator(double startPhase = 0) => _phase = startPhase - Math.Floor(startPhase);

    /// <summary>The next sample at <paramref name="frequency"/> Hz; <paramref name="pulseWidth"/> applies to the square.</summary>
    public double Next(double frequency, WaveShape shape, double pulseWidth = 0.5)
    {
        double dt = frequency / AudioFormat.SampleRate;
        double t = _phase;
        double value = shape switch
        {
            WaveShape.Sine => Math.Sin(2 * Math.PI * t),
            // Harmonics of a triangle fall at 12 dB per octave: it needs no correction.
            WaveShape.Triangle => 1 - 4 * Math.Abs(t - 0.5),
            WaveShape.Saw => 2 * t - 1 - PolyBlep(t, dt),
            WaveShape.Square => Square(t, dt, pulseWidth),
            _ => 0,
        };
        _phase += dt;
        _phase -= Math.Floor(_phase);
        return value;
    }

    private static double Square(double t, double dt, double width)
    {
        double value = t < width ? 1 : -1;
        value += PolyBlep(t, dt);
        double shifted = t - width;
        shifted -= Math.Floor(shifted);
        value -= PolyBlep(shifted, dt);
        // Centre the pulse so narrow widths carry no offset.
        return value - (2 * width - 1);
    }

    /// <summary>Correction around a unit step of the naive waveform (t in cycles, dt cycles per sample).</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
