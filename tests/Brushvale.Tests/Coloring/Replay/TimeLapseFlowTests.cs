/*
 * Paints the cow picture through real taps and drags on the headless game, then checks that the
 * recorded history replays to exactly the saved picture. The tests cover the replay itself, the
 * time-lapse popup with its animated PNG, and the list behind the parental gate. Helpers translate
 * canvas pixels to screen points and step the host after each input, because the game only sees
 * input when a frame runs. Back must finish a visit before anything is read from disk, as it waits
 * for the background writes.
 */
using System.Numerics;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Finishing;
using Brushvale.Coloring.Palettes;
using Brushvale.Coloring.Replay;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Recording;
using Brushvale.Persistence;
using Brushvale.Platform.Input;
using Brushvale.Platform.Storage;
using Brushvale.Services.Links;
using Brushvale.Platform.UI;
using Brushvale.Tests.Coloring.Catalogue;
using Brushvale.Tests.Coloring.Screen;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.Coloring.Replay;

/// <summary>Coloring a real picture over two visits through the headless game, then replaying what was kept.</summary>
[Collection(GameStateCollection.Name)]
public sealed class TimeLapseFlowTests : IDisposable
{
    private const string Cow = "cow";
    /// <summary>
    /// Positions in Screen.BrushChecks, and the values currentBrushIndex holds while that tool is
    /// selected.
    /// </summary>
    private const int Crayon = 0, Marker = 1, Brush = 2, Glitter = 5, Pattern = 6;

    private readonly MapStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static GameplayManager Screen => GameplayManager.Instance ?? throw new InvalidOperationException("The coloring screen is not up.");

    private static Tintwork Canvas => Screen.painPanel!;

    /// <summary>
    /// The calls below are counted further down: eleven strokes, three fills, four undos, one redo,
    /// one clear and one take-back. Adding or removing a call here means changing those numbers
    /// too.
    /// </summary>
    [Fact]
    public void ReplayOfTwoVisits_WithEveryTool_UndoRedoAndClear_EqualsTheSavedPicturePixelForPixel()
    {
        _stage.OpenMap(0);
        Open();
        Stroke(Crayon, new(470, 520), new(760, 560));
        SelectTool(Marker);
        Swatch(Screen.colorScroller!, 3, Screen.SelectColor);
        Stroke(Marker, new(600, 300), new(640, 760), steps: 20);
        Fill(new(200, 900));
        // Only three moves over some 400 pixels, so the points lie about 133 pixels apart and the
        // canvas has to join them.
        Stroke(Brush, new(300, 300), new(330, 700), steps: 3);
        ClearAll();
        Stroke(Crayon, new(640, 500), new(700, 520));
        SelectTool(Glitter);
        Swatch(Screen.blingScroller!, 2, Screen.SelectBling);
        Stroke(Glitter, new(500, 400), new(700, 420));
        SelectTool(Pattern);
        Swatch(Screen.patternScroller!, 4, Screen.SelectPattern);
        Stroke(Pattern, new(550, 650), new(820, 600));
        Stroke(Pattern, new(450, 250), new(820, 300));
        Click(Screen.ListUIRect[1]); // undo: the second pattern stroke
        Click(Screen.ListUIRect[4]); // redo: it is back
        Click(Screen.ListUIRect[1]);
        Click(Screen.ListUIRect[1]); // and the first one goes too
        Fill(new(200, 900));
        Back();

        // The second visit starts from the saved picture and must add to the same history instead
        // of replacing it.
        Open();
        SelectTool(Marker);
        Swatch(Screen.colorScroller!, 6, Screen.SelectColor);
        Stroke(Marker, new(450, 450), new(900, 480));
        Fill(new(1200, 80));
        Click(Screen.ListUIRect[1]);
        Stroke(Brush, new(380, 820), new(900, 860), steps: 30);
        // Magnifies first, so the next crayon stroke is recorded while zoomed and must still
        // replay at the right canvas pixels.
        PinchOn(new(560, 480));
        Stroke(Crayon, new(520, 470), new(600, 440), steps: 6);
        DoubleTapOn(new(680, 470));
        Back();

        var saved = PictureFile.Read(_stage.DataFolder, 0, Cow)!;
        var recording = TimeLapseRecording.Find(_stage.Game.Engine.Resources, _stage.DataFolder, 0, Cow);
        Assert.NotNull(recording);
        // One per Open.
        Assert.Equal(2, recording.History.Steps.Count(s => s.Kind == PaintStepKind.VisitStart));
        var kinds = recording.History.Steps.Select(s => s.Kind).ToList();
        // Three undos in the first visit and one in the second, which removes the fill at (1200,
        // 80).
        Assert.Equal(4, kinds.Count(k => k == PaintStepKind.Undo));
        Assert.Single(kinds, PaintStepKind.Redo);
        Assert.Single(kinds, PaintStepKind.Clear);
        // From the double tap, whose first dot was already recorded as a stroke.
        Assert.Single(kinds, PaintStepKind.TakeBack);
        var strokes = recording.History.Steps.Where(s => s.Kind == PaintStepKind.Stroke).ToList();
        // The double tap's first dot is a stroke that is then taken back; the pinch's first press leaves none.
        Assert.Equal(11, strokes.Count);
        // The glitter stroke and the two pattern strokes; undone strokes stay in the history and
        // count as well.
        Assert.Equal(3, strokes.Count(s => s.Brush.DrawMode == DrawMode.Pattern && s.Brush.PatternName.Length > 0));
        Assert.True(strokes.Count(s => s.Ops.Any(o => o.Kind == StrokeOpKind.Line)) >= 4, "the long strokes join their points");
        Assert.Equal(3, recording.History.Steps.Count(s => s.Kind == PaintStepKind.Fill && s.FillRegion is not null));
        // Pixels are enough for this comparison, so no texture is asked for.
        var replay = recording.NewReplay(withTexture: false);
        replay.RunTo(replay.StepCount);
        Assert.True(replay.Pixels.AsSpan().SequenceEqual(saved.GetRawTextureData()), "the replay differs from the saved picture");
        // The picture shows more than the fills: strokes outside the cleared part survived.
        Assert.NotEqual(255, replay.Pixels.Min());
    }

    [Fact]
    public void PickerBadge_PlaysTheTimeLapseInAFewSeconds_AndSaveKeepsAnAnimatedPictureThatEndsAtThePicture()
    {
        ColorTheCowBriefly();
        Scenes.ChangeScene(SceneName.Pictures, false, false);
        _stage.Host.Step(3);
        // Only tiles that are shown and hold a picture count, so that the badge check below does
        // not meet empty ones.
        var tiles = _stage.Host.Find("Canvas")!.GetComponentsInChildren<DovuzovController>(includeInactive: false)
            .Where(t => t.dovuzovIndex >= 0 && t.IsShown).ToList();
        var cow = tiles.Single(t => t.raw[t.dovuzovIndex].Name == Cow);
        Assert.True(cow.playBadge!.GameObject.ActiveSelf);
        // A picture without a kept history must not offer a time-lapse.
        Assert.All(tiles.Where(t => t != cow), t => Assert.False(t.playBadge!.GameObject.ActiveSelf));

        Click(RectTransform.Of(cow.playBadge.GameObject));
        _stage.Host.RunFor(1.5);
        var popup = TimeLapse.Instance;
        Assert.NotNull(popup);
        Assert.True(popup.IsPlaying);
        Assert.Equal(nameof(SceneName.Pictures), _stage.Active);
        // A full PlaySeconds on top of the 1.5 seconds already run has to bring the replay to its
        // end.
        _stage.Host.RunFor(TimeLapse.PlaySeconds);
        Assert.False(popup.IsPlaying);
        var saved = PictureFile.Read(_stage.DataFolder, 0, Cow)!;
        Assert.True(popup.Replay!.Pixels.AsSpan().SequenceEqual(saved.GetRawTextureData()));
        // The pixels could be right while the texture on show lags behind, so both are compared.
        Assert.True(popup.Replay.Canvas.tex!.GetRawTextureData().AsSpan().SequenceEqual(saved.GetRawTextureData()), "the popup shows the end");

        Click(RectTransform.Of(popup.saveBtn.GameObject));
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        // Saving takes real time, not game time, so each round sleeps briefly and then steps a
        // frame to let the popup notice the end. After 60 seconds the loop gives up and the checks
        // below decide.
        while (popup.Saving is not null && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(10);
            _stage.Host.Step();
        }
        Assert.Equal(PhotoSaveResult.Saved("").Title, PopupYesNo.Instance!.titleTxt.Value);
        var album = Path.Combine(_stage.Game.Engine.Storage.PhotoGallery.PicturesFolder, PhotoSaver.AlbumName);
        var movie = AnimatedPngFrames.Read(File.ReadAllBytes(Directory.GetFiles(album, "*_time-lapse.png").Single()));

        var recording = popup.Recording!;
        // The frame count follows from the number of recorded steps, and both the declared count
        // and the frames found must match it.
        int frames = TimeLapseMovie.FrameCount(recording.History.Steps.Count);
        Assert.Equal((frames, frames), (movie.DeclaredFrames, movie.Frames.Count));
        Assert.Equal(TimeLapseMovie.SizeFor(saved.Width, saved.Height), (movie.Width, movie.Height));
        Assert.Equal(TimeLapseMovie.LastFrameMs, movie.Frames[^1].DelayMs);
        var outline = recording.Outline;
        // Builds the frame the movie should hold for a given canvas: picture and outline combined
        // at movie size, then flipped, because decoded rows run from the top.
        byte[] Expected(byte[] canvas) => AnimatedPngFrames.TopDown(TimeLapseMovie.Frame(canvas, saved.Width, saved.Height, outline.GetRawTextureData(),
            outline.Width, outline.Height, recording.History.OutlineOffsetX, movie.Width, movie.Height), movie.Width, movie.Height);
        Assert.Equal(Expected(saved.GetRawTextureData()), movie.Frames[^1].RgbTopDown);
        var white = new byte[saved.GetRawTextureData().Length];
        Array.Fill(white, (byte)255);
        // The movie opens on the untouched white page under its outline and ends on the saved
        // picture.
        Assert.Equal(Expected(white), movie.Frames[0].RgbTopDown);
    }

    [Fact]
    public void ParentsCorner_ListsTheColoredPicture_BehindTheGate_AndPlaysItOverTheList()
    {
        ColorTheCowBriefly();
        // The first-play tour would take the carousel's taps.
        GameStatics.isTutorial = false;
        TutorialRecord.MarkDone();
        Scenes.ChangeScene(SceneName.Category, false, false);
        _stage.Host.RunFor(1);
        // A time-lapse watched before, so its popup was built before the list's.
        var earlier = TimeLapse.Show(TimeLapseRecording.Find(_stage.Game.Engine.Resources, _stage.DataFolder, 0, Cow)!)!;
        _stage.Host.RunFor(1);
        earlier.OnCLose();
        _stage.Host.RunFor(1);
        Click(RectTransform.Of(_stage.Host.Find("Parents Button")!));
        _stage.Host.RunFor(0.5);
        var panel = _stage.Host.Find("Policy Panel")!.GetComponent<PolicyManager>()!;
        Click(RectTransform.Of(panel.timeLapsesBtn.GameObject));
        _stage.Host.RunUntil(() => !GameStatics.IsAnimating);
        // The gate has to stand in between: no list may exist before the digits are entered.
        Assert.Null(TimeLapseShelf.Instance);

        var gate = PopupParentalGate.Instance!;
        // The digits asked for are in listQuestion; a copy is walked so that OnNumber may change
        // the list meanwhile.
        foreach (int digit in gate.listQuestion.ToArray())
            gate.OnNumber(digit);
        _stage.Host.RunFor(2);
        var shelf = TimeLapseShelf.Instance;
        Assert.NotNull(shelf);
        Assert.Equal([(0, Cow)], shelf.Shown);
        Assert.True(shelf.tiles[0].GameObject.ActiveSelf);
        // One colored picture fills one tile, and the unused ones stay hidden.
        Assert.False(shelf.tiles[1].GameObject.ActiveSelf);

        Click(RectTransform.Of(shelf.tiles[0].GameObject));
        _stage.Host.RunFor(1);
        var popup = TimeLapse.Instance;
        Assert.NotNull(popup);
        Assert.True(popup.IsPlaying);
        Assert.Same(popup, Popups.Stacks[^1]);
        // Later siblings are drawn on top, so being last on the popup stack alone would not make
        // it visible.
        Assert.True(popup.Transform.SiblingIndex > shelf.Transform.SiblingIndex, "the time-lapse is drawn over the list");
    }

    /// <summary>One visit: two strokes and a fill, then back to the map, which writes the picture and its history.</summary>
    private void ColorTheCowBriefly()
    {
        _stage.OpenMap(0);
        Open();
        Stroke(Crayon, new(470, 520), new(760, 560));
        Fill(new(640, 512));
        Stroke(Marker, new(600, 300), new(640, 760), steps: 20);
        Back();
    }

    /// <summary>Two fingers magnify the picture; the first finger's press, which painted, is taken back.</summary>
    private void PinchOn(Vector2 pixel)
    {
        SelectTool(Crayon);
        var input = _stage.Host.Engine.Input;
        // Taken once, before the zoom moves the canvas, so both fingers stay centred on the same
        // screen point.
        var at = CanvasScreen.Of(Canvas, pixel);
        input.FeedTouch(0, TouchPhase.Began, at - new Vector2(20f, 0f));
        _stage.Host.Step();
        input.FeedTouch(1, TouchPhase.Began, at + new Vector2(20f, 0f));
        _stage.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            // The fingers start 40 pixels apart and each moves 3 outward per frame; after ten
            // frames they are 100 apart, 2.5 times as far.
            input.FeedTouch(0, TouchPhase.Moved, at - new Vector2(20f + 3f * i, 0f));
            input.FeedTouch(1, TouchPhase.Moved, at + new Vector2(20f + 3f * i, 0f));
            _stage.Host.Step();
        }
        input.FeedTouch(0, TouchPhase.Ended, at - new Vector2(50f, 0f));
        input.FeedTouch(1, TouchPhase.Ended, at + new Vector2(50f, 0f));
        _stage.Host.Step(3);
        Assert.True(Screen.zoom!.IsZoomed);
    }

    /// <summary>A double tap on the magnified picture shows all of it again; the first tap's dot is taken back.</summary>
    private void DoubleTapOn(Vector2 pixel)
    {
        var at = CanvasScreen.Of(Canvas, pixel);
        _stage.Host.Tap(at.X, at.Y);
        // A single frame between the taps keeps them close enough to count as one double tap.
        _stage.Host.Step();
        _stage.Host.Tap(at.X, at.Y);
        _stage.Host.Step(2);
        Assert.False(Screen.zoom!.IsZoomed);
    }

    private void Open()
    {
        _stage.OpenPicture(Cow);
        Assert.True(_stage.Host.RunUntil(() => !GameStatics.IsAnimating, maxFrames: 120));
        _stage.Host.RunFor(0.4);
    }

    /// <summary>
    /// Reaching the map is not enough: the picture and its history are written in the background,
    /// and the map's own pictures load after that.
    /// </summary>
    private void Back()
    {
        Screen.OnBack();
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Map1", maxFrames: 300));
        BackgroundWrites.WaitForAll();
        _stage.WaitForPictures();
    }

    private void Stroke(int tool, Vector2 from, Vector2 to, int steps = 10)
    {
        SelectTool(tool);
        Press(from);
        // Starts at 1 because Press already covers the first point; the last step gives exactly 1
        // and so ends on the target. Without the cast, integer division would give 0 until the
        // last step.
        for (int i = 1; i <= steps; i++)
            Move(Vector2.Lerp(from, to, i / (float)steps));
        _stage.Host.PointerUp();
        _stage.Host.Step();
    }

    /// <summary>
    /// Leaves the bucket selected, so a later stroke has to choose its tool again, as Stroke does.
    /// </summary>
    private void Fill(Vector2 pixel)
    {
        SelectTool(GameplayManager.BucketTool);
        var at = CanvasScreen.Of(Canvas, pixel);
        _stage.Host.Tap(at.X, at.Y);
        _stage.Host.Step(2);
    }

    /// <summary>
    /// Clearing asks first; the pauses let the question open before Yes is tapped and close before
    /// painting goes on.
    /// </summary>
    private void ClearAll()
    {
        Click(Screen.ListUIRect[2]);
        _stage.Host.RunFor(0.6);
        Click(RectTransform.Of(PopupYesNo.Instance!.yesBtn.GameObject));
        _stage.Host.RunFor(0.6);
    }

    private void SelectTool(int tool)
    {
        // Skips the tap when the tool is already current, so repeated strokes add no extra input.
        if (GameStatics.currentBrushIndex == tool)
            return;
        Click(Screen.BrushChecks[tool]);
        _stage.Host.RunFor(0.3);
    }

    private static void Swatch(PaletteBar bar, int index, Action<Brushvale.Platform.Scenes.GameObject> select)
    {
        // The cell standing that many places along the bar, whichever swatch it shows.
        var cells = bar.myScroller!.ActiveCellViews.OfType<ColorCellView>().ToList();
        Assert.NotEmpty(cells);
        // A short bar falls back to its last cell: index 6 among five cells picks cell 4. The
        // selection handler is called directly, without scrolling the bar.
        select(cells[Math.Min(index, cells.Count - 1)].GameObject);
    }

    private void Press(Vector2 pixel)
    {
        var at = CanvasScreen.Of(Canvas, pixel);
        _stage.Host.PointerDown(at.X, at.Y);
        _stage.Host.Step();
    }

    private void Move(Vector2 pixel)
    {
        var at = CanvasScreen.Of(Canvas, pixel);
        _stage.Host.PointerMove(at.X, at.Y);
        _stage.Host.Step();
    }

    private void Click(RectTransform button)
    {
        // Worked out at each tap, since bars and popups may have moved since the last one.
        var at = CanvasScreen.CentreOf(button);
        _stage.Host.Tap(at.X, at.Y);
        _stage.Host.Step();
    }
}
