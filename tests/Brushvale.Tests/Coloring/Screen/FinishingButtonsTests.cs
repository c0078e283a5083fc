/*
 * Presses the buttons that end or take back work on the coloring screen and checks the canvas, the
 * undo history, the saved file and the map's list of colored pictures. Most tests paint with the
 * stage's strokes or bucket, click a button by its place in ListUIRect, and run the host until the
 * popup or scene change is over. AddImageName is also called directly, with GameStatics.isDraw set
 * by hand, to cover the combinations of a listed and a painted picture. Disposing the stage
 * asserts that the host recorded no faults.
 */
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.UI;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>Undo, clear-all and back, and how a visit is recorded in the map's colored list.</summary>
[Collection(GameStateCollection.Name)]
public sealed class FinishingButtonsTests
{
    /// <summary>
    /// Looks the list up again at each use, so it follows dataLocal if that object is replaced.
    /// </summary>
    private static List<string> FarmColored => DataGameSave.dataLocal.imageNameMap1;

    /// <summary>
    /// In the first row the picture is listed, nothing was painted and the canvas is white, so the
    /// name is taken off. In the second it is listed and painted, so it stays.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void AddImageName_KeepsTheListInStepWithThisVisit(bool listed, bool painted, bool listedAfter)
    {
        using var stage = new ColoringStage(listedAsColored: listed);
        // Sets the flag without painting, so the canvas itself stays white in all four rows.
        GameStatics.isDraw = painted;
        stage.Manager.AddImageName(0);
        Assert.Equal(listedAfter, FarmColored.Contains(PictureName));
        // The count catches a duplicate: a listed picture that is painted again must give 1, not
        // 2.
        Assert.Equal(listedAfter ? 1 : 0, FarmColored.Count);
    }

    [Fact]
    public void UndoButton_IsDimmedWhileThereIsNothingToUndo()
    {
        using var stage = new ColoringStage();
        var undo = stage.Canvas.undoController!.UndoBtn!;
        Assert.False(undo.Interactable);
        Assert.Equal(Brushvale.Paint.Undo.PaintUndoManager.DimmedAlpha, undo.TargetGraphic!.Color.A, 0.01f);

        // The left room spans x 10 to 30 inside its lines, so this upright stroke at x 20 stays
        // within it.
        stage.Stroke(LeftRoom, new(20, 45));
        Assert.True(undo.Interactable);
        Assert.Equal(1f, undo.TargetGraphic.Color.A);

        // These tests rely on the order of ListUIRect: 0 is back, 1 undo, 2 clear-all, 3 photo and
        // 4 redo.
        stage.Click(stage.Manager.ListUIRect[1]);
        stage.Host.Step();
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.False(undo.Interactable);
    }

    [Fact]
    public void RedoButton_BesideUndo_PutsTheStrokeBack_AndDimsOnceThereIsNothingToRedo()
    {
        using var stage = new ColoringStage();
        var redo = stage.Canvas.undoController!.RedoBtn!;
        var redoRect = stage.Manager.ListUIRect[4];
        // Ties the fifth layout rectangle to the button that the undo controller enables and dims,
        // since the test clicks one and checks the other.
        Assert.Equal(redo.GameObject, redoRect.GameObject);
        Assert.False(redo.Interactable);

        stage.Stroke(LeftRoom, new(20, 45));
        // A copy is needed: undo changes the canvas, and a plain reference could end up being
        // compared with itself.
        var painted = (byte[])stage.Canvas.pixels.Clone();
        stage.Click(stage.Manager.ListUIRect[1]);
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.True(redo.Interactable);
        Assert.Equal(1f, redo.TargetGraphic!.Color.A);

        stage.Click(redoRect);
        Assert.Equal(painted, stage.Canvas.pixels);
        Assert.False(redo.Interactable);
        Assert.Equal(Brushvale.Paint.Undo.PaintUndoManager.DimmedAlpha, redo.TargetGraphic.Color.A, 0.01f);
        // Beside undo: the same row, the next column.
        var undoCentre = stage.ScreenCentreOf(stage.Manager.ListUIRect[1]);
        var redoCentre = stage.ScreenCentreOf(redoRect);
        Assert.Equal(undoCentre.Y, redoCentre.Y, 0.5f);
        Assert.True(redoCentre.X > undoCentre.X);
    }

    [Fact]
    public void VisitThatPaintsNothing_KeepsAListedPictureThatHoldsItsColoring()
    {
        using var stage = new ColoringStage(listedAsColored: true);
        // The earlier coloring, as the hand-over put it on the canvas.
        stage.Canvas.pixels.AsSpan(0, 4).Fill(7);
        // With a white canvas, a listed picture and this flag at false, the name would be removed.
        // The four bytes filled above make one pixel non-white, and that alone keeps it.
        GameStatics.isDraw = false;
        stage.Manager.AddImageName(0);
        Assert.Contains(PictureName, FarmColored);
    }

    /// <summary>
    /// The maps are categories 0 to 7, so these are the nearest values outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void AddImageName_OutsideTheMaps_ChangesNothing(int category)
    {
        using var stage = new ColoringStage();
        // With the flag true a valid category would gain the name, so empty lists show that the
        // category was turned down.
        GameStatics.isDraw = true;
        stage.Manager.AddImageName(category);
        Assert.All(Enumerable.Range(0, 8), c => Assert.Empty(DataGameSave.dataLocal.ImageNamesOfCategory(c)));
    }

    [Fact]
    public void ClearAllThenBack_StillCountsAsPainted_AndWritesTheWhitePicture()
    {
        using var stage = new ColoringStage();
        stage.Stroke(LeftRoom, new(20, 45));
        stage.Click(stage.Manager.ListUIRect[2]);
        // Time for the yes/no popup to finish opening before its button is clicked.
        stage.Host.RunFor(0.6);
        Assert.True(Popups.IsShowed);
        stage.Click(RectTransform.Of(PopupYesNo.Instance!.yesBtn.GameObject));
        stage.Host.RunFor(0.6);
        Assert.True(stage.IsWhite(LeftRoom));
        // Clear-all empties the history too, so undo cannot bring the stroke back.
        Assert.Empty(stage.Canvas.undoController!.steps);

        // The canvas is white again by now, so the picture is listed because of the painting done
        // earlier in the visit, not because of what the canvas holds.
        stage.Click(stage.Manager.ListUIRect[0]);
        Assert.True(stage.Host.RunUntil(() => stage.Host.Scene.ActiveSceneName == nameof(SceneName.Map1)));
        Assert.Contains(PictureName, FarmColored);
        var file = PictureFile.Read(stage.DataFolder, 0, PictureName);
        Assert.NotNull(file);
        Assert.Equal((Size, Size), (file.Width, file.Height));
        // The same pixel as LeftRoom, which the stroke had painted before the clear.
        Assert.Equal(new Brushvale.Platform.Rendering.Color32(255, 255, 255, 255), file.GetPixel32(20, 30));
    }

    [Fact]
    public void ClearAllAnsweredNo_KeepsThePicture()
    {
        using var stage = new ColoringStage();
        stage.Stroke(LeftRoom, new(20, 45));
        stage.Click(stage.Manager.ListUIRect[2]);
        stage.Host.RunFor(0.6);
        stage.Click(RectTransform.Of(PopupYesNo.Instance!.noBtn.GameObject));
        stage.Host.RunFor(0.6);
        Assert.False(Popups.IsShowed);
        Assert.False(stage.IsWhite(LeftRoom));
    }

    [Fact]
    public void UndoPressedTwice_TakesBackTheLastTwoStrokes()
    {
        using var stage = new ColoringStage();
        // Three steps in three separate areas: a stroke on the left, a stroke on the right and a
        // fill around the box. Each undo can then be told by the area that turns white.
        stage.Stroke(new(14, 14), new(14, 50));
        stage.Stroke(RightRoom, new(43, 50));
        stage.SelectTool(GameplayManager.BucketTool);
        stage.TapPixel(Background);
        Assert.False(stage.IsWhite(Background));

        // No frame runs between the two calls, so the second must not be lost or merged with the
        // first.
        stage.Manager.OnUndo();
        stage.Manager.OnUndo();
        stage.Host.Step();
        Assert.True(stage.IsWhite(Background));
        Assert.True(stage.IsWhite(RightRoom));
        Assert.False(stage.IsWhite(new(14, 14)));

        // A third undo whitens the left room, which shows that the first stroke's step was still
        // stored.
        stage.Click(stage.Manager.ListUIRect[1]);
        Assert.True(stage.IsWhite(new(14, 14)));
    }

    [Fact]
    public void PhotoButton_OpensThePhotoPopup()
    {
        using var stage = new ColoringStage();
        stage.Click(stage.Manager.ListUIRect[3]);
        stage.Host.RunFor(0.6);
        // Compares the clip by reference, so that another sound played by the click does not
        // count.
        Assert.Contains(stage.Host.Audio.Played, p => ReferenceEquals(p.Clip, Sounds.Instance!.TakePhoto));
        Assert.NotNull(Brushvale.Coloring.Finishing.PopupSave._Instance);
        Assert.True(Popups.IsShowed);
    }

    [Fact]
    public void BucketOnlyVisit_CountsAsPainted()
    {
        using var stage = new ColoringStage();
        // No brush stroke is made in this visit, so the fill alone has to mark the picture as
        // painted.
        stage.SelectTool(GameplayManager.BucketTool);
        stage.TapPixel(RightRoom);
        stage.Click(stage.Manager.ListUIRect[0]);
        Assert.True(stage.Host.RunUntil(() => stage.Host.Scene.ActiveSceneName == nameof(SceneName.Map1)));
        Assert.Contains(PictureName, FarmColored);
    }
}
