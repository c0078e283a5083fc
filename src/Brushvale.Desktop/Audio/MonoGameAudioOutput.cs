/*
 * Turns clips into framework sound effects and tracks each play as a numbered voice. OpenOrSilent
 * is the way in: it probes the device and returns either this output or a silent one. Play takes
 * the clip's effect from a weak table, building it on first use, starts a new instance and files
 * it under a fresh id, which Stop, SetVolume and IsPlaying look up later. Finished instances stay
 * in that dictionary until the next Play clears them out.
 */
using System.Runtime.CompilerServices;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Logging;
using Microsoft.Xna.Framework.Audio;

namespace Brushvale.Desktop.Audio;

/// <summary>
/// Plays the platform's clips through the framework's sound effects. A clip becomes a sound
/// effect once (kept while the clip lives); each play is its own instance.
/// </summary>
internal sealed class MonoGameAudioOutput : IAudioOutput, IDisposable
{
    private const int MinimumSampleRate = 8000;
    private const int MaximumSampleRate = 48000;

    /// <summary>
    /// A null value is stored too, so a clip that cannot be played is judged, and warned about,
    /// once and not at each play.
    /// </summary>
    private readonly ConditionalWeakTable<AudioClip, SoundEffect?> _effects = new();
    private readonly Dictionary<int, SoundEffectInstance> _voices = new();
    /// <summary>
    /// Scratch list for ForgetFinished, kept as a field so that a play does not allocate a new one.
    /// </summary>
    private readonly List<int> _finished = new();
    private int _nextVoiceId = 1;

    private MonoGameAudioOutput() { }

    /// <summary>
    /// The sound device, or a silent output with one warning when the machine has none
    /// (no sound card, or OpenAL cannot start).
    /// </summary>
    public static IAudioOutput OpenOrSilent()
    {
        // Has to come before the probe, since the probe is what makes OpenAL look for a sound
        // card.
        AlsaMessages.Silence();
        try
        {
            // The framework starts OpenAL on the first effect; a one-sample effect tells whether it can.
            using var probe = new SoundEffect(new byte[2], MinimumSampleRate, AudioChannels.Mono);
            return new MonoGameAudioOutput();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            // Only these three exception types mean silence; anything else leaves the method as an
            // error.
            Log.Warning($"No audio device ({e.GetType().Name}: {e.Message}); the game runs silent.");
            return new SilentAudioOutput();
        }
    }

    public AudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ForgetFinished();
        SoundEffect? effect = _effects.GetValue(clip, CreateEffect);
        if (effect is null)
            return AudioVoice.None;

        SoundEffectInstance instance = effect.CreateInstance();
        instance.IsLooped = loop;
        // The framework rejects volumes outside 0 to 1, so 1.3 plays as 1.
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Play();
        int id = _nextVoiceId++;
        _voices.Add(id, instance);
        return new AudioVoice(id);
    }

    public void Stop(AudioVoice voice)
    {
        // Removing the id first makes a second Stop, or one for a voice already forgotten, do
        // nothing.
        if (!_voices.Remove(voice.Id, out SoundEffectInstance? instance))
            return;
        instance.Stop();
        instance.Dispose();
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        if (_voices.TryGetValue(voice.Id, out SoundEffectInstance? instance))
            instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    /// <summary>
    /// A paused instance still counts as playing; an unknown id does not.
    /// </summary>
    public bool IsPlaying(AudioVoice voice) =>
        _voices.TryGetValue(voice.Id, out SoundEffectInstance? instance) && instance.State != SoundState.Stopped;

    public void Dispose()
    {
        foreach (SoundEffectInstance instance in _voices.Values)
            instance.Dispose();
        _voices.Clear();
    }

    private void ForgetFinished()
    {
        foreach ((int id, SoundEffectInstance instance) in _voices)
        {
            if (instance.State == SoundState.Stopped)
                _finished.Add(id);
        }
        // Stop removes from _voices, so the ids are gathered first and the dictionary is not
        // changed while it is being walked.
        foreach (int id in _finished)
            Stop(new AudioVoice(id));
        _finished.Clear();
    }

    private static SoundEffect? CreateEffect(AudioClip clip)
    {
        if (clip.SampleRate is < MinimumSampleRate or > MaximumSampleRate)
        {
            Log.Warning($"Sound '{clip.Name}' has {clip.SampleRate} Hz; the device plays {MinimumSampleRate} to {MaximumSampleRate} Hz, so it stays silent.");
            return null;
        }
        // Reached only with a valid rate, so an empty clip stays silent without a warning.
        if (clip.FrameCount == 0)
            return null;
        AudioClip playable = clip.Channels <= 2 ? clip : MixToMono(clip);
        return new SoundEffect(playable.ToPcm16Bytes(), playable.SampleRate, playable.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }

    /// <summary>The device takes one or two channels; more are averaged into one.</summary>
    private static AudioClip MixToMono(AudioClip clip)
    {
        // Samples are interleaved: with 6 channels, frame 2 is read from indexes 12 to 17.
        ReadOnlySpan<short> samples = clip.Samples;
        var mono = new short[clip.FrameCount];
        for (int frame = 0; frame < mono.Length; frame++)
        {
            // An int holds the sum where a short would overflow: six samples of 32767 make 196602,
            // which divides back to 32767. The division drops the fraction towards zero.
            int sum = 0;
            for (int channel = 0; channel < clip.Channels; channel++)
                sum += samples[frame * clip.Channels + channel];
            mono[frame] = (short)(sum / clip.Channels);
        }
        return new AudioClip(clip.Name, mono, 1, clip.SampleRate);
    }
}
