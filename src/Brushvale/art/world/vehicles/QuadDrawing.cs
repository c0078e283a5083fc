using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>The desert's red quad bike: fat knobbly tyres under round mudguards, a long saddle for two, handlebars and a luggage rack.</summary>
internal sealed class QuadDrawing : VehicleDrawing
{
    private static readonly SKColor Red = Shade.Hex("E94B3C"), Seat = Shade.Hex("4A4058"), Steel = Shade.Hex("8A93A6");
    private static readonly WheelStyle Wheel = new(Shade.Hex("FFC02E"), Shade.Hex("E94B3C"), 5, Lugs: true);

    private static readonly SKPoint Back = new(-1.0f, 0.68f), Front = new(1.05f, 0.68f);
    private static readonly SKPoint BoyNeck = new(0.12f, -0.62f), GirlNeck = new(-0.68f, -0.56f);

    public override string Name => "Quad";

    public override Vector2 BodySize => new(3.5f, 2.7f);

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
        new(VehicleResources.Puff, new Vector2(-1.7f, -0.05f), TrailKind.Exhaust),
        new(VehicleResources.Dust, new Vector2(-1.25f, -1.25f), TrailKind.Dust),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        using (var frame = Sticker.Open("M -1.0 0.68 L 1.05 0.68"))
            Sticker.Tube(canvas, frame, Steel.Darken(0.3f), 0.12f);
        using (var pipe = Sticker.Open("M -0.5 0.4 Q -1.2 0.4 -1.6 0.05"))
            Sticker.Tube(canvas, pipe, Steel, 0.09f);

        // Engine block between the wheels.
        using (var engine = Sticker.Box(-0.4f, 0.2f, 0.45f, 0.7f, 0.1f))
            Sticker.Part(canvas, engine, Steel.Darken(0.15f));

        using (var bars = Sticker.Open("M 0.72 -0.05 L 0.6 -0.5 L 0.42 -0.58"))
            Sticker.Tube(canvas, bars, Sticker.Ink.Lighten(0.3f), 0.07f);

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.25f, -0.25f));
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.45f, -0.57f));

        // Mudguards over the wheels and the tank between them.
        using (var backGuard = Sticker.Svg("M -1.78 0.3 Q -1.72 -0.12 -1.0 -0.12 Q -0.35 -0.12 -0.22 0.3 L -0.42 0.3 Q -0.55 0.05 -1.0 0.05 Q -1.45 0.05 -1.55 0.3 Z"))
            Sticker.Part(canvas, backGuard, Red);
        using (var frontGuard = Sticker.Svg("M 0.27 0.3 Q 0.35 -0.12 1.05 -0.12 Q 1.75 -0.12 1.82 0.3 L 1.6 0.3 Q 1.5 0.05 1.05 0.05 Q 0.6 0.05 0.48 0.3 Z"))
            Sticker.Part(canvas, frontGuard, Red);
        using (var tank = Sticker.Svg("M -0.5 0.3 L -0.25 -0.02 L 0.75 -0.1 Q 0.9 -0.1 0.85 0.05 L 0.55 0.35 Z"))
        {
            Sticker.Part(canvas, tank, Red);
            Sticker.Shine(canvas, tank, new SKRect(-0.3f, -0.1f, 0.8f, 0.1f));
        }

        using (var saddle = Sticker.Box(-1.05f, -0.16f, 0.35f, 0.02f, 0.09f))
            Sticker.Part(canvas, saddle, Seat);
        using (var rack = Sticker.Open("M -1.75 -0.22 L -1.2 -0.22 M -1.7 -0.22 L -1.6 -0.05 M -1.35 -0.22 L -1.3 -0.08"))
            Sticker.Tube(canvas, rack, Steel, 0.05f);
        using (var lamp = Sticker.Box(1.58f, -0.06f, 1.78f, 0.1f, 0.06f))
            Sticker.Part(canvas, lamp, Shade.Hex("FFF1A8"), Sticker.Detail);
    }
}
