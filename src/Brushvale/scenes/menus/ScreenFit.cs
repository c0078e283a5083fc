using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Menus;

/// <summary>
/// Keeps the whole 1920 × 1080 reference inside the window whatever its shape: screens narrower
/// than 16:9 fit the width (the canvas grows taller), wider ones the height (it grows wider).
/// Checked every frame, so a resized window lays itself out again at once.
/// </summary>
public sealed class ScreenFit : Component
{
    public CanvasScaler scaler = null!;

    protected override void Awake() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        var reference = scaler.ReferenceResolution;
        bool narrower = Engine.ScreenWidth * reference.Y < Engine.ScreenHeight * reference.X;
        scaler.MatchWidthOrHeight = narrower ? 0f : 1f;
    }

    /// <summary>A menu canvas: the shared screen canvas with this fit on it.</summary>
    public static Transform Canvas(Platform.Hosting.Engine engine, string name)
    {
        var canvas = UiBuilder.Canvas(engine, name);
        canvas.GameObject.AddComponent<ScreenFit>().scaler = canvas.GameObject.GetComponent<CanvasScaler>()!;
        return canvas;
    }
}

/// <summary>Sizes its rectangle to cover the parent at a fixed aspect, cropping what overflows, as a full-screen film does.</summary>
public sealed class CoverParent : Component
{
    /// <summary>Width ÷ height of what the rectangle shows.</summary>
    public float aspect = 16f / 9f;

    protected override void Update()
    {
        var rect = RectTransform.Of(GameObject);
        if (Transform.Parent?.GameObject.GetComponent<RectTransform>() is not { } parent)
            return;
        var size = parent.Size;
        if (size.X <= 0f || size.Y <= 0f)
            return;
        rect.SizeDelta = size.X / size.Y > aspect ? new Vector2(size.X, size.X / aspect) : new Vector2(size.Y * aspect, size.Y);
    }
}

/// <summary>
/// Grows its object with the room a screen taller than 16:9 leaves (a 4:3 canvas is 1440 high), up
/// to <see cref="maxScale"/>, so the middle of a screen does not float in empty space.
/// </summary>
public sealed class FitTaller : Component
{
    public float maxScale = 1.25f;

    protected override void Update()
    {
        if (Transform.Parent?.GameObject.GetComponent<RectTransform>() is not { } parent || parent.Size.Y <= 0f)
            return;
        float scale = Math.Clamp(parent.Size.Y / CanvasScaler.DefaultReferenceResolution.Y, 1f, maxScale);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
