using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.UI;

/// <summary>
/// The map's gear indicator: a forward and a reverse lamp (lit or dim) and the lever in its
/// slot, up for forward and down for reverse.
/// </summary>
public static class GearIndicatorArt
{
    public const int LampWidth = 180, LampHeight = 110;

    public const int LeverWidth = 120, LeverHeight = 220;

    private static readonly SKColor Dim = Shade.Hex("C9CED8");

    private static readonly SKRect LampFace = new(8, 6, LampWidth - 8, LampHeight - 18);

    public static void DrawLamp(SKCanvas canvas, bool forward, bool lit)
    {
        var face = lit ? (forward ? UiPalette.Go : UiPalette.Orange) : Dim;
        ButtonShape.Pill(canvas, LampFace, face);
        // A dim lamp still shows its arrow, so the child sees which way the other gear goes.
        var ink = lit ? UiPalette.White : Dim.Darken(0.22f);
        var pen = new IconPen(canvas, ButtonShape.Inner(LampFace), ink, lit ? face.Darken(0.35f) : Dim.Lighten(0.45f));
        using var arrow = forward
            ? PathSteps.Build(b => b.Move(26, 50).Line(70, 50).Move(52, 30).Line(72, 50).Line(52, 70))
            : PathSteps.Build(b => b.Move(74, 50).Line(30, 50).Move(48, 30).Line(28, 50).Line(48, 70));
        pen.Stroke(arrow, 15);
        if (!lit)
            return;
        // The glint of a lit bulb.
        var inner = ButtonShape.Inner(LampFace);
        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230) };
        canvas.DrawOval(new SKRect(inner.Left + 14, inner.Top + 8, inner.Left + 34, inner.Top + 20), glint);
        canvas.DrawCircle(inner.Left + 40, inner.Top + 12, 3.5f, glint);
    }

    public static void DrawLever(SKCanvas canvas, bool up)
    {
        var slot = new SKRect(42, 24, 78, 196);
        using (var rim = new SKPaint { IsAntialias = true, Color = UiPalette.White })
            canvas.DrawRoundRect(Grow(slot, 8), 26, 26, rim);
        using (var well = new SKPaint { IsAntialias = true, Color = UiPalette.Ink.WithAlpha(200) })
            canvas.DrawRoundRect(slot, 18, 18, well);

        float knobY = up ? 54 : 166;
        using (var stick = new SKPaint { IsAntialias = true, Color = Shade.Hex("8A93A6"), StrokeWidth = 14, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke })
            canvas.DrawLine(60, 110, 60, knobY, stick);
        var knob = new SKRect(22, knobY - 34, 98, knobY + 34);
        ButtonShape.Round(canvas, Shrink(knob), UiPalette.Grape);
    }

    private static SKRect Grow(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);

    // The round face leaves room for its lip and shadow below.
    private static SKRect Shrink(SKRect r) => new(r.Left + 4, r.Top, r.Right - 4, r.Bottom - 8);
}
