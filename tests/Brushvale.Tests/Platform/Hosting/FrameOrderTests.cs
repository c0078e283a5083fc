/*
 * Checks the order of steps within a frame, the points where tasks resume and the number of fixed
 * steps per frame. Probes and journal stages write a line into the shared _journal whenever the
 * engine calls them, and the tests compare the whole sequence. Each test picks its frame length
 * and steps the host by hand, so the journal holds exactly the frames it asked for.
 */
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Hosting;

public sealed class FrameOrderTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Reports the phase it was built with and notes it when run, so the journal shows where the
    /// engine places that phase.
    /// </summary>
    private sealed class JournalStage(FramePhase phase, List<string> journal) : IFrameStage
    {
        public FramePhase Phase => phase;

        public void Run(Engine engine) => journal.Add($"stage.{phase}");
    }

    private sealed class TaskProbe : Probe
    {
        protected internal override void Start()
        {
            base.Start();
            // The routine waits before it notes anything, so the first frame's journal has no task
            // line.
            StartTask(Routine());
        }

        private IEnumerator<Wait> Routine()
        {
            // The two waits alternate for ever, so each later frame should show one resumption
            // after Update and one after the draw list is built.
            while (true)
            {
                yield return Wait.NextFrame;
                Note("task.NextFrame");
                yield return Wait.EndOfFrame;
                Note("task.EndOfFrame");
            }
        }
    }

    private sealed class RenderJournal(List<string> journal) : Probe
    {
        protected internal override void LateUpdate() => journal.Add("LateUpdate");
    }

    [Fact]
    public void Frame_RunsItsStepsInTheDocumentedOrder()
    {
        var engine = _test.Host.Engine;
        // One stage for each value of the enum; a phase added there and run by the engine must
        // also be added to the expected lists.
        foreach (var phase in Enum.GetValues<FramePhase>())
            engine.AddFrameStage(new JournalStage(phase, _journal));
        engine.SceneManager.Register("Order", e =>
        {
            // The journal and label are set only after AddComponent, yet c.Awake is expected, so
            // Awake must not run before the scene's builder has set them.
            var probe = new GameObject(e, "thing").AddComponent<TaskProbe>();
            probe.Journal = _journal;
            probe.Label = "c";
        });

        // 0.02 s frames: exactly one fixed step each.
        _test.Host.FrameSeconds = 0.02;
        engine.SceneManager.LoadScene("Order");
        _test.Host.Step();
        Assert.Equal(
            ["c.Awake", "c.OnEnable", "c.Start", "c.FixedUpdate", "stage.FixedStep", "stage.PointerEvents",
             "c.Update", "stage.AfterTasks", "c.LateUpdate", "stage.BuildDrawList"],
            _journal);
        Assert.Equal(1, _test.Host.Display.RenderCount);

        _journal.Clear();
        _test.Host.Step();
        Assert.Equal(
            ["c.FixedUpdate", "stage.FixedStep", "stage.PointerEvents", "c.Update", "c.task.NextFrame",
             "stage.AfterTasks", "c.LateUpdate", "stage.BuildDrawList", "c.task.EndOfFrame"],
            _journal);
    }

    [Fact]
    public void EndOfFrameTasks_RunAfterTheFrameWasRendered()
    {
        var engine = _test.Host.Engine;
        // Stays at −1 if the task never resumes, which keeps that case apart from a real count.
        var renderedBeforeTask = -1;
        var obj = new GameObject(engine, "shooter").AddComponent<Probe>();
        _test.Host.Step();
        obj.StartTask(Capture());
        // The step before was the first render and this is the second. A task resumed before
        // rendering would read 1 instead of 2.
        _test.Host.Step();
        Assert.Equal(2, renderedBeforeTask);

        IEnumerator<Wait> Capture()
        {
            yield return Wait.EndOfFrame;
            renderedBeforeTask = _test.Host.Display.RenderCount;
        }
    }

    [Theory]
    [InlineData(0.01, new[] { 0, 1, 0, 1 })]
    [InlineData(0.02, new[] { 1, 1, 1, 1 })]
    [InlineData(0.05, new[] { 2, 3, 2, 3 })]
    public void FixedSteps_Run50TimesPerSecondOfGameTime(double frameSeconds, int[] stepsPerFrame)
    {
        var probe = new GameObject(_test.Host.Engine, "physics").AddComponent<Probe>();
        probe.Journal = _journal;
        _test.Host.FrameSeconds = frameSeconds;
        var counts = new List<int>();
        // Time left over carries into the next frame. At 0.05 s a frame, two steps of 0.02 s leave
        // 0.01 s; the next frame then has 0.06 s, enough for three.
        for (var i = 0; i < stepsPerFrame.Length; i++)
        {
            _journal.Clear();
            _test.Host.Step();
            counts.Add(_journal.Count(j => j == "probe.FixedUpdate"));
        }

        Assert.Equal(stepsPerFrame, counts);
    }

    [Fact]
    public void DeltaTime_ReadsTheFixedStepInsideFixedUpdate()
    {
        var seen = new List<float>();
        var reader = new GameObject(_test.Host.Engine, "reader").AddComponent<DeltaReader>();
        reader.Seen = seen;
        _test.Host.FrameSeconds = 0.05;
        // The frame holds two fixed steps and one Update, in that order. The same property must
        // read 0.02 in the first two and the frame's 0.05 in the last.
        _test.Host.Step();
        Assert.Equal([0.02f, 0.02f, 0.05f], seen);
    }

    private sealed class DeltaReader : Component
    {
        public List<float> Seen { get; set; } = new();

        protected internal override void FixedUpdate() => Seen.Add(Time.DeltaTime);

        protected internal override void Update() => Seen.Add(Time.DeltaTime);
    }
}
