/*
 * Describes the dinosaur park jeep and paints its body from back to front, leaving the wheels to
 * the Wheels list. Back and Front place both the wheels and the arches cut from the hull, so
 * moving a point moves the two together. Canvas y grows downward while wheel, head and trail
 * positions grow upward, hence the negated Y values. JeepHull is also used by SafariJeepDrawing,
 * so a change to its outline alters both jeeps.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>The dinosaur park's open jeep: leaf green with an orange stripe, a roll bar, a spare tyre and a big dinosaur footprint on the door.</summary>
internal sealed class DinoJeepDrawing : VehicleDrawing
{
    private static readonly SKColor Green = Shade.Hex("4FAF4A"), Stripe = Shade.Hex("F2843A"), Bar = Shade.Hex("FFC02E");
    private static readonly WheelStyle Wheel = new(Shade.Hex("D9DEE8"), Shade.Hex("F2843A"), 5, Lugs: false);

    private static readonly SKPoint Back = new(-1.15f, 0.77f), Front = new(1.2f, 0.77f);
    private static readonly SKPoint BoyNeck = new(0.05f, -0.6f), GirlNeck = new(-0.95f, -0.56f);

    public override string Name => "DinoJeep";

    public override Vector2 BodySize => new(4.3f, 2.9f);

    /// <summary>
    /// Taken around the origin, this reaches the tub's underside at canvas y 0.8 and about its
    /// length, leaving the roll bar and the lower part of the wheels outside.
    /// </summary>
    public override Vector2 ColliderSize => new(3.8f, 1.6f);

    public override IReadOnlyList<WheelDrawing> Wheels { get; } =
    [
        new("Wheel", new Vector2(Back.X, -Back.Y), 0.6f, Wheel),
        new("Wheel", new Vector2(Front.X, -Front.Y), 0.6f, Wheel),
    ];

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
    [
        new(VehicleResources.Puff, new Vector2(-2.0f, -0.62f), TrailKind.Exhaust),
        new(VehicleResources.Dust, new Vector2(-1.45f, -1.3f), TrailKind.Dust),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        using (var rollBar = Sticker.Open("M -1.62 -0.15 L -1.5 -1.2 L -0.45 -1.2 L -0.35 -0.15"))
            Sticker.Tube(canvas, rollBar, Bar, 0.11f);

        using (var spare = Sticker.Circle(-1.75f, 0.02f, 0.36f))
            Sticker.Part(canvas, spare, WheelStyle.Tyre);
        using (var spareHub = Sticker.Circle(-1.75f, 0.02f, 0.17f))
            Sticker.Part(canvas, spareHub, Stripe, Sticker.Detail);

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.5f, -0.2f));
        // The last point equals the centre of the steering wheel drawn below, (0.5, -0.38); move
        // both together. The hull is painted later and covers the riders from its top edge down.
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.5f, -0.38f));

        // Windscreen leaning back over the bonnet.
        using (var glass = Sticker.Svg("M 0.62 -0.2 L 0.36 -0.95 L 0.5 -0.98 L 0.8 -0.2 Z"))
            Sticker.Part(canvas, glass, Shade.Hex("BFEFFF"), Sticker.Detail);
        using (var steering = Sticker.Oval(0.5f, -0.38f, 0.06f, 0.17f))
            Sticker.Tube(canvas, steering, Sticker.Ink.Lighten(0.3f), 0.04f);

        using var hull = JeepHull(Back, Front);
        Sticker.Part(canvas, hull, Green);
        canvas.Save();
        // The band is wider than the hull, so the clip trims it to the bodywork and breaks it at
        // the wheel arches. The outline waits for Restore because the clip would remove its outer
        // half.
        canvas.ClipPath(hull, SKClipOperation.Intersect, true);
        using (var band = Sticker.Box(-2.2f, 0.12f, 2.2f, 0.3f, 0f))
            Sticker.Flat(canvas, band, Stripe);
        canvas.Restore();
        Sticker.Stroke(canvas, hull, Sticker.Ink, Sticker.Outline);
        Sticker.Shine(canvas, hull, new SKRect(-1.8f, -0.2f, 1.8f, 0.1f));

        // A three-toed footprint on the door.
        using (var pad = Sticker.Oval(-0.3f, 0.47f, 0.16f, 0.12f))
            Sticker.Flat(canvas, pad, Green.Darken(0.3f));
        // The toes overlap the orange band, which ends at y 0.3, so they must be painted after it.
        // The print also has to fit between the arches: at y 0.47 the back arch ends near x -0.5
        // and the pad starts at -0.46.
        foreach (var (x, y) in new[] { (-0.45f, 0.3f), (-0.3f, 0.25f), (-0.15f, 0.3f) })
        {
            using var toe = Sticker.Oval(x, y, 0.05f, 0.07f);
            Sticker.Flat(canvas, toe, Green.Darken(0.3f));
        }

        using (var lamp = Sticker.Circle(1.86f, -0.02f, 0.1f))
            Sticker.Part(canvas, lamp, Shade.Hex("FFF1A8"), Sticker.Detail);
        using (var bumper = Sticker.Box(1.7f, 0.45f, 2.02f, 0.62f, 0.07f))
            Sticker.Part(canvas, bumper, Shade.Hex("8A93A6"), Sticker.Detail);
    }

    /// <summary>A jeep's tub and bonnet with arches over the wheels.</summary>
    internal static SKPath JeepHull(SKPoint back, SKPoint front)
    {
        using var tub = Sticker.Svg("M -1.9 -0.2 L 0.6 -0.2 L 0.8 -0.28 L 1.6 -0.2 Q 1.92 -0.16 1.92 0.12 L 1.92 0.62 Q 1.92 0.8 1.74 0.8 L -1.72 0.8 Q -1.9 0.8 -1.9 0.62 Z");
        // A radius of 0.72 around a wheel of 0.6 leaves a gap of 0.12. The front arch reaches 1.2
        // + 0.72 = 1.92, the very edge of the nose, so a wheel placed further forward would break
        // the hull open there.
        using var backArch = Sticker.Circle(back.X, back.Y, 0.72f);
        using var frontArch = Sticker.Circle(front.X, front.Y, 0.72f);
        using var one = Sticker.Cut(tub, backArch);
        // The caller owns the returned path and must dispose it; the tub, the arches and the
        // half-cut shape are disposed here.
        return Sticker.Cut(one, frontArch);
    }
}
