/*
 * Checks which pixels a stroke may touch and which a tap fills, and when a walked region is kept
 * for reuse. Opening a picture runs the preload, whose background becomes entry zero of
 * pixelsIndex. CreateMaskDraw then finds or adds an entry and writes it to the stroke buffer
 * lockMaskPixels2, while FloodFillMaskOnlyWithThreshold paints from an entry or from a walk it
 * does not keep. Strokes take the latest entry holding the pixel and taps the earliest, so the
 * order of presses in a test decides its result.
 */
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

/// <summary>Stroke regions and the game's tap fill over the region cache, on a picture of two boxes.</summary>
[Collection(PaintCollection.Name)]
public sealed class RegionCacheTests : IDisposable
{
    /// <summary>
    /// Never read by the tests, but OpenPicture runs the preload, which needs a stage to be up.
    /// </summary>
    private readonly PaintStage _stage = new();

    public void Dispose() => _stage.Dispose();

    // Two boxes side by side sharing the line at x = 4; the background around them.
    private static readonly string[] TwoBoxes =
    [
        ".........",
        ".#######.",
        ".#..#..#.",
        ".#..#..#.",
        ".#######.",
        ".........",
    ];

    /// <summary>
    /// Rows are listed top first while y counts upwards, so these are the pixels (2, 2), (3, 2),
    /// (2, 3) and (3, 3).
    /// </summary>
    private static readonly string[] LeftBox =
    [
        ".........",
        ".........",
        "..**.....",
        "..**.....",
        ".........",
        ".........",
    ];

    /// <summary>
    /// Column 4 stays empty even after a press on it: the line pixel starts the walk but is not
    /// taken into the mask.
    /// </summary>
    private static readonly string[] BothBoxes =
    [
        ".........",
        ".........",
        "..**.**..",
        "..**.**..",
        ".........",
        ".........",
    ];

    /// <summary>
    /// The missing bottom left pixel is (0, 0), where the preload starts and which it turns into
    /// line art.
    /// </summary>
    private static readonly string[] Background =
    [
        "*********",
        "*.......*",
        "*.......*",
        "*.......*",
        "*.......*",
        ".********",
    ];

    private static Tintwork OpenTwoBoxes()
    {
        // The size must be set before opening, because the preload's starting pixels and the
        // canvas texture are both made from it.
        UseCanvasSize(9, 6);
        var canvas = OpenPicture(Outline(TwoBoxes));
        canvas.paintColor = Red;
        canvas.canDrawOnBlack = false;
        return canvas;
    }

    [Fact]
    public void OpeningAPicture_CachesThePreloadedBackgroundAsEntryZero()
    {
        var canvas = OpenTwoBoxes();
        Assert.Single(canvas.pixelsIndex!);
        Assert.Equal(0, canvas.pixelsIndex![0].First);
        // The corner became line art for the preload, so only the entry lists it.
        Assert.Equal(Background, Marked(canvas.pixelsIndex[0], 9, 6));
    }

    [Fact]
    public void Press_InANewRegionWalksItIntoANewEntry_AndAPressInItAgainUsesThatEntry()
    {
        var canvas = OpenTwoBoxes();

        FloodFillTools.CreateMaskDraw(2, 2, canvas);
        // Entry zero is the background, so the first press in a box adds entry 1. Its First is the
        // byte offset of the pressed pixel, (2 + 18) × 4 = 80.
        Assert.Equal(2, canvas.pixelsIndex!.Count);
        Assert.Equal((2 + 2 * 9) * 4, canvas.pixelsIndex[1].First);
        Assert.Equal(LeftBox, Marked(canvas.pixelsIndex[1], 9, 6));
        Assert.Equal(LeftBox, Marked(canvas.lockMaskPixels2!, 9, 6));

        // A stroke in the other box in between leaves its own region in the stroke buffer.
        FloodFillTools.CreateMaskDraw(6, 2, canvas);
        // A different pixel of the left box, so the entry has to be found by the pixels it holds
        // and not by its start.
        FloodFillTools.CreateMaskDraw(3, 3, canvas);
        Assert.Equal(3, canvas.pixelsIndex.Count);
        Assert.Equal(LeftBox, Marked(canvas.lockMaskPixels2!, 9, 6));
    }

    [Fact]
    public void Press_OnLineArtWithNoPaintablePixelBeside_CachesNothingAndPaintsNothing()
    {
        UseCanvasSize(5, 5);
        // The pressed centre of the solid 3 × 3 block has line art on every side, so there is no
        // region to collect.
        var canvas = OpenPicture(Outline(".....", ".###.", ".###.", ".###.", "....."));

        FloodFillTools.CreateMaskDraw(2, 2, canvas);
        // The repeat shows that a failed press does not leave an entry behind the second time
        // either.
        FloodFillTools.CreateMaskDraw(2, 2, canvas);

        Assert.Single(canvas.pixelsIndex!);
        Assert.DoesNotContain('*', string.Concat(Marked(canvas.lockMaskPixels2!, 5, 5)));
    }

    [Fact]
    public void Entries_ShareTheAreasTheyHoldInsteadOfWalkingThemAgain()
    {
        var canvas = OpenTwoBoxes();
        FloodFillTools.CreateMaskDraw(2, 2, canvas);
        FloodFillTools.CreateMaskDraw(4, 2, canvas);

        var leftBox = canvas.pixelsIndex![1];
        var bothBoxes = canvas.pixelsIndex[2];
        Assert.Contains(leftBox.Areas.Single(), bothBoxes.Areas);
        // The pressed line pixel counts as one, followed by the four pixels of each box.
        Assert.Equal(1 + 4 + 4, bothBoxes.Count);
    }

    [Fact]
    public void Press_OnTheLineBetweenTwoRegionsMakesAnEntryHoldingBoth_WhichLaterPressesUse()
    {
        var canvas = OpenTwoBoxes();
        FloodFillTools.CreateMaskDraw(2, 2, canvas);

        // Pixel (4, 2) is on the shared line with (3, 2) in one box and (5, 2) in the other, so
        // the walk enters both.
        FloodFillTools.CreateMaskDraw(4, 2, canvas);
        Assert.Equal(3, canvas.pixelsIndex!.Count);
        Assert.Equal(BothBoxes, Marked(canvas.lockMaskPixels2!, 9, 6));

        // The latest entry holding the pixel wins for strokes; a second press on the line finds it too.
        FloodFillTools.CreateMaskDraw(2, 2, canvas);
        Assert.Equal(BothBoxes, Marked(canvas.lockMaskPixels2!, 9, 6));
        FloodFillTools.CreateMaskDraw(4, 2, canvas);
        Assert.Equal(3, canvas.pixelsIndex.Count);
    }

    [Fact]
    public void TapFill_UsesTheEarliestEntryHoldingTheTap()
    {
        var canvas = OpenTwoBoxes();
        FloodFillTools.CreateMaskDraw(2, 2, canvas);
        FloodFillTools.CreateMaskDraw(4, 2, canvas);

        // Entries 1 and 2 both hold (3, 2); a tap takes entry 1, so the right box stays unpainted.
        FloodFillTools.FloodFillMaskOnlyWithThreshold(3, 2, canvas);
        Assert.Equal(LeftBox, Painted(canvas, Red));
        Assert.Equal(3, canvas.pixelsIndex!.Count);

        // The right box is only in the two-box entry, so a tap there paints both boxes, and the
        // pressed line pixel, the entry's first offset, under the line art.
        FloodFillTools.FloodFillMaskOnlyWithThreshold(6, 3, canvas);
        // Cloned because the picture is a static array shared by the tests, and the next line
        // changes a row. Row 3 from the top is y = 2, where the line was pressed.
        var expected = (string[])BothBoxes.Clone();
        expected[3] = "..*****..";
        Assert.Equal(expected, Painted(canvas, Red));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 5)]
    public void TapFill_OutsideTheFigurePaintsThePreloadedBackground(int x, int y)
    {
        // One tap is on the preload's own start pixel, the other on the opposite corner, which the
        // background reaches around the figure.
        var canvas = OpenTwoBoxes();
        FloodFillTools.FloodFillMaskOnlyWithThreshold(x, y, canvas);
        // The corner pixel is the entry's first offset, so it is painted with the rest.
        var expected = (string[])Background.Clone();
        // The last row is y = 0, the one with the start pixel that the mask leaves out.
        expected[5] = "*********";
        Assert.Equal(expected, Painted(canvas, Red));
    }

    [Fact]
    public void TapFill_InARegionNoStrokeFoundWalksItAndCachesNothing()
    {
        var canvas = OpenTwoBoxes();
        FloodFillTools.FloodFillMaskOnlyWithThreshold(6, 2, canvas);
        Assert.Equal(new[] { ".........", ".........", ".....**..", ".....**..", ".........", "........." }, Painted(canvas, Red));
        // Only presses add entries; after this tap the list still holds just the background.
        Assert.Single(canvas.pixelsIndex!);
    }

    /// <summary>
    /// With canDrawOnBlack off, even alpha 1 under the tap refuses the fill, and so does alpha 150,
    /// which a walk would pass. Fully transparent paint is refused on a clear pixel too.
    /// </summary>
    public static TheoryData<string, bool, Color32, bool> TapStartCases => new()
    {
        // outline under the tap, canDrawOnBlack, paint colour, fills
        { "#", false, Red, false },
        { "1", false, Red, false },
        { "a", false, Red, false },
        { ".", false, Red, true },
        { ".", false, new Color32(0, 0, 0, 0), false },
        { "#", true, Red, true },
    };

    [Theory]
    [MemberData(nameof(TapStartCases))]
    public void TapFill_StartTestReadsTheOutlineUnderTheTap(string underTap, bool canDrawOnBlack, Color32 paint, bool fills)
    {
        UseCanvasSize(3, 1);
        // The tested pixel sits in the middle, away from the corner that the preload alters.
        var canvas = OpenPicture(Outline("." + underTap + "."));
        canvas.canDrawOnBlack = canDrawOnBlack;
        canvas.paintColor = paint;
        // Gives the canvas a known content, so that any painted pixel shows as a difference in its
        // 3 × 1 × 4 = 12 bytes.
        canvas.pixels.AsSpan().Fill(255);

        FloodFillTools.FloodFillMaskOnlyWithThreshold(1, 0, canvas);
        Assert.Equal(fills, !canvas.pixels.AsSpan().SequenceEqual(Enumerable.Repeat((byte)255, 12).ToArray()));
    }

    [Fact]
    public void FloodFillMaskOnly_StopsOnlyOnSolidLineArtAndWalksAfresh()
    {
        UseCanvasSize(4, 1);
        var canvas = OpenPicture(Outline("..1#"));
        canvas.canDrawOnBlack = false;
        canvas.paintColor = Red;

        // Pixel 3 is solid and refuses the fill. Pixel 2, with alpha 1, is accepted below, unlike
        // in the threshold variant.
        FloodFillTools.FloodFillMaskOnly(3, 0, canvas);
        Assert.Equal(new[] { "...." }, Painted(canvas, Red));
        // The preload made the corner line art, so the walk stops short of it.
        FloodFillTools.FloodFillMaskOnly(2, 0, canvas);
        // A fill from the cached background would have painted the corner as well, so its absence
        // shows that the cache was not used.
        Assert.Equal(new[] { ".**." }, Painted(canvas, Red));
    }

    [Fact]
    public void TapFill_InAOnePixelHoleBetweenLinesPaintsNothing()
    {
        UseCanvasSize(3, 3);
        // The centre is clear but its four direct neighbours are solid; the clear corners touch it
        // only diagonally and must stay unpainted as well.
        var canvas = OpenPicture(Outline(".#.", "#.#", ".#."));
        canvas.paintColor = Red;
        FloodFillTools.FloodFillMaskOnlyWithThreshold(1, 1, canvas);
        Assert.DoesNotContain('*', string.Concat(Painted(canvas, Red)));
    }

    [Fact]
    public void Press_MissingTheCanvasWithTheOriginSelectsTheBackground()
    {
        var canvas = OpenTwoBoxes();
        FloodFillTools.CreateMaskDraw(0, 0, canvas);
        // The origin already belongs to entry zero, so the press reuses that entry and adds none.
        Assert.Single(canvas.pixelsIndex!);
        Assert.Equal(Background, Marked(canvas.lockMaskPixels2!, 9, 6));
    }
}
