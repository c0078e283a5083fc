/*
 * Checks how a bitmap brush is stamped on a canvas and how stamps are joined into a line. Most
 * tests build a one-colour canvas whose stroke region covers everything, load a small brush
 * through UseBrush, stamp it at a point and compare the painted pixels with a drawn pattern. The
 * walk tests need no canvas: they enumerate StampLineWalk and compare the points it yields. Order
 * matters in the set-up, because setting the brush also sets the paint colour, so a test that
 * wants plain red assigns it afterwards.
 */
using System.Numerics;
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

[Collection(PaintCollection.Name)]
public sealed class BitmapBrushTests : IDisposable
{
    private readonly PaintStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>A canvas of one colour whose whole area is the stroke region.</summary>
    private static Tintwork OpenRegionCanvas(int width, int height, Color32 color)
    {
        var canvas = PlainCanvas(width, height, color);
        // The region mask has four bytes per pixel and only the first of each four is set: a 3 × 3
        // canvas gets 36 bytes with ones at 0, 4, 8 … 32.
        canvas.lockMaskPixels2 = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
            canvas.lockMaskPixels2[i * 4] = 1;
        return canvas;
    }

    private static void UseBrush(Tintwork canvas, Texture2D brush, bool brushAlpha = true, bool additive = true)
    {
        canvas.SetBitmapBrush(brush, BrushProperties.Default, additive, brushCanDrawOnBlack: false,
            new Color32(255, 0, 0, 200), usesLockMasks: false, brushAlpha, brushPattern: null);
    }

    /// <summary>
    /// Results are cut down, not rounded. In the first row red is 100 + 155 × 128 / 255 = 177.8,
    /// giving 177, and alpha 100 + 100 × 128 / 255 = 150.2, giving 150. In the third row t is 200 /
    /// 255 × 0.5 = 0.39, so red is 160.8, giving 160. The last row mixes the two: colour by the
    /// brush's t, alpha by the strength's. The second row takes the paint colour whole.
    /// </summary>
    public static TheoryData<bool, bool, Color32> BlendTable => new()
    {
        // useCustomBrushAlpha, useAdditiveColors, result on (100, 200, 50, 100) under brush alpha 128,
        // paint (255, 0, 0, 200), strength 0.5 (so t = 128 / 255 by the brush, 0.39 by the strength)
        { true, true, new Color32(177, 99, 24, 150) },
        { true, false, new Color32(255, 0, 0, 200) },
        { false, true, new Color32(160, 121, 30, 139) },
        { false, false, new Color32(177, 99, 24, 139) },
    };

    [Theory]
    [MemberData(nameof(BlendTable))]
    public void Stamp_BlendsByTheBrushAlphaAndAdditiveFlags(bool brushAlpha, bool additive, Color32 expected)
    {
        var canvas = OpenRegionCanvas(3, 3, new Color32(100, 200, 50, 100));
        UseBrush(canvas, Brush(1, 1, 128), brushAlpha, additive);
        BitmapBrushesTools.DrawCustomBrush2(1, 1, canvas);
        Assert.Equal(expected, GetPixel(canvas, 1, 1));
        // The brush is a single pixel, so its left neighbour must keep the canvas colour.
        Assert.Equal(new Color32(100, 200, 50, 100), GetPixel(canvas, 0, 1));
    }

    [Fact]
    public void Stamp_BrushAlphaZeroLeavesTheCanvasAndAlpha255WritesThePaintColourExactly()
    {
        var canvas = OpenRegionCanvas(3, 1, new Color32(10, 20, 30, 40));
        var brush = Brush(2, 1, 0);
        // The brush pixel's own colour, 9, must not show up in the result: with brush alpha on,
        // the image gives only the coverage and the paint colour gives the rest.
        brush.SetPixel32(1, 0, new Color32(9, 9, 9, 255));
        UseBrush(canvas, brush);

        BitmapBrushesTools.DrawCustomBrush2(1, 0, canvas);
        // A 2-wide brush centred on x = 1 covers x = 0 (alpha 0) and x = 1 (alpha 255).
        Assert.Equal(new Color32(10, 20, 30, 40), GetPixel(canvas, 0, 0));
        Assert.Equal(new Color32(255, 0, 0, 200), GetPixel(canvas, 1, 0));
    }

    [Fact]
    public void Stamp_KeepsTheBrushImageShapeForImagesThatAreNotSquare()
    {
        var canvas = OpenRegionCanvas(6, 6, White);
        var brush = Brush(3, 2, 0);
        // Two opposite corners are opaque, so a swapped width and height or a flipped row would
        // move them. With the corner at (2, 2) they land on (4, 3) and (2, 2); the drawn rows run
        // from the top, y = 5, downwards.
        brush.SetPixel32(2, 1, new Color32(0, 0, 0, 255));
        brush.SetPixel32(0, 0, new Color32(0, 0, 0, 255));
        UseBrush(canvas, brush);
        canvas.paintColor = Red;

        BitmapBrushesTools.DrawCustomBrush2(3, 3, canvas);
        // Lower-left corner at (3 − 1, 3 − 1).
        Assert.Equal(new[] { "......", "......", "....*.", "..*...", "......", "......" }, Painted(canvas, Red));
        Assert.Equal(3 * 2 * 4, canvas.customBrushBytes!.Length);
        // The brush size follows the image's width, 3, and not its height.
        Assert.Equal(3, canvas.brushSize);
    }

    [Fact]
    public void Stamp_OnTheLineArtPaintsOnlyTheStrokeRegion()
    {
        UseCanvasSize(9, 6);
        var canvas = OpenPicture(Outline(
            ".........",
            ".#######.",
            ".#..#..#.",
            ".#..#..#.",
            ".#######.",
            "........."));
        // The region is grown from inside the left box, so it holds x = 2 to 3 and y = 2 to 3. The
        // 5 × 5 stamp at (4, 2) spans x = 2 to 6 and also covers the middle line and part of the
        // right box, which must stay unpainted.
        FloodFillTools.CreateMaskDraw(2, 3, canvas);
        UseBrush(canvas, Brush(5, 5, 255));
        canvas.paintColor = Red;

        BitmapBrushesTools.DrawCustomBrush2(4, 2, canvas);
        Assert.Equal(new[] { ".........", ".........", "..**.....", "..**.....", ".........", "........." }, Painted(canvas, Red));
    }

    /// <summary>
    /// A 5 × 5 brush reaches two pixels each way. At (0, 0) columns and rows 0 to 2 remain, 9
    /// pixels; at (-1, 2) columns 0 to 1 and rows 0 to 4 remain, 10 pixels; at (9, 9) the stamp
    /// starts at 7, past the last column 5, so nothing remains.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9)]
    [InlineData(5, 5, 9)]
    [InlineData(-1, 2, 10)]
    [InlineData(9, 9, 0)]
    public void Stamp_ClipsAtTheCanvasEdges(int x, int y, int painted)
    {
        var canvas = OpenRegionCanvas(6, 6, White);
        UseBrush(canvas, Brush(5, 5, 255));
        canvas.paintColor = Red;
        BitmapBrushesTools.DrawCustomBrush2(x, y, canvas);
        Assert.Equal(painted, string.Concat(Painted(canvas, Red)).Count(c => c == '*'));
    }

    [Fact]
    public void Stamp_WithoutAStrokeRegionOrOutsideTheLockAreaDrawsNothing()
    {
        var canvas = OpenRegionCanvas(3, 3, White);
        UseBrush(canvas, Brush(3, 3, 255));
        canvas.paintColor = Red;
        canvas.useLockArea = true;
        canvas.lockMaskPixels = new byte[36];
        // Only the centre pixel is unlocked, at byte (1 + 1 × 3) × 4 = 16, so a brush covering the
        // whole canvas paints one pixel.
        canvas.lockMaskPixels[(1 + 1 * 3) * 4] = 1;
        BitmapBrushesTools.DrawCustomBrush2(1, 1, canvas);
        Assert.Equal(new[] { "...", ".*.", "..." }, Painted(canvas, Red));

        // The lock area is switched off here so that the missing stroke region alone has to stop
        // the second stamp; otherwise it would fill all nine pixels.
        canvas.lockMaskPixels2 = null;
        canvas.useLockArea = false;
        BitmapBrushesTools.DrawCustomBrush2(1, 1, canvas);
        Assert.Equal(new[] { "...", ".*.", "..." }, Painted(canvas, Red));
    }

    [Fact]
    public void Join_OfTwentyPixelsWithA24PixelBrushStampsItsSeventhFourteenthAndTwentyFirstPoints()
    {
        var canvas = OpenRegionCanvas(40, 3, White);
        UseBrush(canvas, Brush(1, 1, 255));
        canvas.paintColor = Red;
        // The size is raised apart from the one-pixel image: the spacing follows 24, while each
        // stamp still marks a single column that can be read off.
        canvas.brushSize = 24;

        // Fractions are dropped, so the line runs from (5, 1) to (25, 1). Counting x = 5 as the
        // first point, the seventh is 11, the fourteenth 18 and the twenty-first 25; the start
        // itself is not stamped. Rounding would have shifted them to 12, 19 and 26.
        BitmapBrushesTools.DrawLineWithBrush(new Vector2(5.7f, 1.2f), new Vector2(25.9f, 1.9f), canvas);
        var painted = Painted(canvas, Red)[1];
        Assert.Equal(new[] { 11, 18, 25 }, Enumerable.Range(0, 40).Where(x => painted[x] == '*'));
    }

    public static TheoryData<Vector2, Vector2, int[]> JoinEnds => new()
    {
        // On a 10 × 10 canvas whose edges 0 … 10 are inclusive; every point stamped (spacing 0).
        // From inside to outside: ends at the first point off the canvas.
        { new Vector2(3, 5), new Vector2(-4, 5), [3, 2, 1, 0] },
        // From outside: walks to the end, stamping only points on the canvas.
        { new Vector2(-3, 5), new Vector2(2, 5), [0, 1, 2] },
        { new Vector2(8, 5), new Vector2(12, 5), [8, 9, 10] },
    };

    [Theory]
    [MemberData(nameof(JoinEnds))]
    public void JoinWalk_StopsAtTheEdgeOnlyWhenItStartsOnTheCanvas(Vector2 start, Vector2 end, int[] stampedColumns)
    {
        var columns = new List<int>();
        foreach (var (x, _) in new StampLineWalk(start, end, spacing: 0, width: 10, height: 10))
            columns.Add(x);
        Assert.Equal(stampedColumns, columns);
    }

    [Fact]
    public void JoinWalk_FromAboveTheTopToOutsideTheCanvasStopsAtOnce_ButWalksDownToAnEndInside()
    {
        var toOutside = new List<(int, int)>();
        foreach (var point in new StampLineWalk(new Vector2(5, 12), new Vector2(5, 20), 0, 10, 10))
            toOutside.Add(point);
        Assert.Empty(toOutside);

        var toInside = new List<int>();
        // The points at y = 12 and 11 are passed without being yielded, and 10 is the first one
        // reported because the top edge counts as inside.
        foreach (var (_, y) in new StampLineWalk(new Vector2(5, 12), new Vector2(5, 8), 0, 10, 10))
            toInside.Add(y);
        Assert.Equal(new[] { 10, 9, 8 }, toInside);
    }

    [Fact]
    public void JoinWalk_FollowsBresenhamOnASteepLine()
    {
        var points = new List<(int, int)>();
        foreach (var point in new StampLineWalk(new Vector2(0, 0), new Vector2(2, 5), 0, 10, 10))
            points.Add(point);
        // The line is steeper than 45 degrees, so y advances at each point and x only when the
        // true line is nearer the next column: true x is 0, 0.4, 0.8, 1.2, 1.6, 2, which rounds to
        // 0, 0, 1, 1, 2, 2.
        Assert.Equal(new[] { (0, 0), (0, 1), (1, 2), (1, 3), (2, 4), (2, 5) }, points);
    }

    [Fact]
    public void ConvertSpriteToTexture2DForBmp_CopiesTheSpritesRectangle()
    {
        var sheet = new Texture2D(4, 4);
        sheet.SetPixel32(2, 1, new Color32(1, 2, 3, 4));
        // The fractional rectangle is cut down to whole pixels: x = 1.5 becomes 1 and the width
        // 2.4 becomes 2. The marked sheet pixel (2, 1) therefore lands at (1, 0) in the copy;
        // rounding x up would have put it at (0, 0).
        var sprite = new Sprite(sheet, new Rect(1.5f, 1, 2.4f, 2), new Vector2(0.5f, 0.5f));

        var brush = PaintUtils.ConvertSpriteToTexture2DForBmp(sprite);
        Assert.Equal((2, 2), (brush.Width, brush.Height));
        Assert.Equal(new Color32(1, 2, 3, 4), brush.GetPixel32(1, 0));
    }
}
