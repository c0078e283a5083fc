using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Undo;

/// <summary>
/// The canvas's undo and redo. Undo puts back the newest whole-picture snapshot of the canvas
/// (<see cref="Tintwork.undoPixelsList"/>) and keeps the picture it replaced for redo; redo puts
/// that back, step by step, until the next stroke or fill forgets it. Beside it every committed
/// stroke and fill is recorded as a <see cref="UStep"/>. No copy of the picture goes to disk: only a
/// replay of the steps would read one, and the game's undo does not replay (earlier builds wrote one
/// every tenth step, several megabytes each, into a cache folder that is now removed).
/// <para>Lifecycle: <see cref="Start"/> links the canvas on the same object and removes that old
/// cache folder; <see cref="OnDestroy"/> gives the pictures kept for redo back to the buffer pool.</para>
/// </summary>
public sealed class PaintUndoManager : Component
{
    /// <summary>The folder inside the persistent data folder where earlier builds kept picture copies.</summary>
    public const string CacheFolderName = "TWX_cashe";

    /// <summary>How much of the undo and redo buttons shows while there is nothing to do.</summary>
    public const float DimmedAlpha = 0.45f;

    /// <summary>The canvas; taken from the same object when not set.</summary>
    public Tintwork? paintEngine;

    /// <summary>Recorded steps, newest on top.</summary>
    public Stack<UStep> steps = new();

    /// <summary>
    /// The pictures undo replaced, newest last. Undo moves one picture from the canvas's snapshots
    /// to here and redo moves it back, so the two lists together never hold more than
    /// <see cref="Tintwork.MaxUndoSnapshots"/>.
    /// </summary>
    public List<byte[]> redoPixelsList = new();

    /// <summary>Most steps kept; at this depth new steps are refused.</summary>
    public int stackDepth = int.MaxValue;

    /// <summary>A step was refused because <see cref="steps"/> was full.</summary>
    public bool stackFull;

    /// <summary>The screen's undo button, dimmed while there is nothing to undo.</summary>
    public Button? UndoBtn;

    /// <summary>The screen's redo button, dimmed while there is nothing to redo.</summary>
    public Button? RedoBtn;

    private string CacheFolder => Path.Combine(Storage.PersistentDataPath, CacheFolderName);

    protected override void Start()
    {
        paintEngine ??= GetComponent<Tintwork>();
        if (paintEngine is null)
            Log.Error("TWX: PaintUndoManger Cant find paint engine!");
        else
        {
            paintEngine.undoEnabled = true;
            paintEngine.undoController = this;
        }

        RemoveOldCacheFolder();
        ShowWhatCanBeDone();
    }

    protected override void OnDestroy() => ReturnRedoPictures();

    /// <summary>
    /// Puts back the newest snapshot (the array itself becomes the picture) and uploads it; the
    /// picture it replaced is kept for redo. Nothing happens without a snapshot. The recorded steps
    /// are not touched.
    /// </summary>
    public void UndoLastStep()
    {
        var snapshots = paintEngine?.undoPixelsList;
        if (paintEngine is null || snapshots is null || snapshots.Count == 0)
            return;
        redoPixelsList.Add(paintEngine.pixels);
        paintEngine.pixels = snapshots[^1];
        snapshots.RemoveAt(snapshots.Count - 1);
        paintEngine.UpdateTexture();
        ShowWhatCanBeDone();
        paintEngine.stepRecorder?.Undo();
    }

    /// <summary>Puts back the picture the last undo replaced. Nothing happens when there is none. The recorded steps are not touched.</summary>
    public void RedoLastStep()
    {
        if (paintEngine is null || redoPixelsList.Count == 0)
            return;
        (paintEngine.undoPixelsList ??= []).Add(paintEngine.pixels);
        paintEngine.pixels = redoPixelsList[^1];
        redoPixelsList.RemoveAt(redoPixelsList.Count - 1);
        paintEngine.UpdateTexture();
        ShowWhatCanBeDone();
        paintEngine.stepRecorder?.Redo();
    }

    /// <summary>Takes the last stroke or fill back as if it had never been made: its picture and its step are dropped, with nothing to redo.</summary>
    public void TakeBackLastStep()
    {
        var snapshots = paintEngine?.undoPixelsList;
        if (paintEngine is null || snapshots is null || snapshots.Count == 0)
            return;
        // The picture being dropped is held nowhere else (its texture has its own copy).
        CanvasBuffers.Shared.Return(paintEngine.pixels);
        paintEngine.pixels = snapshots[^1];
        snapshots.RemoveAt(snapshots.Count - 1);
        if (steps.Count > 0)
            steps.Pop();
        paintEngine.UpdateTexture();
        ShowWhatCanBeDone();
        paintEngine.stepRecorder?.TakeBack();
    }

    /// <summary>A new stroke or fill begins: what undo took back can no longer be put back.</summary>
    public void ForgetRedo()
    {
        if (redoPixelsList.Count == 0)
            return;
        ReturnRedoPictures();
        ShowWhatCanBeDone();
    }

    /// <summary>Undo and redo are usable, and bright, only while they have a picture to put back; dimmed otherwise.</summary>
    public void ShowWhatCanBeDone()
    {
        ShowUsable(UndoBtn, paintEngine?.undoPixelsList is { Count: > 0 });
        ShowUsable(RedoBtn, redoPixelsList.Count > 0);
    }

    /// <summary>Records a committed stroke or fill.</summary>
    public void AddStep(UStep? step)
    {
        if (step is null)
        {
            Log.Error("TWX: ERROR IN ADDING NEW STEP!");
            return;
        }

        ShowWhatCanBeDone();

        if (steps.Count < stackDepth)
            steps.Push(step);
        else
        {
            stackFull = true;
            Log.Warning("TWX: StackFull");
        }
    }

    /// <summary>Forgets every step and what redo could put back. The canvas's snapshots stay, so undo still works after a clear.</summary>
    public void ClearSteps()
    {
        steps.Clear();
        stackFull = false;
        ForgetRedo();
    }

    private static void ShowUsable(Button? button, bool can)
    {
        if (button is null)
            return;
        button.Interactable = can;
        if (button.TargetGraphic is { } image)
            image.Color = image.Color.WithAlpha(can ? 1f : DimmedAlpha);
    }

    private void ReturnRedoPictures()
    {
        foreach (var picture in redoPixelsList)
            CanvasBuffers.Shared.Return(picture);
        redoPixelsList.Clear();
    }

    private void RemoveOldCacheFolder()
    {
        try
        {
            if (Directory.Exists(CacheFolder))
                Directory.Delete(CacheFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("TWX: old undo cache folder not removed: " + e.Message);
        }
    }
}
