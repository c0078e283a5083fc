/*
 * Runs the real start-up and checks the long-lived components, the device class, the save and the
 * ways from the intro to Home. The constructor starts the game and runs one frame, so each test
 * begins in the Loading scene with the intro on screen. MovieController leaves it after the clip's
 * end, on a tap, or when the clip cannot play.
 */
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Logging;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class StartUpFlowTests : IDisposable
{
    private readonly GameHost _game;

    public StartUpFlowTests()
    {
        _game = new GameHost();
        _game.StartGame();
    }

    public void Dispose() => _game.Dispose();

    private string Active => _game.Engine.SceneManager.ActiveSceneName;

    /// <summary>
    /// Looked up again at each use, and read only while the intro's scene is still active.
    /// </summary>
    private MovieController Movie => _game.Host.Find("Movie")!.GetComponent<MovieController>()!;

    [Fact]
    public void StartUp_CreatesTheLongLivedComponents_ClassifiesTheDevice_AndCreatesTheSave()
    {
        Assert.Equal("Loading", Active);
        Assert.NotNull(GameManager.Instance);
        Assert.NotNull(GlobalVariables.Instance);
        Assert.NotNull(Sounds.Instance);
        // The default host screen is 1280 x 720, and 720 / 1280 = 0.5625 falls in the 9:16 class.
        Assert.True(FitReso.IS_ASPECT_9_16);
        Assert.Equal(1024 * 1024 * 4, GlobalVariables.clearColors.Length);
        Assert.True(File.Exists(_game.SavePath));
        Assert.True(DataGameSave.isInitLocal);
    }

    [Fact]
    public void Intro_WithoutATap_OpensHome08SecondsAfterTheClipPasses98Percent()
    {
        Assert.True(_game.Host.RunUntil(() => Movie.player.PlaybackTime / Movie.player.Length > 0.98, maxFrames: 400));
        // Stops 0.1 s short of the 0.8 s wait to show that Home does not open early; the few
        // frames allowed next cover the rest.
        _game.Host.RunFor(0.7);
        Assert.Equal("Loading", Active);

        Assert.True(_game.Host.RunUntil(() => Active == "Home", maxFrames: 12));

        // The long-lived components came along; home starts under the white overlay.
        Assert.NotNull(GameManager.Instance);
        Assert.NotNull(FxSceneSwitch._instance);
    }

    [Fact]
    public void Intro_ATap_OpensHomeOnTheNextFrame()
    {
        _game.Host.RunFor(0.5);

        _game.Host.PointerDown(600, 300);
        _game.Host.Step();
        // The tap is handled in this frame, but the scene it asks for becomes active only in the
        // next one.
        Assert.True(Movie._isCompleted);
        _game.Host.PointerUp();
        _game.Host.Step();

        Assert.Equal("Home", Active);
        Assert.Equal(SceneName.Home, Scenes.Current);
    }

    [Fact]
    public void Intro_AClipThatCannotPlay_OpensHomeAtOnce()
    {
        using var log = new LogCapture();
        var screen = new Brushvale.Platform.Scenes.GameObject(_game.Engine, "Broken Movie");
        // Kept inactive until the player has its clip and the controller has its player, so that
        // neither wakes up half set.
        screen.SetActive(false);
        var player = screen.AddComponent<Brushvale.Platform.Video.VideoPlayer>();
        player.Clip = new Brushvale.Platform.Video.VideoClip("Broken", 3, 8, 8, new BrokenFrames());
        screen.AddComponent<MovieController>().player = player;
        screen.SetActive(true);
        player.Play();

        _game.Host.Step(3);

        Assert.Equal("Home", Active);
        // Several frames run on the broken clip, yet the error must be logged once, not once a
        // frame.
        Assert.Equal(1, log.Count(LogLevel.Error, "The intro cannot play"));
    }

    private sealed class BrokenFrames : Brushvale.Platform.Video.IVideoFrameSource
    {
        public void DrawFrame(double time, Brushvale.Platform.Rendering.Texture2D target) => throw new InvalidDataException("no pictures");
    }
}
