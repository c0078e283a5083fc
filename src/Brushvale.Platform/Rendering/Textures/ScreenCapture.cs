using System.Buffers;
using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Rendering;

/// <summary>Reads what the host last drew into textures (photos of the screen).</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Copies the screen area whose bottom-left corner is (<paramref name="screenX"/>, <paramref name="screenY"/>)
    /// and whose size is the texture's into the texture, converted to its format. The part of the
    /// area that lies off the screen leaves those pixels as they were. Call <see cref="Texture2D.Apply"/> after.
    /// </summary>
    public static void ReadPixels(this Texture2D texture, Engine engine, int screenX, int screenY)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(engine);
        int x0 = Math.Max(screenX, 0);
        int y0 = Math.Max(screenY, 0);
        int x1 = Math.Min(screenX + texture.Width, engine.ScreenWidth);
        int y1 = Math.Min(screenY + texture.Height, engine.ScreenHeight);
        if (x1 <= x0 || y1 <= y0)
            return;
        int width = x1 - x0;
        int height = y1 - y0;
        byte[] screen = ArrayPool<byte>.Shared.Rent(width * height * 4);
        try
        {
            engine.ReadScreenPixels(x0, y0, width, height, screen);
            CopyInto(texture, screen, width, height, x0 - screenX, y0 - screenY);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(screen);
        }
    }

    private static void CopyInto(Texture2D texture, byte[] rgba, int width, int height, int destX, int destY)
    {
        byte[] pixels = texture.GetRawTextureData();
        int bpp = texture.BytesPerPixel;
        for (int row = 0; row < height; row++)
        {
            int source = row * width * 4;
            int target = ((destY + row) * texture.Width + destX) * bpp;
            if (bpp == 4)
            {
                Buffer.BlockCopy(rgba, source, pixels, target, width * 4);
                continue;
            }

            for (int i = 0; i < width; i++, source += 4, target += 3)
            {
                pixels[target] = rgba[source];
                pixels[target + 1] = rgba[source + 1];
                pixels[target + 2] = rgba[source + 2];
            }
        }
    }
}
