/*
 * Drives the first-play tour on the map screen through a headless stage, playing it as a child
 * would with taps and elapsed time. Each test sets the static GameStatics flags first and only
 * then opens map 0, because those flags decide which step the overlay shows when the map appears.
 * From there the tests let time pass and read the overlay through the Tutorial property. The
 * collection attribute puts the class with the other tests that use the same static game state.
 */
using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Persistence;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Coloring.Catalogue;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Maps;

/// <summary>The first map's part of the guided first play.</summary>
[Collection(GameStateCollection.Name)]
public sealed class MapTutorialTests : IDisposable
{
    private readonly MapStage _stage = new();

    public void Dispose()
    {
        // Runs after each test, so a fault the host recorded along the way fails a test whose own
        // assertions passed.
        Assert.Empty(_stage.Host.Faults);
        _stage.Dispose();
    }

    private MapTutorialController Tutorial => MapTutorialController.Instance!;

    private void TapCow()
    {
        // Aims at an opaque point of the cow's picture.
        var at = _stage.ScreenOf(_stage.Item("cow").OpaquePoint());
        _stage.Host.Tap(at.X, at.Y);
    }

    [Fact]
    public void Tour_PointsAtThePedalForFiveSeconds_ThenAtTheCow_AndOnlyTheCowOpens_OnTheFirstAllowedTap()
    {
        GameStatics.isTutorial = true;
        _stage.OpenMap(0);
        _stage.Host.RunFor(0.3);
        Assert.True(Tutorial.tutorialCanvas!.ActiveSelf);
        Assert.Equal(TutorialStep.Gas, Tutorial.Step);
        Assert.Equal(MapTutorialController.GasHint, Tutorial.txtTutorial!.Value);
        Assert.True(Tutorial.handGas!.GameObject.ActiveSelf);

        // The pedal, the gear and back do nothing, the bar stays empty, and the cow does not open yet.
        var manager = _stage.Manager();
        manager.OnPedal();
        manager.OnGear();
        manager.OnBack();
        TapCow();
        // Gives the ignored input a few steps to take effect before the state is compared.
        _stage.Host.Step(5);
        Assert.False(manager.isMoving);
        Assert.True(manager.movingRight);
        Assert.Equal(SceneName.Map1, Scenes.Current);
        Assert.Equal(0f, manager.progressBar!.FillAmount);
        Assert.False(GameStatics.IsAnimating);

        // Together with the 0.3 s above, this passes the five seconds of the pedal hint.
        _stage.Host.RunFor(5.0);
        Assert.Equal(TutorialStep.ChooseAnimal, Tutorial.Step);
        Assert.False(Tutorial.handGas.GameObject.ActiveSelf);
        Assert.True(Tutorial.handAnimal!.GameObject.ActiveSelf);

        var pig = _stage.Item("pig");
        var pigAt = _stage.ScreenOf(pig.OpaquePoint());
        // The pig is tapped before the cow, while nothing is animating, so a false flag afterwards
        // shows that the tap itself was refused.
        _stage.Host.Tap(pigAt.X, pigAt.Y);
        Assert.False(GameStatics.IsAnimating);

        TapCow();
        Assert.True(GameStatics.IsAnimating);
        Assert.True(GameStatics.isMap1ChooseCowOnTutorial);
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Gameplay", 400));
    }

    [Fact]
    public void BackFromTheCow_ShowsOnlyTheProgressHint_AndEndsTheTourForGood_OnDisk()
    {
        GameStatics.isTutorial = true;
        // With the cow already chosen, the tour resumes at the progress hint and skips the pedal
        // and animal steps.
        GameStatics.isMap1ChooseCowOnTutorial = true;
        _stage.OpenMap(0);
        _stage.Host.RunFor(0.3);
        Assert.Equal(TutorialStep.ProgessBar, Tutorial.Step);
        Assert.Equal(MapTutorialController.ProgressHint, Tutorial.txtTutorial!.Value);
        Assert.True(Tutorial.handProgress!.GameObject.ActiveSelf);
        Assert.False(Tutorial.handGas!.GameObject.ActiveSelf);
        Assert.False(Tutorial.handAnimal!.GameObject.ActiveSelf);

        _stage.Host.RunFor(5.0);
        Assert.False(GameStatics.isTutorial);
        Assert.False(Tutorial.tutorialCanvas!.ActiveSelf);
        Assert.False(DataGameSave.dataLocal.isFirstPlay);

        // Written at once, not at the next pause or quit.
        var onDisk = new Preferences(Path.Combine(_stage.DataFolder, Preferences.FileName));
        // A second Preferences object reads the file itself, so a value held only in the running
        // game's memory would not pass.
        Assert.Equal(1, onDisk.GetInt(TutorialRecord.DoneKey, 0));
        // The flag must also survive a reset and a fresh initialisation of the save data.
        DataGameSave.Reset();
        DataGameSave.CheckInitLocal();
        Assert.False(DataGameSave.dataLocal.isFirstPlay);
    }

    [Fact]
    public void WithoutTheTour_TheOverlayNeverShows()
    {
        _stage.OpenMap(0);
        // Six seconds outlasts a five-second hint, so an overlay that started late would still be
        // caught.
        _stage.Host.RunFor(6.0);
        Assert.False(Tutorial.tutorialCanvas!.ActiveSelf);
        Assert.True(DataGameSave.dataLocal.isFirstPlay);
    }
}
