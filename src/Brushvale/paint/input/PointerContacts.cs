using Brushvale.Platform.Input;

namespace Brushvale.Paint.Input;

/// <summary>
/// The fingers on the screen this frame, with a held mouse counted as one finger (id
/// <see cref="MouseFingerId"/>): on the desktop the mouse is the child's only finger, and its
/// strokes must join like a finger's.
/// </summary>
internal readonly struct PointerContacts
{
    public const int MouseFingerId = 0;

    private readonly InputState _input;

    public PointerContacts(InputState input) => _input = input;

    public int Count => _input.TouchCount > 0 ? _input.TouchCount : (_input.GetPointer() ? 1 : 0);

    public int FirstFingerId => _input.TouchCount > 0 ? _input.GetTouch(0).FingerId : MouseFingerId;

    /// <summary>The first finger moved this frame; a held mouse always counts as moving (callers compare points).</summary>
    public bool FirstIsMoving => _input.TouchCount == 0 || _input.GetTouch(0).Phase != TouchPhase.Stationary;
}
