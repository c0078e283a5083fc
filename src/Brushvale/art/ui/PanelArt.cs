using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.UI;

/// <summary>Panels, the progress bar and the flat layers (dim and white) at their reference-layout sizes.</summary>
public static class PanelArt
{
    public const int PopupWidth = 1040, PopupHeight = 700;

    public const int ShelfWidth = 320, ShelfHeight = 1000;

    public const int PaletteBarWidth = 1240, PaletteBarHeight = 220;

    public const int ProgressWidth = 600, ProgressHeight = 96;

    public const int HintWidth = 1240, HintHeight = 280;

    /// <summary>Flat layers are a few pixels stretched over the screen.</summary>
    public const int FlatSize = 4;

    private static readonly SKRect Track = new(8, 8, 592, 80);

    /// <summary>The popup card: paper inside a sunny border.</summary>
    public static void DrawPopup(SKCanvas canvas) =>
        PanelShape.Draw(canvas, new SKRect(30, 20, PopupWidth - 30, PopupHeight - 50), UiPalette.Paper, UiPalette.Sun);

    /// <summary>The card of the guided tour's hints: paper in a grape border, apart from the popups' sun.</summary>
    public static void DrawHint(SKCanvas canvas) =>
        PanelShape.Draw(canvas, new SKRect(16, 12, HintWidth - 16, HintHeight - 24), UiPalette.Paper, UiPalette.Grape);

    /// <summary>The board behind the coloring tools, open on its right where it meets the screen edge.</summary>
    public static void DrawToolShelf(SKCanvas canvas) =>
        PanelShape.Draw(canvas, new SKRect(12, 6, ShelfWidth + 80, ShelfHeight - 10), UiPalette.Paper, UiPalette.Leave);

    /// <summary>The board under a palette bar.</summary>
    public static void DrawPaletteBar(SKCanvas canvas) =>
        PanelShape.Draw(canvas, new SKRect(14, 10, PaletteBarWidth - 14, PaletteBarHeight - 24), UiPalette.Paper, UiPalette.Grape);

    /// <summary>The progress bar's frame: a white pill around a sunken track.</summary>
    public static void DrawProgressFrame(SKCanvas canvas)
    {
        float r = Track.Height / 2f;
        using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            var below = Track;
            below.Offset(0, 6);
            canvas.DrawRoundRect(below, r, r, shadow);
        }

        using (var rim = new SKPaint { IsAntialias = true, Color = UiPalette.White })
            canvas.DrawRoundRect(Track, r, r, rim);
        var well = Inset(Track, 9);
        using var track = new SKPaint { IsAntialias = true };
        track.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, well.Top), new SKPoint(0, well.Bottom),
            [UiPalette.Ink.WithAlpha(120), UiPalette.Ink.WithAlpha(60)], [0f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(well, well.Height / 2f, well.Height / 2f, track);
    }

    /// <summary>The fill: the frame's track filled with green candy stripes; shown cut by the fill amount.</summary>
    public static void DrawProgressFill(SKCanvas canvas)
    {
        var well = Inset(Track, 9);
        float r = well.Height / 2f;
        using var clip = PathSteps.Build(b => b.AddRoundRect(well, r, r));
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, well.Top), new SKPoint(0, well.Bottom),
                [UiPalette.Go.Lighten(0.25f), UiPalette.Go, UiPalette.Go.Darken(0.15f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(well, fill);
        }

        using (var stripe = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(45), StrokeWidth = 16, Style = SKPaintStyle.Stroke })
        {
            for (float x = well.Left - 60; x < well.Right + 60; x += 44)
                canvas.DrawLine(x, well.Bottom, x + 40, well.Top, stripe);
        }

        ButtonShape.Gloss(canvas, well, r);
        canvas.Restore();
    }

    public static void DrawFlat(SKCanvas canvas, SKColor color) => canvas.Clear(color);

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
