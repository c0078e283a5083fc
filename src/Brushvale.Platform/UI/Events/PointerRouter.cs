using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Input;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Turns every pointer's frames into interface events: the primary pointer (the mouse or the first
/// finger, <see cref="PointerEventData.PointerId"/> 0) and each further finger (its finger id), so
/// one finger holding a button does not block a tap with another. Each press runs on its own:
/// it goes to the topmost raycast target under the pointer, or the nearest parent that handles it:
/// down (to the down handler), begin drag once the press moves <see cref="UISystem.DragThreshold"/>
/// pixels (to the drag handler), drag on every move, then at the release up (to the object that
/// took the press), click (when the release is over that same object and no other object took the
/// drag) and end drag. A drag taken by another object than the one pressed (a list under its
/// buttons) ends the press there: it gets its up at once and no click.
/// </summary>
internal sealed class PointerRouter
{
    private static readonly Action<Component, PointerEventData> Down = static (c, e) => ((IPointerDownHandler)c).OnPointerDown(e);
    private static readonly Action<Component, PointerEventData> Up = static (c, e) => ((IPointerUpHandler)c).OnPointerUp(e);
    private static readonly Action<Component, PointerEventData> Click = static (c, e) => ((IPointerClickHandler)c).OnPointerClick(e);
    private static readonly Action<Component, PointerEventData> BeginDrag = static (c, e) => ((IBeginDragHandler)c).OnBeginDrag(e);
    private static readonly Action<Component, PointerEventData> Drag = static (c, e) => ((IDragHandler)c).OnDrag(e);
    private static readonly Action<Component, PointerEventData> EndDrag = static (c, e) => ((IEndDragHandler)c).OnEndDrag(e);

    private const int PrimaryPointerId = 0;

    private readonly Engine _engine;
    private readonly UISystem _ui;
    private readonly PointerPress _primary = new();
    // Presses of fingers other than the primary one; kept (and reused) for the life of the engine.
    private readonly List<PointerPress> _fingers = new();
    private int? _primaryFinger;

    public PointerRouter(Engine engine, UISystem ui)
    {
        _engine = engine;
        _ui = ui;
    }

    public void Route()
    {
        RoutePrimary();
        RouteOtherFingers();
    }

    private void RoutePrimary()
    {
        var input = _engine.Input;
        Vector2 position = input.PointerPosition;
        if (input.GetPointerDown())
        {
            if (_primary.IsDown)
                Release(_primary, position);
            _primaryFinger = input.PrimaryFingerId;
            Press(_primary, PrimaryPointerId, position);
        }

        if (_primary.IsDown)
            Move(_primary, position);
        if (_primary.IsDown && (input.GetPointerUp() || !input.GetPointer()))
        {
            Release(_primary, position);
            _primaryFinger = null;
        }
    }

    private void RouteOtherFingers()
    {
        var input = _engine.Input;
        int? primaryNow = input.PrimaryFingerId;
        for (int i = 0; i < input.TouchCount; i++)
        {
            Touch touch = input.GetTouch(i);
            if (touch.FingerId == _primaryFinger || touch.FingerId == primaryNow)
                continue;
            PointerPress? press = PressOf(touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began when press is null:
                    press = FreePress();
                    Press(press, touch.FingerId, touch.Position);
                    break;
                case TouchPhase.Moved when press is not null:
                    Move(press, touch.Position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled when press is not null:
                    Move(press, touch.Position);
                    Release(press, touch.Position);
                    break;
            }
        }

        // A finger that vanished without an end (the host dropped it) is released where it was.
        foreach (PointerPress press in _fingers)
        {
            if (press.IsDown && !IsTouching(press.Data.PointerId))
                Release(press, press.Data.Position);
        }
    }

    private bool IsTouching(int fingerId)
    {
        var input = _engine.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            if (input.GetTouch(i).FingerId == fingerId)
                return true;
        }

        return false;
    }

    private PointerPress? PressOf(int fingerId)
    {
        foreach (PointerPress press in _fingers)
        {
            if (press.IsDown && press.Data.PointerId == fingerId)
                return press;
        }

        return null;
    }

    private PointerPress FreePress()
    {
        foreach (PointerPress press in _fingers)
        {
            if (!press.IsDown)
                return press;
        }

        var added = new PointerPress();
        _fingers.Add(added);
        return added;
    }

    private void Press(PointerPress press, int pointerId, Vector2 position)
    {
        GameObject? hit = _ui.RaycastTop(position)?.GameObject;
        PointerEventData data = press.Data;
        data.PointerId = pointerId;
        data.Position = position;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.CurrentTarget = hit;
        data.IsDragging = false;
        data.EligibleForClick = true;

        GameObject? downHandler = FindHandler<IPointerDownHandler>(hit);
        data.PressedObject = downHandler ?? FindHandler<IPointerClickHandler>(hit);
        data.DraggedObject = FindHandler<IDragHandler>(hit);
        press.IsDown = true;
        Execute<IPointerDownHandler>(downHandler, Down, data);
    }

    private void Move(PointerPress press, Vector2 position)
    {
        PointerEventData data = press.Data;
        data.Delta = position - data.Position;
        data.Position = position;
        if (data.DraggedObject is null)
            return;
        if (!data.IsDragging && Vector2.Distance(position, data.PressPosition) >= _ui.DragThreshold)
        {
            data.IsDragging = true;
            Execute<IBeginDragHandler>(data.DraggedObject, BeginDrag, data);
            if (!ReferenceEquals(data.PressedObject, data.DraggedObject))
            {
                Execute<IPointerUpHandler>(data.PressedObject, Up, data);
                data.EligibleForClick = false;
                data.PressedObject = null;
            }
        }

        if (data.IsDragging && data.Delta != Vector2.Zero)
            Execute<IDragHandler>(data.DraggedObject, Drag, data);
    }

    private void Release(PointerPress press, Vector2 position)
    {
        PointerEventData data = press.Data;
        press.IsDown = false;
        GameObject? hit = _ui.RaycastTop(position)?.GameObject;
        data.CurrentTarget = hit;
        GameObject? pressed = data.PressedObject;
        bool onPressed = pressed is not null && ReferenceEquals(pressed, FindHandler<IPointerClickHandler>(hit));
        Execute<IPointerUpHandler>(pressed, Up, data);
        // A button shrinks while held: a tap near its edge is over it again once it has let go.
        if (!onPressed && pressed is not null)
            onPressed = ReferenceEquals(pressed, FindHandler<IPointerClickHandler>(_ui.RaycastTop(position)?.GameObject));
        if (onPressed && data.EligibleForClick)
            Execute<IPointerClickHandler>(pressed!, Click, data);
        if (data.IsDragging)
            Execute<IEndDragHandler>(data.DraggedObject, EndDrag, data);
        data.IsDragging = false;
        data.EligibleForClick = false;
        data.PressedObject = null;
        data.DraggedObject = null;
        // The press data lives as long as the engine: a target kept after the release would keep
        // its whole scene alive once the scene is gone.
        data.CurrentTarget = null;
    }

    /// <summary>The hit object or its nearest parent with a live component implementing T.</summary>
    private static GameObject? FindHandler<T>(GameObject? hit) where T : class
    {
        for (Transform? t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (HasLiveHandler<T>(t.GameObject))
                return t.GameObject;
        }

        return null;
    }

    private static bool HasLiveHandler<T>(GameObject gameObject) where T : class
    {
        IReadOnlyList<Component> components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private void Execute<T>(GameObject? target, Action<Component, PointerEventData> call, PointerEventData data) where T : class
    {
        if (target is null || target.IsDestroyed)
            return;
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component is T && component.IsActiveAndEnabled)
                _engine.Lifecycle.Invoke(component, call, data);
        }
    }

    /// <summary>One pointer's press: its event data, reused for each of its events.</summary>
    private sealed class PointerPress
    {
        public PointerEventData Data { get; } = new();

        public bool IsDown { get; set; }
    }
}
