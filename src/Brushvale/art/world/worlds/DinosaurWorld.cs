/*
 * Paints the dinosaur world: sky, ground, two far layers, four scenery pieces and a pterosaur. The
 * property tables tie each name to its sizes and to the private method that draws it. FernLeaves
 * is the shared plant, used in the jungle layer, beside the volcano, by the long-neck and as the
 * fern itself. Moving pieces compute their pose from the frame number and keep no state between
 * calls. The jungle layer uses a fixed seed, so it looks the same each time it is painted. Shapes
 * are laid down back to front, so moving a drawing call changes what covers what.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>A warm prehistoric valley: smoking volcanoes, palms and giant ferns, a long-neck grazing, pterosaurs overhead.</summary>
internal sealed class DinosaurWorld : WorldTheme
{
    private static readonly SKColor Leaf = Shade.Hex("6FAE3E"), Rock = Shade.Hex("8A5A3C"), Lava = Shade.Hex("F2843A"), Haze = Shade.Hex("FFD9A0");

    public override string Name => "Dinosaur";

    public override ThemePalette Palette => ThemePalette.Dinosaur;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.9f, new(3, 0.22f, 1.1f), new(4, 0.13f, 0.2f), new(11, 0.05f, 2.5f));

    /// <summary>
    /// The heights 6.5 and 4.2 are also the lower edges used in DrawMountains and DrawJungle;
    /// change them in both places.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Mountains", TileWidth, 6.5f, -3.6f, 0.2f, 40f, DrawMountains),
        new("Jungle", TileWidth, 4.2f, -3.6f, 0.5f, 60f, DrawJungle),
    ];

    /// <summary>
    /// Volcano and LongNeck have 6 frames and Fern has 4, the same numbers their methods divide the
    /// frame by. With a different count the motion would not end where it began.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Volcano", 3.8f, 4.6f, 0.15f, 6, 0.18f, false, 120f, DrawVolcano),
        new("LongNeck", 3.8f, 3.6f, 0.15f, 6, 0.3f, false, 128f, DrawLongNeck),
        new("Fern", 0.9f, 1.0f, 0.1f, 4, 0.25f, true, 200f, DrawFern),
        new("EggNest", 0.8f, 0.6f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawNest(c)),
    ];

    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Pterosaur", 1.5f, 1.1f, 4, 0.16f, 3, 1.0f, 3.8f, 1.3f, DrawPterosaur),
    ];

    /// <summary>
    /// These names, and those in PostcardPieces, are taken from Scenery and must follow any rename
    /// there.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Volcano", "Fern", "LongNeck", "EggNest", "Fern", "EggNest"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Volcano", -2.7f), ("Fern", 3.8f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("FF9E5E"), Shade.Hex("FFC27A"), Shade.Hex("FFF0D0"));
        SkyPainter.Sun(canvas, 4.2f, 3.0f, 1.1f, Shade.Hex("FFF4C4"), Shade.Hex("FFB347"));
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Shade.Hex("A3C65A"), Shade.Hex("C98B52"), Shade.Hex("6B4A2B"), (c, surface) =>
        {
            GroundPainter.Scatter(c, surface, 21, 60, 0.7f, 4.5f, 0.2f, (k, x, y, r) =>
                GroundPainter.Pebble(k, x, y, 0.07f + 0.09f * (float)r.NextDouble(), Shade.Hex("A8744A")));
            GroundPainter.Scatter(c, surface, 22, 10, 1.2f, 3.5f, 0.4f, (k, x, y, _) =>
            {
                // A fossil spiral, pale in the earth.
                using var line = Stroke(Shade.Hex("F0D2A8"), 0.04f);
                using var path = new SKPathBuilder();
                // T is both the angle in radians and the measure of growth. Up to 12 it makes
                // nearly two turns while the radius grows from 0.02 to about 0.26. The first pass
                // has t exactly 0 and starts the path; the others extend it.
                for (float t = 0; t < 12; t += 0.3f)
                {
                    float r = 0.02f + t * 0.02f;
                    float px = x + MathF.Cos(t) * r, py = y + MathF.Sin(t) * r;
                    if (t == 0) path.MoveTo(px, py); else path.LineTo(px, py);
                }

                k.DrawPath(path, line);
            });
        }));

    private static void DrawMountains(SKCanvas canvas)
    {
        var far = Shade.Mix(Shade.Hex("B0705A"), Haze, 0.5f);
        var ridge = Waves(TileWidth, 3.2f, (3, 0.5f, 0.3f), (7, 0.3f, 2.1f), (13, 0.12f, 0.9f));
        // The ridge goes down before the cones, so these stand in front of it.
        using (var path = Under(TileWidth, 6.5f, ridge))
        using (var paint = Vertical(2f, 6f, far, Shade.Mix(Shade.Hex("B0705A"), Haze, 0.3f)))
            canvas.DrawPath(path, paint);

        // Two far volcano cones with a glow at the crater.
        foreach (float x in new[] { 7f, 26f })
        {
            // The reach of 4 equals the cone's half-width at its foot; a wider cone needs a larger
            // number here too.
            Tiled(canvas, TileWidth, x, 4f, c =>
            {
                using var cone = new SKPathBuilder();
                cone.MoveTo(x - 4f, 6.5f);
                cone.LineTo(x - 0.7f, 1.2f);
                cone.QuadTo(x, 1.0f, x + 0.7f, 1.2f);
                cone.LineTo(x + 4f, 6.5f);
                cone.Close();
                // The cone's colour runs into the ridge's top colour further down, so its base
                // melts into the range behind it.
                using var paint = Vertical(1f, 6f, Shade.Mix(Shade.Hex("8C4F3F"), Haze, 0.35f), far);
                c.DrawPath(cone, paint);
                using var glow = Glow(x, 1.15f, 0.9f, Lava.WithAlpha(200));
                c.DrawCircle(x, 1.15f, 0.9f, glow);
                using var smoke = Fill(Shade.Mix(SKColors.White, Haze, 0.5f).WithAlpha(150));
                c.DrawCircle(x + 0.2f, 0.6f, 0.45f, smoke);
                c.DrawCircle(x + 0.7f, 0.1f, 0.35f, smoke);
            });
        }
    }

    private static void DrawJungle(SKCanvas canvas)
    {
        var floor = Waves(TileWidth, 3.0f, (5, 0.2f, 0.4f), (8, 0.1f, 1.3f));
        var random = new Random(9);
        var leaf = Shade.Mix(Leaf, Haze, 0.2f);
        // One palm per fourteenth of the tile, moved right by up to 0.8, 2.2 to 3.1 tall and
        // leaning up to 0.6 either way. The ferns below go on with the same generator, so one more
        // random call here would move all of them.
        for (int i = 0; i < 14; i++)
        {
            float x = (i + 0.5f) * TileWidth / 14 + (float)random.NextDouble() * 0.8f;
            float h = 2.2f + 0.9f * (float)random.NextDouble();
            float lean = (float)(random.NextDouble() - 0.5) * 1.2f;
            // The trunk starts 0.3 below the ground line, and the ground painted after the palms
            // hides that end.
            Tiled(canvas, TileWidth, x, h, c => Palm(c, x, floor(x) + 0.3f, h, lean, leaf, Shade.Hex("9C6B45"), outline: false));
        }

        using var path = Under(TileWidth, 4.2f, floor);
        using var paint = Vertical(2.6f, 4.2f, Shade.Mix(Leaf, Haze, 0.1f), Leaf.Darken(0.1f));
        canvas.DrawPath(path, paint);
        // The ferns follow the ground, so their bases, 0.15 below its edge, stay in view and break
        // up the straight join.
        for (int i = 0; i < 30; i++)
        {
            float x = (float)random.NextDouble() * TileWidth;
            Tiled(canvas, TileWidth, x, 0.6f, c => FernLeaves(c, x, floor(x) + 0.15f, 0.8f, 0, Leaf.Darken(0.08f), false));
        }
    }

    /// <summary>
    /// Draws five leaf-shaped fronds from one root at x, y. Sway is in radians and turns all the
    /// fronds about that root, so the plant bends while its foot stays put.
    /// </summary>
    private static void FernLeaves(SKCanvas canvas, float x, float y, float size, float sway, SKColor color, bool outline)
    {
        using var paint = Lit(color, y - size, y);
        using var edge = Stroke(color.Darken(0.45f), Line * 0.8f);
        for (int i = 0; i < 5; i++)
        {
            // The fan opens at 21.6, 55.8, 90, 124.2 and 158.4 degrees above the horizontal when
            // sway is 0. The minus sign points it up, because y grows downward.
            float angle = -MathF.PI * (0.12f + 0.76f * i / 4f) + sway;
            // Fronds 1 and 3 have the full length and the others three quarters: for size 0.8,
            // that is 0.8 and 0.6.
            float reach = size * (0.75f + 0.25f * (i % 2));
            float ex = x + MathF.Cos(angle) * reach, ey = y + MathF.Sin(angle) * reach;
            using var frond = new SKPathBuilder();
            frond.MoveTo(x, y);
            // The two curves bow out 0.35 radians to either side of the frond's line, at 60
            // percent of its length, and meet in a pointed tip.
            frond.QuadTo(x + MathF.Cos(angle - 0.35f) * reach * 0.6f, y + MathF.Sin(angle - 0.35f) * reach * 0.6f, ex, ey);
            frond.QuadTo(x + MathF.Cos(angle + 0.35f) * reach * 0.6f, y + MathF.Sin(angle + 0.35f) * reach * 0.6f, x, y);
            canvas.DrawPath(frond, paint);
            if (outline)
                canvas.DrawPath(frond, edge);
        }
    }

    private static void DrawVolcano(SKCanvas canvas, int frame)
    {
        Shadow(canvas, 0, 0, 1.7f);
        using var cone = new SKPathBuilder();
        cone.MoveTo(-1.8f, 0.1f);
        cone.QuadTo(-1.0f, -0.6f, -0.55f, -2.55f);
        cone.QuadTo(0, -2.75f, 0.55f, -2.55f);
        cone.QuadTo(1.0f, -0.6f, 1.8f, 0.1f);
        cone.Close();
        using (var paint = Lit(Rock, -2.7f, 0))
            canvas.DrawPath(cone, paint);
        using (var lava = new SKPathBuilder())
        {
            lava.MoveTo(-0.45f, -2.55f);
            lava.QuadTo(-0.3f, -2.1f, -0.45f, -1.6f);
            lava.QuadTo(-0.2f, -1.7f, -0.05f, -2.1f);
            lava.QuadTo(0.15f, -1.4f, 0.3f, -1.9f);
            lava.QuadTo(0.35f, -2.3f, 0.45f, -2.55f);
            lava.Close();
            using var paint = Vertical(-2.6f, -1.5f, Shade.Hex("FFD24A"), Lava);
            canvas.DrawPath(lava, paint);
        }

        // The edge is stroked after the lava so that the flow doesn't cover the crater's rim.
        canvas.DrawPath(cone, Stroke(Rock.Darken(0.5f), Line));

        // Smoke puffs rise and grow; each frame moves them a sixth of the way up.
        using var smoke = Fill(Shade.Hex("F4EDE4").WithAlpha(230));
        using var smokeEdge = Stroke(Shade.Hex("B8A89C"), Line * 0.7f);
        // Three puffs share one path, a third of the way apart, and the remainder by 1 sends each
        // back to the crater after its rise. Dividing by 6f matters: whole-number division would
        // give 0 for frames 0 to 5 and the smoke would stand still.
        for (int i = 0; i < 3; i++)
        {
            float t = ((frame / 6f) + i / 3f) % 1f;
            // For the first puff at frame 3, t is 0.5: y is -3.6, the radius 0.395 and the opacity
            // 164 of 255. It has risen, widened and started to fade.
            float y = -2.8f - t * 1.6f, x = MathF.Sin(t * 4f + i) * 0.25f + t * 0.4f;
            float r = 0.22f + t * 0.35f;
            byte a = (byte)(235 * (1 - t * 0.6f));
            // The two paints are reused, so fill and edge get this puff's opacity before each
            // draw; the alpha set when smoke was made is never seen.
            smoke.Color = smoke.Color.WithAlpha(a);
            canvas.DrawCircle(x, y, r, smoke);
            canvas.DrawCircle(x + r * 0.7f, y + r * 0.2f, r * 0.7f, smoke);
            smokeEdge.Color = smokeEdge.Color.WithAlpha(a);
            canvas.DrawCircle(x, y, r, smokeEdge);
        }

        FernLeaves(canvas, -1.3f, 0.08f, 0.55f, 0, Leaf, true);
        FernLeaves(canvas, 1.35f, 0.08f, 0.5f, 0, Leaf, true);
    }

    private static void DrawLongNeck(SKCanvas canvas, int frame)
    {
        // A soft silhouette behind the items: a long-neck lowering its head to graze and back.
        float dip = 0.5f - 0.5f * MathF.Cos(MathF.Tau * frame / 6);
        var body = Shade.Mix(Shade.Hex("7FA36A"), Haze, 0.35f);
        Shadow(canvas, -0.2f, 0, 1.5f, 0.18f);
        using var paint = Lit(body, -3.4f, 0);
        using var edge = Stroke(body.Darken(0.35f), Line * 0.8f);
        // Body, legs, tail, neck and head are collected in one builder and merged later, so a
        // single edge runs round the animal instead of round each part.
        using var shape = new SKPathBuilder();
        shape.AddOval(new SKRect(-1.6f, -1.9f, 0.6f, -0.5f));
        foreach (float lx in new[] { -1.3f, -0.9f, 0.0f, 0.35f })
            shape.AddRoundRect(new SKRect(lx - 0.17f, -1.0f, lx + 0.17f, 0.05f), 0.12f, 0.12f);
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(-1.5f, -1.5f);
            tail.QuadTo(-1.9f, -1.2f, -1.85f, -0.7f);
            tail.LineTo(-1.4f, -1.0f);
            tail.Close();
            shape.AddPath(tail);
        }

        // The head travels from (1.55, -3.1) when raised to (1.70, -0.55) when grazing. At frame
        // 1, with dip 0.25, its height is -2.46.
        float headX = 1.55f + dip * 0.15f, headY = -3.1f + dip * 2.55f;
        using (var neck = new SKPathBuilder())
        {
            neck.MoveTo(0.1f, -1.75f);
            // The neck's two ends at the body are fixed and lie inside the body oval, while its
            // other points follow the head. It can therefore stretch and bend without coming loose
            // at either end.
            neck.CubicTo(0.8f, -2.2f, headX - 0.3f, headY - 0.1f * (1 - dip), headX - 0.05f, headY - 0.1f);
            neck.LineTo(headX + 0.05f, headY + 0.18f);
            neck.CubicTo(headX - 0.1f, headY + 0.4f, 0.9f, -1.3f, 0.45f, -0.9f);
            neck.Close();
            shape.AddPath(neck);
        }

        shape.AddOval(new SKRect(headX - 0.22f, headY - 0.17f, headX + 0.32f, headY + 0.17f));
        using var merged = shape.Merged();
        canvas.DrawPath(merged, paint);
        canvas.DrawPath(merged, edge);
        // Eye and spots are added after the merged fill, which would hide them. The eye is placed
        // from headX and headY and travels with the head.
        CreaturePainter.Eye(canvas, headX + 0.08f, headY - 0.04f, 0.045f);
        using var spots = Fill(body.Darken(0.12f));
        canvas.DrawCircle(-0.8f, -1.5f, 0.14f, spots);
        canvas.DrawCircle(-0.3f, -1.65f, 0.1f, spots);
        canvas.DrawCircle(-1.1f, -1.2f, 0.09f, spots);
        // The fern is drawn last, in front of the animal, close to where the lowered head ends up.
        FernLeaves(canvas, 1.6f, 0.08f, 0.45f, 0, Leaf, true);
    }

    private static void DrawFern(SKCanvas canvas, int frame)
    {
        // Sway is 0, 0.08, 0 and -0.08 radians, under 5 degrees. The small front fern gets the
        // opposite sign, so the two layers part and close.
        float sway = MathF.Sin(MathF.Tau * frame / 4) * 0.08f;
        FernLeaves(canvas, 0, 0.08f, 0.85f, sway, Leaf, true);
        FernLeaves(canvas, 0.08f, 0.08f, 0.55f, -sway, Leaf.Lighten(0.12f), true);
    }

    private static void DrawNest(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.38f);
        using var egg = Lit(Shade.Hex("FFF3DE"), -0.55f, 0);
        using var edge = Stroke(Shade.Hex("8C6A4A"), Line * 0.8f);
        using var spot = Fill(Shade.Hex("8FCB6A"));
        // The two leaning eggs come first and the upright one last, so it lies on top of both.
        foreach (var (x, tilt) in new[] { (-0.15f, -12f), (0.16f, 10f), (0f, 0f) })
        {
            canvas.Save();
            canvas.Translate(x, -0.22f);
            // The origin has been moved to the egg's lower end, so the tilt turns it about that
            // point and not about its middle.
            canvas.RotateDegrees(tilt);
            var rect = new SKRect(-0.14f, -0.36f, 0.14f, 0);
            canvas.DrawOval(rect, egg);
            canvas.DrawCircle(-0.04f, -0.22f, 0.035f, spot);
            canvas.DrawCircle(0.05f, -0.12f, 0.03f, spot);
            canvas.DrawOval(rect, edge);
            canvas.Restore();
        }

        using var twigs = Lit(Shade.Hex("B98552"), -0.2f, 0.06f);
        var nest = new SKRect(-0.38f, -0.2f, 0.38f, 0.06f);
        canvas.DrawRoundRect(nest, 0.13f, 0.13f, twigs);
        using var straw = Stroke(Shade.Hex("8C5E35"), 0.025f);
        // Seven slanting straws, starting at -0.32 to 0.28. The last one ends at 0.37, just inside
        // the nest's edge at 0.38.
        for (float x = -0.32f; x < 0.34f; x += 0.1f)
            canvas.DrawLine(x, -0.17f, x + 0.09f, 0.03f, straw);
        canvas.DrawRoundRect(nest, 0.13f, 0.13f, edge);
    }

    private static void DrawPterosaur(SKCanvas canvas, int frame)
    {
        // Beat is 1, 0, -1 and 0 over the four frames: wings up, level, down, level. The 4 has to
        // match the count given in Creatures.
        float beat = MathF.Cos(MathF.Tau * frame / 4);
        var skin = Shade.Hex("E8845A");
        var wing = Shade.Hex("F2A65A");
        using var edge = Stroke(skin.Darken(0.5f), 0.035f);
        using var wings = new SKPathBuilder();
        // The far wing, at depth 0.8, is drawn first, smaller, darker and without an edge; the
        // near wing then covers part of it. At frame 0 their tipY values are -0.44 and -0.55.
        foreach (float depth in new[] { 0.8f, 1f })
        {
            // One builder serves both wings; without the reset the near wing would also contain
            // the far one.
            wings.Reset();
            float tipY = -0.55f * beat * depth;
            wings.MoveTo(-0.2f, 0);
            wings.LineTo(-0.1f + 0.1f * depth, tipY - 0.05f);
            wings.QuadTo(-0.25f, tipY * 0.5f + 0.02f, -0.55f * depth, tipY * 0.6f + 0.1f);
            wings.QuadTo(-0.3f, 0.1f, -0.2f, 0);
            wings.Close();
            using var paint = Fill(depth < 1 ? wing.Darken(0.2f) : wing);
            canvas.Save();
            // Stretches the wing sideways about x 0, and its outline with it. Restore ends this
            // before the body, which keeps its own proportions.
            canvas.Scale(1.4f, 1f);
            canvas.DrawPath(wings, paint);
            if (depth == 1)
                canvas.DrawPath(wings, edge);
            canvas.Restore();
        }

        using var body = Lit(skin, -0.15f, 0.15f);
        // The body is painted over the wing roots and hides where they join.
        canvas.DrawOval(new SKRect(-0.45f, -0.1f, 0.2f, 0.12f), body);
        canvas.DrawOval(new SKRect(-0.45f, -0.1f, 0.2f, 0.12f), edge);
        using var head = new SKPathBuilder();
        head.MoveTo(0.15f, -0.05f);
        head.LineTo(0.3f, -0.2f);
        // This point behind and above the skull forms the backward crest; the one at x 0.72 is the
        // tip of the beak, so the animal faces right.
        head.LineTo(0.1f, -0.35f);
        head.LineTo(0.38f, -0.22f);
        head.LineTo(0.72f, -0.08f);
        head.LineTo(0.3f, 0.02f);
        head.Close();
        canvas.DrawPath(head, body);
        canvas.DrawPath(head, edge);
        CreaturePainter.Eye(canvas, 0.33f, -0.14f, 0.035f);
    }
}
