/*
 * Paints the vehicle art onto large bitmaps and saves them as PNG files for a person to look at;
 * nothing here asserts how they look. Place lays single sprites out in rows, and VehiclePainter
 * draws whole vehicles directly. ComposeFromSprites builds a vehicle from its loaded sprites
 * instead, so the two ways can be compared on one sheet. Each sheet is finished on its canvas, the
 * canvas is closed, and Save then encodes the bitmap.
 */
using Brushvale.Art.World;
using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Tests.Art.World;

/// <summary>
/// Writes a sheet of each vehicle (its sprites one by one, then the whole vehicle painted at
/// several wheel turns and frames, and its trail particles) and one of the effects and map
/// controls, for looking at. Set BRUSHVALE_SHOWCASE to a folder to keep them elsewhere.
/// </summary>
public sealed class VehicleShowcase(VehicleFixture art) : IClassFixture<VehicleFixture>
{
    private static readonly SKColor Ink = new(59, 45, 82);

    private static string Folder()
    {
        // Without the variable, the sheets go to a folder beside the test binaries.
        var root = Environment.GetEnvironmentVariable("BRUSHVALE_SHOWCASE") ?? Path.Combine(AppContext.BaseDirectory, "showcase");
        var folder = Path.Combine(root, "vehicles");
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static TheoryData<int> Categories() => new(Enumerable.Range(0, 8));

    [Theory]
    [MemberData(nameof(Categories))]
    public void Showcase_WritesVehicleSheet(int category)
    {
        var look = VehicleArt.For(category);
        using var bitmap = new SKBitmap(2400, 1700);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(Brushvale.Art.Style.ThemePalette.ByCategory[category].Sky);
            // Row 1: the body, its wheels, its frames, the heads.
            float x = 20;
            // Place returns where the next sprite starts, so passing x along fills the row from
            // left to right.
            x = Place(canvas, art.Bitmap(look.BodyPath), x, 20, 0.5f);
            // Wheels that share a drawing are shown once.
            foreach (var path in look.Wheels.Select(w => w.Path).Distinct())
                x = Place(canvas, art.Bitmap(path), x, 20, 0.5f);
            foreach (var path in look.FramePaths)
                x = Place(canvas, art.Bitmap(path), x, 20, 0.4f);
            foreach (var path in VehicleArt.BoyHeadFrames.Concat(VehicleArt.GirlHeadFrames))
                x = Place(canvas, art.Bitmap(path), x, 20, 0.5f);

            // Row 2 and 3: the painter at four wheel turns and frames, heads blinking on odd ones.
            for (int i = 0; i < 4; i++)
            {
                // Save and Restore keep each vehicle's move and scale to itself; without them the
                // transforms would add up from one to the next.
                canvas.Save();
                // The remainder picks the column and the division the row: i = 3 lands at (900,
                // 1260).
                canvas.Translate(300 + (i % 2) * 600, 700 + (i / 2) * 560);
                canvas.Scale(0.5f);
                DrawGround(canvas, look);
                // The wheel turn goes through 0, 0.125, 0.25 and 0.375, while i also picks the
                // frame.
                VehiclePainter.Draw(canvas, category, i * 0.125f, i, i % 2);
                canvas.Restore();
            }

            // A big one at full size, composed from the sprites as a map would place them.
            canvas.Save();
            canvas.Translate(1750, 1000);
            DrawGround(canvas, look);
            ComposeFromSprites(canvas, look);
            canvas.Restore();

            // The trail particles along the bottom.
            x = 20;
            foreach (var trail in look.Trails.Select(t => t.ParticlePath).Distinct())
                x = Place(canvas, art.Bitmap(trail), x, 1560, 1f);
        }

        Save(bitmap, $"vehicle-{category}-{look.Name}.png");
    }

    /// <summary>All eight as a 1280-wide map shows them (67 px a unit) and as a small card shows them (30 px a unit).</summary>
    [Fact]
    public void Showcase_WritesVehiclesAtShownSizes()
    {
        using var bitmap = new SKBitmap(2400, 900);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            for (int category = 0; category < 8; category++)
            {
                var sky = Brushvale.Art.Style.ThemePalette.ByCategory[category].Sky;
                using var paint = new SKPaint { Color = sky };
                // Columns are 300 pixels apart but 296 wide, which leaves a white gap of 4. The
                // vehicle stands at the middle, 148 from the left.
                canvas.DrawRect(new SKRect(category * 300, 0, category * 300 + 296, 900), paint);
                foreach (var (y, pixelsPerUnit) in new[] { (220f, 67f), (700f, 30f) })
                {
                    canvas.Save();
                    canvas.Translate(category * 300 + 148, y);
                    // The painter draws at VehicleArt.PixelsPerUnit, so dividing by it makes one
                    // world unit come out 67 or 30 pixels long.
                    canvas.Scale(pixelsPerUnit / VehicleArt.PixelsPerUnit);
                    VehiclePainter.Draw(canvas, category, 0f, 0);
                    canvas.Restore();
                }
            }
        }

        Save(bitmap, "vehicles-at-shown-sizes.png");
    }

    [Fact]
    public void Showcase_WritesEffectsAndControlsSheet()
    {
        using var bitmap = new SKBitmap(2000, 1000);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(143, 211, 255));
            using (var night = new SKPaint { Color = new SKColor(40, 36, 80) })
                canvas.DrawRect(new SKRect(0, 0, 2000, 560), night);
            float x = 20;
            x = Place(canvas, art.Bitmap(VehicleResources.Sparkle), x, 20, 1f);
            x = Place(canvas, art.Bitmap(VehicleResources.PixieDust), x, 20, 1f);
            x = Place(canvas, art.Bitmap(VehicleResources.Star), x, 20, 1f);
            // The fireworks have a row of their own at fixed steps of 390, so the returned
            // position is dropped and x still marks the end of the first row.
            for (int i = 0; i < VehicleResources.FireworkCount; i++)
                Place(canvas, art.Bitmap(VehicleResources.Firework(i)), 20 + i * 390, 290, 0.5f);
            foreach (var path in new[] { VehicleResources.Puff, VehicleResources.Dust, VehicleResources.Bubble, VehicleResources.Flame, VehicleResources.Twinkle, VehicleResources.Leaf })
                x = Place(canvas, art.Bitmap(path), x, 40, 1f);

            x = 20;
            foreach (var path in new[] { VehicleResources.Back, VehicleResources.Horn, VehicleResources.Pedal, VehicleResources.PedalPressed, VehicleResources.Hand })
                x = Place(canvas, art.Bitmap(path), x, 600, 1f);
            // The hand's fingertip marked: it must sit on the quarter point.
            using var dot = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            // After the loop x lies 20 past the hand's right edge. Taking off that gap and the
            // hand's width of 320 gives its left edge, and 80 is a quarter of 320, so these
            // numbers must change if the hand's size does.
            canvas.DrawCircle(x - 320 - 20 + 80, 600 + 80, 5, dot);
        }

        Save(bitmap, "effects-and-controls.png");
    }

    private void ComposeFromSprites(SKCanvas canvas, VehicleLook look)
    {
        // Drawn from back to front: wheels, body, frame, girl, then the boy on top. Changing the
        // order changes what covers what.
        foreach (var wheel in look.Wheels)
            Centre(canvas, art.Sprite(wheel.Path), wheel.Offset.X, wheel.Offset.Y);
        Centre(canvas, art.Sprite(look.BodyPath), 0, 0);
        // Not every vehicle has frames, so the list is checked before the second one is taken.
        if (look.FramePaths.Count > 0)
            Centre(canvas, art.Sprite(look.FramePaths[1]), look.FrameOffset.X, look.FrameOffset.Y);
        Centre(canvas, art.Sprite(VehicleArt.GirlHeadFrames[0]), look.GirlHeadOffset.X, look.GirlHeadOffset.Y);
        Centre(canvas, art.Sprite(VehicleArt.BoyHeadFrames[0]), look.BoyHeadOffset.X, look.BoyHeadOffset.Y);
    }

    private static void Centre(SKCanvas canvas, Sprite sprite, float x, float y)
    {
        using var source = Brushvale.Tests.Art.Kit.KitFixture.ToBitmap(sprite.Texture);
        // Here ppu is a ratio, not a density: a sprite with twice the vehicles' pixels per unit
        // gives 2 and is drawn at half its pixel size.
        float ppu = sprite.PixelsPerUnit / VehicleArt.PixelsPerUnit;
        // World y points up and canvas y down, hence the minus sign.
        float cx = x * VehicleArt.PixelsPerUnit, cy = -y * VehicleArt.PixelsPerUnit;
        canvas.DrawBitmap(source, new SKRect(cx - source.Width / 2f / ppu, cy - source.Height / 2f / ppu, cx + source.Width / 2f / ppu, cy + source.Height / 2f / ppu));
    }

    /// <summary>A strip of ground under the wheels (or hooves, or basket), and the body's box.</summary>
    private static void DrawGround(SKCanvas canvas, VehicleLook look)
    {
        // Finds the lowest point of the wheels and turns it into canvas direction: a hub at −1
        // with radius 0.5 reaches −1.5, so the ground starts 1.5 units below the centre. Without
        // wheels, half the collider's height is used.
        float bottom = look.Wheels.Count > 0 ? -look.Wheels.Min(w => w.Offset.Y - w.Radius) : look.ColliderSize.Y / 2f;
        bottom *= VehicleArt.PixelsPerUnit;
        using var ground = new SKPaint { Color = new SKColor(124, 203, 78, 160) };
        canvas.DrawRect(new SKRect(-500, bottom, 500, bottom + 40), ground);
        using var box = new SKPaint { Color = Ink.WithAlpha(70), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        // These are half extents, as the box runs from −w to w: a body 3 units wide gets a box 600
        // pixels across.
        float w = look.BodySize.X * 100, h = look.BodySize.Y * 100;
        canvas.DrawRect(new SKRect(-w, -h, w, h), box);
    }

    /// <summary>
    /// Takes over the bitmap and disposes it, so a caller must not use it again. The result is the
    /// right edge plus a gap of 20: a 200-pixel sprite at x = 20 and scale 0.5 ends at 120 and
    /// returns 140.
    /// </summary>
    private static float Place(SKCanvas canvas, SKBitmap source, float x, float y, float scale)
    {
        using (source)
        {
            using var frame = new SKPaint { Color = Ink.WithAlpha(50), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
            var rect = new SKRect(x, y, x + source.Width * scale, y + source.Height * scale);
            canvas.DrawRect(rect, frame);
            using var image = SKImage.FromBitmap(source);
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear));
            return rect.Right + 20;
        }
    }

    private static void Save(SKBitmap bitmap, string name)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // A sheet of the same name from an earlier run is overwritten.
        File.WriteAllBytes(Path.Combine(Folder(), name), data.ToArray());
    }
}
