/*
 * Paints the savanna in code: a sunlit sky, the ground, three background layers, scenery and
 * birds. The property tables name each piece and tie its size and frame count to a draw method,
 * and those methods repeat some of the same numbers, so the two sides must be kept in step. Layers
 * are painted in strip coordinates with y growing downwards from the top; scenery is painted round
 * a foot at the origin. DrawAcacia serves both, once as an outlined foreground tree and again as
 * the plain trees of the middle layer. Seeded random numbers keep the result the same from one
 * call to the next.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>The savanna under a big golden sun: a flat-topped mountain, acacias, tall grass, a giraffe grazing, vultures circling.</summary>
internal sealed class SafariWorld : WorldTheme
{
    /// <summary>
    /// Haze is mixed into the distant colours, more for the mountain layer than for the savanna
    /// layer, and that difference gives the view its depth.
    /// </summary>
    private static readonly SKColor Straw = Shade.Hex("E3B15C"), Acacia = Shade.Hex("8DA646"), Bark = Shade.Hex("7A4E1F"),
        Spots = Shade.Hex("B5652A"), Coat = Shade.Hex("F5C451"), Haze = Shade.Hex("FFE9B8");

    public override string Name => "Safari";

    public override ThemePalette Palette => ThemePalette.Safari;

    public override GroundProfile Ground { get; } = new(TileWidth, -3.0f, new(2, 0.18f, 0.9f), new(5, 0.1f, 2.3f), new(10, 0.04f, 0.6f));

    /// <summary>
    /// The heights 6, 4 and 1.8 and the width 19.2 are repeated as literals inside the three draw
    /// methods. A change here alone would leave a fill that ends too early or grass that does not
    /// reach the bottom.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Mountain", TileWidth, 6f, -3.6f, 0.15f, 40f, DrawMountain),
        new("Savanna", TileWidth, 4f, -3.6f, 0.45f, 60f, DrawSavanna),
        new("Grass", 19.2f, 1.8f, -3.6f, 0.75f, 80f, DrawTallGrass),
    ];

    /// <summary>
    /// DrawGiraffe divides its frame by 6 and DrawGrassTuft by 4, matching the frame counts here,
    /// so the step from the last frame back to the first is as smooth as the others.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Giraffe", 2.6f, 4.4f, 0.12f, 6, 0.3f, false, 128f, DrawGiraffe),
        new("Acacia", 3.4f, 3.2f, 0.12f, 1, 1f, false, 128f, (c, _) => DrawAcacia(c, 0, 0.05f, 3.0f, Acacia, outline: true)),
        new("Termites", 0.8f, 0.9f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawTermites(c)),
        new("GrassTuft", 0.8f, 0.7f, 0.1f, 4, 0.3f, true, 200f, DrawGrassTuft),
    ];

    /// <summary>
    /// The 4 in each row and the 4 passed to the bird painter are the same frame count and must
    /// change together.
    /// </summary>
    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Vulture", 1.3f, 1.0f, 4, 0.22f, 2, 2.0f, 3.9f, 0.9f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.6f, Shade.Hex("8C6A55"), Shade.Hex("5E4636"), Shade.Hex("F2C26B"), longWings: true)),
        new("Weaver", 0.8f, 0.8f, 4, 0.1f, 3, 0.8f, 3.5f, 1.8f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.4f, Shade.Hex("FFD24A"), Shade.Hex("E8A230"), Shade.Hex("7A4E1F"))),
    ];

    /// <summary>
    /// The names must be spelled as in Scenery. Repeating a name makes that piece turn up more
    /// often, as with the grass tufts and termite mounds.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Giraffe", "GrassTuft", "Acacia", "Termites", "GrassTuft", "Termites"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Acacia", -2.6f), ("Giraffe", -0.9f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("FFB85C"), Shade.Hex("FFE08A"), Shade.Hex("FFF6D8"));
        // The sun goes on after the gradient, which would otherwise cover it.
        SkyPainter.Sun(canvas, 12.5f, 5.0f, 1.6f, Shade.Hex("FFF6D8"), Shade.Hex("FFA94D"));
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Straw, Shade.Hex("D0934A"), Shade.Hex("7A4E1F"), (c, surface) =>
        {
            GroundPainter.Scatter(c, surface, 51, 60, 0.6f, 4.5f, 0.2f, (k, x, y, r) =>
                GroundPainter.Pebble(k, x, y, 0.06f + 0.09f * (float)r.NextDouble(), Shade.Hex("B8783C")));
            // These tufts use a fixed size and shade, so the random source handed to the callback
            // is ignored.
            GroundPainter.Scatter(c, surface, 52, 50, 0.25f, 0.32f, 0.2f, (k, x, y, _) => Tuft(k, x, y, 0.2f, Straw.Darken(0.15f)));
        }));

    private static void DrawMountain(SKCanvas canvas)
    {
        var far = Shade.Mix(Shade.Hex("B07A9A"), Haze, 0.55f);
        var plain = Waves(TileWidth, 4.6f, (3, 0.15f, 0.4f), (7, 0.08f, 1.2f));
        // The two mountains are placed by hand. The 7 passed to Tiled is a little more than the
        // 6.5 that the slopes reach on either side of x.
        foreach (float x in new[] { 12f, 31f })
        {
            Tiled(canvas, TileWidth, x, 7f, c =>
            {
                // A broad flat-topped mountain with a snowy cap.
                using var hill = new SKPathBuilder();
                hill.MoveTo(x - 6.5f, 6f);
                hill.QuadTo(x - 3f, 3f, x - 1.3f, 1.4f);
                hill.QuadTo(x, 1.1f, x + 1.3f, 1.4f);
                hill.QuadTo(x + 3f, 3f, x + 6.5f, 6f);
                hill.Close();
                using var paint = Vertical(1f, 6f, far, Shade.Mix(Shade.Hex("B07A9A"), Haze, 0.4f));
                c.DrawPath(hill, paint);
                // The top of the snow repeats the summit curve of the hill point for point, from x
                // - 1.3 to x + 1.3, so moving the summit means editing both paths. The zigzag back
                // underneath makes the melting edge.
                using var cap = new SKPathBuilder();
                cap.MoveTo(x - 1.3f, 1.4f);
                cap.QuadTo(x, 1.1f, x + 1.3f, 1.4f);
                cap.LineTo(x + 1.7f, 1.8f);
                cap.LineTo(x + 0.8f, 1.7f);
                cap.LineTo(x + 0.2f, 1.95f);
                cap.LineTo(x - 0.6f, 1.7f);
                cap.LineTo(x - 1.7f, 1.85f);
                cap.Close();
                using var snow = Fill(SKColors.White.WithAlpha(220));
                c.DrawPath(cap, snow);
            });
        }

        // The plain is painted after the mountains so that it covers their feet.
        using var path = Under(TileWidth, 6f, plain);
        using var ground = Vertical(4f, 6f, Shade.Mix(Straw, Haze, 0.5f), Shade.Mix(Straw, Haze, 0.35f));
        canvas.DrawPath(path, ground);
        var random = new Random(52);
        using var dot = Fill(Shade.Mix(Acacia, Haze, 0.5f));
        for (int i = 0; i < 14; i++)
        {
            float x = (float)random.NextDouble() * TileWidth;
            Tiled(canvas, TileWidth, x, 0.4f, c =>
            {
                // The crown ends 0.18 above the plain and the trunk starts 0.2 above it, so the
                // two overlap slightly and leave no gap. Both are drawn after the plain, or it
                // would hide the trunk's foot.
                c.DrawOval(new SKRect(x - 0.35f, plain(x) - 0.35f, x + 0.35f, plain(x) - 0.18f), dot);
                c.DrawRect(new SKRect(x - 0.02f, plain(x) - 0.2f, x + 0.02f, plain(x) + 0.05f), dot);
            });
        }
    }

    /// <summary>
    /// Every offset is a fraction of height, so a tree keeps its proportions at any size. With a
    /// height of 3 the crown reaches 1.65 to each side, 3.3 in all, which fits the 3.4 given in
    /// Scenery.
    /// </summary>
    private static void DrawAcacia(SKCanvas canvas, float x, float baseY, float height, SKColor leaf, bool outline)
    {
        using var trunk = new SKPathBuilder();
        trunk.MoveTo(x - height * 0.05f, baseY);
        // The trunk splits into two arms that end 0.72 to 0.74 of the height above the base. The
        // crown starts at 0.7 and is painted later, so it hides the cut ends.
        trunk.QuadTo(x - height * 0.02f, baseY - height * 0.4f, x - height * 0.2f, baseY - height * 0.72f);
        trunk.LineTo(x - height * 0.14f, baseY - height * 0.74f);
        trunk.QuadTo(x, baseY - height * 0.5f, x + height * 0.2f, baseY - height * 0.74f);
        trunk.LineTo(x + height * 0.25f, baseY - height * 0.72f);
        trunk.QuadTo(x + height * 0.05f, baseY - height * 0.4f, x + height * 0.05f, baseY);
        trunk.Close();
        using (var bark = Lit(Bark, baseY - height, baseY))
            canvas.DrawPath(trunk, bark);
        if (outline)
            canvas.DrawPath(trunk, Stroke(Bark.Darken(0.4f), Line * 0.8f));
        using var crown = new SKPathBuilder();
        var top = new SKRect(x - height * 0.55f, baseY - height * 0.98f, x + height * 0.55f, baseY - height * 0.7f);
        crown.AddRoundRect(top, height * 0.14f, height * 0.14f);
        crown.AddOval(new SKRect(x - height * 0.35f, baseY - height * 1.0f, x + height * 0.1f, baseY - height * 0.82f));
        crown.AddOval(new SKRect(x - height * 0.05f, baseY - height * 1.02f, x + height * 0.42f, baseY - height * 0.84f));
        // The bar and the two ovals become a single path, so the outline runs round the whole
        // crown instead of crossing it where the shapes overlap.
        using var merged = crown.Merged();
        using var paint = Lit(leaf, top.Top, top.Bottom);
        canvas.DrawPath(merged, paint);
        if (outline)
            canvas.DrawPath(merged, Stroke(leaf.Darken(0.45f), Line));
    }

    private static void DrawSavanna(SKCanvas canvas)
    {
        var plain = Waves(TileWidth, 3.0f, (4, 0.15f, 0.3f), (9, 0.06f, 1.4f));
        var random = new Random(53);
        var leaf = Shade.Mix(Acacia, Haze, 0.3f);
        for (int i = 0; i < 7; i++)
        {
            // There is one tree to each seventh of the width, pushed right by up to 2 units, so
            // the spacing looks uneven without leaving a large bare stretch.
            float x = (i + 0.5f) * TileWidth / 7 + (float)random.NextDouble() * 2f;
            float h = 1.8f + 0.8f * (float)random.NextDouble();
            // The reach of 0.6 h covers the crown's 0.55 h. The foot is 0.3 below the plain line
            // and is buried by the fill painted after the loop.
            Tiled(canvas, TileWidth, x, h * 0.6f, c => DrawAcacia(c, x, plain(x) + 0.3f, h, leaf, outline: false));
        }

        using var path = Under(TileWidth, 4f, plain);
        using var paint = Vertical(2.8f, 4f, Shade.Mix(Straw, Haze, 0.2f), Straw);
        canvas.DrawPath(path, paint);
    }

    private static void DrawTallGrass(SKCanvas canvas)
    {
        const float width = 19.2f;
        var random = new Random(54);
        for (int i = 0; i < 90; i++)
        {
            float x = (float)random.NextDouble() * width, h = 0.4f + 0.7f * (float)random.NextDouble();
            // Taking 0.3 from a value between 0 and 1 leans about seven blades in ten to the
            // right: the tip moves between -0.09 and 0.21.
            float bend = (float)(random.NextDouble() - 0.3) * 0.3f;
            // Shade, height and bend are fixed before the callback, so a blade that Tiled repeats
            // looks the same each time.
            var colour = Straw.Darken(0.05f + 0.15f * (float)random.NextDouble());
            Tiled(canvas, width, x, 0.4f, c =>
            {
                using var blade = Stroke(colour, 0.06f);
                using var path = new SKPathBuilder();
                path.MoveTo(x, 1.8f);
                path.QuadTo(x, 1.8f - h * 0.6f, x + bend, 1.8f - h);
                c.DrawPath(path, blade);
            });
        }

        // The strip goes on last to cover the roots with one solid band along the bottom 0.3 of
        // the layer.
        using var strip = Fill(Straw.Darken(0.08f));
        canvas.DrawRect(new SKRect(0, 1.5f, width, 1.8f), strip);
    }

    private static void DrawGiraffe(SKCanvas canvas, int frame)
    {
        // The giraffe reaches up to nibble the leaves, then lowers its head to chew: six frames.
        float reach = 0.5f - 0.5f * MathF.Cos(MathF.Tau * frame / 6);
        using var edge = Stroke(Spots.Darken(0.45f), Line);
        Shadow(canvas, 0, 0, 1.0f);
        using var coat = Lit(Coat, -2.5f, 0);
        foreach (float lx in new[] { -0.6f, -0.35f, 0.35f, 0.6f })
        {
            var leg = new SKRect(lx - 0.08f, -1.3f, lx + 0.08f, 0.05f);
            canvas.DrawRoundRect(leg, 0.06f, 0.06f, coat);
            canvas.DrawRoundRect(leg, 0.06f, 0.06f, edge);
        }

        var body = new SKRect(-0.85f, -2.0f, 0.85f, -1.15f);
        // At full reach the head is 0.1 further forward and 0.5 higher, going from y = -3.65 to
        // -4.15. Neck, neck spots and head all use this point, so they move as one.
        float headX = 0.75f + reach * 0.1f, headY = -3.65f - reach * 0.5f;
        using var neck = new SKPathBuilder();
        neck.MoveTo(0.35f, -1.8f);
        neck.LineTo(headX - 0.12f, headY + 0.15f);
        neck.LineTo(headX + 0.12f, headY + 0.2f);
        neck.LineTo(0.85f, -1.5f);
        neck.Close();
        canvas.DrawPath(neck, coat);
        canvas.DrawPath(neck, edge);
        // The body follows the legs and the neck because its oval hides where they join it.
        canvas.DrawOval(body, coat);
        canvas.DrawOval(body, edge);
        using (var spot = Fill(Spots))
        {
            foreach (var (x, y, r) in new[] { (-0.5f, -1.7f, 0.14f), (-0.1f, -1.55f, 0.16f), (0.35f, -1.75f, 0.13f), (-0.6f, -1.35f, 0.1f), (0.15f, -1.3f, 0.1f) })
                canvas.DrawCircle(x, y, r, spot);
            for (int i = 0; i < 4; i++)
            {
                // The spots lie at 0.2, 0.4, 0.6 and 0.8 of the way from the neck's base to the
                // head. In frame 0 the first is at y = -1.7 - 1.95 * 0.2 = -2.09, and it rises as
                // the neck stretches.
                float t = 0.2f + i * 0.2f;
                canvas.DrawCircle(0.6f + (headX - 0.6f) * t, -1.7f + (headY + 1.7f) * t, 0.07f, spot);
            }
        }

        using (var tail = Stroke(Spots.Darken(0.2f), 0.05f))
            canvas.DrawLine(-0.82f, -1.8f, -1.0f, -1.2f, tail);
        canvas.Save();
        // From here until Restore the origin is the end of the neck, so horns and eye turn with
        // the head, which swings between -10 and 15 degrees.
        canvas.Translate(headX, headY);
        canvas.RotateDegrees(-10 + reach * 25);
        var head = new SKRect(-0.18f, -0.18f, 0.42f, 0.12f);
        canvas.DrawRoundRect(head, 0.15f, 0.15f, coat);
        canvas.DrawRoundRect(head, 0.15f, 0.15f, edge);
        using (var horn = Stroke(Spots.Darken(0.3f), 0.05f))
        {
            canvas.DrawLine(-0.05f, -0.18f, -0.1f, -0.38f, horn);
            canvas.DrawLine(0.08f, -0.18f, 0.06f, -0.38f, horn);
        }

        CreaturePainter.Eye(canvas, 0.05f, -0.06f, 0.045f);
        canvas.Restore();
        Tuft(canvas, -0.5f, 0.08f, 0.3f, Straw.Darken(0.1f));
        Tuft(canvas, 0.5f, 0.08f, 0.3f, Straw.Darken(0.1f));
    }

    private static void DrawTermites(SKCanvas canvas)
    {
        var clay = Shade.Hex("C9783C");
        using var mound = new SKPathBuilder();
        mound.MoveTo(-0.36f, 0.05f);
        mound.QuadTo(-0.3f, -0.4f, -0.15f, -0.62f);
        mound.QuadTo(-0.08f, -0.82f, 0, -0.8f);
        mound.QuadTo(0.12f, -0.7f, 0.14f, -0.5f);
        mound.QuadTo(0.2f, -0.56f, 0.24f, -0.42f);
        mound.QuadTo(0.32f, -0.2f, 0.36f, 0.05f);
        mound.Close();
        Shadow(canvas, 0, 0, 0.38f);
        using var paint = Lit(clay, -0.8f, 0.05f);
        canvas.DrawPath(mound, paint);
        using var holes = Fill(clay.Darken(0.35f));
        canvas.DrawOval(new SKRect(-0.1f, -0.45f, -0.02f, -0.35f), holes);
        canvas.DrawOval(new SKRect(0.08f, -0.25f, 0.16f, -0.16f), holes);
        // The outline comes after the fill so that the clay does not cover its inner half.
        canvas.DrawPath(mound, Stroke(clay.Darken(0.5f), Line * 0.8f));
    }

    private static void DrawGrassTuft(SKCanvas canvas, int frame)
    {
        // The four frames give 0, 0.08, 0 and -0.08, so the tuft passes through its upright pose
        // twice in a cycle.
        float sway = MathF.Sin(MathF.Tau * frame / 4) * 0.08f;
        // The generator is created anew for each frame with the same seed, so blades keep their
        // height and colour. A generator kept between frames would make the tuft flicker.
        var random = new Random(55);
        for (int i = 0; i < 11; i++)
        {
            float x = -0.3f + i * 0.06f, h = 0.35f + 0.25f * (float)random.NextDouble();
            var colour = Straw.Darken(0.05f + 0.2f * (float)random.NextDouble());
            using var blade = Stroke(colour, 0.045f);
            using var path = new SKPathBuilder();
            path.MoveTo(x, 0.06f);
            // Tips spread out from the middle by a further 0.6 of x, and the sway is multiplied by
            // 1, 2 or 3 in turn, so neighbouring blades do not move in lockstep.
            path.QuadTo(x + (x * 0.3f), -h * 0.6f, x + x * 0.6f + sway * (1 + i % 3), -h);
            canvas.DrawPath(path, blade);
        }
    }
}
