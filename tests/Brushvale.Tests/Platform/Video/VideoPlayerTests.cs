/*
 * Checks video playback frame by frame: timing, looping, redrawing, errors and restarting. The
 * test framework creates a new instance for each test, so the constructor's host, player and
 * screen image start fresh. Clips made by Clip draw from the shared StripeSource, which records
 * the requested times and paints them into the picture. Tests set a clip, call Play, step the host
 * by a fixed frame time and compare the position, events and drawn times. Dispose then requires
 * that no fault reached the host.
 */
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Platform.Video;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;

namespace Brushvale.Tests.Platform.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly VideoPlayer _player;
    private readonly RawImage _screen;
    private readonly StripeSource _source = new();

    public VideoPlayerTests()
    {
        // One step equals one picture of the default clip, which runs at 4 pictures per second.
        _test.Host.FrameSeconds = 0.25;
        var canvas = UITestKit.AddCanvas(_test.Host.Engine);
        _screen = UITestKit.AddRect(canvas, "Screen", System.Numerics.Vector2.Zero, new(160f, 90f)).GameObject.AddComponent<RawImage>();
        _player = new GameObject(_test.Host.Engine, "Player").AddComponent<VideoPlayer>();
        _player.TargetImage = _screen;
    }

    /// <summary>
    /// Runs after the error tests too, so a failed draw has to arrive through ErrorReceived and not
    /// as a host fault.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    /// <summary>Paints the whole picture with a red level that encodes the frame time, and counts its draws.</summary>
    private sealed class StripeSource : IVideoFrameSource
    {
        public List<double> Drawn { get; } = new();

        public bool Broken { get; set; }

        public void DrawFrame(double time, Texture2D target)
        {
            // Throws before the time is recorded, so Drawn lists only pictures that were painted.
            if (Broken)
                throw new InvalidDataException("no picture");
            Drawn.Add(time);
            var pixels = target.GetRawTextureData();
            // Pixels are four bytes each, red first and alpha last. Red is the time in hundredths
            // of a second, so 0.25 reads back as 25; a byte holds times up to 2.55 seconds.
            for (int i = 0; i < pixels.Length; i += 4)
            {
                pixels[i] = (byte)(time * 100);
                pixels[i + 3] = 255;
            }
        }
    }

    private VideoClip Clip(double length = 1.0, double frameRate = 4) => new("Intro", length, 8, 4, _source, frameRate);

    [Fact]
    public void Playback_DrawsIntoTheRawImage_OnRealTime_AndStopsAtTheEndOnce()
    {
        _player.Clip = Clip();
        var ends = new List<double>();
        _player.LoopPointReached += p => ends.Add(p.PlaybackTime);
        // Game time held: a movie still plays.
        _test.Host.Engine.Time.TimeScale = 0f;

        // Play comes before the frame, so the first step already advances to 0.25 and no picture
        // is drawn for 0.0.
        _player.Play();
        _test.Host.Step();
        Assert.Same(_player.Texture, _screen.Texture);
        Assert.Equal(25, _screen.Texture!.GetPixel32(3, 2).R);

        _test.Host.Step();
        Assert.Equal(0.5, _player.PlaybackTime);
        Assert.Equal(50, _screen.Texture.GetPixel32(3, 2).R);

        // Two steps reach 0.75 and 1.0; the other two run past the end and must neither raise the
        // event again nor draw.
        _test.Host.Step(4);
        Assert.Equal(new[] { 1.0 }, ends);
        Assert.False(_player.IsPlaying);
        Assert.Equal(1.0, _player.PlaybackTime / _player.Length);
        Assert.Equal(new[] { 0.25, 0.5, 0.75, 1.0 }, _source.Drawn);
    }

    [Fact]
    public void LoopingClip_WrapsCarryingTheRest_AndReportsEachRound()
    {
        _test.Host.FrameSeconds = 0.4;
        _player.Clip = Clip();
        _player.IsLooping = true;
        int rounds = 0;
        _player.LoopPointReached += _ => rounds++;

        _player.Play();
        // Positions run 0.4, 0.8, 0.2, 0.6, 0.0: the 0.2 beyond the first end is carried into the
        // next round, not thrown away.
        _test.Host.Step(5);

        // 5 × 0.4 s = 2 s: two rounds, back at the start.
        Assert.Equal(2, rounds);
        Assert.True(_player.IsPlaying);
        Assert.Equal(0.0, _player.PlaybackTime, 6);
    }

    [Fact]
    public void ClipStartedDuringAFrame_ShowsItsFirstPictureThere_AndAdvancesFromTheNext()
    {
        // Calls Play from inside a frame's update, unlike the other tests, so that frame must show
        // the picture at 0.0 without advancing.
        var starter = new GameObject(_test.Host.Engine, "Starter").AddComponent<PlayOnFirstUpdate>();
        // Has no target image, yet its pictures are still drawn and recorded.
        var player = new GameObject(_test.Host.Engine, "Late player").AddComponent<VideoPlayer>();
        player.Clip = Clip();
        starter.Player = player;

        _test.Host.Step();
        Assert.Equal(0.0, player.PlaybackTime);
        _test.Host.Step();

        Assert.Equal(0.25, player.PlaybackTime);
        Assert.Equal(new[] { 0.0, 0.25 }, _source.Drawn);
    }

    private sealed class PlayOnFirstUpdate : Component
    {
        public VideoPlayer? Player { get; set; }

        protected internal override void Update()
        {
            Player?.Play();
            // Cleared so that later frames do not call Play again.
            Player = null;
        }
    }

    [Fact]
    public void Picture_IsRedrawnOnlyWhenItChanges()
    {
        _test.Host.FrameSeconds = 0.1;
        _player.Clip = Clip(frameRate: 2);

        _player.Play();
        // Pictures last 0.5 s, so several 0.1 s steps share one, and the source is asked for the
        // picture's start time, not the playback time. Thirteen steps go past the 1.0 s end,
        // giving three draws in total.
        _test.Host.Step(13);

        Assert.Equal(new[] { 0.0, 0.5, 1.0 }, _source.Drawn);
    }

    [Fact]
    public void PlayWithoutAClip_ReportsAnError_ToAHandlerAddedAfterPlay()
    {
        // The handler is added only afterwards, so the error has to be raised by a later frame and
        // not inside Play. The second step shows that it is not repeated.
        _player.Play();
        var errors = new List<string>();
        _player.ErrorReceived += (_, message) => errors.Add(message);

        _test.Host.Step(2);

        Assert.Single(errors);
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void FrameThatCannotBeDrawn_ReportsAnError_AndStops()
    {
        _player.Clip = Clip();
        _source.Broken = true;
        var errors = new List<string>();
        _player.ErrorReceived += (_, message) => errors.Add(message);

        _player.Play();
        _test.Host.Step(3);

        Assert.Single(errors);
        // The exception's own message must be carried in the reported text.
        Assert.Contains("no picture", errors[0]);
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void PlayAfterTheEnd_StartsAgain_AndChangingTheClipRewinds()
    {
        _player.Clip = Clip(length: 0.5);
        _player.Play();
        // The clip ends on the second step, and the remaining two leave it stopped.
        _test.Host.Step(4);
        Assert.False(_player.IsPlaying);

        _player.Play();
        _test.Host.Step();
        Assert.Equal(0.25, _player.PlaybackTime);

        // Replacing the clip during playback must stop and rewind at once; no frame is stepped
        // before the checks.
        _player.Clip = Clip(length: 2);
        Assert.Equal(0.0, _player.PlaybackTime);
        Assert.False(_player.IsPlaying);
    }
}
