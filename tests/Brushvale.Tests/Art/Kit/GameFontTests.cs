/*
 * Checks the game's built-in font through the calls a text renderer makes: glyph lookup, metrics,
 * kerning and rasterizing. The tests share one static face and measure in whole pixels with y
 * growing downwards from the baseline, so tops are negative and descenders positive. Where sizes
 * are compared, a pixel or two of slack allows for rounding. The last test installs the face in a
 * headless engine and checks that the UI picks it up.
 */
using Brushvale.Art.Font;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Art.Kit;

public sealed class GameFontTests
{
    private static readonly GameFontFace Face = GameFont.Face;

    /// <summary>Every text the game shows a child or a parent, as it stands in the game.</summary>
    public static TheoryData<string> ShownTexts() =>
    [
        "Clear Drawing?", "Do you want to clear your drawing? All progress will be lost", "OKAY", "NO",
        "Rate Us", "If you like our game, please rate us good stars on Google Play!", "Rate", "Later",
        "Picture Saved", "Save Image Successfully", "Picture Save Failed", "Cannot save image, please try again",
        "Picture Not Saved", "Please grant the storage permission and try again!", "Galery folder could not be found.",
        "WELCOME ADVENTURER TO BRUSHVALE! LET'S BRING MORE COLOR TO THE WORLD", "TAP ON THE FARM \nTO BEGIN OUR COLORING ADVENTURE",
        "PRESS GAS TO MOVE FORWARD,\nTAP ON THE ANIMALS TO BEGIN COLORING", "A PROGRESS BAR IS LOCATED AT THE TOP. IT WILL DISPLAY THE COMPLETION FOR EACH MAP",
        "CHOOSE ANY COLORING TOOLS SUCH AS \nCRAYONS AND BRUSHES", "AFTER YOU ARE DONE, PRESS THE CHECK BUTTON TO SAVE YOUR WORK.",
        "Zero, One, Two", "Three, Four, Five", "Six, Seven, Eight, Nine", "0123456789", "2%", "100%", "60 FPS",
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!@#$%^&*()_+", "abcdefghijklmnopqrstuvwxyz", "- / ( ) & : ' \" ; , .",
    ];

    [Theory]
    [MemberData(nameof(ShownTexts))]
    public void Font_DrawsEveryCharacterOfTheGamesTexts(string text)
    {
        // A line break is skipped because it moves the pen and needs no glyph.
        foreach (char c in text.Where(c => c != '\n'))
            Assert.True(Face.GetGlyphId(c) is not null, $"No glyph for '{c}' in \"{text}\".");
    }

    [Theory]
    [InlineData(12f), InlineData(32f), InlineData(96f)]
    public void Glyph_InkFallsInsideItsBox_AtEverySize(float size)
    {
        // Goes through all the codepoints the face lists, so a newly drawn character is covered
        // without a change here.
        foreach (int codepoint in Face.Codepoints)
        {
            int id = Face.GetGlyphId(codepoint)!.Value;
            Face.GetGlyphMetrics(id, size, out int advance, out int x0, out int y0, out int x1, out int y1);
            Assert.True(advance > 0, $"'{(char)codepoint}' has no advance.");
            // A space moves the pen but has no ink, so its box must be empty and there is nothing
            // to rasterize.
            if (codepoint == ' ')
            {
                Assert.Equal((0, 0), (x1 - x0, y1 - y0));
                continue;
            }

            int w = x1 - x0, h = y1 - y0;
            var coverage = new byte[w * h];
            Face.RasterizeGlyphBitmap(id, size, coverage, 0, w, h, w);

            // Some pixel must be more than half covered, or the glyph would be blank or too faint
            // at this size.
            Assert.Contains(coverage, c => c > 128);
            // A box too small cuts the ink at the box edge; the faintest anti-aliased fringe may touch it.
            const int fringe = 32;
            // Looks at the first and last row of the box, then at the first and last column. Ink
            // of 32 or more there means the shape goes on beyond its box.
            for (int x = 0; x < w; x++)
                Assert.True(coverage[x] < fringe && coverage[(h - 1) * w + x] < fringe, $"'{(char)codepoint}' at {size} px is cut at its top or bottom.");
            for (int y = 0; y < h; y++)
                Assert.True(coverage[y * w] < fringe && coverage[y * w + w - 1] < fringe, $"'{(char)codepoint}' at {size} px is cut at a side.");
        }
    }

    [Fact]
    public void Glyphs_SitOnTheBaselineAndShareHeights()
    {
        int Top(char c) => Box(c).Y0;
        int Bottom(char c) => Box(c).Y1;
        const float size = 100f;
        (int Y0, int Y1) Box(char c)
        {
            // Y0 is the upper edge of the box and Y1 the lower one, so a smaller number stands
            // higher.
            Face.GetGlyphMetrics(Face.GetGlyphId(c)!.Value, size, out _, out _, out int y0, out _, out int y1);
            return (y0, y1);
        }

        // Capitals share one height; bowls overshoot a little, as in any well-drawn font.
        Assert.All("EHIKLMNTVWXYZ", c => Assert.InRange(Top(c), Top('H') - 1, Top('H') + 1));
        // The box may end up to 2 pixels below the baseline, which leaves room for the
        // anti-aliased edge.
        Assert.All("EHILTZ", c => Assert.InRange(Bottom(c), 0, 2));
        Assert.All("acemnorsuvwxz", c => Assert.InRange(Top(c), Top('x') - 2, Top('x') + 2));
        // With y growing downwards, a top more than 10 greater means more than 10 pixels lower at
        // size 100.
        Assert.True(Top('x') > Top('H') + 10, "Small letters stand clearly lower than capitals.");
        Assert.All("gjpqy", c => Assert.True(Bottom(c) > 15, $"'{c}' has no descender."));
    }

    [Fact]
    public void Metrics_ScaleWithSize_AndDigitsShareOneAdvance()
    {
        Face.GetMetricsForSize(50f, out int ascent, out int descent, out int lineHeight);
        Face.GetMetricsForSize(100f, out int ascent2, out int descent2, out int lineHeight2);

        // Descent is negative, so ascent - descent is the full height, and lines at least that far
        // apart don't overlap.
        Assert.True(ascent > 0 && descent < 0 && lineHeight >= ascent - descent);
        // Each size is rounded by itself, so the doubled value may be off by one.
        Assert.InRange(ascent2, ascent * 2 - 1, ascent * 2 + 1);
        Assert.InRange(lineHeight2, lineHeight * 2 - 1, lineHeight * 2 + 1);
        var advances = "0123456789".Select(c =>
        {
            Face.GetGlyphMetrics(Face.GetGlyphId(c)!.Value, 40f, out int advance, out _, out _, out _, out _);
            return advance;
        }).Distinct();
        // With one shared advance, a changing number such as a percentage keeps its width for the
        // same count of digits.
        Assert.Single(advances);
    }

    [Theory]
    [InlineData('A', 'V', true), InlineData('T', 'o', true), InlineData('L', 'T', true), InlineData('Y', '.', true)]
    [InlineData('H', 'H', false), InlineData('o', 'n', false)]
    public void Kerning_TightensOpenPairsOnly(char left, char right, bool tighter)
    {
        // Measured at 100 px so that the kerning, a whole number of pixels, is not rounded away to
        // 0.
        int kern = Face.GetGlyphKernAdvance(Face.GetGlyphId(left)!.Value, Face.GetGlyphId(right)!.Value, 100f);

        if (tighter)
            Assert.True(kern < 0);
        else
            Assert.Equal(0, kern);
    }

    [Fact]
    public void Rasterize_WritesOnlyTheGlyphsRows_AtTheGivenOffsetAndStride()
    {
        int id = Face.GetGlyphId('O')!.Value;
        Face.GetGlyphMetrics(id, 40f, out _, out int x0, out int y0, out int x1, out int y1);
        // The extra 7 bytes per row and the 13 in front make room for guard bytes. Row r starts at
        // 13 + r * (w + 7), so a mix-up of width and stride would write over them.
        int w = x1 - x0, h = y1 - y0, stride = w + 7, start = 13;
        // Filled with 77 so that a stray write shows, even one that writes 0; the last 5 bytes
        // guard the end.
        var buffer = Enumerable.Repeat((byte)77, start + h * stride + 5).ToArray();

        Face.RasterizeGlyphBitmap(id, 40f, buffer, start, w, h, stride);

        // Checks the guards in turn: before the first row, after the ink of each row, and behind
        // the last row.
        Assert.All(buffer[..start], b => Assert.Equal(77, b));
        for (int row = 0; row < h; row++)
            Assert.All(buffer.AsSpan(start + row * stride + w, 7).ToArray(), b => Assert.Equal(77, b));
        Assert.All(buffer[(start + h * stride)..], b => Assert.Equal(77, b));
        // The ring of the O: ink around an empty middle.
        Assert.Equal(0, buffer[start + h / 2 * stride + w / 2]);
        // Three pixels in from the left edge on the middle row lies within the stroke of the ring.
        Assert.True(buffer[start + h / 2 * stride + 3] > 200);
    }

    [Fact]
    public void Font_LacksOnlyWhatItDoesNotDraw()
    {
        // A missing character gives null, not an exception, which lets callers skip it or fall
        // back.
        Assert.Null(Face.GetGlyphId('\u4E2D'));
        Assert.Throws<ArgumentOutOfRangeException>(() => Face.GetGlyphMetrics(-1, 10f, out _, out _, out _, out _, out _));
        // A 20 by 20 bitmap needs 400 bytes, so a 10-byte buffer must be refused.
        Assert.Throws<ArgumentException>(() => Face.RasterizeGlyphBitmap(Face.GetGlyphId('A')!.Value, 40f, new byte[10], 0, 20, 20, 20));
    }

    [Fact]
    public void GameFont_BecomesTheEnginesDefaultTextFont()
    {
        using var folder = new TempFolder();
        var host = new HeadlessHost(folder["data"], 1280, 720, folder["Pictures"]);

        GameFont.Use(host.Engine);

        Assert.Same(GameFont.Face, UISystem.Of(host.Engine).DefaultFont);
        // A measured width above 100 shows that the layout gets real advances from this face, not
        // just the reference to it.
        Assert.True(TextLayout.Measure(GameFont.Face, 40f, "Rate Us") > 100);
    }
}
