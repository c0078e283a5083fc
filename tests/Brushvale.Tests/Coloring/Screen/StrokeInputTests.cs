/*
 * Feeds pointer and touch input to the open screen and checks which canvas pixels change, whether
 * the picture counts as painted and how many undo steps are stored. Brush tests use the box's
 * closed areas: paint must stay in the area where the stroke began, so the other areas serve as
 * white controls. Bucket tests look at a pixel far from the tap, which only a fill can reach. The
 * remaining tests block painting by a popup, a moving bar, a flag or a control on top, and check
 * that nothing is painted or that a stroke under way still ends properly.
 */
using System.Numerics;
using Brushvale.Core;
using Brushvale.Coloring.Screen;
using Brushvale.Platform.Input;
using Brushvale.Tests.Core;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>Strokes and taps on the canvas through the real pointer path.</summary>
[Collection(GameStateCollection.Name)]
public sealed class StrokeInputTests
{
    [Theory]
    [InlineData(SceneName.Gameplay)]
    [InlineData(SceneName.Gameplay_Ipad)]
    public void CrayonStroke_AcrossTheLine_StaysInTheRoomWhereItStarted(SceneName scene)
    {
        using var stage = new ColoringStage(scene: scene);
        Assert.Equal(scene.ToString(), stage.Host.Scene.ActiveSceneName);
        // Goes from x 20 to x 43 and so crosses the dividing line at x 31 and 32. Pixel 28 lies
        // before the line and pixel 34 just behind it.
        stage.Stroke(LeftRoom, RightRoom);
        Assert.False(stage.IsWhite(new(28, 30)));
        Assert.True(stage.IsWhite(RightRoom));
        Assert.True(stage.IsWhite(new(34, 30)));
        Assert.True(GameStatics.isDraw);
        // The press and its eight moves together make one undo step.
        Assert.Single(stage.Canvas.undoController!.steps);
    }

    [Fact]
    public void PressFrame_AlreadyPaints()
    {
        using var stage = new ColoringStage();
        stage.Press(LeftRoom);
        Assert.False(stage.IsWhite(LeftRoom));
        // The snapshot is taken at the press, before any release.
        Assert.Single(stage.Canvas.undoPixelsList!);
    }

    [Fact]
    public void StrokeStartedOffTheCanvas_PaintsOnlyTheBackground_AndStoresNoSnapshot()
    {
        using var stage = new ColoringStage();
        var corner = stage.ScreenOf(new(0, 0));
        // Left of the picture, clear of the buttons' column.
        stage.Host.PointerDown(corner.X - 40f, corner.Y + 100f);
        stage.Host.Step();
        // The pointer meets the canvas in the background first and then passes through both rooms,
        // which must stay white. Pixel (3, 30), checked below, lies between the first two points.
        foreach (var pixel in new Vector2[] { new(3, 20), new(3, 40), new(20, 30), new(40, 30) })
            stage.MoveTo(pixel);
        stage.Release();

        Assert.False(stage.IsWhite(new(3, 30)));
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.True(stage.IsWhite(RightRoom));
        // The list may be null when no snapshot was ever stored, which counts as empty here.
        Assert.Empty(stage.Canvas.undoPixelsList ?? []);
        Assert.Empty(stage.Canvas.undoController!.steps);
    }

    [Fact]
    public void SecondFinger_StopsTheStroke()
    {
        using var stage = new ColoringStage();
        var input = stage.Host.Engine.Input;
        var start = stage.ScreenOf(new(14, 14));
        // The stage's helpers move a single pointer, so touches with their own ids are fed
        // straight to the input.
        input.FeedTouch(0, TouchPhase.Began, start);
        stage.Host.Step();
        Assert.False(stage.IsWhite(new(14, 14)));

        input.FeedTouch(1, TouchPhase.Began, stage.ScreenOf(RightRoom));
        stage.Host.Step();
        var far = stage.ScreenOf(new(20, 48));
        input.FeedTouch(0, TouchPhase.Moved, far);
        stage.Host.Step();
        // A second small move gives a stroke that was still alive another frame in which to draw.
        input.FeedTouch(0, TouchPhase.Moved, far + new Vector2(2f, 0f));
        stage.Host.Step();
        // Points of the would-be stroke beyond the press stamp's reach stay white.
        Assert.True(stage.IsWhite(new(20, 48)));
        // The straight line from (14, 14) to (20, 48) passes x 19.3 at y 44, so this pixel lies on
        // the path the stroke would have taken.
        Assert.True(stage.IsWhite(new(19, 44)));
    }

    /// <summary>A tap fills when it travels at most 10 screen pixels between down and up.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(9.5f, true)]
    [InlineData(10.5f, false)]
    [InlineData(30f, false)]
    public void BucketTap_FillsOnlyWhenItMovesTenPixelsOrLess(float travel, bool fills)
    {
        using var stage = new ColoringStage();
        stage.SelectTool(GameplayManager.BucketTool);
        var at = stage.ScreenOf(LeftRoom);
        stage.Host.PointerDown(at.X, at.Y);
        stage.Host.Step();
        // The travel is added in screen pixels, whatever the picture's scale, so 9.5 and 10.5 fall
        // on either side of the limit.
        stage.Host.PointerMove(at.X, at.Y + travel);
        stage.Host.Step();
        stage.Host.PointerUp();
        stage.Host.Step();

        // This pixel is in the left room but well away from the tap at (20, 30), so it shows a
        // fill and not a brush mark.
        Assert.Equal(!fills, stage.IsWhite(new(12, 12)));
        Assert.Equal(fills, GameStatics.isDraw);
        Assert.Equal(fills ? 1 : 0, stage.Canvas.undoController!.steps.Count);
    }

    [Fact]
    public void BucketTapOnTheLine_FillsNothingAndStoresNoSnapshot()
    {
        using var stage = new ColoringStage();
        stage.SelectTool(GameplayManager.BucketTool);
        // Columns 31 and 32 are the dividing line.
        stage.TapPixel(new(31, 30));
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.True(stage.IsWhite(RightRoom));
        Assert.Empty(stage.Canvas.undoPixelsList ?? []);
    }

    /// <summary>
    /// Each name selects a case of the switch in the test below; "screen animation" is handled by
    /// its default.
    /// </summary>
    public static TheoryData<string> Blockers => ["popup", "scrolling bar", "tutorial", "screen animation"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void NothingPaints_WhileBlocked_AndNothingIsUploaded(string blocker)
    {
        using var stage = new ColoringStage();
        switch (blocker)
        {
            case "popup":
                // Opens the yes/no question and leaves it unanswered.
                stage.Manager.OnClearAll();
                stage.Host.Step();
                Assert.True(Popups.IsShowed);
                break;
            case "scrolling bar":
                // The five-second tween keeps the bar moving through the few frames that follow.
                stage.Manager.colorScroller!.myScroller!.JumpToDataIndex(8, tweenTime: 5f);
                break;
            case "tutorial":
                GameStatics.isTutorial = true;
                break;
            default:
                GameStatics.IsAnimating = true;
                break;
        }

        // Read once the blocker is in place, so uploads made while setting it up are not counted.
        int uploads = stage.Canvas.tex!.Version;
        var at = stage.ScreenOf(LeftRoom);
        // Fed straight to the input: a popup would take a click.
        stage.Host.Engine.Input.FeedPointerDown(at);
        stage.Host.Step();
        stage.Host.Engine.Input.FeedPointerMove(stage.ScreenOf(new(20, 45)));
        stage.Host.Step();
        stage.Host.Engine.Input.FeedPointerUp(stage.ScreenOf(new(20, 45)));
        stage.Host.Step();
        // Cleared before the asserts, so a failing assert does not leave these static flags set.
        GameStatics.isTutorial = GameStatics.IsAnimating = false;

        Assert.True(stage.IsWhite(LeftRoom));
        Assert.True(stage.IsWhite(new(20, 45)));
        Assert.Empty(stage.Canvas.undoPixelsList ?? []);
        Assert.Equal(uploads, stage.Canvas.tex.Version);
    }

    [Fact]
    public void IgnoreDraw_SuspendsPaintingAndUploads_UntilTheEndOfTheFrameItIsLifted()
    {
        using var stage = new ColoringStage();
        stage.Canvas.InorgeDraw(true);
        int uploads = stage.Canvas.tex!.Version;
        stage.Stroke(LeftRoom, new(20, 45));
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.Equal(uploads, stage.Canvas.tex.Version);

        stage.Canvas.InorgeDraw(false);
        // The lift takes effect at the end of a frame, so a stroke begun without this step would
        // still be ignored.
        stage.Host.Step();
        stage.Stroke(RightRoom, new(43, 45));
        Assert.False(stage.IsWhite(RightRoom));
        Assert.True(stage.Canvas.tex.Version > uploads);
    }

    [Fact]
    public void BucketTapThatChangesNoPixel_DoesNotCountAsPainted()
    {
        using var stage = new ColoringStage();
        stage.SelectTool(GameplayManager.BucketTool);
        // White poured on a white room changes no pixel, though the tap itself is valid.
        stage.Canvas.paintColor = new Brushvale.Platform.Rendering.Color32(255, 255, 255, 255);
        GameStatics.isDraw = false;
        stage.TapPixel(LeftRoom);
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.False(GameStatics.isDraw);

        // The same tap with blue is the counter-check: it must paint and set the flag.
        stage.Canvas.paintColor = new Brushvale.Platform.Rendering.Color32(0, 0, 255, 255);
        stage.TapPixel(LeftRoom);
        Assert.False(stage.IsWhite(LeftRoom));
        Assert.True(GameStatics.isDraw);
    }

    [Fact]
    public void TapAndStrokeOnAControlOverThePicture_PaintNothing()
    {
        using var stage = new ColoringStage();
        // The undo button laid over the left room.
        var undo = stage.Manager.ListUIRect[1];
        var over = stage.ScreenOf(LeftRoom);
        // Moves the button's centre to the left room's screen point; if the point cannot be
        // converted, the button stays where it is.
        undo.Transform.Position = Brushvale.Platform.UI.Canvas.RootOf(undo)!.ScreenToWorld(over, out var world) ? world : undo.Transform.Position;
        stage.Host.Step();

        stage.TapPixel(LeftRoom);
        // The stroke starts on the button and continues over the canvas; the press decides, so the
        // later points must stay white too.
        stage.Stroke(LeftRoom, new(20, 45));
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.True(stage.IsWhite(new(20, 45)));
        Assert.Empty(stage.Canvas.undoPixelsList ?? []);
        Assert.Empty(stage.Canvas.undoController!.steps);
        Assert.False(GameStatics.isDraw);
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("screen animation")]
    [InlineData("scrolling bar")]
    public void ReleaseWhilePaintingWaits_EndsTheStroke_SoTheNextIsAStepOfItsOwn(string blocker)
    {
        using var stage = new ColoringStage();
        // The stroke is already under way when the blocker appears, unlike in the blocked test
        // above, where the blocker comes first.
        stage.Press(LeftRoom);
        stage.MoveTo(new(20, 45));
        switch (blocker)
        {
            case "popup":
                // Sets the flag alone, with no popup on the screen.
                Popups.IsShowed = true;
                break;
            case "scrolling bar":
                stage.Manager.colorScroller!.myScroller!.JumpToDataIndex(8, tweenTime: 5f);
                break;
            default:
                GameStatics.IsAnimating = true;
                break;
        }

        // The pointer goes up while painting is blocked. If this release were missed, the next
        // stroke would join the first one.
        stage.Host.Engine.Input.FeedPointerUp(stage.ScreenOf(new(20, 45)));
        stage.Host.Step();
        Popups.IsShowed = GameStatics.IsAnimating = false;
        // Jumps again, so that the five-second scroll no longer holds back the next stroke.
        stage.Manager.colorScroller!.myScroller!.JumpToDataIndex(14);
        stage.Host.RunFor(0.1);

        Assert.Single(stage.Canvas.undoController!.steps);
        stage.Stroke(RightRoom, new(43, 45));
        Assert.Equal(2, stage.Canvas.undoController.steps.Count);
        // Peek gives the latest step. The first stroke ran at x 20, so a point at or below 32
        // would mean that the two strokes had been merged.
        Assert.All(stage.Canvas.undoController.steps.Peek().drawCoordinates, p => Assert.True(p.X > 32f, $"The second stroke's step holds {p}."));
    }
}
