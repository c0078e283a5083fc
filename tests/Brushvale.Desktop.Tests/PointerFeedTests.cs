/*
 * Feeds made-up XNA mouse and touch snapshots through PointerFeed into a headless engine and
 * checks what the engine's input then reports. Each test drives the code through Frame, which
 * polls the feed and then steps the host once, so the assertions read the state of the frame just
 * run. The XNA snapshots count y down from the top of the window, while the engine counts it up
 * from the bottom. xunit builds a new instance of the class for each test, so no press, touch or
 * wheel position carries over from one test to another.
 */
using System.Numerics;
using Brushvale.Desktop.Input;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Input;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Brushvale.Desktop.Tests;

/// <summary>Window mouse and touch state into the engine's input, on the headless host (no window needed).</summary>
public sealed class PointerFeedTests : IDisposable
{
    /// <summary>
    /// Needed for the y flip: row 20 from the top becomes 720 - 1 - 20 = 699 from the bottom, and
    /// the top row 0 becomes 719.
    /// </summary>
    private const int ScreenHeight = 720;
    private static readonly TouchCollection NoTouches = new([]);

    private readonly string _data = Directory.CreateTempSubdirectory("brushvale-pointer-feed-").FullName;
    private readonly HeadlessHost _host;
    private readonly PointerFeed _feed;

    public PointerFeedTests()
    {
        _host = new HeadlessHost(_data, 1280, ScreenHeight);
        _feed = new PointerFeed(_host.Engine.Input);
    }

    private InputState Input => _host.Engine.Input;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void LeftButton_PressHoldAndRelease_AreThePrimaryPointerWithYFromTheBottom()
    {
        Frame(Mouse(10, 20, pressed: true));
        Assert.True(Input.GetPointerDown());
        Assert.Equal(new Vector2(10, ScreenHeight - 1 - 20), Input.PointerPosition);

        // The button is still held, so the down edge must be gone after one frame while GetPointer
        // stays true. The move to row 0 also checks the upper end of the flip.
        Frame(Mouse(30, 0, pressed: true));
        Assert.False(Input.GetPointerDown());
        Assert.True(Input.GetPointer());
        Assert.Equal(new Vector2(30, ScreenHeight - 1), Input.PointerPosition);

        Frame(Mouse(30, 0, pressed: false));
        Assert.True(Input.GetPointerUp());
        Assert.False(Input.GetPointer());
    }

    [Fact]
    public void MouseMove_WithoutAPress_MovesThePointerOnly()
    {
        Frame(Mouse(100, 100, pressed: false));

        Assert.Equal(new Vector2(100, ScreenHeight - 1 - 100), Input.PointerPosition);
        Assert.False(Input.GetPointerDown() || Input.GetPointer() || Input.GetPointerUp());
    }

    [Theory]
    [InlineData(TouchLocationState.Pressed, TouchPhase.Began)]
    [InlineData(TouchLocationState.Moved, TouchPhase.Moved)]
    [InlineData(TouchLocationState.Released, TouchPhase.Ended)]
    public void Touches_KeepTheirIdAndPhaseWithYFromTheBottom(TouchLocationState state, TouchPhase phase)
    {
        // A moved or released touch needs an earlier frame in which the same id was pressed. That
        // press is at another point, so the position asserted below can only come from the second
        // poll.
        if (state != TouchLocationState.Pressed)
            Frame(Mouse(0, 0, pressed: false), Touches((7, TouchLocationState.Pressed, 100, 200)));

        Frame(Mouse(0, 0, pressed: false), Touches((7, state, 120, 210)));

        // A released finger still counts as a touch in the frame that reports its end.
        Assert.Equal(1, Input.TouchCount);
        Touch touch = Input.GetTouch(0);
        Assert.Equal((7, phase), (touch.FingerId, touch.Phase));
        Assert.Equal(new Vector2(120, ScreenHeight - 1 - 210), touch.Position);
    }

    [Fact]
    public void FirstFinger_PressesThePrimaryPointer()
    {
        Frame(Mouse(0, 0, pressed: false), Touches((3, TouchLocationState.Pressed, 50, 60)));

        Assert.True(Input.GetPointerDown());
        Assert.Equal(new Vector2(50, ScreenHeight - 1 - 60), Input.PointerPosition);
    }

    [Fact]
    public void PressAndReleaseBetweenTwoPolls_BothCount_AsAClickAtTheirPoint()
    {
        // A tap quicker than a frame: the polled state shows the button up again.
        Frame(Mouse(40, 50, pressed: false), buttons: [new MouseButtonEvent(true, 40, 50), new MouseButtonEvent(false, 40, 50)]);
        Assert.True(Input.GetPointerDown());
        Assert.Equal(new Vector2(40, ScreenHeight - 1 - 50), Input.PointerPosition);

        // No button events come with this poll, yet the release shows here: press and release
        // arrived together and are spread over two frames so that each can be seen.
        Frame(Mouse(40, 50, pressed: false));
        Assert.True(Input.GetPointerUp());
        Assert.False(Input.GetPointer());
    }

    [Fact]
    public void SixQuickTaps_AreSixClicks()
    {
        int downs = 0, ups = 0;
        // A tap takes two frames, the first showing the press and the second the release. Both
        // edges are counted in both frames, so a lost or repeated one would move a total away from
        // 6.
        for (int tap = 0; tap < 6; tap++)
        {
            Frame(Mouse(40, 50, pressed: false), buttons: [new MouseButtonEvent(true, 40, 50), new MouseButtonEvent(false, 40, 50)]);
            downs += Input.GetPointerDown() ? 1 : 0;
            ups += Input.GetPointerUp() ? 1 : 0;
            Frame(Mouse(40, 50, pressed: false));
            downs += Input.GetPointerDown() ? 1 : 0;
            ups += Input.GetPointerUp() ? 1 : 0;
        }

        Assert.Equal((6, 6), (downs, ups));
    }

    [Fact]
    public void Wheel_TurnsInNotchesSinceTheLastPoll_AndTheRightAndMiddleButtonsAreReportedAsTheyStand()
    {
        Frame(new MouseState(10, 10, 360, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released));
        // The first poll only learns where the wheel stands.
        Assert.Equal(0f, Input.ScrollWheelDelta);

        // One notch is 120 wheel units, so going from 360 to 600 gives 240 / 120 = 2. The button
        // arguments run left, middle, right, which makes the pressed one the right button.
        Frame(new MouseState(10, 10, 600, ButtonState.Released, ButtonState.Released, ButtonState.Pressed, ButtonState.Released, ButtonState.Released));
        Assert.Equal(2f, Input.ScrollWheelDelta);
        Assert.True(Input.GetMouseButton(MouseButton.Right));
        Assert.False(Input.GetMouseButton(MouseButton.Middle));
        Assert.False(Input.GetPointer());

        // The wheel value is a running total, so turning back from 600 to 480 gives -120 / 120 =
        // -1.
        Frame(new MouseState(10, 10, 480, ButtonState.Released, ButtonState.Pressed, ButtonState.Released, ButtonState.Released, ButtonState.Released));
        Assert.Equal(-1f, Input.ScrollWheelDelta);
        Assert.False(Input.GetMouseButton(MouseButton.Right));
        Assert.True(Input.GetMouseButton(MouseButton.Middle));

        Frame(new MouseState(10, 10, 480, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released));
        Assert.Equal(0f, Input.ScrollWheelDelta);
    }

    /// <summary>
    /// The poll must come before the step, because the step is what turns the polled state into the
    /// frame's input. Without a touches argument the frame has no fingers; without buttons the feed
    /// gets null and has just the mouse state to go by.
    /// </summary>
    private void Frame(MouseState mouse, TouchCollection? touches = null, MouseButtonEvent[]? buttons = null)
    {
        _feed.Poll(mouse, touches ?? NoTouches, ScreenHeight, buttons);
        _host.Step();
    }

    /// <summary>
    /// The wheel stays at 0 here, so the wheel test builds its own MouseState values.
    /// </summary>
    private static MouseState Mouse(int x, int y, bool pressed) =>
        new(x, y, 0, pressed ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released,
            ButtonState.Released, ButtonState.Released);

    private static TouchCollection Touches(params (int Id, TouchLocationState State, float X, float Y)[] touches) =>
        new([.. touches.Select(t => new TouchLocation(t.Id, t.State, new XnaVector2(t.X, t.Y)))]);
}
