/*
 * Checks when a component's tasks run and what ends them. A test starts an endless Counter on a
 * Probe, steps the headless host frame by frame, then reads how far the counter got and whether
 * its cleanup ran. StartTask itself runs the task to its first wait, so a counter stands at 1
 * before any frame and gains one per frame stepped. xUnit builds a new instance of the class for
 * each test case, so no host or task carries over from one to the next.
 */
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Tasks;

public sealed class TaskLifetimeTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Run loops for ever, so its finally block can only be reached when the enumerator is
    /// disposed. CleanedUp therefore shows that the engine disposed the task and did not merely
    /// stop resuming it.
    /// </summary>
    private sealed class Counter
    {
        public int Steps;
        public bool CleanedUp;

        public IEnumerator<Wait> Run()
        {
            try
            {
                while (true)
                {
                    Steps++;
                    yield return Wait.NextFrame;
                }
            }
            finally
            {
                CleanedUp = true;
            }
        }
    }

    private Probe NewOwner() => new GameObject(_test.Host.Engine, "owner").AddComponent<Probe>();

    [Fact]
    public void StartTask_RunsUpToTheFirstWaitAtOnce()
    {
        var counter = new Counter();
        var handle = NewOwner().StartTask(counter.Run());
        Assert.Equal(1, counter.Steps);
        Assert.True(handle.IsRunning);
        // One step at the start plus three frames gives 4.
        _test.Host.Step(3);
        Assert.Equal(4, counter.Steps);
    }

    [Fact]
    public void StopTask_EndsOneTaskAndRunsItsCleanup()
    {
        var owner = NewOwner();
        var stopped = new Counter();
        var kept = new Counter();
        var handle = owner.StartTask(stopped.Run());
        owner.StartTask(kept.Run());
        // Stopped before any frame, so the count stays at the 1 from the start, while the kept
        // task reaches 1 + 2 = 3.
        owner.StopTask(handle);
        _test.Host.Step(2);
        Assert.Equal(1, stopped.Steps);
        Assert.True(stopped.CleanedUp);
        Assert.False(handle.IsRunning);
        Assert.Equal(3, kept.Steps);
    }

    [Fact]
    public void StopAllTasks_EndsOnlyThatComponentsTasks()
    {
        var owner = NewOwner();
        var other = NewOwner();
        var a = new Counter();
        var b = new Counter();
        var c = new Counter();
        owner.StartTask(a.Run());
        owner.StartTask(b.Run());
        other.StartTask(c.Run());
        // The third counter belongs to another component and reaches 2; the first two stay at 1.
        owner.StopAllTasks();
        _test.Host.Step();
        Assert.Equal((1, 1, 2), (a.Steps, b.Steps, c.Steps));
    }

    public enum Ending
    {
        ObjectDestroyed,
        ComponentDestroyed,
        ObjectDeactivated,
        ParentDeactivated,
        DisabledThenDeactivated,
        SceneLeft,
    }

    [Theory]
    [InlineData(Ending.ObjectDestroyed)]
    [InlineData(Ending.ComponentDestroyed)]
    [InlineData(Ending.ObjectDeactivated)]
    [InlineData(Ending.ParentDeactivated)]
    [InlineData(Ending.DisabledThenDeactivated)]
    [InlineData(Ending.SceneLeft)]
    public void Tasks_EndWithTheirComponent(Ending ending)
    {
        var engine = _test.Host.Engine;
        // An empty scene is enough: SceneLeft only needs somewhere to go.
        engine.SceneManager.Register("Other", _ => { });
        var parent = new GameObject(engine, "parent");
        // The owner sits under a parent so that ParentDeactivated reaches it through the
        // hierarchy, with its own object left untouched.
        var owner = new GameObject("owner", parent.Transform).AddComponent<Probe>();
        var counter = new Counter();
        owner.StartTask(counter.Run());
        switch (ending)
        {
            case Ending.ObjectDestroyed: engine.Destroy(owner.GameObject); break;
            case Ending.ComponentDestroyed: engine.Destroy(owner); break;
            case Ending.ObjectDeactivated: owner.GameObject.SetActive(false); break;
            case Ending.ParentDeactivated: parent.SetActive(false); break;
            // The component is already disabled when its object goes inactive, so its tasks must
            // end through the deactivation and not through a change of Enabled.
            case Ending.DisabledThenDeactivated: owner.Enabled = false; parent.SetActive(false); break;
            case Ending.SceneLeft: engine.SceneManager.LoadScene("Other"); break;
        }

        _test.Host.Step(3);
        // Two allows the step at the start and one more, for an ending that takes effect during
        // the first frame. A task that ran on would have reached 4.
        Assert.True(counter.Steps <= 2, $"the task ran {counter.Steps} times");
        Assert.True(counter.CleanedUp);
    }

    [Fact]
    public void DisablingOnlyTheComponent_LeavesItsTasksRunning()
    {
        var owner = NewOwner();
        var counter = new Counter();
        owner.StartTask(counter.Run());
        // Unlike deactivating the object, this leaves the task going: 1 + 2 frames = 3.
        owner.Enabled = false;
        _test.Host.Step(2);
        Assert.Equal(3, counter.Steps);
    }

    [Fact]
    public void StartTask_OnAnInactiveObject_StartsNothing()
    {
        var owner = NewOwner();
        // Must come before StartTask: not even the part up to the first wait may run, yet the
        // caller still gets a handle it can ask.
        owner.GameObject.SetActive(false);
        var counter = new Counter();
        var handle = owner.StartTask(counter.Run());
        Assert.False(handle.IsRunning);
        Assert.Equal(0, counter.Steps);
    }

    [Fact]
    public void ThrowingTask_StopsAndIsReported()
    {
        var owner = NewOwner();
        var handle = owner.StartTask(Failing());
        // The first wait lets StartTask return normally, so the exception is raised inside a
        // frame. Step does not pass it on; it ends up in Faults.
        _test.Host.Step(2);
        Assert.False(handle.IsRunning);
        Assert.Contains(_test.Host.Faults, f => f.Message == "task failed");

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("task failed");
        }
    }

    [Fact]
    public void TaskStartedByATask_JoinsWithoutDisturbingTheWalk()
    {
        var owner = NewOwner();
        var spawned = new List<Counter>();
        owner.StartTask(Spawner());
        _test.Host.Step(3);
        Assert.Equal(3, spawned.Count);
        // The counters start in frames 1, 2 and 3. The first counts 1 on starting, then 2 and 3 in
        // the later frames. If a new task were also advanced in the frame that started it, the
        // result would be 4, 3, 2.
        Assert.Equal([3, 2, 1], spawned.Select(c => c.Steps));

        IEnumerator<Wait> Spawner()
        {
            for (var i = 0; i < 3; i++)
            {
                yield return Wait.NextFrame;
                var counter = new Counter();
                spawned.Add(counter);
                owner.StartTask(counter.Run());
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TaskThatDeactivatesItsOwnObject_EndsCleanly(bool endsRightAfter)
    {
        var owner = NewOwner();
        var steps = 0;
        var handle = owner.StartTask(HideMyself());
        _test.Host.Step(3);
        Assert.Equal(1, steps);
        Assert.False(handle.IsRunning);
        Assert.Empty(_test.Host.Faults);

        IEnumerator<Wait> HideMyself()
        {
            yield return Wait.NextFrame;
            steps++;
            // The task is ended from within its own step. It then either finishes by itself or
            // yields once more, and that last wait must not be resumed, so steps stays at 1 in
            // both cases.
            owner.GameObject.SetActive(false);
            if (endsRightAfter)
                yield break;
            yield return Wait.NextFrame;
            steps++;
        }
    }
}
