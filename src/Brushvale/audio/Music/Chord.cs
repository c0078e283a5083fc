namespace Brushvale.Audio.Music;

/// <summary>
/// A chord of the key written as a Roman numeral: I, ii, IV, V7, vi … (case is for the reader;
/// the quality follows the scale). A leading "b" lowers the root a semitone and keeps a major triad.
/// </summary>
public sealed record Chord(int RootDegree, bool Seventh, int RootShift)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static Chord Parse(string token)
    {
        string text = token.Trim();
        int shift = 0;
        if (text.StartsWith('b'))
        {
            shift = -1;
            text = text[1..];
        }
        bool seventh = text.EndsWith('7');
        if (seventh)
            text = text[..^1];
        int index = Array.IndexOf(Numerals, text.ToUpperInvariant());
        if (index < 0)
            throw new FormatException($"'{token}' is not a chord numeral.");
        return new Chord(index, seventh, shift);
    }

    /// <summary>Chord tones from the root upward: root, third, fifth (and seventh), as MIDI notes.</summary>
    public IReadOnlyList<int> Tones(Key key)
    {
        if (RootShift != 0)
        {
            // Borrowed chord (bVII, bVI …): a plain major triad on the lowered root.
            int root = key.Note(RootDegree) + RootShift;
            return Seventh ? [root, root + 4, root + 7, root + 10] : [root, root + 4, root + 7];
        }
        var tones = new List<int> { key.Note(RootDegree), key.Note(RootDegree + 2), key.Note(RootDegree + 4) };
        if (Seventh)
            tones.Add(key.Note(RootDegree + 6));
        return tones;
    }
}
