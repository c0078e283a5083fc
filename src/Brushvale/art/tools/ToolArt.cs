using Brushvale.Art.Style;
using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// The seven tool buttons, lying on their side with the working end to the left (the bar slides
/// them in from the right edge). Each is two sprites of one size drawn over each other: the body
/// (outline and the parts that keep their colour) and the tip (white and grey parts that the
/// chosen colour tints; the pattern tool's tip is the roller's shape, where the pattern shows).
/// </summary>
public static class ToolArt
{
    public const int Width = 360, Height = 140;

    private const float Outline = 8f;

    /// <summary>
    /// The pattern tool's roller in sprite pixels from the bottom-left: where a screen shows the
    /// chosen pattern, masked by the pattern tool's tip sprite.
    /// </summary>
    public static Rect PatternWindow { get; } = new(
        ToolShapes.RollerWindow.Left, Height - ToolShapes.RollerWindow.Bottom, ToolShapes.RollerWindow.Width, ToolShapes.RollerWindow.Height);

    public static void DrawBody(SKCanvas canvas, ToolKind tool)
    {
        var parts = ToolShapes.Of(tool);
        using var outline = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Outline * 2,
            StrokeJoin = SKStrokeJoin.Round, Color = UiPalette.Ink,
        };
        using var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow };
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        foreach (var part in parts)
        {
            canvas.Save();
            canvas.Translate(0, 6);
            canvas.DrawPath(part.Path, shadow);
            canvas.Restore();
        }

        foreach (var part in parts)
            canvas.DrawPath(part.Path, outline);

        foreach (var part in parts)
        {
            if (part.Color is { } color)
                FillShaded(canvas, part.Path, color);
        }

        ToolShapes.DrawDetails(canvas, tool);
    }

    public static void DrawTip(SKCanvas canvas, ToolKind tool)
    {
        foreach (var part in ToolShapes.Of(tool))
        {
            if (part.Tinted)
                FillShaded(canvas, part.Path, SKColors.White);
        }

        ToolShapes.DrawTipDetails(canvas, tool);
    }

    /// <summary>Lit from the top: lighter above, a soft shade along the bottom.</summary>
    private static void FillShaded(SKCanvas canvas, SKPath path, SKColor color)
    {
        var bounds = path.Bounds;
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [color.Lighten(0.25f), color, Shade.Mix(color, new SKColor(150, 150, 165), 0.38f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, fill);
    }
}
