/*
 * Filters a signal one sample at a time. A factory or Set method turns a frequency and q into five
 * coefficients through Prepare, and Process applies them to the current input and two samples of
 * history. Because this is a mutable struct, a copy carries its own history: keep one variable per
 * channel and call Process on it in sample order.
 */
namespace Brushvale.Audio.Dsp;

/// <summary>
/// Second-order filter (low-pass, high-pass, band-pass, peaking) with the usual audio-cookbook
/// coefficients. Coefficients can be changed while running for sweeps; the state carries over.
/// </summary>
public struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    /// <summary>
    /// The last two inputs and outputs. The Set methods leave them alone, so a sweep continues from
    /// the running signal.
    /// </summary>
    private double _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double cutoff, double q = 0.707)
    {
        var f = new Biquad();
        f.SetLowPass(cutoff, q);
        return f;
    }

    public static Biquad HighPass(double cutoff, double q = 0.707)
    {
        var f = new Biquad();
        f.SetHighPass(cutoff, q);
        return f;
    }

    public static Biquad BandPass(double centre, double q)
    {
        var f = new Biquad();
        f.SetBandPass(centre, q);
        return f;
    }

    public void SetLowPass(double cutoff, double q = 0.707)
    {
        var (alpha, cos) = Prepare(cutoff, q);
        double a0 = 1 + alpha;
        // Dividing by a0 lets Process omit that term. At 11025 Hz and q 0.707, cos is 0 and alpha
        // 0.707, giving b0 = 0.5 / 1.707 ≈ 0.293.
        Set((1 - cos) / 2 / a0, (1 - cos) / a0, (1 - cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    public void SetHighPass(double cutoff, double q = 0.707)
    {
        var (alpha, cos) = Prepare(cutoff, q);
        double a0 = 1 + alpha;
        Set((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public void SetBandPass(double centre, double q)
    {
        var (alpha, cos) = Prepare(centre, q);
        double a0 = 1 + alpha;
        Set(alpha / a0, 0, -alpha / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    public double Process(double x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // Shift the older value first, or _x1 would be overwritten before it is saved.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private void Set(double b0, double b1, double b2, double a1, double a2)
    {
        _b0 = b0;
        _b1 = b1;
        _b2 = b2;
        _a1 = a1;
        _a2 = a2;
    }

    private static (double Alpha, double Cos) Prepare(double frequency, double q)
    {
        // Keep the corner inside the band; a sweep may overshoot Nyquist.
        double f = Math.Clamp(frequency, 10, AudioFormat.SampleRate * 0.45);
        double w = 2 * Math.PI * f / AudioFormat.SampleRate;
        return (Math.Sin(w) / (2 * Math.Max(q, 0.05)), Math.Cos(w));
    }
}
