/*
 * Checks undo and redo of painting on a 4 × 4 canvas. The canvas keeps snapshots of its pixels in
 * undoPixelsList, while the undo manager keeps the step records and the pictures that can be
 * redone. A stroke must store its snapshot before it paints and record its step afterwards. Most
 * tests paint numbered strokes, keep a copy of the picture after each one, and compare the canvas
 * with those copies as they go back and forth.
 */
using Brushvale.Paint;
using Brushvale.Paint.Undo;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

/// <summary>
/// Tests of one xUnit collection do not run in parallel. They need that because UseCanvasSize
/// changes a setting shared outside the test object.
/// </summary>
[Collection(PaintCollection.Name)]
public sealed class UndoTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each one gets its own host and sets the size
    /// again before a canvas opens.
    /// </summary>
    public UndoTests() => UseCanvasSize(4, 4);

    public void Dispose() => _host.Dispose();

    private string CacheFolder => Path.Combine(_host.Host.Engine.Storage.PersistentDataPath, PaintUndoManager.CacheFolderName);

    /// <summary>A canvas with its undo manager on one object, started as the coloring screen starts them.</summary>
    private (Tintwork Canvas, PaintUndoManager Undo) OpenCanvas()
    {
        var screen = new GameObject(_host.Host.Engine, "canvas");
        var canvas = screen.AddComponent<Tintwork>();
        var undo = screen.AddComponent<PaintUndoManager>();
        // One host step lets both components start, which links the manager to the canvas before
        // anything is painted.
        _host.Host.Step();
        return (canvas, undo);
    }

    /// <summary>What a stroke does to the history: a snapshot at the press, paint, the step at the release.</summary>
    private static void Stroke(Tintwork canvas, PaintUndoManager undo, int stroke)
    {
        // The snapshot has to come before the paint. Taken afterwards it would already hold the
        // stroke, and undo would change nothing.
        canvas.SaveUndo();
        // The number picks both pixel and red value, so each picture differs: stroke 6 paints (2,
        // 1) with red 6. Numbers 0 to 15 fit the canvas.
        SetPixel(canvas, stroke % 4, stroke / 4, new Color32((byte)stroke, 0, 0, 255));
        undo.AddStep(new UStep { type = UStep.BitmapBrushStroke });
    }

    [Fact]
    public void Start_LinksTheCanvas()
    {
        var (canvas, undo) = OpenCanvas();
        Assert.True(canvas.undoEnabled);
        Assert.Same(undo, canvas.undoController);
    }

    [Fact]
    public void SevenStrokesThenSevenUndos_StepBackSixStrokesAndLeaveTheFirst()
    {
        var (canvas, undo) = OpenCanvas();
        // pictures[n] is the canvas after n strokes, with the blank canvas at 0. The copies are
        // cloned so that later painting cannot change them.
        var pictures = new List<byte[]> { (byte[])canvas.pixels.Clone() };
        for (int stroke = 1; stroke <= 7; stroke++)
        {
            Stroke(canvas, undo, stroke);
            pictures.Add((byte[])canvas.pixels.Clone());
        }

        for (int back = 1; back <= 6; back++)
        {
            undo.UndoLastStep();
            Assert.Equal(pictures[7 - back], canvas.pixels);
            // The texture must follow the pixel array, or the screen would still show the undone
            // stroke.
            Assert.Equal(canvas.pixels, canvas.tex!.GetRawTextureData());
        }

        // Only six snapshots are kept, so the one of the blank canvas was dropped at the seventh
        // stroke. The oldest left is pictures[1], and a further undo finds nothing to restore.
        undo.UndoLastStep();
        Assert.Equal(pictures[1], canvas.pixels);
        // Undo takes back pictures but leaves the step records in the list.
        Assert.Equal(7, undo.steps.Count);
    }

    [Fact]
    public void UndoAfterClearingEverything_BringsBackThePictureBeforeTheLastStroke()
    {
        var (canvas, undo) = OpenCanvas();
        Stroke(canvas, undo, 1);
        var afterFirst = (byte[])canvas.pixels.Clone();
        Stroke(canvas, undo, 2);

        // Neither call stores a snapshot or drops the stored ones. The newest is still the one
        // taken before stroke 2, so the undo skips over the clearing and restores the first
        // stroke.
        canvas.ClearImageWithClearColor();
        undo.ClearSteps();
        Assert.All(canvas.pixels, b => Assert.Equal(255, b));
        Assert.Empty(undo.steps);

        undo.UndoLastStep();
        Assert.Equal(afterFirst, canvas.pixels);
    }

    [Fact]
    public void ManySteps_WriteNoPictureCopiesToDisk_AndAnOldCacheFolderIsRemovedAtStart()
    {
        var dataFolder = _host.Host.Engine.Storage.PersistentDataPath;
        Directory.CreateDirectory(CacheFolder);
        File.WriteAllBytes(Path.Combine(CacheFolder, "1.bytes"), new byte[64]);
        // The old folder has to exist before this call, since its removal happens while the
        // manager starts.
        var (canvas, undo) = OpenCanvas();

        // The remainder keeps the pixel inside the canvas: stroke 16 becomes 0 and stroke 30
        // becomes 14, at (2, 3).
        for (int stroke = 1; stroke <= 30; stroke++)
            Stroke(canvas, undo, stroke % 16);

        Assert.False(Directory.Exists(CacheFolder));
        Assert.Empty(Directory.EnumerateFiles(dataFolder, "*.bytes", SearchOption.AllDirectories));
        Assert.Equal(30, undo.steps.Count);
        undo.ClearSteps();
        Assert.Empty(undo.steps);
    }

    [Fact]
    public void AddStep_MakesTheUndoButtonUsableAndOpaque_RefusesStepsPastTheDepth_AndLogsAMissingStep()
    {
        var (canvas, undo) = OpenCanvas();
        var buttonObject = new GameObject(_host.Host.Engine, "undo button");
        var image = buttonObject.AddComponent<Image>();
        image.Color = new Color(1, 1, 1, 0.4f);
        undo.UndoBtn = buttonObject.AddComponent<Button>();
        undo.UndoBtn.Interactable = false;
        // With a depth of two, the third AddStep below is refused: the list stays at two,
        // stackFull is set and one warning is logged.
        undo.stackDepth = 2;
        using var log = new LogCapture();

        // A step is recorded after its stroke stored a snapshot.
        canvas.SaveUndo();
        undo.AddStep(new UStep());
        Assert.True(undo.UndoBtn.Interactable);
        Assert.Equal(1f, image.Color.A);

        undo.AddStep(new UStep());
        undo.AddStep(new UStep());
        Assert.Equal(2, undo.steps.Count);
        Assert.True(undo.stackFull);
        Assert.Equal(1, log.Count(LogLevel.Warning, "TWX: StackFull"));

        // A null step is logged as an error and does not throw, even with the stack full.
        undo.AddStep(null);
        Assert.Equal(1, log.Count(LogLevel.Error, "TWX: ERROR IN ADDING NEW STEP!"));
    }

    [Fact]
    public void SaveUndo_KeepsTheSixNewestSnapshots()
    {
        var canvas = PlainCanvas(2, 2, White);
        for (byte i = 0; i < 8; i++)
        {
            canvas.pixels[0] = i;
            canvas.SaveUndo();
        }

        // The first byte numbers each snapshot. Eight were stored, so 0 and 1, the oldest, have
        // been dropped.
        Assert.Equal(new byte[] { 2, 3, 4, 5, 6, 7 }, canvas.undoPixelsList!.Select(s => s[0]));
        // A snapshot must be an array of its own, or painting on would alter the history.
        Assert.All(canvas.undoPixelsList!, snapshot => Assert.NotSame(canvas.pixels, snapshot));
    }

    /// <summary>Seven strokes, then some undos: each redo brings back the next stroke, in order, until none is left.</summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void RedoAfterUndos_PutsBackEachUndoneStrokeInTurn_ThenDoesNothing(int undos)
    {
        var (canvas, undo) = OpenCanvas();
        var pictures = new List<byte[]> { (byte[])canvas.pixels.Clone() };
        for (int stroke = 1; stroke <= 7; stroke++)
        {
            Stroke(canvas, undo, stroke);
            pictures.Add((byte[])canvas.pixels.Clone());
        }

        for (int i = 0; i < undos; i++)
            undo.UndoLastStep();
        Assert.Equal(pictures[7 - undos], canvas.pixels);

        for (int i = 1; i <= undos; i++)
        {
            undo.RedoLastStep();
            // With three undos the canvas stands at pictures[4], and the redos bring 5, 6 and 7 in
            // turn.
            Assert.Equal(pictures[7 - undos + i], canvas.pixels);
            Assert.Equal(canvas.pixels, canvas.tex!.GetRawTextureData());
        }

        undo.RedoLastStep();
        Assert.Equal(pictures[7], canvas.pixels);
        // Everything redone can be undone again, as far back as before.
        for (int i = 0; i < undos; i++)
            undo.UndoLastStep();
        // This works only if each redo gave its snapshot back to the undo history. With six undos
        // all six are needed again.
        Assert.Equal(pictures[7 - undos], canvas.pixels);
    }

    [Theory]
    [InlineData("stroke")]
    [InlineData("clear all")]
    public void AfterANewStrokeOrAClear_ThereIsNothingToRedo_AndTheRedoButtonDims(string next)
    {
        var (canvas, undo) = OpenCanvas();
        var image = new GameObject(_host.Host.Engine, "redo button").AddComponent<Image>();
        undo.RedoBtn = image.GameObject.AddComponent<Button>();
        undo.RedoBtn.TargetGraphic = image;
        // The button is attached after the manager has started, so its look has to be refreshed by
        // hand here.
        undo.ShowWhatCanBeDone();
        Assert.False(undo.RedoBtn.Interactable);
        Assert.Equal(PaintUndoManager.DimmedAlpha, image.Color.A);

        for (int stroke = 1; stroke <= 3; stroke++)
            Stroke(canvas, undo, stroke);
        undo.UndoLastStep();
        undo.UndoLastStep();
        Assert.True(undo.RedoBtn.Interactable);
        Assert.Equal(1f, image.Color.A);

        // Two pictures wait to be redone at this point. Both branches must discard them, as they
        // no longer follow from what is on the canvas.
        if (next == "stroke")
            Stroke(canvas, undo, 9);
        else
        {
            canvas.ClearImageWithClearColor();
            undo.ClearSteps();
        }

        var after = (byte[])canvas.pixels.Clone();
        undo.RedoLastStep();
        Assert.Equal(after, canvas.pixels);
        Assert.Empty(undo.redoPixelsList);
        Assert.False(undo.RedoBtn.Interactable);
        Assert.Equal(PaintUndoManager.DimmedAlpha, image.Color.A);
    }

    [Fact]
    public void UndoAndRedoTogether_NeverHoldMoreThanSixPictures()
    {
        var (canvas, undo) = OpenCanvas();
        for (int stroke = 1; stroke <= 9; stroke++)
            Stroke(canvas, undo, stroke);
        // Only six of the eight undos have a snapshot to use. After the three redos the history is
        // split between both lists, and the new stroke then empties the redo side.
        for (int i = 0; i < 8; i++)
            undo.UndoLastStep();
        for (int i = 0; i < 3; i++)
            undo.RedoLastStep();
        Stroke(canvas, undo, 12);
        // The limit counts both lists together, so redo adds no memory beyond the undo limit.
        Assert.True(canvas.undoPixelsList!.Count + undo.redoPixelsList.Count <= Tintwork.MaxUndoSnapshots);
        Assert.Empty(undo.redoPixelsList);
    }
}
