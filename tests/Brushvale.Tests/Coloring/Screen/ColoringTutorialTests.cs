/*
 * Runs the tour overlay of the coloring screen on the headless host and checks the flags and saved
 * data it leaves. A test opens a stage with or without the tour flags, gets the overlay through
 * Tour, then lets simulated time pass or uses the hand. Left alone, the tour goes from its brush
 * step to its save step and then loads the map with both flags still set; a tap on the brush hand
 * closes it and clears them. These flags are static, so the class joins the game-state collection,
 * whose tests do not run in parallel.
 */
using Brushvale.Coloring.Tutorial;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Storage;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using static Brushvale.Coloring.Tutorial.GameplayTutorialController;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>The coloring screen's part of the guided first play.</summary>
[Collection(GameStateCollection.Name)]
public sealed class ColoringTutorialTests
{
    /// <summary>
    /// Throws when either the object or its component is missing, so a test stops with a clear
    /// message. It works without the tour as well: the controller is found then too, and just its
    /// tutorialCanvas is inactive.
    /// </summary>
    private static GameplayTutorialController Tour(ColoringStage stage) =>
        stage.Host.Find("Tutorial Canvas")?.GetComponent<GameplayTutorialController>()
        ?? throw new InvalidOperationException("The coloring screen has no tour overlay.");

    [Fact]
    public void Tour_ShowsTheTools_ThenTheCheckButton_ThenGoesBackToTheFarmByItself()
    {
        using var stage = new ColoringStage(onTour: true);
        var tour = Tour(stage);
        Assert.True(tour.tutorialCanvas.ActiveSelf);
        Assert.Equal(TutorialStep.ToolBrush, tour.Step);
        Assert.Equal(ToolBrushHint, tour.txtTutorial.Value);
        Assert.True(tour.handToolBrush.ActiveSelf);

        // The extra 0.2 seconds carry the clock past the step change, whichever frame it falls on.
        stage.Host.RunFor(StepSeconds + 0.2);
        Assert.Equal(TutorialStep.Save, tour.Step);
        Assert.Equal(SaveHint, tour.txtTutorial.Value);
        Assert.False(tour.handToolBrush.ActiveSelf);
        Assert.True(tour.handSave.ActiveSelf);
        // The hand gets a second to reach the done button; the two centres must then lie within 2
        // screen pixels.
        stage.Host.RunFor(1.0);
        Assert.InRange(Distance(stage, tour.handSave, tour.buttonDone), 0f, 2f);

        Assert.True(stage.Host.RunUntil(() => stage.Host.Scene.ActiveSceneName == nameof(SceneName.Map1), 600));
        // The map's tour goes on with its progress-bar step; the visit leaves no trace.
        Assert.True(GameStatics.isTutorial);
        Assert.True(GameStatics.isMap1ChooseCowOnTutorial);
        Assert.Empty(DataGameSave.dataLocal.imageNameMap1);
        // The stage opens the picture in category 0, so this is the file a saved visit would have
        // written.
        Assert.False(File.Exists(Path.Combine(stage.DataFolder, "Raw", "0", PictureName + ".png")));
    }

    [Fact]
    public void TappingTheToolHand_EndsTheTourForGood_AndPaintingWorks()
    {
        using var stage = new ColoringStage(onTour: true);
        var tour = Tour(stage);
        // The same stroke is repeated after the tap below. White here and painted there shows that
        // it was the tour that held painting back.
        stage.Stroke(LeftRoom, new(20, 45));
        Assert.True(stage.IsWhite(LeftRoom));

        stage.Click(RectTransform.Of(tour.handToolBrush.Transform.GetChild(0).GameObject));
        Assert.False(tour.tutorialCanvas.ActiveSelf);
        Assert.False(GameStatics.isTutorial);
        Assert.False(GameStatics.isMap1ChooseCowOnTutorial);
        // A tour still running would have changed step after one StepSeconds, so three are enough
        // to show that its clock has stopped.
        stage.Host.RunFor(StepSeconds * 3);
        Assert.Equal(nameof(SceneName.Gameplay), stage.Host.Scene.ActiveSceneName);

        stage.Stroke(LeftRoom, new(20, 45));
        Assert.False(stage.IsWhite(LeftRoom));

        // Both marks are on disk already, not only at the next pause or quit.
        Assert.Equal(1, new Preferences(Path.Combine(stage.DataFolder, Preferences.FileName)).GetInt(TutorialRecord.DoneKey));
        // Drops the data held in memory, so that the flag checked below has to come from storage.
        DataGameSave.Reset();
        DataGameSave.CheckInitLocal();
        Assert.False(DataGameSave.dataLocal.isFirstPlay);
    }

    [Fact]
    public void TappingTheHandDuringTheSaveStep_DoesNothing()
    {
        using var stage = new ColoringStage(onTour: true);
        var tour = Tour(stage);
        stage.Host.RunFor(StepSeconds + 1.0);
        // Calls the handler directly, so the result does not depend on what a tap would hit in
        // this step.
        tour.OnHandBtn();
        Assert.True(tour.tutorialCanvas.ActiveSelf);
        Assert.True(GameStatics.isTutorial);
        Assert.Equal(TutorialStep.Save, tour.Step);
    }

    [Fact]
    public void WithoutTheTour_TheOverlayNeverShows()
    {
        using var stage = new ColoringStage();
        var tour = Tour(stage);
        stage.Host.RunFor(StepSeconds * 2);
        Assert.False(tour.tutorialCanvas.ActiveSelf);
        Assert.Equal(nameof(SceneName.Gameplay), stage.Host.Scene.ActiveSceneName);
    }

    /// <summary>
    /// Measures between rectangle centres in screen pixels, so the hand and its target may have
    /// different parents.
    /// </summary>
    private static float Distance(ColoringStage stage, GameObject hand, RectTransform target) =>
        System.Numerics.Vector2.Distance(stage.ScreenCentreOf(RectTransform.Of(hand)), stage.ScreenCentreOf(target));
}
