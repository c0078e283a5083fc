namespace Brushvale.Audio.Dsp;

/// <summary>
/// Seeded white and pink noise. Every clip seeds its own source, so the same clip renders to the
/// same bytes on every machine and on any thread.
/// </summary>
public struct Noise
{
    private uint _state;
    private double _b0, _b1, _b2, _b3, _b4, _b5, _b6;

    public Noise(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform white noise in [−1, 1).</summary>
    public double White()
    {
        // xorshift32: tiny, fast and the same everywhere.
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x / 2147483648.0 - 1.0;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Unit() => (White() + 1) * 0.5;

    /// <summary>Pink (−3 dB per octave) noise, roughly in [−1, 1].</summary>
    public double Pink()
    {
        // Sum of first-order filters approximating a 1/f slope across the audio band.
        double white = White();
        _b0 = 0.99886 * _b0 + white * 0.0555179;
        _b1 = 0.99332 * _b1 + white * 0.0750759;
        _b2 = 0.96900 * _b2 + white * 0.1538520;
        _b3 = 0.86650 * _b3 + white * 0.3104856;
        _b4 = 0.55000 * _b4 + white * 0.5329522;
        _b5 = -0.7616 * _b5 - white * 0.0168980;
        double pink = _b0 + _b1 + _b2 + _b3 + _b4 + _b5 + _b6 + white * 0.5362;
        _b6 = white * 0.115926;
        return pink * 0.11;
    }

    /// <summary>A stable seed from a clip name (string hash codes change between runs).</summary>
    public static uint SeedFrom(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 16777619;
        }
        return hash;
    }
}
