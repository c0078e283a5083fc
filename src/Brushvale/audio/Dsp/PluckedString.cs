namespace Brushvale.Audio.Dsp;

/// <summary>
/// A plucked string by the delay-line-and-average method: a burst of noise circulates through a
/// delay one period long and loses its highs on every pass, as a real string does.
/// </summary>
public sealed class PluckedString
{
    private readonly double[] _line;
    private readonly double _delay;
    private readonly double _damping;
    private readonly double _brightness;
    private int _write;
    private double _last;

    /// <param name="frequency">Pitch in Hz.</param>
    /// <param name="decaySeconds">Time for a middle note to fall by about 60 dB.</param>
    /// <param name="brightness">0 … 1: how much of the pluck's top survives each pass.</param>
    /// <param name="noise">Source of the pluck; seeded by the caller.</param>
    public PluckedString(double frequency, double decaySeconds, double brightness, ref Noise noise)
    {
        // The averaging filter adds half a sample of delay.
        _delay = Math.Max(2, AudioFormat.SampleRate / frequency - 0.5);
        _line = new double[(int)Math.Ceiling(_delay) + 2];
        double passesPerSecond = frequency;
        _damping = Math.Pow(0.001, 1.0 / (passesPerSecond * Math.Max(decaySeconds, 0.01)));
        _brightness = Math.Clamp(brightness, 0, 1);

        // A softened pluck: the noise burst is low-passed once so low-brightness strings sound warm.
        double smooth = 0;
        double mean = 0;
        for (int i = 0; i < _line.Length; i++)
        {
            double n = noise.White();
            smooth += (n - smooth) * (0.25 + 0.75 * _brightness);
            _line[i] = smooth;
            mean += smooth;
        }
        mean /= _line.Length;
        for (int i = 0; i < _line.Length; i++)
            _line[i] -= mean;
    }

    public double Next()
    {
        int size = _line.Length;
        double read = _write - _delay;
        if (read < 0)
            read += size;
        int i0 = (int)read;
        double frac = read - i0;
        int i1 = i0 + 1 == size ? 0 : i0 + 1;
        double a = _line[i0];
        double b = _line[i1];
        double delayed = a + (b - a) * frac;

        // Blend between a plain average (dark) and the delayed sample itself (bright).
        double averaged = 0.5 * (delayed + _last);
        double filtered = averaged + (_brightness * 0.5) * (delayed - averaged);
        _last = delayed;

        double output = filtered * _damping;
        _line[_write] = output;
        _write = _write + 1 == size ? 0 : _write + 1;
        return output;
    }
}
