namespace Brushvale.Audio;

/// <summary>How a clip is played, which decides its level and whether its ends must join.</summary>
public enum ClipKind
{
    /// <summary>A theme tune: long, looping, quieter than everything played over it.</summary>
    Music,

    /// <summary>A one-shot effect: starts and ends in silence.</summary>
    Effect,

    /// <summary>A sound played looping under the game (engines, the home screen's idle bed).</summary>
    Loop,
}

public static class ClipKindLevels
{
    /// <summary>
    /// Target loudness (active RMS, dBFS) per kind. Music sits 3 dB under the effects in the file
    /// and is played at 0.3 volume on top, so under a tap's sound it is a background, not a rival.
    /// </summary>
    public static double TargetRmsDecibels(this ClipKind kind) => kind switch
    {
        ClipKind.Music => -18,
        ClipKind.Loop => -20,
        _ => -15,
    };

    public static bool Loops(this ClipKind kind) => kind != ClipKind.Effect;
}
