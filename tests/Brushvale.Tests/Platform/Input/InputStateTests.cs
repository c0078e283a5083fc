/*
 * Checks how InputState turns fed events into state that stays the same for a whole frame. Events
 * fed between frames wait until the next Step, after which pointer, buttons, wheel and touches can
 * be read. Presses, releases and wheel movement last one frame. Every test therefore feeds, steps
 * and then reads, and reading before the step still shows the old state.
 */
using System.Numerics;
using Brushvale.Platform.Input;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private InputState Input => _test.Host.Engine.Input;

    /// <summary>
    /// Read together so that one comparison covers all three; held is true in the press frame and
    /// false in the release frame.
    /// </summary>
    private (bool Down, bool Held, bool Up) Pointer() => (Input.GetPointerDown(), Input.GetPointer(), Input.GetPointerUp());

    [Fact]
    public void Pointer_PressHoldRelease_ReportsEachEdgeInExactlyOneFrame()
    {
        _test.Host.PointerDown(100, 50);
        _test.Host.Step();
        Assert.Equal((true, true, false), Pointer());
        Assert.Equal(new Vector2(100, 50), Input.PointerPosition);

        _test.Host.PointerMove(120, 60);
        _test.Host.Step();
        Assert.Equal((false, true, false), Pointer());
        Assert.Equal(new Vector2(120, 60), Input.PointerPosition);

        _test.Host.PointerUp();
        _test.Host.Step();
        Assert.Equal((false, false, true), Pointer());

        _test.Host.Step();
        Assert.Equal((false, false, false), Pointer());
    }

    [Fact]
    public void WheelNotches_AddUpUntilTheNextFrame_AndLastOneFrame()
    {
        Input.FeedScrollWheel(1f);
        Input.FeedScrollWheel(0.5f);
        // NaN must be dropped, since adding it would turn the sum of 1.5 into NaN.
        Input.FeedScrollWheel(float.NaN);
        Assert.Equal(0f, Input.ScrollWheelDelta);
        _test.Host.Step();
        Assert.Equal(1.5f, Input.ScrollWheelDelta);
        _test.Host.Step();
        Assert.Equal(0f, Input.ScrollWheelDelta);
    }

    [Fact]
    public void RightAndMiddleButtons_AreHeldFromTheNextFrame_AndAreNotThePrimaryPointer()
    {
        Input.FeedMouseButton(MouseButton.Middle, true);
        Assert.False(Input.GetMouseButton(MouseButton.Middle));
        _test.Host.Step();
        Assert.True(Input.GetMouseButton(MouseButton.Middle));
        Assert.False(Input.GetMouseButton(MouseButton.Right));
        // The middle button must not show up as a pointer press, which game code would take for a
        // tap.
        Assert.Equal((false, false, false), Pointer());
        Input.FeedMouseButton(MouseButton.Middle, false);
        _test.Host.Step();
        Assert.False(Input.GetMouseButton(MouseButton.Middle));
    }

    [Fact]
    public void Pointer_PressedAndReleasedBetweenTwoFrames_IsStillSeenDownThenUp()
    {
        // Four events arrive before a single frame. Keeping only the latest state would lose both
        // clicks, so each edge gets a frame of its own: down, up, down, up, then nothing.
        _test.Host.PointerDown(10, 10);
        _test.Host.PointerUp();
        _test.Host.PointerDown(30, 30);
        _test.Host.PointerUp();

        var frames = new List<(bool, bool, bool)>();
        for (var i = 0; i < 5; i++)
        {
            _test.Host.Step();
            frames.Add(Pointer());
        }

        Assert.Equal(
            [(true, true, false), (false, false, true), (true, true, false), (false, false, true), (false, false, false)],
            frames);
    }

    [Fact]
    public void Touches_CarryIdsPhasesAndDeltas_AndTheFirstFingerIsThePrimaryPointer()
    {
        Input.FeedTouch(7, TouchPhase.Began, new Vector2(10, 10));
        Input.FeedTouch(9, TouchPhase.Began, new Vector2(200, 10));
        _test.Host.Step();
        Assert.Equal(2, Input.TouchCount);
        // GetTouch takes an index, not the finger's id: id 7 is at index 0. A touch that has just
        // begun has a zero delta.
        Assert.Equal(new Touch(7, new Vector2(10, 10), Vector2.Zero, TouchPhase.Began), Input.GetTouch(0));
        Assert.Equal(TouchPhase.Began, Input.GetTouch(1).Phase);
        Assert.True(Input.GetPointerDown());
        Assert.Equal(new Vector2(10, 10), Input.PointerPosition);

        Input.FeedTouch(7, TouchPhase.Moved, new Vector2(15, 12));
        // Both moves merge into one frame. The delta runs from the last frame's position, (20, 14)
        // − (10, 10) = (10, 4), not from the move in between.
        Input.FeedTouch(7, TouchPhase.Moved, new Vector2(20, 14));
        _test.Host.Step();
        Assert.Equal(new Touch(7, new Vector2(20, 14), new Vector2(10, 4), TouchPhase.Moved), Input.GetTouch(0));
        // Finger 9 had no event this time, so it is still listed but at rest.
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(1).Phase);
        Assert.Equal(new Vector2(20, 14), Input.PointerPosition);

        Input.FeedTouch(9, TouchPhase.Canceled, new Vector2(200, 10));
        Input.FeedTouch(7, TouchPhase.Ended, new Vector2(20, 14));
        _test.Host.Step();
        // Sorted by phase, so the check does not depend on which finger comes first in the list.
        Assert.Equal([TouchPhase.Ended, TouchPhase.Canceled], new[] { Input.GetTouch(0).Phase, Input.GetTouch(1).Phase }.OrderBy(p => p));
        Assert.True(Input.GetPointerUp());

        // Finished touches stay readable for the frame that reports their end and are gone in this
        // one.
        _test.Host.Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void TouchThatBeginsAndEndsBetweenFrames_ShowsBeganThenEnded()
    {
        Input.FeedTouch(1, TouchPhase.Began, new Vector2(5, 5));
        // Both events wait for the same frame, but the end is held back one frame so that the
        // beginning can be seen.
        Input.FeedTouch(1, TouchPhase.Ended, new Vector2(5, 5));
        _test.Host.Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        _test.Host.Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Assert.True(Input.GetPointerUp());
    }

    [Fact]
    public void NonFinitePositions_AreIgnored()
    {
        // One bad coordinate is enough to drop the whole press, even though the other is valid.
        Input.FeedPointerDown(new Vector2(float.NaN, 3));
        _test.Host.Step();
        Assert.False(Input.GetPointer());
    }
}
