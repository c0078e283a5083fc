using System.Numerics;
using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.UI;

/// <summary>Shows a texture (or a flat colour without one) stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown, in texture coordinates (v up).</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Sizes the rectangle to the texture's pixels.</summary>
    public void SetNativeSize()
    {
        if (Texture is null)
            return;
        RectTransform rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, Texture.Width * MathF.Abs(UvRect.Width));
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, Texture.Height * MathF.Abs(UvRect.Height));
    }

    private protected override void Populate(in GraphicDrawContext context, Vector2 offset, Color color) =>
        AddQuad(context, Texture, Shift(RectTransform.Rect, offset), UvRect, color);
}
