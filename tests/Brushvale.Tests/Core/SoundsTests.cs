/*
 * Checks how Sounds picks, starts and switches music, and how it finds effect clips by name.
 * ClipSource is replaced with one that makes tiny clips, so no sound files are needed, and the
 * headless audio records what is played. PlayMusic compares the song with _currentMusicID, starts
 * a clip that is ready at once, and has any other made on a worker to start in a later frame.
 */
using Brushvale.Core;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Scenes;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class SoundsTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly Sounds _sounds;

    public SoundsTests()
    {
        _sounds = new GameObject(_game.Engine, "Sounds").AddComponent<Sounds>();
        // Every clip but the air music exists.
        _sounds.ClipSource = name => name == "Music_Air" ? null : new AudioClip(name, new short[8], 1, 8000);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looping shows what sounds now, while Played in the next helper keeps every start. A restart
    /// of the same song therefore shows only in the second.
    /// </summary>
    private IEnumerable<string> Looping => _game.Host.Audio.Looping.Select(p => p.Clip.Name);

    private int Plays(string clip) => _game.Host.Audio.Played.Count(p => p.Clip.Name == clip);

    [Fact]
    public void PlayMusic_SameSongTwice_KeepsItPlayingWithoutRestart()
    {
        _sounds.PlayMusic(MusicSong.Farm);
        _sounds.PlayMusic(MusicSong.Farm);

        Assert.Equal(1, Plays("Music_Farm"));
        Assert.Equal(["Music_Farm"], Looping);
        Assert.Equal((int)MusicSong.Farm, _sounds._currentMusicID);
    }

    [Fact]
    public void PlayMusic_AfterCurrentIdReset_RestartsTheSameSong()
    {
        _sounds.PlayMusic(MusicSong.Safari);
        // Clearing the current id makes the same song count as new. The second start must replace
        // the first, so there are two plays but one looping clip.
        _sounds._currentMusicID = Sounds.NoMusic;

        _sounds.PlayMusic(MusicSong.Safari);

        Assert.Equal(2, Plays("Music_Safari"));
        Assert.Equal(["Music_Safari"], Looping);
    }

    [Fact]
    public void PlayMusic_AnotherSong_SwitchesClipsAtMusicVolume()
    {
        _sounds.PlayMusic(MusicSong.Desert);
        _sounds.PlayMusic(MusicSong.Forest);

        Assert.Equal(["Music_Forest"], Looping);
        var forest = _game.Host.Audio.Looping.Single();
        Assert.True(forest.Loop);
        Assert.Equal(Sounds.MusicVolume, forest.Volume, 5);
    }

    [Fact]
    public void PlayMusic_MissingClipOrUnknownSong_PlaysNothing()
    {
        _sounds.PlayMusic(MusicSong.Air);
        _sounds.PlayMusic((MusicSong)42);

        Assert.Empty(_game.Host.Audio.Played);
        // The song without a clip is still recorded as current, whereas the unknown number 42
        // leaves the id as it was.
        Assert.Equal((int)MusicSong.Air, _sounds._currentMusicID);
    }

    [Fact]
    public void MusicNotMadeYet_StartsSilent_AndPlaysWhenMadeOffTheFrameThread()
    {
        using var release = new ManualResetEventSlim();
        // madeOn starts as the frame thread's id, so the last check also fails if the clip source
        // is never called.
        int frameThread = Environment.CurrentManagedThreadId, madeOn = frameThread;
        _sounds.IsClipMade = _ => false;
        _sounds.ClipSource = name =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            // Holds the clip back while frames run, to prove that the music stays silent
            // meanwhile. The time limit keeps a failed test from blocking the worker for good.
            release.Wait(TimeSpan.FromSeconds(10));
            return new AudioClip(name, new short[8], 1, 8000);
        };

        _sounds.PlayMusic(MusicSong.Farm);
        _game.Host.Step(3);
        Assert.Empty(Looping);

        release.Set();
        // The clip is made on a worker: give it real time, a frame every few milliseconds.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!Looping.Any() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            _game.Host.Step();
        }

        Assert.Equal(["Music_Farm"], Looping);
        Assert.NotEqual(frameThread, madeOn);
    }

    [Fact]
    public void MusicStillBeingMade_IsNotStartedWhenAnotherSongWasAskedForMeanwhile()
    {
        using var release = new ManualResetEventSlim();
        // Only Desert needs making, and it is held until released. Forest is ready, so it is asked
        // for and started while Desert is still pending.
        _sounds.IsClipMade = name => name != "Music_Desert";
        _sounds.ClipSource = name =>
        {
            if (name == "Music_Desert")
                release.Wait(TimeSpan.FromSeconds(10));
            return new AudioClip(name, new short[8], 1, 8000);
        };

        _sounds.PlayMusic(MusicSong.Desert);
        _sounds.PlayMusic(MusicSong.Forest);
        release.Set();
        _game.Host.Step(20);

        Assert.Equal(["Music_Forest"], Looping);
    }

    [Fact]
    public void EffectClips_AreFoundByTheirNames()
    {
        Assert.Equal("BtnClicked", _sounds.BtnClicked?.Name);
        Assert.Equal("airBalloonHorn", _sounds.airBalloonHorn?.Name);
        // The clip source makes a new object per call, so two reads give the same one only if the
        // first result is kept.
        Assert.Same(_sounds.gear, _sounds.gear);
    }
}
