using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Art.Rendering;

/// <summary>
/// Drawing code to pixels: a premultiplied Skia surface to draw on, and its conversion to the
/// platform's straight-alpha RGBA32 layout with row 0 at the bottom.
/// </summary>
public static class ArtBitmap
{
    /// <summary>Draws onto a transparent <paramref name="width"/> × <paramref name="height"/> surface.</summary>
    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            draw(canvas);
            canvas.Flush();
        }

        return bitmap;
    }

    /// <summary>The bitmap as texture bytes: straight alpha, bottom row first.</summary>
    public static byte[] ToTextureBytes(SKBitmap bitmap)
    {
        int width = bitmap.Width, height = bitmap.Height;
        var source = bitmap.GetPixelSpan();
        var target = new byte[width * height * 4];
        bool premultiplied = bitmap.AlphaType == SKAlphaType.Premul;
        for (int y = 0; y < height; y++)
        {
            int from = y * bitmap.RowBytes;
            int to = (height - 1 - y) * width * 4;
            for (int x = 0; x < width; x++, from += 4, to += 4)
            {
                byte a = source[from + 3];
                target[to + 3] = a;
                if (a == 0)
                    continue;
                for (int c = 0; c < 3; c++)
                {
                    int value = source[from + c];
                    target[to + c] = premultiplied && a < 255 ? (byte)Math.Min(255, (value * 255 + a / 2) / a) : (byte)value;
                }
            }
        }

        return target;
    }

    public static Texture2D ToTexture(SKBitmap bitmap, string name) => FromTextureBytes(bitmap.Width, bitmap.Height, ToTextureBytes(bitmap), name);

    public static Texture2D FromTextureBytes(int width, int height, byte[] bytes, string name)
    {
        var texture = new Texture2D(width, height) { Name = name };
        texture.LoadRawTextureData(bytes);
        texture.Apply();
        return texture;
    }
}
