/*
 * Checks how a saved coloring is brought to the current canvas size when it was made on another
 * one. Each test sets the canvas through GameStatics, builds a small coloring whose pixels tell
 * where they came from, passes it with the outline to ColoringFit.ToCanvas and reads back the
 * source of each pixel. GameStatics is shared static state, so it is reset before and after each
 * test, and the collection keeps these tests from running alongside others in it.
 */
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Catalogue;

/// <summary>Earlier colorings of another canvas size, brought onto the current canvas (small fixtures).</summary>
[Collection(GameStateCollection.Name)]
public sealed class ColoringFitTests : IDisposable
{
    public ColoringFitTests() => GameStatics.Reset();

    public void Dispose() => GameStatics.Reset();

    /// <summary>
    /// offsetX is the column where the outline begins on the canvas: a 4-wide outline centred on a
    /// 6-wide canvas gives (6 - 4) / 2 = 1.
    /// </summary>
    private static void UseCanvas(int width, int height, int offsetX)
    {
        GameStatics.TEXTURE_WIDTH = width;
        GameStatics.TEXTURE_HEIGHT = height;
        GameStatics.CalculationPixel_Width = offsetX;
        GameStatics.CalculationPixel_Height = 0;
    }

    // Each pixel carries its own column and row, so any shift or scramble shows.
    private static Texture2D Numbered(int width, int height, TextureFormat format = TextureFormat.RGBA32)
    {
        var texture = new Texture2D(width, height, format) { Name = "numbered" };
        // Red holds 10 + column, green 100 + row, and blue is a fixed 7 that marks a source pixel.
        // The byte casts keep positions distinct only up to 246 columns and 156 rows.
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.SetPixel32(x, y, new Color32((byte)(10 + x), (byte)(100 + y), 7, 255));
        return texture;
    }

    /// <summary>
    /// Reverses the numbering: red 12 and green 103 give (2, 3). A pixel whose blue is not 7, such
    /// as a white margin, gives null.
    /// </summary>
    private static (int X, int Y)? SourceOf(Texture2D fitted, int x, int y)
    {
        var c = fitted.GetPixel32(x, y);
        return c.B == 7 ? (c.R - 10, c.G - 100) : null;
    }

    [Fact]
    public void ColoringOfTheCanvasSize_IsTakenAsItIs()
    {
        UseCanvas(6, 4, 1);
        var coloring = Numbered(6, 4);
        // Same, not Equal: a coloring that already fits must come back as the very object passed
        // in.
        Assert.Same(coloring, ColoringFit.ToCanvas(coloring, new Texture2D(4, 4)));
    }

    [Fact]
    public void WideColoringOnASquareCanvas_LosesItsSideMargins_AndKeepsThePictureInPlace()
    {
        // A 6 × 4 coloring of a 4 × 4 outline one pixel in, as the phone canvas holds it.
        UseCanvas(4, 4, 0);
        var fitted = ColoringFit.ToCanvas(Numbered(6, 4), new Texture2D(4, 4));
        Assert.Equal((4, 4), (fitted.Width, fitted.Height));
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                Assert.Equal((x + 1, y), SourceOf(fitted, x, y));
    }

    [Fact]
    public void SquareColoringOnAWideCanvas_GetsWhiteMargins_AndThePictureUnderTheOutline()
    {
        UseCanvas(6, 4, 1);
        // The source has no alpha channel, yet the result must be RGBA32. Canvas columns 1 to 4
        // take source columns 0 to 3, and columns 0 and 5 have no source and turn white.
        var fitted = ColoringFit.ToCanvas(Numbered(4, 4, TextureFormat.RGB24), new Texture2D(4, 4));
        Assert.Equal((6, 4), (fitted.Width, fitted.Height));
        Assert.Equal(TextureFormat.RGBA32, fitted.Format);
        for (int y = 0; y < 4; y++)
        {
            Assert.Equal(new Color32(255, 255, 255, 255), fitted.GetPixel32(0, y));
            Assert.Equal(new Color32(255, 255, 255, 255), fitted.GetPixel32(5, y));
            for (int x = 1; x < 5; x++)
                Assert.Equal((x - 1, y), SourceOf(fitted, x, y));
        }
    }

    [Fact]
    public void LargeColoringOnTheTabletCanvas_IsScaledToTheSmallerOutline()
    {
        // An 8 × 8 coloring of a large picture, opened with its half-size tablet outline.
        UseCanvas(4, 4, 0);
        // Halving picks every second pixel and does not blend: canvas (3, 1) holds source (6, 2).
        // An average of neighbours would give other numbers.
        var fitted = ColoringFit.ToCanvas(Numbered(8, 8), new Texture2D(4, 4));
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                Assert.Equal((2 * x, 2 * y), SourceOf(fitted, x, y));
    }
}
