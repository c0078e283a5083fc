using System.Numerics;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>Slides interface elements along one axis of their anchored position.</summary>
public static class OrvTween
{
    /// <summary>
    /// Moves the anchored x from its current value to <paramref name="To"/> over
    /// <paramref name="duration"/> seconds, keeping y as it is at each step; a duration of 0 lands
    /// on the next frame after the start value. <paramref name="onComplete"/> runs after the end value.
    /// </summary>
    public static OrvTweenAction MoveAnchorX(RectTransform objectRect, float To, float duration, Action? onComplete = null)
    {
        ArgumentNullException.ThrowIfNull(objectRect);
        var tween = OrvTweenAction.AddTweenAction(
            objectRect.GameObject,
            x => objectRect.AnchoredPosition = new Vector2(x, objectRect.AnchoredPosition.Y),
            new Vector2(objectRect.AnchoredPosition.X, To),
            duration);
        tween.onFinish = onComplete;
        return tween;
    }
}
