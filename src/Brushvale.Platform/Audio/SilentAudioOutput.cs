namespace Brushvale.Platform.Audio;

/// <summary>An output that plays nothing: for hosts without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public AudioVoice Play(AudioClip clip, float volume, bool loop) => AudioVoice.None;

    public void Stop(AudioVoice voice) { }

    public void SetVolume(AudioVoice voice, float volume) { }

    public bool IsPlaying(AudioVoice voice) => false;
}
