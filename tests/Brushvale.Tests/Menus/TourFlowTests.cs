/*
 * Drives the first-play tour on a headless menu stage: the stage opens scenes and taps, the host
 * is run for a given time, and the outcome is read from static game state, the save file and the
 * preferences. The stage starts as a first play, so a test that needs the menu without the tour
 * calls EndTour before it opens Category. Because that state is static, the class sits in a
 * collection, whose tests xUnit runs one after another.
 */
using Brushvale.Core;
using Brushvale.Menus.Category;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Storage;
using Brushvale.Services.Links;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.Menus;

[Collection(GameStateCollection.Name)]
public sealed class TourFlowTests : IDisposable
{
    private readonly MenuStage _stage = new(firstPlay: true);

    /// <summary>
    /// The farm button leads to Map1, so an empty scene is registered under that name for the
    /// switch to land on.
    /// </summary>
    public TourFlowTests() => _stage.Game.Engine.SceneManager.Register(nameof(SceneName.Map1), _ => { });

    public void Dispose() => _stage.Dispose();

    // As the coloring screen's part of the tour ends it.
    private static void EndTour()
    {
        GameStatics.isTutorial = false;
        TutorialRecord.MarkDone();
    }

    private TutorialController Tour => _stage.Component<TutorialController>("Tutorial Canvas");

    [Fact]
    public void FirstPlay_WelcomesForFiveSeconds_ThenTheHandLeadsToTheFarm_WhereTheTourGoesOn()
    {
        _stage.Open(SceneName.Category);

        Assert.True(GameStatics.isTutorial);
        Assert.Equal(TutorialController.TutorialStep.Begin, Tour.Step);
        Assert.Equal(TutorialController.WelcomeText, Tour.txtTutorial.Value);
        Assert.False(Tour.hand1.ActiveSelf);

        // A tenth of a second past the limit puts the check clearly behind the step change.
        _stage.Host.RunFor(TutorialController.WelcomeSeconds + 0.1);
        Assert.Equal(TutorialController.TutorialStep.Begin1, Tour.Step);
        Assert.Equal("TAP ON THE FARM \nTO BEGIN OUR COLORING ADVENTURE", Tour.txtTutorial.Value);
        Assert.True(Tour.hand1.ActiveSelf);

        _stage.Tap("Farm Button");
        _stage.Host.Step();
        Assert.Equal("Map1", _stage.Active);
        Assert.True(GameStatics.isTutorial);
        Assert.Equal((0, 0), (GameStatics.categoryIndex, GlobalVariables.gameCategory));
        Assert.True(GameStatics.IgnoreButtonClickOneTime);
    }

    [Fact]
    public void TourPanel_KeepsTheCarouselStill_AndHoldsTheRatePromptBack()
    {
        DataGameSave.dataLocal.countToRate = 20;
        _stage.Open(SceneName.Category);
        _stage.Host.Step(10);
        var carousel = CategoryScrollController.Instance!;

        var side = carousel.myScroller.ActiveCellViews.OfType<CategoryCellView>().First(c => c.categoryIndex == 1);
        // The part of the side card inside the window.
        var (min, max) = MenuStage.ScreenRect(side.Transform.GetChild(0).GameObject);
        // The card may run past the window, so its own centre is no sure target. The tap goes
        // midway between its left edge and the right edge at 1280, e.g. to 1190 for a left edge at
        // 1100.
        _stage.Host.Tap((min.X + 1280f) / 2f, (min.Y + max.Y) / 2f);
        _stage.Host.RunFor(0.5);

        Assert.Equal(0, carousel.MiddleCategory());
        Assert.Empty(Popups.Stacks);
    }

    [Fact]
    public void TheToursEnd_ReachesTheDiskAtOnce_SoTheNextStartShowsNoTour()
    {
        _stage.Open(SceneName.Category);

        EndTour();

        // No host step runs between EndTour and this comparison, so a save put off to a later
        // frame would fail here.
        var saved = DataGameSave.GetJson();
        Assert.Equal(saved, File.ReadAllText(_stage.Game.SavePath));
        var preferences = new Preferences(Path.Combine(_stage.Game.DataFolder, Preferences.FileName));
        Assert.Equal(1, preferences.GetInt(TutorialRecord.DoneKey));

        // A second host on the same data folder plays the next start and has to find the finished
        // tour there.
        var second = new HeadlessHost(_stage.Game.DataFolder);
        BrushvaleApp.Configure(second.Engine, AppSettings.Defaults);
        second.Step();
        Assert.False(DataGameSave.dataLocal.isFirstPlay);
        Scenes.ChangeScene(SceneName.Category, false, false);
        second.Step(3);
        Assert.False(GameStatics.isTutorial);
        Assert.False(second.Find("Tutorial Canvas")?.ActiveSelf ?? false);
    }

    [Fact]
    public void ParentsCorner_ShowTheTourAgain_BehindTheGate_BringsItBack()
    {
        EndTour();
        _stage.Open(SceneName.Category);
        Assert.False(GameStatics.isTutorial);

        _stage.Tap("Parents Button");
        var panel = _stage.Component<PolicyManager>("Policy Panel");
        _stage.Tap(panel.showTourBtn.GameObject);
        _stage.Host.RunUntil(() => !GameStatics.IsAnimating);
        Assert.False(TutorialRecord.IsPending);

        var gate = PopupParentalGate.Instance!;
        // ToArray takes a copy, so the loop holds even if entering a digit changes the list.
        foreach (int digit in gate.listQuestion.ToArray())
            gate.OnNumber(digit);
        _stage.Host.RunFor(2);

        Assert.True(TutorialRecord.IsPending);
        Assert.True(DataGameSave.dataLocal.isFirstPlay);
        // Going through Home makes Category open anew, which is when the pending tour shows again.
        _stage.Open(SceneName.Home);
        _stage.Open(SceneName.Category);
        Assert.True(GameStatics.isTutorial);
        Assert.True(Tour.tutorialCanvas.ActiveSelf);
    }

    [Fact]
    public void SceneSwitch_WithAPopupOpen_LeavesNoPopupState_SoTheNextSceneCanPaint()
    {
        EndTour();
        _stage.Open(SceneName.Category);
        PopupParent.Show(null);
        // Checked first, so that the empty state below is known to come from the scene switch.
        Assert.True(Popups.IsShowed);

        _stage.Open(SceneName.Home);

        Assert.False(Popups.IsShowed);
        Assert.Empty(Popups.Stacks);
    }
}
