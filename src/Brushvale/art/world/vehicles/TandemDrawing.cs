/*
 * Paints a two-seat bicycle with its riders, and a loop of pedalling legs. DrawBody holds what
 * stays still and DrawFrame what moves with the cranks; the wheels are only described in Wheels,
 * not painted here. DrawLeg finds the foot with Pedal and the knee with Knee, so a leg follows
 * from a saddle, a crank and an angle. The static points have y down and feed both the drawing and
 * the y-up measurements. UnicornDrawing calls Knee too, so a change to it also shows there.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>
/// The forest's tandem bicycle: a red frame with two saddles, a flower basket at the front, the
/// boy steering and the girl behind; the frames are both children's legs pedalling round.
/// </summary>
internal sealed class TandemDrawing : VehicleDrawing
{
    private static readonly SKColor Frame = Shade.Hex("F2544B"), Seat = Shade.Hex("4A4058"), Basket = Shade.Hex("D9A05B");
    private static readonly SKColor BoyTrousers = Shade.Hex("3D5A99"), GirlTrousers = Shade.Hex("A26BE0"), Shoe = Shade.Hex("4A4058");
    private static readonly WheelStyle Wheel = new(Shade.Hex("C9CED8"), Shade.Hex("FFC02E"), 16, Lugs: false, Thin: true);

    /// <summary>
    /// The wheel hubs, which the tube path in DrawBody repeats as plain numbers (-1.2 0.83 and 1.25
    /// 0.83). Move a hub and that text has to follow, or the wheel leaves the frame; the same goes
    /// for the cranks.
    /// </summary>
    private static readonly SKPoint Back = new(-1.2f, 0.83f), Front = new(1.25f, 0.83f);
    private static readonly SKPoint BackCrank = new(-0.5f, 0.8f), FrontCrank = new(0.35f, 0.8f);
    private static readonly SKPoint BackSaddle = new(-0.7f, -0.08f), FrontSaddle = new(0.18f, -0.08f);
    private static readonly SKPoint BoyNeck = new(0.25f, -0.66f), GirlNeck = new(-0.64f, -0.66f);

    // The frames cover both children's legs and both cranks.
    private static readonly SKRect LegBox = new(-1.05f, -0.3f, 0.95f, 1.2f);

    public override string Name => "Tandem";

    public override Vector2 BodySize => new(3.9f, 3.0f);

    public override Vector2 ColliderSize => new(3.4f, 1.6f);

    /// <summary>
    /// Both entries share one part name because radius and style are the same; a wheel that differs
    /// in either needs a name of its own.
    /// </summary>
    public override IReadOnlyList<WheelDrawing> Wheels { get; } =
    [
        new("Wheel", new Vector2(Back.X, -Back.Y), 0.64f, Wheel),
        new("Wheel", new Vector2(Front.X, -Front.Y), 0.64f, Wheel),
    ];

    public override Vector2 FrameSize => new(LegBox.Width, LegBox.Height);

    /// <summary>
    /// The box centre (-0.05, 0.45) with y flipped. DrawFrame shifts its canvas by the same centre,
    /// so a frame placed here puts the legs back on the saddles and cranks.
    /// </summary>
    public override Vector2 FrameOffset => new(LegBox.MidX, -LegBox.MidY);

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
    [
        new(VehicleResources.Dust, new Vector2(-1.4f, -1.42f), TrailKind.Dust),
        new(VehicleResources.Dust, new Vector2(1.05f, -1.42f), TrailKind.Dust),
        new(VehicleResources.Leaf, new Vector2(-1.6f, -1.2f), TrailKind.Leaves),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        // Frame tubes: chain stay, the two seat tubes, the top and down tubes, fork and handlebar.
        using (var tubes = Sticker.Open(
            "M -1.2 0.83 L -0.5 0.8 L 0.35 0.8 M -1.2 0.83 L -0.72 0.02 L 0.95 -0.1 M -0.5 0.8 L -0.72 0.02 M 0.35 0.8 L 0.18 0.02 M -0.5 0.8 L 0.18 0.02 M 0.35 0.8 L 0.98 0.0 M 1.0 -0.18 L 1.25 0.83"))
            Sticker.Tube(canvas, tubes, Frame, 0.1f);
        using (var stem = Sticker.Open("M 1.0 -0.18 L 0.92 -0.4 L 0.72 -0.4"))
            Sticker.Tube(canvas, stem, Sticker.Ink.Lighten(0.3f), 0.07f);

        foreach (var saddle in new[] { BackSaddle, FrontSaddle })
        {
            // Invariant formatting keeps the decimal point; under a culture that writes a comma,
            // the path data would read one number as two.
            using var post = Sticker.Open(FormattableString.Invariant($"M {saddle.X} {saddle.Y + 0.12f} L {saddle.X} {saddle.Y}"));
            Sticker.Tube(canvas, post, Sticker.Ink.Lighten(0.3f), 0.05f);
            using var pad = Sticker.Svg(FormattableString.Invariant(
                $"M {saddle.X - 0.22f} {saddle.Y - 0.05f} Q {saddle.X} {saddle.Y - 0.12f} {saddle.X + 0.2f} {saddle.Y - 0.03f} L {saddle.X + 0.12f} {saddle.Y + 0.04f} L {saddle.X - 0.2f} {saddle.Y + 0.04f} Z"));
            Sticker.Part(canvas, pad, Seat, Sticker.Detail);
        }

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.2f, -0.42f));
        // The last point lies at the free end of the handlebar (0.72, -0.4), so the two should
        // move together.
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.72f, -0.42f));

        // The basket with three flowers peeping out.
        foreach (var (x, color) in new[] { (1.3f, "FF77C8"), (1.48f, "FFC02E"), (1.66f, "A26BE0") })
        {
            using var stalk = Sticker.Line(x, -0.3f, x, -0.48f);
            Sticker.Stroke(canvas, stalk, Shade.Hex("3E7A2A"), 0.04f);
            using var bloom = Sticker.Circle(x, -0.52f, 0.09f);
            Sticker.Part(canvas, bloom, Shade.Hex(color), Sticker.Detail);
            using var middle = Sticker.Circle(x, -0.52f, 0.03f);
            Sticker.Flat(canvas, middle, Shade.Hex("FFF1A8"));
        }

        using var basket = Sticker.Svg("M 1.12 -0.35 L 1.82 -0.35 L 1.75 0.02 L 1.2 0.02 Z");
        Sticker.Part(canvas, basket, Basket);
        for (int i = 1; i < 4; i++)
        {
            // Rows at y = -0.26, -0.17 and -0.08, with 0.01 taken off both ends per row to follow
            // the basket's narrowing sides.
            using var weave = Sticker.Line(1.14f + i * 0.01f, -0.35f + i * 0.09f, 1.8f - i * 0.01f, -0.35f + i * 0.09f);
            Sticker.Stroke(canvas, weave, Basket.Darken(0.3f), 0.025f);
        }
    }

    public override void DrawFrame(SKCanvas canvas, int frame)
    {
        canvas.Save();
        canvas.Translate(-LegBox.MidX, -LegBox.MidY);
        // A quarter turn per frame, so four frames make one round. With y down a growing angle
        // runs clockwise: the near pedal is in front at frame 0 and at the bottom at frame 1. The
        // far legs add half a turn to stay opposite.
        float turn = frame * MathF.PI / 2f;
        // The far legs first, a shade darker, then the cranks, then the near legs.
        DrawLeg(canvas, BackSaddle, BackCrank, turn + MathF.PI, GirlTrousers.Darken(0.2f));
        DrawLeg(canvas, FrontSaddle, FrontCrank, turn + MathF.PI, BoyTrousers.Darken(0.2f));
        foreach (var crank in new[] { BackCrank, FrontCrank })
        {
            var pedal = Pedal(crank, turn);
            using var arm = Sticker.Line(crank.X, crank.Y, pedal.X, pedal.Y);
            Sticker.Tube(canvas, arm, Shade.Hex("8A93A6"), 0.05f);
            using var ring = Sticker.Circle(crank.X, crank.Y, 0.13f);
            Sticker.Part(canvas, ring, Shade.Hex("C9CED8"), Sticker.Detail);
        }

        DrawLeg(canvas, BackSaddle, BackCrank, turn, GirlTrousers);
        DrawLeg(canvas, FrontSaddle, FrontCrank, turn, BoyTrousers);
        canvas.Restore();
    }

    private static SKPoint Pedal(SKPoint crank, float turn) => new(crank.X + 0.22f * MathF.Cos(turn), crank.Y + 0.22f * MathF.Sin(turn));

    private static void DrawLeg(SKCanvas canvas, SKPoint saddle, SKPoint crank, float turn, SKColor trousers)
    {
        var hip = new SKPoint(saddle.X + 0.02f, saddle.Y - 0.04f);
        var foot = Pedal(crank, turn);
        var knee = Knee(hip, foot, 0.5f);
        using (var leg = Sticker.Open(FormattableString.Invariant($"M {hip.X} {hip.Y} L {knee.X} {knee.Y} L {foot.X} {foot.Y - 0.06f}")))
            Sticker.Tube(canvas, leg, trousers, 0.15f);
        using var shoe = Sticker.Box(foot.X - 0.09f, foot.Y - 0.1f, foot.X + 0.14f, foot.Y + 0.02f, 0.06f);
        Sticker.Part(canvas, shoe, Shoe, Sticker.Detail);
    }

    /// <summary>The knee of a leg of two equal bones from hip to foot, bending forwards.</summary>
    internal static SKPoint Knee(SKPoint hip, SKPoint foot, float bone)
    {
        float dx = foot.X - hip.X, dy = foot.Y - hip.Y;
        // Caps the distance just below full stretch, so a slight bend remains: for two bones of
        // 0.5 the cap is 0.999 and across comes to about 0.022. Hip and foot must not coincide,
        // because d is a divisor below.
        float d = MathF.Min(MathF.Sqrt(dx * dx + dy * dy), bone * 2f - 0.001f);
        // Half the hip-foot line, the sideways offset and one bone form a right triangle with the
        // bone as its longest side: bone 0.5 and d 0.6 give along 0.3 and across 0.4.
        float along = d / 2f, across = MathF.Sqrt(MathF.Max(0f, bone * bone - along * along));
        float ux = dx / d, uy = dy / d;
        // Perpendicular pointing forwards (+x) for a leg reaching down.
        float px = -uy, py = ux;
        if (px < 0)
            (px, py) = (-px, -py);
        // ux * along equals dx / 2 even when d was capped, so the knee stays beside the midpoint
        // of hip and foot. A foot further away than two bones gets a longer leg and stays
        // attached.
        return new SKPoint(hip.X + ux * along + px * across, hip.Y + uy * along + py * across);
    }
}
