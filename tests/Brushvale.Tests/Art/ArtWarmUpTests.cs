/*
 * Checks that ArtWarmUp spreads drawing work over frames by time, and that resources it loads are
 * ready for later use. A bare component on a headless host runs the DrawAhead task, and each Step
 * of the host advances it by a frame.
 */
using Brushvale.Art;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Art;

public sealed class ArtWarmUpTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeadlessHost _host;
    private readonly Runner _runner;

    public ArtWarmUpTests()
    {
        _host = new HeadlessHost(_folder["data"]);
        _runner = new GameObject(_host.Engine, "Runner").AddComponent<Runner>();
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void QuickPieces_AreAllDrawnInTheFirstFrame_AndEachOnce()
    {
        var drawn = new List<int>();
        _runner.StartTask(ArtWarmUp.DrawAhead(Enumerable.Range(0, 5).Select(i => (Action)(() => drawn.Add(i))).ToList()));

        // One step should finish all five pieces; the three further steps would reveal a piece
        // drawn twice.
        _host.Step();
        _host.Step(3);

        Assert.Equal([0, 1, 2, 3, 4], drawn);
    }

    [Fact]
    public void PiecesLongerThanTheFrameBudget_AreDrawnOneAFrame()
    {
        int drawn = 0;
        var slow = Enumerable.Range(0, 3).Select(_ => (Action)(() =>
        {
            // Sleeping 2 ms past the budget makes each piece use up a frame by itself.
            Thread.Sleep(ArtWarmUp.FrameBudget + TimeSpan.FromMilliseconds(2));
            drawn++;
        })).ToList();
        // A task's first step runs as it starts.
        _runner.StartTask(ArtWarmUp.DrawAhead(slow));

        var afterEachFrame = new List<int> { drawn };
        for (int frame = 0; frame < 3; frame++)
        {
            _host.Step();
            afterEachFrame.Add(drawn);
        }

        // One piece is drawn by StartTask itself and one by each of the next two steps; the last
        // step finds nothing left, so the count stays at 3.
        Assert.Equal([1, 2, 3, 3], afterEachFrame);
    }

    [Fact]
    public void Loads_CreateEachResourceAhead_SoTheScreenFindsItMade()
    {
        var resources = _host.Engine.Resources;
        int made = 0;
        resources.Register("UI/Piece", () => { made++; return new Texture2D(2, 2); });

        // UI/Missing is never registered, and the warm-up must get past it without failing.
        _runner.StartTask(ArtWarmUp.DrawAhead(ArtWarmUp.Loads(resources, ["UI/Piece", "UI/Missing"]).ToList()));
        _host.Step();
        var loaded = resources.Load<Texture2D>("UI/Piece");

        // Still 1 after the explicit Load, so that call got the texture made ahead.
        Assert.Equal(1, made);
        Assert.NotNull(loaded);
    }

    /// <summary>
    /// Empty because it is needed only for the StartTask it inherits from Component.
    /// </summary>
    private sealed class Runner : Component;
}
