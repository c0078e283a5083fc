using Brushvale.Art.Pictures.Drawing;
using SkiaSharp;

namespace Brushvale.Art.Pictures.Rendering;

/// <summary>Turns a picture's marks into pixels.</summary>
public static class PictureRasterizer
{
    /// <summary>
    /// The outline at <paramref name="pixels"/> × <paramref name="pixels"/>: each closed part
    /// clears what lies under it and strokes its rim; lines are stroked (cut to their clip);
    /// ink is filled. Black, anti-aliased, nothing else on the page.
    /// </summary>
    public static AlphaPlane Outline(IReadOnlyList<Mark> marks, int pixels) => Render(marks, pixels, silhouette: false);

    /// <summary>
    /// The figure's area without its lines: every closed part and every ink mark filled. A fill
    /// that starts outside the figure must never reach a pixel of this plane.
    /// </summary>
    public static AlphaPlane Figure(IReadOnlyList<Mark> marks, int pixels) => Render(marks, pixels, silhouette: true);

    private static AlphaPlane Render(IReadOnlyList<Mark> marks, int pixels, bool silhouette)
    {
        var info = new SKImageInfo(pixels, pixels, SKColorType.Alpha8, SKAlphaType.Premul);
        var alpha = new byte[pixels * pixels];
        unsafe
        {
            fixed (byte* buffer = alpha)
            {
                using var surface = SKSurface.Create(info, (IntPtr)buffer, pixels)
                    ?? throw new InvalidOperationException("Skia could not make an alpha surface.");
                var canvas = surface.Canvas;
                canvas.Scale(pixels / Sketch.Size);
                using var pen = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.Black,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = Sketch.LineWidth,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Black, Style = SKPaintStyle.Fill };
                using var paper = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, BlendMode = SKBlendMode.Clear };
                foreach (var mark in marks)
                {
                    if (silhouette)
                        DrawFigure(canvas, mark, ink);
                    else
                        DrawOutline(canvas, mark, pen, ink, paper);
                }

                canvas.Flush();
            }
        }

        return new AlphaPlane(pixels, pixels, alpha);
    }

    private static void DrawOutline(SKCanvas canvas, Mark mark, SKPaint pen, SKPaint ink, SKPaint paper)
    {
        switch (mark.Kind)
        {
            case MarkKind.Shape:
                canvas.DrawPath(mark.Path, paper);
                canvas.DrawPath(mark.Path, pen);
                break;
            case MarkKind.Ink:
                canvas.DrawPath(mark.Path, ink);
                break;
            case MarkKind.Line when mark.Clip is null:
                canvas.DrawPath(mark.Path, pen);
                break;
            case MarkKind.Line:
                canvas.Save();
                canvas.ClipPath(mark.Clip, SKClipOperation.Intersect, antialias: true);
                canvas.DrawPath(mark.Path, pen);
                canvas.Restore();
                break;
        }
    }

    private static void DrawFigure(SKCanvas canvas, Mark mark, SKPaint ink)
    {
        if (mark.Kind is MarkKind.Shape or MarkKind.Ink)
            canvas.DrawPath(mark.Path, ink);
    }
}
