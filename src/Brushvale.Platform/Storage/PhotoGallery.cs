namespace Brushvale.Platform.Storage;

/// <summary>Saves encoded pictures into an album folder under the user's Pictures folder.</summary>
public sealed class PhotoGallery
{
    public PhotoGallery(string picturesFolder) => PicturesFolder = picturesFolder;

    public string PicturesFolder { get; }

    /// <summary>
    /// Writes <paramref name="encodedImage"/> as <paramref name="fileName"/> in the album folder and
    /// returns the saved path. An existing photo of that name is kept: the new one gets " (2)", " (3)"…
    /// </summary>
    /// <exception cref="ArgumentException">A name is empty or not a plain file name.</exception>
    /// <exception cref="IOException">The picture could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public string Save(ReadOnlySpan<byte> encodedImage, string albumName, string fileName)
    {
        var album = Path.Combine(PicturesFolder, PlainName(albumName, nameof(albumName)));
        Directory.CreateDirectory(album);
        var target = FreePath(album, PlainName(fileName, nameof(fileName)));
        AtomicFile.WriteAllBytes(target, encodedImage);
        return target;
    }

    private static string FreePath(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        var stem = Path.GetFileNameWithoutExtension(fileName);
        var extension = Path.GetExtension(fileName);
        for (var n = 2; File.Exists(path); n++)
            path = Path.Combine(folder, $"{stem} ({n}){extension}");
        return path;
    }

    // Album and file names come from the game, but a name must never reach outside the album.
    private static string PlainName(string name, string parameter)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(['/', '\\', '\0']) >= 0
            || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            throw new ArgumentException($"'{name}' is not a plain file or folder name.", parameter);
        return name;
    }
}
