namespace Brushvale.Audio.Music;

/// <summary>
/// A chord of the key written as a Roman numeral: I, ii, IV, V7, vi … (case is for the reader;
/// the quality follows the scale, so "II" in the desert scale is major on the lowered second).
/// </summary>
public sealed record Chord(int RootDegree, bool Seventh)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static Chord Parse(string token)
    {
        string text = token.Trim();
        bool seventh = text.EndsWith('7');
        if (seventh)
            text = text[..^1];
        int index = Array.IndexOf(Numerals, text.ToUpperInvariant());
        if (index < 0)
            throw new FormatException($"'{token}' is not a chord numeral.");
        return new Chord(index, seventh);
    }

    /// <summary>Chord tones from the root upward: root, third, fifth (and seventh), as MIDI notes.</summary>
    public IReadOnlyList<int> Tones(Key key)
    {
        var tones = new List<int> { key.Note(RootDegree), key.Note(RootDegree + 2), key.Note(RootDegree + 4) };
        if (Seventh)
            tones.Add(key.Note(RootDegree + 6));
        return tones;
    }
}
