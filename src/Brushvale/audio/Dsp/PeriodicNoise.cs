namespace Brushvale.Audio.Dsp;

/// <summary>White noise that repeats every loop length, so noise-based loops join without a seam.</summary>
public sealed class PeriodicNoise
{
    private readonly float[] _table;

    public PeriodicNoise(int loopSamples, uint seed)
    {
        var noise = new Noise(seed);
        _table = new float[loopSamples];
        for (int i = 0; i < loopSamples; i++)
            _table[i] = (float)noise.White();
    }

    public double At(int sampleIndex) => _table[sampleIndex % _table.Length];
}
