/*
 * Checks how a region of connected open pixels is found from a start pixel, on small drawn
 * outlines and on random ones. An outline becomes a PassabilityMap, a walker spreads over it until
 * nothing is left, and the tests compare the mask it marked and the list of byte offsets it
 * collected. The first class pins down the order, borders and step count of the breadth-first
 * walk. The second takes that walk as the reference and demands the same result from the scanline
 * walk.
 */
using Brushvale.Paint.Regions;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

public sealed class RegionWalkTests
{
    /// <summary>
    /// The first string is the top row, so it has the highest y and the last string is y = 0. With
    /// both margins zero and equal sizes, canvas and outline coordinates are the same.
    /// </summary>
    private static PassabilityMap Map(params string[] art)
    {
        var outline = Outline(art);
        var mapping = new OutlineMapping(outline.Width, outline.Height, 0, 0);
        return PassabilityMap.FromOutline(outline.GetRawTextureData(), mapping, outline.Width, outline.Height);
    }

    /// <summary>
    /// The huge step budget finishes the walk in a single call, and true means the queue was found
    /// empty. The mask has four bytes for each pixel, of which the walker sets one to 1.
    /// </summary>
    private static (List<int> List, byte[] Mask) Walk(PassabilityMap map, int x, int y)
    {
        var mask = new byte[map.Width * map.Height * 4];
        using var walker = new BreadthFirstRegionWalker(map, x, y, mask);
        Assert.True(walker.Advance(int.MaxValue));
        return (walker.IndexList, mask);
    }

    /// <summary>
    /// Byte offset of a pixel's first channel: (1, 1) in a canvas 3 wide gives (1 + 3) * 4 = 16.
    /// </summary>
    private static int Offset(int x, int y, int width) => (x + y * width) * 4;

    [Fact]
    public void Walk_ListsStartFirstThenNeighboursBelowRightLeftAbove()
    {
        var map = Map("...", "...", "...");
        var (list, _) = Walk(map, 1, 1);

        // From the centre: below, right, left, above; then from below (1, 0): right, left, and the
        // centre itself, which a neighbour takes like any other pixel.
        int[] expected =
        [
            Offset(1, 1, 3), Offset(1, 0, 3), Offset(2, 1, 3), Offset(0, 1, 3), Offset(1, 2, 3),
            Offset(2, 0, 3), Offset(0, 0, 3), Offset(1, 1, 3), Offset(2, 2, 3), Offset(0, 2, 3),
        ];
        // The last two entries are the pixels above (2, 1) and (0, 1), whose lower neighbours were
        // already taken from (1, 0). Nine pixels give ten entries because the start is listed
        // twice.
        Assert.Equal(expected, list);
    }

    [Fact]
    public void Walk_StopsAtLineArtAndNeverStepsDiagonally()
    {
        var map = Map(
            "...#....",
            "...#....",
            "####....",
            "....##..",
            "...#..#.",
            "....##..");
        // Row y = 5 is the first string, so this starts in the top left corner, shut in by column
        // 3 and row 3.
        var (_, mask) = Walk(map, 0, 5);

        Assert.Equal(new[]
        {
            "***.....",
            "***.....",
            "........",
            "........",
            "........",
            "........",
        }, Marked(mask, 8, 6));
        // The enclosed pair touches the outside only at its corners.
        var (_, inner) = Walk(map, 4, 1);
        Assert.Equal(1, inner[Offset(4, 1, 8)]);
        Assert.Equal(1, inner[Offset(5, 1, 8)]);
        // A diagonal step from (4, 1) would reach the open pixel (3, 2), and the count would pass
        // two.
        Assert.Equal(2, inner.Count(b => b == 1));
    }

    [Fact]
    public void Walk_AntiAliasedEdgesBelowEightyPercentBelongToBothSides()
    {
        var map = Map(".a.", ".b.", "...");
        // The letters stand for two strengths of edge pixel: the one in the top row can be walked
        // over, the one in the middle blocks.
        Assert.True(map.IsPassable(1, 2));
        Assert.False(map.IsPassable(1, 1));
        var (_, mask) = Walk(map, 0, 2);
        Assert.Equal(new[] { "***", "*.*", "***" }, Marked(mask, 3, 3));
    }

    [Fact]
    public void Walk_FromLineArtTakesThePassablePixelsBesideItButNotItself()
    {
        var map = Map("..#..", "..#..", "..#..");
        var (list, mask) = Walk(map, 2, 1);

        Assert.Equal(Offset(2, 1, 5), list[0]);
        Assert.Equal(new[] { "**.**", "**.**", "**.**" }, Marked(mask, 5, 3));
        // Fifteen pixels less three of line art leave 12, plus the start entry. The start appears
        // once, since no neighbour can take a blocked pixel.
        Assert.Equal(12 + 1, list.Count);
    }

    [Fact]
    public void Walk_PassableStartWithNoPassableNeighbourListsOnlyItself()
    {
        var map = Map("###", "#.#", "###");
        var (list, mask) = Walk(map, 1, 1);

        Assert.Equal(new[] { Offset(1, 1, 3) }, list);
        // The start is listed without being marked. Its mark comes only when a neighbour takes it,
        // and here there is none.
        Assert.DoesNotContain((byte)1, mask);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 5)]
    [InlineData(1276, 3)]
    [InlineData(3, 1276)]
    public void Walk_OverAnOpenCanvasTakesEveryPixelOnce(int width, int height)
    {
        var map = PassabilityMap.FromOutline(new byte[width * height * 4], new OutlineMapping(width, height, 0, 0), width, height);
        var (list, mask) = Walk(map, width / 2, height / 2);

        int pixels = width * height;
        // Every pixel once, and the start entry; a 1 × 1 canvas has no neighbour to take its start.
        Assert.Equal(pixels == 1 ? 1 : pixels + 1, list.Count);
        Assert.Equal(pixels == 1 ? 0 : pixels, mask.Count(b => b == 1));
        // Leaving out the repeated start, the offsets must be as many as the pixels, so none is
        // missed or listed twice.
        Assert.Equal(pixels == 1 ? 1 : pixels, list.Distinct().Count());
        Assert.All(list, o => Assert.Equal(0, o % 4));
    }

    [Fact]
    public void Advance_CountsAStepForEachPixelTakenFromTheQueueAndOneForFindingItEmpty()
    {
        var map = Map("....");
        var mask = new byte[16];
        using var walker = new BreadthFirstRegionWalker(map, 0, 0, mask);

        // Start plus four taken pixels (the start again among them) is five queue steps.
        Assert.False(walker.Advance(5));
        // The queue held pixels 0, 1, 2, 0 and 3, and the sixth step is the one that finds it
        // empty.
        Assert.True(walker.Advance(1));
    }
}

public sealed class RunWalkTests
{
    /// <summary>Random line art: about a third of the pixels solid, in short strokes, so regions come in odd shapes.</summary>
    private static PassabilityMap RandomMap(int seed, int width, int height)
    {
        var random = new Random(seed);
        var rgba = new byte[width * height * 4];
        for (int stroke = 0; stroke < width * height / 6; stroke++)
        {
            int x = random.Next(width), y = random.Next(height);
            bool horizontal = random.Next(2) == 0;
            for (int i = 0; i < 3; i++)
            {
                // Clamping makes a stroke that runs over the edge repeat the last pixel instead of
                // wrapping into the next row.
                int px = Math.Min(width - 1, x + (horizontal ? i : 0)), py = Math.Min(height - 1, y + (horizontal ? 0 : i));
                // The fourth byte is alpha. The upper bound of Next is exclusive, so values run
                // from 150 to 255.
                rgba[(px + py * width) * 4 + 3] = (byte)random.Next(150, 256);
            }
        }

        return PassabilityMap.FromOutline(rgba, new OutlineMapping(width, height, 0, 0), width, height);
    }

    [Theory]
    [InlineData(1, 31, 17)]
    [InlineData(2, 64, 64)]
    [InlineData(3, 5, 90)]
    [InlineData(4, 200, 3)]
    public void RunWalk_TakesAndListsExactlyWhatTheBreadthFirstWalkTakes(int seed, int width, int height)
    {
        var map = RandomMap(seed, width, height);
        var random = new Random(seed);
        for (int attempt = 0; attempt < 40; attempt++)
        {
            // Starts fall on open pixels and line art alike, so both kinds are compared.
            int x = random.Next(width), y = random.Next(height);
            var breadthFirstMask = new byte[width * height * 4];
            using var breadthFirst = new BreadthFirstRegionWalker(map, x, y, breadthFirstMask);
            breadthFirst.Advance(int.MaxValue);
            var expected = breadthFirst.IndexList;

            var runMask = new byte[width * height * 4];
            List<int> actual;
            using (var run = ScanlineRegionWalk.Run(map, x, y, runMask))
                actual = run.ToIndexList(x, y);

            Assert.Equal(breadthFirstMask, runMask);
            Assert.Equal(expected[0], actual[0]);
            // The two walks may list pixels in a different order, so the lists are sorted first.
            // Sorting keeps duplicates, so a start listed twice must be listed twice by both.
            Assert.Equal(expected.Order(), actual.Order());
        }

        // Every walk put the map's working copy back as it found it.
        Assert.Equal(map.Open, map.TakeWorkingCopy());
    }
}
