namespace Brushvale.Audio.Music;

public enum SectionKind
{
    Verse,
    Chorus,
}

/// <summary>
/// A stretch of a song: one chord per bar (two as "I,V" for half bars) and the tune on top in
/// <see cref="StepNotation"/>. <paramref name="Counter"/> is an optional second tune.
/// </summary>
public sealed record Section(SectionKind Kind, string Chords, string Melody, string? Counter = null)
{
    public int Bars => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
}
