/*
 * Paints the parts of a palette swatch, each method onto the canvas it is given and centred by its
 * own size constant. Masks are solid white shapes, and the matching frames are slightly larger
 * rings around the same centre, so a frame laid over its mask hides the edge. Ring gives both
 * frames their dark-edged white line, and Blob supplies the wavy outline of the colour blob. No
 * state is shared, so the methods can run in any order.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.UI;

/// <summary>
/// The palette bars' pieces: the colour blob (white, tinted by each swatch's colour), frames and
/// masks that shape the glitter and pattern tiles into swatches, the ring that lights the swatch
/// in the selection zone, and the zone's own frame.
/// </summary>
public static class SwatchArt
{
    /// <summary>
    /// These sizes set the centres and outer edges, but radii, stroke widths and the blob's shine
    /// are fixed numbers. Changing a size therefore moves a shape without scaling it.
    /// </summary>
    public const int BlobSize = 150, GlitterSize = 150, PatternSize = 200, HighlightSize = 190, ZoneSize = 230;

    /// <summary>A round paint blob with a gently wavy edge, in white and soft greys so a tint colours it.</summary>
    public static void DrawColorBlob(SKCanvas canvas)
    {
        // The wave adds at most 8 percent, so radius 58 peaks near 62.6. With half of the 10-wide
        // outline that is about 67.6, inside the 75 available.
        using var blob = Blob(BlobSize / 2f, BlobSize / 2f, 58f);
        // Drawn before the fill, which covers the inner half of the stroke and leaves a rim 5
        // wide.
        using (var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(150, 150, 160) })
            canvas.DrawPath(blob, outline);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient's centre, (63, 57), sits up and left of the middle, so the lower right
            // is darkest. Parts of the edge there lie beyond its radius of 70, where Clamp holds
            // the last grey.
            fill.Shader = SKShader.CreateRadialGradient(
                new SKPoint(BlobSize * 0.42f, BlobSize * 0.38f), 70f,
                [SKColors.White, new SKColor(238, 238, 242), new SKColor(205, 205, 215)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(blob, fill);
        }

        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawOval(new SKRect(44, 36, 72, 54), shine);
    }

    public static void DrawRoundMask(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(GlitterSize / 2f, GlitterSize / 2f, 60f, paint);
    }

    public static void DrawRoundFrame(SKCanvas canvas)
    {
        float c = GlitterSize / 2f;
        // Radius 62 with Ring's width of 14 covers 55 to 69, which hides the round mask's edge at
        // 60.
        Ring(canvas, paint => canvas.DrawCircle(c, c, 62f, paint));
    }

    public static void DrawRoundedMask(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(22, 22, PatternSize - 22, PatternSize - 22), 34, 34, paint);
    }

    /// <summary>
    /// Two units outside the rounded mask on each side, with a corner radius larger by two (36
    /// against 34), so the corners share their centres and the border stays even.
    /// </summary>
    public static void DrawRoundedFrame(SKCanvas canvas) =>
        Ring(canvas, paint => canvas.DrawRoundRect(new SKRect(20, 20, PatternSize - 20, PatternSize - 20), 36, 36, paint));

    /// <summary>A warm glow ring around the swatch in the zone.</summary>
    public static void DrawHighlight(SKCanvas canvas)
    {
        float c = HighlightSize / 2f;
        // The glow goes first and is wider than the white ring on the same radius, 16 against 9,
        // so it shows on both sides of it.
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = UiPalette.Sun.WithAlpha(170) })
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawCircle(c, c, 70f, glow);
        }

        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = UiPalette.White };
        canvas.DrawCircle(c, c, 70f, ring);
    }

    /// <summary>The selection zone: a sunny rounded frame with a little pointer underneath.</summary>
    public static void DrawSelectionZone(SKCanvas canvas)
    {
        // The bottom margin is 44 against 20 at the top, which makes room for the pointer between
        // y 200 and 222.
        var frame = new SKRect(26, 20, ZoneSize - 26, ZoneSize - 44);
        using (var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            var below = frame;
            below.Offset(0, 5);
            canvas.DrawRoundRect(below, 40, 40, shadow);
        }

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = UiPalette.Sun.Darken(0.2f) };
        canvas.DrawRoundRect(frame, 40, 40, edge);
        // The same paint is reused narrower and brighter, leaving 4 of the darker 18-wide stroke
        // visible on either side. Swapping the two passes would bury the bright one.
        edge.StrokeWidth = 10;
        edge.Color = UiPalette.Sun;
        canvas.DrawRoundRect(frame, 40, 40, edge);
        using var pointer = PathSteps.Build(b => b.Move(ZoneSize / 2f - 18, ZoneSize - 30).Line(ZoneSize / 2f + 18, ZoneSize - 30).Line(ZoneSize / 2f, ZoneSize - 8).Shut());
        // Stroking as well as filling, with round joins, softens the triangle's corners and grows
        // it by 3.
        using var fill = new SKPaint { IsAntialias = true, Color = UiPalette.Sun, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 6, Style = SKPaintStyle.StrokeAndFill };
        canvas.DrawPath(pointer, fill);
    }

    /// <summary>
    /// Calls draw twice with one paint: 14 wide in ink, then 8 wide in white, which leaves a dark
    /// line of 3 on both sides. The callback must not keep the paint, since it is disposed on
    /// return.
    /// </summary>
    private static void Ring(SKCanvas canvas, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = UiPalette.Ink.WithAlpha(200) };
        draw(paint);
        paint.StrokeWidth = 8;
        paint.Color = UiPalette.White;
        draw(paint);
    }

    private static SKPath Blob(float cx, float cy, float radius) => PathSteps.Build(b =>
    {
        const int steps = 96;
        for (int i = 0; i <= steps; i++)
        {
            float a = i * MathF.Tau / steps;
            // The radius stays within 0.92 to 1.08 of the one passed in. The multipliers 5 and 3
            // must remain whole numbers, or the wave would not meet itself after a full turn and
            // the outline would show a step.
            float r = radius * (1f + 0.05f * MathF.Sin(5 * a + 0.6f) + 0.03f * MathF.Sin(3 * a + 1.7f));
            float x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
            if (i == 0)
                b.Move(x, y);
            else
                b.Line(x, y);
        }

        b.Shut();
    });
}
