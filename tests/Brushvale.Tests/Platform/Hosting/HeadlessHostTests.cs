/*
 * Checks the headless host that other tests rely on: scripted taps, the run helpers, faults and
 * screen reads. Small components placed in the engine react to the frames the host runs, and the
 * tests read their counters, the frame count or the collected faults.
 */
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Hosting;

public sealed class HeadlessHostTests : IDisposable
{
    private readonly TestHost _test = new(width: 800, height: 600);

    public void Dispose() => _test.Dispose();

    /// <summary>Counts taps inside the left half of the screen, the way a big button would.</summary>
    private sealed class LeftHalfButton : Component
    {
        public int Taps { get; private set; }

        protected internal override void Update()
        {
            // The release is reported in one frame only, so each tap counts once. The limit is 400
            // on this 800-pixel screen and is itself outside.
            if (Input.GetPointerUp() && Input.PointerPosition.X < Engine.ScreenWidth / 2f)
                Taps++;
        }
    }

    [Fact]
    public void ScriptedTaps_ReachComponentsAtTheirScreenPoints()
    {
        var button = new GameObject(_test.Host.Engine, "button").AddComponent<LeftHalfButton>();
        _test.Host.Tap(100, 300);
        _test.Host.Tap(700, 300);
        // One pixel inside the limit, so with the first tap it makes two.
        _test.Host.Tap(399, 10);
        Assert.Equal(2, button.Taps);
    }

    [Fact]
    public void RunUntil_StopsAsSoonAsTheConditionHolds_OrGivesUp()
    {
        Assert.True(_test.Host.RunUntil(() => _test.Host.Engine.Time.FrameCount == 7));
        Assert.Equal(7, _test.Host.Engine.Time.FrameCount);
        // A condition that never holds uses up all 5 frames: 7 + 5 = 12.
        Assert.False(_test.Host.RunUntil(() => false, maxFrames: 5));
        Assert.Equal(12, _test.Host.Engine.Time.FrameCount);
    }

    [Fact]
    public void RunFor_CoversTheRequestedTimeOnTheFixedClock()
    {
        _test.Host.RunFor(1.0);
        // One second takes 60 frames, so the default frame lasts 1/60 s.
        Assert.Equal(60, _test.Host.Engine.Time.FrameCount);
        Assert.Equal(1.0, _test.Host.Engine.Time.UnscaledTime, 6);
    }

    private sealed class Nested : Component
    {
        /// <summary>
        /// The engine is already inside a frame here, so this call has to throw.
        /// </summary>
        protected internal override void Update() => Engine.RunFrame(0.1);
    }

    [Fact]
    public void RunningAFrameInsideAFrame_IsRefused()
    {
        new GameObject(_test.Host.Engine, "nested").AddComponent<Nested>();
        // Each outer frame still completes and leaves one fault; the refused inner frames do not
        // add to the frame count.
        _test.Host.Step(2);
        Assert.Equal(2, _test.Host.Engine.Time.FrameCount);
        Assert.All(_test.Host.Faults, f => Assert.IsType<InvalidOperationException>(f));
        Assert.Equal(2, _test.Host.Faults.Count);
    }

    [Fact]
    public void ScreenReads_AreBlankWithoutADisplay()
    {
        var pixels = new byte[4 * 4 * 4];
        // A new array is already zero, so it is filled first to prove that the read writes the
        // blanks.
        Array.Fill(pixels, (byte)7);
        _test.Host.Engine.ReadScreenPixels(0, 0, 4, 4, pixels);
        Assert.All(pixels, b => Assert.Equal(0, b));
        // 8 × 8 pixels of 4 bytes need 256 bytes, but the buffer has 64.
        Assert.Throws<ArgumentException>(() => _test.Host.Engine.ReadScreenPixels(0, 0, 8, 8, pixels));
    }
}
