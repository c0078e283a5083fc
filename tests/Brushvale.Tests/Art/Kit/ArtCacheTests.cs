/*
 * Checks that ArtCache draws a texture once, stores it on disk and reads the same pixels back, and
 * that size is part of an entry's identity. The draw callbacks count their calls, which shows
 * whether the cache was used.
 */
using Brushvale.Art.Rendering;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;
using SkiaSharp;

namespace Brushvale.Tests.Art.Kit;

public sealed class ArtCacheTests
{
    [Fact]
    public void Texture_IsDrawnOnce_ThenReadFromTheCache_BottomRowFirst()
    {
        using var folder = new TempFolder();
        int draws = 0;
        void Draw(SKCanvas canvas)
        {
            draws++;
            // Red on the top half, translucent blue below: checks rows and straight alpha.
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 8, 4, paint);
            paint.Color = new SKColor(0, 0, 255, 128);
            canvas.DrawRect(0, 4, 8, 4, paint);
        }

        // Two separate caches share one folder, so the second can get the picture only from disk.
        var first = new ArtCache(new ContentCache(folder["cache"])).Texture("Test/Halves", 8, 8, Draw);
        var second = new ArtCache(new ContentCache(folder["cache"])).Texture("Test/Halves", 8, 8, Draw);

        Assert.Equal(1, draws);
        Assert.Equal(first.GetRawTextureData(), second.GetRawTextureData());
        // Rows count from the bottom, so y = 7 is the top row of the picture and y = 0 the lowest.
        Assert.Equal(new Brushvale.Platform.Rendering.Color32(255, 0, 0, 255), second.GetPixel32(3, 7));
        var below = second.GetPixel32(3, 0);
        Assert.Equal((0, 0, 128), (below.R, below.G, below.A));
        // Skia may hold translucent colour multiplied by its alpha, and turning it back can lose a
        // step or two of blue.
        Assert.InRange(below.B, 253, 255);
    }

    [Fact]
    public void Texture_OfAnotherSize_IsItsOwnEntry()
    {
        using var folder = new TempFolder();
        var cache = new ArtCache(new ContentCache(folder["cache"]));
        int draws = 0;

        cache.Texture("Test/Dot", 8, 8, _ => draws++);
        var larger = cache.Texture("Test/Dot", 16, 16, _ => draws++);

        // The name is the same both times, so the second draw is due to the size alone.
        Assert.Equal(2, draws);
        Assert.Equal(16, larger.Width);
    }
}
