using Brushvale.Platform.Rendering;

namespace Brushvale.SceneBuilders;

/// <summary>Plain shapes drawn into textures for the start-up and interim screens.</summary>
internal static class ShapeTextures
{
    /// <summary>A white rounded rectangle with soft edges, to be tinted by the image colour.</summary>
    public static Texture2D RoundedRect(int width, int height, float radius)
    {
        var texture = new Texture2D(width, height) { Name = $"Rounded {width}x{height}" };
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Distance outside the rectangle shrunk by the radius, minus the radius: negative inside.
                var dx = MathF.Max(MathF.Abs(x + 0.5f - width / 2f) - (width / 2f - radius), 0f);
                var dy = MathF.Max(MathF.Abs(y + 0.5f - height / 2f) - (height / 2f - radius), 0f);
                var edge = MathF.Sqrt(dx * dx + dy * dy) - radius;
                var alpha = Math.Clamp(0.5f - edge, 0f, 1f);
                var i = (x + y * width) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }
        texture.LoadRawTextureData(pixels);
        texture.Apply();
        return texture;
    }
}
