using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Coloring;

internal static class ColoringRects
{
    /// <summary>
    /// A rectangle covering its whole parent. The anchored position is set too: a new rectangle
    /// starts at its parent's pivot, which for the tool buttons is their right edge, not their centre.
    /// </summary>
    public static RectTransform Cover(Transform parent, string name)
    {
        var rect = UiBuilder.Stretch(parent, name);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }
}
