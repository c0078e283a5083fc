using Brushvale.Platform.Input;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace Brushvale.Desktop.Input;

/// <summary>
/// Turns the window's mouse and touch state into the platform's input events once a frame:
/// the left button is the primary pointer, fingers are touches, the wheel turns in notches and
/// the right and middle buttons are reported as they stand. The window counts y from the
/// top; the platform counts from the bottom row, so y becomes height − 1 − y (the same rows the
/// screen reads use).
/// </summary>
internal sealed class PointerFeed(InputState input)
{
    private bool _wasPressed;
    private Vector2 _lastPosition = new(float.NaN, float.NaN);
    private int? _lastWheel;

    // The framework counts the wheel in these units per notch.
    private const float WheelUnitsPerNotch = 120f;

    /// <param name="buttons">The left button's presses and releases since the last poll, oldest first.</param>
    public void Poll(MouseState mouse, TouchCollection touches, int screenHeight, IReadOnlyList<MouseButtonEvent>? buttons = null)
    {
        FeedMouse(mouse, screenHeight, buttons ?? []);
        FeedWheelAndOtherButtons(mouse);
        foreach (TouchLocation touch in touches)
        {
            TouchPhase? phase = touch.State switch
            {
                TouchLocationState.Pressed => TouchPhase.Began,
                TouchLocationState.Moved => TouchPhase.Moved,
                TouchLocationState.Released => TouchPhase.Ended,
                _ => null,
            };
            if (phase is not null)
                input.FeedTouch(touch.Id, phase.Value, ToScreen(touch.Position.X, touch.Position.Y, screenHeight));
        }
    }

    // The button's own events first, so a press and release between two polls both count; then
    // the polled state, which settles anything the events missed.
    private void FeedMouse(MouseState mouse, int screenHeight, IReadOnlyList<MouseButtonEvent> buttons)
    {
        foreach (var button in buttons)
            FeedButton(button.Pressed, ToScreen(button.X, button.Y, screenHeight));
        Vector2 position = ToScreen(mouse.X, mouse.Y, screenHeight);
        MoveTo(position);
        FeedButton(mouse.LeftButton == ButtonState.Pressed, position);
    }

    // The wheel's value is a running total: only its change since the last poll is a turn.
    private void FeedWheelAndOtherButtons(MouseState mouse)
    {
        if (_lastWheel is { } last && mouse.ScrollWheelValue != last)
            input.FeedScrollWheel((mouse.ScrollWheelValue - last) / WheelUnitsPerNotch);
        _lastWheel = mouse.ScrollWheelValue;
        input.FeedMouseButton(MouseButton.Right, mouse.RightButton == ButtonState.Pressed);
        input.FeedMouseButton(MouseButton.Middle, mouse.MiddleButton == ButtonState.Pressed);
    }

    private void FeedButton(bool pressed, Vector2 position)
    {
        if (pressed == _wasPressed)
            return;
        MoveTo(position);
        if (pressed)
            input.FeedPointerDown(position);
        else
            input.FeedPointerUp(position);
        _wasPressed = pressed;
    }

    private void MoveTo(Vector2 position)
    {
        if (position == _lastPosition)
            return;
        input.FeedPointerMove(position);
        _lastPosition = position;
    }

    private static Vector2 ToScreen(float x, float y, int screenHeight) => new(x, screenHeight - 1 - y);
}
