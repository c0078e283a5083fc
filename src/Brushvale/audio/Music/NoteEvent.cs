namespace Brushvale.Audio.Music;

/// <summary>One note for an instrument: when, how long it is held, which pitch, how hard.</summary>
public readonly record struct NoteEvent(double Start, double Duration, double Midi, double Velocity)
{
    public double Frequency => Key.Frequency(Midi);
}
