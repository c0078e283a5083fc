/*
 * Composes sheets of the font, the kit, the tools and brush strokes, and saves them as PNG files
 * for people to judge. The tests assert nothing about the look; they fail only if loading, drawing
 * or writing throws. Most sheets go through Draw, which turns a sprite into a Skia image and
 * scales, tints or masks it, while the stroke sheet blends bytes in a plain buffer. Canvas
 * positions count from the top, unlike texture rows, and later draws cover earlier ones, so the
 * order of calls is part of the layout.
 */
using Brushvale.Art;
using Brushvale.Art.Font;
using Brushvale.Art.Tools;
using Brushvale.Art.UI;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Tests.Art.Kit;

/// <summary>
/// Writes contact sheets of the kit to a folder for looking at: set BRUSHVALE_SHOWCASE to a
/// folder to keep them; otherwise they go to the temp folder.
/// </summary>
public sealed class KitShowcase(KitFixture kit) : IClassFixture<KitFixture>
{
    /// <summary>
    /// Creating the folder on each call is harmless when it exists, so any of the tests may run
    /// first or alone.
    /// </summary>
    private static string Folder()
    {
        var folder = Environment.GetEnvironmentVariable("BRUSHVALE_SHOWCASE")
            ?? Path.Combine(Path.GetTempPath(), "brushvale-kit-showcase");
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// Writes over an earlier sheet of the same name, so each test needs a file name of its own.
    /// </summary>
    private static void Save(SKBitmap bitmap, string name)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Folder(), name), data.ToArray());
    }

    [Fact]
    public void Showcase_WritesFontSheet()
    {
        var face = GameFont.Face;
        using var bitmap = new SKBitmap(1600, 1000);
        // The canvas is closed before the bitmap is saved, so drawing is finished by the time the
        // pixels are encoded.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(255, 248, 236));
            var ink = new SKColor(59, 45, 82);
            FaceText.Draw(canvas, face, "ABCDEFGHIJKLM\nNOPQRSTUVWXYZ", 120, 40, 130, ink);
            FaceText.Draw(canvas, face, "abcdefghijklm\nnopqrstuvwxyz", 120, 40, 420, ink);
            FaceText.Draw(canvas, face, "0123456789 !?,.%':;-/()&\"+=_*#@$^<>[]{}|~`", 56, 40, 700, ink);
            FaceText.Draw(canvas, face, "0123456789", 110, 900, 420, ink);
            FaceText.Draw(canvas, face, "&@$%?!{}#", 110, 900, 560, ink);
            FaceText.Draw(canvas, face, "WELCOME ADVENTURER TO BRUSHVALE! LET'S BRING MORE COLOR", 40, 40, 790, ink);
            FaceText.Draw(canvas, face, "Do you want to clear your drawing? All progress will be lost", 40, 40, 850, ink);
            FaceText.Draw(canvas, face, "Picture Saved  Rate Us  Later  OKAY  NO  2%  Seven, Two, Nine", 40, 40, 910, ink);
            FaceText.Draw(canvas, face, "Small text at 18 px: Clear Drawing? Save Image Successfully", 18, 40, 960, ink);
        }

        Save(bitmap, "font.png");
    }

    [Fact]
    public void Showcase_WritesKitSheet()
    {
        using var bitmap = new SKBitmap(2000, 1500);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(143, 211, 255));
            var ink = new SKColor(59, 45, 82);
            var face = GameFont.Face;

            // Tools on their shelf, each tip tinted with a colour of the bar.
            Draw(canvas, kit.Sprite("UI/Panel/ToolShelf"), 20, 20, 0.75f);
            string[] tints = ["EA3223", "1B54CC", "44962A", "BB2B94", "F19E39", "FFFD54"];
            // Body and tip share one origin and scale because their images have equal canvases,
            // and the tip goes second to lie on top.
            foreach (var tool in Enum.GetValues<ToolKind>())
            {
                float y = 40 + (int)tool * 100;
                Draw(canvas, kit.Sprite(KitResources.ToolBody(tool)), 40, y, 0.7f);
                // There are six tints, so the remainder keeps the index in range: a tool value of
                // 6 wraps back to the first. White leaves the pattern tip's own shades as they
                // are.
                var tint = tool == ToolKind.Pattern ? SKColors.White : ParseHex(tints[(int)tool % tints.Length]);
                Draw(canvas, kit.Sprite(KitResources.ToolTip(tool)), 40, y, 0.7f, tint);
            }

            // Brush images on dark paper.
            using (var dark = new SKPaint { Color = ink })
                canvas.DrawRoundRect(new SKRect(330, 20, 780, 120), 20, 20, dark);
            for (int i = 0; i < 7; i++)
                Draw(canvas, kit.Sprite($"Brush/{i}"), 345 + i * 62, 40, 1f);

            // Patterns and glitter.
            for (int i = 0; i < PatternArt.Count; i++)
                Draw(canvas, kit.Sprite($"Swatch/Pattern/{i}"), 330 + (i % 8) * 132, 140 + (i / 8) * 132, 0.5f);
            // Nine swatches to a row: index 10 is column 1 of row 1, at x = 448 and y = 538.
            for (int i = 0; i < GlitterArt.Count; i++)
                Draw(canvas, kit.Sprite($"Swatch/Bling/{i}"), 330 + (i % 9) * 118, 420 + (i / 9) * 118, 0.44f);

            // Buttons, pills, progress bar.
            int n = 0;
            foreach (var icon in Enum.GetValues<Icon>())
            {
                Draw(canvas, kit.Sprite(KitResources.Button(icon)), 330 + n * 135, 680, 0.52f);
                n++;
            }

            string[] labels = ["OKAY", "NO", "Later", "Rate"];
            string[] pills = ["Go", "Stop", "Leave", "Sun"];
            for (int i = 0; i < 4; i++)
            {
                float x = 330 + i * 290;
                Draw(canvas, kit.Sprite($"UI/Button/Pill/{pills[i]}"), x, 860, 0.75f);
                // The pill is 360 * 0.75 = 270 wide, so its middle is at x + 135; taking off half
                // the measured text width centres the label.
                float width = Brushvale.Platform.UI.TextLayout.Measure(face, 48, labels[i]);
                FaceText.Draw(canvas, face, labels[i], 48, x + 135 - width / 2f, 930, SKColors.White);
            }

            Draw(canvas, kit.Sprite("UI/ProgressBar/Frame"), 330, 1000, 1f);
            DrawFill(canvas, kit.Sprite("UI/ProgressBar/Fill"), 330, 1000, 0.62f);
            FaceText.Draw(canvas, face, "62%", 48, 950, 1062, ink);

            // A popup over the dim layer, with the palette bar and swatches.
            Draw(canvas, kit.Sprite("UI/Palette/PatternFrame"), 1100, 1000, 0.6f);
            string[] gear = ["ForwardOn", "ReverseOff", "ForwardOff", "ReverseOn"];
            // Works out to one row of four, at x = 1330, 1520, 1710 and 1900.
            for (int i = 0; i < 4; i++)
                Draw(canvas, kit.Sprite($"UI/Gear/{gear[i]}"), 1330 + (i % 2) * 190 + (i / 2) * 380, 880, 0.9f);
            Draw(canvas, kit.Sprite("UI/Gear/LeverUp"), 1900, 680, 0.8f);
            Draw(canvas, kit.Sprite("UI/Gear/LeverDown"), 1900, 860, 0.5f);
            using (var dim = new SKPaint())
            {
                var dimTexture = KitFixture.ToBitmap(kit.Sprite("UI/Panel/Dim").Texture);
                // One pixel of the flat layer gives the colour and alpha for the whole rectangle.
                // It has to be drawn before the popup, or it would darken that too.
                dim.Color = dimTexture.GetPixel(1, 1);
                canvas.DrawRect(new SKRect(1250, 1000, 2000, 1500), dim);
            }

            Draw(canvas, kit.Sprite("UI/Panel/Popup"), 1300, 1040, 0.62f);
            FaceText.Draw(canvas, face, "Clear Drawing?", 60, 1420, 1130, ink);
            FaceText.Draw(canvas, face, "Do you want to clear your drawing?\nAll progress will be lost", 34, 1360, 1200, ink);
            Draw(canvas, kit.Sprite("UI/Button/Pill/Go"), 1400, 1330, 0.6f);
            Draw(canvas, kit.Sprite("UI/Button/Pill/Stop"), 1680, 1330, 0.6f);

            Draw(canvas, kit.Sprite("UI/Panel/PaletteBar"), 20, 1180, 0.9f);
            for (int i = 0; i < 6; i++)
            {
                float x = 50 + i * 150;
                // Three colour blobs come first, then three glitter swatches, in slots 150 apart.
                if (i < 3)
                    Draw(canvas, kit.Sprite("UI/Palette/ColorBlob"), x, 1200, 0.9f, ParseHex(GameStatics.ColorBrushHex[i]));
                else
                {
                    // Draw places the mask 9 pixels up and left of the swatch, so this offset puts
                    // the mask exactly at (x, 1200), under the frame drawn next. A 256 pixel
                    // swatch comes out about 108 wide within the 135 of the mask.
                    Draw(canvas, kit.Sprite($"Swatch/Bling/{i}"), x + 9, 1209, 0.47f * 0.9f, mask: kit.Sprite("UI/Palette/GlitterMask"));
                    Draw(canvas, kit.Sprite("UI/Palette/GlitterFrame"), x, 1200, 0.9f);
                }
            }

            // Selection zone and highlight go around the second slot, whose blob starts at x =
            // 200. They come last so that the bar and blobs don't hide them.
            Draw(canvas, kit.Sprite("UI/Palette/SelectionZone"), 180, 1180, 0.9f);
            Draw(canvas, kit.Sprite("UI/Palette/Highlight"), 190, 1190, 0.9f);
        }

        Save(bitmap, "kit.png");
    }

    [Fact]
    public void Showcase_WritesToolSheet()
    {
        using var bitmap = new SKBitmap(800, 1040);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(255, 248, 236));
            string[] tints = ["EA3223", "44962A", "1B54CC", "FFFD54", "BB2B94", "F19E39", "FFFFFF"];
            foreach (var tool in Enum.GetValues<ToolKind>())
            {
                // Two copies of each tool side by side, with the tint index moved on by 3 so that
                // they differ: value 5 takes tint 5, then (5 + 3) % 7 = 1.
                for (int k = 0; k < 2; k++)
                {
                    float x = 20 + k * 400, y = 10 + (int)tool * 145;
                    var tint = ParseHex(tints[((int)tool + k * 3) % tints.Length]);
                    Draw(canvas, kit.Sprite(KitResources.ToolBody(tool)), x, y, 1f);
                    if (tool != ToolKind.Pattern)
                    {
                        Draw(canvas, kit.Sprite(KitResources.ToolTip(tool)), x, y, 1f, tint);
                        continue;
                    }

                    // The chosen pattern shows in the roller window, masked by the tip.
                    canvas.SaveLayer();
                    Draw(canvas, kit.Sprite(KitResources.ToolTip(tool)), x, y, 1f);
                    var window = ToolArt.PatternWindow;
                    using (var tile = KitFixture.ToBitmap(kit.Texture($"Pattern/{k * 7}")))
                    using (var image = SKImage.FromBitmap(tile))
                    using (var srcIn = new SKPaint { BlendMode = SKBlendMode.SrcIn })
                    {
                        // The window is measured from the bottom of the tool image and the canvas
                        // from the top, so its upper edge is the height less YMax. With a height
                        // of 140 and a YMax of 100, for example, it would lie 40 below y.
                        float top = y + ToolArt.Height - window.YMax;
                        canvas.DrawImage(image, new SKRect(x + window.XMin, top, x + window.XMax, top + window.Height), new SKSamplingOptions(SKFilterMode.Linear), srcIn);
                    }

                    // Merges the layer into the sheet and ends it, so the next tool is drawn on
                    // the sheet again.
                    canvas.Restore();
                }
            }
        }

        Save(bitmap, "tools.png");
    }

    /// <summary>Strokes as the canvas paints them: stamps every quarter brush along a wave, blended by brush alpha.</summary>
    [Fact]
    public void Showcase_WritesStrokeSheet()
    {
        const int width = 1000, height = 900;
        var pixels = new byte[width * height * 4];
        // Filling every byte with 255 gives opaque white paper.
        Array.Fill(pixels, (byte)255);
        string[] colours = ["EA3223", "1B54CC", "44962A", "BB2B94"];
        for (int tool = 0; tool < 4; tool++)
        {
            var brush = kit.Sprite($"Brush/{tool}").Texture;
            var paint = ParseHex(colours[tool]);
            // A 56 pixel brush steps by 14. The minimum of 1 keeps the loop moving, since a brush
            // under 4 pixels wide would otherwise give a step of 0.
            int step = Math.Max(1, brush.Width / 4);
            for (int x = 60; x < width - 60; x += step)
            {
                // Strokes lie 150 rows apart and swing up to 40 rows either way, as a sine of x.
                int y = 90 + tool * 150 + (int)(40 * Math.Sin(x / 90.0));
                Stamp(pixels, width, height, brush, x, y, paint);
            }
        }

        // Pattern and glitter discs: pixels copied from the tile, radius the stamp's width.
        for (int k = 0; k < 2; k++)
        {
            var tile = kit.Texture(k == 0 ? "Pattern/5" : "Bling/4");
            // The full brush width is used as the radius, so a 40 pixel brush gives discs 80
            // across, set 20 apart.
            int radius = kit.Sprite(k == 0 ? "Brush/6" : "Brush/5").Texture.Width;
            for (int x = 100; x < width - 100; x += radius / 2)
            {
                int y = 90 + (4 + k) * 150 - 60 + (int)(20 * Math.Sin(x / 120.0));
                for (int dy = -radius; dy < radius; dy++)
                    for (int dx = -radius; dx < radius; dx++)
                    {
                        int px = x + dx, py = y + dy;
                        // Skips the corners outside the disc and anything off the picture. Ruling
                        // out negative positions also protects the tile lookup below, as a
                        // negative remainder would be an invalid index.
                        if (dx * dx + dy * dy >= radius * radius || px < 0 || py < 0 || px >= width || py >= height)
                            continue;
                        // The tile is looked up by picture position, not by position in the disc,
                        // so overlapping discs continue one unbroken pattern. At px = 300, a 256
                        // pixel tile is read at column 44.
                        var c = tile.GetPixel32(px % tile.Width, py % tile.Height);
                        int o = (px + py * width) * 4;
                        (pixels[o], pixels[o + 1], pixels[o + 2], pixels[o + 3]) = (c.R, c.G, c.B, c.A);
                    }
            }
        }

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // One straight copy is enough because the bitmap has the buffer's layout: four bytes per
        // pixel in RGBA order and rows of width * 4 bytes.
        pixels.CopyTo(bitmap.GetPixelSpan());
        Save(bitmap, "strokes.png");
    }

    /// <summary>
    /// Blends one brush image into the buffer, centred on (px, py). Only the brush's alpha is used;
    /// the colour comes from paint, and parts beyond the picture are dropped.
    /// </summary>
    private static void Stamp(byte[] pixels, int width, int height, Texture2D brush, int px, int py, SKColor paint)
    {
        int x0 = px - brush.Width / 2, y0 = py - brush.Height / 2;
        byte[] rgba = [paint.Red, paint.Green, paint.Blue, 255];
        for (int r = 0; r < brush.Height; r++)
            for (int c = 0; c < brush.Width; c++)
            {
                int x = x0 + c, y = y0 + r;
                int a = brush.GetPixel32(c, r).A;
                if (a == 0 || x < 0 || y < 0 || x >= width || y >= height)
                    continue;
                float t = a / 255f;
                int o = (x + y * width) * 4;
                // Moves each channel toward the paint by the brush's alpha: from 255 toward 27 at
                // alpha 128 gives 140. The alpha channel goes from 255 to 255, so the paper stays
                // opaque.
                for (int k = 0; k < 4; k++)
                    pixels[o + k] = (byte)(pixels[o + k] + (rgba[k] - pixels[o + k]) * t);
            }
    }

    private static SKColor ParseHex(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Draws a sprite with its top left corner at (x, y). A tint multiplies its colours; a mask
    /// limits it to the mask's shape. The sprite is converted to a bitmap afresh on each call,
    /// which is acceptable for a few sheets.
    /// </summary>
    private static void Draw(SKCanvas canvas, Sprite sprite, float x, float y, float scale, SKColor? tint = null, Sprite? mask = null)
    {
        using var source = KitFixture.ToBitmap(sprite.Texture);
        using var image = SKImage.FromBitmap(source);
        using var paint = new SKPaint { IsAntialias = true };
        // Modulate multiplies channel by channel, so white turns into the tint and greys into
        // darker shades of it. An opaque tint leaves the sprite's alpha unchanged.
        if (tint is { } t)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
        var rect = new SKRect(x, y, x + source.Width * scale, y + source.Height * scale);
        if (mask is not null)
        {
            using var maskBitmap = KitFixture.ToBitmap(mask.Texture);
            // The mask is drawn first into an empty layer, and the sprite then replaces it only
            // where the mask has alpha. The order can't be swapped, because SrcIn takes its shape
            // from what is already there.
            canvas.SaveLayer();
            using var maskImage = SKImage.FromBitmap(maskBitmap);
            // The 9 pixel shift and the 0.9 scale are fixed and ignore the scale argument, so a
            // caller with a mask must lay out its swatch to suit them.
            canvas.DrawImage(maskImage, new SKRect(x - 9, y - 9, x - 9 + maskBitmap.Width * 0.9f, y - 9 + maskBitmap.Height * 0.9f), new SKSamplingOptions(SKFilterMode.Linear), null);
            paint.BlendMode = SKBlendMode.SrcIn;
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.Restore();
            return;
        }

        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static void DrawFill(SKCanvas canvas, Sprite sprite, float x, float y, float amount)
    {
        canvas.Save();
        // Clips the bar instead of squeezing it, so its left end keeps its shape: 0.62 of a 600
        // pixel fill shows the first 372 columns.
        canvas.ClipRect(new SKRect(x, y, x + sprite.Texture.Width * amount, y + sprite.Texture.Height));
        Draw(canvas, sprite, x, y, 1f);
        // Lifts the clip again, or everything drawn later would be cut to the bar.
        canvas.Restore();
    }
}
