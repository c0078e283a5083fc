using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Turns the primary pointer's frames into interface events. A press goes to the topmost raycast
/// target under the pointer, or the nearest parent that handles it: down (to the down handler),
/// begin drag once the press moves <see cref="UISystem.DragThreshold"/> pixels (to the drag
/// handler), drag on every move, then at the release up (to the object that took the press),
/// click (when the release is over that same object and no other object took the drag) and end drag.
/// A drag taken by another object than the one pressed (a list under its buttons) ends the press
/// there: it gets its up at once and no click.
/// </summary>
internal sealed class PointerRouter
{
    private static readonly Action<Component, PointerEventData> Down = static (c, e) => ((IPointerDownHandler)c).OnPointerDown(e);
    private static readonly Action<Component, PointerEventData> Up = static (c, e) => ((IPointerUpHandler)c).OnPointerUp(e);
    private static readonly Action<Component, PointerEventData> Click = static (c, e) => ((IPointerClickHandler)c).OnPointerClick(e);
    private static readonly Action<Component, PointerEventData> BeginDrag = static (c, e) => ((IBeginDragHandler)c).OnBeginDrag(e);
    private static readonly Action<Component, PointerEventData> Drag = static (c, e) => ((IDragHandler)c).OnDrag(e);
    private static readonly Action<Component, PointerEventData> EndDrag = static (c, e) => ((IEndDragHandler)c).OnEndDrag(e);

    private readonly Engine _engine;
    private readonly UISystem _ui;
    private bool _pressed;

    public PointerRouter(Engine engine, UISystem ui)
    {
        _engine = engine;
        _ui = ui;
    }

    public PointerEventData Data { get; } = new();

    public void Route()
    {
        var input = _engine.Input;
        Vector2 position = input.PointerPosition;
        if (input.GetPointerDown())
        {
            if (_pressed)
                Release(position);
            Press(position);
        }

        if (_pressed)
            Move(position);
        if (_pressed && (input.GetPointerUp() || !input.GetPointer()))
            Release(position);
    }

    private void Press(Vector2 position)
    {
        GameObject? hit = _ui.RaycastTop(position)?.GameObject;
        PointerEventData data = Data;
        data.PointerId = 0;
        data.Position = position;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.CurrentTarget = hit;
        data.IsDragging = false;
        data.EligibleForClick = true;

        GameObject? downHandler = FindHandler<IPointerDownHandler>(hit);
        data.PressedObject = downHandler ?? FindHandler<IPointerClickHandler>(hit);
        data.DraggedObject = FindHandler<IDragHandler>(hit);
        _pressed = true;
        Execute<IPointerDownHandler>(downHandler, Down);
    }

    private void Move(Vector2 position)
    {
        PointerEventData data = Data;
        data.Delta = position - data.Position;
        data.Position = position;
        if (data.DraggedObject is null)
            return;
        if (!data.IsDragging && Vector2.Distance(position, data.PressPosition) >= _ui.DragThreshold)
        {
            data.IsDragging = true;
            Execute<IBeginDragHandler>(data.DraggedObject, BeginDrag);
            if (!ReferenceEquals(data.PressedObject, data.DraggedObject))
            {
                Execute<IPointerUpHandler>(data.PressedObject, Up);
                data.EligibleForClick = false;
                data.PressedObject = null;
            }
        }

        if (data.IsDragging && data.Delta != Vector2.Zero)
            Execute<IDragHandler>(data.DraggedObject, Drag);
    }

    private void Release(Vector2 position)
    {
        PointerEventData data = Data;
        _pressed = false;
        GameObject? hit = _ui.RaycastTop(position)?.GameObject;
        data.CurrentTarget = hit;
        GameObject? pressed = data.PressedObject;
        Execute<IPointerUpHandler>(pressed, Up);
        if (pressed is not null && data.EligibleForClick && ReferenceEquals(pressed, FindHandler<IPointerClickHandler>(hit)))
            Execute<IPointerClickHandler>(pressed, Click);
        if (data.IsDragging)
            Execute<IEndDragHandler>(data.DraggedObject, EndDrag);
        data.IsDragging = false;
        data.EligibleForClick = false;
        data.PressedObject = null;
        data.DraggedObject = null;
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

    private void Execute<T>(GameObject? target, Action<Component, PointerEventData> call) where T : class
    {
        if (target is null || target.IsDestroyed)
            return;
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component is T && component.IsActiveAndEnabled)
                _engine.Lifecycle.Invoke(component, call, Data);
        }
    }
}
