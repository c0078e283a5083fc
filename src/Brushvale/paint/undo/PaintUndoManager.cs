using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Undo;

/// <summary>
/// The canvas's undo. Undo puts back the newest whole-picture snapshot of the canvas
/// (<see cref="Tintwork.undoPixelsList"/>). Beside it every committed stroke and fill is recorded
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

    /// <summary>The screen's undo button, made usable again by each recorded step.</summary>
    public Button? UndoBtn;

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
    }

    /// <summary>Puts back the newest snapshot (the array itself becomes the picture) and uploads it. Nothing happens without one.</summary>
    public void UndoLastStep()
    {
        var snapshots = paintEngine?.undoPixelsList;
        if (paintEngine is null || snapshots is null || snapshots.Count == 0)
            return;
        // The picture being replaced is held nowhere else (its texture has its own copy).
        CanvasBuffers.Shared.Return(paintEngine.pixels);
        paintEngine.pixels = snapshots[^1];
        snapshots.RemoveAt(snapshots.Count - 1);
        paintEngine.UpdateTexture();
    }

    /// <summary>Records a committed stroke or fill; every <see cref="snapshotFrequency"/>-th step writes a cache file.</summary>
    public void AddStep(UStep? step)
    {
        if (step is null)
        {
            Log.Error("TWX: ERROR IN ADDING NEW STEP!");
            return;
        }

        if (UndoBtn is not null && !UndoBtn.Interactable)
        {
            UndoBtn.Interactable = true;
            if (UndoBtn.TargetGraphic is { } image)
                image.Color = image.Color.WithAlpha(1f);
        }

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

    /// <summary>Forgets every step and empties the cache folder. The canvas's snapshots stay, so undo still works after a clear.</summary>
    public void ClearSteps()
    {
        steps.Clear();
        stackFull = false;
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
