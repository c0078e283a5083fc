/*
 * Describes one world theme as tables of layers, scenery and creatures whose delegates lead to the
 * static drawing methods below or to CreaturePainter. Scenery is drawn upwards from an origin at
 * its foot, so its heights are negative, while layers use a y that grows down to the height in
 * their entry. Within each method the order of calls is the stacking order: fills come first, then
 * details clipped to them, then outlines. Moving pieces depend only on the frame number, and the
 * hills, orchard, fence and hay bale draw their random values from fixed seeds, so a redraw
 * repeats them.
 */
using Brushvale.Art.Style;
using SkiaSharp;
using static Brushvale.Art.World.WorldPen;

namespace Brushvale.Art.World.Worlds;

/// <summary>Rolling green hills under a clear blue sky: a windmill, a red barn, fences, sunflowers and hay.</summary>
internal sealed class FarmWorld : WorldTheme
{
    /// <summary>
    /// Shared across drawings: Barn also colours the windmill's stripe, roof and hub and the bands
    /// on the hay bale. The orchard fruit and the field stripes spell out their own colour values,
    /// so they do not follow a change here.
    /// </summary>
    private static readonly SKColor Grass = Shade.Hex("7CCB4E"), Barn = Shade.Hex("E8473B"), Wood = Shade.Hex("B07A48"), Hay = Shade.Hex("F2C94C");

    public override string Name => "Farm";

    public override ThemePalette Palette => ThemePalette.Farm;

    public override GroundProfile Ground { get; } = new(TileWidth, -2.95f, new(2, 0.25f, 0.4f), new(5, 0.12f, 1.7f), new(9, 0.05f, 0.3f));

    /// <summary>
    /// The Fence entry's 19.2 and 2.4 are repeated inside DrawFence as its width and the foot of
    /// its posts. The other two methods likewise fill down to the 6 and 3.8 given here. Change each
    /// pair together.
    /// </summary>
    public override IReadOnlyList<LayerArt> Layers { get; } =
    [
        new("Hills", TileWidth, 6f, -3.6f, 0.2f, 40f, DrawHills),
        new("Orchard", TileWidth, 3.8f, -3.6f, 0.5f, 60f, DrawOrchard),
        new("Fence", 19.2f, 2.4f, -3.6f, 0.75f, 80f, DrawFence),
    ];

    /// <summary>
    /// The 6 for Windmill and the 4 for Sunflowers match the divisors their methods apply to the
    /// frame number. If the two differ, the movement can jump where the cycle restarts. Barn and
    /// HayBale ignore the frame.
    /// </summary>
    public override IReadOnlyList<SceneryArt> Scenery { get; } =
    [
        new("Windmill", 3.2f, 4.6f, 0.15f, 6, 0.1f, false, 128f, DrawWindmill),
        new("Barn", 2.8f, 2.7f, 0.15f, 1, 1f, false, 160f, (c, _) => DrawBarn(c)),
        new("Sunflowers", 0.8f, 1.25f, 0.1f, 4, 0.25f, true, 200f, DrawSunflowers),
        new("HayBale", 0.8f, 0.7f, 0.1f, 1, 1f, true, 200f, (c, _) => DrawHayBale(c)),
    ];

    public override IReadOnlyList<CreatureArt> Creatures { get; } =
    [
        new("Bird", 0.9f, 0.9f, 4, 0.12f, 4, 1.2f, 3.8f, 1.6f,
            (c, f) => CreaturePainter.Bird(c, f, 4, 0.5f, Shade.Hex("5AA9E6"), Shade.Hex("3D7CC9"), Shade.Hex("FFB238"))),
        new("Butterfly", 0.6f, 0.6f, 4, 0.1f, 3, -1.6f, 0.8f, 0.8f,
            (c, f) => CreaturePainter.Butterfly(c, f, 4, 0.5f, Shade.Hex("FF9233"), Shade.Hex("FFC02E"), Shade.Hex("FFF1C1"))),
    ];

    /// <summary>
    /// Names here and in PostcardPieces must match Scenery entries, and a name may appear more than
    /// once to repeat a piece.
    /// </summary>
    public override IReadOnlyList<string> SceneryRhythm { get; } = ["Windmill", "Sunflowers", "Barn", "HayBale", "Sunflowers", "HayBale"];

    public override IReadOnlyList<(string Kind, float X)> PostcardPieces { get; } = [("Windmill", -2.9f), ("HayBale", 3.6f)];

    public override void DrawSky(SKCanvas canvas)
    {
        SkyPainter.Gradient(canvas, Shade.Hex("4FAEF0"), Shade.Hex("8FD3FF"), Shade.Hex("D6F0FF"));
        SkyPainter.Sun(canvas, 15.8f, 2.0f, 0.85f, Shade.Hex("FFF3B0"), Shade.Hex("FFD45C"));
    }

    public override void DrawGround(SKCanvas canvas) => GroundPainter.Draw(canvas, Ground,
        new GroundLook(Grass, Shade.Hex("B9834F"), Shade.Hex("7A5230"), (c, surface) =>
        {
            GroundPainter.Scatter(c, surface, 11, 70, 0.7f, 4.5f, 0.2f, (k, x, y, r) =>
                GroundPainter.Pebble(k, x, y, 0.06f + 0.08f * (float)r.NextDouble(), Shade.Hex("9C6B3F")));
            GroundPainter.Scatter(c, surface, 12, 60, 0.12f, 0.25f, 0.15f, (k, x, y, r) =>
            {
                using var petal = Fill(r.Next(3) switch { 0 => SKColors.White, 1 => Shade.Hex("FFE066"), _ => Shade.Hex("FF8FB1") });
                for (int i = 0; i < 5; i++)
                    k.DrawCircle(x + 0.05f * MathF.Cos(i * 1.256f), y + 0.05f * MathF.Sin(i * 1.256f), 0.04f, petal);
                // The petals are centred 0.05 out with radius 0.04, which leaves the middle bare.
                // The heart, with radius 0.03, is drawn last to fill it and overlap their inner
                // ends.
                using var heart = Fill(Shade.Hex("FFB238"));
                k.DrawCircle(x, y, 0.03f, heart);
            });
        }));

    private static void DrawHills(SKCanvas canvas)
    {
        var sky = Shade.Hex("B8E2FF");
        var far = Waves(TileWidth, 2.6f, (2, 0.7f, 0.3f), (5, 0.35f, 1.9f), (11, 0.1f, 0.6f));
        using (var path = Under(TileWidth, 6f, far))
        using (var paint = Vertical(1.5f, 5f, Shade.Mix(Grass, sky, 0.55f), Shade.Mix(Grass, sky, 0.35f)))
            canvas.DrawPath(path, paint);

        // This ridge function is used three times: for the hill itself, for the tops of the field
        // stripes and for the feet of the trees. Changing its waves moves them all together.
        var near = Waves(TileWidth, 3.9f, (3, 0.45f, 2.2f), (7, 0.2f, 0.1f));
        using (var path = Under(TileWidth, 6f, near))
        using (var paint = Vertical(3f, 5.5f, Shade.Mix(Grass, sky, 0.25f), Shade.Mix(Grass, sky, 0.1f)))
            canvas.DrawPath(path, paint);

        // Patchwork fields: soft stripes on the near hills.
        canvas.Save();
        // Each stripe has a straight top edge while the ridge is curved, so the clip trims
        // whatever would stick out above the hill. The Restore after the stripes lifts the clip
        // again, or the trees on the ridge would be cut off as well.
        using (var clip = Under(TileWidth, 6f, near))
            canvas.ClipPath(clip, antialias: true);
        using (var stripe = Fill(Shade.Mix(Grass, Shade.Hex("F2C94C"), 0.35f).WithAlpha(120)))
        {
            for (int i = 0; i < 12; i++)
            {
                // Twelve evenly spaced bands, each 1.2 wide at the top and 1 wide at the bottom.
                // The lower end is shifted 0.8 to the right, which makes the stripes slant.
                float x = i * TileWidth / 12;
                using var band = new SKPathBuilder();
                band.MoveTo(x, near(x) + 0.2f);
                band.LineTo(x + 1.2f, near(x + 1.2f) + 0.1f);
                band.LineTo(x + 1.8f, 6f);
                band.LineTo(x + 0.8f, 6f);
                band.Close();
                canvas.DrawPath(band, stripe);
            }
        }

        canvas.Restore();

        // Little far trees standing along the near ridge, in small groves.
        var random = new Random(3);
        var grove = Shade.Mix(Shade.Hex("3E7A2A"), sky, 0.3f);
        for (int i = 0; i < 9; i++)
        {
            float x0 = (i + (float)random.NextDouble() * 0.5f) * TileWidth / 9;
            // Next(3) gives 0, 1 or 2, so a grove has two to four trees, spaced 0.32 apart. Since
            // the count decides how many values the inner loop takes, changing it alters the later
            // groves too.
            int trees = 2 + random.Next(3);
            for (int k = 0; k < trees; k++)
            {
                float x = x0 + k * 0.32f, h = 0.55f + 0.25f * (float)random.NextDouble();
                // Taken before the Tiled callback and passed in, so the tree keeps its shape if
                // the callback runs more than once.
                int seed = random.Next();
                Tiled(canvas, TileWidth, x, h, c => RoundTree(c, x, near(x) + 0.12f, h, grove, grove.Darken(0.15f), outline: false, seed: seed));
            }
        }
    }

    private static void DrawOrchard(SKCanvas canvas)
    {
        var meadow = Waves(TileWidth, 2.7f, (4, 0.25f, 0.5f), (9, 0.1f, 2f));
        var random = new Random(7);
        for (int i = 0; i < 16; i++)
        {
            // Keeps each tree between 0.2 and 0.8 of its own slot, one sixteenth of the tile, so
            // that trunks in neighbouring slots never come closer than 0.4 of a slot.
            float x = (i + 0.2f + 0.6f * (float)random.NextDouble()) * TileWidth / 16;
            float h = 1.6f + 0.8f * (float)random.NextDouble();
            int seed = random.Next();
            bool apple = random.Next(3) == 0;
            Tiled(canvas, TileWidth, x, 1f, c =>
            {
                RoundTree(c, x, meadow(x) + 0.2f, h, Shade.Mix(Grass, Shade.Hex("3E7A2A"), 0.3f), Shade.Hex("8C5A34"), outline: false, seed: seed);
                // Leaves only this callback, so the loop goes on to the next tree. About one tree
                // in three bears fruit.
                if (!apple)
                    return;
                using var fruit = Fill(Shade.Hex("E8473B"));
                // The fruit centres on 0.64 of the tree's height above its foot. For h = 2 the
                // four apples lie at -0.4, -0.14, 0.12 and 0.38 from the trunk, alternately 0.084
                // above and 0.196 below that level.
                float cy = meadow(x) + 0.2f - h + h * 0.36f;
                for (int k = 0; k < 4; k++)
                    c.DrawCircle(x - h * 0.2f + k * h * 0.13f, cy + ((k % 2) - 0.3f) * h * 0.14f, 0.07f, fruit);
            });
        }

        // The meadow is painted after the trees so that it covers their feet, which were set 0.2
        // below its surface.
        using var path = Under(TileWidth, 3.8f, meadow);
        using var paint = Vertical(2.4f, 3.8f, Shade.Mix(Grass, Shade.Hex("B8E2FF"), 0.15f), Grass.Darken(0.05f));
        canvas.DrawPath(path, paint);
    }

    private static void DrawFence(SKCanvas canvas)
    {
        const float width = 19.2f, top = 0.75f;
        var wood = Wood.Lighten(0.1f);
        using var rail = Lit(wood, top, top + 0.9f);
        using var edge = Stroke(Wood.Darken(0.4f), 0.04f);
        foreach (float y in new[] { top + 0.25f, top + 0.7f })
        {
            // The rails run 0.1 past both edges, so no rail end shows where one copy of the tile
            // meets the next.
            var bar = new SKRect(-0.1f, y, width + 0.1f, y + 0.14f);
            canvas.DrawRect(bar, rail);
            canvas.DrawLine(0, bar.Bottom, width, bar.Bottom, edge);
        }

        for (int i = 0; i < 16; i++)
        {
            // Posts stand 1.2 apart, from 0.6 to 18.6. The half step at each end adds up to the
            // same 1.2 across the seam, so the spacing stays even when the layer repeats.
            float x = (i + 0.5f) * width / 16;
            using var post = new SKPathBuilder();
            post.MoveTo(x - 0.09f, 2.4f);
            post.LineTo(x - 0.09f, top + 0.08f);
            post.LineTo(x, top - 0.04f);
            post.LineTo(x + 0.09f, top + 0.08f);
            post.LineTo(x + 0.09f, 2.4f);
            post.Close();
            canvas.DrawPath(post, rail);
            canvas.DrawPath(post, edge);
        }

        var random = new Random(5);
        for (int i = 0; i < 9; i++)
        {
            float x = (float)random.NextDouble() * width;
            float r = 0.3f + 0.25f * (float)random.NextDouble();
            // The side circles reach 0.8r + 0.7r = 1.5r from x, just inside the 1.6r passed here.
            // If the bush is made wider, raise this value with it.
            Tiled(canvas, width, x, r * 1.6f, c =>
            {
                using var bush = new SKPathBuilder();
                bush.AddCircle(x, 1.9f - r * 0.6f, r);
                bush.AddCircle(x - r * 0.8f, 1.95f - r * 0.3f, r * 0.7f);
                bush.AddCircle(x + r * 0.8f, 1.95f - r * 0.3f, r * 0.7f);
                using var paint = Lit(Grass.Darken(0.12f), 1.9f - r * 1.6f, 2.2f);
                c.DrawPath(bush, paint);
            });
        }

        // Drawn last so that the grass hides the posts' feet and the undersides of the bushes
        // below y 1.9.
        using var strip = Fill(Grass.Darken(0.1f));
        canvas.DrawRect(new SKRect(0, 1.9f, width, 2.4f), strip);
    }

    private static void DrawWindmill(SKCanvas canvas, int frame)
    {
        var ink = UiPalette.Ink;
        Shadow(canvas, 0, 0, 0.9f);
        using var tower = new SKPathBuilder();
        tower.MoveTo(-0.62f, 0.05f);
        tower.LineTo(-0.36f, -2.9f);
        tower.LineTo(0.36f, -2.9f);
        tower.LineTo(0.62f, 0.05f);
        tower.Close();
        using (var paint = Lit(Shade.Hex("FFF1C1"), -3f, 0))
            canvas.DrawPath(tower, paint);
        using (var stripe = Fill(Barn))
        {
            // The stripe's rectangle is wider than the tower, and the clip cuts it to the sloping
            // walls. The clip is removed before the outline is drawn, as it would shave off the
            // outer half of that line.
            canvas.Save();
            canvas.ClipPath(tower, antialias: true);
            canvas.DrawRect(new SKRect(-1, -1.9f, 1, -1.6f), stripe);
            canvas.Restore();
        }

        using var outline = Stroke(ink, Line);
        canvas.DrawPath(tower, outline);
        using (var door = Fill(Wood))
        {
            var rect = new SKRect(-0.2f, -0.6f, 0.2f, 0.05f);
            canvas.DrawRoundRect(rect, 0.18f, 0.18f, door);
            canvas.DrawRoundRect(rect, 0.18f, 0.18f, outline);
        }

        using (var window = Fill(Shade.Hex("8FD3FF")))
        {
            canvas.DrawCircle(0, -1.15f, 0.14f, window);
            canvas.DrawCircle(0, -1.15f, 0.14f, outline);
        }

        using (var roof = new SKPathBuilder())
        {
            roof.MoveTo(-0.5f, -2.85f);
            roof.QuadTo(0, -3.6f, 0.5f, -2.85f);
            roof.Close();
            using var paint = Lit(Barn, -3.5f, -2.85f);
            canvas.DrawPath(roof, paint);
            canvas.DrawPath(roof, outline);
        }

        // Four lattice sails turn a sixth of a quarter turn per frame (they repeat every quarter).
        float hubY = -3.0f;
        canvas.Save();
        canvas.Translate(0, hubY);
        // Each frame turns the sails 15 degrees, from 0 to 75 over frames 0 to 5. Frame 6 would be
        // 90 degrees, which looks the same as frame 0 because the four sails are alike. The move
        // to the hub comes first so that they turn about it.
        canvas.RotateDegrees(frame * 90f / 6f);
        using var sail = Fill(SKColors.White.WithAlpha(235));
        using var frameWood = Stroke(Wood.Darken(0.2f), 0.05f);
        for (int i = 0; i < 4; i++)
        {
            // Each sail saves and restores the canvas, so its angle is measured from the frame's
            // rotation and does not add to that of the sail before.
            canvas.Save();
            canvas.RotateDegrees(i * 90f);
            canvas.DrawLine(0, 0, 0, -1.45f, Stroke(Wood.Darken(0.3f), 0.09f));
            var blade = new SKRect(0.04f, -1.45f, 0.42f, -0.3f);
            canvas.DrawRect(blade, sail);
            // The slats start at the blade's tip and step inwards by 0.23. Five steps end at -0.3,
            // so rounding decides whether a sixth slat is drawn there, on an edge the outline
            // follows anyway.
            for (float y = -1.45f; y <= -0.3f; y += 0.23f)
                canvas.DrawLine(0.04f, y, 0.42f, y, frameWood);
            canvas.DrawRect(blade, outline);
            canvas.Restore();
        }

        canvas.Restore();
        // Drawn after the rotation is undone and over the sails, so that it covers the point where
        // the four arms meet.
        using (var hub = Fill(Barn.Darken(0.2f)))
            canvas.DrawCircle(0, hubY, 0.13f, hub);
        canvas.DrawCircle(0, hubY, 0.13f, outline);
        Tuft(canvas, -0.55f, 0.1f, 0.35f, Grass);
        Tuft(canvas, 0.6f, 0.1f, 0.3f, Grass);
    }

    private static void DrawBarn(SKCanvas canvas)
    {
        var ink = UiPalette.Ink;
        using var outline = Stroke(ink, Line);
        Shadow(canvas, 0, 0, 1.35f);
        using var wall = new SKPathBuilder();
        wall.MoveTo(-1.2f, 0.05f);
        wall.LineTo(-1.2f, -1.5f);
        wall.LineTo(0, -2.35f);
        wall.LineTo(1.2f, -1.5f);
        wall.LineTo(1.2f, 0.05f);
        wall.Close();
        using (var paint = Lit(Barn, -2.4f, 0))
            canvas.DrawPath(wall, paint);
        using (var planks = Stroke(Barn.Darken(0.18f), 0.025f))
        {
            // The planks run from above the gable to below the foot of the wall, and the clip
            // trims each one to the sloping roof line, so their lengths need no calculation.
            canvas.Save();
            canvas.ClipPath(wall, antialias: true);
            for (float x = -1.0f; x < 1.2f; x += 0.2f)
                canvas.DrawLine(x, -2.4f, x, 0.1f, planks);
            canvas.Restore();
        }

        canvas.DrawPath(wall, outline);
        using (var roof = new SKPathBuilder())
        {
            roof.MoveTo(-1.38f, -1.38f);
            roof.LineTo(0, -2.55f);
            roof.LineTo(1.38f, -1.38f);
            using var paint = Stroke(SKColors.White, 0.16f);
            // A wider ink stroke goes under the white one. The extra width of twice Line leaves a
            // border one Line thick along both sides of the roof trim. The path is left open so
            // that no line joins the eaves.
            canvas.DrawPath(roof, Stroke(ink, 0.16f + Line * 2));
            canvas.DrawPath(roof, paint);
        }

        var door = new SKRect(-0.55f, -1.1f, 0.55f, 0.05f);
        using (var paint = Fill(Barn.Darken(0.2f)))
            canvas.DrawRect(door, paint);
        using (var trim = Stroke(SKColors.White, 0.08f))
        {
            canvas.DrawRect(door, trim);
            canvas.DrawLine(door.Left, door.Top, door.Right, door.Bottom, trim);
            canvas.DrawLine(door.Right, door.Top, door.Left, door.Bottom, trim);
        }

        var loft = new SKRect(-0.25f, -1.75f, 0.25f, -1.35f);
        using (var paint = Fill(Hay))
            canvas.DrawRect(loft, paint);
        using (var trim = Stroke(SKColors.White, 0.07f))
            canvas.DrawRect(loft, trim);
        Tuft(canvas, -1.1f, 0.08f, 0.35f, Grass);
        Tuft(canvas, 1.15f, 0.08f, 0.3f, Grass);
    }

    private static void DrawSunflowers(SKCanvas canvas, int frame)
    {
        // Gives 0, 6, 0 and -6 degrees for frames 0 to 3. The right-hand flower uses 0.7 of that,
        // up to 4.2 degrees, so the two do not move in step.
        float sway = MathF.Sin(MathF.Tau * frame / 4) * 6f;
        foreach (var (x, h, s) in new[] { (-0.18f, 1.0f, 0.16f), (0.2f, 0.8f, 0.13f) })
        {
            canvas.Save();
            // Places the origin at the foot of the stem, so the sway bends the whole flower from
            // the ground and the head moves the most.
            canvas.Translate(x, 0.05f);
            canvas.RotateDegrees(sway * (x < 0 ? 1f : 0.7f));
            using var stem = Stroke(Shade.Hex("4E9A35"), 0.05f);
            canvas.DrawLine(0, 0, 0, -h, stem);
            using var leaf = Fill(Shade.Hex("5DB33F"));
            canvas.DrawOval(new SKRect(0, -h * 0.5f, 0.22f, -h * 0.4f), leaf);
            canvas.DrawOval(new SKRect(-0.22f, -h * 0.35f, 0, -h * 0.25f), leaf);
            using var petals = Fill(Shade.Hex("FFC02E"));
            using var petalEdge = Stroke(Shade.Hex("E59400"), 0.02f);
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.Tau / 10;
                var rect = new SKRect(-s * 0.28f, -s * 1.7f, s * 0.28f, -s * 0.6f);
                // Each petal turns about the flower head, in steps of 36 degrees. Restoring
                // afterwards returns to the swaying stem's coordinates, where the next petal
                // starts again from the foot.
                canvas.Save();
                canvas.Translate(0, -h);
                canvas.RotateRadians(a);
                canvas.DrawOval(rect, petals);
                canvas.DrawOval(rect, petalEdge);
                canvas.Restore();
            }

            using var seeds = Fill(Shade.Hex("7A4E1F"));
            // The petals begin 0.6s from the centre and this disc has radius 0.65s, so it must
            // come after them to cover their inner ends.
            canvas.DrawCircle(0, -h, s * 0.65f, seeds);
            canvas.Restore();
        }

        Tuft(canvas, 0, 0.08f, 0.3f, Grass);
    }

    private static void DrawHayBale(SKCanvas canvas)
    {
        Shadow(canvas, 0, 0, 0.38f);
        var rect = new SKRect(-0.36f, -0.55f, 0.36f, 0.06f);
        using (var paint = Lit(Hay, rect.Top, rect.Bottom))
            canvas.DrawRoundRect(rect, 0.12f, 0.12f, paint);
        using (var straw = Stroke(Hay.Darken(0.2f), 0.02f))
        {
            // Created anew on each call with the same seed, so the bale shows the same eighteen
            // straws whenever it is drawn.
            var random = new Random(2);
            for (int i = 0; i < 18; i++)
            {
                float x = -0.3f + 0.6f * (float)random.NextDouble(), y = -0.5f + 0.5f * (float)random.NextDouble();
                canvas.DrawLine(x, y, x + 0.1f, y + 0.02f, straw);
            }
        }

        using (var band = Stroke(Barn.Darken(0.1f), 0.04f))
        {
            canvas.DrawLine(-0.18f, rect.Top, -0.18f, rect.Bottom, band);
            canvas.DrawLine(0.18f, rect.Top, 0.18f, rect.Bottom, band);
        }

        // The outline goes on last to cover the ends of the two bands, which stop exactly at the
        // top and bottom of the bale.
        canvas.DrawRoundRect(rect, 0.12f, 0.12f, Stroke(Hay.Darken(0.45f), Line * 0.8f));
    }
}
