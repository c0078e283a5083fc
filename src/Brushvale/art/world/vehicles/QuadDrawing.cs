/*
 * Describes the desert quad bike and paints its body from back to front, with the wheels given
 * separately in the Wheels list. The red shell goes on late because it hides the joins: the foot
 * of the handlebars, the lower edge of the seat, the top of the engine and the riders' lower
 * parts. Canvas y grows downward while wheel, head and trail positions grow upward, so the shared
 * points are negated for those.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>The desert's red quad bike: fat knobbly tyres under round mudguards, a long saddle for two, handlebars and a luggage rack.</summary>
internal sealed class QuadDrawing : VehicleDrawing
{
    private static readonly SKColor Red = Shade.Hex("E94B3C"), Seat = Shade.Hex("4A4058"), Steel = Shade.Hex("8A93A6");
    private static readonly WheelStyle Wheel = new(Shade.Hex("FFC02E"), Shade.Hex("E94B3C"), 5, Lugs: true);

    /// <summary>
    /// The shell's arches are written as plain numbers around these x values, -1.05 ± 0.6 and 1.1 ±
    /// 0.6, so moving a wheel means editing the shell path by hand as well.
    /// </summary>
    private static readonly SKPoint Back = new(-1.05f, 0.72f), Front = new(1.1f, 0.72f);
    private static readonly SKPoint BoyNeck = new(0.15f, -0.86f), GirlNeck = new(-0.7f, -0.82f);

    public override string Name => "Quad";

    public override Vector2 BodySize => new(4.1f, 2.8f);

    public override Vector2 ColliderSize => new(3.0f, 1.4f);

    public override IReadOnlyList<WheelDrawing> Wheels { get; } =
    [
        new("Wheel", new Vector2(Back.X, -Back.Y), 0.6f, Wheel),
        new("Wheel", new Vector2(Front.X, -Front.Y), 0.6f, Wheel),
    ];

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
    [
        new(VehicleResources.Puff, new Vector2(-2.0f, -0.2f), TrailKind.Exhaust),
        new(VehicleResources.Dust, new Vector2(-1.25f, -1.25f), TrailKind.Dust),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        using (var pipe = Sticker.Open("M -0.3 0.3 L -1.7 0.26 L -1.9 0.2"))
            Sticker.Tube(canvas, pipe, Steel, 0.1f);
        using (var engine = Sticker.Box(-0.4f, 0.2f, 0.5f, 0.74f, 0.1f))
            Sticker.Part(canvas, engine, Steel.Darken(0.2f));
        // The fins sit at y 0.42 and 0.56 because the shell comes down to 0.34 between the wheels
        // and would cover anything higher.
        using (var fins = Sticker.Open("M -0.25 0.42 L 0.35 0.42 M -0.25 0.56 L 0.35 0.56"))
            Sticker.Stroke(canvas, fins, Steel.Darken(0.45f), 0.04f);

        using (var bars = Sticker.Open("M 0.85 -0.25 L 0.66 -0.66 L 0.5 -0.7"))
            Sticker.Tube(canvas, bars, Sticker.Ink.Lighten(0.3f), 0.08f);

        // Racks front and back, for the luggage of a desert trip.
        using (var racks = Sticker.Open("M 1.05 -0.45 L 1.75 -0.45 M 1.15 -0.45 L 1.2 -0.28 M 1.65 -0.45 L 1.62 -0.28 M -1.85 -0.42 L -1.2 -0.42 M -1.75 -0.42 L -1.72 -0.22 M -1.3 -0.42 L -1.32 -0.22"))
            Sticker.Tube(canvas, racks, Steel, 0.06f);

        using (var seat = Sticker.Box(-1.22f, -0.46f, 0.42f, -0.2f, 0.12f))
        {
            Sticker.Part(canvas, seat, Seat);
            Sticker.Shine(canvas, seat, new SKRect(-1.15f, -0.45f, 0.35f, -0.3f), 70);
        }

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.25f, -0.5f));
        // The last point lies beside the end of the handlebars at (0.5, -0.7), so the two need to
        // move together.
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.55f, -0.7f));

        // One chunky shell: fat mudguards over both wheels joined by the footboard.
        using (var shell = Sticker.Svg("M -1.9 0.3 Q -1.9 -0.24 -1.4 -0.24 L -0.55 -0.24 Q -0.25 -0.24 -0.15 -0.02 L 0.5 -0.02 Q 0.62 -0.3 1.02 -0.3 L 1.52 -0.3 Q 1.96 -0.28 1.96 0.22 L 1.96 0.3 L 1.7 0.3 Q 1.62 -0.02 1.1 -0.02 Q 0.58 -0.02 0.5 0.34 L -0.45 0.34 Q -0.53 -0.02 -1.05 -0.02 Q -1.57 -0.02 -1.65 0.3 Z"))
        {
            Sticker.Part(canvas, shell, Red);
            Sticker.Shine(canvas, shell, new SKRect(-1.85f, -0.3f, 1.9f, -0.08f), 120);
        }

        using (var stripe = Sticker.Open("M -1.75 0.12 Q -1.6 -0.12 -1.05 -0.14 M 0.62 -0.14 Q 1.5 -0.16 1.82 0.1"))
            Sticker.Stroke(canvas, stripe, Shade.Hex("FFC02E"), 0.05f);
        using (var lamp = Sticker.Box(1.78f, -0.2f, 1.98f, -0.02f, 0.07f))
            Sticker.Part(canvas, lamp, Shade.Hex("FFF1A8"), Sticker.Detail);
        using (var tail = Sticker.Box(-1.96f, -0.16f, -1.84f, 0.0f, 0.04f))
            Sticker.Part(canvas, tail, Shade.Hex("F2544B").Darken(0.2f), Sticker.Detail);
    }
}
