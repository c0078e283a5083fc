/*
 * Paints one repeating glitter square onto a canvas from a tile index and a base colour. Draw
 * first rolls all places, sizes and shades into arrays, then paints them inside
 * TileCanvas.Wrapped, which runs the callback nine times. Nothing random may happen inside that
 * callback, or the copies would differ and the edges would no longer meet.
 */
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// The seventeen glitter tiles: opaque squares that repeat without a seam, thick with flakes in
/// lighter and darker steps of the glitter swatch colour and dotted with white twinkles.
/// </summary>
public static class GlitterArt
{
    public const int Count = 17;

    public const int Size = 256;

    private const int Flakes = 2600, Twinkles = 12, Glints = 60;

    /// <param name="hex">The glitter swatch colour, six hex digits.</param>
    public static void Draw(SKCanvas canvas, int index, string hex)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends
        // of the range.
        if ((uint)index >= Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Glitters are 0 … {Count - 1}.");
        var colour = Shade.Hex(hex);
        canvas.Clear(colour.Darken(0.08f));
        var tile = new TileCanvas(canvas, Size);
        // The seed depends only on the index, so a tile keeps its layout whatever its colour;
        // adding or reordering random calls changes the picture.
        var random = new Random(100 + index);

        var flakes = new (float X, float Y, float R, float Angle, SKColor Colour)[Flakes];
        for (int i = 0; i < Flakes; i++)
        {
            // Runs from -0.55 up to 0.75: a roll of 0.2 gives -0.29 and darkens, 0.8 gives 0.49
            // and lightens.
            float step = random.NextSingle() * 1.3f - 0.55f;
            var shade = step >= 0 ? colour.Lighten(step) : colour.Darken(-step);
            flakes[i] = (random.NextSingle() * Size, random.NextSingle() * Size, 1.6f + random.NextSingle() * 2.4f, random.NextSingle() * 90f, shade);
        }

        // ToArray matters: a lazy query would roll new places on each of the nine passes.
        var glints = Enumerable.Range(0, Glints).Select(_ => (X: random.NextSingle() * Size, Y: random.NextSingle() * Size, R: 1.2f + random.NextSingle() * 1.2f)).ToArray();
        var twinkles = Enumerable.Range(0, Twinkles).Select(_ => (X: random.NextSingle() * Size, Y: random.NextSingle() * Size, R: 7f + random.NextSingle() * 9f)).ToArray();

        using var flake = new SKPaint { IsAntialias = true };
        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230) };
        using var glow = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(110) };
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        using var sparkle = new SKPaint { IsAntialias = true, Color = SKColors.White };
        tile.Wrapped(c =>
        {
            foreach (var (x, y, r, angle, shade) in flakes)
            {
                flake.Color = shade;
                c.Save();
                c.RotateDegrees(angle, x, y);
                c.DrawRect(x - r / 2f, y - r / 2f, r, r, flake);
                c.Restore();
            }

            foreach (var (x, y, r) in glints)
                c.DrawCircle(x, y, r, glint);

            foreach (var (x, y, r) in twinkles)
            {
                c.DrawCircle(x, y, r * 0.45f, glow);
                using var star = ToolShapes.Star(x, y, r);
                c.DrawPath(star, sparkle);
            }
        });
    }
}
