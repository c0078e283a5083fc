using System.Buffers;
using Brushvale.Paint.Recording;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// The child's coloring of a picture: "Raw/" + category + "/" + name + ".png" in the persistent
/// data folder, a PNG of the canvas at canvas size. Always the base name, never the "_Ipad" one.
/// Writes run in the background and in order; a read waits for the writes of its file.
/// </summary>
public static class PictureFile
{
    public const string FolderName = "Raw";

    /// <summary>The folder, relative to the data folder, that holds the category's colorings.</summary>
    public static string Directory(int category) => $"{FolderName}/{category}";

    /// <summary>The coloring's path under <paramref name="dataFolder"/>.</summary>
    public static string PathOf(string dataFolder, int category, string name) =>
        Path.Combine(dataFolder, FolderName, category.ToString(), name + ".png");

    /// <summary>
    /// The earlier coloring, or null when there is none. A file that is no whole picture is moved
    /// aside (to "name.png.damaged") before anything can be written over it, and the picture opens
    /// white; a file that cannot be read at all logs why and counts as none.
    /// </summary>
    public static Texture2D? Read(string dataFolder, int category, string name)
    {
        var path = PathOf(dataFolder, category, name);
        BackgroundWrites.WaitFor(path);
        if (!File.Exists(path))
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{category}/{name}.png could not be read: {e.Message}");
            return null;
        }
        var texture = PngFile.IsWhole(bytes) ? Png.Decode(bytes) : null;
        if (texture is null)
            KeepDamaged(path, $"{category}/{name}");
        else
            texture.Name = name;
        return texture;
    }

    /// <summary>
    /// Starts writing <paramref name="texture"/> to <paramref name="path"/> as PNG: the pixels are
    /// copied at once, so the canvas may go on changing, and encoded and written on a worker
    /// through a temporary file. With a <paramref name="recorder"/> the picture's history is written
    /// beside it in the same work, just before the picture, and names the picture it ends at; a
    /// recorder that holds no history removes the one beside the picture, which no longer fits it.
    /// The task faults with the reason when a file cannot be written.
    /// </summary>
    public static Task StartWrite(string path, Texture2D texture, PaintRecorder? recorder = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        int width = texture.Width, height = texture.Height, bytesPerPixel = texture.BytesPerPixel;
        int length = width * height * bytesPerPixel;
        byte[] copy = ArrayPool<byte>.Shared.Rent(length);
        texture.GetRawTextureData().AsSpan(0, length).CopyTo(copy);
        var history = recorder?.Snapshot();
        bool keepsHistory = recorder is not null;
        return BackgroundWrites.Start(path, () =>
        {
            byte[] picture;
            try
            {
                using var encoded = new MemoryStream();
                PngFile.Write(encoded, copy.AsSpan(0, length), width, height, bytesPerPixel);
                picture = encoded.ToArray();
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(copy);
            }

            if (keepsHistory)
                WriteHistory(PictureHistory.PathBeside(path), history, picture);
            AtomicFile.WriteAllBytes(path, picture);
        });
    }

    // The picture matters more than its time-lapse: a history that cannot be written is logged and the picture still goes.
    private static void WriteHistory(string historyPath, PaintHistory? history, byte[] picture)
    {
        try
        {
            if (history is null)
                File.Delete(historyPath);
            else
                AtomicFile.WriteAllBytes(historyPath, PaintHistoryFile.Encode(history, PaintHistoryFile.PictureHash(picture)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The time-lapse {Path.GetFileName(historyPath)} could not be written, so it is not offered: {e.Message}");
        }
    }

    private static void KeepDamaged(string path, string picture)
    {
        var kept = DamagedFile.MoveAside(path, out var failure);
        if (kept is not null)
            Log.Error($"The coloring of picture {picture} is damaged and cannot be shown, so the picture starts white. "
                      + $"The damaged file was kept as '{kept}'; an image viewer may still open part of it, otherwise it can be deleted.");
        else
            Log.Error($"The coloring of picture {picture} is damaged and cannot be shown, so the picture starts white. "
                      + $"It could not be kept aside ({failure}) and is replaced when the picture is left; copy '{path}' elsewhere now to keep it.");
    }
}
