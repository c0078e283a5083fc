/*
 * Plays short silent clips through the real device output and checks what its voices report. Each
 * test first calls OpenDevice, which yields a working output, skips the test, or fails it on CI.
 * Playback runs in real time, so tests poll IsPlaying through WaitUntilAsync instead of expecting
 * an exact end.
 */
using Brushvale.Desktop.Audio;
using Brushvale.Platform.Audio;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// The sound device output on OpenAL. Clips are silence, so a developer machine with speakers
/// hears nothing; CI runs OpenAL's null driver (ALSOFT_DRIVERS=null).
/// </summary>
public sealed class MonoGameAudioOutputTests
{
    private static readonly TimeSpan FinishTimeout = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public async Task Play_OneShot_PlaysThenFinishesByItself()
    {
        IAudioOutput output = OpenDevice();
        AudioVoice voice = output.Play(Silence(seconds: 0.05f, channels: 1), 0.5f, loop: false);

        Assert.False(voice.IsNone);
        Assert.True(output.IsPlaying(voice));
        await WaitUntilAsync(() => !output.IsPlaying(voice));
        // The wait returns quietly on timeout too, so this check is what turns a voice that never
        // ends into a failure.
        Assert.False(output.IsPlaying(voice));
    }

    [SkippableFact]
    public async Task Play_Looping_KeepsPlayingPastItsLengthUntilStopped()
    {
        IAudioOutput output = OpenDevice();
        AudioClip clip = Silence(seconds: 0.05f, channels: 2);
        AudioVoice loop = output.Play(clip, 1f, loop: true);
        // The same clip played once acts as the clock: when it has ended, the loop has outlasted
        // one clip length.
        AudioVoice once = output.Play(clip, 1f, loop: false);

        await WaitUntilAsync(() => !output.IsPlaying(once));
        Assert.True(output.IsPlaying(loop));

        output.SetVolume(loop, 0.2f);
        output.Stop(loop);
        Assert.False(output.IsPlaying(loop));
        // Stopping or changing the volume of a voice already stopped must not throw; an exception
        // here fails the test.
        output.Stop(loop);
        output.SetVolume(loop, 1f);
    }

    [SkippableFact]
    public void Play_ClipsTheDeviceCannotTakeAsTheyAre_AreAdaptedOrRefused()
    {
        IAudioOutput output = OpenDevice();

        // Looping keeps the 50 ms clip from ending before the check below.
        AudioVoice surround = output.Play(Silence(0.05f, channels: 6), 1f, loop: true);
        AudioVoice tooFine = output.Play(new AudioClip("96k", new short[960], 1, 96_000), 1f, loop: false);
        AudioVoice empty = output.Play(new AudioClip("empty", new short[0], 1, 44_100), 1f, loop: false);

        Assert.True(output.IsPlaying(surround), "A six-channel clip should play, mixed down.");
        Assert.True(tooFine.IsNone);
        Assert.True(empty.IsNone);
        Assert.False(output.IsPlaying(AudioVoice.None));
        output.Stop(surround);
    }

    private static IAudioOutput OpenDevice()
    {
        // Any other type returned here means no device was opened.
        IAudioOutput output = MonoGameAudioOutput.OpenOrSilent();
        if (output is MonoGameAudioOutput)
            return output;
        string reason = "OpenAL found no audio device; run with ALSOFT_DRIVERS=null to use its null driver.";
        if (string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase))
            throw new InvalidOperationException(reason + " CI=true, so this is a failure, not a skip.");
        throw new SkipException(reason);
    }

    /// <summary>
    /// Multiplying after the cast keeps whole frames: 0.05 s in stereo gives 2205 * 2 = 4410
    /// samples.
    /// </summary>
    private static AudioClip Silence(float seconds, int channels) =>
        new("silence", new short[(int)(44_100 * seconds) * channels], channels, 44_100);

    private static async Task WaitUntilAsync(Func<bool> condition)
    {
        using var timeout = new CancellationTokenSource(FinishTimeout);
        while (!condition() && !timeout.IsCancellationRequested)
            await Task.Delay(20);
    }
}
