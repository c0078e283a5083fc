using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Coloring.Finishing;

/// <summary>
/// Keeps a photo of the picture twice: in the data folder's photo folder and in the photo album
/// (the user's Pictures folder + "BrushvaleCaptures"). Both are written through a temporary file.
/// </summary>
public sealed class PhotoSaver
{
    public const string ProductName = DataPaths.AppFolderName;
    public const string AlbumName = ProductName + "Captures";
    public const string LocalFolder = "Dovuzov_Images";
    public const string FilePrefix = "Dovuzov_";

    private readonly string _dataFolder;
    private readonly Func<byte[], string, string, string> _saveToAlbum;

    /// <param name="saveToAlbum">Saves (bytes, album, file name) and returns the saved path; throws on failure.</param>
    public PhotoSaver(string dataFolder, Func<byte[], string, string, string> saveToAlbum)
    {
        _dataFolder = dataFolder;
        _saveToAlbum = saveToAlbum;
    }

    public PhotoSaver(StorageServices storage)
        : this(storage.PersistentDataPath, (bytes, album, name) => storage.PhotoGallery.Save(bytes, album, name))
    {
    }

    /// <summary>
    /// Writes <paramref name="texture"/> as PNG to <paramref name="directoryName"/>/<paramref name="pictureName"/>.png
    /// in the data folder (an earlier photo of that name is replaced), then into the album.
    /// </summary>
    public PhotoSaveResult Save(Texture2D texture, string directoryName, string pictureName)
    {
        var bytes = Png.Encode(texture);
        var fileName = pictureName + ".png";
        try
        {
            AtomicFile.WriteAllBytes(Path.Combine(_dataFolder, directoryName, fileName), bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The album copy is the one the family sees; it is still tried.
            Log.Error($"The photo {fileName} could not be kept in the data folder: {e.Message}");
        }

        return SaveToAlbum(bytes, fileName);
    }

    /// <summary>Writes <paramref name="encodedImage"/> into the album as <paramref name="fileName"/> (a free name when it is taken).</summary>
    public PhotoSaveResult SaveToAlbum(byte[] encodedImage, string fileName)
    {
        try
        {
            var saved = _saveToAlbum(encodedImage, AlbumName, fileName);
            Log.Info($"Photo saved to {saved}");
            return PhotoSaveResult.Saved(saved);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"The album may not be written: {e.Message}");
            return PhotoSaveResult.NoPermission;
        }
        catch (IOException e)
        {
            Log.Error($"The album could not take the photo: {e.Message}");
            return PhotoSaveResult.Failed;
        }
    }
}
