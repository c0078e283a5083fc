using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;

namespace Brushvale.Platform.Effects;

/// <summary>
/// Reuses object trees made from templates: <see cref="Spawn"/> hands out an inactive copy of the
/// template (or builds one) placed where asked and activates it; <see cref="Despawn"/> deactivates it
/// for the next spawn. Copies destroyed with their scene are forgotten.
/// </summary>
public sealed class ObjectPool
{
    private readonly Engine _engine;
    private readonly Dictionary<Template, Stack<GameObject>> _idle = new();
    // Each spawn gets a new serial, so a late despawn meant for an earlier spawn leaves a reused copy alone.
    private readonly Dictionary<GameObject, Spawned> _spawned = new();
    private int _lastSerial;

    private ObjectPool(Engine engine)
    {
        _engine = engine;
        // A scene load destroys the copies that were not kept across loads.
        engine.SceneManager.SceneLoaded += _ => ForgetDestroyed();
    }

    public static ObjectPool Of(Engine engine) => engine.GetOrCreateSystem(static e => new ObjectPool(e));

    /// <summary>A copy of <paramref name="template"/> at a world position and z rotation (degrees), under <paramref name="parent"/>.</summary>
    public GameObject Spawn(Template template, Vector3 position, float rotationZ = 0f, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        GameObject instance = TakeIdle(template) ?? _engine.SceneManager.Instantiate(template, parent);
        instance.Transform.SetParent(parent, worldPositionStays: false);
        instance.Transform.Position = position;
        instance.Transform.RotationZ = rotationZ;
        _spawned[instance] = new Spawned(template, ++_lastSerial);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Puts a spawned copy back; with a <paramref name="delay"/> (game seconds) later. Objects not from the pool are destroyed.</summary>
    public void Despawn(GameObject instance, float delay = 0f)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!_spawned.TryGetValue(instance, out Spawned spawned))
        {
            Log.Warning($"'{instance.Name}' was not spawned by the pool; it is destroyed instead.");
            _engine.Destroy(instance);
            return;
        }

        if (delay <= 0f)
        {
            PutBack(instance, spawned);
            return;
        }

        int serial = spawned.Serial;
        _engine.Tweens.DelayedCall(delay, () =>
        {
            if (_spawned.TryGetValue(instance, out Spawned now) && now.Serial == serial)
                PutBack(instance, now);
        }, instance);
    }

    /// <summary>Copies of the template waiting for a spawn.</summary>
    public int IdleCount(Template template) => _idle.TryGetValue(template, out var stack) ? stack.Count(o => !o.IsDestroyed) : 0;

    private void ForgetDestroyed()
    {
        foreach (GameObject gone in _spawned.Keys.Where(o => o.IsDestroyed).ToList())
            _spawned.Remove(gone);
        foreach (Stack<GameObject> stack in _idle.Values)
        {
            GameObject[] alive = stack.Where(o => !o.IsDestroyed).Reverse().ToArray();
            stack.Clear();
            foreach (GameObject o in alive)
                stack.Push(o);
        }
    }

    private GameObject? TakeIdle(Template template)
    {
        if (!_idle.TryGetValue(template, out var stack))
            return null;
        while (stack.Count > 0)
        {
            GameObject candidate = stack.Pop();
            if (!candidate.IsDestroyed && !candidate.DestroyRequested)
                return candidate;
        }

        return null;
    }

    private void PutBack(GameObject instance, Spawned spawned)
    {
        _spawned.Remove(instance);
        if (instance.IsDestroyed || instance.DestroyRequested)
            return;
        instance.SetActive(false);
        if (!_idle.TryGetValue(spawned.Template, out var stack))
            _idle[spawned.Template] = stack = new Stack<GameObject>();
        stack.Push(instance);
    }

    private readonly record struct Spawned(Template Template, int Serial);
}
