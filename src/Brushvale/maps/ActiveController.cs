using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>A stretch of the world (a ground tile and what stands on it) drawn only while something overlaps its trigger: the camera's view.</summary>
public sealed class ActiveController : Component
{
    public readonly List<GameObject> _gameObjects = new();

    private readonly List<Action<bool>> _subscribed = new();

    public event Action<bool>? OnActive;

    protected override void Awake()
    {
        foreach (GameObject shown in _gameObjects)
        {
            Action<bool> setActive = shown.SetActive;
            _subscribed.Add(setActive);
            OnActive += setActive;
        }
    }

    protected override void Start() => OnActive?.Invoke(false);

    protected override void OnTriggerEnter(Collider2D other) => OnActive?.Invoke(true);

    protected override void OnTriggerExit(Collider2D other) => OnActive?.Invoke(false);

    protected override void OnDestroy()
    {
        foreach (Action<bool> setActive in _subscribed)
            OnActive -= setActive;
        _subscribed.Clear();
    }
}
