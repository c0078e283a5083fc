using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// The scenes of one engine: builders registered by name, the current scene's top-level
/// objects, loads (which take effect at the start of the next frame), objects kept across
/// loads, and finding objects by tag.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action<Engine>> _builders = new(StringComparer.Ordinal);
    private readonly List<GameObject> _roots = new();
    private SceneLoadOperation? _pending;

    internal SceneManager(Engine engine) => _engine = engine;

    /// <summary>Raised after a scene has been built and its objects woken, with the scene's name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>The name of the scene last loaded; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The top-level objects of the current scene and of the kept objects, in draw order.</summary>
    public IReadOnlyList<GameObject> RootObjects => _roots;

    public bool HasScene(string name) => _builders.ContainsKey(name);

    /// <summary>Registers (or replaces) the builder that creates a scene's objects.</summary>
    public void Register(string name, Action<Engine> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _builders[name] = build ?? throw new ArgumentNullException(nameof(build));
    }

    /// <summary>Replaces the current scene with <paramref name="name"/> at the start of the next frame.</summary>
    public void LoadScene(string name) => Request(name);

    /// <summary>
    /// Starts an asynchronous load; set <see cref="SceneLoadOperation.AllowSceneActivation"/> to false
    /// at once to hold the switch back.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string name) => Request(name);

    /// <summary>Moves an object (to the top level if it has a parent) and keeps it across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        if (target.Transform.Parent is not null)
            target.Transform.SetParent(null, worldPositionStays: true);
        target.IsKeptAcrossLoads = true;
    }

    /// <summary>Builds a template; with a parent, the copy keeps the template's local position, scale and rotation.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        _engine.Lifecycle.BeginBuild();
        try
        {
            var root = template.Build(_engine);
            if (parent is not null)
                root.Transform.SetParent(parent, worldPositionStays: false);
            return root;
        }
        finally
        {
            _engine.Lifecycle.EndBuild();
        }
    }

    /// <summary>The first active object with the tag, searching depth first in hierarchy order; null when none.</summary>
    public GameObject? FindWithTag(string tag) => FindFirst(obj => obj.Tag == tag);

    /// <summary>The first active object that <paramref name="match"/> accepts, depth first in hierarchy order; null when none.</summary>
    public GameObject? FindFirst(Func<GameObject, bool> match)
    {
        foreach (var root in _roots)
        {
            var found = FindFirst(root, match);
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>Every active object with the tag, in hierarchy order.</summary>
    public GameObject[] FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var root in _roots)
            CollectWithTag(root, tag, found);
        return found.ToArray();
    }

    /// <summary>Step 1 of the frame: carries out a load requested during the last frame.</summary>
    internal void ApplyPendingLoad()
    {
        var load = _pending;
        if (load is null)
            return;
        if (!load.AllowSceneActivation)
        {
            load.Progress = SceneLoadOperation.ReadyProgress;
            return;
        }

        _pending = null;
        Unload();
        ActiveSceneName = load.SceneName;
        _engine.Lifecycle.BeginBuild();
        try
        {
            _builders[load.SceneName](_engine);
        }
        catch (Exception e)
        {
            _engine.ReportFault(e, $"building scene '{load.SceneName}'");
        }
        finally
        {
            _engine.Lifecycle.EndBuild();
        }

        // The old scene is gone and the new one holds what it shows.
        _engine.Resources.UnloadUnusedAssets();
        load.Progress = 1f;
        load.IsDone = true;
        try
        {
            SceneLoaded?.Invoke(load.SceneName);
        }
        catch (Exception e)
        {
            _engine.ReportFault(e, $"scene-loaded handler of '{load.SceneName}'");
        }
    }

    internal void AddRoot(GameObject obj) => _roots.Add(obj);

    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(GameObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(GameObject obj, int index)
    {
        if (!_roots.Remove(obj))
            return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    private SceneLoadOperation Request(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        // The latest request wins; one it replaces never activates.
        _pending = new SceneLoadOperation(name);
        return _pending;
    }

    private void Unload()
    {
        // Requested destroys of the old scene happen first, so their OnDestroy sees a whole scene.
        _engine.Lifecycle.FlushDestroys();
        foreach (var root in _roots.ToArray())
        {
            if (!root.IsKeptAcrossLoads)
                _engine.Lifecycle.DestroyObjectNow(root);
        }

        _engine.Lifecycle.Compact();
        _engine.Audio.StopSceneSounds();
    }

    private static GameObject? FindFirst(GameObject obj, Func<GameObject, bool> match)
    {
        if (!obj.ActiveInHierarchy)
            return null;
        if (match(obj))
            return obj;
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var found = FindFirst(obj.Transform.GetChild(i).GameObject, match);
            if (found is not null)
                return found;
        }

        return null;
    }

    private static void CollectWithTag(GameObject obj, string tag, List<GameObject> into)
    {
        if (!obj.ActiveInHierarchy)
            return;
        if (obj.Tag == tag)
            into.Add(obj);
        for (var i = 0; i < obj.Transform.ChildCount; i++)
            CollectWithTag(obj.Transform.GetChild(i).GameObject, tag, into);
    }
}
