using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// The map's driving controls in the kit's button look, each at least 216 reference pixels
/// across its face so a small finger finds it: the green pedal (up, and pressed down onto its
/// lip), the yellow horn and the blue back button.
/// </summary>
internal static class MapControlArt
{
    public const int PedalWidth = 240, PedalHeight = 340, RoundSize = 256;

    private static readonly SKRect PedalFace = new(14, 8, 226, 290);
    private static readonly SKRect RoundFace = new(20, 6, 236, 222);

    /// <summary>How far the pressed pedal's face sinks: most of the way onto its lip.</summary>
    private const float PressDepth = 0.05f;

    public static void DrawPedal(SKCanvas canvas, bool pressed)
    {
        var face = PedalFace;
        var color = UiPalette.Go;
        if (pressed)
        {
            // The face sits down on its lip: shifted by the lip's height, a shade darker.
            float sink = face.Height * PressDepth;
            using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
            {
                shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, face.Height * 0.02f);
                canvas.DrawRoundRect(Offset(face, face.Height * 0.085f), 50, 50, shadow);
            }

            using (var lip = new SKPaint { IsAntialias = true, Color = color.Darken(0.38f) })
                canvas.DrawRoundRect(Offset(face, face.Height * 0.07f), 50, 50, lip);
            face = Offset(face, sink);
            color = color.Darken(0.1f);
            DrawFace(canvas, face, 50, color);
        }
        else
        {
            ButtonShape.Draw(canvas, face, 50, color);
        }

        var inner = ButtonShape.Inner(face);
        var pen = new IconPen(canvas, Shrink(inner, 0.04f), UiPalette.White, color.Darken(0.35f));
        // A tread plate with grip ridges and an arrow pointing the way to go.
        using var plate = PathSteps.Build(b => b.AddRoundRect(new SKRect(24, 6, 76, 94), 14, 14));
        pen.FillRounded(plate, 3);
        using var ridges = PathSteps.Build(b =>
        {
            for (int i = 0; i < 3; i++)
                b.AddRoundRect(new SKRect(34, 16 + i * 13, 66, 23 + i * 13), 3.5f, 3.5f);
            b.MoveTo(50, 58);
            b.LineTo(64, 72);
            b.LineTo(50, 86);
            b.LineTo(50, 79);
            b.LineTo(36, 79);
            b.LineTo(36, 65);
            b.LineTo(50, 65);
            b.Close();
        });
        new IconPen(canvas, Shrink(inner, 0.04f), color.Darken(0.05f), SKColors.Transparent).FillRounded(ridges, 2);
    }

    /// <summary>A bulb horn: a squeezy ball on a brass trumpet, with sound rings.</summary>
    public static void DrawHorn(SKCanvas canvas)
    {
        ButtonShape.Round(canvas, RoundFace, UiPalette.Sun);
        var inner = ButtonShape.Inner(RoundFace);
        var pen = new IconPen(canvas, Shrink(inner, 0.1f), UiPalette.White, UiPalette.Sun.Darken(0.4f));
        using var bulb = PathSteps.Build(b => b.AddCircle(25, 55, 15));
        pen.Fill(bulb);
        using var trumpet = PathSteps.Build(b => b.Move(36, 50).Line(52, 50).Line(70, 34).Quad(74, 55, 70, 76).Line(52, 60).Line(36, 60).Shut());
        pen.FillRounded(trumpet, 5);
        using var rings = PathSteps.Build(b => b.Move(80, 40).Quad(86, 55, 80, 70).Move(89, 30).Quad(99, 55, 89, 80));
        pen.Stroke(rings, 6);
    }

    public static void DrawBack(SKCanvas canvas)
    {
        ButtonShape.Round(canvas, RoundFace, UiPalette.Leave);
        var inner = ButtonShape.Inner(RoundFace);
        IconShapes.Draw(new IconPen(canvas, Shrink(inner, 0.12f), UiPalette.White, UiPalette.Leave.Darken(0.35f)), Icon.Back);
    }

    private static void DrawFace(SKCanvas canvas, SKRect face, float radius, SKColor color)
    {
        using (var rim = new SKPaint { IsAntialias = true, Color = UiPalette.White })
            canvas.DrawRoundRect(face, radius, radius, rim);
        var inner = ButtonShape.Inner(face);
        float innerRadius = radius - face.Height * ButtonShape.RimFraction;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
                [color.Lighten(0.1f), color, color.Darken(0.1f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, fill);
        }

        ButtonShape.Gloss(canvas, inner, innerRadius);
    }

    private static SKRect Offset(SKRect r, float dy) => new(r.Left, r.Top + dy, r.Right, r.Bottom + dy);

    private static SKRect Shrink(SKRect r, float fraction)
    {
        float dx = r.Width * fraction / 2f, dy = r.Height * fraction / 2f;
        return new SKRect(r.Left + dx, r.Top + dy, r.Right - dx, r.Bottom - dy);
    }
}
