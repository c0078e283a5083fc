/*
 * Checks how Scenes changes from one scene to another and how FxSceneSwitch fades a new scene in.
 * The constructor registers scene builders that count their runs, then loads Loading, whose
 * GameManager reveals the later scenes. A change is requested through Scenes, which updates
 * Current at once, while the engine builds and activates the scene in a later frame; tests
 * therefore call Step between the request and the check. Popups, time scale and the animation flag
 * are shared state that a change of scene resets.
 */
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Logging;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class SceneFlowTests : IDisposable
{
    private readonly GameHost _game = new();
    /// <summary>
    /// Counts builder runs per scene name. Reloading the current scene leaves its name the same, so
    /// only this count tells a reload from no change.
    /// </summary>
    private readonly Dictionary<string, int> _builds = new();

    public SceneFlowTests()
    {
        // Category is left out on purpose: one test needs a scene the engine does not know. The
        // builder given for Loading here is replaced by the fuller one below.
        foreach (var name in new[] { "Loading", "LoadingData", "Home", "Map3", "Gameplay" })
            _game.Engine.SceneManager.Register(name, _ => _builds[name] = _builds.GetValueOrDefault(name) + 1);
        FxSceneSwitch.RegisterTemplate(_game.Engine);
        // The start-up scene holds the game manager, which reveals every later scene.
        _game.Engine.SceneManager.Register("Loading", e =>
        {
            _builds["Loading"] = _builds.GetValueOrDefault("Loading") + 1;
            new GameObject(e, "GameManager").AddComponent<GameManager>();
        });
        _game.Host.LoadScene("Loading");
    }

    public void Dispose() => _game.Dispose();

    private string Active => _game.Engine.SceneManager.ActiveSceneName;

    /// <summary>
    /// Leaves a mark that an accepted scene change wipes out, so a popup still in the list shows
    /// that the request was refused.
    /// </summary>
    private static void OpenPopup() => Popups.Stacks.Add(new FakePopup());

    [Fact]
    public void ChangeScene_ToTheCurrentSceneWithoutForce_DoesNothing()
    {
        Scenes.ChangeScene(SceneName.Home, false, false);
        _game.Host.Step();
        OpenPopup();

        Scenes.ChangeScene(SceneName.Home, false, false);
        _game.Host.Step();

        Assert.Equal(1, _builds["Home"]);
        Assert.Single(Popups.Stacks);
    }

    [Fact]
    public void ChangeSceneForced_ToTheCurrentScene_ReloadsItAndEmptiesThePopupList()
    {
        Scenes.ChangeScene(SceneName.Home, false, false);
        _game.Host.Step();
        OpenPopup();
        // A stopped clock and a running animation stand for a scene left in mid-action; the forced
        // change must undo both.
        _game.Engine.Time.TimeScale = 0f;
        GameStatics.IsAnimating = true;

        Scenes.ChangeSceneForced(SceneName.Home, true);

        // The list, time scale and flag are reset inside the call itself, but the scene is built
        // only by the next Step, so the count goes from 1 to 2 there.
        Assert.Empty(Popups.Stacks);
        Assert.Equal(1f, _game.Engine.Time.TimeScale);
        Assert.False(GameStatics.IsAnimating);
        Assert.Equal(1, _builds["Home"]);
        _game.Host.Step();
        Assert.Equal(2, _builds["Home"]);
    }

    [Fact]
    public void ChangeScene_TakesEffectAtTheStartOfTheNextFrame()
    {
        Scenes.ChangeScene(SceneName.Map3, true, false);

        // Between the request and the next frame the two disagree: Current already names the
        // target while the engine still shows the old scene.
        Assert.Equal(SceneName.Map3, Scenes.Current);
        Assert.Equal("Loading", Active);
        _game.Host.Step();
        Assert.Equal("Map3", Active);
    }

    [Fact]
    public void ChangeScene_ToASceneNotInTheBuild_LogsAndChangesNothing()
    {
        using var log = new LogCapture();
        OpenPopup();

        Scenes.ChangeScene(SceneName.Category, false, false);
        _game.Host.Step();

        // A refused request must leave Current alone as well. Otherwise a later request for the
        // real scene could be taken for one that is already there.
        Assert.Equal(SceneName.Loading, Scenes.Current);
        Assert.Equal("Loading", Active);
        Assert.Single(Popups.Stacks);
        Assert.Equal(1, log.Count(LogLevel.Error, "'Category'"));
    }

    [Fact]
    public void ChangeSceneAsync_WithoutEffect_LoadsNextFrame()
    {
        var caller = new GameObject(_game.Engine, "Caller").AddComponent<Caller>();

        // The task runs up to its first wait inside StartTask, which is why Current has changed
        // before any Step.
        caller.StartTask(Scenes.ChangeSceneAsync(SceneName.Gameplay, false));

        Assert.Equal(SceneName.Gameplay, Scenes.Current);
        _game.Host.Step();
        Assert.Equal("Gameplay", Active);
    }

    [Fact]
    public void ChangeSceneAsync_WithEffect_HoldsTheLoadUntilReadyThenActivatesOnce()
    {
        var caller = new GameObject(_game.Engine, "Caller").AddComponent<Caller>();
        caller.GameObject.Transform.SetParent(null);
        // The caller runs the task, and a scene load would destroy it along with the old scene.
        // Keeping it across loads lets the task reach its end, which the IsRunning check needs.
        _game.Engine.SceneManager.DontDestroyOnLoad(caller.GameObject);

        var task = caller.StartTask(Scenes.ChangeSceneAsync(SceneName.Gameplay, true));

        Assert.False(GameStatics.IsAnimating);
        Assert.NotNull(Scenes._asyncLoad);
        Assert.False(Scenes._asyncLoad!.AllowSceneActivation);
        Assert.True(_game.Host.RunUntil(() => Active == "Gameplay", maxFrames: 10));
        Assert.False(task.IsRunning);
        Assert.Equal(1, _builds["Gameplay"]);
    }

    [Fact]
    public void ChangeSceneAsync_ToTheCurrentScene_DoesNothing()
    {
        var caller = new GameObject(_game.Engine, "Caller").AddComponent<Caller>();
        OpenPopup();

        caller.StartTask(Scenes.ChangeSceneAsync(SceneName.Loading, true));
        _game.Host.Step();

        Assert.Single(Popups.Stacks);
        Assert.Equal(1, _builds["Loading"]);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Map3")]
    public void ArrivalFade_StartsOpaqueWhiteAndIsGoneAfterOneSecond(string scene)
    {
        _game.Host.LoadScene(scene);

        var overlay = FxSceneSwitch._instance;
        Assert.NotNull(overlay);
        // The load frame's own update has begun the fade.
        Assert.InRange(overlay!.img.Color.A, 0.98f, 1f);
        Assert.Equal((1f, 1f, 1f), (overlay.img.Color.R, overlay.img.Color.G, overlay.img.Color.B));
        _game.Host.RunFor(0.5);
        Assert.InRange(overlay.img.Color.A, 0.3f, 0.7f);
        // Brings the total to 1.05 s, just past the one-second fade, so the overlay must have
        // removed itself.
        _game.Host.RunFor(0.55);

        Assert.Null(FxSceneSwitch._instance);
        Assert.Null(_game.Host.Find("Fx Scene Switch"));
    }

    [Theory]
    [InlineData("Loading")]
    [InlineData("LoadingData")]
    public void ArrivalFade_IsSkippedForTheStartUpScenes(string scene)
    {
        _game.Host.LoadScene(scene);

        Assert.Null(FxSceneSwitch._instance);
        Assert.Null(_game.Host.Find("Fx Scene Switch"));
    }

    [Fact]
    public void Overlay_GoesOnTopOfTheScenesTopmostPopupCanvas()
    {
        // Replaces the plain Home builder with one whose tagged canvas already holds a popup at
        // index 0. The overlay has to be added after it, at index 1.
        _game.Engine.SceneManager.Register("Home", e =>
        {
            var canvas = new GameObject(e, "Popups 3") { Tag = Popups.CanvasPopup3Tag };
            new GameObject("Some popup", canvas.Transform);
        });

        _game.Host.LoadScene("Home");

        var canvas = _game.Host.FindWithTag(Popups.CanvasPopup3Tag)!;
        Assert.Equal(2, canvas.Transform.ChildCount);
        Assert.Same(FxSceneSwitch._instance!.GameObject, canvas.Transform.GetChild(1).GameObject);
    }

    [Fact]
    public void FadeWithEase_HoldsTheOverlayThroughAnArrivalFade()
    {
        _game.Host.LoadScene("Map3");
        _game.Host.RunFor(0.5);

        // The loop has to outlast the half second that the arrival fade has left, or the overlay
        // would survive anyway. The argument runs from 0 to 89 / 20 = 4.45, so values above 1 must
        // still give full opacity.
        for (var frame = 0; frame < 90; frame++)
        {
            FxSceneSwitch.FadeWithEase(frame / 20f);
            _game.Host.Step();
        }

        Assert.NotNull(FxSceneSwitch._instance);
        Assert.Equal(1f, FxSceneSwitch._instance!.img.Color.A);
    }

    private sealed class Caller : Component;

    private sealed class FakePopup : IPopup
    {
        /// <summary>
        /// Throws when read, so emptying the popup list must not touch the popups' objects.
        /// </summary>
        public GameObject GameObject => throw new NotSupportedException();
    }
}
