namespace Brushvale.Platform.Input;

/// <summary>The mouse's buttons. The left one is the primary pointer; the others serve gestures such as panning.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
