/*
 * Paints the desert world: sky, ground, two far layers, four scenery pieces and a vulture. The
 * property tables name the pieces and point to the private methods that draw them. Saguaro is the
 * shared cactus shape, pale and plain in the buttes layer, outlined and in full colour as a
 * scenery piece. Tumbleweed and oasis derive their pose from the frame number alone. Painting
 * order stands in for depth: far shapes go down first and nearer ones cover them.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>Hot sand under a peach sky: rolling dunes, red rock buttes, saguaro cacti, an oasis palm and a tumbleweed rolling by.</summary>
internal sealed class DesertWorld : WorldTheme
{
    private static readonly SKColor Sand = Shade.Hex("F2C26B"), Rust = Shade.Hex("C8663A"), Cactus = Shade.Hex("5DAE5A"),
        Haze = Shade.Hex("FFE3C2"), Weed = Shade.Hex("B98552");

    public override string Name => "Desert";

    public override ThemePalette Palette => ThemePalette.Desert;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.95f, new(2, 0.28f, 1.9f), new(3, 0.1f, 0.4f), new(8, 0.04f, 1.0f));

    /// <summary>
    /// The heights 5.5 and 4.6 are repeated as the lower edge of the ground in DrawDunes and
    /// DrawButtes; keep them equal.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Dunes", TileWidth, 5.5f, -3.6f, 0.2f, 40f, DrawDunes),
        new("Buttes", TileWidth, 4.6f, -3.6f, 0.45f, 60f, DrawButtes),
    ];

    /// <summary>
    /// Tumbleweed's 6 frames complete one turn at 60 degrees each, and Oasis's 4 match the divisor
    /// in DrawOasis. Cactus and Rocks have one frame, so their lambdas drop the argument.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Cactus", 1.6f, 2.8f, 0.12f, 1, 1f, false, 150f, (c, _) => DrawCactus(c)),
        new("Tumbleweed", 0.8f, 0.8f, 0.1f, 6, 0.12f, true, 200f, DrawTumbleweed),
        new("Oasis", 3.0f, 3.6f, 0.12f, 4, 0.3f, false, 128f, DrawOasis),
        new("Rocks", 0.8f, 0.55f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawRocks(c)),
    ];

    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Vulture", 1.3f, 1.0f, 4, 0.22f, 3, 1.5f, 3.9f, 0.9f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.6f, Shade.Hex("6E5A6E"), Shade.Hex("4A3A4F"), Shade.Hex("F2C26B"), longWings: true)),
    ];

    /// <summary>
    /// Names here and in PostcardPieces are Scenery names, so rename them together.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Cactus", "Tumbleweed", "Oasis", "Rocks", "Cactus", "Tumbleweed", "Rocks"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Cactus", -3.2f), ("Tumbleweed", 3.6f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("FF9A6B"), Shade.Hex("FFC98A"), Shade.Hex("FFF1DA"));
        SkyPainter.Sun(canvas, 14.5f, 2.6f, 1.2f, Shade.Hex("FFFBE6"), Shade.Hex("FFB45C"));
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Sand, Shade.Hex("E8AE5C"), Shade.Hex("A0522D"), (c, surface) =>
        {
            // Wind ripples in the sand, and a few stones.
            GroundPainter.Scatter(c, surface, 71, 50, 0.5f, 4f, 0.5f, (k, x, y, _) =>
            {
                // In Skia 270 degrees points up, so the sweep from 200 to 340 draws the upper part
                // of a flat oval: a low, even hump.
                using var ripple = Stroke(Shade.Hex("D99A4E").WithAlpha(150), 0.04f);
                k.DrawArc(new SKRect(x - 0.4f, y - 0.06f, x + 0.4f, y + 0.1f), 200, 140, false, ripple);
            });
            GroundPainter.Scatter(c, surface, 72, 30, 0.6f, 4.5f, 0.2f, (k, x, y, r) =>
                GroundPainter.Pebble(k, x, y, 0.06f + 0.08f * (float)r.NextDouble(), Shade.Hex("C47A45")));
        }, LipDepth: 0.32f));

    private static void DrawDunes(SKCanvas canvas)
    {
        // The far row comes first, higher up and with more haze; the near row at 3.7 then overlaps
        // it. The third value shifts the waves, so the two crests don't run in parallel.
        foreach (var (row, fade, seed) in new[] { (2.6f, 0.55f, 0.3f), (3.7f, 0.3f, 2.4f) })
        {
            var crest = Waves(TileWidth, row, (3, 0.5f, seed), (5, 0.25f, seed * 2), (9, 0.08f, 0.2f));
            using var path = Under(TileWidth, 5.5f, crest);
            using var paint = Vertical(row - 0.8f, 5.5f, Shade.Mix(Shade.Hex("F2A65A"), Haze, fade), Shade.Mix(Shade.Hex("E8904A"), Haze, fade - 0.15f));
            canvas.DrawPath(path, paint);

            // Each dune's shadowed lee side, right of its crest.
            canvas.Save();
            // Each shadow strip has a flat top at its left edge's height, while the dune falls
            // away to the right. The clip trims the corner that would stand out above the sand.
            canvas.ClipPath(path, antialias: true);
            using var lee = Fill(Shade.Mix(Rust, Haze, fade).WithAlpha(70));
            for (float x = 0; x < TileWidth; x += 0.2f)
            {
                // Y grows downward, so a positive slope means the sand falls to the right. The
                // limit of 0.005 over 0.1 units leaves crests, troughs and slopes gentler than 5
                // percent unshaded.
                float slope = crest(x + 0.1f) - crest(x);
                if (slope > 0.005f)
                    canvas.DrawRect(new SKRect(x, crest(x), x + 0.21f, 5.5f), lee);
            }

            canvas.Restore();
        }
    }

    private static void DrawButtes(SKCanvas canvas)
    {
        // Gives the ground height at any x. Buttes and cacti ask it where to stand, and the same
        // curve becomes the ground at the end.
        var floor = Waves(TileWidth, 3.8f, (4, 0.12f, 0.6f), (9, 0.05f, 1.3f));
        var rock = Shade.Mix(Rust, Haze, 0.25f);
        // Each entry is centre, width and height. The first butte, at 4 with width 3.2, has its
        // foot from 1.6 to 6.4 and a flat top 2.88 wide.
        foreach (var (x, w, h) in new[] { (4f, 3.2f, 2.6f), (15f, 2.0f, 1.8f), (24f, 4.0f, 2.2f), (33f, 1.6f, 2.9f) })
        {
            Tiled(canvas, TileWidth, x, w, c =>
            {
                // The foot is sunk 0.3 below the ground line, where the ground painted last covers
                // it.
                float baseY = floor(x) + 0.3f;
                using var butte = new SKPathBuilder();
                butte.MoveTo(x - w * 0.75f, baseY);
                butte.LineTo(x - w * 0.5f, baseY - h * 0.7f);
                butte.LineTo(x - w * 0.45f, baseY - h);
                butte.LineTo(x + w * 0.45f, baseY - h);
                butte.LineTo(x + w * 0.5f, baseY - h * 0.7f);
                butte.LineTo(x + w * 0.75f, baseY);
                butte.Close();
                using var paint = Lit(rock, baseY - h, baseY);
                c.DrawPath(butte, paint);
                using var bands = Stroke(rock.Darken(0.15f), 0.06f);
                c.Save();
                // Bands and shaded face are drawn wider than the butte, out to x plus or minus w,
                // and this clip cuts them to its outline.
                c.ClipPath(butte, antialias: true);
                // For a height of 2.6 the lines lie 0.4, 0.85, 1.3, 1.75 and 2.2 below the top;
                // the next, at 2.65, would be past the foot.
                for (float y = baseY - h + 0.4f; y < baseY; y += 0.45f)
                    c.DrawLine(x - w, y, x + w, y, bands);
                // The shaded face: the right third, its edge leaning like the cliff.
                using var side = Fill(rock.Darken(0.18f).WithAlpha(120));
                using var face = new SKPathBuilder();
                face.MoveTo(x + w * 0.18f, baseY - h);
                face.LineTo(x + w, baseY - h);
                face.LineTo(x + w, baseY);
                face.LineTo(x + w * 0.32f, baseY);
                face.Close();
                c.DrawPath(face, side);
                c.Restore();
            });
        }

        var random = new Random(73);
        // Ten cacti, 0.6 to 1.1 tall, set in front of the buttes but behind the ground, which
        // hides their lowest 0.2.
        for (int i = 0; i < 10; i++)
        {
            float x = (float)random.NextDouble() * TileWidth, h = 0.6f + 0.5f * (float)random.NextDouble();
            Tiled(canvas, TileWidth, x, 0.4f, c => Saguaro(c, x, floor(x) + 0.2f, h, Shade.Mix(Cactus, Haze, 0.3f), outline: false));
        }

        // The ground has to come last in this layer, since it covers the feet of the buttes and
        // cacti.
        using var path = Under(TileWidth, 4.6f, floor);
        using var ground = Vertical(3.4f, 4.6f, Shade.Mix(Sand, Haze, 0.3f), Sand.Darken(0.05f));
        canvas.DrawPath(path, ground);
    }

    /// <summary>
    /// Builds a cactus of any size standing on baseY. Without the outline it is one flat
    /// silhouette; with it, a middle rib and a dark edge are added.
    /// </summary>
    private static void Saguaro(SKCanvas canvas, float x, float baseY, float height, SKColor colour, bool outline)
    {
        float w = height * 0.16f;
        using var shape = new SKPathBuilder();
        shape.AddRoundRect(new SKRect(x - w, baseY - height, x + w, baseY + 0.02f), w, w);
        // Each arm: an elbow out from the trunk and a rounded upright.
        shape.AddRoundRect(new SKRect(x - w * 2.6f - w * 0.6f, baseY - height * 0.42f - w * 0.6f, x, baseY - height * 0.42f + w * 0.6f), w * 0.6f, w * 0.6f);
        shape.AddRoundRect(new SKRect(x - w * 3.2f, baseY - height * 0.75f, x - w * 2.0f, baseY - height * 0.36f), w * 0.6f, w * 0.6f);
        shape.AddRoundRect(new SKRect(x, baseY - height * 0.55f - w * 0.55f, x + w * 2.4f + w * 0.55f, baseY - height * 0.55f + w * 0.55f), w * 0.55f, w * 0.55f);
        shape.AddRoundRect(new SKRect(x + w * 1.85f, baseY - height * 0.85f, x + w * 2.95f, baseY - height * 0.5f), w * 0.55f, w * 0.55f);

        // Trunk and arms overlap. Merging them into one shape keeps the edge stroke from drawing
        // lines across the joints.
        using var merged = shape.Merged();
        using var paint = Lit(colour, baseY - height, baseY);
        canvas.DrawPath(merged, paint);
        if (!outline)
            return;
        using var ribs = Stroke(colour.Darken(0.2f), 0.03f);
        canvas.DrawLine(x, baseY - height + w, x, baseY - 0.05f, ribs);
        canvas.DrawPath(merged, Stroke(colour.Darken(0.45f), Line));
    }

    private static void DrawCactus(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.7f);
        // The trunk's tip is at 0.05 - 2.5 = -2.45, where the middle flower sits; a new height
        // means moving the blossoms as well.
        Saguaro(canvas, 0, 0.05f, 2.5f, Cactus, outline: true);
        using var flower = Fill(Shade.Hex("FF77C8"));
        canvas.DrawCircle(0, -2.45f, 0.11f, flower);
        canvas.DrawCircle(-0.13f, -2.38f, 0.08f, flower);
        canvas.DrawCircle(0.13f, -2.38f, 0.08f, flower);
        using var heart = Fill(Shade.Hex("FFD24A"));
        canvas.DrawCircle(0, -2.42f, 0.05f, heart);
    }

    private static void DrawTumbleweed(SKCanvas canvas, int frame)
    {
        // The weed turns a sixth of a turn per frame and hops a little.
        float hop = MathF.Abs(MathF.Sin(MathF.PI * frame / 3)) * 0.06f;
        Shadow(canvas, 0, 0, 0.3f - hop);
        canvas.Save();
        // The ring's radius is 0.3 and half its stroke about 0.02, so a centre at -0.32 rests it
        // on the ground when hop is 0.
        canvas.Translate(0, -0.32f - hop);
        canvas.RotateDegrees(frame * 60f);
        using var twig = Stroke(Weed, 0.035f);
        using var dark = Stroke(Weed.Darken(0.35f), 0.03f);
        // The seed is set again on each frame, so the same twigs turn as one body; a generator
        // kept between frames would make them flicker.
        var random = new Random(74);
        for (int i = 0; i < 16; i++)
        {
            float a = (float)random.NextDouble() * MathF.Tau, b = a + 1.5f + (float)random.NextDouble() * 2;
            float r = 0.22f + 0.1f * (float)random.NextDouble();
            using var path = new SKPathBuilder();
            path.MoveTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
            // With its control point at the centre, each twig bends inward, which makes the ball
            // look tangled in the middle. Every third twig, starting with the first, is dark.
            path.QuadTo(0, 0, MathF.Cos(b) * r, MathF.Sin(b) * r);
            canvas.DrawPath(path, i % 3 == 0 ? dark : twig);
        }

        canvas.DrawCircle(0, 0, 0.3f, Stroke(Weed.Darken(0.2f), 0.045f));
        canvas.Restore();
    }

    private static void DrawOasis(SKCanvas canvas, int frame)
    {
        // Sway is 0, 0.08, 0 and -0.08 over the four frames. The second palm takes it with the
        // sign turned round, so the two trees move against each other.
        float sway = MathF.Sin(MathF.Tau * frame / 4) * 0.08f;
        Shadow(canvas, 0, 0, 1.3f);
        using (var pool = Vertical(-0.2f, 0.1f, Shade.Hex("7FE0FF"), Shade.Hex("3FA3F0")))
            canvas.DrawOval(new SKRect(-1.2f, -0.18f, 1.2f, 0.1f), pool);
        Palm(canvas, -0.4f, -0.05f, 3.0f, -0.5f, Cactus, Shade.Hex("A8703F"), sway: sway);
        Palm(canvas, 0.6f, -0.02f, 2.3f, 0.5f, Cactus.Lighten(0.1f), Shade.Hex("A8703F"), sway: -sway);
        Tuft(canvas, -1.1f, 0.06f, 0.3f, Cactus);
        Tuft(canvas, 1.15f, 0.06f, 0.28f, Cactus);
    }

    private static void DrawRocks(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.36f);
        // The stones span -0.38 to 0.14 and 0.02 to 0.38, so the smaller one, drawn second,
        // overlaps the larger in front.
        foreach (var (x, w, h) in new[] { (-0.12f, 0.26f, 0.42f), (0.2f, 0.18f, 0.28f) })
        {
            var rect = new SKRect(x - w, -h, x + w, 0.06f);
            using var paint = Lit(Rust, rect.Top, rect.Bottom);
            canvas.DrawRoundRect(rect, w * 0.7f, h * 0.6f, paint);
            canvas.DrawRoundRect(rect, w * 0.7f, h * 0.6f, Stroke(Rust.Darken(0.45f), Line * 0.8f));
        }
    }
}
