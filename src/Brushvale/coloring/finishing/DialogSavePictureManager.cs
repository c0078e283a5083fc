using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Storage;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;

namespace Brushvale.Coloring.Finishing;

/// <summary>
/// Writes the painted canvas to the picture's file when the child leaves the coloring screen; the
/// map shows that file and the next visit starts from it.
/// </summary>
public sealed class DialogSavePictureManager : Component
{
    /// <summary>The coloring screen's paint canvas; set with the screen.</summary>
    public Tintwork? PaintEngine;

    /// <summary>The texture taken for the file being written.</summary>
    public Texture2D? textureToSave;

    /// <summary>
    /// Across the next two frame ends takes the canvas's colour layer and writes it to
    /// "Raw/" + category + "/" + picture name + ".png", then calls <paramref name="callback"/>.
    /// A capture already running goes on alongside.
    /// </summary>
    public TaskHandle TakeScreenShot(Action? callback) => StartTask(IETakeScreenShot(callback));

    private IEnumerator<Wait> IETakeScreenShot(Action? callback)
    {
        yield return Wait.EndOfFrame;
        textureToSave = PaintEngine?.GetComponent<RawImage>()?.Texture;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (textureToSave is null)
        {
            Log.Error("The canvas shows no picture; nothing to save");
            callback?.Invoke();
            yield break;
        }
        SavePicture(textureToSave, PictureFile.Directory(GlobalVariables.gameCategory), GlobalVariables.selectedTextureName ?? "", callback);
    }

    /// <summary>
    /// Writes <paramref name="texture"/> as PNG to the data folder's
    /// <paramref name="directoryName"/>/<paramref name="pictureName"/>.png through a temporary file,
    /// so leaving never leaves half a picture; then calls <paramref name="callback"/>. A failed
    /// write is logged and the earlier file stays; the callback still runs so the child can leave.
    /// </summary>
    public void SavePicture(Texture2D texture, string directoryName, string pictureName, Action? callback)
    {
        var path = Path.Combine(Storage.PersistentDataPath, directoryName, pictureName + ".png");
        try
        {
            AtomicFile.WriteAllBytes(path, Png.Encode(texture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {directoryName}/{pictureName}.png could not be written: {e.Message}");
        }
        callback?.Invoke();
    }
}
