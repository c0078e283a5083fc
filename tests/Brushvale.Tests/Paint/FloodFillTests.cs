/*
 * Checks which pixels each flood fill takes, on canvases small enough to draw as text. Two
 * families are covered: colour fills, which paint the picture, and lock-area fills, which leave it
 * alone and mark the reached pixels in lockMaskPixels. A typical test builds a walled canvas,
 * starts a fill left of the wall and compares the result with a pattern showing whether the wall
 * held. Theories pass the fill by name, and Run turns that name into the method to call. A null
 * lock mask after a fill means that it stopped before marking anything.
 */
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

/// <summary>The colour-layer fills and the lock-area fills, on small painted canvases.</summary>
[Collection(PaintCollection.Name)]
public sealed class FloodFillTests
{
    private static readonly Color32 Black = new(0, 0, 0, 255);
    /// <summary>
    /// Has the same colour channels as Black and differs only in alpha, to show that the start test
    /// on black looks at alpha too.
    /// </summary>
    private static readonly Color32 ClearBlack = new(0, 0, 0, 0);

    /// <summary>A 5 × 3 canvas: white, with a column at x = 2 of <paramref name="wall"/>.</summary>
    private static Tintwork WalledCanvas(Color32 wall)
    {
        // The wall cuts the canvas into two columns on each side, so red at x = 3 or 4 proves that
        // a fill from the left has crossed it.
        var canvas = PlainCanvas(5, 3, White);
        for (int y = 0; y < 3; y++)
            SetPixel(canvas, 2, y, wall);
        canvas.paintColor = Red;
        return canvas;
    }

    /// <summary>
    /// The threshold is 128 per channel. A wall of 200 is 255 − 200 = 55 away from white and is
    /// crossed, while one channel at 100 is 155 away and is enough to stop the fill. For the
    /// dark-line fill 127 in each colour channel is dark, but a single channel at 128 already lets
    /// it through.
    /// </summary>
    public static TheoryData<string, Color32, string[]> ColourFills => new()
    {
        // A wall one alpha step off white stops the exact-colour fill.
        { nameof(FloodFillTools.FloodFill), new Color32(255, 255, 255, 254), ["**...", "**...", "**..."] },
        // Within the threshold (128) the wall is crossed and painted too.
        { nameof(FloodFillTools.FloodFillWithTreshold), new Color32(200, 200, 200, 255), ["*****", "*****", "*****"] },
        { nameof(FloodFillTools.FloodFillWithTreshold), new Color32(100, 255, 255, 255), ["**...", "**...", "**..."] },
        // The dark-line fill stops where every channel is below the threshold, whatever the alpha.
        { nameof(FloodFillTools.FloodFillAutoMaskWithThreshold), new Color32(127, 127, 127, 0), ["**...", "**...", "**..."] },
        { nameof(FloodFillTools.FloodFillAutoMaskWithThreshold), new Color32(128, 0, 0, 255), ["*****", "*****", "*****"] },
    };

    [Theory]
    [MemberData(nameof(ColourFills))]
    public void ColourFill_SpreadsByItsAcceptanceRule(string fill, Color32 wall, string[] painted)
    {
        var canvas = WalledCanvas(wall);
        Run(fill, 0, 1, canvas);
        Assert.Equal(painted, Painted(canvas, Red));
    }

    [Theory]
    [InlineData(nameof(FloodFillTools.FloodFill))]
    [InlineData(nameof(FloodFillTools.FloodFillWithTreshold))]
    [InlineData(nameof(FloodFillTools.FloodFillAutoMaskWithThreshold))]
    [InlineData(nameof(FloodFillTools.LockAreaFill))]
    [InlineData(nameof(FloodFillTools.LockMaskFillWithThreshold))]
    public void ColourFill_StartingOnBlackDoesNothingUnlessBlackMayBePainted(string fill)
    {
        // The whole canvas is black, so a fill that wrongly started would have matching pixels to
        // spread to.
        var canvas = PlainCanvas(4, 4, Black);
        canvas.paintColor = Red;
        canvas.canDrawOnBlack = false;
        Run(fill, 1, 1, canvas);
        Assert.DoesNotContain('*', string.Concat(Painted(canvas, Red)));
        Assert.Null(canvas.lockMaskPixels);

        // Transparent black is not black to the test (the dark-line fill then needs light pixels around).
        bool darkLineFill = fill == nameof(FloodFillTools.FloodFillAutoMaskWithThreshold);
        // Transparent black has channels below the threshold, so to the dark-line fill a whole
        // canvas of it would be wall. White surroundings give it pixels to take once it has
        // started.
        var clear = PlainCanvas(4, 4, darkLineFill ? White : ClearBlack);
        SetPixel(clear, 1, 1, ClearBlack);
        clear.paintColor = Red;
        clear.canDrawOnBlack = false;
        Run(fill, 1, 1, clear);
        // Colour fills show up as red pixels and lock fills as marks. The mask is read only when
        // no red was found, as a colour fill need not have made one.
        Assert.True(string.Concat(Painted(clear, Red)).Contains('*') || clear.lockMaskPixels!.Contains((byte)1));
    }

    [Theory]
    [InlineData(nameof(FloodFillTools.FloodFill), false)]
    [InlineData(nameof(FloodFillTools.FloodFillWithTreshold), false)]
    [InlineData(nameof(FloodFillTools.FloodFillAutoMaskWithThreshold), false)]
    [InlineData(nameof(FloodFillTools.FloodFillAutoMaskWithThreshold), true)]
    public void ColourFill_OnTheColourItWouldPaintStopsAtOnce_ExceptTheDarkLineFillWithAPatternBrush(string fill, bool patternBrush)
    {
        var canvas = PlainCanvas(4, 4, Red);
        canvas.paintColor = Red;
        canvas.brushMode = patternBrush ? BrushProperties.Pattern : BrushProperties.Default;
        // The white pixel in the far corner is the witness: a fill that spread over the red from
        // (0, 0) would reach it and paint it.
        SetPixel(canvas, 3, 3, White);
        Run(fill, 0, 0, canvas);
        // Even when it starts, the dark-line fill takes no pixel already of the paint colour.
        Assert.Equal(White, GetPixel(canvas, 3, 3));
        Assert.Null(canvas.lockMaskPixels);
    }

    [Fact]
    public void LockAreaFills_MarkTheAreaAndLeaveThePictureAlone()
    {
        var canvas = WalledCanvas(new Color32(200, 200, 200, 255));
        // A pixel already in the paint colour lies inside the white area; the exact lock fill has
        // to mark it as well, or the area would have a hole at (0, 0).
        SetPixel(canvas, 0, 0, Red);
        var before = (byte[])canvas.pixels.Clone();

        FloodFillTools.LockAreaFill(0, 1, canvas);
        // Exactly the hit colour or the paint colour, byte by byte.
        Assert.Equal(new[] { "**...", "**...", "**..." }, Marked(canvas.lockMaskPixels!, 5, 3));

        // The wall is 55 away from white, within the threshold, so this fill marks all fifteen
        // pixels where the exact one stopped at x = 2.
        FloodFillTools.LockMaskFillWithThreshold(0, 1, canvas);
        Assert.Equal(new[] { "*****", "*****", "*****" }, Marked(canvas.lockMaskPixels!, 5, 3));
        Assert.Equal(before, canvas.pixels);
    }

    [Fact]
    public void LockAreaMaskOnlyFills_ReadTheOutlineBufferAtCanvasOffsets()
    {
        var canvas = PlainCanvas(5, 3, White);
        canvas.paintColor = Red;
        // The outline is as large as the canvas, so one byte offset means the same pixel in both
        // buffers. The picture itself is plain white, so only the outline can stop these fills.
        canvas.maskPixels = Outline(".a#..", ".a#..", ".a#..").GetRawTextureData();
        var before = (byte[])canvas.pixels.Clone();

        // The exact fill already stops at the half-transparent column x = 1, since its alpha
        // differs from that of the open pixels.
        FloodFillTools.LockAreaFillMaskOnly(0, 0, canvas);
        Assert.Equal(new[] { "*....", "*....", "*...." }, Marked(canvas.lockMaskPixels!, 5, 3));

        // Alpha 150 is within 128 of 0 only when the threshold allows it.
        canvas.paintThreshold = 150;
        FloodFillTools.LockAreaFillWithThresholdMaskOnly(0, 0, canvas);
        Assert.Equal(new[] { "**...", "**...", "**..." }, Marked(canvas.lockMaskPixels!, 5, 3));
        Assert.Equal(before, canvas.pixels);

        canvas.canDrawOnBlack = false;
        // The fills above left a mask behind, so it is cleared first; only then does null
        // afterwards show that a start on the line at x = 2 was refused.
        canvas.lockMaskPixels = null;
        FloodFillTools.LockAreaFillMaskOnly(2, 0, canvas);
        Assert.Null(canvas.lockMaskPixels);
    }

    [Fact]
    public void CreateAreaLockMask_PicksTheLockFillByTheFillFlags()
    {
        var canvas = WalledCanvas(new Color32(200, 200, 200, 255));
        canvas.useThreshold = true;
        canvas.CreateAreaLockMask(0, 0);
        Assert.Equal(new[] { "*****", "*****", "*****" }, Marked(canvas.lockMaskPixels!, 5, 3));

        canvas.useThreshold = false;
        // The first call marked the whole canvas, so the smaller area expected here also shows
        // that the mask is built afresh and not added to.
        canvas.CreateAreaLockMask(0, 0);
        Assert.Equal(new[] { "**...", "**...", "**..." }, Marked(canvas.lockMaskPixels!, 5, 3));
    }

    /// <summary>
    /// The canvas is 5 × 3, so each start is one step outside. The last is the subtle one: (5, 1)
    /// as a flat index is 1 × 5 + 5 = 10, a real pixel at (0, 2), so x must be checked by itself.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 3)]
    [InlineData(5, 1)]
    public void Fill_StartingOffTheCanvasDoesNothing(int x, int y)
    {
        // A white wall is no wall, so any fill that did start would have the whole canvas open to
        // it.
        var canvas = WalledCanvas(White);
        var before = (byte[])canvas.pixels.Clone();
        foreach (var fill in new[] { nameof(FloodFillTools.FloodFill), nameof(FloodFillTools.FloodFillWithTreshold), nameof(FloodFillTools.FloodFillAutoMaskWithThreshold), nameof(FloodFillTools.LockAreaFill) })
            Run(fill, x, y, canvas);
        Assert.Equal(before, canvas.pixels);
        Assert.Null(canvas.lockMaskPixels);
    }

    /// <summary>
    /// Maps a fill's name to its method. An unknown name throws, so a row with a wrong name fails
    /// instead of passing without a fill having run; a fill added to the theories needs its own arm
    /// here.
    /// </summary>
    private static void Run(string fill, int x, int y, Tintwork canvas)
    {
        Action<int, int, Tintwork> member = fill switch
        {
            nameof(FloodFillTools.FloodFill) => FloodFillTools.FloodFill,
            nameof(FloodFillTools.FloodFillWithTreshold) => FloodFillTools.FloodFillWithTreshold,
            nameof(FloodFillTools.FloodFillAutoMaskWithThreshold) => FloodFillTools.FloodFillAutoMaskWithThreshold,
            nameof(FloodFillTools.LockAreaFill) => FloodFillTools.LockAreaFill,
            nameof(FloodFillTools.LockMaskFillWithThreshold) => FloodFillTools.LockMaskFillWithThreshold,
            _ => throw new ArgumentOutOfRangeException(nameof(fill), fill, null),
        };
        member(x, y, canvas);
    }
}
