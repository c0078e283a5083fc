using System.Numerics;

namespace Brushvale.Platform.Input;

/// <summary>
/// Pointer and touch state of one engine, as seen during the current frame.
/// Positions are screen pixels with the origin at the bottom-left corner (the same way up as
/// texture rows and the canvas buffers). Hosts feed raw events with the Feed methods at any
/// time; the events are applied when the next frame begins.
/// The primary pointer is the left mouse button, or the first touch when the host feeds touches.
/// </summary>
public sealed class InputState
{
    private const int NoFinger = int.MinValue;

    private readonly Queue<RawInputEvent> _pending = new();
    private readonly List<Touch> _touches = new();
    private bool _pointerHeld;
    private bool _pointerDown;
    private bool _pointerUp;
    private int _primaryFinger = NoFinger;
    private float _pendingScroll;
    private bool _rightHeld, _middleHeld, _rightFed, _middleFed;

    /// <summary>The primary pointer's position in screen pixels, origin bottom-left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The primary pointer went down during this frame.</summary>
    public bool GetPointerDown() => _pointerDown;

    /// <summary>The primary pointer is held down this frame.</summary>
    public bool GetPointer() => _pointerHeld;

    /// <summary>The primary pointer was released during this frame.</summary>
    public bool GetPointerUp() => _pointerUp;

    public int TouchCount => _touches.Count;

    /// <summary>The finger that is the primary pointer now, or null when it is the mouse or nothing is down.</summary>
    public int? PrimaryFingerId => _primaryFinger == NoFinger ? null : _primaryFinger;

    /// <summary>Mouse wheel notches turned during this frame; positive away from the user.</summary>
    public float ScrollWheelDelta { get; private set; }

    /// <summary>The right or middle mouse button is held (the pointer's position is the mouse's).</summary>
    public bool GetMouseButton(MouseButton button) => button switch
    {
        MouseButton.Right => _rightHeld,
        MouseButton.Middle => _middleHeld,
        _ => _pointerHeld,
    };

    public Touch GetTouch(int index) => _touches[index];

    /// <summary>The left mouse button (or the primary finger of a host without touch reports) went down.</summary>
    public void FeedPointerDown(Vector2 screenPosition) => Enqueue(RawInputKind.PointerDown, -1, screenPosition);

    public void FeedPointerMove(Vector2 screenPosition) => Enqueue(RawInputKind.PointerMove, -1, screenPosition);

    public void FeedPointerUp(Vector2 screenPosition) => Enqueue(RawInputKind.PointerUp, -1, screenPosition);

    /// <summary>The mouse wheel turned by this many notches (positive away from the user).</summary>
    public void FeedScrollWheel(float notches)
    {
        if (float.IsFinite(notches))
            _pendingScroll += notches;
    }

    /// <summary>The right or middle mouse button went down or up; the left button is the primary pointer.</summary>
    public void FeedMouseButton(MouseButton button, bool pressed)
    {
        if (button == MouseButton.Right)
            _rightFed = pressed;
        else if (button == MouseButton.Middle)
            _middleFed = pressed;
    }

    /// <summary>A finger went down, moved, lifted or was cancelled.</summary>
    public void FeedTouch(int fingerId, TouchPhase phase, Vector2 screenPosition) =>
        Enqueue(RawInputKind.Touch, fingerId, screenPosition, phase);

    private void Enqueue(RawInputKind kind, int fingerId, Vector2 position, TouchPhase phase = TouchPhase.Began)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y))
            return;
        _pending.Enqueue(new RawInputEvent(kind, fingerId, position, phase));
    }

    /// <summary>
    /// Applies the events fed since the last frame. A press and its release never land in the same
    /// frame: the first event that would change a pressed state a second time waits for the next
    /// frame, so every quick tap is seen as down in one frame and up in the next.
    /// </summary>
    internal void BeginFrame()
    {
        _pointerDown = false;
        _pointerUp = false;
        ScrollWheelDelta = _pendingScroll;
        _pendingScroll = 0f;
        (_rightHeld, _middleHeld) = (_rightFed, _middleFed);
        AgeTouches();

        while (_pending.Count > 0)
        {
            var e = _pending.Peek();
            if (!TryApply(e))
                break;
            _pending.Dequeue();
        }
    }

    private bool TryApply(RawInputEvent e)
    {
        switch (e.Kind)
        {
            case RawInputKind.PointerDown:
                return PressPrimary(e.Position);
            case RawInputKind.PointerUp:
                return ReleasePrimary(e.Position);
            case RawInputKind.PointerMove:
                PointerPosition = e.Position;
                return true;
            default:
                return ApplyTouch(e);
        }
    }

    private bool PressPrimary(Vector2 position)
    {
        if (_pointerHeld)
        {
            PointerPosition = position;
            return true;
        }

        if (_pointerUp)
            return false;
        _pointerHeld = true;
        _pointerDown = true;
        PointerPosition = position;
        return true;
    }

    private bool ReleasePrimary(Vector2 position)
    {
        if (!_pointerHeld)
            return true;
        if (_pointerDown)
            return false;
        _pointerHeld = false;
        _pointerUp = true;
        PointerPosition = position;
        return true;
    }

    private bool ApplyTouch(RawInputEvent e)
    {
        var index = IndexOfFinger(e.FingerId);
        if (e.Phase == TouchPhase.Began)
        {
            if (index >= 0)
            {
                // The same finger again: only after its end has been seen for a frame.
                if (_touches[index].Phase is TouchPhase.Ended or TouchPhase.Canceled)
                    return false;
                return true;
            }

            if (_primaryFinger == NoFinger)
            {
                if (!PressPrimary(e.Position))
                    return false;
                _primaryFinger = e.FingerId;
            }

            _touches.Add(new Touch(e.FingerId, e.Position, Vector2.Zero, TouchPhase.Began));
            return true;
        }

        if (index < 0)
            return true;
        var touch = _touches[index];
        if (e.Phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                return false;
            var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
            _touches[index] = touch with { Position = e.Position, DeltaPosition = touch.DeltaPosition + (e.Position - touch.Position), Phase = phase };
            if (e.FingerId == _primaryFinger)
                PointerPosition = e.Position;
            return true;
        }

        // Ended or cancelled: a touch that began this frame keeps Began until the next one.
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled)
            return false;
        if (e.FingerId == _primaryFinger)
        {
            if (!ReleasePrimary(e.Position))
                return false;
            _primaryFinger = NoFinger;
        }

        _touches[index] = touch with { Position = e.Position, DeltaPosition = touch.DeltaPosition + (e.Position - touch.Position), Phase = e.Phase };
        return true;
    }

    /// <summary>Drops touches that ended last frame; the rest become stationary until they move again.</summary>
    private void AgeTouches()
    {
        _touches.RemoveAll(static t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };
    }

    private int IndexOfFinger(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }

    private enum RawInputKind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        Touch,
    }

    private readonly record struct RawInputEvent(RawInputKind Kind, int FingerId, Vector2 Position, TouchPhase Phase);
}
