using Brushvale.Platform.Rendering;

namespace Brushvale.Paint;

/// <summary>A texture's pixels as RGBA bytes in texture layout (rows from the bottom).</summary>
internal static class TexturePixels
{
    /// <summary>RGBA32 textures give their live buffer; RGB24 ones a converted copy with alpha 255.</summary>
    public static byte[] Rgba(Texture2D texture)
    {
        var raw = texture.GetRawTextureData();
        if (texture.Format == TextureFormat.RGBA32)
            return raw;
        int count = texture.Width * texture.Height;
        var rgba = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            rgba[i * 4] = raw[i * 3];
            rgba[i * 4 + 1] = raw[i * 3 + 1];
            rgba[i * 4 + 2] = raw[i * 3 + 2];
            rgba[i * 4 + 3] = 255;
        }

        return rgba;
    }

    /// <summary>A copy that the texture's later writes do not reach.</summary>
    public static byte[] RgbaCopy(Texture2D texture)
    {
        var rgba = Rgba(texture);
        return texture.Format == TextureFormat.RGBA32 ? (byte[])rgba.Clone() : rgba;
    }
}
