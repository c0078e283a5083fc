namespace Brushvale.Platform.Storage;

/// <summary>Where one engine keeps its files: the persistent data folder, preferences, the content cache and the photo gallery.</summary>
public sealed class StorageServices
{
    private Preferences? _preferences;
    private ContentCache? _cache;

    public StorageServices(string persistentDataPath, string picturesFolder)
    {
        PersistentDataPath = Path.GetFullPath(persistentDataPath);
        PhotoGallery = new PhotoGallery(picturesFolder);
    }

    /// <summary>The game's data folder (<c>--data-dir</c>, else the per-user default).</summary>
    public string PersistentDataPath { get; }

    /// <summary>Loaded from the data folder on first use.</summary>
    public Preferences Preferences => _preferences ??= new Preferences(Path.Combine(EnsureDataFolder(), Preferences.FileName));

    public ContentCache ContentCache => _cache ??= new ContentCache(Path.Combine(PersistentDataPath, ContentCache.FolderName));

    public PhotoGallery PhotoGallery { get; }

    /// <summary>Writes preferences that changed since they were last saved.</summary>
    internal void SaveUnsavedPreferences()
    {
        if (_preferences is { HasUnsavedChanges: true })
            _preferences.Save();
    }

    private string EnsureDataFolder()
    {
        Directory.CreateDirectory(PersistentDataPath);
        return PersistentDataPath;
    }
}
