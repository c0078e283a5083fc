using Brushvale.Paint.Recording;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Storage;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// The history of a coloring, kept beside its picture file as "name.steps": what the time-lapse
/// replays. It is written with the picture (<see cref="PictureFile.StartWrite"/>) and names the
/// picture file it ends at, so a history that no longer ends at the picture — a missing, damaged,
/// foreign or newer file, or one left behind by a picture written without it — is never offered.
/// </summary>
public static class PictureHistory
{
    public const string Extension = ".steps";

    // Each unusable file is reported once a run, however often a picker page shows it.
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static readonly Lock ReportedGate = new();

    /// <summary>The history's path beside the picture file at <paramref name="picturePath"/>.</summary>
    public static string PathBeside(string picturePath) => Path.ChangeExtension(picturePath, Extension);

    /// <summary>The history of picture <paramref name="name"/>, or null when it has none that ends at its picture file.</summary>
    public static PaintHistory? Read(string dataFolder, int category, string name)
    {
        if (ReadFiles(dataFolder, category, name) is not var (steps, picture, path))
            return null;
        if (!PaintHistoryFile.TryDecode(steps, out var history, out ulong pictureHash, out var reason))
        {
            WarnOnce(path, $"The time-lapse of {category}/{name} is not shown: {reason}.");
            return null;
        }
        return EndsAt(pictureHash, picture, path, category, name) ? history : null;
    }

    /// <summary>
    /// Whether picture <paramref name="name"/> has a whole history that ends at its picture file,
    /// checked without reading the steps: cheap enough for every tile of a page.
    /// </summary>
    public static bool IsOffered(string dataFolder, int category, string name)
    {
        if (ReadFiles(dataFolder, category, name) is not var (steps, picture, path))
            return false;
        if (!PaintHistoryFile.TryReadHeader(steps, out ulong pictureHash, out var reason))
        {
            WarnOnce(path, $"The time-lapse of {category}/{name} is not shown: {reason}.");
            return false;
        }
        return EndsAt(pictureHash, picture, path, category, name);
    }

    private static (byte[] Steps, byte[] Picture, string Path)? ReadFiles(string dataFolder, int category, string name)
    {
        var picturePath = PictureFile.PathOf(dataFolder, category, name);
        BackgroundWrites.WaitFor(picturePath);
        var path = PathBeside(picturePath);
        if (!File.Exists(path))
            return null;
        try
        {
            return (File.ReadAllBytes(path), File.Exists(picturePath) ? File.ReadAllBytes(picturePath) : [], path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce(path, $"The time-lapse of {category}/{name} cannot be read: {e.Message}");
            return null;
        }
    }

    private static bool EndsAt(ulong pictureHash, byte[] picture, string path, int category, string name)
    {
        if (picture.Length > 0 && PaintHistoryFile.PictureHash(picture) == pictureHash)
            return true;
        WarnOnce(path, $"The time-lapse of {category}/{name} is not shown: it does not end at the picture as kept.");
        return false;
    }

    /// <summary>
    /// Starts recording a visit to picture <paramref name="name"/>: afresh when the picture has no
    /// file yet (it opens white), on from its history when that ends at the picture file the visit
    /// opens, and not at all otherwise, until clear-all whitens the picture.
    /// </summary>
    public static PaintRecorder StartRecording(string dataFolder, int category, string name, int width, int height, int outlineOffsetX)
    {
        var picturePath = PictureFile.PathOf(dataFolder, category, name);
        BackgroundWrites.WaitFor(picturePath);
        bool startsWhite = !File.Exists(picturePath);
        var earlier = startsWhite ? null : Read(dataFolder, category, name);
        return new PaintRecorder(width, height, outlineOffsetX, earlier, startsWhite);
    }

    private static void WarnOnce(string path, string message)
    {
        lock (ReportedGate)
        {
            if (!Reported.Add(path))
                return;
        }
        Log.Warning(message);
    }
}
