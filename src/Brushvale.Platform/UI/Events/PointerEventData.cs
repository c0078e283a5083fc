using System.Numerics;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// The pointer as the interface sees it while a press lasts. One instance per pointer is reused
/// for every event of its presses, so handlers copy what they want to keep.
/// Positions are screen pixels with the origin at the bottom-left.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>0 for the mouse and the first finger; the finger's id for other touches.</summary>
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), if any.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>The object receiving drag events, if any.</summary>
    public GameObject? DraggedObject { get; internal set; }

    /// <summary>The topmost raycast target under the pointer now.</summary>
    public GameObject? CurrentTarget { get; internal set; }

    /// <summary>The press has moved past the drag threshold and drag events are flowing.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>A release now would still count as a click on <see cref="PressedObject"/>.</summary>
    public bool EligibleForClick { get; internal set; }
}
