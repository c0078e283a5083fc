/*
 * Pins down when component callbacks run and in which order. Probe components write one labelled
 * line per callback into a journal, the host is stepped frame by frame, and the lines are compared
 * with the expected sequence. Most tests share one journal across several objects, which makes the
 * order between objects visible, and clear it after setup so that only the step under test
 * remains. The small nested components act from inside Update, where adding, destroying or
 * throwing is most delicate. The last test covers component and path lookups in the hierarchy
 * instead.
 */
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// On an active object, Awake and OnEnable run inside AddComponent, before the shared journal
    /// and label are set, so those two lines land in the probe's own list. On an inactive object
    /// they come later and do reach the shared journal under the given label.
    /// </summary>
    private Probe AddProbe(GameObject obj, string label)
    {
        var probe = obj.AddComponent<Probe>();
        probe.Journal = _journal;
        probe.Label = label;
        return probe;
    }

    [Fact]
    public void Component_AddedToActiveObject_WakesAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var obj = new GameObject(_test.Host.Engine, "a");
        var probe = obj.AddComponent<Probe>();
        Assert.Equal(["probe.Awake", "probe.OnEnable"], probe.Journal);

        // With frames of 0.02 seconds, each of the two frames below is expected to contain exactly
        // one FixedUpdate.
        _test.Host.FrameSeconds = 0.02;
        _test.Host.Step(2);
        // Start appears once, in the first frame and ahead of even FixedUpdate. The second frame
        // repeats only the three update calls.
        Assert.Equal(
            ["probe.Awake", "probe.OnEnable", "probe.Start", "probe.FixedUpdate", "probe.Update", "probe.LateUpdate",
             "probe.FixedUpdate", "probe.Update", "probe.LateUpdate"],
            probe.Journal);
    }

    [Fact]
    public void InactiveObject_DefersAwakeUntilFirstActivation()
    {
        var obj = new GameObject(_test.Host.Engine, "hidden");
        obj.SetActive(false);
        var probe = AddProbe(obj, "p");
        // A whole frame passes while the object is inactive, and not even Awake may run.
        _test.Host.Step();
        Assert.Empty(_journal);

        obj.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable"], _journal);
        obj.SetActive(false);
        obj.SetActive(true);
        // Awake is not repeated by the second activation. Start is missing because no frame has
        // run since the object became active.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable"], _journal);
        Assert.True(probe.IsActiveAndEnabled);
    }

    [Fact]
    public void ParentDeactivation_DisablesTheWholeSubtree()
    {
        var parent = new GameObject(_test.Host.Engine, "parent");
        var child = new GameObject("child", parent.Transform);
        var grandchild = new GameObject("grandchild", child.Transform);
        AddProbe(child, "child");
        AddProbe(grandchild, "grandchild");
        _journal.Clear();

        parent.SetActive(false);
        // The two flags differ on purpose: ActiveInHierarchy takes the parents into account, while
        // ActiveSelf keeps the object's own setting and is untouched by a parent's change.
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.True(grandchild.ActiveSelf);
        Assert.Equal(["child.OnDisable", "grandchild.OnDisable"], _journal);

        _journal.Clear();
        // The child is already off through its parent, so switching off its own flag reports
        // nothing. That flag then shields the grandchild too when the parent comes back, which is
        // why the journal stays empty.
        child.SetActive(false);
        parent.SetActive(true);
        Assert.Empty(_journal);
    }

    [Fact]
    public void DisabledComponent_GetsNoFrameCallsAndStartsWhenFirstEnabled()
    {
        var probe = AddProbe(new GameObject(_test.Host.Engine, "a"), "p");
        // Disabled before any frame has run, so Start is still outstanding when the component is
        // enabled again.
        probe.Enabled = false;
        _journal.Clear();
        _test.Host.Step(2);
        Assert.Empty(_journal);

        probe.Enabled = true;
        _test.Host.Step();
        // Only the first two lines are fixed here. The update calls that follow are checked by
        // presence, so their exact number does not matter.
        Assert.Equal(["p.OnEnable", "p.Start"], _journal.Take(2));
        Assert.Contains("p.Update", _journal);
    }

    [Fact]
    public void ComponentAddedDuringUpdate_IsFirstCalledInTheNextFrame()
    {
        var spawner = new GameObject(_test.Host.Engine, "spawner").AddComponent<Spawner>();
        spawner.Journal = _journal;
        _test.Host.Step();
        Assert.DoesNotContain("spawned.Update", _journal);

        _test.Host.Step();
        // The first frame only creates the probe. Its Start and first Update both belong to the
        // second frame, hence one of each after two steps.
        Assert.Equal(1, _journal.Count(j => j == "spawned.Start"));
        Assert.Equal(1, _journal.Count(j => j == "spawned.Update"));
    }

    private sealed class Spawner : Component
    {
        public List<string> Journal { get; set; } = new();

        protected internal override void Update()
        {
            // The spawned object becomes a child of this one, so the child count doubles as the
            // mark that spawning is done, and later frames add nothing.
            if (GameObject.Transform.ChildCount > 0)
                return;
            var probe = new GameObject("spawned", Transform).AddComponent<Probe>();
            // Assigned after Awake and OnEnable have already run, so the shared journal sees this
            // probe only from Start onwards.
            probe.Journal = Journal;
            probe.Label = "spawned";
        }
    }

    [Fact]
    public void Destroy_TakesEffectAtTheEndOfTheFrame()
    {
        var engine = _test.Host.Engine;
        var victim = new GameObject(engine, "victim");
        AddProbe(victim, "victim");
        var child = new GameObject("child", victim.Transform);
        AddProbe(child, "child");
        var killer = new GameObject(engine, "killer").AddComponent<Killer>();
        killer.Target = victim;
        killer.Journal = _journal;
        _test.Host.Step();

        Assert.True(victim.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(victim, engine.SceneManager.RootObjects);
        // Drops everything up to the kill, so it does not matter which updates ran before the
        // killer's in that frame.
        var afterKill = _journal.SkipWhile(j => j != "killed").ToList();
        // Still updated in the frame of the request, torn down at its end.
        Assert.Equal(["killed", "victim.LateUpdate", "child.LateUpdate", "victim.OnDisable", "child.OnDisable", "victim.OnDestroy", "child.OnDestroy"], afterKill);

        _journal.Clear();
        _test.Host.Step();
        Assert.DoesNotContain(_journal, j => j.StartsWith("victim", StringComparison.Ordinal) || j.StartsWith("child", StringComparison.Ordinal));
    }

    private sealed class Killer : Component
    {
        public GameObject? Target { get; set; }

        public List<string> Journal { get; set; } = new();

        protected internal override void Update()
        {
            // The pattern fails for a null target as well as for a destroyed one, so "killed" is
            // not written again in later frames.
            if (Target is { IsDestroyed: false })
            {
                Destroy(Target);
                Journal.Add("killed");
            }
        }
    }

    [Fact]
    public void DestroyedComponent_LeavesItsObjectAndOthersKeepRunning()
    {
        var obj = new GameObject(_test.Host.Engine, "a");
        var doomed = AddProbe(obj, "doomed");
        AddProbe(obj, "kept");
        _test.Host.Step();
        _journal.Clear();

        _test.Host.Engine.Destroy(doomed);
        // A destroy request made between frames is also only noted. The component can still be
        // found until the next step has run.
        Assert.Same(doomed, obj.GetComponent<Probe>());
        _test.Host.Step();
        Assert.Contains("doomed.OnDestroy", _journal);
        // The lookup now falls through to the second probe, the only component left on the object.
        Assert.NotSame(doomed, obj.GetComponent<Probe>());
        Assert.Single(obj.Components);

        _journal.Clear();
        _test.Host.Step();
        Assert.DoesNotContain(_journal, j => j.StartsWith("doomed", StringComparison.Ordinal));
        Assert.Contains("kept.Update", _journal);
    }

    [Fact]
    public void ThrowingComponent_IsLoggedAndTheFrameGoesOn()
    {
        // Created before the good object, whose update must still be reached. The exception ends
        // up in the host's fault list instead of leaving Step.
        new GameObject(_test.Host.Engine, "bad").AddComponent<Thrower>();
        var good = AddProbe(new GameObject(_test.Host.Engine, "good"), "good");
        _test.Host.Step();
        Assert.Contains("good.Update", _journal);
        Assert.Contains(_test.Host.Faults, f => f.Message == "update failed");
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("update failed");
    }

    [Fact]
    public void ApplicationEvents_ReachEveryLiveComponent()
    {
        AddProbe(new GameObject(_test.Host.Engine, "a"), "a");
        var inactive = new GameObject(_test.Host.Engine, "b");
        AddProbe(inactive, "b");
        // Deactivated, so it must receive none of the application events. The expected list holds
        // lines of "a" alone.
        inactive.SetActive(false);
        _test.Host.Step();
        _journal.Clear();

        var engine = _test.Host.Engine;
        engine.Pause(true);
        engine.Focus(false);
        engine.Quit();
        // The repeated call must add no second Quit line.
        engine.Quit();
        Assert.Equal(["a.Pause(True)", "a.Focus(False)", "a.Quit"], _journal);
        Assert.True(engine.Application.IsQuitting);
    }

    [Fact]
    public void Components_FoundOnObjectsChildrenAndParents()
    {
        var root = new GameObject(_test.Host.Engine, "root");
        var child = new GameObject("child", root.Transform);
        var hidden = new GameObject("hidden", child.Transform);
        hidden.SetActive(false);
        var onChild = AddProbe(child, "c");
        var onHidden = AddProbe(hidden, "h");

        Assert.Same(onChild, root.GetComponentInChildren<Probe>());
        // By default the search skips inactive objects, so the hidden probe shows up only when it
        // is asked for.
        Assert.Equal([onChild], root.GetComponentsInChildren<Probe>());
        Assert.Equal([onChild, onHidden], root.GetComponentsInChildren<Probe>(includeInactive: true));
        // The upward search begins at the object itself, even an inactive one. The bare object
        // below has no probe, so there the search moves on to its parent.
        Assert.Same(onHidden, hidden.GetComponentInParent<Probe>());
        Assert.Same(onChild, new GameObject("bare", child.Transform).GetComponentInParent<Probe>());
        Assert.Null(root.GetComponent<Probe>());
        Assert.Same(child.Transform, root.Transform.Find("child"));
        // Each path segment names a direct child of the one before. Unlike the component search,
        // this finds an inactive object without being told to.
        Assert.Same(hidden.Transform, root.Transform.Find("child/hidden"));
        Assert.Null(root.Transform.Find("child/nobody"));
    }
}
