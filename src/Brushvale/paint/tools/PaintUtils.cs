using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Tools;

/// <summary>Texture helpers of the paint tools.</summary>
public static class PaintUtils
{
    /// <summary>A new RGBA32 texture holding the sprite's part of its texture, for use as a brush image.</summary>
    public static Texture2D ConvertSpriteToTexture2DForBmp(Sprite sprite)
    {
        int width = (int)sprite.Rect.Width, height = (int)sprite.Rect.Height;
        int left = (int)sprite.Rect.X, bottom = (int)sprite.Rect.Y;
        var brush = new Texture2D(width, height, TextureFormat.RGBA32) { Name = sprite.Name };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                brush.SetPixel32(x, y, sprite.Texture.GetPixel32(left + x, bottom + y));
        }

        brush.Apply();
        return brush;
    }
}
