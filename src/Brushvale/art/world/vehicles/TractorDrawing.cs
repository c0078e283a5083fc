/*
 * Paints a tractor and its two riders as one still picture; FrameSize keeps its zero default, so
 * HasFrames is false. DrawBody works from back to front with the riders in the middle, which
 * leaves the posts behind them and the steering wheel, mudguard and roof in front. The wheels are
 * described in Wheels and not painted here, but the rail and mudguard are shaped to fit their
 * hubs.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>The farm's red tractor: a big back wheel under a mudguard, a small front wheel, a chimney that puffs and a sunny roof over both children.</summary>
internal sealed class TractorDrawing : VehicleDrawing
{
    private static readonly SKColor Red = Shade.Hex("E8473B"), Roof = Shade.Hex("FFC02E"), Steel = Shade.Hex("8A93A6");
    private static readonly WheelStyle BigWheel = new(Shade.Hex("FFC02E"), Shade.Hex("E8473B"), 6, Lugs: true);
    private static readonly WheelStyle SmallWheel = new(Shade.Hex("FFC02E"), Shade.Hex("E8473B"), 5, Lugs: true);

    /// <summary>
    /// Hub height plus radius is 1.6 for both wheels (0.75 + 0.85 and 1.08 + 0.52), so they stand
    /// on the same ground; a new radius needs a new hub height. The rail path in DrawBody ends at
    /// the front hub, written out as 1.15 1.08.
    /// </summary>
    private static readonly SKPoint Back = new(-0.85f, 0.75f), Front = new(1.15f, 1.08f);
    private static readonly SKPoint BoyNeck = new(-0.3f, -0.7f), GirlNeck = new(-1.12f, -0.66f);

    public override string Name => "Tractor";

    public override Vector2 BodySize => new(4.1f, 3.4f);

    public override Vector2 ColliderSize => new(3.4f, 2.4f);

    public override IReadOnlyList<WheelDrawing> Wheels { get; } =
    [
        new("BigWheel", new Vector2(Back.X, -Back.Y), 0.85f, BigWheel),
        new("SmallWheel", new Vector2(Front.X, -Front.Y), 0.52f, SmallWheel),
    ];

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    /// <summary>
    /// With y up, this is just above the chimney cap, which is centred on x = 1.0 and has its top
    /// at -1.06 in drawing coordinates.
    /// </summary>
    public override IReadOnlyList<TrailLook> Trails { get; } =
        [new(VehicleResources.Puff, new Vector2(1.0f, 1.08f), TrailKind.Exhaust)];

    public override void DrawBody(SKCanvas canvas)
    {
        // Cab posts and roof behind the children.
        using (var posts = Sticker.Open("M -1.6 -1.45 L -1.6 -0.1 M -0.05 -1.45 L 0.05 -0.05"))
            Sticker.Tube(canvas, posts, Steel, 0.09f);

        // Chimney.
        using (var pipe = Sticker.Box(0.9f, -0.98f, 1.1f, 0.0f, 0.05f))
            Sticker.Part(canvas, pipe, Steel.Darken(0.2f));
        using (var cap = Sticker.Box(0.84f, -1.06f, 1.16f, -0.92f, 0.05f))
            Sticker.Part(canvas, cap, Steel.Darken(0.35f), Sticker.Detail);

        // Engine hood with its grille and headlamp.
        using (var hood = Sticker.Svg("M -0.45 -0.05 L 1.2 -0.05 Q 1.72 -0.05 1.74 0.3 L 1.76 0.5 Q 1.76 0.62 1.62 0.62 L -0.45 0.62 Z"))
        {
            Sticker.Part(canvas, hood, Red);
            Sticker.Shine(canvas, hood, new SKRect(-0.4f, -0.02f, 1.6f, 0.3f));
        }

        using (var grille = Sticker.Box(1.5f, 0.1f, 1.7f, 0.52f, 0.05f))
            Sticker.Part(canvas, grille, Steel.Lighten(0.3f), Sticker.Detail);
        for (int i = 0; i < 3; i++)
        {
            // Slats at y = 0.2, 0.31 and 0.42 leave 0.1 free above and below inside the grille.
            using var slat = Sticker.Line(1.53f, 0.2f + i * 0.11f, 1.67f, 0.2f + i * 0.11f);
            Sticker.Stroke(canvas, slat, Steel.Darken(0.3f), 0.03f);
        }

        using (var lamp = Sticker.Circle(1.58f, -0.06f, 0.11f))
            Sticker.Part(canvas, lamp, Shade.Hex("FFF1A8"), Sticker.Detail);

        // Frame rail to the front axle.
        // Frame rail under the hood, down to the front axle.
        using (var rail = Sticker.Open("M -0.3 0.7 L 0.95 0.7 L 1.15 1.08"))
            Sticker.Tube(canvas, rail, Steel.Darken(0.25f), 0.12f);

        // Steering column and wheel.
        using (var column = Sticker.Open("M 0.45 -0.05 L 0.25 -0.45"))
            Sticker.Tube(canvas, column, Sticker.Ink.Lighten(0.3f), 0.06f);

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.62f, -0.4f));
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.22f, -0.46f));
        // Painted after the boy, so the rim passes in front of the point (0.22, -0.46) given to
        // his DrawRider call.
        using (var steering = Sticker.Oval(0.24f, -0.48f, 0.06f, 0.16f))
            Sticker.Tube(canvas, steering, Sticker.Ink.Lighten(0.3f), 0.04f);

        // Mudguard over the big wheel, with the seat on it.
        using (var guard = Sticker.Svg("M -1.97 0.75 A 1.12 1.12 0 0 1 0.27 0.75 L 0.02 0.75 A 0.87 0.87 0 0 0 -1.72 0.75 Z"))
        {
            // Both arcs are centred on the back hub: the outer has radius 1.12 and the inner 0.87,
            // just clear of the 0.85 wheel. If that hub or radius changes, the numbers in the path
            // must follow.
            Sticker.Part(canvas, guard, Red);
            Sticker.Shine(canvas, guard, new SKRect(-1.8f, -0.4f, 0.1f, 0.1f), 90);
        }

        using (var roof = Sticker.Box(-1.8f, -1.62f, 0.3f, -1.42f, 0.1f))
        {
            // Comes after the posts so that its lower edge at -1.42 hides their tops at -1.45.
            Sticker.Part(canvas, roof, Roof);
            Sticker.Shine(canvas, roof, new SKRect(-1.75f, -1.62f, 0.25f, -1.5f), 120);
        }
    }
}
