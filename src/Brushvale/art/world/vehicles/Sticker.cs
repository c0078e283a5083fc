using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>
/// The kit's sticker look for world art drawn in world units: faces lit from the top, a plum
/// outline, and a soft shine. Widths are world units (1 unit = 100 reference pixels).
/// </summary>
internal static class Sticker
{
    /// <summary>The main outline: 6 reference pixels, so parts read as chunky stickers at map size.</summary>
    public const float Outline = 0.06f;

    /// <summary>Lines inside a part (panel seams, spokes).</summary>
    public const float Detail = 0.035f;

    public static readonly SKColor Ink = UiPalette.Ink;

    /// <summary>Fills a part lit from the top and outlines it.</summary>
    public static void Part(SKCanvas canvas, SKPath path, SKColor color, float outline = Outline)
    {
        var bounds = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [color.Lighten(0.18f), color, color.Darken(0.1f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        if (outline > 0)
            Stroke(canvas, path, Ink, outline);
    }

    /// <summary>A flat fill with no outline (markings, shadows, glass).</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, fill);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, pen);
    }

    /// <summary>A thick round-ended bar (tubes, rods, ropes) with an outline around it.</summary>
    public static void Tube(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        Stroke(canvas, path, Ink, width + Outline * 2f);
        Stroke(canvas, path, color, width);
    }

    /// <summary>A soft white highlight clipped to <paramref name="path"/>, over the top of <paramref name="band"/>.</summary>
    public static void Shine(SKCanvas canvas, SKPath path, SKRect band, byte alpha = 110)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        using var gloss = new SKPaint { IsAntialias = true };
        gloss.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, band.Top), new SKPoint(0, band.Bottom),
            [SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
        float r = Math.Min(band.Height, band.Width) / 2f;
        canvas.DrawRoundRect(band, r, r, gloss);
        canvas.Restore();
    }

    public static SKPath Box(float left, float top, float right, float bottom, float radius) =>
        PathSteps.Build(b => b.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    public static SKPath Circle(float x, float y, float radius) => PathSteps.Build(b => b.AddCircle(x, y, radius));

    public static SKPath Oval(float x, float y, float rx, float ry) =>
        PathSteps.Build(b => b.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)));

    /// <summary>A shape from SVG path data in world units, closed.</summary>
    public static SKPath Svg(string data)
    {
        var parsed = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: '{data}'.", nameof(data));
        using var builder = new SKPathBuilder(parsed);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>An open line from SVG path data (for strokes and tubes).</summary>
    public static SKPath Open(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: '{data}'.", nameof(data));

    public static SKPath Line(float x0, float y0, float x1, float y1) => PathSteps.Build(b => b.Move(x0, y0).Line(x1, y1));

    public static SKPath Cut(SKPath from, SKPath hole) => from.Op(hole, SKPathOp.Difference) ?? new SKPath(from);

    public static SKPath Join(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);
}
