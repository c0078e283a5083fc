namespace Brushvale.Audio.Music;

/// <summary>A part's patterns for verse and chorus sections; null keeps the part silent there.</summary>
public sealed record Patterns(string? Verse, string? Chorus)
{
    public Patterns(string both) : this(both, both)
    {
    }

    public string? For(SectionKind kind) => kind == SectionKind.Chorus ? Chorus : Verse;
}
