namespace Brushvale.Audio.Music;

/// <summary>A tonic and the scale built on it; turns scale degrees into MIDI note numbers.</summary>
public sealed record Key(int Tonic, IReadOnlyList<int> Steps)
{
    public static IReadOnlyList<int> MajorScale { get; } = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Major third with a lowered second and sixth: bright at home, exotic on the way.</summary>
    public static IReadOnlyList<int> PhrygianDominantScale { get; } = [0, 1, 4, 5, 7, 8, 10];

    public static Key Major(int tonic) => new(tonic, MajorScale);

    /// <summary>MIDI note of a zero-based scale degree (7 is the tonic an octave up) with a semitone shift.</summary>
    public int Note(int degree, int accidental = 0)
    {
        int count = Steps.Count;
        int octave = (int)Math.Floor((double)degree / count);
        int index = degree - octave * count;
        return Tonic + octave * 12 + Steps[index] + accidental;
    }

    public static double Frequency(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
