using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Undo;

/// <summary>
/// The canvas's undo and redo. Undo puts back the newest whole-picture snapshot of the canvas
/// (<see cref="Tintwork.undoPixelsList"/>) and keeps the picture it replaced for redo; redo puts
/// that back, step by step, until the next stroke or fill forgets it. Beside it every committed stroke and fill is recorded
/// as a <see cref="UStep"/>; every <see cref="snapshotFrequency"/>-th step also writes the picture
/// into the cache folder, which is emptied when the manager starts and when the history is cleared.
/// <para>Lifecycle: <see cref="Start"/> links the canvas on the same object and empties the cache folder.</para>
/// </summary>
public sealed class PaintUndoManager : Component
{
    /// <summary>The cache folder's name inside the persistent data folder.</summary>
    public const string CacheFolderName = "TWX_cashe";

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

    /// <summary>Names of the cache files written, newest on top.</summary>
    public Stack<string> undoSnapshots = new();

    /// <summary>A cache file is written after every this many recorded steps.</summary>
    public int snapshotFrequency = 10;

    /// <summary>Cache files written; the next file's name.</summary>
    public int totalSnaps;

    /// <summary>How much of the undo button shows while there is nothing to undo.</summary>
    public const float DimmedAlpha = 0.45f;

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

        EmptyCacheFolder();
        ShowWhatCanBeDone();
    }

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
    }

    /// <summary>Takes the last stroke or fill back as if it had never been made: its picture and its step are dropped, with nothing to redo.</summary>
    public void TakeBackLastStep()
    {
        var snapshots = paintEngine?.undoPixelsList;
        if (paintEngine is null || snapshots is null || snapshots.Count == 0)
            return;
        paintEngine.pixels = snapshots[^1];
        snapshots.RemoveAt(snapshots.Count - 1);
        if (steps.Count > 0)
            steps.Pop();
        paintEngine.UpdateTexture();
        ShowWhatCanBeDone();
    }

    /// <summary>A new stroke or fill begins: what undo took back can no longer be put back.</summary>
    public void ForgetRedo()
    {
        if (redoPixelsList.Count == 0)
            return;
        redoPixelsList.Clear();
        ShowWhatCanBeDone();
    }

    /// <summary>Undo and redo are usable, and bright, only while they have a picture to put back; dimmed otherwise.</summary>
    public void ShowWhatCanBeDone()
    {
        ShowUsable(UndoBtn, paintEngine?.undoPixelsList is { Count: > 0 });
        ShowUsable(RedoBtn, redoPixelsList.Count > 0);
    }

    private static void ShowUsable(Button? button, bool can)
    {
        if (button is null)
            return;
        button.Interactable = can;
        if (button.TargetGraphic is { } image)
            image.Color = image.Color.WithAlpha(can ? 1f : DimmedAlpha);
    }

    /// <summary>Records a committed stroke or fill; every <see cref="snapshotFrequency"/>-th step writes a cache file.</summary>
    public void AddStep(UStep? step)
    {
        if (step is null)
        {
            Log.Error("TWX: ERROR IN ADDING NEW STEP!");
            return;
        }

        ShowWhatCanBeDone();

        if (steps.Count < stackDepth)
        {
            steps.Push(step);
            if (steps.Count % snapshotFrequency == 0)
                MakeSnapshot();
        }
        else
        {
            stackFull = true;
            Log.Warning("TWX: StackFull");
        }
    }

    /// <summary>
    /// Forgets every step and what redo could put back, and empties the cache folder. The canvas's
    /// snapshots stay, so undo still works after a clear.
    /// </summary>
    public void ClearSteps()
    {
        steps.Clear();
        stackFull = false;
        ForgetRedo();
        ClearSnapshots();
    }

    public void ClearSnapshots()
    {
        totalSnaps = 0;
        undoSnapshots.Clear();
        EmptyCacheFolder();
    }

    /// <summary>Writes the picture into the next numbered cache file. A failed write is logged and that file skipped.</summary>
    public void MakeSnapshot()
    {
        if (paintEngine is null)
            return;
        string name = (totalSnaps + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(CacheFolder);
            File.WriteAllBytes(Path.Combine(CacheFolder, name + ".bytes"), paintEngine.pixels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("TWX: undo cache file " + name + " not written: " + e.Message);
            return;
        }

        totalSnaps++;
        undoSnapshots.Push(name);
    }

    private void EmptyCacheFolder()
    {
        try
        {
            Directory.CreateDirectory(CacheFolder);
            foreach (var file in Directory.EnumerateFiles(CacheFolder))
                File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("TWX: undo cache folder not emptied: " + e.Message);
        }
    }
}
