using Brushvale.Coloring.Tutorial;
using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Menus.Category;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Core;
using Brushvale.Tests.Maps;
using Brushvale.Tests.Menus;

namespace Brushvale.Tests.Flows;

/// <summary>
/// The whole first-play tour through the real screens, as a child who has never played meets it:
/// the welcome on the carousel, the farm, the pedal hint, the cow, the coloring hints, back to the
/// farm, the progress bar, the end; then a second start of the game shows no tour.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class GuidedTourFlowTests : IDisposable
{
    private readonly MenuStage _stage = new(firstPlay: true);

    public void Dispose()
    {
        Assert.Empty(_stage.Host.Faults);
        _stage.Dispose();
    }

    private HeadlessHost Host => _stage.Host;

    private bool RunUntilScene(SceneName scene) => Host.RunUntil(() => _stage.Active == scene.ToString(), 1200);

    [Fact]
    public void FirstPlay_WalksTheWholeTour_AndASecondStartShowsNoneOfIt()
    {
        // The carousel: the welcome, then the hand on the farm.
        _stage.Open(SceneName.Category);
        var carouselTour = _stage.Component<TutorialController>("Tutorial Canvas");
        Assert.True(GameStatics.isTutorial);
        Assert.Equal(TutorialController.WelcomeText, carouselTour.txtTutorial.Value);
        Host.RunFor(TutorialController.WelcomeSeconds + 0.2);
        Assert.True(carouselTour.hand1.ActiveSelf);
        _stage.Tap("Farm Button");
        Assert.True(RunUntilScene(SceneName.Map1));

        // The farm: five seconds of the pedal hint, while the pedal does nothing.
        Host.RunFor(0.3);
        var mapTour = MapTutorialController.Instance!;
        Assert.Equal(TutorialStep.Gas, mapTour.Step);
        var manager = Host.Find("Map")!.GetComponent<MapManager>()!;
        manager.OnPedal();
        Host.Step(10);
        Assert.False(manager.isMoving);
        Host.RunFor(MapTutorialController.StepSeconds);
        Assert.Equal(TutorialStep.ChooseAnimal, mapTour.Step);

        // The cow opens the coloring screen, where the tools and then the check button are shown.
        Host.RunUntil(() => Cow() is { } cow && cow.AlphaAt(new System.Numerics.Vector2(0.5f, 0.5f)) >= 0f, 300);
        TapWorld(Cow()!.OpaquePoint());
        Assert.True(RunUntilScene(SceneName.Gameplay));
        Assert.True(GameStatics.isMap1ChooseCowOnTutorial);
        Host.RunFor(0.3);
        var coloringTour = Host.Find("Tutorial Canvas")!.GetComponent<GameplayTutorialController>()!;
        Assert.Equal(GameplayTutorialController.TutorialStep.ToolBrush, coloringTour.Step);
        Host.RunFor(GameplayTutorialController.StepSeconds + 0.2);
        Assert.Equal(GameplayTutorialController.TutorialStep.Save, coloringTour.Step);

        // Back on the farm by itself: the progress bar, then the end, on disk at once.
        Assert.True(RunUntilScene(SceneName.Map1));
        Host.RunFor(0.5);
        mapTour = MapTutorialController.Instance!;
        Assert.Equal(TutorialStep.ProgessBar, mapTour.Step);
        Assert.Equal(MapTutorialController.ProgressHint, mapTour.txtTutorial!.Value);
        Host.RunFor(MapTutorialController.StepSeconds + 0.3);
        Assert.False(GameStatics.isTutorial);
        Assert.False(mapTour.tutorialCanvas!.ActiveSelf);
        var preferences = new Preferences(Path.Combine(_stage.Game.DataFolder, Preferences.FileName));
        Assert.Equal(1, preferences.GetInt(TutorialRecord.DoneKey));

        // A second start on the same data folder: no tour on the carousel.
        var second = new HeadlessHost(_stage.Game.DataFolder);
        BrushvaleApp.Configure(second.Engine, AppSettings.Defaults);
        second.Step();
        Assert.False(DataGameSave.dataLocal.isFirstPlay);
        Scenes.ChangeScene(SceneName.Category, false, false);
        second.Step(3);
        Assert.False(GameStatics.isTutorial);
        Assert.False(second.Find("Tutorial Canvas")?.ActiveSelf ?? false);
    }

    private ItemController? Cow() =>
        Host.Find("Items")?.GetComponentsInChildren<ItemController>(includeInactive: true).FirstOrDefault(i => i.ImgName == "cow");

    private void TapWorld(System.Numerics.Vector3 world)
    {
        var screen = Graphics.Of(Host.Engine).MainCamera!.WorldToScreenPoint(world);
        Host.Tap(screen.X, screen.Y);
    }
}
