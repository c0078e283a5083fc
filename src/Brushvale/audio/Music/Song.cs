namespace Brushvale.Audio.Music;

/// <summary>
/// A piece of music as written: tempo and metre, key, the form (sections in playing order) and
/// the parts that perform it. The form is played once and loops back to its start.
/// </summary>
public sealed record Song(
    double Tempo,
    int BeatsPerBar,
    Key Key,
    IReadOnlyList<Section> Form,
    IReadOnlyList<Part> Parts)
{
    /// <summary>0 straight; 1/3 puts the off-beat eighth on the last triplet (a full swing).</summary>
    public double Swing { get; init; }

    public Room Room { get; init; } = new(0.5, 0.4, 0.25f);

    public int Bars => Form.Sum(s => s.Bars);

    public double BarSeconds => BeatsPerBar * 60.0 / Tempo;

    public double Seconds => Bars * BarSeconds;
}

/// <summary>The space the band plays in (see <see cref="Dsp.Reverb"/>).</summary>
public sealed record Room(double Size, double Damping, float Wet);
