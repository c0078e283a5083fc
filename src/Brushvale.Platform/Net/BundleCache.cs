using Brushvale.Platform.Storage;

namespace Brushvale.Platform.Net;

/// <summary>
/// Downloaded bundles kept in the data folder, one file per (name, version hash) under
/// bundles/NAME/HASH.bundle; storing a version replaces the name's older ones. A name must be a
/// single plain file name: no separators, no "..", nothing rooted, so outside input can never
/// reach a file outside the cache folder.
/// </summary>
public sealed class BundleCache
{
    public const string FolderName = "bundles";

    private const string Extension = ".bundle";

    public BundleCache(string folder) => Folder = Path.GetFullPath(folder);

    public string Folder { get; }

    /// <summary>The cache folder exists or could be made.</summary>
    public bool IsReady
    {
        get
        {
            try
            {
                Directory.CreateDirectory(Folder);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>A name the cache accepts: one plain file name.</summary>
    public static bool IsValidName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !Path.IsPathRooted(name)
        && !name.Any(char.IsControl);

    public bool IsCached(string name, Hash128 hash) => IsValidName(name) && File.Exists(PathOf(name, hash));

    /// <summary>The cached bytes, or null when that version is not cached.</summary>
    public byte[]? Load(string name, Hash128 hash)
    {
        string path = PathOf(name, hash);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Keeps <paramref name="data"/> as this version of the bundle, dropping its other versions.</summary>
    public void Store(string name, Hash128 hash, ReadOnlySpan<byte> data)
    {
        string path = PathOf(name, hash);
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        AtomicFile.WriteAllBytes(path, data);
        foreach (string other in Directory.EnumerateFiles(folder, "*" + Extension))
        {
            if (!string.Equals(other, path, StringComparison.Ordinal))
                File.Delete(other);
        }
    }

    /// <summary>Forgets one cached version (a damaged file).</summary>
    public void Remove(string name, Hash128 hash)
    {
        string path = PathOf(name, hash);
        if (File.Exists(path))
            File.Delete(path);
    }

    private string PathOf(string name, Hash128 hash)
    {
        if (!IsValidName(name))
            throw new ArgumentException($"'{name}' is not a bundle name the cache accepts.", nameof(name));
        string path = Path.GetFullPath(Path.Combine(Folder, name, hash + Extension));
        // Belt and braces: the checks above already keep the path inside.
        if (!path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' leads outside the bundle cache.", nameof(name));
        return path;
    }
}
