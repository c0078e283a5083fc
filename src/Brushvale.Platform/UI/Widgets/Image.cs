using System.Numerics;
using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.UI;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite over the whole rectangle.</summary>
    Simple,

    /// <summary>Only the part <see cref="Image.FillAmount"/> of the sprite, as a progress bar shows.</summary>
    Filled,
}

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>From the bottom edge up.</summary>
    Vertical,
}

/// <summary>Shows a sprite (or a flat colour without one) in its rectangle.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Shown part of a filled image, 0..1 (held in that range).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions, fitted inside the rectangle about its pivot.</summary>
    public bool PreserveAspect { get; set; }

    private protected override void Populate(in GraphicDrawContext context, Vector2 offset, Color color)
    {
        Rect local = DrawnRect();
        Rect uv = Sprite?.UvRect ?? new Rect(0f, 0f, 1f, 1f);
        if (Type == ImageType.Filled)
        {
            if (_fillAmount <= 0f)
                return;
            if (FillMethod == FillMethod.Horizontal)
            {
                local.Width *= _fillAmount;
                uv.Width *= _fillAmount;
            }
            else
            {
                local.Height *= _fillAmount;
                uv.Height *= _fillAmount;
            }
        }

        AddQuad(context, Sprite?.Texture, Shift(local, offset), uv, color);
    }

    private Rect DrawnRect()
    {
        Rect rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null || rect.Width <= 0 || rect.Height <= 0)
            return rect;
        float spriteAspect = Sprite.Rect.Width / Sprite.Rect.Height;
        Vector2 pivot = RectTransform.Pivot;
        if (rect.Width / rect.Height > spriteAspect)
        {
            float width = rect.Height * spriteAspect;
            rect.X += (rect.Width - width) * pivot.X;
            rect.Width = width;
        }
        else
        {
            float height = rect.Width / spriteAspect;
            rect.Y += (rect.Height - height) * pivot.Y;
            rect.Height = height;
        }

        return rect;
    }
}
