/*
 * Paints one of a set of repeating pattern squares, chosen by index, in shades derived from a
 * single colour. Draw fills the ground, derives the shades and calls the matching entry of Motifs.
 * Each motif paints through TileCanvas.Wrapped, directly or by way of Staggered, so its callback
 * runs once per shifted copy. Motifs with random places roll them from a fixed seed before that
 * call, which keeps the copies alike. Coordinates are written for a 256 pixel tile and nothing
 * here scales the canvas.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// The fifteen pattern tiles: opaque squares that repeat without a seam, each on its pattern
/// swatch colour with a motif in white and in a deeper shade of the same colour. Opaque because
/// the pattern brush copies a tile's alpha into the picture.
/// </summary>
public static class PatternArt
{
    public const int Count = 15;

    public const int Size = 256;

    private delegate void Motif(TileCanvas tile, SKColor ground, SKColor light, SKColor deep);

    /// <summary>
    /// The position is the pattern index, so moving an entry changes which picture an index gives.
    /// Draw checks the index against Count, not the array length, so the two must be changed
    /// together.
    /// </summary>
    private static readonly Motif[] Motifs =
    [
        PolkaDots, Hearts, Stars, DiagonalStripes, Waves, Flowers, Checks, Zigzags,
        Spots, Confetti, Scales, Gingham, MoonsAndStars, Rings, Bubbles,
    ];

    /// <param name="hex">The swatch colour of this pattern, six hex digits.</param>
    public static void Draw(SKCanvas canvas, int index, string hex)
    {
        if ((uint)index >= Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Patterns are 0 … {Count - 1}.");
        var ground = Shade.Hex(hex);
        canvas.Clear(ground);
        var light = Shade.Mix(ground, SKColors.White, 0.85f);
        var deep = ground.Darken(0.22f);
        Motifs[index](new TileCanvas(canvas, Size), ground, light, deep);
    }

    private static SKPaint Ink(SKColor color) => new() { IsAntialias = true, Color = color };

    /// <summary>Places a motif on a staggered grid of <paramref name="step"/>, each row shifted half a step.</summary>
    private static void Staggered(TileCanvas tile, float step, Action<SKCanvas, float, float, int> draw)
    {
        // Step 64 on a 256 tile gives n = 4, so 16 motifs a pass. The grid repeats cleanly when
        // the step divides the size and n is even, because row n must be shifted like row 0. Row 0
        // puts centres at x = 16, 80, 144 and 208, row 1 at 48, 112, 176 and 240; y starts at 32.
        int n = (int)(tile.Size / step), i = 0;
        tile.Wrapped(c =>
        {
            for (int row = 0; row < n; row++)
                for (int col = 0; col < n; col++)
                    draw(c, col * step + (row % 2 == 0 ? 0 : step / 2f) + step / 4f, row * step + step / 2f, i++);
        });
    }

    private static void PolkaDots(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var paint = Ink(light);
        Staggered(tile, 64, (c, x, y, _) => c.DrawCircle(x, y, 17, paint));
    }

    private static void Hearts(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var paint = Ink(light);
        using var small = Ink(deep);
        // With four columns, i % 2 follows the column: even columns get the large light heart, odd
        // ones the small deep one. Sixteen hearts a pass is an even count, so the choice holds in
        // all nine passes.
        Staggered(tile, 64, (c, x, y, i) => c.DrawPath(Heart(x, y, i % 2 == 0 ? 17 : 11), i % 2 == 0 ? paint : small));
    }

    private static void Stars(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var big = Ink(ground.Darken(0.3f));
        using var white = Ink(SKColors.White);
        Staggered(tile, 64, (c, x, y, i) => c.DrawPath(Star(x, y, i % 3 == 0 ? 11 : 17, 5), i % 3 == 0 ? white : big));
    }

    private static void DiagonalStripes(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = light, StrokeWidth = 16, Style = SKPaintStyle.Stroke };
        using var thin = new SKPaint { IsAntialias = true, Color = deep, StrokeWidth = 6, Style = SKPaintStyle.Stroke };
        // Lines x + y = k·64 repeat every 256 in both directions.
        tile.Wrapped(c =>
        {
            // k runs to 8 because the tile's far corner lies at x + y = 512. The thin lines sit
            // halfway between the wide ones.
            for (int k = 0; k <= 8; k++)
            {
                c.DrawLine(k * 64, 0, k * 64 - 256, 256, paint);
                c.DrawLine(k * 64 + 32, 0, k * 64 + 32 - 256, 256, thin);
            }
        });
    }

    private static void Waves(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = light, StrokeWidth = 13, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var under = new SKPaint { IsAntialias = true, Color = deep, StrokeWidth = 6, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        tile.Wrapped(c =>
        {
            for (int row = 0; row < 4; row++)
            {
                float y = row * 64 + 24;
                using var wave = PathSteps.Build(b =>
                {
                    // Starts one wavelength left of the tile and ends at x = 320, one past it. The
                    // shifted copies retrace the same curve, since the wavelength of 64 divides
                    // 256.
                    b.Move(-64, y);
                    // Each turn adds a crest and a trough, 32 pixels wide each. A quadratic curve
                    // goes halfway to its control point here, so 18 gives a real swing of 9.
                    for (int k = 0; k < 6; k++)
                        b.Quad(-64 + k * 64 + 16, y - 18, -64 + k * 64 + 32, y).Quad(-64 + k * 64 + 48, y + 18, -64 + k * 64 + 64, y);
                });
                c.DrawPath(wave, paint);
                c.Save();
                c.Translate(0, 26);
                c.DrawPath(wave, under);
                c.Restore();
            }
        });
    }

    private static void Flowers(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var petal = Ink(SKColors.White);
        using var middle = Ink(Shade.Hex("F19E39"));
        using var leaf = Ink(Shade.Hex("80C73C"));
        Staggered(tile, 64, (c, x, y, i) =>
        {
            if (i % 2 == 1)
            {
                c.DrawOval(x - 2, y + 4, 9, 5, leaf);
                return;
            }

            for (int p = 0; p < 5; p++)
            {
                // The first petal points straight up and the others follow at 72° steps, reaching
                // 11 + 9 = 20 pixels from the centre. The middle is drawn last to cover where they
                // meet.
                float a = p * MathF.Tau / 5f - MathF.PI / 2f;
                c.DrawCircle(x + MathF.Cos(a) * 11, y + MathF.Sin(a) * 11, 9, petal);
            }

            c.DrawCircle(x, y, 7, middle);
        });
    }

    private static void Checks(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var paint = Ink(Shade.Mix(ground, SKColors.White, 0.55f));
        tile.Wrapped(c =>
        {
            // Cells are 32 pixels with a 2 pixel margin, leaving 28 pixel squares. Eight cells a
            // side is an even count, so the chequer goes on over the edge: column 7 of row 0 is
            // empty and the next tile's column 0 is filled.
            for (int row = 0; row < 8; row++)
                for (int col = 0; col < 8; col++)
                    if ((row + col) % 2 == 0)
                        c.DrawRoundRect(new SKRect(col * 32 + 2, row * 32 + 2, col * 32 + 30, row * 32 + 30), 7, 7, paint);
        });
    }

    private static void Zigzags(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = light, StrokeWidth = 14, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
        tile.Wrapped(c =>
        {
            for (int row = 0; row < 4; row++)
            {
                float y = row * 64 + 32;
                using var zig = PathSteps.Build(b =>
                {
                    b.Move(0, y);
                    for (int k = 0; k < 8; k++)
                        b.Line(k * 32 + 16, y - 14).Line(k * 32 + 32, y);
                });
                c.DrawPath(zig, paint);
            }
        });
    }

    private static void Spots(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        var random = new Random(8);
        using var ring = Ink(ground.Darken(0.45f));
        using var inside = Ink(ground.Lighten(0.2f));
        // Next leaves out its upper bound, so a spot moves by -12 to 11 from its cell's centre and
        // r is 13 to 18. Spot 5 is in column 1, row 1, so it starts from (96, 96).
        var spots = Enumerable.Range(0, 16).Select(i => (X: (i % 4) * 64 + 32 + random.Next(-12, 12), Y: (i / 4) * 64 + 32 + random.Next(-12, 12), R: 13 + random.Next(6))).ToArray();
        tile.Wrapped(c =>
        {
            foreach (var (x, y, r) in spots)
            {
                c.DrawOval(x, y, r + 5, r, ring);
                // Laid over the dark oval so that a ring stays visible: 5 pixels at top and
                // bottom, 8 on the left and 6 on the right because of the shift by 1.
                c.DrawOval(x + 1, y, r - 2, r - 5, inside);
            }
        });
    }

    private static void Confetti(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        var random = new Random(9);
        SKColor[] colours = [SKColors.White, Shade.Hex("FFFD54"), Shade.Hex("50B2C0"), deep];
        // Six by six cells of about 256 / 6 pixels. K follows i rather than the generator, so
        // colours and shapes cycle evenly: bit 7 is in column 1, row 1 and gets K = 3, a triangle
        // in the deep shade.
        var bits = Enumerable.Range(0, 36).Select(i => (X: (i % 6) * 42.67f + random.Next(4, 36), Y: (i / 6) * 42.67f + random.Next(4, 36), A: random.Next(180), K: i % 4)).ToArray();
        tile.Wrapped(c =>
        {
            foreach (var (x, y, a, k) in bits)
            {
                using var paint = Ink(colours[k]);
                c.Save();
                c.RotateDegrees(a, x, y);
                if (k % 2 == 0)
                    c.DrawRoundRect(new SKRect(x - 9, y - 4, x + 9, y + 4), 3, 3, paint);
                else
                    c.DrawPath(Triangle(x, y, 9), paint);
                c.Restore();
            }
        });
    }

    private static void Scales(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var line = new SKPaint { IsAntialias = true, Color = light, StrokeWidth = 7, Style = SKPaintStyle.Stroke };
        using var fill = Ink(ground.Lighten(0.18f));
        tile.Wrapped(c =>
        {
            for (int row = 0; row < 8; row++)
                for (int col = 0; col <= 8; col++)
                {
                    float x = col * 32 + (row % 2 == 0 ? 0 : 16), y = row * 32;
                    var rect = new SKRect(x - 16, y - 16, x + 16, y + 16);
                    // Angles run clockwise from the right, so 0 to 180 is the lower half: a half
                    // disc hanging from y, then its edge drawn over it.
                    c.DrawArc(rect, 0, 180, false, fill);
                    c.DrawArc(rect, 0, 180, false, line);
                }
        });
    }

    private static void Gingham(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var band = Ink(SKColors.White.WithAlpha(110));
        using var thin = Ink(deep.WithAlpha(120));
        tile.Wrapped(c =>
        {
            for (int k = 0; k < 4; k++)
            {
                // The bands are translucent, so crossings come out stronger. The lengths stop
                // exactly at 256: longer bands would lie over those of the next copy and show a
                // doubled strip.
                c.DrawRect(k * 64 + 8, 0, 24, 256, band);
                c.DrawRect(0, k * 64 + 8, 256, 24, band);
                c.DrawRect(k * 64 + 50, 0, 4, 256, thin);
                c.DrawRect(0, k * 64 + 50, 256, 4, thin);
            }
        });
    }

    private static void MoonsAndStars(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var moon = Ink(Shade.Hex("FFE27A"));
        using var star = Ink(SKColors.White);
        Staggered(tile, 64, (c, x, y, i) =>
        {
            if (i % 2 == 0)
            {
                using var crescent = PathSteps.Build(b => b.AddCircle(x, y, 15));
                using var bite = PathSteps.Build(b => b.AddCircle(x + 8, y - 5, 13));
                // Cutting a circle of 13, shifted 8 right and 5 up, out of one of 15 leaves a
                // crescent open to the upper right. Op can return null, and then this moon is left
                // out.
                using var shape = crescent.Op(bite, SKPathOp.Difference);
                if (shape is not null)
                    c.DrawPath(shape, moon);
            }
            else
            {
                c.DrawPath(Star(x, y, 9, 5), star);
            }
        });
    }

    private static void Rings(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        using var outer = new SKPaint { IsAntialias = true, Color = light, StrokeWidth = 7, Style = SKPaintStyle.Stroke };
        using var dot = Ink(SKColors.White);
        Staggered(tile, 64, (c, x, y, _) =>
        {
            // The stroke straddles the radius, so the ring covers 15.5 to 22.5 and leaves 8.5
            // pixels of ground around the dot.
            c.DrawCircle(x, y, 19, outer);
            c.DrawCircle(x, y, 7, dot);
        });
    }

    private static void Bubbles(TileCanvas tile, SKColor ground, SKColor light, SKColor deep)
    {
        var random = new Random(14);
        var bubbles = Enumerable.Range(0, 22).Select(i => (X: random.Next(256), Y: random.Next(256), R: 6 + random.Next(16))).ToArray();
        using var rim = new SKPaint { IsAntialias = true, Color = light, StrokeWidth = 4, Style = SKPaintStyle.Stroke };
        using var fill = Ink(SKColors.White.WithAlpha(70));
        using var shine = Ink(SKColors.White);
        tile.Wrapped(c =>
        {
            foreach (var (x, y, r) in bubbles)
            {
                c.DrawCircle(x, y, r, fill);
                c.DrawCircle(x, y, r, rim);
                c.DrawCircle(x - r * 0.4f, y - r * 0.4f, r * 0.22f, shine);
            }
        });
    }

    /// <summary>
    /// Starts at the bottom tip, climbs the left lobe to the notch 0.45 r above the centre and
    /// mirrors it on the right.
    /// </summary>
    internal static SKPath Heart(float x, float y, float r) => PathSteps.Build(b =>
        b.Move(x, y + r).Cubic(x - r * 1.6f, y - r * 0.1f, x - r * 0.9f, y - r * 1.3f, x, y - r * 0.45f)
            .Cubic(x + r * 0.9f, y - r * 1.3f, x + r * 1.6f, y - r * 0.1f, x, y + r).Shut());

    /// <summary>A star of <paramref name="points"/> points.</summary>
    internal static SKPath Star(float x, float y, float r, int points) => PathSteps.Build(b =>
    {
        // Corners alternate between r and half of r, beginning at the top. Five points give ten
        // corners, 36° apart.
        for (int i = 0; i < points * 2; i++)
        {
            float a = i * MathF.PI / points - MathF.PI / 2f;
            float reach = i % 2 == 0 ? r : r * 0.5f;
            if (i == 0)
                b.Move(x + MathF.Cos(a) * reach, y + MathF.Sin(a) * reach);
            else
                b.Line(x + MathF.Cos(a) * reach, y + MathF.Sin(a) * reach);
        }

        b.Shut();
    });

    private static SKPath Triangle(float x, float y, float r) => PathSteps.Build(b =>
        b.Move(x, y - r).Line(x + r, y + r * 0.8f).Line(x - r, y + r * 0.8f).Shut());
}
