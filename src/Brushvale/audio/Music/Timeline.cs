namespace Brushvale.Audio.Music;

/// <summary>Where every bar of a song falls: its section, its chords, and bar positions turned into seconds.</summary>
public sealed class Timeline
{
    private readonly Song _song;
    private readonly List<(Section Section, int BarInSection, Chord[] Chords)> _bars = [];

    public Timeline(Song song)
    {
        _song = song;
        foreach (Section section in song.Form)
        {
            string[] bars = section.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < bars.Length; i++)
                _bars.Add((section, i, bars[i].Split(',').Select(Chord.Parse).ToArray()));
        }
    }

    public Song Song => _song;

    public Key Key => _song.Key;

    public int BarCount => _bars.Count;

    public Section SectionAt(int bar) => _bars[bar].Section;

    public int BarInSection(int bar) => _bars[bar].BarInSection;

    /// <summary>The chord sounding at a position in bars from the song's start.</summary>
    public Chord ChordAt(double barPosition)
    {
        int bar = Math.Clamp((int)Math.Floor(barPosition), 0, _bars.Count - 1);
        Chord[] chords = _bars[bar].Chords;
        double within = Math.Clamp(barPosition - bar, 0, 0.999999);
        return chords[(int)(within * chords.Length)];
    }

    /// <summary>Seconds from the start for a position in bars, with the song's swing on the off-beats.</summary>
    public double Seconds(double barPosition)
    {
        double beats = barPosition * _song.BeatsPerBar;
        double whole = Math.Floor(beats);
        double f = beats - whole;
        double s = _song.Swing;
        double swung = f < 0.5 ? f * (1 + s) : 0.5 * (1 + s) + (f - 0.5) * (1 - s);
        return (whole + swung) * 60.0 / _song.Tempo;
    }
}
