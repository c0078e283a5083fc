/*
 * Checks Texture2D.ReadPixels, which copies a screen area into a texture through the engine's
 * display. NewEngine plugs in a GradientDisplay whose pixels spell out their own coordinates, so
 * each copied pixel tells where on the screen it came from.
 */
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Rendering;

public class ScreenCaptureTests
{
    [Theory]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.RGBA32)]
    public void ReadPixels_CopiesTheAreaBottomRowFirst(TextureFormat format)
    {
        using var folder = new TempFolder();
        var engine = NewEngine(folder);
        var photo = new Texture2D(3, 2, format);

        photo.ReadPixels(engine, 10, 20);

        // Texture pixel (0, 0) holds screen pixel (10, 20), and (2, 1) holds (12, 21). Alpha is
        // 255 in the source, so both formats read the same.
        Assert.Equal(new Color32(10, 20, 7, 255), photo.GetPixel32(0, 0));
        Assert.Equal(new Color32(12, 21, 7, 255), photo.GetPixel32(2, 1));
    }

    [Fact]
    public void ReadPixels_LeavesWhatIsOffTheScreenUntouched()
    {
        using var folder = new TempFolder();
        var engine = NewEngine(folder);
        var photo = new Texture2D(4, 4);
        photo.SetPixel32(0, 0, new Color32(1, 1, 1, 1));

        // Of the 4 × 4 area only screen columns 0 and 1 and rows 98 and 99 exist; they land at x
        // 2..3 and y 0..1 of the texture.
        photo.ReadPixels(engine, -2, 98);

        Assert.Equal(new Color32(1, 1, 1, 1), photo.GetPixel32(0, 0));
        Assert.Equal(new Color32(0, 98, 7, 255), photo.GetPixel32(2, 0));
        Assert.Equal(new Color32(1, 99, 7, 255), photo.GetPixel32(3, 1));
        // This pixel would come from row 100, just above the screen, so it keeps its initial zero.
        Assert.Equal(new Color32(0, 0, 0, 0), photo.GetPixel32(3, 2));
    }

    private static Engine NewEngine(TempFolder folder) => new(new EngineOptions
    {
        DataPath = folder["data"],
        PicturesPath = folder["Pictures"],
        Display = new GradientDisplay(),
        Application = new HeadlessApplication(),
    });

    /// <summary>A 200 × 100 screen whose pixel (x, y) reads (x, y, 7, 255).</summary>
    private sealed class GradientDisplay : IHostDisplay
    {
        public int Width => 200;

        public int Height => 100;

        /// <summary>
        /// Nothing has to be drawn, as ReadPixels computes its values from the coordinates.
        /// </summary>
        public void Render(Engine engine)
        {
        }

        /// <summary>
        /// Fills four bytes per pixel in tightly packed rows, lowest row first. Coordinates stay
        /// below 200, so each fits in a byte.
        /// </summary>
        public void ReadPixels(int x, int y, int width, int height, Span<byte> destination)
        {
            for (int row = 0; row < height; row++)
                for (int column = 0; column < width; column++)
                {
                    int i = (row * width + column) * 4;
                    destination[i] = (byte)(x + column);
                    destination[i + 1] = (byte)(y + row);
                    destination[i + 2] = 7;
                    destination[i + 3] = 255;
                }
        }
    }
}
