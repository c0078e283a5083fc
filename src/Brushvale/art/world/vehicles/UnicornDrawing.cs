/*
 * Paints a unicorn with two riders, and a loop of four leg poses. DrawBody stacks tail, neck,
 * torso, head, mane, saddle cloth and riders from back to front. DrawFrame paints the legs around
 * the centre of LegBox and then a strip of belly over their tops, so a frame laid on the body
 * looks joined to it. Torso gives both methods the same outline, and Rainbowed colours both mane
 * and tail. The leg joints come from TandemDrawing.Knee.
 */
using System.Numerics;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World.Vehicles;

/// <summary>
/// The fantasy map's unicorn: white with a rainbow mane and tail, a golden horn and a pink
/// saddle cloth under both children; the frames are its four legs in a gallop.
/// </summary>
internal sealed class UnicornDrawing : VehicleDrawing
{
    private static readonly SKColor Coat = Shade.Hex("FFFBFF"), Saddle = Shade.Hex("FF77C8"), Horn = Shade.Hex("FFC02E"), Hoof = Shade.Hex("A26BE0");
    private static readonly string[] Rainbow = ["F2544B", "FF9233", "FFC02E", "4CC25C", "3FA3F0", "A26BE0"];

    private static readonly SKPoint BoyNeck = new(0.28f, -0.98f), GirlNeck = new(-0.58f, -0.96f);

    // The belly and legs: the frames cover them, the belly redrawn over the tops of the legs.
    private static readonly SKRect LegBox = new(-1.6f, 0.12f, 1.6f, 1.66f);

    public override string Name => "Unicorn";

    public override Vector2 BodySize => new(4.3f, 4.1f);

    public override Vector2 ColliderSize => new(3.2f, 3.1f);

    public override Vector2 FrameSize => new(LegBox.Width, LegBox.Height);

    public override Vector2 FrameOffset => new(LegBox.MidX, -LegBox.MidY);

    public override Vector2 BoyHead => new(BoyNeck.X, -BoyNeck.Y + 0.36f);

    public override Vector2 GirlHead => new(GirlNeck.X, -GirlNeck.Y + 0.36f);

    public override IReadOnlyList<TrailLook> Trails { get; } =
    [
        new(VehicleResources.Dust, new Vector2(-0.9f, -1.55f), TrailKind.Dust),
        new(VehicleResources.Twinkle, new Vector2(-1.8f, -0.1f), TrailKind.Sparkles),
    ];

    public override void DrawBody(SKCanvas canvas)
    {
        // The tail goes first so that the torso covers its root; the mane comes after neck and
        // head because it lies over both.
        DrawTail(canvas);
        using (var neck = Sticker.Svg("M 0.45 -0.25 Q 0.85 -0.7 1.0 -1.15 L 1.5 -0.95 Q 1.3 -0.3 1.0 0.2 Z"))
            Sticker.Part(canvas, neck, Coat);
        using (var torso = Torso())
        {
            Sticker.Part(canvas, torso, Coat);
            Sticker.Shine(canvas, torso, new SKRect(-1.0f, -0.45f, 1.0f, -0.1f), 90);
        }

        DrawHead(canvas);
        DrawMane(canvas);

        using (var cloth = Sticker.Svg("M -0.95 -0.42 Q -0.2 -0.55 0.55 -0.4 L 0.45 0.02 Q -0.2 0.1 -0.85 0.0 Z"))
        {
            Sticker.Part(canvas, cloth, Saddle);
            using var trim = Sticker.Open("M -0.85 -0.04 Q -0.2 0.06 0.45 -0.02");
            Sticker.Stroke(canvas, trim, Horn, 0.05f);
        }

        DriverArt.DrawRider(canvas, GirlNeck, DriverArt.GirlShirt, DriverArt.GirlSkin, new SKPoint(-0.15f, -0.6f));
        // The last point is also where the reins below start, so change both together.
        DriverArt.DrawRider(canvas, BoyNeck, DriverArt.BoyShirt, DriverArt.BoySkin, new SKPoint(0.75f, -0.62f));
        // Reins from the boy's hand to the muzzle.
        using (var reins = Sticker.Open("M 0.75 -0.62 Q 1.2 -0.55 1.62 -0.72"))
            Sticker.Stroke(canvas, reins, Saddle.Darken(0.3f), 0.035f);
    }

    public override void DrawFrame(SKCanvas canvas, int frame)
    {
        canvas.Save();
        canvas.Translate(-LegBox.MidX, -LegBox.MidY);
        // A rocking-horse gallop: front and back pairs swing against each other.
        float swing = MathF.Sin(frame * MathF.PI / 2f);
        // Over the four frames swing runs 0, 1, 0, -1 and lift 1, 0, -1, 0, so hooves leave the
        // ground only in frames 0 and 2, midway through a swing.
        float lift = MathF.Cos(frame * MathF.PI / 2f);
        // Near legs add swing and far legs subtract it, while lift raises diagonal pairs: far
        // front and near back in frame 0, the other two in frame 2. Max drops the negative half,
        // which would push a hoof below the ground.
        DrawLeg(canvas, new SKPoint(0.55f, 0.34f), 0.5f - 0.45f * swing, 0.25f * Math.Max(0, lift), far: true);
        DrawLeg(canvas, new SKPoint(-0.9f, 0.34f), -0.45f * swing - 0.2f, 0.25f * Math.Max(0, -lift), far: true);
        DrawLeg(canvas, new SKPoint(0.75f, 0.34f), 0.35f + 0.45f * swing, 0.3f * Math.Max(0, -lift), far: false);
        DrawLeg(canvas, new SKPoint(-0.7f, 0.34f), 0.45f * swing - 0.1f, 0.3f * Math.Max(0, lift), far: false);

        // The belly over the tops of the legs, exactly as the body draws it.
        canvas.Save();
        // The legs start at y = 0.34 and are 0.34 wide with their outline, so their round tops
        // reach up to 0.17, where this clip begins.
        canvas.ClipRect(new SKRect(LegBox.Left, 0.17f, LegBox.Right, 0.6f));
        using (var torso = Torso())
        {
            // Part spreads its gradient over the path's bounds, not the clip, so the strip gets
            // the same shades as the torso in DrawBody. A change of colour or shine has to be made
            // in both places.
            Sticker.Part(canvas, torso, Coat);
            Sticker.Shine(canvas, torso, new SKRect(-1.0f, -0.45f, 1.0f, -0.1f), 90);
        }

        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>
    /// Builds a new path per call, which the caller disposes.
    /// </summary>
    private static SKPath Torso() => Sticker.Svg("M -1.15 0.0 C -1.15 -0.45 -0.6 -0.5 0.0 -0.5 C 0.7 -0.5 1.15 -0.35 1.15 0.05 C 1.15 0.4 0.7 0.5 0.0 0.5 C -0.7 0.5 -1.15 0.4 -1.15 0.0 Z");

    /// <param name="reach">How far forwards the hoof lands from under the hip.</param>
    /// <param name="tuck">How high the hoof is lifted off the ground.</param>
    private static void DrawLeg(SKCanvas canvas, SKPoint hip, float reach, float tuck, bool far)
    {
        // Reach is scaled by 0.6: the near front leg in frame 1 has reach 0.8, which puts its hoof
        // 0.48 ahead of the hip. Tuck is subtracted because y grows downwards.
        var hoof = new SKPoint(hip.X + reach * 0.6f, 1.42f - tuck);
        // Knee bends towards +x. For hips left of centre the next step mirrors the result about
        // the midpoint of hip and hoof and keeps its height: the near back knee in frame 1 moves
        // from about x = -0.31 to -0.88.
        var knee = TandemDrawing.Knee(hip, hoof, 0.62f);
        // Horses' knees bend back on the hind legs; a mirrored bend reads best at this size.
        if (hip.X < 0)
            knee = new SKPoint(2 * ((hip.X + hoof.X) / 2f) - knee.X, knee.Y);
        var coat = far ? Coat.Darken(0.12f) : Coat;
        using (var leg = Sticker.Open(FormattableString.Invariant($"M {hip.X} {hip.Y} L {knee.X} {knee.Y} L {hoof.X} {hoof.Y}")))
            Sticker.Tube(canvas, leg, coat, 0.22f);
        using var foot = Sticker.Box(hoof.X - 0.14f, hoof.Y - 0.05f, hoof.X + 0.14f, hoof.Y + 0.14f, 0.05f);
        Sticker.Part(canvas, foot, far ? Hoof.Darken(0.15f) : Hoof, Sticker.Detail);
    }

    private static void DrawHead(SKCanvas canvas)
    {
        // Drawn a size up from the neck, so the unicorn's face reads next to the children's.
        canvas.Save();
        // Scales about (1.05, -0.75), so that point stays put and the numbers below are positions
        // before scaling. The horn tip at (1.5, -1.78) lands near (1.58, -1.97), close to the 2.05
        // that half the height in BodySize allows. Line widths grow by 1.18 too.
        canvas.Scale(1.18f, 1.18f, 1.05f, -0.75f);
        using (var ear = Sticker.Svg("M 1.12 -1.1 L 1.1 -1.45 L 1.32 -1.18 Z"))
            Sticker.Part(canvas, ear, Coat);
        using (var head = Sticker.Svg("M 1.0 -1.05 C 1.1 -1.3 1.45 -1.25 1.6 -1.0 L 1.86 -0.7 C 1.96 -0.52 1.8 -0.4 1.62 -0.45 L 1.2 -0.6 C 1.0 -0.7 0.92 -0.85 1.0 -1.05 Z"))
        {
            Sticker.Part(canvas, head, Coat);
            Sticker.Shine(canvas, head, new SKRect(1.0f, -1.25f, 1.8f, -0.9f), 90);
        }

        using (var horn = Sticker.Svg("M 1.28 -1.2 L 1.5 -1.78 L 1.46 -1.13 Z"))
            Sticker.Part(canvas, horn, Horn, Sticker.Detail + 0.01f);
        for (int i = 1; i < 4; i++)
        {
            float t = i / 4f;
            // Rings sit at t = 0.25, 0.5 and 0.75, and their ends draw together from about 0.18 to
            // 0.09 apart as the horn narrows.
            using var ring = Sticker.Line(1.29f + 0.2f * t - 0.05f, -1.2f - 0.55f * t + 0.03f, 1.46f + 0.03f * t, -1.14f - 0.6f * t);
            Sticker.Stroke(canvas, ring, Horn.Darken(0.35f), 0.025f);
        }

        // A big friendly eye with lashes, a nostril and a pink cheek.
        using (var eye = Sticker.Oval(1.36f, -0.92f, 0.08f, 0.1f))
            Sticker.Flat(canvas, eye, Sticker.Ink);
        using (var glint = Sticker.Circle(1.39f, -0.96f, 0.03f))
            Sticker.Flat(canvas, glint, SKColors.White);
        using (var lashes = Sticker.Open("M 1.3 -1.01 L 1.26 -1.07 M 1.36 -1.03 L 1.35 -1.1 M 1.42 -1.01 L 1.45 -1.07"))
            Sticker.Stroke(canvas, lashes, Sticker.Ink, 0.025f);
        using (var nostril = Sticker.Oval(1.78f, -0.6f, 0.025f, 0.035f))
            Sticker.Flat(canvas, nostril, Sticker.Ink.WithAlpha(160));
        using (var blush = new SKPaint { IsAntialias = true, Color = Shade.Hex("FF9AC8").WithAlpha(150) })
        {
            blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.03f);
            canvas.DrawOval(new SKRect(1.42f, -0.78f, 1.6f, -0.66f), blush);
        }

        using var smile = Sticker.Open("M 1.64 -0.5 Q 1.72 -0.46 1.8 -0.5");
        Sticker.Stroke(canvas, smile, Sticker.Ink, 0.025f);
        canvas.Restore();
    }

    private static void DrawMane(SKCanvas canvas)
    {
        using var mane = Sticker.Svg("M 1.25 -1.42 C 0.85 -1.45 0.62 -1.1 0.52 -0.8 C 0.44 -0.55 0.3 -0.42 0.12 -0.42 C 0.4 -0.22 0.72 -0.32 0.86 -0.6 C 0.98 -0.86 1.1 -1.02 1.3 -1.06 Z");
        Rainbowed(canvas, mane, "M 1.3 -1.5 C 0.9 -1.45 0.65 -1.1 0.55 -0.8 C 0.45 -0.5 0.3 -0.4 0.05 -0.42", new SKPoint(0.045f, 0.03f));
    }

    private static void DrawTail(SKCanvas canvas)
    {
        using var tail = Sticker.Svg("M -1.05 -0.28 C -1.55 -0.55 -2.05 -0.15 -1.85 0.35 C -1.72 0.7 -1.9 0.95 -2.05 1.1 C -1.6 1.15 -1.38 0.75 -1.45 0.4 C -1.5 0.15 -1.35 0.0 -1.05 0.05 Z");
        Rainbowed(canvas, tail, "M -1.0 -0.32 C -1.6 -0.6 -2.1 -0.2 -1.9 0.3 C -1.78 0.65 -1.95 0.95 -2.12 1.12", new SKPoint(0.055f, 0.0f));
    }

    /// <summary>Fills a lock of hair with rainbow bands running along <paramref name="spine"/>, then outlines it.</summary>
    private static void Rainbowed(SKCanvas canvas, SKPath shape, string spine, SKPoint step)
    {
        // Outline 0 means fill only, since the bands would cover an outline drawn now. This first
        // colour shows wherever no band reaches.
        Sticker.Part(canvas, shape, Shade.Hex(Rainbow[0]), 0f);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var line = Sticker.Open(spine);
        for (int i = 0; i < Rainbow.Length; i++)
        {
            canvas.Save();
            // For the tail this shifts each band by 0.088, up to 0.44 for the last. That is less
            // than the 0.1 stroke, so neighbours overlap without gaps. The save and restore around
            // it keep the shifts from adding up.
            canvas.Translate(step.X * i * 1.6f, step.Y * i * 1.6f);
            Sticker.Stroke(canvas, line, Shade.Hex(Rainbow[i]), 0.1f);
            canvas.Restore();
        }

        canvas.Restore();
        Sticker.Shine(canvas, shape, shape.Bounds, 70);
        // The clip must be gone by now, or only the inner half of the outline would show.
        Sticker.Stroke(canvas, shape, Sticker.Ink, Sticker.Detail + 0.01f);
    }
}
