using SkiaSharp;

namespace Brushvale.Art.Style;

/// <summary>
/// Panels: rounded paper cards with a soft shadow and a thick coloured border, so popups and
/// bars read as friendly boards laid over the world.
/// </summary>
public static class PanelShape
{
    /// <summary>Corner radius as a fraction of the panel's shorter side.</summary>
    public const float CornerFraction = 0.12f;

    /// <summary>Border width as a fraction of the panel's shorter side.</summary>
    public const float BorderFraction = 0.045f;

    public static void Draw(SKCanvas canvas, SKRect bounds, SKColor paper, SKColor border)
    {
        float side = Math.Min(bounds.Width, bounds.Height);
        float radius = side * CornerFraction;
        using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, side * 0.012f);
            var below = bounds;
            below.Offset(0, side * 0.02f);
            canvas.DrawRoundRect(below, radius, radius, shadow);
        }

        using (var edge = new SKPaint { IsAntialias = true, Color = border })
            canvas.DrawRoundRect(bounds, radius, radius, edge);

        float width = side * BorderFraction;
        var inner = new SKRect(bounds.Left + width, bounds.Top + width, bounds.Right - width, bounds.Bottom - width);
        float innerRadius = Math.Max(0f, radius - width);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
                [paper.Lighten(0.4f), paper], [0f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, fill);
        }

        // A thin light line just inside the border, like the edge of a card.
        using var line = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 0.3f, Color = SKColors.White.WithAlpha(150),
        };
        float at = width * 0.35f;
        var edgeLine = new SKRect(inner.Left + at, inner.Top + at, inner.Right - at, inner.Bottom - at);
        canvas.DrawRoundRect(edgeLine, Math.Max(0f, innerRadius - at), Math.Max(0f, innerRadius - at), line);
    }
}
