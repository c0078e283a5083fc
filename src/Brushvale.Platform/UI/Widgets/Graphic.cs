using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Base of the widgets that draw inside a canvas: a tint and whether pointer events can hit it.
/// The object needs a <see cref="UI.RectTransform"/>; the graphic fills its rectangle.
/// An <see cref="Outline"/> on the same object draws outlined copies behind it.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    /// <summary>Tint; its alpha multiplies with the canvas groups' alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Pointer events stop at this graphic (and go to it or its parents).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>A tint applied on top of <see cref="Color"/> by a button showing its state.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal void AddDrawCommands(in GraphicDrawContext context)
    {
        Color color = Color * StateTint;
        color.A *= context.Alpha;
        if (color.A <= 0f)
            return;
        Outline? outline = GameObject.GetComponent<Outline>();
        if (outline is not null && outline.IsActiveAndEnabled)
        {
            Color effect = outline.EffectColor;
            effect.A *= color.A;
            Vector2 d = outline.EffectDistance;
            Populate(context, new Vector2(d.X, d.Y), effect);
            Populate(context, new Vector2(d.X, -d.Y), effect);
            Populate(context, new Vector2(-d.X, d.Y), effect);
            Populate(context, new Vector2(-d.X, -d.Y), effect);
        }

        Populate(context, Vector2.Zero, color);
    }

    /// <summary>Adds this graphic's commands, shifted by <paramref name="offset"/> in its own units, in <paramref name="color"/>.</summary>
    private protected abstract void Populate(in GraphicDrawContext context, Vector2 offset, Color color);

    /// <summary>Adds a quad covering a rectangle of the graphic's own space.</summary>
    private protected void AddQuad(in GraphicDrawContext context, Texture2D? texture, Rect local, Rect uv, Color color)
    {
        if (texture is not null && texture.IsDestroyed)
            return;
        Transform t = Transform;
        ref DrawCommand command = ref context.List.Add();
        command.Kind = DrawCommandKind.Quad;
        command.Texture = texture;
        command.BottomLeft = context.ToScreen(t.TransformPoint(new Vector3(local.XMin, local.YMin, 0f)));
        command.TopLeft = context.ToScreen(t.TransformPoint(new Vector3(local.XMin, local.YMax, 0f)));
        command.TopRight = context.ToScreen(t.TransformPoint(new Vector3(local.XMax, local.YMax, 0f)));
        command.BottomRight = context.ToScreen(t.TransformPoint(new Vector3(local.XMax, local.YMin, 0f)));
        command.Uv = uv;
        command.Color = color;
        command.HasClip = context.HasClip;
        command.Clip = context.Clip;
    }

    private protected static Rect Shift(Rect rect, Vector2 offset) => new(rect.Position + offset, rect.Size);
}
