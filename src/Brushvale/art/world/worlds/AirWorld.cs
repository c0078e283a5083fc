/*
 * Paints the sky world: backdrop, ground, three far layers, four scenery pieces and two birds. The
 * properties are tables that pair a name and sizes with a drawing method, and the private Draw
 * methods are reached through those tables. Animated pieces work out their whole pose from the
 * frame number, so nothing is carried from one frame to the next. The layers take their scatter
 * from Random objects with fixed seeds, made anew in each call, so a repaint gives the same
 * picture. Y grows downward, so the negative y values in a scenery piece lie above its foot.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>High in the sky: a soft cloud bank to stand on, the land far below in the haze, rainbows, kites and gulls.</summary>
internal sealed class AirWorld : WorldTheme
{
    private static readonly SKColor Sky = Shade.Hex("9ED8FF"), Deep = Shade.Hex("2F6FB5"), Cloud = Shade.Hex("E8F6FF"),
        Orange = Shade.Hex("FFB238");

    public override string Name => "Air";

    public override ThemePalette Palette => ThemePalette.Air;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.9f, new(2, 0.2f, 0.7f), new(4, 0.12f, 2.2f), new(16, 0.05f, 0.3f));

    /// <summary>
    /// The heights 4.4 and 4.2 are also the depths to which DrawLand and DrawCloudBank fill their
    /// shapes, so change each pair together.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Land", TileWidth, 4.4f, -3.6f, 0.1f, 40f, DrawLand),
        new("CloudBank", TileWidth, 4.2f, -3.6f, 0.35f, 50f, DrawCloudBank),
        new("Puffs", TileWidth, 7.6f, -3.6f, 0.6f, 50f, DrawPuffs),
    ];

    /// <summary>
    /// The 6, 4 and 4 given for Cloud, Kite and Puff equal the numbers their methods divide the
    /// frame by, so one full sine wave fits the cycle. Changing one side alone makes the loop jump
    /// where it starts again.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Cloud", 3.0f, 1.6f, 0.1f, 6, 0.3f, false, 100f, DrawDriftingCloud),
        new("Rainbow", 3.6f, 2.2f, 0.1f, 1, 1f, false, 100f, (c, _) => DrawRainbow(c)),
        new("Kite", 1.4f, 3.6f, 0.1f, 4, 0.18f, false, 128f, DrawKite),
        new("Puff", 0.8f, 0.55f, 0.1f, 4, 0.35f, true, 200f, DrawPuff),
    ];

    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Gull", 1.2f, 0.9f, 4, 0.15f, 4, -0.5f, 3.9f, 1.4f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.5f, SKColors.White, Shade.Hex("C9D6E3"), Orange, longWings: true)),
        new("Bluebird", 0.8f, 0.8f, 4, 0.1f, 3, 0.5f, 3.8f, 1.8f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.4f, Shade.Hex("3FA3F0"), Deep, Orange)),
    ];

    /// <summary>
    /// These are names from Scenery, so a rename there has to be made here and in PostcardPieces
    /// too.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Cloud", "Puff", "Kite", "Puff", "Rainbow", "Puff"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Rainbow", -2.6f), ("Puff", 3.6f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("5FB4F0"), Sky, Shade.Hex("E8F6FF"));
        // The sun comes after the gradient, which would otherwise paint over it.
        SkyPainter.Sun(canvas, 16.5f, 1.6f, 0.8f, Shade.Hex("FFFBE6"), Shade.Hex("FFE08A"));
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(SKColors.White, Cloud, Shade.Hex("B8DDF7"), (c, surface) =>
        {
            // Soft puffs inside the bank give it a cloudy body instead of a flat fill.
            GroundPainter.Scatter(c, surface, 81, 90, 0.5f, 5f, 0.8f, (k, x, y, r) =>
            {
                // The radius runs from 0.25 to just under 0.7. Glow and circle share one centre
                // and radius and must change together.
                float radius = 0.25f + 0.45f * (float)r.NextDouble();
                using var puff = Glow(x, y, radius, SKColors.White.WithAlpha(170));
                k.DrawCircle(x, y, radius, puff);
            });
        }, LipDepth: 0.45f));

    private static void DrawLand(SKCanvas canvas)
    {
        // Fields and hills far below, pale with distance.
        var haze = Shade.Hex("D8EEFF");
        var hills = Waves(TileWidth, 2.4f, (3, 0.35f, 1.2f), (8, 0.15f, 0.4f));
        using var path = Under(TileWidth, 4.4f, hills);
        using (var paint = Vertical(2f, 4.4f, Shade.Mix(Shade.Hex("7CCB4E"), haze, 0.6f), Shade.Mix(Shade.Hex("4FA65A"), haze, 0.55f)))
            canvas.DrawPath(path, paint);
        // The clip holds the field patches and the river inside the land; without it, patches near
        // the ridge could show against the sky.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var random = new Random(82);
        SKColor[] fields = [Shade.Hex("FFE08A"), Shade.Hex("A3C65A"), Shade.Hex("E3B15C")];
        for (int i = 0; i < 30; i++)
        {
            // Y falls between 2.6 and 4.2. The order of the random calls is part of the picture:
            // an extra one here would move and recolour the patches after it.
            float x = (float)random.NextDouble() * TileWidth, y = 2.6f + 1.6f * (float)random.NextDouble();
            var colour = Shade.Mix(fields[random.Next(fields.Length)], haze, 0.55f);
            Tiled(canvas, TileWidth, x, 1f, c =>
            {
                using var patch = Fill(colour);
                c.DrawOval(new SKRect(x - 0.8f, y - 0.15f, x + 0.8f, y + 0.15f), patch);
            });
        }

        using var river = Stroke(Shade.Mix(Shade.Hex("3FA3F0"), haze, 0.4f), 0.12f);
        using var water = new SKPathBuilder();
        water.MoveTo(0, 3.4f);
        // Four whole waves fit the tile, so the river leaves the right edge at 3.4, the same
        // height at which it enters on the left. The 0.01 keeps the last point when adding 0.2
        // again and again lands slightly past the edge.
        for (float x = 0.2f; x <= TileWidth + 0.01f; x += 0.2f)
            water.LineTo(x, 3.4f + 0.4f * MathF.Sin(MathF.Tau * 4 * x / TileWidth));
        canvas.DrawPath(water, river);
        canvas.Restore();
    }

    private static void DrawCloudBank(SKCanvas canvas)
    {
        var random = new Random(83);
        var tint = Shade.Mix(Sky, SKColors.White, 0.3f);
        for (int i = 0; i < 26; i++)
        {
            float x = i * TileWidth / 26 + (float)random.NextDouble() * 0.6f, w = 2.2f + 1.6f * (float)random.NextDouble();
            float y = 2.2f + 0.6f * (float)random.NextDouble();
            // A for loop has one variable for all its passes, so the lambda captures this copy and
            // keeps its own value.
            int seed = i;
            Tiled(canvas, TileWidth, x, w, c => WorldPen.Cloud(c, x, y, w, Sky, seed, 235));
        }

        // Painted after the clouds, the band hides their lower parts from 2.5 down, leaving a
        // solid bank with a bumpy top.
        using var bank = Vertical(2.4f, 4.2f, SKColors.White.WithAlpha(235), tint);
        canvas.DrawRect(new SKRect(0, 2.5f, TileWidth, 4.2f), bank);
    }

    private static void DrawPuffs(SKCanvas canvas)
    {
        // Loose clouds at different heights: the layer is mostly clear sky.
        var random = new Random(84);
        // Each cloud starts at the middle of its own ninth of the tile and is pushed right by up
        // to 1 unit, which spreads them without a regular beat.
        for (int i = 0; i < 9; i++)
        {
            float x = (i + 0.5f) * TileWidth / 9 + (float)random.NextDouble(), w = 1.6f + 1.4f * (float)random.NextDouble();
            float y = 0.8f + 2.6f * (float)random.NextDouble();
            int seed = i + 3;
            Tiled(canvas, TileWidth, x, w, c => WorldPen.Cloud(c, x, y, w, Sky, seed, 230));
        }
    }

    private static void DrawDriftingCloud(SKCanvas canvas, int frame)
    {
        // The cloud breathes and drifts a little to and fro.
        float t = MathF.Sin(MathF.Tau * frame / 6);
        // At frame 1, t is about 0.87: the cloud sits 0.10 to the right, 2.6 percent wider and 2.6
        // percent flatter. The face is drawn under the same transform, so it moves with the body
        // until Restore.
        canvas.Save();
        canvas.Translate(t * 0.12f, 0);
        canvas.Scale(1 + t * 0.03f, 1 - t * 0.03f);
        WorldPen.Cloud(canvas, 0, -0.5f, 2.6f, Sky, seed: 5);
        using var cheek = Fill(Shade.Hex("FF9FB1").WithAlpha(150));
        canvas.DrawOval(new SKRect(-0.55f, -0.45f, -0.35f, -0.35f), cheek);
        canvas.DrawOval(new SKRect(0.35f, -0.45f, 0.55f, -0.35f), cheek);
        CreaturePainter.Eye(canvas, -0.25f, -0.55f, 0.06f);
        CreaturePainter.Eye(canvas, 0.25f, -0.55f, 0.06f);
        using var smile = Stroke(Shade.Hex("3B2D52"), 0.04f);
        canvas.DrawArc(new SKRect(-0.12f, -0.52f, 0.12f, -0.36f), 20, 140, false, smile);
        canvas.Restore();
    }

    private static void DrawRainbow(SKCanvas canvas)
    {
        SKColor[] bands = [Shade.Hex("F2544B"), Shade.Hex("FF9233"), Shade.Hex("FFC02E"), Shade.Hex("4CC25C"), Shade.Hex("3FA3F0"), Shade.Hex("A26BE0")];
        for (int i = 0; i < bands.Length; i++)
        {
            // Radii go from 1.65 down to 0.85 in steps of 0.16. The stroke is 0.17 wide, so
            // neighbouring bands overlap by 0.01 and no sky shows between them.
            float r = 1.65f - i * 0.16f;
            using var band = Stroke(bands[i].WithAlpha(220), 0.17f);
            band.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(-r, -r - 0.2f, r, r - 0.2f), 180, 180, false, band);
        }

        // The clouds come last because they cover the cut ends of the bands, which stand at y
        // -0.2.
        WorldPen.Cloud(canvas, -1.2f, -0.3f, 1.2f, Sky, seed: 1);
        WorldPen.Cloud(canvas, 1.2f, -0.3f, 1.2f, Sky, seed: 2);
    }

    private static void DrawKite(SKCanvas canvas, int frame)
    {
        // Over frames 0 to 3 flutter is 0, 1, 0, -1, so the kite's middle moves through x 0.10,
        // 0.18, 0.10 and 0.02. String, body and tail are all placed from kx and ky and stay
        // joined.
        float flutter = MathF.Sin(MathF.Tau * frame / 4);
        float kx = 0.1f + flutter * 0.08f, ky = -3.0f;
        using var line = Stroke(Shade.Hex("3B2D52").WithAlpha(160), 0.02f);
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(-0.2f, 0);
            path.QuadTo(-0.4f, -1.5f, kx, ky + 0.35f);
            canvas.DrawPath(path, line);
        }

        using var edge = Stroke(Shade.Hex("3B2D52"), Line * 0.8f);
        using var kite = new SKPathBuilder();
        kite.MoveTo(kx, ky - 0.45f);
        kite.LineTo(kx + 0.32f, ky);
        kite.LineTo(kx, ky + 0.35f);
        kite.LineTo(kx - 0.32f, ky);
        kite.Close();
        using (var paint = Fill(Shade.Hex("F2544B")))
            canvas.DrawPath(kite, paint);
        using (var half = Fill(Shade.Hex("FFC02E")))
        {
            using var right = new SKPathBuilder();
            right.MoveTo(kx, ky - 0.45f);
            right.LineTo(kx + 0.32f, ky);
            right.LineTo(kx, ky + 0.35f);
            right.Close();
            canvas.DrawPath(right, half);
        }

        // The outline follows both colour fills so that they don't cover its inner half.
        canvas.DrawPath(kite, edge);
        using var tail = new SKPathBuilder();
        tail.MoveTo(kx, ky + 0.35f);
        // The phase grows by 1.5 per frame, so four frames turn it by 6 radians, close to a full
        // circle of 6.28, and the wave runs on with hardly a jump.
        for (int i = 1; i <= 6; i++)
            tail.LineTo(kx - 0.05f * i + MathF.Sin(i + frame * 1.5f) * 0.08f, ky + 0.35f + i * 0.12f);
        canvas.DrawPath(tail, line);
        using var bow = Fill(Shade.Hex("3FA3F0"));
        // The bows repeat the tail's formula for points 2, 4 and 6 and so sit on its corners;
        // change both places together.
        for (int i = 2; i <= 6; i += 2)
            canvas.DrawCircle(kx - 0.05f * i + MathF.Sin(i + frame * 1.5f) * 0.08f, ky + 0.35f + i * 0.12f, 0.045f, bow);
    }

    private static void DrawPuff(SKCanvas canvas, int frame)
    {
        float t = MathF.Sin(MathF.Tau * frame / 4);
        canvas.Save();
        // Width and height change in opposite directions by up to 4 percent. Scaling is about the
        // origin, so the puff's foot line at y 0 doesn't move.
        canvas.Scale(1 + t * 0.04f, 1 - t * 0.04f);
        WorldPen.Cloud(canvas, 0, -0.2f, 0.7f, Sky, seed: 6);
        canvas.Restore();
    }
}
