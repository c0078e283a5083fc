namespace Brushvale.Art.World;

/// <summary>
/// The ground's gentle hills: a middle height plus a few sine waves that each fit a whole number
/// of times into one tile, so the surface repeats exactly every <see cref="Period"/> units.
/// </summary>
internal sealed class GroundProfile
{
    /// <summary>The band the surface stays in.</summary>
    public const float Lowest = -3.4f, Highest = -2.4f;

    private readonly float _middle;
    private readonly Wave[] _waves;

    /// <param name="period">The tile width the waves repeat over.</param>
    /// <param name="middle">The surface's mean height.</param>
    /// <param name="waves">Cycles per period, amplitude in units, phase in radians.</param>
    public GroundProfile(float period, float middle, params Wave[] waves)
    {
        float reach = waves.Sum(w => MathF.Abs(w.Amplitude));
        if (middle + reach > Highest || middle - reach < Lowest)
            throw new ArgumentException($"Hills around {middle} reaching {reach} leave the band {Lowest} … {Highest}.");
        Period = period;
        _middle = middle;
        _waves = waves;
    }

    public float Period { get; }

    public float HeightAt(float x)
    {
        // The place within the tile first, so far along the world the hills repeat exactly.
        double along = x / (double)Period;
        along -= Math.Floor(along);
        double y = _middle;
        foreach (var wave in _waves)
            y += wave.Amplitude * Math.Sin(Math.Tau * wave.Cycles * along + wave.Phase);
        return (float)y;
    }

    public readonly record struct Wave(int Cycles, float Amplitude, float Phase);
}
