/*
 * Checks what AudioManager starts and stops, and how loud, by reading the recording output of a
 * headless host. Played lists what was started and Looping what still loops, so the tests act
 * through Audio and assert on Output. xUnit builds a new instance for each test, so every test has
 * its own host, while the static clips are shared.
 */
using Brushvale.Platform.Audio;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestHost _test = new();
    private static readonly AudioClip Farm = new("farm", new short[100], 1, 8000);
    private static readonly AudioClip Sea = new("sea", new short[100], 1, 8000);
    private static readonly AudioClip Click = new("click", new short[10], 1, 8000);

    public AudioManagerTests()
    {
        // Both scenes are empty, so a change between them can affect only the sounds that the test
        // started.
        _test.Host.Engine.SceneManager.Register("Map1", _ => { });
        _test.Host.Engine.SceneManager.Register("Map2", _ => { });
    }

    public void Dispose() => _test.Dispose();

    private AudioManager Audio => _test.Host.Engine.Audio;

    private RecordingAudioOutput Output => _test.Host.Audio;

    [Fact]
    public void Music_PlaysOneLoopingTrackAtATime()
    {
        Audio.PlayMusic(Farm);
        // Asking for the track that already plays must not start it again: Played names farm once.
        Audio.PlayMusic(Farm);
        Audio.PlayMusic(Sea);
        Assert.Equal(["farm", "sea"], Output.Played.Select(p => p.Clip.Name));
        Assert.Equal([Sea], Output.Looping.Select(p => p.Clip));
        Assert.True(Output.Looping.Single().Loop);
        Assert.Same(Sea, Audio.CurrentMusic);
    }

    [Fact]
    public void Music_IsKeptAcrossSceneLoads_WhileSceneLoopsStop()
    {
        _test.Host.LoadScene("Map1");
        Audio.PlayMusic(Farm);
        var engineHum = Audio.PlayLoop(Sea);
        Assert.Equal(2, Output.Looping.Count);

        // A loop from PlayLoop ends with its scene; music does not, though both loop in the
        // output.
        _test.Host.LoadScene("Map2");
        Assert.Equal([Farm], Output.Looping.Select(p => p.Clip));
        Assert.False(Output.IsPlaying(engineHum));
    }

    [Fact]
    public void ChannelVolumes_ScaleNewAndPlayingSounds()
    {
        Audio.MusicVolume = 0.5f;
        Audio.PlayMusic(Farm, 0.8f);
        var loop = Audio.PlayLoop(Sea);
        Assert.Equal(0.4f, Output.Looping.Single(p => p.Clip == Farm).Volume, 5);

        // The output now plays the music at 0.5 × 0.8 = 0.4. Raising the channel to 1 must give
        // 0.8, so the 0.8 passed to PlayMusic has to be remembered.
        Audio.MusicVolume = 1f;
        Audio.SoundVolume = 0.25f;
        Assert.Equal(0.8f, Output.Looping.Single(p => p.Clip == Farm).Volume, 5);
        Assert.Equal(0.25f, Output.VolumeOf(loop), 5);

        Audio.UIVolume = 0.1f;
        Audio.PlayUISound(Click);
        // The 2 does not make the sound louder than its channel: 0.25 is expected, not 0.5.
        Audio.PlaySound(Click, 2f);
        Assert.Equal([0.1f, 0.25f], Output.Played.Where(p => p.Clip == Click).Select(p => p.Volume));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_AreClampedToTheUnitRange(float set, float expected)
    {
        // NaN needs care, since Math.Clamp would hand it back unchanged; here it must read as 0.
        Audio.SoundVolume = set;
        Assert.Equal(expected, Audio.SoundVolume);
    }

    [Fact]
    public void StopAll_StopsMusicAndEverySound()
    {
        Audio.PlayMusic(Farm);
        Audio.PlayLoop(Sea);
        Audio.StopAll();
        Assert.Empty(Output.Looping);
        Assert.Null(Audio.CurrentMusic);
    }

    [Fact]
    public void MissingClip_PlaysNothing()
    {
        Audio.PlayMusic(null);
        Assert.True(Audio.PlaySound(null).IsNone);
        Audio.PlayUISound(null);
        Audio.PlayLoop(null);
        Assert.Empty(Output.Played);
    }
}
