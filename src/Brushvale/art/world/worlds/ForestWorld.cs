/*
 * Paints the forest: sky, ground, two background layers, scenery pieces and small creatures, all
 * in code with SkiaSharp. The property tables pair names, sizes and frame counts with private draw
 * methods, so a table row and its method have to be changed together. Layer methods paint a whole
 * strip from the top down, while scenery methods paint round an origin at the foot of the piece,
 * with negative y going up. Fixed random seeds stand in for stored positions. The only shared
 * state is the read-only colours and the ground profile, so the draw methods need no call order
 * among themselves.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>A deep green wood: rows of pines fading into mist, big oaks, an autumn tree shedding leaves, mushrooms and a stump.</summary>
internal sealed class ForestWorld : WorldTheme
{
    /// <summary>
    /// Mist is blended into the greens and browns of the background layers only; the scenery in
    /// front uses Moss, PineGreen and Bark unmixed, which keeps it distinct from what lies behind.
    /// </summary>
    private static readonly SKColor Moss = Shade.Hex("4FA65A"), PineGreen = Shade.Hex("2E7D4F"), Bark = Shade.Hex("7A4E2F"),
        Mist = Shade.Hex("D8F2E6"), Autumn = Shade.Hex("F28C28"), Red = Shade.Hex("D94B3B");

    public override string Name => "Forest";

    public override ThemePalette Palette => ThemePalette.Forest;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.9f, new(3, 0.2f, 0.2f), new(7, 0.12f, 1.4f), new(13, 0.05f, 2.9f));

    /// <summary>
    /// The heights 6 and 4.6 appear again in DrawPines and DrawWoods as the depth their ground
    /// fills reach, so change both places together.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Pines", TileWidth, 6f, -3.6f, 0.2f, 40f, DrawPines),
        new("Woods", TileWidth, 4.6f, -3.6f, 0.5f, 60f, DrawWoods),
    ];

    /// <summary>
    /// LeafTree has 6 frames because DrawLeafTree divides the frame number by 6; another count here
    /// would make its falling leaves jump when the loop restarts. The single-frame pieces drop the
    /// frame argument.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("LeafTree", 3.0f, 4.4f, 0.15f, 6, 0.2f, false, 128f, DrawLeafTree),
        new("Stump", 0.8f, 0.65f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawStump(c)),
        new("Mushrooms", 0.8f, 0.6f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawMushrooms(c)),
        new("BigPine", 2.2f, 4.6f, 0.15f, 1, 1f, false, 128f, (c, _) => DrawBigPine(c)),
    ];

    /// <summary>
    /// The frame count 4 is given twice in each row, once to the table and once to the painter, and
    /// the two must agree.
    /// </summary>
    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Robin", 0.8f, 0.8f, 4, 0.11f, 3, 1.0f, 3.8f, 1.5f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.42f, Shade.Hex("A0704A"), Shade.Hex("7A4E2F"), Shade.Hex("FFB238"))),
        new("Butterfly", 0.6f, 0.6f, 4, 0.1f, 3, -1.5f, 1.0f, 0.8f,
            (c, f) => CreaturePainter.Butterfly(c, f, 4, 0.48f, Shade.Hex("3FA3F0"), Shade.Hex("7FE0FF"), SKColors.White)),
        new("Firefly", 0.5f, 0.5f, 4, 0.15f, 4, -1.8f, 1.5f, 0.4f,
            (c, f) => CreaturePainter.Firefly(c, f, 4, 0.38f, Shade.Hex("E8FF6A"), Shade.Hex("2E5E34"))),
    ];

    /// <summary>
    /// These strings must match names in Scenery exactly, as must those in PostcardPieces; the
    /// compiler does not check them.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["LeafTree", "Mushrooms", "BigPine", "Stump", "Mushrooms", "Stump"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("LeafTree", -2.8f), ("Mushrooms", 3.8f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("7CCFB4"), Shade.Hex("A8E6CF"), Shade.Hex("EAF9E0"));
        SkyPainter.Rays(canvas, Shade.Hex("FFF6C0"), 4, 21);
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Moss, Shade.Hex("8A5A3A"), Shade.Hex("4A3022"), (c, surface) =>
        {
            GroundPainter.Scatter(c, surface, 61, 60, 0.6f, 4.5f, 0.2f, (k, x, y, r) =>
                GroundPainter.Pebble(k, x, y, 0.06f + 0.09f * (float)r.NextDouble(), Shade.Hex("6E4A32")));
            // The second scatter has its own seed, 62, so fallen leaves do not follow the pattern
            // of the pebbles seeded with 61.
            GroundPainter.Scatter(c, surface, 62, 40, 0.1f, 0.25f, 0.15f, (k, x, y, r) =>
            {
                using var leaf = Fill(r.Next(3) switch { 0 => Autumn, 1 => Red, _ => Shade.Hex("FFC02E") });
                k.Save();
                k.Translate(x, y);
                // Half a turn is enough, because an oval looks the same when turned by 180
                // degrees.
                k.RotateDegrees(r.Next(180));
                k.DrawOval(new SKRect(-0.08f, -0.04f, 0.08f, 0.04f), leaf);
                k.Restore();
            });
        }));

    private static void DrawPines(SKCanvas canvas)
    {
        // A constant seed repeats the same sequence on each call, so the wood looks the same
        // whenever it is painted. Adding or removing a random call shifts every tree after it.
        var random = new Random(63);
        // The higher, mistier row comes first so that the nearer row, with less mist, paints over
        // it.
        foreach (var (row, fade, count) in new[] { (3.2f, 0.6f, 30), (4.2f, 0.4f, 26) })
        {
            var colour = Shade.Mix(PineGreen, Mist, fade);
            var line = Waves(TileWidth, row, (3, 0.3f, row), (7, 0.15f, 0.4f));
            for (int i = 0; i < count; i++)
            {
                // A tree takes one slot of the width and strays over at most the first 60 percent
                // of it, so neighbours stay at least 0.4 of a slot apart. Heights run from 1.4 to
                // 2.4.
                float x = (i + (float)random.NextDouble() * 0.6f) * TileWidth / count, h = 1.4f + 1.0f * (float)random.NextDouble();
                Tiled(canvas, TileWidth, x, h * 0.35f, c => Pine(c, x, line(x) + 0.2f, h, colour, colour, outline: false));
            }

            // This fill comes after the trees and has their colour, so it swallows the trunks,
            // which start 0.2 below the ridge line.
            using var path = Under(TileWidth, 6f, line);
            using var paint = Fill(colour);
            canvas.DrawPath(path, paint);
        }
    }

    private static void DrawWoods(SKCanvas canvas)
    {
        var floor = Waves(TileWidth, 3.6f, (5, 0.2f, 2.1f), (11, 0.08f, 0.2f));
        var random = new Random(64);
        var leaf = Shade.Mix(Moss, Mist, 0.15f).Darken(0.1f);
        for (int i = 0; i < 13; i++)
        {
            float x = (i + 0.5f) * TileWidth / 13 + (float)random.NextDouble(), h = 2.4f + 1.2f * (float)random.NextDouble();
            // The crown seed is drawn outside the callback, so the callback paints an identical
            // tree however many times Tiled runs it.
            int seed = random.Next();
            Tiled(canvas, TileWidth, x, h * 0.5f, c => RoundTree(c, x, floor(x) + 0.3f, h, leaf, Shade.Mix(Bark, Mist, 0.2f), outline: false, seed: seed));
        }

        using var path = Under(TileWidth, 4.6f, floor);
        using var paint = Vertical(3.2f, 4.6f, Shade.Mix(Moss, Mist, 0.2f), Moss.Darken(0.1f));
        canvas.DrawPath(path, paint);
    }

    private static void DrawLeafTree(SKCanvas canvas, int frame)
    {
        Shadow(canvas, 0, 0, 1.2f);
        // The constant seed asks for the same crown in all six frames, leaving only the falling
        // leaves to move.
        RoundTree(canvas, 0, 0.05f, 3.6f, Autumn, Bark, seed: 4);
        using var apples = Fill(Red);
        foreach (var (x, y) in new[] { (-0.6f, -2.6f), (0.5f, -2.3f), (0.1f, -3.0f), (-0.2f, -2.1f) })
            canvas.DrawCircle(x, y, 0.08f, apples);

        // Leaves drift down from the crown, zig-zagging, a sixth of the way per frame.
        (float X, float Phase)[] leaves = [(-0.9f, 0f), (0.7f, 0.33f), (-0.2f, 0.66f), (1.1f, 0.5f), (-1.2f, 0.15f)];
        using var leafPaint = Fill(Shade.Hex("FFC02E"));
        using var leafEdge = Stroke(Autumn.Darken(0.4f), 0.025f);
        foreach (var (x0, phase) in leaves)
        {
            // The remainder wraps a leaf from the ground back to the crown. In frame 3 a phase of
            // 0.66 gives 1.16, which becomes 0.16, so that leaf is at y = -2.0 + 0.32 = -1.68.
            float t = (frame / 6f + phase) % 1f;
            // The sine makes one and a half waves per fall and is zero at both ends, so a leaf
            // starts and lands at x0. Halfway down it is 0.2 to the left and tilted by -50
            // degrees.
            float y = -2.0f + t * 2.0f, x = x0 + MathF.Sin(t * MathF.Tau * 1.5f) * 0.2f;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(MathF.Sin(t * MathF.Tau * 1.5f) * 50);
            var rect = new SKRect(-0.1f, -0.05f, 0.1f, 0.05f);
            canvas.DrawOval(rect, leafPaint);
            canvas.DrawOval(rect, leafEdge);
            canvas.Restore();
        }

        Tuft(canvas, -0.4f, 0.08f, 0.3f, Moss);
        Tuft(canvas, 0.45f, 0.08f, 0.3f, Moss);
    }

    private static void DrawBigPine(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.9f);
        Pine(canvas, 0, 0.05f, 4.4f, PineGreen, Bark);
        using var cone = Fill(Bark.Lighten(0.1f));
        canvas.DrawOval(new SKRect(0.45f, -1.55f, 0.58f, -1.35f), cone);
        canvas.DrawOval(new SKRect(-0.55f, -2.35f, -0.42f, -2.15f), cone);
        Tuft(canvas, -0.35f, 0.08f, 0.3f, Moss);
    }

    private static void DrawStump(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.38f);
        var side = new SKRect(-0.3f, -0.45f, 0.3f, 0.05f);
        using (var bark = Lit(Bark, side.Top, side.Bottom))
            canvas.DrawRect(side, bark);
        using var edge = Stroke(Bark.Darken(0.45f), Line * 0.8f);
        canvas.DrawRect(side, edge);
        // The cut face is centred on y = -0.45, the top of the side, so it hides the straight
        // upper edge stroked just before. Its own outline waits until the rings are done.
        var top = new SKRect(-0.3f, -0.55f, 0.3f, -0.35f);
        using (var wood = Fill(Shade.Hex("E8C08A")))
            canvas.DrawOval(top, wood);
        using (var rings = Stroke(Shade.Hex("B98552"), 0.02f))
        {
            canvas.DrawOval(new SKRect(-0.2f, -0.52f, 0.2f, -0.38f), rings);
            canvas.DrawOval(new SKRect(-0.1f, -0.48f, 0.1f, -0.42f), rings);
        }

        canvas.DrawOval(top, edge);
        Tuft(canvas, -0.28f, 0.07f, 0.25f, Moss);
        Tuft(canvas, 0.3f, 0.07f, 0.22f, Moss);
    }

    private static void DrawMushrooms(SKCanvas canvas)
    {
        // Stem, cap and dots are all multiples of h, so one pair of numbers places and sizes a
        // whole mushroom.
        foreach (var (x, h) in new[] { (-0.15f, 0.5f), (0.18f, 0.36f) })
        {
            using var edge = Stroke(Red.Darken(0.5f), Line * 0.7f);
            var stem = new SKRect(x - h * 0.14f, -h * 0.6f, x + h * 0.14f, 0.05f);
            using (var paint = Lit(Shade.Hex("FFF6E8"), stem.Top, stem.Bottom))
                canvas.DrawRoundRect(stem, 0.04f, 0.04f, paint);
            canvas.DrawRoundRect(stem, 0.04f, 0.04f, edge);
            // The arc below starts at 180 degrees and sweeps 180, so only the upper half of this
            // rectangle's oval is painted, as a dome with a flat base.
            var cap = new SKRect(x - h * 0.5f, -h * 1.05f, x + h * 0.5f, -h * 0.4f);
            using (var paint = Lit(Red, cap.Top, cap.Bottom))
                canvas.DrawArc(cap, 180, 180, true, paint);
            using (var dots = Fill(SKColors.White))
            {
                canvas.DrawCircle(x - h * 0.2f, -h * 0.85f, h * 0.07f, dots);
                canvas.DrawCircle(x + h * 0.15f, -h * 0.9f, h * 0.06f, dots);
            }

            canvas.DrawArc(cap, 180, 180, true, edge);
        }

        Tuft(canvas, 0, 0.07f, 0.25f, Moss);
    }
}
