/*
 * Checks scene switching, objects kept across loads, held-back asynchronous loads and tag lookup.
 * The constructor registers three scenes that share one builder and also journals the SceneLoaded
 * event, so teardown, wake-up and load notice appear in a single sequence. A load request takes
 * effect only when the next frame is stepped. Tests that just need to be in a scene use the host's
 * LoadScene, which runs that frame as well, while tests about timing call the scene manager and
 * step by hand.
 */
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _journal = new();

    public SceneManagerTests()
    {
        var scenes = _test.Host.Engine.SceneManager;
        scenes.Register("Loading", e => Build(e, "Loading"));
        scenes.Register("Home", e => Build(e, "Home"));
        scenes.Register("Map1", e => Build(e, "Map1"));
        scenes.SceneLoaded += name => _journal.Add($"loaded {name}");
    }

    public void Dispose() => _test.Dispose();

    private Engine Engine => _test.Host.Engine;

    /// <summary>
    /// Gives each scene a tagged root and a child with a probe. During a scene build, Awake waits
    /// until the builder has returned, so the journal and label set here after AddComponent already
    /// apply to it, unlike for an object added between frames.
    /// </summary>
    private void Build(Engine engine, string scene)
    {
        var root = new GameObject(engine, $"{scene} root") { Tag = "Respawn" };
        var probe = new GameObject($"{scene} child", root.Transform).AddComponent<Probe>();
        probe.Journal = _journal;
        probe.Label = scene;
    }

    [Fact]
    public void LoadScene_ReplacesTheSceneAtTheStartOfTheNextFrame()
    {
        _test.Host.LoadScene("Home");
        var homeRoot = _test.Host.Find("Home root")!;
        _journal.Clear();

        Engine.SceneManager.LoadScene("Map1");
        // So far the request is only recorded: the old scene must stay active and intact until the
        // step.
        Assert.Equal("Home", Engine.SceneManager.ActiveSceneName);
        Assert.False(homeRoot.IsDestroyed);

        _test.Host.Step();
        Assert.Equal("Map1", Engine.SceneManager.ActiveSceneName);
        Assert.True(homeRoot.IsDestroyed);
        Assert.Null(_test.Host.Find("Home root"));
        Assert.NotNull(_test.Host.Find("Map1 child"));
        // The old scene is torn down before the new one wakes, and the load notice comes between
        // OnEnable and Start. FixedUpdate lines are filtered out, so the comparison does not
        // depend on how many fixed steps fit into the frame.
        Assert.Equal(
            ["Home.OnDisable", "Home.OnDestroy", "Map1.Awake", "Map1.OnEnable", "loaded Map1", "Map1.Start", "Map1.Update", "Map1.LateUpdate"],
            _journal.Where(j => !j.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void KeptObjects_SurviveLoadsWithTheirComponentsRunning()
    {
        _test.Host.LoadScene("Loading");
        var manager = new GameObject(Engine, "GameManager");
        var probe = manager.AddComponent<Probe>();
        probe.Label = "manager";
        // Sits under a root that dies with its scene. Keeping it therefore has to detach it and
        // make it a root of its own, which the null parent below confirms.
        var nested = new GameObject("nested keeper", _test.Host.Find("Loading root")!.Transform);
        Engine.SceneManager.DontDestroyOnLoad(manager);
        Engine.SceneManager.DontDestroyOnLoad(nested);

        _test.Host.LoadScene("Home");
        _test.Host.LoadScene("Map1");

        Assert.False(manager.IsDestroyed);
        Assert.False(nested.IsDestroyed);
        Assert.Null(nested.Transform.Parent);
        Assert.DoesNotContain("manager.OnDestroy", probe.Journal);
        // Each of the two loads after the manager's creation runs one frame, so two updates show
        // that it missed neither.
        Assert.Equal(2, probe.Journal.Count(j => j == "manager.Update"));
        // Sorted by ordinal name, since the order of the roots is not the point. Capitals come
        // first, which puts "nested keeper" last.
        Assert.Equal(["GameManager", "Map1 root", "nested keeper"],
            Engine.SceneManager.RootObjects.Select(o => o.Name).OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void SceneLoaded_FiresOnceAfterTheNewSceneIsAwake_ForEveryLoadIncludingReloads()
    {
        _test.Host.LoadScene("Home");
        // Loading the scene that is already active counts as a full load and must raise the event
        // again.
        _test.Host.LoadScene("Home");
        Assert.Equal(2, _journal.Count(j => j == "loaded Home"));
        Assert.True(_journal.IndexOf("Home.OnEnable") < _journal.IndexOf("loaded Home"));
    }

    /// <summary>
    /// Records the frame in which it woke and the frame in which its task resumed, so the two can
    /// be compared.
    /// </summary>
    private sealed class StartsTaskInAwake : Component
    {
        public int ResumedInFrame { get; private set; }

        public int BuiltInFrame { get; private set; }

        protected internal override void Awake()
        {
            BuiltInFrame = Time.FrameCount;
            StartTask(Resume());
        }

        private IEnumerator<Wait> Resume()
        {
            yield return Wait.NextFrame;
            ResumedInFrame = Time.FrameCount;
        }
    }

    [Fact]
    public void TaskStartedWhileASceneIsBuilt_WaitsForTheFrameAfterIt()
    {
        StartsTaskInAwake? component = null;
        Engine.SceneManager.Register("Tasks", e => component = new GameObject(e, "t").AddComponent<StartsTaskInAwake>());
        // Three empty frames bring the count to 3, so the scene is built in frame 4. The task's
        // NextFrame wait must carry it to frame 5, not let it resume later in frame 4.
        _test.Host.Step(3);
        _test.Host.LoadScene("Tasks");
        _test.Host.Step();
        Assert.Equal(4, component!.BuiltInFrame);
        Assert.Equal(5, component.ResumedInFrame);
    }

    [Fact]
    public void LatestLoadRequestOfAFrame_Wins()
    {
        Engine.SceneManager.LoadScene("Home");
        Engine.SceneManager.LoadScene("Map1");
        _test.Host.Step();
        // Home was replaced before the frame began, so it must not be built even briefly: its load
        // notice never appears.
        Assert.Equal(["loaded Map1"], _journal.Where(j => j.StartsWith("loaded", StringComparison.Ordinal)));
    }

    [Fact]
    public void LoadScene_OfAnUnknownName_IsRefused()
    {
        // The name is checked at the call, not when the next frame would carry out the load.
        Assert.Throws<ArgumentException>(() => Engine.SceneManager.LoadScene("Nowhere"));
    }

    [Fact]
    public void AsyncLoad_HeldBack_StopsAtNinetyPercentUntilActivationIsAllowed()
    {
        _test.Host.LoadScene("Home");
        var load = Engine.SceneManager.LoadSceneAsync("Map1");
        load.AllowSceneActivation = false;
        Assert.Equal(0f, load.Progress);

        // Five frames are more than the load needs, which shows that it really stops at 0.9 and is
        // not merely slow.
        _test.Host.Step(5);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Home", Engine.SceneManager.ActiveSceneName);

        load.AllowSceneActivation = true;
        _test.Host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Map1", Engine.SceneManager.ActiveSceneName);
    }

    [Fact]
    public void AsyncLoad_CanBeAwaitedByATaskOnAKeptObject()
    {
        _test.Host.LoadScene("Home");
        var keeper = new GameObject(Engine, "keeper").AddComponent<Probe>();
        // The component that runs the task would otherwise be destroyed together with Home, in the
        // middle of the switch.
        Engine.SceneManager.DontDestroyOnLoad(keeper.GameObject);
        var arrived = "";
        keeper.StartTask(Switch());
        Assert.True(_test.Host.RunUntil(() => arrived.Length > 0, maxFrames: 10));
        Assert.Equal("Map1", arrived);

        IEnumerator<Wait> Switch()
        {
            var load = Engine.SceneManager.LoadSceneAsync("Map1");
            load.AllowSceneActivation = false;
            // While activation is held back, progress goes no further than 0.9. Waiting here for 1
            // or for completion would never end.
            while (load.Progress < 0.9f)
                yield return Wait.NextFrame;
            load.AllowSceneActivation = true;
            yield return Wait.For(load);
            arrived = Engine.SceneManager.ActiveSceneName;
        }
    }

    [Fact]
    public void FindWithTag_SeesOnlyActiveObjectsInHierarchyOrder()
    {
        _test.Host.LoadScene("Home");
        var root = _test.Host.Find("Home root")!;
        var popupA = new GameObject("popup a", root.Transform) { Tag = "Canvas Popup 1" };
        var popupB = new GameObject(Engine, "popup b") { Tag = "Canvas Popup 1" };
        // Its own active flag stays on. It drops out of the search only because its parent is
        // switched off, and returns with it.
        var hidden = new GameObject("hidden", popupB.Transform) { Tag = "Canvas Popup 1" };
        popupB.SetActive(false);

        Assert.Same(popupA, Engine.SceneManager.FindWithTag("Canvas Popup 1"));
        Assert.Equal([popupA], Engine.SceneManager.FindGameObjectsWithTag("Canvas Popup 1"));
        popupB.SetActive(true);
        // Hierarchy order means the tree under the scene's root comes first, then popup b, then
        // the child below it.
        Assert.Equal([popupA, popupB, hidden], Engine.SceneManager.FindGameObjectsWithTag("Canvas Popup 1"));
        Assert.Null(Engine.SceneManager.FindWithTag("Canvas Popup 3"));
    }
}
