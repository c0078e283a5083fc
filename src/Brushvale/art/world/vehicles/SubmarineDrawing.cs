/*
 * Paints a submarine from vector shapes and supplies the measurements that belong to the picture.
 * DrawBody layers its parts from back to front, so a later shape hides what lies under it and the
 * order of the calls matters. DrawFrame paints the propeller alone, around its own centre, while
 * FrameSize and FrameOffset say how large that picture is and where it sits on the body. Drawing
 * coordinates have y down and the measurements y up, which is why the properties negate Y.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>
/// The underwater map's yellow submarine: a round hull with portholes and a red band, a glass
/// dome with both children inside, a periscope and tail fins; the frames turn its propeller.
/// </summary>
internal sealed class SubmarineDrawing : VehicleDrawing
{
    private static readonly SKColor Hull = Shade.Hex("FFC02E"), Band = Shade.Hex("F2544B"), Glass = Shade.Hex("C9F3FF"), Steel = Shade.Hex("8A93A6");

    private static readonly SKPoint BoyNeck = new(0.12f, -0.5f), GirlNeck = new(-0.72f, -0.48f);
    /// <summary>
    /// Box around the propeller in body coordinates, 0.6 wide and 1.7 high, centred on (-2.05,
    /// 0.4). That centre is also the hub in DrawFrame, so move both together. The longest blade,
    /// 0.67 plus half an outline, reaches up to y = -0.3 and stays inside the top edge at -0.45.
    /// </summary>
    private static readonly SKRect PropellerBox = new(-2.35f, -0.45f, -1.75f, 1.25f);

    public override string Name => "Submarine";

    public override Vector2 BodySize => new(4.4f, 2.9f);

    public override Vector2 ColliderSize => new(4.0f, 2.0f);

    public override Vector2 FrameSize => new(PropellerBox.Width, PropellerBox.Height);

    public override Vector2 FrameOffset => new(PropellerBox.MidX, -PropellerBox.MidY);

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
    [
        new(VehicleResources.Bubble, new Vector2(-2.4f, -0.4f), TrailKind.Bubbles),
        new(VehicleResources.Bubble, new Vector2(1.55f, 1.2f), TrailKind.Bubbles),
        new(VehicleResources.Bubble, new Vector2(-0.3f, 1.35f), TrailKind.Bubbles),
        new(VehicleResources.Bubble, new Vector2(1.9f, -0.3f), TrailKind.Bubbles),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        // Periscope, fins and the shaft behind the hull.
        using (var periscope = Sticker.Open("M 1.05 -0.2 L 1.05 -1.05 L 1.4 -1.05"))
            Sticker.Tube(canvas, periscope, Steel, 0.12f);
        using (var eyepiece = Sticker.Box(1.32f, -1.16f, 1.55f, -0.94f, 0.05f))
            Sticker.Part(canvas, eyepiece, Band, Sticker.Detail);
        using (var fins = Sticker.Svg("M -1.45 0.1 L -1.95 -0.45 L -2.05 -0.45 L -1.9 0.25 Z M -1.45 0.7 L -1.95 1.25 L -2.05 1.25 L -1.9 0.55 Z"))
            Sticker.Part(canvas, fins, Band);
        using (var shaft = Sticker.Open("M -1.6 0.4 L -2.0 0.4"))
            Sticker.Tube(canvas, shaft, Steel, 0.1f);

        // The dome: tinted glass behind the children, a shine in front of them.
        using var dome = Sticker.Svg("M -1.35 -0.1 C -1.35 -0.85 -0.9 -1.3 -0.3 -1.3 C 0.3 -1.3 0.75 -0.85 0.75 -0.1 Z");
        Sticker.Part(canvas, dome, Glass.WithAlpha(255).Darken(0.05f));
        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.3f, -0.2f));
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.5f, -0.25f));
        Sticker.Shine(canvas, dome, new SKRect(-1.2f, -1.25f, 0.6f, -0.7f), 90);
        // Part has already outlined the dome, but the riders and the shine were painted since, so
        // the edge is drawn again on top of them.
        Sticker.Stroke(canvas, dome, Sticker.Ink, Sticker.Outline);

        using (var hull = Sticker.Svg("M -1.75 0.4 C -1.75 -0.15 -1.0 -0.3 0.1 -0.3 C 1.3 -0.3 2.1 0.0 2.1 0.4 C 2.1 0.85 1.3 1.1 0.1 1.1 C -1.0 1.1 -1.75 0.95 -1.75 0.4 Z"))
        {
            Sticker.Part(canvas, hull, Hull);
            canvas.Save();
            canvas.ClipPath(hull, SKClipOperation.Intersect, true);
            // The band runs from -2 to 2.2, wider than the hull's -1.75 to 2.1, so the clip gives
            // it ends that follow the hull's curve.
            using (var band = Sticker.Box(-2f, 0.62f, 2.2f, 0.8f, 0f))
                Sticker.Flat(canvas, band, Band);
            canvas.Restore();
            // The band covered the inner half of the outline where it crosses the edge, so stroke
            // it again. The clip has to be gone by now, or the outer half of this stroke would be
            // cut off.
            Sticker.Stroke(canvas, hull, Sticker.Ink, Sticker.Outline);
            Sticker.Shine(canvas, hull, new SKRect(-1.5f, -0.25f, 1.8f, 0.2f), 120);
        }

        using (var rim = Sticker.Box(-1.45f, -0.16f, 0.85f, 0.0f, 0.08f))
            Sticker.Part(canvas, rim, Steel.Lighten(0.2f), Sticker.Detail);

        foreach (float x in new[] { 0.95f, 1.5f })
        {
            using var ring = Sticker.Circle(x, 0.3f, 0.2f);
            Sticker.Part(canvas, ring, Steel.Lighten(0.3f), Sticker.Detail);
            using var pane = Sticker.Circle(x, 0.3f, 0.13f);
            Sticker.Part(canvas, pane, Glass.Darken(0.1f), Sticker.Detail);
            using var glint = Sticker.Circle(x - 0.04f, 0.26f, 0.04f);
            Sticker.Flat(canvas, glint, SKColors.White);
        }

        foreach (float x in new[] { -1.2f, -0.5f, 0.2f })
        {
            using var rivet = Sticker.Circle(x, 0.3f, 0.04f);
            Sticker.Flat(canvas, rivet, Hull.Darken(0.3f));
        }
    }

    public override void DrawFrame(SKCanvas canvas, int frame)
    {
        canvas.Save();
        canvas.Translate(-PropellerBox.MidX, -PropellerBox.MidY);
        // Two blades seen edge-on: their lengths swap as they turn through a quarter per frame.
        float angle = frame * MathF.PI / 4f;
        // Frame 0 gives up = 0.67 and down = 0.12, frame 2 the reverse, and frames 1 and 3 both
        // give about 0.51. The 0.12 keeps a blade from shrinking to nothing. The absolute values
        // repeat after half a turn, so four steps of 45 degrees close the loop.
        float up = 0.55f * MathF.Abs(MathF.Cos(angle)) + 0.12f;
        float down = 0.55f * MathF.Abs(MathF.Sin(angle)) + 0.12f;
        const float x = -2.05f, y = 0.4f;
        var blade = Shade.Hex("FF9233");
        // Centred half its length above the hub, the oval has its lower end on the hub at any
        // length.
        using (var top = Sticker.Oval(x, y - up / 2f, 0.13f, up / 2f))
            Sticker.Part(canvas, top, blade);
        using (var bottom = Sticker.Oval(x, y + down / 2f, 0.13f, down / 2f))
            Sticker.Part(canvas, bottom, blade.Darken(0.15f));
        using (var hub = Sticker.Circle(x, y, 0.11f))
            Sticker.Part(canvas, hub, Steel, Sticker.Detail);
        canvas.Restore();
    }
}
