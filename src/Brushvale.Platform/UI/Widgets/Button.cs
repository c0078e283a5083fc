using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// A pressable control: <see cref="OnClick"/> runs when a press begins and ends on it. While held
/// it shrinks a little and its graphic darkens, so a child sees it answer; while not interactable
/// (itself or through a <see cref="CanvasGroup"/>) it is dimmed and ignores presses.
/// Needs a raycast target graphic on its object or a child to be hit.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public static readonly Color DefaultPressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    public static readonly Color DefaultDisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private Graphic? _targetGraphic;
    private bool _held;
    private Vector3 _restingScale;
    private Vector3 _pressedScale;

    /// <summary>Runs on each click.</summary>
    public event Action? OnClick;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by the button's state; the graphic on the same object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ??= GetComponent<Graphic>();
        set => _targetGraphic = value;
    }

    public Color PressedTint { get; set; } = DefaultPressedTint;

    public Color DisabledTint { get; set; } = DefaultDisabledTint;

    /// <summary>Scale factor while held.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Interactable itself and not turned off by a canvas group.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Runs the click listeners as a click would (an interactable check included).</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
            OnClick?.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        _held = true;
        _restingScale = Transform.LocalScale;
        _pressedScale = _restingScale * new Vector3(PressedScale, PressedScale, 1f);
        Transform.LocalScale = _pressedScale;
        ShowState();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => LetGo();

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Press();

    protected internal override void LateUpdate() => ShowState();

    protected internal override void OnDisable()
    {
        LetGo();
        if (TargetGraphic is not null)
            TargetGraphic.StateTint = Color.White;
    }

    private void LetGo()
    {
        if (!_held)
            return;
        _held = false;
        // Someone else (a tween) moved the scale meanwhile: theirs wins.
        if (Transform.LocalScale == _pressedScale)
            Transform.LocalScale = _restingScale;
        ShowState();
    }

    private void ShowState()
    {
        Graphic? graphic = TargetGraphic;
        if (graphic is null)
            return;
        graphic.StateTint = !IsInteractable() ? DisabledTint : _held ? PressedTint : Color.White;
    }
}
