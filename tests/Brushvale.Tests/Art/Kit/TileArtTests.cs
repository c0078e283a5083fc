/*
 * Checks the pattern and glitter tiles: opaque, 256 square, free of seams when repeated, and true
 * to their swatch colours. Tiles come by path from the shared KitFixture, and TileSeams judges the
 * wrap from one edge to the opposite one. A deliberately cut tile is tested as well, to show that
 * the seam check can fail.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.Tools;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Tests.Art.Kit;

public sealed class TileArtTests(KitFixture kit) : IClassFixture<KitFixture>
{
    public static TheoryData<string> Tiles()
    {
        var data = new TheoryData<string>();
        for (int i = 0; i < PatternArt.Count; i++)
            data.Add($"Pattern/{i}");
        for (int i = 0; i < GlitterArt.Count; i++)
            data.Add($"Bling/{i}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Tiles))]
    public void Tile_IsAnOpaqueSquareThatRepeatsWithoutASeam(string path)
    {
        var tile = kit.Texture(path);

        Assert.Equal(256, tile.Width);
        Assert.Equal(256, tile.Height);
        // The pattern brush copies a tile's alpha into the picture: any hole would punch through.
        var bytes = tile.GetRawTextureData();
        // Starts at 3 and steps by 4 to visit only the alpha byte of each pixel.
        for (int i = 3; i < bytes.Length; i += 4)
            Assert.Equal(255, bytes[i]);
        Assert.True(TileSeams.IsSeamless(tile), $"{path}: across the wrap {TileSeams.HorizontalJumps(tile)} / {TileSeams.VerticalJumps(tile)}");
    }

    [Fact]
    public void SeamCheck_CatchesAMotifCutAtTheEdge()
    {
        // The fault the tiles avoid: dots drawn once, so the ones over the edge are cut off.
        using var bitmap = ArtBitmap.Draw(256, 256, c =>
        {
            c.Clear(SKColors.Teal);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // The circles reach x = 268, so the last 12 columns are lost at the right edge and
            // don't reappear at the left. The lowest ends at y = 230, leaving the vertical wrap
            // intact.
            for (int y = 0; y < 256; y += 64)
                c.DrawCircle(250, y + 20, 18, paint);
        });
        var cut = ArtBitmap.ToTexture(bitmap, "cut");

        Assert.False(TileSeams.IsSeamless(cut));
    }

    [Theory]
    [InlineData(0), InlineData(3), InlineData(7), InlineData(12), InlineData(14)]
    public void Pattern_GroundIsItsSwatchColour(int index)
    {
        var tile = kit.Texture($"Pattern/{index}");
        var ground = Shade.Hex(GameStatics.ColorPatternHex[index]);

        // The ground is taken to be the most frequent exact colour, as motifs and their blended
        // edges split into smaller groups.
        var mostCommon = Pixels(tile).GroupBy(p => p).OrderByDescending(g => g.Count()).First().Key;

        Assert.Equal(new Color32(ground.Red, ground.Green, ground.Blue, 255), mostCommon);
    }

    [Theory]
    [InlineData(0), InlineData(8), InlineData(12), InlineData(15), InlineData(16)]
    public void Glitter_SparklesInItsSwatchColour(int index)
    {
        var tile = kit.Texture($"Bling/{index}");
        var colour = Shade.Hex(GameStatics.ColorBlingHex[index]);
        var pixels = Pixels(tile).ToArray();

        double r = pixels.Average(p => p.R), g = pixels.Average(p => p.G), b = pixels.Average(p => p.B);
        // Grain and white highlights pull the average away from the swatch, so the three channel
        // differences may add up to 75, or 25 in each.
        Assert.InRange(Math.Abs(r - colour.Red) + Math.Abs(g - colour.Green) + Math.Abs(b - colour.Blue), 0, 75);

        // Twinkles: pure white highlights, and a grain of many different shades.
        Assert.True(pixels.Count(p => p.R == 255 && p.G == 255 && p.B == 255) > 400);
        // Counting distinct colours rules out a flat fill, which could match the average
        // perfectly.
        Assert.True(pixels.Distinct().Count() > 500);
    }

    [Fact]
    public void TileTexturesAndSwatchSprites_ShareOnePicture()
    {
        // Same compares references, so an equal copy of the picture would fail: texture and swatch
        // sprite have to share one object.
        Assert.Same(kit.Texture("Pattern/4"), kit.Sprite("Swatch/Pattern/4").Texture);
        Assert.Same(kit.Texture("Bling/9"), kit.Sprite("Swatch/Bling/9").Texture);
        Assert.Equal(PatternArt.Count, kit.Resources.LoadAll<Texture2D>("Pattern").Length);
        Assert.Equal(GlitterArt.Count, kit.Resources.LoadAll<Texture2D>("Bling").Length);
    }

    /// <summary>
    /// Yields pixels lazily, row by row, so a caller needing several passes should store them in an
    /// array first.
    /// </summary>
    private static IEnumerable<Color32> Pixels(Texture2D texture)
    {
        for (int y = 0; y < texture.Height; y++)
            for (int x = 0; x < texture.Width; x++)
                yield return texture.GetPixel32(x, y);
    }
}
