namespace Brushvale.Platform.Audio;

/// <summary>The host's sound device. Volumes are 0 to 1, already combined with the channel volumes.</summary>
public interface IAudioOutput
{
    AudioVoice Play(AudioClip clip, float volume, bool loop);

    void Stop(AudioVoice voice);

    void SetVolume(AudioVoice voice, float volume);

    /// <summary>False once a voice has finished or been stopped.</summary>
    bool IsPlaying(AudioVoice voice);
}
