using Brushvale.Platform.Audio;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Input;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Time;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.GameObject"/>. Lifecycle, in order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component is added to an object that is active in the
/// hierarchy, or when its object first becomes active. Inside a scene or template build, after the
/// whole build has finished, so references wired by the builder are already set.</item>
/// <item><see cref="OnEnable"/> right after <see cref="Awake"/>, and each time the component becomes
/// enabled and active again.</item>
/// <item><see cref="Start"/> once, before its first <see cref="FixedUpdate"/> or <see cref="Update"/>.</item>
/// <item>Every frame: <see cref="FixedUpdate"/> zero or more times (50 Hz), <see cref="Update"/>,
/// <see cref="LateUpdate"/>. A component added during a frame is first called in the next one.</item>
/// <item><see cref="OnDisable"/> when it is disabled, its object deactivated, or before it is destroyed.</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which it or its object was destroyed
/// (only if <see cref="Awake"/> ran).</item>
/// </list>
/// Event calls: <see cref="OnTriggerEnter"/> / <see cref="OnTriggerExit"/> during fixed steps;
/// <see cref="OnApplicationPause"/>, <see cref="OnApplicationFocus"/>, <see cref="OnApplicationQuit"/>
/// from the host. Only components that are enabled on an active object receive per-frame and event calls.
/// Tasks started with <see cref="StartTask"/> stop when the object is deactivated or the component
/// destroyed; disabling only the component leaves them running.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("The component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public Engine Engine => GameObject.Engine;

    public GameTime Time => Engine.Time;

    public InputState Input => Engine.Input;

    public SceneManager SceneManager => Engine.SceneManager;

    public ResourceRegistry Resources => Engine.Resources;

    public AudioManager Audio => Engine.Audio;

    public StorageServices Storage => Engine.Storage;

    public string Name => GameObject.Name;

    /// <summary>Enabled components on active objects are updated; setting it calls <see cref="OnEnable"/> / <see cref="OnDisable"/>.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Engine.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy: receiving calls.</summary>
    public bool IsActiveAndEnabled => IsLive;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    internal bool IsLive { get; set; }

    internal bool HasStarted { get; set; }

    internal bool IsRefreshDeferred { get; set; }

    internal bool HasGameObject => _gameObject is not null;

    internal TaskList? Tasks { get; set; }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>
    /// Runs <paramref name="routine"/> up to its first wait now, then once a frame as its waits allow.
    /// On an inactive object nothing starts and a warning is logged.
    /// </summary>
    public TaskHandle StartTask(IEnumerator<Wait> routine) => Engine.Tasks.Start(this, routine);

    public void StopTask(TaskHandle? handle)
    {
        if (handle is not null && ReferenceEquals(handle.Owner, this))
            handle.Stop();
    }

    public void StopAllTasks() => Tasks?.StopAll();

    /// <summary>Builds a copy of a template, under <paramref name="parent"/> with the template's local layout.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null) => SceneManager.Instantiate(template, parent);

    /// <summary>Destroys an object at the end of this frame.</summary>
    public void Destroy(GameObject target) => Engine.Destroy(target);

    /// <summary>Removes a component at the end of this frame.</summary>
    public void Destroy(Component target) => Engine.Destroy(target);

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider2D other) { }

    protected internal virtual void OnTriggerExit(Collider2D other) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;
}
