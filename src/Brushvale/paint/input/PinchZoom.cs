using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Input;

/// <summary>
/// The canvas's pointer handler: a press on the canvas allows painting, and a tap that ends
/// within <see cref="TapSlop"/> screen pixels of where it began runs the bucket's tap fill.
/// The canvas is never zoomed or moved in this game. Every handler waits while the tutorial runs.
/// </summary>
public sealed class PinchZoom : Component, IPointerDownHandler, IBeginDragHandler, IPointerUpHandler
{
    /// <summary>Farthest a tap may travel, in screen pixels, and still fill.</summary>
    public const float TapSlop = 10f;

    public Tintwork? paintEngine;
    public Vector2 pointerDownPos;
    public Vector2 pointerUpPos;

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
        if (paintEngine.drawMode == DrawMode.FloodFill && Vector2.Distance(pointerDownPos, pointerUpPos) <= TapSlop)
            paintEngine.DrawOnPointerUp();
    }
}
