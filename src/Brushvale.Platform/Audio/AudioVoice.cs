namespace Brushvale.Platform.Audio;

/// <summary>One playing clip in an audio output; 0 is no voice.</summary>
public readonly record struct AudioVoice(int Id)
{
    public static readonly AudioVoice None = default;

    public bool IsNone => Id == 0;
}
