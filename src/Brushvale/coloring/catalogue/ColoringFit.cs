using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// Brings an earlier coloring saved under another size class (a file from another device class)
/// onto the current canvas with its picture where the outline is now: side margins are cropped or
/// padded white, and a picture drawn at another scale is resampled.
/// </summary>
public static class ColoringFit
{
    /// <summary>
    /// <paramref name="coloring"/> when it already has the canvas size; otherwise a new RGBA32
    /// texture of the canvas size (<see cref="GameStatics.TEXTURE_WIDTH"/> × <see cref="GameStatics.TEXTURE_HEIGHT"/>)
    /// whose outline area shows the coloring's outline area.
    /// </summary>
    public static Texture2D ToCanvas(Texture2D coloring, Texture2D outline)
    {
        int width = GameStatics.TEXTURE_WIDTH, height = GameStatics.TEXTURE_HEIGHT;
        if (coloring.Width == width && coloring.Height == height)
            return coloring;
        Log.Warning($"The coloring of {coloring.Name} is {coloring.Width} × {coloring.Height}, the canvas {width} × {height}: fitting it to the outline");

        var source = PictureBox.Of(coloring.Width, coloring.Height);
        var target = new PictureBox(GameStatics.CalculationPixel_Width, -GameStatics.CalculationPixel_Height, outline.Width, outline.Height);
        var fitted = new Texture2D(width, height) { Name = coloring.Name, FilterMode = coloring.FilterMode };
        var pixels = fitted.GetRawTextureData();
        pixels.AsSpan().Fill(255);
        var from = coloring.GetRawTextureData();
        int bpp = coloring.BytesPerPixel;

        var columns = new int[width];
        for (int x = 0; x < width; x++)
            columns[x] = source.X + FloorScale(x - target.X, source.Width, target.Width);
        for (int y = 0; y < height; y++)
        {
            int sy = source.Y + FloorScale(y - target.Y, source.Height, target.Height);
            if ((uint)sy >= (uint)coloring.Height)
                continue;
            int row = y * width * 4;
            int sourceRow = sy * coloring.Width;
            for (int x = 0; x < width; x++)
            {
                int sx = columns[x];
                if ((uint)sx >= (uint)coloring.Width)
                    continue;
                int s = (sourceRow + sx) * bpp, t = row + x * 4;
                pixels[t] = from[s];
                pixels[t + 1] = from[s + 1];
                pixels[t + 2] = from[s + 2];
                pixels[t + 3] = bpp == 4 ? from[s + 3] : (byte)255;
            }
        }

        fitted.Apply();
        return fitted;
    }

    // Floor of value × numerator ÷ denominator, also for negative values (the left margin).
    private static int FloorScale(int value, int numerator, int denominator)
    {
        long product = (long)value * numerator;
        long quotient = product / denominator;
        if (product % denominator != 0 && product < 0)
            quotient--;
        return (int)quotient;
    }

    /// <summary>Where a picture's outline lies in a canvas: lower-left corner and size, in canvas pixels.</summary>
    private readonly record struct PictureBox(int X, int Y, int Width, int Height)
    {
        // A canvas wider than high holds a square outline centred between its margins.
        public static PictureBox Of(int canvasWidth, int canvasHeight) =>
            canvasWidth > canvasHeight
                ? new PictureBox((canvasWidth - canvasHeight) / 2, 0, canvasHeight, canvasHeight)
                : new PictureBox(0, 0, canvasWidth, canvasHeight);
    }
}
