/*
 * Checks in which frame a task resumes for each kind of Wait. StartWaiting starts a task on the
 * shared owner that yields the given wait, and hands back a function that reads the frame number
 * of its resumption, or null while it still waits. The frame count starts at 0 with the fresh
 * host, so after n calls to Step the current frame is n and the expected values are plain frame
 * numbers. The tests of nested and joined tasks add routines of their own.
 */
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Tasks;

public sealed class WaitTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Component _owner;

    public WaitTests()
    {
        _owner = new GameObject(_test.Host.Engine, "owner").AddComponent<Probe>();
        // Quarter-second frames keep the arithmetic exact.
        _test.Host.FrameSeconds = 0.25;
    }

    public void Dispose() => _test.Dispose();

    /// <summary>Starts a task that yields one wait, then records the frame it resumed in.</summary>
    private Func<int?> StartWaiting(Wait wait)
    {
        // Shared by the routine and the returned function, so a caller can ask again after more
        // frames and see the change.
        int? resumedIn = null;
        _owner.StartTask(Routine());
        return () => resumedIn;

        IEnumerator<Wait> Routine()
        {
            yield return wait;
            resumedIn = _owner.Time.FrameCount;
        }
    }

    /// <summary>
    /// At 0.25 s a frame, 1 s takes 4 frames; at half speed a frame counts 0.125 s, so it takes 8.
    /// Zero, negative and NaN waits neither hang nor resume at once: they end in frame 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 4)]
    [InlineData(1f, 0.5f, 8)]
    [InlineData(0.1f, 1f, 1)]
    [InlineData(0f, 1f, 1)]
    [InlineData(-3f, 1f, 1)]
    [InlineData(float.NaN, 1f, 1)]
    public void ScaledSeconds_FollowTheTimeScale(float seconds, float timeScale, int expectedFrame)
    {
        _test.Host.Engine.Time.TimeScale = timeScale;
        var resumed = StartWaiting(Wait.Seconds(seconds));
        _test.Host.Step(10);
        Assert.Equal(expectedFrame, resumed());
    }

    [Fact]
    public void ScaledSeconds_AreHeldAtTimeScaleZero_WhileRealSecondsRunOn()
    {
        _test.Host.Engine.Time.TimeScale = 0f;
        var scaled = StartWaiting(Wait.Seconds(0.5f));
        var real = StartWaiting(Wait.RealSeconds(0.5f));
        // Scaled time gains nothing in these 20 frames, while real time reaches 0.5 s in frame 2.
        _test.Host.Step(20);
        Assert.Null(scaled());
        Assert.Equal(2, real());

        _test.Host.Engine.Time.TimeScale = 1f;
        // The scaled wait still needs its whole 0.5 s, two frames of 0.25 s, and so ends in frame
        // 22.
        _test.Host.Step(2);
        Assert.Equal(22, scaled());
    }

    [Fact]
    public void NextFrame_ResumesInTheFollowingFrame()
    {
        var resumed = StartWaiting(Wait.NextFrame);
        Assert.Null(resumed());
        _test.Host.Step();
        Assert.Equal(1, resumed());
    }

    [Fact]
    public void EndOfFrame_ResumesInTheSameFrame()
    {
        // Moves the count to 1 first. The wait then starts between frames, and the next frame to
        // end is number 2.
        _test.Host.Step();
        var resumed = StartWaiting(Wait.EndOfFrame);
        _test.Host.Step();
        Assert.Equal(2, resumed());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Conditions_AreCheckedEveryFrame(bool until)
    {
        // Starts at the value that keeps the wait going: false for Until, true for While.
        var flag = !until;
        var resumed = StartWaiting(until ? Wait.Until(() => flag) : Wait.While(() => flag));
        _test.Host.Step(3);
        Assert.Null(resumed());
        flag = until;
        _test.Host.Step();
        Assert.Equal(4, resumed());
    }

    [Fact]
    public void AsyncOperation_ResumesOnceDone()
    {
        var operation = new ManualOperation();
        var resumed = StartWaiting(Wait.For(operation));
        _test.Host.Step(2);
        Assert.Null(resumed());
        // Set between frames, so it is noticed in the next one, frame 3.
        operation.IsDone = true;
        _test.Host.Step();
        Assert.Equal(3, resumed());
    }

    private sealed class ManualOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }

        public float Progress => IsDone ? 1 : 0;
    }

    [Fact]
    public void NestedTask_RunsInsideItsParentWhichResumesTheMomentItEnds()
    {
        var journal = new List<string>();
        _owner.StartTask(Parent());
        // The child runs to its own first wait within the StartTask call, before any frame.
        Assert.Equal(["parent", "child"], journal);
        // One frame is enough for both endings: the parent does not lose a frame after its child
        // is done.
        _test.Host.Step();
        Assert.Equal(["parent", "child", "child done", "parent done"], journal);

        IEnumerator<Wait> Parent()
        {
            journal.Add("parent");
            yield return Wait.For(Child());
            journal.Add("parent done");
        }

        IEnumerator<Wait> Child()
        {
            journal.Add("child");
            yield return Wait.NextFrame;
            journal.Add("child done");
        }
    }

    [Fact]
    public void WaitingOnAnotherTask_ResumesAfterItEnds()
    {
        var other = _owner.StartTask(Frames(3));
        var resumed = StartWaiting(Wait.For(other));
        // The other task uses its third wait in frame 3 and ends there, and the waiting task
        // resumes in that same frame. The two spare frames would let a later resumption show as 4
        // or 5.
        _test.Host.Step(5);
        Assert.False(other.IsRunning);
        Assert.Equal(3, resumed());
    }

    private static IEnumerator<Wait> Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.NextFrame;
    }
}
