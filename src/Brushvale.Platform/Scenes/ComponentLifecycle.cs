/*
 * Compares what each component should be with the flags it carries and sends the calls that close
 * the gap. Registering a component or changing its object's activity leads through Refresh to
 * Sync, which sends Awake, OnEnable or OnDisable and queues a first Start. RunStarts empties that
 * queue, while the other Run methods walk the committed components and skip those not live.
 * Destroy requests wait in two queues until FlushDestroys; DestroyObjectNow skips the queue, and
 * its caller must run Compact afterwards to drop the dead entries. Component calls go through
 * Invoke, which hands an exception to the fault callback and carries on.
 */
using Brushvale.Platform.Tasks;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// Delivers the lifecycle calls of one engine's components and keeps the list the frame walks.
/// Components join that list only at commit points and leave it only after the end-of-frame
/// destroys, so no call ever changes a list while it is being walked.
/// </summary>
internal sealed class ComponentLifecycle
{
    private readonly Action<Exception, string> _onFault;
    private readonly List<Component> _walked = new();
    /// <summary>
    /// Registered but not yet committed; these may already have had Awake, OnEnable and even Start.
    /// </summary>
    private readonly List<Component> _added = new();
    private readonly List<Component> _deferred = new();
    private readonly Queue<GameObject> _objectsToDestroy = new();
    private readonly Queue<Component> _componentsToDestroy = new();
    /// <summary>
    /// May hold a component twice, when it is enabled, disabled and enabled again before its Start;
    /// HasStarted keeps the call single.
    /// </summary>
    private List<Component> _startQueue = new();
    private List<Component> _startBatch = new();
    /// <summary>
    /// Builds nest: an Instantiate inside a scene builder raises this to 2, and only the EndBuild
    /// that brings it back to 0 delivers.
    /// </summary>
    private int _buildDepth;
    private bool _anyDestroyed;

    public ComponentLifecycle(Action<Exception, string> onFault) => _onFault = onFault;

    /// <summary>
    /// Holds back awake and enable calls until the outermost build ends, as if the built objects
    /// were loaded whole; then delivers them in creation order.
    /// </summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0 || _deferred.Count == 0)
            return;
        // Works on a copy because an Awake or OnEnable below may run a build of its own, which
        // fills and empties _deferred during this loop. Such an inner build delivers its
        // components before the rest of this batch.
        var batch = _deferred.ToArray();
        _deferred.Clear();
        foreach (var component in batch)
        {
            // Cleared before Sync, so a build started by the calls below can defer this component
            // again.
            component.IsRefreshDeferred = false;
            Sync(component);
        }
    }

    public void Register(Component component)
    {
        _added.Add(component);
        Refresh(component);
    }

    /// <summary>Brings a component's calls in line with its enabled flag and its object's state.</summary>
    public void Refresh(Component component)
    {
        if (_buildDepth > 0)
        {
            if (!component.IsRefreshDeferred)
            {
                component.IsRefreshDeferred = true;
                _deferred.Add(component);
            }

            return;
        }

        Sync(component);
    }

    /// <summary>Components added since the last commit start receiving per-frame calls.</summary>
    public void Commit()
    {
        if (_added.Count == 0)
            return;
        _walked.AddRange(_added);
        _added.Clear();
    }

    public void RunStarts()
    {
        if (_startQueue.Count == 0)
            return;
        (_startBatch, _startQueue) = (_startQueue, _startBatch);
        // After the swap new entries go to the other, empty list, so a component enabled by a
        // Start below waits for the next RunStarts.
        foreach (var component in _startBatch)
        {
            // One disabled since it was queued is dropped here; HasStarted stays false, so Sync
            // queues it again when it is next enabled.
            if (component.IsLive && !component.HasStarted)
            {
                component.HasStarted = true;
                Invoke(component, static c => c.Start());
            }
        }

        _startBatch.Clear();
    }

    public void RunFixedUpdate() => RunEach(static c => c.FixedUpdate());

    public void RunUpdate() => RunEach(static c => c.Update());

    public void RunLateUpdate() => RunEach(static c => c.LateUpdate());

    public void RunApplicationPause(bool paused) => RunEach(static (c, p) => c.OnApplicationPause(p), paused);

    public void RunApplicationFocus(bool focused) => RunEach(static (c, f) => c.OnApplicationFocus(f), focused);

    public void RunApplicationQuit() => RunEach(static c => c.OnApplicationQuit());

    public void RequestDestroy(GameObject target)
    {
        if (target.DestroyRequested || target.IsDestroyed)
            return;
        target.DestroyRequested = true;
        _objectsToDestroy.Enqueue(target);
    }

    public void RequestDestroy(Component target)
    {
        if (target.IsDestroyed)
            return;
        // The same component can be queued twice; DestroyComponentNow ignores the second entry.
        _componentsToDestroy.Enqueue(target);
    }

    /// <summary>Carries out the destroys requested during the frame (including ones requested by OnDestroy).</summary>
    public void FlushDestroys()
    {
        // The outer loop is needed because an OnDestroy run for an object may queue a component
        // after the first inner loop has finished.
        while (_objectsToDestroy.Count > 0 || _componentsToDestroy.Count > 0)
        {
            while (_componentsToDestroy.Count > 0)
                DestroyComponentNow(_componentsToDestroy.Dequeue());
            while (_objectsToDestroy.Count > 0)
                DestroyObjectNow(_objectsToDestroy.Dequeue());
        }

        Compact();
    }

    /// <summary>Destroys an object and its descendants at once (scene unloads, frame boundaries only).</summary>
    public void DestroyObjectNow(GameObject target)
    {
        if (target.IsDestroyed)
            return;
        var subtree = new List<GameObject>();
        Collect(target, subtree);

        // Marking the whole subtree first makes ActiveInHierarchy false throughout, which is what
        // makes Sync below send OnDisable to live components and wake none.
        target.IsDestroyed = true;
        foreach (var obj in subtree)
            obj.IsDestroyed = true;
        // Index loops: OnDisable and OnDestroy may still add components.
        foreach (var obj in subtree)
        {
            for (var i = 0; i < obj.Components.Count; i++)
                Sync(obj.Components[i]);
        }

        // A second pass, so OnDisable has reached the whole subtree before the first OnDestroy
        // runs.
        foreach (var obj in subtree)
        {
            for (var i = 0; i < obj.Components.Count; i++)
                EndComponent(obj.Components[i]);
        }

        // Detached last, so the handlers above still see the parent. Only the top link is cut;
        // descendants stay linked to the target.
        target.Transform.DetachForDestroy();
        _anyDestroyed = true;
    }

    /// <summary>
    /// Must not run inside a RunEach pass: removing entries shifts the indexes, and components
    /// would be skipped.
    /// </summary>
    public void Compact()
    {
        if (!_anyDestroyed)
            return;
        _anyDestroyed = false;
        _walked.RemoveAll(static c => c.IsDestroyed);
        _added.RemoveAll(static c => c.IsDestroyed);
    }

    public void Invoke(Component component, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            _onFault(e, Describe(component));
        }
    }

    public void Invoke<TArg>(Component component, Action<Component, TArg> call, TArg argument)
    {
        try
        {
            call(component, argument);
        }
        catch (Exception e)
        {
            _onFault(e, Describe(component));
        }
    }

    /// <summary>
    /// IsLive is read just before each call, so a component disabled by an earlier one in the same
    /// pass is left out.
    /// </summary>
    private void RunEach(Action<Component> call)
    {
        for (var i = 0; i < _walked.Count; i++)
        {
            var component = _walked[i];
            if (component.IsLive)
                Invoke(component, call);
        }
    }

    private void RunEach<TArg>(Action<Component, TArg> call, TArg argument)
    {
        for (var i = 0; i < _walked.Count; i++)
        {
            var component = _walked[i];
            if (component.IsLive)
                Invoke(component, call, argument);
        }
    }

    /// <summary>
    /// Flags are set before the call they stand for, so a nested Sync from inside that call sees
    /// the new state, and a call that throws is not repeated.
    /// </summary>
    private void Sync(Component component)
    {
        if (component.IsDestroyed)
            return;
        var objectActive = component.GameObject.ActiveInHierarchy;
        if (objectActive && !component.IsAwake)
        {
            component.IsAwake = true;
            Invoke(component, static c => c.Awake());
            // Read again because Awake may have deactivated the object; without this, OnEnable
            // would follow on an inactive object.
            objectActive = component.GameObject.ActiveInHierarchy;
        }

        var shouldBeLive = objectActive && component.Enabled && component.IsAwake && !component.IsDestroyed;
        if (shouldBeLive && !component.IsLive)
        {
            component.IsLive = true;
            if (!component.HasStarted)
                _startQueue.Add(component);
            Invoke(component, static c => c.OnEnable());
        }
        else if (!shouldBeLive && component.IsLive)
        {
            component.IsLive = false;
            Invoke(component, static c => c.OnDisable());
        }

        // Tasks end with their object's activity, whether or not the component itself was enabled.
        if (!objectActive)
            component.Tasks?.StopAll();
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
            return;
        // Sends OnDisable directly rather than through Sync, which would leave the component live
        // while its object is active and it is enabled.
        if (component.IsLive)
        {
            component.IsLive = false;
            Invoke(component, static c => c.OnDisable());
        }

        EndComponent(component);
        component.GameObject.RemoveDestroyedComponent(component);
        _anyDestroyed = true;
    }

    private void EndComponent(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.Tasks?.StopAll();
        // Set before OnDestroy, so GetComponent no longer finds the component during that call and
        // a repeated destroy stops at the guard.
        component.IsDestroyed = true;
        // A component that never woke, such as one on an object that was never active, gets no
        // OnDestroy either.
        if (component.IsAwake)
            Invoke(component, static c => c.OnDestroy());
    }

    /// <summary>
    /// Lists each parent before its children, which fixes the order of the OnDisable and OnDestroy
    /// calls.
    /// </summary>
    private static void Collect(GameObject root, List<GameObject> into)
    {
        into.Add(root);
        for (var i = 0; i < root.Transform.ChildCount; i++)
            Collect(root.Transform.GetChild(i).GameObject, into);
    }

    private static string Describe(Component component) =>
        $"{component.GetType().Name} on '{(component.HasGameObject ? component.GameObject.Name : "?")}'";
}
