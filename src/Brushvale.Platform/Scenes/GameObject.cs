using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// A scene object: a name, a tag, an active flag, a <see cref="Scenes.Transform"/> that places it
/// in the hierarchy, and its components. It belongs to one <see cref="Hosting.Engine"/> and, unless
/// kept across loads, to the scene that was current when it was created.
/// </summary>
public sealed class GameObject
{
    /// <summary>The tag of objects nobody tagged.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates a top-level object in the current scene.</summary>
    public GameObject(Engine engine, string name = "GameObject")
    {
        Engine = engine ?? throw new ArgumentNullException(nameof(engine));
        Name = name;
        Transform = new Transform(this);
        engine.SceneManager.AddRoot(this);
    }

    /// <summary>Creates an object as a child of <paramref name="parent"/>, at its origin.</summary>
    public GameObject(string name, Transform parent)
        : this(parent.GameObject.Engine, name)
    {
        Transform.SetParent(parent, worldPositionStays: false);
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and all its parents are active, and not destroyed.</summary>
    public bool ActiveInHierarchy =>
        _activeSelf && !IsDestroyed && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    /// <summary>Destroyed; an object marked with Destroy stays alive until the end of that frame.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool DestroyRequested { get; set; }

    /// <summary>Survives scene loads (see <see cref="SceneManager.DontDestroyOnLoad"/>).</summary>
    public bool IsKeptAcrossLoads { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (wasActive != ActiveInHierarchy)
            OnHierarchyActiveChanged();
    }

    /// <summary>Adds a component; it wakes at once when the object is active (or when its build finishes).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Name}' is destroyed.");
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        Engine.Lifecycle.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results.ToArray();
    }

    /// <summary>The first component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }

        return null;
    }

    public override string ToString() => Name;

    internal void RemoveDestroyedComponent(Component component) => _components.Remove(component);

    internal void OnHierarchyActiveChanged()
    {
        // Index loops: a call below may add components or children, which refresh themselves.
        for (var i = 0; i < _components.Count; i++)
            Engine.Lifecycle.Refresh(_components[i]);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child._activeSelf)
                child.OnHierarchyActiveChanged();
        }
    }

    internal void SendTriggerEnter(Collider2D other)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsLive)
                Engine.Lifecycle.Invoke(_components[i], static (c, o) => c.OnTriggerEnter(o), other);
        }
    }

    internal void SendTriggerExit(Collider2D other)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsLive)
                Engine.Lifecycle.Invoke(_components[i], static (c, o) => c.OnTriggerExit(o), other);
        }
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.CollectInChildren(results, includeInactive);
    }
}
