using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders;

/// <summary>Small helpers the scene builders share to lay out interface objects.</summary>
internal static class UiBuilder
{
    /// <summary>
    /// A screen canvas scaled from the 1920 × 1080 reference: matching height, or width on the
    /// tablet classes, so the whole reference layout stays on screen.
    /// </summary>
    public static Transform Canvas(Engine engine, string name)
    {
        var canvasObject = new GameObject(engine, name);
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = 1f;
        canvasObject.AddComponent<FitResoCanvasIpad>().canvasScalers.Add(scaler);
        return canvasObject.Transform;
    }

    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rectangle covering its whole parent.</summary>
    public static RectTransform Stretch(Transform parent, string name)
    {
        var rect = RectTransform.Create(name, parent);
        rect.FillParent();
        return rect;
    }

    public static Text Label(Transform parent, string name, string value, int fontSize, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var text = Rect(parent, name, anchor, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }
}
