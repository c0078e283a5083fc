/*
 * Describes the balloon and paints its body from back to front in world units. DrawBody works in
 * canvas coordinates, where y grows downward, while the head and trail positions grow upward, so
 * the neck points are negated on the way out. The neck points feed both the painted riders and the
 * head positions, which keeps the two together. Paint order does the hiding: ropes go behind the
 * envelope, and the riders go behind the basket.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>The air map's hot-air balloon: a rainbow-striped envelope, ropes, a burner, and a wicker basket with both children waving over its rim.</summary>
internal sealed class BalloonDrawing : VehicleDrawing
{
    private static readonly string[] Stripes = ["F2544B", "FF9233", "FFC02E", "4CC25C", "3FA3F0", "A26BE0"];
    private static readonly SKColor Wicker = Shade.Hex("C98A4B"), Steel = Shade.Hex("8A93A6");

    private static readonly SKPoint BoyNeck = new(0.4f, 1.5f), GirlNeck = new(-0.42f, 1.52f);

    public override string Name => "Balloon";

    /// <summary>
    /// The art spans x -1.72 to 1.72 and y -2.45 to 2.48, so this size, taken around the origin,
    /// leaves only a thin margin for outlines; enlarge it if a part grows.
    /// </summary>
    public override Vector2 BodySize => new(3.6f, 5.1f);

    public override Vector2 ColliderSize => new(3.2f, 4.8f);

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
        [new(VehicleResources.Flame, new Vector2(0f, -0.72f), TrailKind.Flame)];

    public override void DrawBody(SKCanvas canvas)
    {
        using (var ropes = Sticker.Open("M -0.5 0.78 L -0.82 1.72 M 0.5 0.78 L 0.82 1.72 M -0.2 0.8 L -0.3 1.72 M 0.2 0.8 L 0.3 1.72"))
            Sticker.Tube(canvas, ropes, Wicker.Darken(0.3f), 0.035f);

        using var envelope = Sticker.Svg("M 0 -2.45 C 1.05 -2.45 1.72 -1.8 1.72 -0.95 C 1.72 -0.2 0.85 0.25 0.48 0.62 L -0.48 0.62 C -0.85 0.25 -1.72 -0.2 -1.72 -0.95 C -1.72 -1.8 -1.05 -2.45 0 -2.45 Z");
        Sticker.Part(canvas, envelope, Shade.Hex(Stripes[0]));
        canvas.Save();
        canvas.ClipPath(envelope, SKClipOperation.Intersect, true);
        // Gores: nested lens shapes, outermost first, so each stripe curves with the envelope.
        for (int i = 0; i < Stripes.Length; i++)
        {
            // The half-width shrinks by a sixth each time, from 1.72 down to about 0.29, and each
            // lens covers the middle of the last, leaving a stripe on both sides. The control
            // points at 1.4 and 1.3 times rx make the curve bulge to about 1.01 rx. The float cast
            // avoids integer division, which would give 0 for each i.
            float rx = 1.72f * (1f - i / (float)Stripes.Length);
            // Invariant formatting keeps a decimal point in the path text; a culture with decimal
            // commas would change the numbers.
            using var gore = Sticker.Svg(FormattableString.Invariant(
                $"M 0 -2.5 C {rx * 1.4f} -2.3 {rx * 1.3f} 0.0 0 0.7 C {-rx * 1.3f} 0.0 {-rx * 1.4f} -2.3 0 -2.5 Z"));
            // Starting three colours on puts Stripes[3] outermost and Stripes[2] in the centre.
            var color = Shade.Hex(Stripes[(i + 3) % Stripes.Length]);
            Sticker.Part(canvas, gore, color, 0f);
            Sticker.Stroke(canvas, gore, color.Darken(0.3f), 0.025f);
        }

        canvas.Restore();
        Sticker.Shine(canvas, envelope, new SKRect(-1.3f, -2.4f, 0.6f, -1.2f), 130);
        // Stroked after Restore, since the clip would cut away the outer half of the line.
        Sticker.Stroke(canvas, envelope, Sticker.Ink, Sticker.Outline);
        using (var skirt = Sticker.Svg("M -0.5 0.55 L 0.5 0.55 L 0.42 0.82 L -0.42 0.82 Z"))
            Sticker.Part(canvas, skirt, Shade.Hex("F2544B").Darken(0.1f), Sticker.Detail + 0.01f);

        using (var burner = Sticker.Box(-0.16f, 0.82f, 0.16f, 1.02f, 0.05f))
            Sticker.Part(canvas, burner, Steel, Sticker.Detail);

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.75f, 1.55f));
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.95f, 1.28f));

        using (var basket = Sticker.Svg("M -0.95 1.78 L 0.95 1.78 L 0.82 2.42 Q 0.8 2.48 0.72 2.48 L -0.72 2.48 Q -0.8 2.48 -0.82 2.42 Z"))
        {
            Sticker.Part(canvas, basket, Wicker);
            canvas.Save();
            canvas.ClipPath(basket, SKClipOperation.Intersect, true);
            for (int i = 0; i < 4; i++)
            {
                using var row = Sticker.Line(-1f, 1.95f + i * 0.14f, 1f, 1.95f + i * 0.14f);
                Sticker.Stroke(canvas, row, Wicker.Darken(0.25f), 0.03f);
            }

            for (int i = 0; i < 7; i++)
            {
                // The feet are spaced 0.24 against 0.25 at the top, so the posts lean inward with
                // the tapering basket; the clip trims their ends at y 2.5.
                using var post = Sticker.Line(-0.75f + i * 0.25f, 1.8f, -0.72f + i * 0.24f, 2.5f);
                Sticker.Stroke(canvas, post, Wicker.Darken(0.15f), 0.025f);
            }

            canvas.Restore();
        }

        using var rim = Sticker.Box(-1.02f, 1.68f, 1.02f, 1.84f, 0.08f);
        Sticker.Part(canvas, rim, Wicker.Darken(0.2f), Sticker.Detail + 0.01f);
    }
}
