using Brushvale.Platform.Input;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace Brushvale.Desktop.Input;

/// <summary>
/// Turns the window's mouse and touch state into the platform's input events once a frame:
/// the left button is the primary pointer, fingers are touches. The window counts y from the
/// top; the platform counts from the bottom row, so y becomes height − 1 − y (the same rows the
/// screen reads use).
/// </summary>
internal sealed class PointerFeed(InputState input)
{
    private bool _wasPressed;
    private Vector2 _lastPosition = new(float.NaN, float.NaN);

    public void Poll(MouseState mouse, TouchCollection touches, int screenHeight)
    {
        FeedMouse(mouse, screenHeight);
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

    private void FeedMouse(MouseState mouse, int screenHeight)
    {
        Vector2 position = ToScreen(mouse.X, mouse.Y, screenHeight);
        bool pressed = mouse.LeftButton == ButtonState.Pressed;
        if (position != _lastPosition)
        {
            input.FeedPointerMove(position);
            _lastPosition = position;
        }
        if (pressed && !_wasPressed)
            input.FeedPointerDown(position);
        else if (!pressed && _wasPressed)
            input.FeedPointerUp(position);
        _wasPressed = pressed;
    }

    private static Vector2 ToScreen(float x, float y, int screenHeight) => new(x, screenHeight - 1 - y);
}
