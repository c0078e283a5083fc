using Brushvale.Art.Style;
using Brushvale.Art.World.Vehicles;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// The tutorial's pointing hand: a big white cartoon glove with a sunny cuff, its index finger
/// pointing up and to the left. The fingertip is at (<see cref="TipX"/>, <see cref="TipY"/>)
/// pixels from the sprite's top-left corner: a quarter of the width in and a quarter of the
/// height down.
/// </summary>
internal static class HandArt
{
    public const int Size = 320;

    public const float TipX = Size / 4f, TipY = Size / 4f;

    private static readonly SKColor Glove = Shade.Hex("FFFFFF"), Cuff = UiPalette.Sun;

    public static void Draw(SKCanvas canvas)
    {
        // Drawn pointing straight up with the tip at the origin, then turned 45° to the left.
        canvas.Save();
        canvas.Translate(TipX, TipY);
        canvas.Scale(1.08f);
        canvas.RotateDegrees(-45);
        using var finger = Sticker.Box(-22, 0, 22, 120, 22);
        using var palm = Sticker.Svg("M -30 96 C -30 80 -10 78 18 80 C 46 82 70 84 76 104 C 82 130 76 168 64 188 C 52 206 -14 206 -34 188 C -50 172 -52 120 -30 96 Z");
        using var knuckles = Sticker.Svg("M 20 96 C 40 90 64 94 66 112 C 68 126 30 128 20 116 Z M 26 126 C 46 122 70 126 70 142 C 70 156 34 158 26 146 Z M 22 154 C 40 152 62 156 62 170 C 62 182 30 184 22 174 Z");
        using var thumb = Sticker.Svg("M -34 150 C -62 140 -76 118 -66 104 C -56 92 -38 108 -26 124 Z");
        using var cuff = Sticker.Box(-46, 186, 74, 226, 16);

        using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            canvas.Save();
            canvas.RotateDegrees(45);
            canvas.Translate(0, 10);
            canvas.RotateDegrees(-45);
            canvas.DrawPath(palm, shadow);
            canvas.DrawPath(finger, shadow);
            canvas.Restore();
        }

        Sticker.Part(canvas, cuff, Cuff, 8);
        Sticker.Part(canvas, thumb, Glove.Darken(0.06f), 8);
        Sticker.Part(canvas, palm, Glove.Darken(0.04f), 8);
        Sticker.Part(canvas, knuckles, Glove.Darken(0.08f), 6);
        Sticker.Part(canvas, finger, Glove, 8);
        Sticker.Shine(canvas, finger, new SKRect(-16, 4, 2, 110), 160);
        using var crease = Sticker.Open("M -10 90 L 10 90");
        Sticker.Stroke(canvas, crease, Sticker.Ink.WithAlpha(120), 5);
        canvas.Restore();
    }
}
