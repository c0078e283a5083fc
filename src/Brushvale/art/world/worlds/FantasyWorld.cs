/*
 * Describes one world theme as tables of layers, scenery and creatures, each entry holding sizes
 * and a delegate that draws it, plus the methods those delegates lead to. Scenery is drawn around
 * an origin at its foot with y growing downwards, so heights are negative, while the layers fill
 * down from their ridge line to the height in their entry. No changing state is kept: animated
 * pieces depend on the frame number they are given, and the random choices for stars and layer
 * mushrooms start from fixed seeds, so a redraw repeats them.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>A storybook land at dusk: lilac sky with stars, purple mountains, giant mushrooms, a twinkling castle and crystals.</summary>
internal sealed class FantasyWorld : WorldTheme
{
    private static readonly SKColor Mint = Shade.Hex("8EE3B0"), Pink = Shade.Hex("FF77C8"), Violet = Shade.Hex("5A3D99"),
        Lilac = Shade.Hex("C9A8FF"), Gold = Shade.Hex("FFD24A");

    public override string Name => "Fantasy";

    public override ThemePalette Palette => ThemePalette.Fantasy;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.9f, new(2, 0.18f, 2.6f), new(5, 0.15f, 0.9f), new(12, 0.06f, 0.2f));

    /// <summary>
    /// Property initialisers cannot refer to the instance, so the draw methods they name have to be
    /// static. The number after TileWidth, 6.5 or 4.0, is also the depth to which the draw method
    /// fills, so change the two together.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Mountains", TileWidth, 6.5f, -3.6f, 0.2f, 40f, DrawMountains),
        new("Mushrooms", TileWidth, 4.0f, -3.6f, 0.5f, 60f, DrawMushroomWood),
    ];

    /// <summary>
    /// The 4 in the Castle and Crystal entries matches the cycle their methods compute by dividing
    /// frame by 4. Rainbow and Mushroom have 1 there and discard the frame, because their drawings
    /// do not move.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Castle", 3.4f, 4.8f, 0.15f, 4, 0.3f, false, 128f, DrawCastle),
        new("Rainbow", 3.6f, 2.2f, 0.1f, 1, 1f, false, 100f, (c, _) => DrawRainbow(c)),
        new("Mushroom", 0.8f, 0.85f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawMushroom(c, 0, 0, 0.8f, Pink)),
        new("Crystal", 0.7f, 0.95f, 0.1f, 4, 0.2f, true, 200f, DrawCrystal),
    ];

    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Butterfly", 0.6f, 0.6f, 4, 0.1f, 4, -1.4f, 2.5f, 0.9f,
            (c, f) => CreaturePainter.Butterfly(c, f, 4, 0.5f, Pink, Shade.Hex("A26BE0"), Gold)),
        new("Firefly", 0.5f, 0.5f, 4, 0.15f, 6, -1.8f, 3.5f, 0.5f,
            (c, f) => CreaturePainter.Firefly(c, f, 4, 0.4f, Gold, Violet)),
    ];

    /// <summary>
    /// These strings, like those in PostcardPieces, must match names in Scenery. The compiler does
    /// not check them, so rename in all three places.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Castle", "Mushroom", "Rainbow", "Crystal", "Mushroom", "Crystal"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Castle", -2.8f), ("Mushroom", 3.8f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("8C6BEA"), Lilac, Shade.Hex("FFD6F2"));
        using var moon = Fill(Shade.Hex("FFF6D8"));
        using (var glow = Glow(3.4f, 2.0f, 1.9f, Shade.Hex("FFF6D8").WithAlpha(150)))
            canvas.DrawCircle(3.4f, 2.0f, 1.9f, glow);
        canvas.DrawCircle(3.4f, 2.0f, 0.6f, moon);
        // Each star takes x, y and then radius from this one sequence, so adding or removing a
        // call moves all the stars after it.
        var random = new Random(17);
        using var star = Fill(SKColors.White.WithAlpha(220));
        for (int i = 0; i < 40; i++)
        {
            float x = (float)random.NextDouble() * SkyWidth, y = (float)random.NextDouble() * SkyHeight * 0.55f;
            canvas.DrawCircle(x, y, 0.03f + 0.05f * (float)random.NextDouble(), star);
        }
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Mint, Shade.Hex("B294F0"), Violet, (c, surface) =>
        {
            GroundPainter.Scatter(c, surface, 41, 40, 0.7f, 4.5f, 0.2f, (k, x, y, r) =>
            {
                using var gem = Fill(r.Next(3) switch { 0 => Pink, 1 => Gold, _ => Shade.Hex("7FE0FF") });
                using var path = Diamond(x, y, 0.07f + 0.05f * (float)r.NextDouble());
                k.DrawPath(path, gem);
            });
            GroundPainter.Scatter(c, surface, 42, 40, 0.12f, 0.22f, 0.15f, (k, x, y, r) =>
            {
                using var petal = Fill(r.Next(2) == 0 ? SKColors.White : Shade.Hex("FFD6F2"));
                // Steps of 1.256 radians are close to a fifth of a turn (6.283 / 5), so five
                // petals close the ring evenly. They sit 0.05 out with radius 0.04, so neighbours
                // overlap.
                for (int i = 0; i < 5; i++)
                    k.DrawCircle(x + 0.05f * MathF.Cos(i * 1.256f), y + 0.05f * MathF.Sin(i * 1.256f), 0.04f, petal);
            });
        }));

    /// <summary>
    /// Builds a rhombus taller than it is wide: r = 0.1 gives points 0.14 above and below the
    /// centre and 0.1 to each side. The caller owns the returned builder and must dispose it.
    /// </summary>
    private static SKPathBuilder Diamond(float x, float y, float r)
    {
        var path = new SKPathBuilder();
        path.MoveTo(x, y - r * 1.4f);
        path.LineTo(x + r, y);
        path.LineTo(x, y + r * 1.4f);
        path.LineTo(x - r, y);
        path.Close();
        return path;
    }

    private static void DrawMountains(SKCanvas canvas)
    {
        var haze = Shade.Hex("E6D2FF");
        var peaks = Waves(TileWidth, 3.0f, (4, 0.8f, 0.5f), (9, 0.4f, 1.7f), (19, 0.12f, 0.3f));
        using (var path = Under(TileWidth, 6.5f, peaks))
        using (var paint = Vertical(1.5f, 6f, Shade.Mix(Violet, haze, 0.55f), Shade.Mix(Violet, haze, 0.35f)))
            canvas.DrawPath(path, paint);

        // Far castle towers on two peaks.
        foreach (float x in new[] { 9f, 29f })
        {
            Tiled(canvas, TileWidth, x, 1f, c =>
            {
                // The same peaks function shaped the mountains, so the towers follow if the waves
                // change. Adding 0.3 moves the foot down into the slope.
                float y = peaks(x) + 0.3f;
                using var wall = Fill(Shade.Mix(Violet, haze, 0.45f));
                using var roof = Fill(Shade.Mix(Pink, haze, 0.4f));
                foreach (float dx in new[] { -0.4f, 0f, 0.4f })
                {
                    float h = dx == 0 ? 1.4f : 1f;
                    c.DrawRect(new SKRect(x + dx - 0.14f, y - h, x + dx + 0.14f, y), wall);
                    using var cone = new SKPathBuilder();
                    cone.MoveTo(x + dx - 0.2f, y - h);
                    cone.LineTo(x + dx, y - h - 0.45f);
                    cone.LineTo(x + dx + 0.2f, y - h);
                    c.DrawPath(cone, roof);
                }
            });
        }
    }

    private static void DrawMushroomWood(SKCanvas canvas)
    {
        var haze = Shade.Hex("E6D2FF");
        var floor = Waves(TileWidth, 2.8f, (4, 0.22f, 0.9f), (10, 0.08f, 0.3f));
        var random = new Random(18);
        SKColor[] caps = [Pink, Shade.Hex("7FE0FF"), Gold, Shade.Hex("B07AF0")];
        for (int i = 0; i < 15; i++)
        {
            // Divides the tile into fifteen slots and shifts each mushroom up to 0.8 to the right
            // of its slot's middle. The random values are taken outside the Tiled callback, so
            // running the callback again would draw the same mushroom.
            float x = (i + 0.5f) * TileWidth / 15 + (float)random.NextDouble() * 0.8f;
            float h = 1.4f + 1.1f * (float)random.NextDouble();
            var cap = Shade.Mix(caps[random.Next(caps.Length)], haze, 0.3f);
            // The foot lies 0.3 below the floor line, and the floor is painted after the loop to
            // cover it.
            Tiled(canvas, TileWidth, x, h, c => DrawMushroom(c, x, floor(x) + 0.3f, h, cap, outline: false));
        }

        using var path = Under(TileWidth, 4f, floor);
        using var paint = Vertical(2.4f, 4f, Shade.Mix(Mint, haze, 0.25f), Mint.Darken(0.05f));
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Sizes are fractions of height, so one method serves the 0.8 scenery piece and the layer's
    /// 1.4 to 2.5 ones. With height 0.8 and baseY 0, the stem runs from y -0.48 to 0.02 and the cap
    /// from about -0.8 down to a rim at -0.416.
    /// </summary>
    private static void DrawMushroom(SKCanvas canvas, float x, float baseY, float height, SKColor cap, bool outline = true)
    {
        using var edge = Stroke(cap.Darken(0.5f), Line * 0.8f);
        var stem = new SKRect(x - height * 0.13f, baseY - height * 0.6f, x + height * 0.13f, baseY + 0.02f);
        using (var paint = Lit(Shade.Hex("FFF6E8"), stem.Top, stem.Bottom))
            canvas.DrawRoundRect(stem, height * 0.08f, height * 0.08f, paint);
        if (outline)
            canvas.DrawRoundRect(stem, height * 0.08f, height * 0.08f, edge);
        // The cap is painted over the stem and its outline to hide the stem's top, which ends at
        // 0.6 of the height while the rim sits at 0.52.
        using var top = new SKPathBuilder();
        top.MoveTo(x - height * 0.48f, baseY - height * 0.52f);
        top.QuadTo(x - height * 0.45f, baseY - height * 1.05f, x, baseY - height);
        top.QuadTo(x + height * 0.45f, baseY - height * 1.05f, x + height * 0.48f, baseY - height * 0.52f);
        top.QuadTo(x, baseY - height * 0.42f, x - height * 0.48f, baseY - height * 0.52f);
        top.Close();
        using (var paint = Lit(cap, baseY - height, baseY - height * 0.45f))
            canvas.DrawPath(top, paint);
        using (var dots = Fill(SKColors.White.WithAlpha(230)))
        {
            canvas.DrawCircle(x - height * 0.2f, baseY - height * 0.75f, height * 0.07f, dots);
            canvas.DrawCircle(x + height * 0.15f, baseY - height * 0.85f, height * 0.06f, dots);
            canvas.DrawCircle(x + height * 0.3f, baseY - height * 0.63f, height * 0.045f, dots);
        }

        if (outline)
            canvas.DrawPath(top, edge);
    }

    private static void DrawCastle(SKCanvas canvas, int frame)
    {
        var stone = Shade.Hex("F4E8FF");
        using var edge = Stroke(Violet, Line);
        Shadow(canvas, 0, 0, 1.5f);
        // The wall rises from 0.05 to -h, and the roof adds 1.4 times the width and overhangs 0.1
        // on each side. The middle tower, 1 wide and 2.9 high, therefore peaks at y -4.3.
        void Tower(float x, float w, float h, SKColor roof)
        {
            var body = new SKRect(x - w / 2, -h, x + w / 2, 0.05f);
            using var paint = Lit(stone, body.Top, body.Bottom);
            canvas.DrawRect(body, paint);
            canvas.DrawRect(body, edge);
            using var cone = new SKPathBuilder();
            cone.MoveTo(x - w / 2 - 0.1f, -h);
            cone.LineTo(x, -h - w * 1.4f);
            cone.LineTo(x + w / 2 + 0.1f, -h);
            cone.Close();
            using var roofPaint = Lit(roof, -h - w * 1.4f, -h);
            canvas.DrawPath(cone, roofPaint);
            canvas.DrawPath(cone, edge);
            using var glass = Fill(Gold);
            var window = new SKRect(x - w * 0.15f, -h * 0.75f, x + w * 0.15f, -h * 0.75f + w * 0.45f);
            canvas.DrawRoundRect(window, w * 0.15f, w * 0.15f, glass);
            canvas.DrawRoundRect(window, w * 0.15f, w * 0.15f, edge);
        }

        Tower(-1.1f, 0.6f, 2.2f, Pink);
        Tower(1.1f, 0.6f, 2.2f, Pink);
        Tower(0, 1.0f, 2.9f, Shade.Hex("A26BE0"));
        var gate = new SKRect(-0.32f, -0.8f, 0.32f, 0.05f);
        using (var wood = Fill(Shade.Hex("B07A48")))
            canvas.DrawRoundRect(gate, 0.3f, 0.3f, wood);
        canvas.DrawRoundRect(gate, 0.3f, 0.3f, edge);

        // The flag waves and three sparkles twinkle, each lit on its own frames.
        float wave = MathF.Sin(MathF.Tau * frame / 4) * 0.08f;
        // The pole starts at -4.3, the tip of the middle roof, so resizing that tower means moving
        // the pole and flag too.
        using (var pole = Stroke(Violet, 0.04f))
            canvas.DrawLine(0, -4.3f, 0, -4.75f, pole);
        using (var flag = new SKPathBuilder())
        {
            // Only the control points take the wave (0, 0.08, 0 and -0.08 for frames 0 to 3), so
            // the tip and the edge at the pole stay still while the cloth bends.
            flag.MoveTo(0, -4.75f);
            flag.QuadTo(0.2f, -4.75f + wave, 0.45f, -4.68f);
            flag.QuadTo(0.2f, -4.55f + wave, 0, -4.55f);
            flag.Close();
            using var paint = Fill(Gold);
            canvas.DrawPath(flag, paint);
        }

        (float X, float Y)[] sparkles = [(-1.5f, -3.4f), (1.45f, -3.0f), (0.75f, -4.1f), (-0.6f, -4.3f)];
        for (int i = 0; i < sparkles.Length; i++)
        {
            // Adding i shifts each sparkle by a quarter cycle: on frame 0, t is 1, 0.5, 0 and 0.5
            // for the four entries. As t stays within 0 to 1, alpha runs from 90 to 255 and still
            // fits a byte.
            float t = 0.5f + 0.5f * MathF.Cos(MathF.Tau * (frame + i) / 4);
            Sparkle(canvas, sparkles[i].X, sparkles[i].Y, 0.08f + 0.1f * t, (byte)(90 + 165 * t));
        }
    }

    /// <summary>
    /// The drawing reaches further than r: the star's points lie 2r out and the glow 2.5r. With the
    /// centre as each curve's control point, the sides bend inwards and leave four thin points.
    /// </summary>
    private static void Sparkle(SKCanvas canvas, float x, float y, float r, byte alpha)
    {
        using var glow = Glow(x, y, r * 2.5f, Shade.Hex("FFF6D8").WithAlpha((byte)(alpha / 2)));
        canvas.DrawCircle(x, y, r * 2.5f, glow);
        using var star = new SKPathBuilder();
        star.MoveTo(x, y - r * 2);
        star.QuadTo(x, y, x + r * 2, y);
        star.QuadTo(x, y, x, y + r * 2);
        star.QuadTo(x, y, x - r * 2, y);
        star.QuadTo(x, y, x, y - r * 2);
        using var paint = Fill(SKColors.White.WithAlpha(alpha));
        canvas.DrawPath(star, paint);
    }

    private static void DrawRainbow(SKCanvas canvas)
    {
        SKColor[] bands = [Shade.Hex("F2544B"), Shade.Hex("FF9233"), Shade.Hex("FFC02E"), Shade.Hex("4CC25C"), Shade.Hex("3FA3F0"), Shade.Hex("A26BE0")];
        for (int i = 0; i < bands.Length; i++)
        {
            // Radii fall from 1.65 to 0.85 in steps of 0.16. The stroke is 0.17 wide, so
            // neighbouring bands overlap by 0.01 and no gap shows between them.
            float r = 1.65f - i * 0.16f;
            using var band = Stroke(bands[i].WithAlpha(210), 0.17f);
            band.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(-r, -r - 0.2f, r, r - 0.2f), 180, 180, false, band);
        }

        // The clouds come last, at x -1.2 and 1.2, to cover the flat ends of the bands.
        foreach (float x in new[] { -1.25f, 1.25f })
        {
            Cloud(canvas, x * 0.96f, -0.3f, 1.2f, Lilac, seed: x < 0 ? 1 : 2);
        }
    }

    private static void DrawCrystal(SKCanvas canvas, int frame)
    {
        var ice = Shade.Hex("7FE0FF");
        using var edge = Stroke(Shade.Hex("3B6FB5"), Line * 0.8f);
        foreach (var (x, h, w, tilt) in new[] { (-0.17f, 0.55f, 0.16f, -14f), (0.17f, 0.6f, 0.15f, 12f), (0f, 0.85f, 0.2f, 0f) })
        {
            canvas.Save();
            // Moving to the foot before turning makes the shard lean about its base. The Restore
            // at the end of the pass undoes both, or the next shard would inherit this one's place
            // and tilt.
            canvas.Translate(x, 0.05f);
            canvas.RotateDegrees(tilt);
            using var shard = new SKPathBuilder();
            shard.MoveTo(-w, 0);
            shard.LineTo(-w, -h * 0.75f);
            shard.LineTo(0, -h);
            shard.LineTo(w, -h * 0.75f);
            shard.LineTo(w, 0);
            shard.Close();
            using var paint = Vertical(-h, 0, ice.Lighten(0.5f), Shade.Mix(ice, Shade.Hex("A26BE0"), 0.4f));
            canvas.DrawPath(shard, paint);
            using var facet = Fill(SKColors.White.WithAlpha(110));
            canvas.DrawRect(new SKRect(-w * 0.6f, -h * 0.7f, -w * 0.2f, -h * 0.1f), facet);
            canvas.DrawPath(shard, edge);
            canvas.Restore();
        }

        // The second sparkle uses 1 - t, so one brightens as the other fades: frame 0 gives alpha
        // 255 and 120, frame 2 the reverse.
        float t = 0.5f + 0.5f * MathF.Cos(MathF.Tau * frame / 4);
        Sparkle(canvas, 0.06f, -0.72f, 0.05f + 0.06f * t, (byte)(120 + 135 * t));
        Sparkle(canvas, -0.22f, -0.4f, 0.04f + 0.04f * (1 - t), (byte)(120 + 135 * (1 - t)));
    }
}
