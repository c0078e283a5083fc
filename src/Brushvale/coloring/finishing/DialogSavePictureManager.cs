using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Finishing;

/// <summary>
/// Writes the painted canvas to the picture's file when the child leaves the coloring screen (and
/// when the game quits, loses the focus or is paused); the map shows that file and the next visit
/// starts from it. The file is encoded and written in the background, so leaving never waits for
/// it; when it cannot be written the child is told, on whatever screen is up by then.
/// </summary>
public sealed class DialogSavePictureManager : Component
{
    public const string NotSavedTitle = "Picture Not Saved";

    public const string NotSavedText = "Your coloring could not be kept on this computer. Please ask a grown-up to check that there is free space.";

    /// <summary>The coloring screen's paint canvas; set with the screen.</summary>
    public Tintwork? PaintEngine;

    /// <summary>The texture taken for the file being written.</summary>
    public Texture2D? textureToSave;

    /// <summary>
    /// Across the next two frame ends takes the canvas's colour layer and starts writing it to
    /// "Raw/" + category + "/" + picture name + ".png", then calls <paramref name="callback"/> at
    /// once. <paramref name="onWriteFailed"/> runs later if the file could not be written.
    /// A capture already running goes on alongside.
    /// </summary>
    public TaskHandle TakeScreenShot(Action? callback, Action? onWriteFailed = null) => StartTask(IETakeScreenShot(callback, onWriteFailed));

    private IEnumerator<Wait> IETakeScreenShot(Action? callback, Action? onWriteFailed)
    {
        yield return Wait.EndOfFrame;
        textureToSave = CanvasTexture;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (textureToSave is null)
        {
            Log.Error("The canvas shows no picture; nothing to save");
            callback?.Invoke();
            yield break;
        }
        SavePicture(textureToSave, PictureFile.Directory(GlobalVariables.gameCategory), GlobalVariables.selectedTextureName ?? "", callback, onWriteFailed);
    }

    /// <summary>
    /// Starts writing <paramref name="texture"/> as PNG to the data folder's
    /// <paramref name="directoryName"/>/<paramref name="pictureName"/>.png through a temporary file,
    /// so the earlier file stays whole whatever happens, and calls <paramref name="callback"/> at
    /// once. A failed write is logged, shown as "Picture Not Saved" and reported to
    /// <paramref name="onWriteFailed"/>.
    /// </summary>
    public void SavePicture(Texture2D texture, string directoryName, string pictureName, Action? callback, Action? onWriteFailed = null)
    {
        var path = Path.Combine(Storage.PersistentDataPath, directoryName, pictureName + ".png");
        var write = PictureFile.StartWrite(path, texture, PaintEngine?.stepRecorder);
        // The game manager outlives this screen, so a failure after leaving is still seen.
        Component watcher = GameManager.Instance is { IsDestroyed: false } manager && ReferenceEquals(manager.Engine, Engine) ? manager : this;
        watcher.StartTask(ReportFailure(write, $"{directoryName}/{pictureName}.png", onWriteFailed));
        callback?.Invoke();
    }

    /// <summary>Writes the picture as it is now, as leaving does, without leaving. False when the canvas shows no picture yet.</summary>
    public bool KeepPicture(Action? onWriteFailed)
    {
        if (CanvasTexture is not { } texture)
            return false;
        SavePicture(texture, PictureFile.Directory(GlobalVariables.gameCategory), GlobalVariables.selectedTextureName ?? "", null, onWriteFailed);
        return true;
    }

    private Texture2D? CanvasTexture => PaintEngine?.GetComponent<RawImage>()?.Texture;

    private static IEnumerator<Wait> ReportFailure(Task write, string file, Action? onWriteFailed)
    {
        yield return Wait.Until(() => write.IsCompleted);
        if (write.Exception is not { } failure)
            yield break;
        var reason = failure.InnerException ?? failure;
        Log.Error($"The picture {file} could not be written ({reason.GetType().Name}): {reason.Message}");
        onWriteFailed?.Invoke();
        // Leaving may have reached a screen without popups; the message needs their canvas.
        if (Popups.CanvasPopup3 is null)
            PopupCanvases.Build(GameRuntime.Engine);
        PopupYesNo.ShowOK(NotSavedTitle, NotSavedText, "OKAY", null);
    }
}
