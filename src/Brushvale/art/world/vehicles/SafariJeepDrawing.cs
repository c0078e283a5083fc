/*
 * Describes the safari jeep and paints its body from back to front, leaving the wheels to the
 * Wheels list. The hull outline comes from DinoJeepDrawing.JeepHull, so edits there show up here
 * too. Hull and canopy are each made the same way: a cream base, a pattern clipped to the shape,
 * then the outline once the clip is lifted, because the clip would cut off the line's outer half.
 * Canvas y grows downward while wheel, head and trail positions grow upward, hence the negated Y
 * values.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>The safari's zebra-striped jeep with a striped sun canopy on four posts, a snorkel and a bull bar.</summary>
internal sealed class SafariJeepDrawing : VehicleDrawing
{
    private static readonly SKColor Cream = Shade.Hex("FFF6E0"), Canopy = Shade.Hex("E86B2A"), Post = Shade.Hex("7A4E1F");
    private static readonly WheelStyle Wheel = new(Shade.Hex("E3B15C"), Shade.Hex("7A4E1F"), 6, Lugs: true);

    private static readonly SKPoint Back = new(-1.15f, 0.85f), Front = new(1.2f, 0.85f);
    private static readonly SKPoint BoyNeck = new(0.05f, -0.52f), GirlNeck = new(-0.95f, -0.5f);

    public override string Name => "SafariJeep";

    /// <summary>
    /// The canopy tops out at canvas y -1.5 and the tyres reach 0.85 + 0.62 = 1.47, so half of 3.1
    /// leaves little room around them.
    /// </summary>
    public override Vector2 BodySize => new(4.3f, 3.1f);

    public override Vector2 ColliderSize => new(3.8f, 1.8f);

    public override IReadOnlyList<WheelDrawing> Wheels { get; } =
    [
        new("Wheel", new Vector2(Back.X, -Back.Y), 0.62f, Wheel),
        new("Wheel", new Vector2(Front.X, -Front.Y), 0.62f, Wheel),
    ];

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
    [
        new(VehicleResources.Puff, new Vector2(-2.0f, -0.7f), TrailKind.Exhaust),
        new(VehicleResources.Dust, new Vector2(-1.45f, -1.45f), TrailKind.Dust),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        // Painted first so that the canopy hides the post tops at y -1.32 and the hull hides their
        // feet.
        using (var posts = Sticker.Open("M -1.7 -1.32 L -1.7 0 M 0.5 -1.32 L 0.55 -0.1"))
            Sticker.Tube(canvas, posts, Post, 0.08f);

        using (var snorkel = Sticker.Open("M 1.0 0.1 L 1.0 -0.9 L 1.15 -0.9"))
            Sticker.Tube(canvas, snorkel, Sticker.Ink.Lighten(0.25f), 0.09f);

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.5f, -0.15f));
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.5f, -0.3f));
        using (var glass = Sticker.Svg("M 0.62 -0.2 L 0.45 -0.8 L 0.58 -0.82 L 0.8 -0.2 Z"))
            Sticker.Part(canvas, glass, Shade.Hex("BFEFFF"), Sticker.Detail);
        using (var steering = Sticker.Oval(0.5f, -0.32f, 0.06f, 0.16f))
            Sticker.Tube(canvas, steering, Sticker.Ink.Lighten(0.3f), 0.04f);

        // The arches are centred 0.05 above the wheels, so the gap over the tyre is 0.72 - 0.62 +
        // 0.05 = 0.15, against 0.10 at the sides.
        using var hull = DinoJeepDrawing.JeepHull(new SKPoint(Back.X, Back.Y - 0.05f), new SKPoint(Front.X, Front.Y - 0.05f));
        Sticker.Part(canvas, hull, Cream);
        canvas.Save();
        canvas.ClipPath(hull, SKClipOperation.Intersect, true);
        // Zebra stripes: tapered strokes slanting across the tub.
        for (int i = 0; i < 9; i++)
        {
            // Nine stripes start at x -1.85 to 1.67 and run from y -0.3 to 0.9, past the tub at
            // both ends, so the clip gives them clean edges.
            float x = -1.85f + i * 0.44f;
            using var stripe = Sticker.Svg(FormattableString.Invariant(
                $"M {x} -0.3 Q {x + 0.18f} 0.2 {x + 0.05f} 0.9 L {x + 0.2f} 0.9 Q {x + 0.3f} 0.2 {x + 0.14f} -0.3 Z"));
            Sticker.Flat(canvas, stripe, Sticker.Ink.Lighten(0.1f));
        }

        canvas.Restore();
        Sticker.Stroke(canvas, hull, Sticker.Ink, Sticker.Outline);
        Sticker.Shine(canvas, hull, new SKRect(-1.8f, -0.25f, 1.8f, 0.1f));

        using (var bullBar = Sticker.Open("M 1.9 -0.1 L 2.03 0.05 L 2.03 0.6 L 1.9 0.7"))
            Sticker.Tube(canvas, bullBar, Shade.Hex("8A93A6"), 0.07f);
        using (var lamp = Sticker.Circle(1.84f, 0.02f, 0.1f))
            Sticker.Part(canvas, lamp, Shade.Hex("FFF1A8"), Sticker.Detail);

        // The canopy: orange and cream stripes with a scalloped edge.
        using var roof = Sticker.Svg("M -1.95 -1.3 Q -1.9 -1.5 -1.6 -1.5 L 0.55 -1.5 Q 0.85 -1.5 0.9 -1.3 Z");
        using var scallops = Rendering.PathSteps.Build(b =>
        {
            for (int i = 0; i < 7; i++)
                b.AddCircle(-1.8f + i * 0.44f, -1.3f, 0.13f);
        });
        using var canopy = Sticker.Join(roof, scallops);
        Sticker.Part(canvas, canopy, Cream);
        canvas.Save();
        canvas.ClipPath(canopy, SKClipOperation.Intersect, true);
        for (int i = 0; i < 7; i += 2)
        {
            // Each band is 0.44 wide and centred on a scallop: i = 0 spans -2.02 to -1.58 around
            // -1.8. Taking the even ones paints four orange bands with three cream between them,
            // so no scallop is split between colours. Keep the spacing, start and count in step
            // with the circles above.
            using var band = Sticker.Box(-2.02f + i * 0.44f, -1.6f, -1.58f + i * 0.44f, -1.1f, 0f);
            Sticker.Flat(canvas, band, Canopy);
        }

        canvas.Restore();
        Sticker.Stroke(canvas, canopy, Sticker.Ink, Sticker.Outline);
    }
}
