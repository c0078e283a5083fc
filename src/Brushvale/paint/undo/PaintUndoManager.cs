using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Undo;

/// <summary>
/// The canvas's undo. Undo puts back the newest whole-picture snapshot of the canvas
/// (<see cref="Tintwork.undoPixelsList"/>). Beside it every committed stroke and fill is recorded
/// as a <see cref="UStep"/>. No copy of the picture goes to disk: only a replay of the steps would
/// read one, and the game's undo does not replay (earlier builds wrote one every tenth step, several
/// megabytes each, into a cache folder that is now removed).
/// <para>Lifecycle: <see cref="Start"/> links the canvas on the same object and removes that old cache folder.</para>
/// </summary>
public sealed class PaintUndoManager : Component
{
    /// <summary>The folder inside the persistent data folder where earlier builds kept picture copies.</summary>
    public const string CacheFolderName = "TWX_cashe";

    /// <summary>The canvas; taken from the same object when not set.</summary>
    public Tintwork? paintEngine;

    /// <summary>Recorded steps, newest on top.</summary>
    public Stack<UStep> steps = new();

    /// <summary>Most steps kept; at this depth new steps are refused.</summary>
    public int stackDepth = int.MaxValue;

    /// <summary>A step was refused because <see cref="steps"/> was full.</summary>
    public bool stackFull;

    /// <summary>How much of the undo button shows while there is nothing to undo.</summary>
    public const float DimmedAlpha = 0.45f;

    /// <summary>The screen's undo button, dimmed while there is nothing to undo.</summary>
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

        RemoveOldCacheFolder();
        ShowWhetherUndoCan();
    }

    /// <summary>Puts back the newest snapshot (the array itself becomes the picture) and uploads it. Nothing happens without one.</summary>
    public void UndoLastStep()
    {
        var snapshots = paintEngine?.undoPixelsList;
        if (paintEngine is null || snapshots is null || snapshots.Count == 0)
            return;
        paintEngine.pixels = snapshots[^1];
        snapshots.RemoveAt(snapshots.Count - 1);
        paintEngine.UpdateTexture();
        ShowWhetherUndoCan();
    }

    /// <summary>The undo button is usable, and bright, only while there is a snapshot to put back; dimmed otherwise.</summary>
    public void ShowWhetherUndoCan()
    {
        if (UndoBtn is null)
            return;
        bool can = paintEngine?.undoPixelsList is { Count: > 0 };
        UndoBtn.Interactable = can;
        if (UndoBtn.TargetGraphic is { } image)
            image.Color = image.Color.WithAlpha(can ? 1f : DimmedAlpha);
    }

    /// <summary>Records a committed stroke or fill.</summary>
    public void AddStep(UStep? step)
    {
        if (step is null)
        {
            Log.Error("TWX: ERROR IN ADDING NEW STEP!");
            return;
        }

        ShowWhetherUndoCan();

        if (steps.Count < stackDepth)
            steps.Push(step);
        else
        {
            stackFull = true;
            Log.Warning("TWX: StackFull");
        }
    }

    /// <summary>Forgets every step. The canvas's snapshots stay, so undo still works after a clear.</summary>
    public void ClearSteps()
    {
        steps.Clear();
        stackFull = false;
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
