using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Resources;

/// <summary>
/// The game's resources by path ("Pattern/3", "Prefabs/Fx/Fx Scene Switch"): forward slashes,
/// case-sensitive. Each is registered with a factory and created on its first load, then cached.
/// A missing resource loads as null and logs one warning naming the path. Large pictures are
/// released by <see cref="UnloadUnusedAssets"/> once no scene holds them.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    internal ResourceRegistry(Engine engine) => _engine = engine;

    /// <summary>Registers (or replaces) the resource at <paramref name="path"/>.</summary>
    public void Register<T>(string path, Func<T> create) where T : class
    {
        ArgumentNullException.ThrowIfNull(create);
        _entries[CheckPath(path)] = new Entry(typeof(T), create);
    }

    /// <summary>Registers an object template: a builder that makes a fresh object tree on each instantiation.</summary>
    public void RegisterTemplate(string path, Func<Engine, GameObject> build)
    {
        var template = new Template(CheckPath(path), build);
        Register(path, () => template);
    }

    public bool Contains(string path) => _entries.ContainsKey(path);

    /// <summary>Every registered path, in no particular order.</summary>
    public IEnumerable<string> Paths => _entries.Keys;

    /// <summary>The resource at <paramref name="path"/>, or null (with a warning) when none of type T is there.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_entries.TryGetValue(path, out var entry) && typeof(T).IsAssignableFrom(entry.Type))
            return (T?)Resolve(path, entry);
        Log.Warning(entry is null
            ? $"Resource not found: '{path}'."
            : $"Resource '{path}' is a {entry.Type.Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>
    /// Every resource of type T under <paramref name="folder"/> (and its subfolders), ordered by path
    /// with runs of digits compared as numbers: "Pattern/2" comes before "Pattern/10".
    /// </summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var paths = _entries
            .Where(e => e.Key.StartsWith(prefix, StringComparison.Ordinal) && typeof(T).IsAssignableFrom(e.Value.Type))
            .Select(e => e.Key)
            .ToList();
        paths.Sort(NaturalPathComparer.Instance);
        var results = new List<T>(paths.Count);
        foreach (var path in paths)
        {
            if (Resolve(path, _entries[path]) is T value)
                results.Add(value);
        }

        return results.ToArray();
    }

    /// <summary>Textures (and sprites over them) of at least this many pixels are let go by <see cref="UnloadUnusedAssets"/>.</summary>
    public const int ReleasablePixels = 512 * 512;

    /// <summary>
    /// Lets go of the large pictures: the registry stops holding them, so each goes as soon as no
    /// scene object or record does. Loading one again gives the same object while something still
    /// holds it, and a fresh one from its factory after it went; then starts a background
    /// collection. The scene manager calls this after every scene switch.
    /// </summary>
    public void UnloadUnusedAssets()
    {
        foreach (var entry in _entries.Values)
        {
            var texture = entry.Value switch
            {
                Texture2D t => t,
                Sprite sprite => sprite.Texture,
                _ => null,
            };
            if (texture is null || (long)texture.Width * texture.Height < ReleasablePixels)
                continue;
            entry.Released = new WeakReference<object>(entry.Value!);
            entry.Value = null;
            entry.Created = false;
        }

        // A scene's pictures and buffers are megabytes each; left to itself the collector lets
        // several scenes' worth pile up. A background collection frees them without a pause.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Shortcut for loading a template and building it under a parent.</summary>
    public GameObject? Instantiate(string templatePath, Transform? parent = null)
    {
        var template = Load<Template>(templatePath);
        return template is null ? null : _engine.SceneManager.Instantiate(template, parent);
    }

    private object? Resolve(string path, Entry entry)
    {
        if (entry.Created)
            return entry.Value;
        if (entry.Released is not null && entry.Released.TryGetTarget(out var stillHeld))
        {
            entry.Released = null;
            entry.Value = stillHeld;
            entry.Created = true;
            return stillHeld;
        }

        entry.Released = null;
        try
        {
            entry.Value = entry.Create();
        }
        catch (Exception e)
        {
            Log.Error($"Resource '{path}' could not be created: {e}");
            entry.Value = null;
        }

        // A failed factory is not retried every frame; it stays missing.
        entry.Created = true;
        if (entry.Value is null)
            Log.Warning($"Resource '{path}' was registered but produced nothing.");
        return entry.Value;
    }

    private static string CheckPath(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (path.Contains('\\'))
            throw new ArgumentException($"Resource paths use forward slashes: '{path}'.", nameof(path));
        return path;
    }

    private sealed class Entry(Type type, Func<object?> create)
    {
        public Type Type { get; } = type;

        public Func<object?> Create { get; } = create;

        public bool Created { get; set; }

        public object? Value { get; set; }

        /// <summary>A large picture let go by <see cref="UnloadUnusedAssets"/>, until it is loaded again.</summary>
        public WeakReference<object>? Released { get; set; }
    }
}
