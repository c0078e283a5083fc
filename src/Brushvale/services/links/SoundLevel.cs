namespace Brushvale.Services.Links;

/// <summary>The three volumes a parent can choose for the music and for the sounds.</summary>
public enum SoundLevel
{
    Off,
    Quiet,
    Normal,
}

public static class SoundLevels
{
    public const float QuietVolume = 0.4f;

    public static float Volume(this SoundLevel level) => level switch
    {
        SoundLevel.Off => 0f,
        SoundLevel.Quiet => QuietVolume,
        _ => 1f,
    };

    /// <summary>The level nearest a stored volume (a record from an older build may hold any value).</summary>
    public static SoundLevel Nearest(float volume) =>
        Enum.GetValues<SoundLevel>().MinBy(level => Math.Abs(level.Volume() - volume));
}
