using Brushvale.Art.Style;
using Brushvale.Art.World.Vehicles;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// The two child drivers: a boy with deep brown skin and short black curls, and a girl with fair
/// skin and ginger pigtails tied with pink bows. Heads face the child (eyes glancing the way the
/// vehicle goes); frame 1 closes the eyes in a happy squint and opens the smile. Their bodies
/// are drawn into each vehicle's body by <see cref="DrawRider"/>.
/// </summary>
internal static class DriverArt
{
    /// <summary>A head sprite's side in world units; the face itself is about 0.7 across.</summary>
    public const float HeadSize = 1.1f;

    public static readonly SKColor BoySkin = Shade.Hex("8B5A3C"), GirlSkin = Shade.Hex("FFD9BF");
    public static readonly SKColor BoyHair = Shade.Hex("2F2226"), GirlHair = Shade.Hex("E8773A");
    public static readonly SKColor BoyShirt = Shade.Hex("3FA3F0"), GirlShirt = Shade.Hex("FFC02E");
    private static readonly SKColor Bow = Shade.Hex("FF6FB5"), Cheek = Shade.Hex("FF7A8A");

    private const float Face = 0.33f;

    public static void DrawBoy(SKCanvas canvas, int frame)
    {
        // Ears behind the face.
        foreach (float x in new[] { -Face, Face })
        {
            using var ear = Sticker.Circle(x * 0.98f, 0.04f, 0.085f);
            Sticker.Part(canvas, ear, BoySkin);
        }

        using (var face = Sticker.Oval(0, 0.02f, Face, Face * 0.97f))
            Sticker.Part(canvas, face, BoySkin);

        // Short curls: a cap of bumps over the top of the head.
        using (var cap = Sticker.Svg("M -0.34 -0.02 C -0.38 -0.30 -0.20 -0.40 0 -0.40 C 0.22 -0.40 0.38 -0.28 0.34 -0.02 C 0.26 -0.16 0.14 -0.20 0.02 -0.16 C -0.10 -0.22 -0.26 -0.16 -0.34 -0.02 Z"))
        {
            var hair = cap;
            for (int i = 0; i < 7; i++)
            {
                float a = MathF.PI * (1.05f + i * 0.15f);
                using var curl = Sticker.Circle(MathF.Cos(a) * 0.31f, -0.08f + MathF.Sin(a) * 0.27f, 0.09f);
                var joined = Sticker.Join(hair, curl);
                if (!ReferenceEquals(hair, cap))
                    hair.Dispose();
                hair = joined;
            }

            Sticker.Part(canvas, hair, BoyHair);
            Sticker.Shine(canvas, hair, new SKRect(-0.3f, -0.44f, 0.3f, -0.2f), 70);
            if (!ReferenceEquals(hair, cap))
                hair.Dispose();
        }

        DrawFeatures(canvas, frame, BoySkin, brows: BoyHair);
    }

    public static void DrawGirl(SKCanvas canvas, int frame)
    {
        // Pigtails with bows, behind the face.
        foreach (float side in new[] { -1f, 1f })
        {
            using var tail = Sticker.Svg(FormattableString.Invariant(
                $"M {side * 0.26f} -0.12 C {side * 0.50f} -0.16 {side * 0.52f} 0.10 {side * 0.44f} 0.30 C {side * 0.40f} 0.20 {side * 0.32f} 0.06 {side * 0.26f} 0.02 Z"));
            Sticker.Part(canvas, tail, GirlHair);
            using var bow = Sticker.Svg(FormattableString.Invariant(
                $"M {side * 0.36f} -0.14 L {side * 0.26f} -0.26 L {side * 0.22f} -0.06 Z M {side * 0.36f} -0.14 L {side * 0.50f} -0.24 L {side * 0.48f} -0.02 Z"));
            Sticker.Part(canvas, bow, Bow, Sticker.Detail);
            using var knot = Sticker.Circle(side * 0.36f, -0.14f, 0.045f);
            Sticker.Part(canvas, knot, Bow.Darken(0.1f), Sticker.Detail);
        }

        using (var face = Sticker.Oval(0, 0.03f, Face * 0.96f, Face * 0.95f))
            Sticker.Part(canvas, face, GirlSkin);

        // Hair over the top with a fringe swept to one side.
        using (var hair = Sticker.Svg("M -0.33 0.02 C -0.40 -0.30 -0.20 -0.38 0 -0.38 C 0.22 -0.38 0.40 -0.28 0.33 0.02 C 0.28 -0.12 0.20 -0.16 0.10 -0.15 C 0.02 -0.08 -0.12 -0.08 -0.18 -0.14 C -0.24 -0.10 -0.30 -0.04 -0.33 0.02 Z"))
        {
            Sticker.Part(canvas, hair, GirlHair);
            Sticker.Shine(canvas, hair, new SKRect(-0.28f, -0.40f, 0.28f, -0.18f), 80);
        }

        DrawFeatures(canvas, frame, GirlSkin, brows: GirlHair.Darken(0.25f));
    }

    /// <summary>Eyes, brows, cheeks and mouth; frame 1 is the happy blink.</summary>
    private static void DrawFeatures(SKCanvas canvas, int frame, SKColor skin, SKColor brows)
    {
        const float eyeY = 0.04f, eyeX = 0.13f, look = 0.025f;
        using (var blush = new SKPaint { IsAntialias = true, Color = Cheek.WithAlpha(110) })
        {
            blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.025f);
            canvas.DrawOval(new SKRect(-0.28f, 0.10f, -0.14f, 0.19f), blush);
            canvas.DrawOval(new SKRect(0.16f, 0.10f, 0.30f, 0.19f), blush);
        }

        foreach (float x in new[] { -eyeX, eyeX })
        {
            using var brow = Sticker.Open(FormattableString.Invariant($"M {x - 0.06f} -0.12 Q {x} -0.16 {x + 0.06f} -0.12"));
            Sticker.Stroke(canvas, brow, brows, 0.03f);
            if (frame == 0)
            {
                using var eye = Sticker.Oval(x + look, eyeY, 0.062f, 0.085f);
                Sticker.Flat(canvas, eye, Sticker.Ink);
                using var glint = Sticker.Circle(x + look + 0.022f, eyeY - 0.035f, 0.024f);
                Sticker.Flat(canvas, glint, SKColors.White);
                using var glint2 = Sticker.Circle(x + look - 0.02f, eyeY + 0.03f, 0.011f);
                Sticker.Flat(canvas, glint2, SKColors.White);
            }
            else
            {
                using var shut = Sticker.Open(FormattableString.Invariant($"M {x - 0.06f} {eyeY + 0.02f} Q {x} {eyeY - 0.06f} {x + 0.06f} {eyeY + 0.02f}"));
                Sticker.Stroke(canvas, shut, Sticker.Ink, 0.032f);
            }
        }

        if (frame == 0)
        {
            using var smile = Sticker.Open("M -0.09 0.16 Q 0.02 0.25 0.12 0.15");
            Sticker.Stroke(canvas, smile, Sticker.Ink, 0.03f);
        }
        else
        {
            using var mouth = Sticker.Svg("M -0.11 0.14 Q 0.01 0.14 0.13 0.13 Q 0.11 0.28 0.01 0.28 Q -0.09 0.28 -0.11 0.14 Z");
            Sticker.Flat(canvas, mouth, Shade.Hex("8C2F45"));
            using var tongue = Sticker.Oval(0.01f, 0.245f, 0.05f, 0.03f);
            Sticker.Flat(canvas, tongue, Shade.Hex("FF7A8A"));
            Sticker.Stroke(canvas, mouth, Sticker.Ink, 0.025f);
        }
    }

    /// <summary>
    /// A seated child's body from the neck down: shirt, the near arm reaching to
    /// <paramref name="hand"/> (a steering wheel, handlebar or the rim of a basket).
    /// </summary>
    /// <param name="neck">The bottom of the neck, where the head sprite's chin meets the shirt.</param>
    public static void DrawRider(SKCanvas canvas, SKPoint neck, SKColor shirt, SKColor skin, SKPoint hand)
    {
        float x = neck.X, y = neck.Y;
        using (var neckPart = Sticker.Box(x - 0.08f, y - 0.12f, x + 0.08f, y + 0.08f, 0.04f))
            Sticker.Part(canvas, neckPart, skin);
        using (var body = Sticker.Svg(FormattableString.Invariant(
            $"M {x - 0.27f} {y + 0.55f} C {x - 0.30f} {y + 0.20f} {x - 0.26f} {y + 0.02f} {x - 0.12f} {y} L {x + 0.12f} {y} C {x + 0.26f} {y + 0.02f} {x + 0.30f} {y + 0.20f} {x + 0.27f} {y + 0.55f} Z")))
        {
            Sticker.Part(canvas, body, shirt);
            Sticker.Shine(canvas, body, new SKRect(x - 0.3f, y, x + 0.3f, y + 0.25f), 80);
        }

        using (var collar = Sticker.Open(FormattableString.Invariant($"M {x - 0.1f} {y + 0.01f} Q {x} {y + 0.1f} {x + 0.1f} {y + 0.01f}")))
            Sticker.Stroke(canvas, collar, shirt.Darken(0.3f), 0.03f);

        var shoulder = new SKPoint(x + 0.12f, y + 0.14f);
        var elbow = new SKPoint((shoulder.X + hand.X) / 2f - 0.02f, Math.Max(shoulder.Y, hand.Y) + 0.1f);
        using (var arm = Sticker.Open(FormattableString.Invariant($"M {shoulder.X} {shoulder.Y} Q {elbow.X} {elbow.Y} {hand.X} {hand.Y}")))
        {
            Sticker.Tube(canvas, arm, shirt.Darken(0.06f), 0.13f);
        }

        using var fist = Sticker.Circle(hand.X, hand.Y, 0.08f);
        Sticker.Part(canvas, fist, skin, Sticker.Detail);
    }
}
