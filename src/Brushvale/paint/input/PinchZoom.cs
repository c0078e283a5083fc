using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Input;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Input;

/// <summary>
/// The canvas's pointer handler. A press on the canvas allows painting, and a tap that ends
/// within <see cref="TapSlop"/> screen pixels of where it began runs the bucket's tap fill.
/// It also magnifies the picture inside its frame: the zoom button arms a
/// <see cref="ArmedZoom"/>× view centred on the next tap, two fingers pinch and pan, the mouse
/// wheel zooms at the pointer and a right or middle drag pans; a double tap or the button again
/// shows the whole picture. Presses that belong to these gestures never paint. Only the view's
/// rectangle moves: the canvas keeps its pixels, so every stroke lands under the finger.
/// Every handler waits while the tutorial runs.
/// </summary>
public sealed class PinchZoom : Component, IPointerDownHandler, IBeginDragHandler, IPointerUpHandler
{
    /// <summary>Farthest a tap may travel, in screen pixels, and still fill.</summary>
    public const float TapSlop = 10f;

    /// <summary>The magnification of a tap after the zoom button.</summary>
    public const float ArmedZoom = 2f;

    /// <summary>One wheel notch magnifies by this factor.</summary>
    public const float WheelStep = 1.25f;

    /// <summary>A second tap this soon and this close (screen pixels) after the first is a double tap.</summary>
    public const float DoubleTapSeconds = 0.35f, DoubleTapSlop = 40f;

    public Tintwork? paintEngine;
    public Vector2 pointerDownPos;
    public Vector2 pointerUpPos;

    /// <summary>The rectangle scaled and moved to magnify the picture (the canvas's parent).</summary>
    public RectTransform? view;

    /// <summary>The picture's frame: the view is clipped to it and always covers it.</summary>
    public RectTransform? frame;

    private CanvasZoom _zoom = CanvasZoom.Whole;
    private bool _armed;
    private bool _claimed;
    private bool _pinching;
    private Vector2? _panFrom;
    private double _lastTapEnd = double.NegativeInfinity;
    private Vector2 _lastTapAt;
    private int _stepsBeforeTap;
    private bool _tapCounted;
    private Vector2 _frameSize;

    /// <summary>The view changed: magnified, moved, armed or back to the whole picture.</summary>
    public event Action? ViewChanged;

    public CanvasZoom CurrentZoom => _zoom;

    public bool IsZoomed => _zoom.IsZoomed;

    /// <summary>The next tap on the picture magnifies it.</summary>
    public bool IsArmed => _armed;

    /// <summary>The primary pointer's press belongs to a gesture, to its release: the canvas paints nothing with it.</summary>
    public bool HoldsPointer => _claimed;

    /// <summary>The zoom button: back to the whole picture when magnified, otherwise arm (or disarm) the next tap.</summary>
    public void ToggleFromButton()
    {
        if (IsZoomed)
            ShowWholePicture();
        else
        {
            _armed = !_armed;
            ViewChanged?.Invoke();
        }
    }

    public void ShowWholePicture()
    {
        _armed = false;
        Apply(CanvasZoom.Whole);
    }

    /// <summary>True when the view is magnified and <paramref name="screen"/> lies outside the frame, where the picture is hidden.</summary>
    public bool IsHiddenAt(Vector2 screen) => IsZoomed && !IsInsideFrame(screen);

    /// <summary>Runs first in the canvas's frame step, so a press that is a gesture is known before anything paints.</summary>
    public void TrackGestures()
    {
        if (!Input.GetPointer() && !Input.GetPointerUp() && Input.TouchCount < 2)
            _claimed = false;
        if (GameStatics.isTutorial || GameStatics.IsAnimating || Popups.IsShowed || frame is null || view is null)
        {
            _pinching = false;
            _panFrom = null;
            return;
        }

        if (Input.TouchCount >= 2)
        {
            Pinch();
            return;
        }

        // The window changed the frame's size: the old offset no longer fits it.
        if (FrameSize != _frameSize)
        {
            _frameSize = FrameSize;
            if (IsZoomed)
                ShowWholePicture();
        }

        _pinching = false;
        ZoomByWheel();
        PanByMouse();
        if (Input.GetPointerDown())
            DecidePress();
        else if (Input.GetPointerUp() && !_claimed)
            RememberTap();
    }

    private void DecidePress()
    {
        var at = Input.PointerPosition;
        if (!IsInsideFrame(at))
        {
            // Outside the frame a magnified picture is hidden: nothing there to paint.
            _claimed = IsZoomed;
            return;
        }

        if (_armed)
        {
            _claimed = true;
            _armed = false;
            Apply(_zoom.CentreOn(FramePoint(at), ArmedZoom, FrameSize));
            return;
        }

        bool doubleTap = IsZoomed && Time.UnscaledTime - _lastTapEnd <= DoubleTapSeconds && Vector2.Distance(at, _lastTapAt) <= DoubleTapSlop;
        if (doubleTap)
        {
            _claimed = true;
            // The first tap of the pair was part of the gesture: its dot or fill is taken back.
            if (_tapCounted && paintEngine?.undoController is { } undo && undo.steps.Count > _stepsBeforeTap)
                undo.TakeBackLastStep();
            _lastTapEnd = double.NegativeInfinity;
            ShowWholePicture();
            return;
        }

        _stepsBeforeTap = paintEngine?.undoController?.steps.Count ?? 0;
        _tapCounted = true;
        pointerDownPos = at;
    }

    private void RememberTap()
    {
        var at = Input.PointerPosition;
        if (Vector2.Distance(at, pointerDownPos) > TapSlop)
        {
            _tapCounted = false;
            return;
        }

        _lastTapEnd = Time.UnscaledTime;
        _lastTapAt = at;
    }

    // Two fingers: the picture follows them, growing and shrinking with their spread. A stroke
    // the first finger began is taken back, so the second finger never leaves paint.
    private void Pinch()
    {
        var first = Input.GetTouch(0);
        var second = Input.GetTouch(1);
        if (!_pinching)
        {
            _pinching = IsInsideFrame(first.Position) || IsInsideFrame(second.Position);
            if (!_pinching)
                return;
            _claimed = true;
            paintEngine?.CancelStroke();
            return;
        }

        var before0 = FramePoint(first.Position - first.DeltaPosition);
        var before1 = FramePoint(second.Position - second.DeltaPosition);
        var now0 = FramePoint(first.Position);
        var now1 = FramePoint(second.Position);
        float spreadBefore = Vector2.Distance(before0, before1);
        float factor = spreadBefore > 1f ? Vector2.Distance(now0, now1) / spreadBefore : 1f;
        var midBefore = (before0 + before1) / 2f;
        var midNow = (now0 + now1) / 2f;
        Apply(_zoom.ZoomAt(midBefore, _zoom.Zoom * factor, FrameSize).PanBy(midNow - midBefore, FrameSize));
    }

    private void ZoomByWheel()
    {
        float notches = Input.ScrollWheelDelta;
        if (notches == 0f || !IsInsideFrame(Input.PointerPosition))
            return;
        Apply(_zoom.ZoomAt(FramePoint(Input.PointerPosition), _zoom.Zoom * MathF.Pow(WheelStep, notches), FrameSize));
    }

    private void PanByMouse()
    {
        bool held = Input.GetMouseButton(MouseButton.Right) || Input.GetMouseButton(MouseButton.Middle);
        if (!held)
        {
            _panFrom = null;
            return;
        }

        var at = FramePoint(Input.PointerPosition);
        if (_panFrom is { } from)
            Apply(_zoom.PanBy(at - from, FrameSize));
        else if (!IsInsideFrame(Input.PointerPosition))
            return;
        _panFrom = at;
    }

    private void Apply(CanvasZoom zoom)
    {
        _zoom = zoom;
        if (view is not null)
        {
            view.AnchoredPosition = zoom.Offset;
            view.Transform.LocalScale = new Vector3(zoom.Zoom, zoom.Zoom, 1f);
        }

        ViewChanged?.Invoke();
    }

    private Vector2 FrameSize => frame?.Rect.Size ?? Vector2.One;

    /// <summary>A screen point in frame units from the frame's centre.</summary>
    private Vector2 FramePoint(Vector2 screen) =>
        frame is not null && frame.ScreenPointToLocalPoint(screen, out var local) ? local - frame.Rect.Center : Vector2.Zero;

    private bool IsInsideFrame(Vector2 screen) =>
        frame is not null && frame.ScreenPointToLocalPoint(screen, out var local) && frame.Rect.Contains(local);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (GameStatics.isTutorial || paintEngine is null)
            return;
        pointerDownPos = eventData.Position;
        if (eventData.PointerId < 1)
            paintEngine.drawEnabled = true;
        paintEngine.drawIntended = true;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (GameStatics.isTutorial || paintEngine is null)
            return;
        if (paintEngine.drawMode != DrawMode.FloodFill && eventData.PointerId == 0)
            paintEngine.drawIntended = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (GameStatics.isTutorial || paintEngine is null)
            return;
        pointerUpPos = eventData.Position;
        if (_claimed)
        {
            paintEngine.drawEnabled = paintEngine.drawIntended = false;
            return;
        }

        if (paintEngine.drawMode == DrawMode.FloodFill && Vector2.Distance(pointerDownPos, pointerUpPos) <= TapSlop)
            paintEngine.DrawOnPointerUp();
    }
}
