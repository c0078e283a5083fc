/*
 * Magnifies the picture by button, wheel and pinch, and checks that zooming changes the view but
 * not the pixels. ZoomIn brings a stage into the zoomed state, PaintTheScript paints a fixed
 * picture and returns its bytes for comparison, and ScreenRect measures where the picture and its
 * frame lie on the screen. Fed input is followed by host steps, because the screen reacts to it as
 * frames run. A blank picture has 255 in every byte, which is how the tests prove that a gesture
 * painted nothing.
 */
using System.Numerics;
using Brushvale.Coloring.Screen;
using Brushvale.Platform.Input;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>Magnifying the picture: every way in and out, and painting while magnified.</summary>
[Collection(GameStateCollection.Name)]
public sealed class ZoomTests
{
    /// <summary>
    /// This is a picture pixel, not a screen point; ScreenOf converts it where a pointer position
    /// is needed.
    /// </summary>
    private static readonly Vector2 Middle = new(32, 32);

    // A crayon stroke in the left room and a bucket fill of the right room, both inside the middle
    // half of the picture, which a 2× view of the middle shows.
    private static byte[] PaintTheScript(ColoringStage stage)
    {
        // No tool is selected first, so the stroke relies on the crayon with which the screen
        // opens.
        stage.Stroke(new(20, 24), new(28, 40));
        stage.SelectTool(GameplayManager.BucketTool);
        stage.TapPixel(new(40, 30));
        stage.Host.Step();
        // The caller may dispose the stage before it compares, and later painting must not alter
        // the result, so the bytes are copied.
        return (byte[])stage.Canvas.pixels.Clone();
    }

    /// <summary>
    /// These texts double as the case labels in ZoomIn. Text that matches no case runs the pinch,
    /// so a new way in needs a case of its own there.
    /// </summary>
    public static TheoryData<string> WaysIn => ["zoom button and tap", "mouse wheel", "pinch"];

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void WhileZoomed_StrokesAndFillsLandOnTheSamePixelsAsUnzoomed(string wayIn)
    {
        byte[] unzoomed;
        // The reference stage is closed before the zoomed one opens, so the two never share the
        // static game state.
        using (var plain = new ColoringStage())
            unzoomed = PaintTheScript(plain);

        using var stage = new ColoringStage();
        float wholeWidth = ScreenRect(RectTransform.Of(stage.Canvas.GameObject)).Width;
        ZoomIn(stage, wayIn);
        Assert.True(stage.Manager.zoom!.IsZoomed);
        // The bound of 1.8 leaves some slack below the doubling that the pinch asks for.
        Assert.True(ScreenRect(RectTransform.Of(stage.Canvas.GameObject)).Width > 1.8f * wholeWidth);
        // Zooming itself painted nothing.
        Assert.All(stage.Canvas.pixels, b => Assert.Equal(255, b));
        // The undo list may still be null when nothing has been painted, which counts as empty
        // here.
        Assert.Empty(stage.Canvas.undoPixelsList ?? []);

        Assert.Equal(unzoomed, PaintTheScript(stage));
        // Undo steps back exactly as unzoomed.
        stage.Click(stage.Manager.ListUIRect[1]);
        // The script makes two changes, a stroke and a fill, so the second undo has to bring back
        // the blank picture.
        stage.Click(stage.Manager.ListUIRect[1]);
        Assert.All(stage.Canvas.pixels, b => Assert.Equal(255, b));
    }

    /// <summary>
    /// Leaves the stage zoomed in around Middle. Callers rely on this gesture adding no paint, so
    /// that they can compare pixels afterwards.
    /// </summary>
    private static void ZoomIn(ColoringStage stage, string wayIn)
    {
        var at = stage.ScreenOf(Middle);
        var input = stage.Host.Engine.Input;
        switch (wayIn)
        {
            case "zoom button and tap":
                // This click only arms the zoom; the tap that follows chooses the place and
                // magnifies instead of painting.
                stage.Click(stage.Manager.ListUIRect[5]);
                Assert.True(stage.Manager.zoom!.IsArmed);
                stage.TapPixel(Middle);
                break;
            case "mouse wheel":
                // The pointer is put over the picture first, so that the wheel turn has a place to
                // act on.
                input.FeedPointerMove(at);
                input.FeedScrollWheel(3f);
                stage.Host.Step();
                break;
            default:
                // The first finger lands a frame early and paints its press; the second takes that back.
                input.FeedTouch(0, TouchPhase.Began, at - new Vector2(20f, 0f));
                stage.Host.Step();
                // At least one of four pixels at height 32 (x 29, 30, 32 or 34) must be painted.
                // Without this check, a first finger that painted nothing would make the later
                // blank-picture check prove nothing about taking paint back.
                Assert.False(stage.IsWhite(new(Middle.X - 2, Middle.Y)) && stage.IsWhite(new(Middle.X + 2, Middle.Y)) && stage.IsWhite(Middle) && stage.IsWhite(new(29, 32)));
                input.FeedTouch(1, TouchPhase.Began, at + new Vector2(20f, 0f));
                stage.Host.Step();
                // The fingers start 40 units apart and move 2 units outwards each per frame. After
                // ten frames they are 80 apart, twice the starting distance.
                for (int i = 1; i <= 10; i++)
                {
                    input.FeedTouch(0, TouchPhase.Moved, at - new Vector2(20f + 2f * i, 0f));
                    input.FeedTouch(1, TouchPhase.Moved, at + new Vector2(20f + 2f * i, 0f));
                    stage.Host.Step();
                }

                // Both fingers lift where their last move left them, so the release adds no
                // further pinch.
                input.FeedTouch(0, TouchPhase.Ended, at - new Vector2(40f, 0f));
                input.FeedTouch(1, TouchPhase.Ended, at + new Vector2(40f, 0f));
                stage.Host.Step(2);
                break;
        }

        stage.Host.Step();
    }

    [Fact]
    public void ThePictureNeverLeavesItsFrame_WhileMagnifiedAndDraggedFar()
    {
        using var stage = new ColoringStage();
        var input = stage.Host.Engine.Input;
        var frame = ScreenRect(stage.Manager.PanelRect!);
        input.FeedPointerMove(frame.Center);
        // The turn is large enough to run into the upper limit, so the zoom must equal MaxZoom
        // exactly.
        input.FeedScrollWheel(20f);
        stage.Host.Step(2);
        Assert.Equal(Brushvale.Paint.Input.CanvasZoom.MaxZoom, stage.Manager.zoom!.CurrentZoom.Zoom);

        // A right drag far to the lower left, then a middle drag far up and right.
        foreach (var (button, direction) in new[] { (MouseButton.Right, new Vector2(-1f, -1f)), (MouseButton.Middle, new Vector2(1f, 1f)) })
        {
            input.FeedPointerMove(frame.Center);
            input.FeedMouseButton(button, true);
            stage.Host.Step();
            for (int i = 1; i <= 6; i++)
            {
                // The pull grows by 300 units on each axis per frame, up to 1800, and the frame is
                // checked after each step, not only at the end.
                input.FeedPointerMove(frame.Center + direction * 300f * i);
                stage.Host.Step();
                var picture = ScreenRect(RectTransform.Of(stage.Canvas.GameObject));
                // The picture must cover the frame on all four sides, with half a unit allowed for
                // rounding. Its left edge, for example, may lie at most 0.5 to the right of the
                // frame's.
                Assert.True(picture.XMin <= frame.XMin + 0.5f && picture.YMin <= frame.YMin + 0.5f && picture.XMax >= frame.XMax - 0.5f && picture.YMax >= frame.YMax - 0.5f,
                    $"The picture {picture} left its frame {frame}.");
            }

            input.FeedMouseButton(button, false);
            stage.Host.Step();
        }

        // Drags of the other buttons never paint.
        Assert.All(stage.Canvas.pixels, b => Assert.Equal(255, b));
        // The mask sits two levels above the canvas and clips what the magnified picture shows
        // beyond the frame.
        Assert.NotNull(stage.Canvas.GameObject.Transform.Parent!.Parent!.GameObject.GetComponent<Mask>());
    }

    [Fact]
    public void DoubleTap_ShowsTheWholePictureAgain_AndTakesBackTheFirstTapsDot()
    {
        using var stage = new ColoringStage();
        ZoomIn(stage, "mouse wheel");
        stage.TapPixel(LeftRoom);
        // Proves that the first tap did paint; otherwise the blank picture below would not show
        // that its dot was taken back.
        Assert.False(stage.IsWhite(LeftRoom));
        stage.TapPixel(LeftRoom);
        stage.Host.Step();

        Assert.False(stage.Manager.zoom!.IsZoomed);
        Assert.All(stage.Canvas.pixels, b => Assert.Equal(255, b));
        // The dot's undo step has to go along with its pixels, or undo would later step back over
        // nothing.
        Assert.Empty(stage.Canvas.undoController!.steps);
        Assert.Equal(ScreenRect(stage.Manager.PanelRect!).Width, ScreenRect(RectTransform.Of(stage.Canvas.GameObject)).Width, 1f);
    }

    [Fact]
    public void ZoomButton_WhileZoomed_ShowsTheWholePicture_AndThePhotoNeverShowsTheZoom()
    {
        using var stage = new ColoringStage();
        ZoomIn(stage, "zoom button and tap");
        // The same button that arms the zoom on a whole picture leaves the zoom at once on a
        // magnified one, and must not stay armed.
        stage.Click(stage.Manager.ListUIRect[5]);
        Assert.False(stage.Manager.zoom!.IsZoomed);
        Assert.False(stage.Manager.zoom.IsArmed);

        ZoomIn(stage, "mouse wheel");
        // Taking the photo has to reset the view as well, checked by the flag and by the width to
        // within one unit.
        stage.Manager.OnPicture();
        Assert.False(stage.Manager.zoom.IsZoomed);
        Assert.Equal(ScreenRect(stage.Manager.PanelRect!).Width, ScreenRect(RectTransform.Of(stage.Canvas.GameObject)).Width, 1f);
    }

    [Fact]
    public void WhileZoomed_APressOutsideTheFrame_PaintsTheHiddenPictureNowhere()
    {
        using var stage = new ColoringStage();
        ZoomIn(stage, "zoom button and tap");
        var frame = ScreenRect(stage.Manager.PanelRect!);
        // Just left of the frame, where the magnified picture is clipped away.
        var outside = new Vector2(frame.XMin - 8f, frame.Center.Y);
        stage.Host.PointerDown(outside.X, outside.Y);
        stage.Host.Step();
        // The button stays down while the pointer enters the frame, so neither the press outside
        // nor the drag inwards may start a stroke.
        stage.Host.PointerMove(frame.Center.X, frame.Center.Y);
        stage.Host.Step();
        stage.Host.PointerUp();
        stage.Host.Step();
        Assert.All(stage.Canvas.pixels, b => Assert.Equal(255, b));
    }

    /// <summary>
    /// Takes the smallest and largest coordinates of the four corners, so their order does not
    /// matter. Corners (10,50), (10,20), (40,20) and (40,50) give a minimum of (10,20) and a
    /// maximum of (40,50).
    /// </summary>
    private static Rect ScreenRect(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }

        return Rect.MinMax(min, max);
    }
}
