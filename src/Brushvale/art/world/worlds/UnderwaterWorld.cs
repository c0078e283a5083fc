/*
 * Paints the sea in code: water with light rays and bubbles, a sandy floor, three background
 * layers, scenery and swimming creatures. The property tables bind names, sizes and frame counts
 * to draw methods, and an animated method turns its frame number into a phase that comes full
 * circle after the count in its row. Layers use strip coordinates measured down from the top,
 * while scenery grows upwards from a foot at the origin, through negative y. Random numbers come
 * from fixed seeds and are drawn outside the tiling callbacks, so repeated copies of a shape agree
 * with each other.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>The sea: light falling through blue water onto a sandy floor, reefs and coral, kelp swaying, fish and jellyfish.</summary>
internal sealed class UnderwaterWorld : WorldTheme
{
    /// <summary>
    /// Water doubles as the haze colour: the background layers mix it into sand, coral, kelp and
    /// rock, so distant things sink into the blue.
    /// </summary>
    private static readonly SKColor Sand = Shade.Hex("F3D98B"), Water = Shade.Hex("4FC3E8"), Deep = Shade.Hex("1D5C8C"),
        Coral = Shade.Hex("FF7A8A"), Kelp = Shade.Hex("4FA65A");

    public override string Name => "Underwater";

    public override ThemePalette Palette => ThemePalette.Underwater;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.95f, new(2, 0.2f, 2.0f), new(6, 0.1f, 0.7f), new(13, 0.04f, 1.1f));

    /// <summary>
    /// The sizes 5.5, 3.6 and 19.2 by 1.8 are written out again in the matching draw methods, which
    /// must be updated with them.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Reef", TileWidth, 5.5f, -3.6f, 0.2f, 40f, DrawReef),
        new("Coral", TileWidth, 3.6f, -3.6f, 0.5f, 60f, DrawCoralBed),
        new("Seagrass", 19.2f, 1.8f, -3.6f, 0.75f, 80f, DrawSeagrass),
    ];

    /// <summary>
    /// Kelp divides its frame by 6, and the chest and anemone by 4. Those divisors have to equal
    /// the counts in these rows or the loop will show a jerk.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Kelp", 1.4f, 4.0f, 0.12f, 6, 0.2f, false, 128f, DrawKelp),
        new("Chest", 0.9f, 1.5f, 0.1f, 4, 0.2f, false, 200f, DrawChest),
        new("Anemone", 0.8f, 0.75f, 0.1f, 4, 0.25f, true, 200f, DrawAnemone),
        new("Shell", 0.7f, 0.5f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawShell(c)),
    ];

    /// <summary>
    /// The jellyfish is drawn in this class and has its 4 frames built into DrawJellyfish; the two
    /// fish pass theirs to a shared painter.
    /// </summary>
    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Fish", 0.9f, 0.6f, 4, 0.12f, 5, -1.4f, 3.8f, 1.2f,
            (c, f) => CreaturePainter.Fish(c, f, 4, 0.55f, Shade.Hex("FFB238"), Shade.Hex("FF7A4A"), SKColors.White)),
        new("BlueFish", 0.8f, 0.55f, 4, 0.1f, 4, -1.2f, 3.6f, 1.6f,
            (c, f) => CreaturePainter.Fish(c, f, 4, 0.45f, Shade.Hex("5C8DF2"), Shade.Hex("FFD24A"), Shade.Hex("3B5CC4"))),
        new("Jellyfish", 0.7f, 0.9f, 4, 0.25f, 2, 0.5f, 3.8f, 0.4f, DrawJellyfish),
    ];

    /// <summary>
    /// Each entry must be a name from Scenery. Shell, Kelp and Anemone are listed twice and so come
    /// round more often than the chest.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Kelp", "Shell", "Chest", "Anemone", "Kelp", "Anemone", "Shell"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Kelp", -3.3f), ("Chest", 3.6f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("9BE6F8"), Water, Shade.Hex("2E8FC4"), Shade.Hex("25709F"));
        SkyPainter.Rays(canvas, SKColors.White, 6, 4);
        using var bubble = Stroke(SKColors.White.WithAlpha(120), 0.05f);
        // Each bubble takes three numbers in a set order, x, y and then radius, with radii from
        // 0.06 to 0.16. Reordering the arguments would rearrange the whole sky.
        var random = new Random(8);
        for (int i = 0; i < 18; i++)
            canvas.DrawCircle((float)random.NextDouble() * SkyWidth, (float)random.NextDouble() * SkyHeight, 0.06f + 0.1f * (float)random.NextDouble(), bubble);
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Sand, Shade.Hex("E6C47A"), Shade.Hex("B8935A"), (c, surface) =>
        {
            GroundPainter.Scatter(c, surface, 31, 50, 0.5f, 4f, 0.2f, (k, x, y, r) =>
                GroundPainter.Pebble(k, x, y, 0.05f + 0.07f * (float)r.NextDouble(), Shade.Hex("D9B56E")));
            // The coin toss picks coral or orange for each starfish from the scatter's own seeded
            // source, so the colours stay put between calls.
            GroundPainter.Scatter(c, surface, 32, 12, 0.2f, 0.3f, 0.3f, (k, x, y, r) => Starfish(k, x, y, 0.16f, r.Next(2) == 0 ? Coral : Shade.Hex("FFB238")));
        }, LipDepth: 0.3f));

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full size and 0.45 of it, starting
    /// straight up. Heights are squashed to 0.7 so that the star seems to lie on the sand. For size
    /// 0.16 the first corner is 0.112 above the centre, and the next is 0.042 to the right and
    /// 0.041 above.
    /// </summary>
    private static void Starfish(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? size : size * 0.45f;
            if (i == 0) path.MoveTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * 0.7f);
            else path.LineTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * 0.7f);
        }

        path.Close();
        using var paint = Lit(color, y - size, y + size);
        canvas.DrawPath(path, paint);
        canvas.DrawPath(path, Stroke(color.Darken(0.4f), 0.025f));
    }

    private static void DrawReef(SKCanvas canvas)
    {
        var haze = Shade.Mix(Deep, Water, 0.55f);
        var far = Waves(TileWidth, 3.0f, (3, 0.55f, 0.8f), (8, 0.3f, 0.2f), (17, 0.12f, 1.4f));
        // The reef goes on first and the corals after it, so their stems stay visible where they
        // start 0.2 below the ridge.
        using (var path = Under(TileWidth, 5.5f, far))
        using (var paint = Vertical(2f, 5.5f, haze, Shade.Mix(Deep, Water, 0.4f)))
            canvas.DrawPath(path, paint);

        // Branching far coral tops.
        var random = new Random(12);
        using var branch = Stroke(Shade.Mix(Deep, Water, 0.5f), 0.18f);
        for (int i = 0; i < 14; i++)
        {
            float x = (float)random.NextDouble() * TileWidth;
            float h = 0.8f + 0.8f * (float)random.NextDouble();
            // The widest branch reaches 0.35 of h, at most 0.56, so 0.8 leaves room for the thick
            // stroke as well.
            Tiled(canvas, TileWidth, x, 0.8f, c =>
            {
                float y = far(x) + 0.2f;
                c.DrawLine(x, y, x, y - h, branch);
                // The side branches leave the stem at 0.4 and 0.55 of its height and end at 0.8
                // and 0.95, staying below the tip.
                c.DrawLine(x, y - h * 0.4f, x - h * 0.35f, y - h * 0.8f, branch);
                c.DrawLine(x, y - h * 0.55f, x + h * 0.3f, y - h * 0.95f, branch);
            });
        }
    }

    private static void DrawCoralBed(SKCanvas canvas)
    {
        var bed = Waves(TileWidth, 2.7f, (5, 0.25f, 1.0f), (11, 0.1f, 0.5f));
        var random = new Random(13);
        SKColor[] colours = [Coral, Shade.Hex("FFB238"), Shade.Hex("B07AF0"), Shade.Hex("FF9FD0")];
        for (int i = 0; i < 22; i++)
        {
            float x = (float)random.NextDouble() * TileWidth;
            float h = 0.7f + 0.9f * (float)random.NextDouble();
            // Colour and shape are chosen here, not in the callback, because a choice made there
            // could differ between two copies of one coral.
            var colour = Shade.Mix(colours[random.Next(colours.Length)], Water, 0.35f);
            bool fan = random.Next(2) == 0;
            Tiled(canvas, TileWidth, x, 1f, c =>
            {
                // Corals are rooted 0.25 below the bed line, and the floor painted after the loop
                // covers their feet.
                float y = bed(x) + 0.25f;
                if (fan)
                {
                    using var paint = Lit(colour, y - h, y);
                    c.DrawOval(new SKRect(x - h * 0.5f, y - h, x + h * 0.5f, y - h * 0.1f), paint);
                    using var ribs = Stroke(colour.Darken(0.2f), 0.04f);
                    // Five ribs spread from the foot of the fan. The outer two end 0.36 h from the
                    // middle, just inside the oval, which is about 0.37 h wide to each side at
                    // that height.
                    for (int k = -2; k <= 2; k++)
                        c.DrawLine(x, y - h * 0.1f, x + k * h * 0.18f, y - h * 0.85f, ribs);
                }
                else
                {
                    using var arm = Stroke(colour, 0.16f);
                    c.DrawLine(x, y, x, y - h, arm);
                    c.DrawLine(x, y - h * 0.35f, x - h * 0.35f, y - h * 0.75f, arm);
                    c.DrawLine(x, y - h * 0.5f, x + h * 0.35f, y - h * 0.85f, arm);
                }
            });
        }

        using var path = Under(TileWidth, 3.6f, bed);
        using var floor = Vertical(2.4f, 3.6f, Shade.Mix(Sand, Water, 0.45f), Shade.Mix(Sand, Water, 0.3f));
        canvas.DrawPath(path, floor);
    }

    private static void DrawSeagrass(SKCanvas canvas)
    {
        const float width = 19.2f;
        var random = new Random(15);
        var grass = Shade.Mix(Kelp, Water, 0.2f);
        for (int i = 0; i < 60; i++)
        {
            float x = (float)random.NextDouble() * width, h = 0.5f + 0.8f * (float)random.NextDouble();
            float bend = (float)(random.NextDouble() - 0.5) * 0.5f;
            Tiled(canvas, width, x, 0.5f, c =>
            {
                // The shade comes from the fractional part of x, so blades vary by up to 0.1
                // without another random draw, and a repeated blade keeps its shade.
                using var blade = Stroke(grass.Darken(0.1f * (float)(x % 1)), 0.08f);
                using var path = new SKPathBuilder();
                path.MoveTo(x, 1.8f);
                // The control point leans the opposite way to the tip, so a blade first bows out
                // and then curls back over its root.
                path.QuadTo(x - bend, 1.8f - h * 0.6f, x + bend, 1.8f - h);
                c.DrawPath(path, blade);
            });
        }

        // Drawn last, the sand hides the feet of the blades.
        using var strip = Fill(Shade.Mix(Sand, Water, 0.2f));
        canvas.DrawRect(new SKRect(0, 1.45f, width, 1.8f), strip);
    }

    private static void DrawKelp(SKCanvas canvas, int frame)
    {
        // Six frames make one full turn, so the frame after the last would equal the first.
        float phase = MathF.Tau * frame / 6;
        foreach (var (x0, h, shade) in new[] { (-0.25f, 3.7f, 0f), (0.3f, 2.8f, 0.12f) })
        {
            var colour = Kelp.Darken(shade);
            using var stalk = new SKPathBuilder();
            stalk.MoveTo(x0, 0.05f);
            // Ten steps of 0.1 add up to slightly more than 1 in float arithmetic. The limit of
            // 1.001 keeps the last point, without which the stalk would stop short of its bulb.
            for (float t = 0.1f; t <= 1.001f; t += 0.1f)
                stalk.LineTo(x0 + MathF.Sin(phase + t * 3f) * 0.18f * t, -h * t);
            using var line = Stroke(colour.Darken(0.25f), 0.08f);
            canvas.DrawPath(stalk, line);
            using var leaf = Lit(colour, -h, 0);
            using var edge = Stroke(colour.Darken(0.45f), Line * 0.7f);
            for (float t = 0.15f; t < 1f; t += 0.14f)
            {
                // This repeats the stalk's formula so that each leaf stays attached as the stalk
                // bends; the bulb uses it too, with t = 1. A change to the sway has to be made in
                // all three places.
                float px = x0 + MathF.Sin(phase + t * 3f) * 0.18f * t, py = -h * t;
                // A step of 0.14 times 7.2 is just over 1, so the whole part goes up by one per
                // leaf and the sides alternate: 0.15 gives 1 and the left, 0.29 gives 2 and the
                // right.
                float side = ((int)(t * 7.2f) % 2 == 0) ? 1 : -1;
                canvas.Save();
                canvas.Translate(px, py);
                canvas.RotateDegrees(side * (50 + 12 * MathF.Sin(phase + t * 5)));
                // The oval's lower end is at the origin, so the leaf pivots where it meets the
                // stalk, between 38 and 62 degrees from upright.
                var rect = new SKRect(-0.09f, -0.42f, 0.09f, 0);
                canvas.DrawOval(rect, leaf);
                canvas.DrawOval(rect, edge);
                canvas.Restore();
            }

            using var bulb = Fill(Shade.Hex("FFD24A"));
            canvas.DrawCircle(x0 + MathF.Sin(phase + 3f) * 0.18f, -h, 0.09f, bulb);
        }
    }

    private static void DrawChest(SKCanvas canvas, int frame)
    {
        Shadow(canvas, 0, 0, 0.42f);
        var wood = Shade.Hex("A8703F");
        using var edge = Stroke(UiPalette.Ink, Line * 0.8f);
        var box = new SKRect(-0.38f, -0.42f, 0.38f, 0.05f);
        using (var paint = Lit(wood, box.Top, box.Bottom))
            canvas.DrawRoundRect(box, 0.05f, 0.05f, paint);
        using (var lid = new SKPathBuilder())
        {
            lid.AddRoundRect(new SKRect(-0.4f, -0.68f, 0.4f, -0.4f), 0.2f, 0.12f);
            using var paint = Lit(wood.Lighten(0.08f), -0.7f, -0.4f);
            canvas.DrawPath(lid, paint);
            canvas.DrawPath(lid, edge);
        }

        // The straps run over both lid and box, so they wait until both are filled. The outline of
        // the box comes after them and stays unbroken.
        using (var gold = Fill(Shade.Hex("FFC02E")))
        {
            canvas.DrawRect(new SKRect(-0.3f, -0.68f, -0.22f, 0.05f), gold);
            canvas.DrawRect(new SKRect(0.22f, -0.68f, 0.3f, 0.05f), gold);
            canvas.DrawRoundRect(new SKRect(-0.08f, -0.48f, 0.08f, -0.3f), 0.03f, 0.03f, gold);
        }

        canvas.DrawRoundRect(box, 0.05f, 0.05f, edge);

        // Bubbles escape the lid and rise; a new one every frame.
        using var bubble = Fill(SKColors.White.WithAlpha(120));
        using var rim = Stroke(SKColors.White, 0.025f);
        for (int i = 0; i < 3; i++)
        {
            // The three bubbles are a third of a cycle apart and climb a quarter of it per frame.
            // In frame 2 the last one reaches 0.5 + 0.67 = 1.17 and wraps to 0.17, starting again
            // near the lid at about y = -0.84.
            float t = ((frame / 4f) + i / 3f) % 1f;
            float y = -0.72f - t * 0.7f, x = 0.1f + MathF.Sin(t * 9 + i) * 0.08f;
            // A bubble doubles its radius, from 0.04 to 0.08, as it rises.
            float r = 0.04f + 0.04f * t;
            canvas.DrawCircle(x, y, r, bubble);
            canvas.DrawCircle(x, y, r, rim);
        }
    }

    private static void DrawAnemone(SKCanvas canvas, int frame)
    {
        float phase = MathF.Tau * frame / 4;
        var pink = Shade.Hex("FF8FB1");
        using var arm = Stroke(pink, 0.075f);
        using var tip = Fill(pink.Lighten(0.4f));
        for (int i = 0; i < 9; i++)
        {
            // The nine arms fan from 18 to 162 degrees above the horizontal, and the fifth points
            // straight up. The minus sign is needed because y grows downwards.
            float a = -MathF.PI * (0.1f + 0.8f * i / 8f);
            // Each arm is 0.7 radians ahead of the one before, so the movement ripples across the
            // fan.
            float sway = MathF.Sin(phase + i * 0.7f) * 0.08f;
            float ex = MathF.Cos(a) * 0.32f + sway, ey = -0.2f + MathF.Sin(a) * 0.42f;
            using var path = new SKPathBuilder();
            path.MoveTo(0, -0.2f);
            path.QuadTo(ex * 0.5f - sway, ey * 0.6f, ex, ey);
            canvas.DrawPath(path, arm);
            canvas.DrawCircle(ex, ey, 0.05f, tip);
        }

        // The body is painted after the arms to hide the point at y = -0.2 where they all meet.
        var body = new SKRect(-0.22f, -0.28f, 0.22f, 0.06f);
        using var paint = Lit(Shade.Hex("B07AF0"), body.Top, body.Bottom);
        canvas.DrawRoundRect(body, 0.15f, 0.12f, paint);
        canvas.DrawRoundRect(body, 0.15f, 0.12f, Stroke(Shade.Hex("5A3D99"), Line * 0.7f));
    }

    private static void DrawShell(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.3f);
        using var shell = new SKPathBuilder();
        shell.MoveTo(-0.28f, 0.02f);
        shell.QuadTo(-0.3f, -0.38f, 0, -0.38f);
        shell.QuadTo(0.3f, -0.38f, 0.28f, 0.02f);
        shell.Close();
        var colour = Shade.Hex("FFB0A0");
        using var paint = Lit(colour, -0.4f, 0.02f);
        canvas.DrawPath(shell, paint);
        using var ribs = Stroke(colour.Darken(0.25f), 0.03f);
        for (int k = -2; k <= 2; k++)
            canvas.DrawLine(0, 0.02f, k * 0.11f, -0.34f + MathF.Abs(k) * 0.04f, ribs);
        canvas.DrawPath(shell, Stroke(colour.Darken(0.5f), Line * 0.7f));
        using var pearl = Lit(SKColors.White, -0.1f, 0.05f);
        canvas.DrawCircle(0.3f, -0.05f, 0.08f, pearl);
    }

    private static void DrawJellyfish(SKCanvas canvas, int frame)
    {
        // The four frames give 0, 1, 0 and -1: rest, squeezed, rest, spread.
        float squeeze = MathF.Sin(MathF.Tau * frame / 4);
        var colour = Shade.Hex("FF9FD0");
        using var tentacle = Stroke(colour.WithAlpha(200), 0.04f);
        for (int i = 0; i < 4; i++)
        {
            float x = -0.18f + i * 0.12f;
            using var path = new SKPathBuilder();
            path.MoveTo(x, 0);
            // Tentacles bend sideways by the squeeze and shorten from 0.4 to 0.35 when the bell is
            // narrowest.
            path.QuadTo(x + 0.08f * squeeze, 0.2f, x, 0.4f - squeeze * 0.05f);
            canvas.DrawPath(path, tentacle);
        }

        // Width and height change in opposite directions, so the bell seems to keep its volume:
        // 0.26 by 0.34 when squeezed and 0.34 by 0.26 when spread.
        float w = 0.3f - squeeze * 0.04f, h = 0.3f + squeeze * 0.04f;
        using var bell = new SKPathBuilder();
        bell.MoveTo(-w, 0.02f);
        bell.QuadTo(-w, -h * 1.3f, 0, -h * 1.3f);
        bell.QuadTo(w, -h * 1.3f, w, 0.02f);
        bell.QuadTo(0, -0.06f, -w, 0.02f);
        bell.Close();
        // The gradient starts at the bell's top, -1.3 h, so it stretches with the pulse. Alpha
        // values below 255 let the water and the tentacles show through.
        using var paint = Vertical(-h * 1.3f, 0.02f, colour.Lighten(0.3f).WithAlpha(235), colour.WithAlpha(220));
        canvas.DrawPath(bell, paint);
        canvas.DrawPath(bell, Stroke(colour.Darken(0.4f), 0.035f));
        CreaturePainter.Eye(canvas, -0.08f, -0.15f, 0.035f);
        CreaturePainter.Eye(canvas, 0.08f, -0.15f, 0.035f);
    }
}
