/*
 * Renders one PNG contact sheet per world so that its art can be judged by eye; it asserts
 * nothing, and fails only if a sprite is missing or drawing or writing throws. The single theory
 * lays out the sheet from top to bottom, carrying a y position from block to block, and calls
 * ComposeView for the map-like picture in the top left corner. Sprite drawing ends in
 * DrawStretched, while Draw and DrawPiece only work out the target rectangle. World coordinates
 * have y pointing up and canvas coordinates have it pointing down, so each conversion between them
 * flips y.
 */
using Brushvale.Art.World;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Art.Kit;
using SkiaSharp;

namespace Brushvale.Tests.Art.World;

/// <summary>
/// Writes one sheet per world for looking at (sky, layers, ground, every scenery and creature
/// frame, the postcard, and a composed view): set BRUSHVALE_SHOWCASE to a folder to keep them;
/// otherwise they go to the temp folder.
/// </summary>
public sealed class WorldShowcase(WorldFixture worlds) : IClassFixture<WorldFixture>
{
    private const float SheetScale = 50f; // pixels per world unit on the sheet

    /// <summary>
    /// One sheet is written per index, and the index is part of the file name, so the cases do not
    /// overwrite one another.
    /// </summary>
    public static TheoryData<int> Categories() => [0, 1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Categories))]
    public void Showcase_WritesWorldSheet(int category)
    {
        var layout = WorldLayout.For(category);
        var folder = Environment.GetEnvironmentVariable("BRUSHVALE_SHOWCASE") ?? Path.Combine(Path.GetTempPath(), "brushvale-world-showcase");
        // Does nothing if the folder already exists, so repeated runs and the eight cases can
        // share it.
        Directory.CreateDirectory(folder);

        using var bitmap = new SKBitmap(2000, 2400);
        // The canvas has its own block so that it is disposed, and its drawing finished, before
        // the bitmap is turned into an image below.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(255, 248, 236));

            // A composed view as the map shows it at 16:9: 19.2 × 10.8 units centred on y = 0.
            ComposeView(canvas, layout, new SKRect(20, 20, 980, 560), cameraX: 6f);
            // At 0.84 a 960 × 640 postcard becomes about 806 × 538, which fits right of the
            // composed view and ends above the layers at y = 580.
            Draw(canvas, worlds.Sprite(layout.PostcardPath), 1000, 20, 0.84f);

            // Layers and ground tiles on a checker so their transparency shows.
            float y = 580;
            foreach (var path in layout.Layers.Select(l => l.Path).Append(layout.GroundTilePath))
            {
                var sprite = worlds.Sprite(path);
                // Fits the tile to a width of 1960, which leaves a margin of 20 on both sides of
                // the 2000-pixel sheet.
                float scale = 1960f / sprite.Texture.Width;
                Checker(canvas, new SKRect(20, y, 20 + sprite.Texture.Width * scale, y + sprite.Texture.Height * scale));
                Draw(canvas, sprite, 20, y, scale);
                y += sprite.Texture.Height * scale + 10;
            }

            // A sky 480 pixels wide shrinks to 300 and ends at x = 320, just left of the frame
            // column that starts at 340.
            Draw(canvas, worlds.Sprite(layout.SkyPath), 20, y, 300f / 480f);
            float x = 340;
            float rowTop = y, rowHeight = 0;
            // Scenery placed several times shares its frames, so sets are reduced to one per first
            // frame path. The creatures are appended after that step and are not reduced.
            foreach (var frames in layout.Scenery.Select(s => s.FramePaths).DistinctBy(f => f[0]).Concat(layout.Creatures.Select(c => c.FramePaths)))
            {
                foreach (var path in frames)
                {
                    var sprite = worlds.Sprite(path);
                    float w = sprite.WorldSize.X * SheetScale, h = sprite.WorldSize.Y * SheetScale;
                    // Wraps before drawing, using the tallest frame of the finished row for the
                    // step down. The new row starts at 340 again to stay clear of the sky.
                    if (x + w > 1980)
                    {
                        x = 340;
                        rowTop += rowHeight + 10;
                        rowHeight = 0;
                    }

                    Checker(canvas, new SKRect(x, rowTop, x + w, rowTop + h));
                    // Dividing by the sprite's own pixels per unit brings art of different
                    // resolutions to the same 50 pixels per world unit, so sizes can be compared.
                    Draw(canvas, sprite, x, rowTop, SheetScale / sprite.PixelsPerUnit);
                    x += w + 8;
                    rowHeight = Math.Max(rowHeight, h);
                }

                // Widens the gap after a set from 8 to 28 pixels, so that animations can be told
                // apart.
                x += 20;
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The invariant lower case keeps file names the same under any system language; category 0
        // gives world-0-farm.png.
        File.WriteAllBytes(Path.Combine(folder, $"world-{category}-{layout.ThemeName.ToLowerInvariant()}.png"), data.ToArray());
    }

    /// <summary>The world as the map draws it: sky stretched, layers with parallax, ground tiles, scenery, a few creatures.</summary>
    private void ComposeView(SKCanvas canvas, WorldLayout layout, SKRect view, float cameraX)
    {
        // The view is 19.2 units wide, so the 960-pixel rectangle gives 50 pixels per unit.
        float ppu = view.Width / 19.2f;
        // The camera is the centre of the view. With cameraX at 6 the left edge shows x = -3.6,
        // and world x = 6 lands 480 pixels to its right.
        float ToX(float wx) => view.Left + (wx - (cameraX - 9.6f)) * ppu;
        // The top edge is y = 5.4; the subtraction turns the upward world axis into the downward
        // canvas axis.
        float ToY(float wy) => view.Top + (5.4f - wy) * ppu;
        canvas.Save();
        // Tiles, cards and creatures may reach past the view; without the clip they would paint
        // over the rest of the sheet.
        canvas.ClipRect(view);
        DrawStretched(canvas, worlds.Sprite(layout.SkyPath), view);
        foreach (var layer in layout.Layers)
        {
            var sprite = worlds.Sprite(layer.Path);
            // A parallax of 1 gives no shift, so the layer moves with the world; near 0 the shift
            // almost cancels the camera and the layer seems to stand still. At 0.25 and camera 6
            // the shift is 4.5, so the layer slides only 1.5 units.
            float shift = cameraX * (1 - layer.Parallax);
            for (int k = -3; k < 6; k++)
            {
                float left = k * layer.TileWidth + shift;
                // Draw wants the top left corner, while BaseY is the layer's bottom, so the
                // sprite's height is added first.
                Draw(canvas, sprite, ToX(left), ToY(layer.BaseY + sprite.WorldSize.Y), ppu / sprite.PixelsPerUnit);
            }
        }

        // Pieces behind go before the ground, which then covers their feet; those in front are
        // drawn after the cards, as they would overlap the items.
        foreach (var piece in layout.Scenery.Where(p => !p.InFront))
            DrawPiece(canvas, piece, ToX, ToY, ppu);
        var ground = worlds.Sprite(layout.GroundTilePath);
        // Three copies cover x from -38.4 to 76.8, well beyond the visible stretch from -3.6 to
        // 15.6.
        for (int k = -1; k < 2; k++)
            Draw(canvas, ground, ToX(k * layout.GroundTileWidth), ToY(layout.GroundTop), ppu / ground.PixelsPerUnit);

        // Item slots as plain cards, to judge how scenery sits between them.
        using (var card = new SKPaint { Color = new SKColor(255, 255, 255, 150), IsAntialias = true })
            for (int slot = 0; slot < 8; slot++)
            {
                float sx = WorldLayout.ItemSlotX(slot), gy = layout.GroundHeightAt(sx);
                canvas.DrawRoundRect(new SKRect(ToX(sx - 1.1f), ToY(gy + 2.2f), ToX(sx + 1.1f), ToY(gy)), 8, 8, card);
            }

        foreach (var piece in layout.Scenery.Where(p => p.InFront))
            DrawPiece(canvas, piece, ToX, ToY, ppu);
        // Counts on across all creatures, not per kind, so it sets a sprite's frame, column and
        // height without two sharing a column.
        int n = 0;
        foreach (var creature in layout.Creatures)
        {
            for (int i = 0; i < Math.Min(2, creature.Count); i++, n++)
            {
                var sprite = worlds.Sprite(creature.FramePaths[n % creature.FramePaths.Count]);
                // Taking 0.37 n modulo 1 scatters the heights repeatably inside the allowed range:
                // n = 3 gives 1.11, so the sprite sits 11 percent of the way up.
                float cx = cameraX - 7 + n * 3.1f, cy = creature.MinY + (creature.MaxY - creature.MinY) * ((n * 0.37f) % 1f);
                // Half the drawn width and height are taken off so that the sprite is centred on
                // its point.
                Draw(canvas, sprite, ToX(cx) - sprite.Texture.Width * ppu / sprite.PixelsPerUnit / 2, ToY(cy) - sprite.Texture.Height * ppu / sprite.PixelsPerUnit / 2, ppu / sprite.PixelsPerUnit);
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// Places the first frame so that its pivot falls on the piece's position. Pivot Y counts from
    /// the bottom, hence 1 - Y for the distance from the top: a pivot of (0.5, 0) on a 100 × 80
    /// image at scale 1 puts the corner 50 left and 80 above.
    /// </summary>
    private void DrawPiece(SKCanvas canvas, SceneryPiece piece, Func<float, float> toX, Func<float, float> toY, float ppu)
    {
        var sprite = worlds.Sprite(piece.FramePaths[0]);
        float scale = ppu / sprite.PixelsPerUnit;
        float left = toX(piece.Position.X) - sprite.Pivot.X * sprite.Texture.Width * scale;
        float top = toY(piece.Position.Y) - (1 - sprite.Pivot.Y) * sprite.Texture.Height * scale;
        Draw(canvas, sprite, left, top, scale);
    }

    private static void Checker(SKCanvas canvas, SKRect rect)
    {
        using var light = new SKPaint { Color = new SKColor(236, 232, 240) };
        using var dark = new SKPaint { Color = new SKColor(214, 208, 222) };
        canvas.Save();
        canvas.ClipRect(rect);
        // Squares are counted from the rectangle's own corner, so the pattern starts with a light
        // one wherever it is drawn; the clip trims those that overhang the right and bottom edges.
        for (float y = rect.Top; y < rect.Bottom; y += 16)
            for (float x = rect.Left; x < rect.Right; x += 16)
                canvas.DrawRect(new SKRect(x, y, x + 16, y + 16), ((int)((x - rect.Left) / 16) + (int)((y - rect.Top) / 16)) % 2 == 0 ? light : dark);
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, Sprite sprite, float x, float y, float scale) =>
        DrawStretched(canvas, sprite, new SKRect(x, y, x + sprite.Texture.Width * scale, y + sprite.Texture.Height * scale));

    /// <summary>
    /// Fills the rectangle without keeping proportions. The texture is converted to a new bitmap on
    /// each call and released at the end, which costs time but holds no memory between draws.
    /// </summary>
    private static void DrawStretched(SKCanvas canvas, Sprite sprite, SKRect rect)
    {
        using var source = KitFixture.ToBitmap(sprite.Texture);
        using var image = SKImage.FromBitmap(source);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
