/*
 * Pins down which pixels the pattern brush paints and which pattern pixel each one takes.
 * PatternCanvas prepares a small canvas whose stroke region is the whole area, then the tests call
 * DrawPatternCircle for one disc or DrawLineWithPattern for a row of discs and read the canvas
 * back. Patterns with numbered colours make the source column and row readable from the painted
 * pixel. Tests that need other brush flags or sizes set them on the canvas after the helper
 * returns.
 */
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

[Collection(PaintCollection.Name)]
public sealed class PatternBrushTests
{
    private static readonly Color32 Black = new(0, 0, 0, 255);

    /// <summary>A pattern whose pixel (c, r) is (c × 10, r × 10, 7, 255).</summary>
    private static Texture2D NumberedPattern(int width, int height)
    {
        // Column and row go into red and green, which stay distinct up to index 25. The constant
        // blue 7 keeps even pixel (0, 0) different from black and white.
        var pattern = new Texture2D(width, height);
        for (int r = 0; r < height; r++)
            for (int c = 0; c < width; c++)
                pattern.SetPixel32(c, r, new Color32((byte)(c * 10), (byte)(r * 10), 7, 255));
        return pattern;
    }

    /// <summary>The game's pattern tool on a canvas whose whole area is the stroke region.</summary>
    private static Tintwork PatternCanvas(int size, Texture2D pattern, int radius, Color32 background)
    {
        var canvas = PlainCanvas(size, size, background);
        // The stroke region is a buffer of four bytes per pixel in which only the first byte
        // counts; 1 lets the brush paint there.
        canvas.lockMaskPixels2 = new byte[size * size * 4];
        for (int i = 0; i < size * size; i++)
            canvas.lockMaskPixels2[i * 4] = 1;
        // The brush image is radius pixels wide and high, and that size becomes the radius of the
        // disc.
        canvas.SetBitmapBrush(Brush(radius, radius, 255), BrushProperties.Default, isAditiveBrush: false, brushCanDrawOnBlack: false,
            Color.White, usesLockMasks: false, useBrushAlpha: true, pattern);
        return canvas;
    }

    [Fact]
    public void Disc_ReadsThePatternByColumnsAndDriftsOneColumnPerPatternHeightOfRows()
    {
        // Radius 20 covers the whole canvas: the farthest corner is at squared distance 72, below
        // 400.
        var canvas = PatternCanvas(12, NumberedPattern(4, 4), radius: 20, White);
        VectorBrushesTools.DrawPatternCircle(6, 6, canvas);

        for (int y = 0; y < 12; y++)
        {
            for (int x = 0; x < 12; x++)
            {
                // Equals one running index, x × height + y, wrapped at the pattern's area. For (3,
                // 5) that is 17 mod 16 = 1, hence column 0, row 1.
                int column = (x + y / 4) % 4, row = y % 4;
                Assert.Equal(new Color32((byte)(column * 10), (byte)(row * 10), 7, 255), GetPixel(canvas, x, y));
            }
        }
    }

    [Fact]
    public void Disc_StepsThroughColumnsOfTheirOwnHeightForPatternsThatAreNotSquare()
    {
        var canvas = PatternCanvas(12, NumberedPattern(3, 2), radius: 20, White);
        VectorBrushesTools.DrawPatternCircle(6, 6, canvas);
        // Pattern pixel (px mod 3, py) while py < 2; every 2 rows one column further.
        Assert.Equal(new Color32(20, 10, 7, 255), GetPixel(canvas, 2, 1));
        Assert.Equal(new Color32(10, 0, 7, 255), GetPixel(canvas, 0, 2));
        Assert.Equal(new Color32(0, 10, 7, 255), GetPixel(canvas, 2, 3));
    }

    /// <summary>
    /// The cases cover a disc wholly on the canvas, discs cut off by its edges, and one larger than
    /// the canvas.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 6)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 11, 2)]
    [InlineData(64, 3, 9)]
    public void Disc_PaintsThePixelsStrictlyInsideItsRadius(int radius, int x, int y)
    {
        var canvas = PatternCanvas(12, NumberedPattern(2, 2), radius, Black);
        // The canvas is black and the helper passes false for drawing on black, so without this
        // the disc would leave it unchanged.
        canvas.canDrawOnBlack = true;
        VectorBrushesTools.DrawPatternCircle(x, y, canvas);

        for (int py = 0; py < 12; py++)
        {
            for (int px = 0; px < 12; px++)
            {
                int dx = px - x, dy = py - y;
                // The comparison is strict: with radius 3 the pixel 2 away is painted (4 < 9), the
                // one 3 away is not (9 < 9 fails).
                bool inside = dx * dx + dy * dy < radius * radius;
                Assert.Equal(inside, GetPixel(canvas, px, py) != Black);
            }
        }
    }

    [Fact]
    public void Disc_AtTheOriginDrawsNothing_OnRowZeroSkipsTheBlackTest_AndOnBlackElsewhereDrawsNothing()
    {
        var canvas = PatternCanvas(8, NumberedPattern(2, 2), radius: 2, Black);
        VectorBrushesTools.DrawPatternCircle(0, 0, canvas);
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(Black, GetPixel(canvas, i % 8, i / 8)));

        VectorBrushesTools.DrawPatternCircle(4, 4, canvas);
        Assert.Equal(Black, GetPixel(canvas, 4, 4));

        // Comes last because it is the only one of the three calls that paints; the earlier checks
        // need the canvas still black.
        VectorBrushesTools.DrawPatternCircle(4, 0, canvas);
        Assert.NotEqual(Black, GetPixel(canvas, 4, 0));
    }

    [Fact]
    public void Disc_CopiesThePatternAlphaAndStaysInsideTheStrokeRegion()
    {
        var pattern = NumberedPattern(2, 2);
        // A fully transparent pattern pixel still overwrites the white canvas, alpha included.
        // Pixel (1, 1) is within the disc, as 4 + 4 = 8 is below 9.
        pattern.SetPixel32(1, 1, new Color32(9, 9, 9, 0));
        var canvas = PatternCanvas(6, pattern, radius: 3, White);
        canvas.lockMaskPixels2![(0 + 3 * 6) * 4] = 0;

        VectorBrushesTools.DrawPatternCircle(3, 3, canvas);
        Assert.Equal(White, GetPixel(canvas, 0, 3));
        // (1, 1) reads pattern entry 1 × 2 + 1 = 3: column 1, row 1, the transparent one.
        Assert.Equal(new Color32(9, 9, 9, 0), GetPixel(canvas, 1, 1));
    }

    [Fact]
    public void Disc_WithAdditiveColoursBlendsByThePatternAlphaTimesTheStrength()
    {
        var pattern = new Texture2D(1, 1);
        pattern.SetPixel32(0, 0, new Color32(200, 0, 100, 255));
        // Radius 1 leaves just the centre pixel, since a neighbour's squared distance of 1 is not
        // below 1.
        var canvas = PatternCanvas(4, pattern, radius: 1, new Color32(100, 100, 100, 100));
        canvas.useAdditiveColors = true;
        canvas.brushAlphaStrength = 0.5f;

        VectorBrushesTools.DrawPatternCircle(2, 2, canvas);
        // The weight is 255 / 255 × 0.5 = 0.5. Red goes from 100 halfway to 200, green halfway to
        // 0, and alpha reaches 177.5, cut to 177.
        Assert.Equal(new Color32(150, 50, 100, 177), GetPixel(canvas, 2, 2));
    }

    [Fact]
    public void PatternJoin_StampsADiscEveryHalfBrushSizePlusOnePoints()
    {
        var canvas = PatternCanvas(40, NumberedPattern(1, 1), radius: 1, White);
        canvas.brushSize = 1;
        VectorBrushesTools.DrawLineWithPattern(new(2, 5), new(10, 5), canvas);
        // brushSize 1: spacing 0, so every point, each a one-pixel disc.
        Assert.Equal(Enumerable.Range(2, 9), Enumerable.Range(0, 40).Where(x => GetPixel(canvas, x, 5) != White));

        // Changes the disc radius as well as the spacing, although the brush image stays one pixel
        // wide.
        canvas.brushSize = 8;
        // Wipes the first line's result so that only the second is measured.
        canvas.pixels.AsSpan().Fill(255);
        VectorBrushesTools.DrawLineWithPattern(new(12, 20), new(30, 20), canvas);
        // Spacing 4: discs of radius 8 at x = 16, 21, 26, neither at the start nor at the end.
        Assert.Equal(Enumerable.Range(16 - 7, 26 + 7 - (16 - 7) + 1), Enumerable.Range(0, 40).Where(x => GetPixel(canvas, x, 20) != White));
    }
}
