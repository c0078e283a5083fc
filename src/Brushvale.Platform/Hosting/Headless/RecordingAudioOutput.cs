using Brushvale.Platform.Audio;

namespace Brushvale.Platform.Hosting.Headless;

/// <summary>
/// An audio output that plays nothing but records what was played. Looping voices play until
/// stopped; one-shot voices count as finished as soon as they start.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<PlayedClip> _played = new();
    private readonly Dictionary<int, PlayedClip> _looping = new();
    private int _nextId;

    /// <summary>Every play, in order.</summary>
    public IReadOnlyList<PlayedClip> Played => _played;

    /// <summary>The looping voices still playing (music, scene loops).</summary>
    public IReadOnlyCollection<PlayedClip> Looping => _looping.Values;

    /// <summary>Drops the record of plays so far; a long scripted run would otherwise keep every clip it played.</summary>
    public void ForgetPlayed() => _played.Clear();

    public AudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new AudioVoice(++_nextId);
        var played = new PlayedClip(voice, clip, volume, loop);
        _played.Add(played);
        if (loop)
            _looping[voice.Id] = played;
        return voice;
    }

    public void Stop(AudioVoice voice) => _looping.Remove(voice.Id);

    public void SetVolume(AudioVoice voice, float volume)
    {
        if (_looping.TryGetValue(voice.Id, out var played))
            _looping[voice.Id] = played with { Volume = volume };
    }

    public bool IsPlaying(AudioVoice voice) => _looping.ContainsKey(voice.Id);

    public float VolumeOf(AudioVoice voice) => _looping.TryGetValue(voice.Id, out var played) ? played.Volume : 0f;
}

/// <summary>One clip handed to the output, with the volume it was last given.</summary>
public readonly record struct PlayedClip(AudioVoice Voice, AudioClip Clip, float Volume, bool Loop);
