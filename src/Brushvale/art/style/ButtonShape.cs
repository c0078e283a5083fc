using SkiaSharp;

namespace Brushvale.Art.Style;

/// <summary>
/// The one button look: a soft shadow, a darker lip underneath (the button stands up from the
/// screen), a white rim, a face lit from the top, and a glossy highlight over its upper part.
/// Round buttons and pills are the same shape with different proportions.
/// </summary>
public static class ButtonShape
{
    /// <summary>Space to leave below the face for the lip and shadow, as a fraction of the face height.</summary>
    public const float DepthFraction = 0.14f;

    /// <summary>The rim's width as a fraction of the face height.</summary>
    public const float RimFraction = 0.055f;

    /// <summary>A round button with its face filling <paramref name="face"/>'s circle.</summary>
    public static void Round(SKCanvas canvas, SKRect face, SKColor color) => Draw(canvas, face, face.Height / 2f, color);

    /// <summary>A pill: ends rounded to half the height.</summary>
    public static void Pill(SKCanvas canvas, SKRect face, SKColor color) => Draw(canvas, face, face.Height / 2f, color);

    /// <summary>The face area inside the rim, where icons and labels go.</summary>
    public static SKRect Inner(SKRect face) => Inset(face, face.Height * RimFraction);

    public static void Draw(SKCanvas canvas, SKRect face, float radius, SKColor color)
    {
        float h = face.Height;
        using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.035f);
            canvas.DrawRoundRect(Offset(face, h * 0.1f), radius, radius, shadow);
        }

        using (var lip = new SKPaint { IsAntialias = true, Color = color.Darken(0.38f) })
            canvas.DrawRoundRect(Offset(face, h * 0.07f), radius, radius, lip);

        using (var rim = new SKPaint { IsAntialias = true, Color = UiPalette.White })
            canvas.DrawRoundRect(face, radius, radius, rim);

        var inner = Inner(face);
        float innerRadius = Math.Max(0f, radius - h * RimFraction);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
                [color.Lighten(0.18f), color, color.Darken(0.1f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, fill);
        }

        Gloss(canvas, inner, innerRadius);
    }

    /// <summary>A soft white band over the upper part of a shape, fading downwards.</summary>
    public static void Gloss(SKCanvas canvas, SKRect inner, float radius)
    {
        var band = new SKRect(
            inner.Left + inner.Height * 0.1f, inner.Top + inner.Height * 0.05f,
            inner.Right - inner.Height * 0.1f, inner.Top + inner.Height * 0.45f);
        if (band.Width <= 0 || band.Height <= 0)
            return;
        float r = Math.Min(radius, band.Height / 2f);
        using var gloss = new SKPaint { IsAntialias = true };
        gloss.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, band.Top), new SKPoint(0, band.Bottom),
            [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(band, r, r, gloss);
    }

    private static SKRect Offset(SKRect r, float dy) => new(r.Left, r.Top + dy, r.Right, r.Bottom + dy);

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
