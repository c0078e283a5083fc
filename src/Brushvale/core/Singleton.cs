using Brushvale.Platform.Scenes;

namespace Brushvale.Core;

/// <summary>
/// Base of the long-lived single-instance components, each reached through <see cref="Instance"/>.
/// Registration happens when the component wakes: a non-persistent one always becomes the
/// instance (the latest wins); a persistent one becomes it only when there is none yet, is then
/// kept across scene loads, and a later duplicate destroys its own object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance, or null before its component exists.</summary>
    public static T? Instance { get; private set; }

    /// <summary>The first instance persists across scene loads and wins over later copies.</summary>
    public bool IsPersistence { get; set; }

    protected override void Awake()
    {
        var self = (T)this;
        if (!IsPersistence)
        {
            Instance = self;
            return;
        }
        if (Instance is null || !Instance.IsLiveIn(this))
        {
            Instance = self;
            SceneManager.DontDestroyOnLoad(GameObject);
            return;
        }
        Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    // An instance left behind by an engine that is no longer running does not count.
    private bool IsLiveIn(Component other) =>
        !IsDestroyed && !GameObject.IsDestroyed && ReferenceEquals(Engine, other.Engine);
}
