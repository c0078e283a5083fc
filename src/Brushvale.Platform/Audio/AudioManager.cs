namespace Brushvale.Platform.Audio;

/// <summary>
/// The sound manager of one engine: one music track at a time (looping, kept across scene loads),
/// one-shot sounds, interface sounds, and looping sounds bound to the current scene (stopped when
/// it is left). Each channel has a global volume that also applies to what is already playing.
/// A null clip plays nothing.
/// </summary>
public sealed class AudioManager
{
    private readonly IAudioOutput _output;
    private readonly List<PlayingVoice> _sounds = new();
    private readonly List<PlayingVoice> _uiSounds = new();
    private readonly List<PlayingVoice> _sceneLoops = new();
    private PlayingVoice _music;
    private float _musicVolume = 1f;
    private float _soundVolume = 1f;
    private float _uiVolume = 1f;

    public AudioManager(IAudioOutput output) => _output = output ?? throw new ArgumentNullException(nameof(output));

    /// <summary>The clip of the music now playing; null when there is none.</summary>
    public AudioClip? CurrentMusic => _music.Voice.IsNone ? null : _music.Clip;

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Volume(value);
            if (!_music.Voice.IsNone)
                _output.SetVolume(_music.Voice, _music.Volume * _musicVolume);
        }
    }

    /// <summary>Volume of sounds and of the scene's looping sounds.</summary>
    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Volume(value);
            Apply(_sounds, _soundVolume);
            Apply(_sceneLoops, _soundVolume);
        }
    }

    public float UIVolume
    {
        get => _uiVolume;
        set
        {
            _uiVolume = Volume(value);
            Apply(_uiSounds, _uiVolume);
        }
    }

    /// <summary>Plays a looping music track, stopping the previous one; the same clip again keeps playing.</summary>
    public void PlayMusic(AudioClip? clip, float volume = 1f)
    {
        if (clip is null)
            return;
        if (!_music.Voice.IsNone && ReferenceEquals(_music.Clip, clip) && _output.IsPlaying(_music.Voice))
            return;
        StopMusic();
        volume = Volume(volume);
        _music = new PlayingVoice(clip, _output.Play(clip, volume * _musicVolume, loop: true), volume);
    }

    public void StopMusic()
    {
        if (_music.Voice.IsNone)
            return;
        _output.Stop(_music.Voice);
        _music = default;
    }

    public AudioVoice PlaySound(AudioClip? clip, float volume = 1f) => Play(_sounds, clip, volume, _soundVolume, loop: false);

    public AudioVoice PlayUISound(AudioClip? clip, float volume = 1f) => Play(_uiSounds, clip, volume, _uiVolume, loop: false);

    /// <summary>A looping sound that stops when the current scene is left (or with <see cref="Stop"/>).</summary>
    public AudioVoice PlayLoop(AudioClip? clip, float volume = 1f) => Play(_sceneLoops, clip, volume, _soundVolume, loop: true);

    /// <summary>Stops one sound started by this manager.</summary>
    public void Stop(AudioVoice voice)
    {
        if (voice.IsNone)
            return;
        _output.Stop(voice);
        RemoveVoice(_sounds, voice);
        RemoveVoice(_uiSounds, voice);
        RemoveVoice(_sceneLoops, voice);
    }

    /// <summary>Stops the music and every sound.</summary>
    public void StopAll()
    {
        StopMusic();
        StopSounds();
    }

    /// <summary>Stops every sound, interface sound and loop; the music plays on.</summary>
    public void StopSounds()
    {
        StopEach(_sounds);
        StopEach(_uiSounds);
        StopEach(_sceneLoops);
    }

    internal void StopSceneSounds() => StopEach(_sceneLoops);

    private AudioVoice Play(List<PlayingVoice> channel, AudioClip? clip, float volume, float channelVolume, bool loop)
    {
        if (clip is null)
            return AudioVoice.None;
        // Forget finished one-shots so the list stays as long as what is audible.
        channel.RemoveAll(v => !_output.IsPlaying(v.Voice));
        volume = Volume(volume);
        var voice = _output.Play(clip, volume * channelVolume, loop);
        if (!voice.IsNone)
            channel.Add(new PlayingVoice(clip, voice, volume));
        return voice;
    }

    private void Apply(List<PlayingVoice> channel, float channelVolume)
    {
        foreach (var playing in channel)
            _output.SetVolume(playing.Voice, playing.Volume * channelVolume);
    }

    private void StopEach(List<PlayingVoice> channel)
    {
        foreach (var playing in channel)
            _output.Stop(playing.Voice);
        channel.Clear();
    }

    private static void RemoveVoice(List<PlayingVoice> channel, AudioVoice voice)
    {
        var index = channel.FindIndex(v => v.Voice == voice);
        if (index >= 0)
            channel.RemoveAt(index);
    }

    private static float Volume(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;

    private readonly record struct PlayingVoice(AudioClip Clip, AudioVoice Voice, float Volume);
}
