using StbImageSharp;
using StbImageWriteSharp;

namespace Brushvale.Platform.Rendering;

/// <summary>
/// PNG files to and from textures. PNG stores the top row first and textures the bottom row
/// first, so both directions flip the rows.
/// </summary>
public static class Png
{
    /// <summary>Encodes the texture as PNG: RGBA32 with its alpha, RGB24 without.</summary>
    public static byte[] Encode(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        byte[] topDown = (byte[])texture.GetRawTextureData().Clone();
        FlipRows(topDown, texture.Width * texture.BytesPerPixel, texture.Height);
        var components = texture.Format == TextureFormat.RGB24
            ? StbImageWriteSharp.ColorComponents.RedGreenBlue
            : StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(topDown, texture.Width, texture.Height, components, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// Decodes PNG bytes (JPEG decodes too) into a new texture of the asked format, or null when
    /// the bytes are not a readable picture.
    /// </summary>
    public static Texture2D? Decode(byte[] encoded, TextureFormat format = TextureFormat.RGBA32) =>
        TryDecodePixels(encoded, format, out int width, out int height, out byte[] pixels)
            ? Texture2D.FromPixels(width, height, format, pixels)
            : null;

    internal static bool TryDecodePixels(byte[]? encoded, TextureFormat format, out int width, out int height, out byte[] pixels)
    {
        width = height = 0;
        pixels = [];
        if (encoded is null || encoded.Length == 0)
            return false;
        var components = format == TextureFormat.RGB24
            ? StbImageSharp.ColorComponents.RedGreenBlue
            : StbImageSharp.ColorComponents.RedGreenBlueAlpha;
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(encoded, components);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damaged or foreign data with plain exceptions.
            return false;
        }
        if (image.Width <= 0 || image.Height <= 0 || image.Width > Texture2D.MaximumSize || image.Height > Texture2D.MaximumSize)
            return false;
        width = image.Width;
        height = image.Height;
        pixels = image.Data;
        FlipRows(pixels, width * format.BytesPerPixel(), height);
        return true;
    }

    private static void FlipRows(byte[] pixels, int rowBytes, int rows)
    {
        Span<byte> all = pixels;
        byte[] scratch = new byte[rowBytes];
        for (int top = 0, bottom = rows - 1; top < bottom; top++, bottom--)
        {
            Span<byte> a = all.Slice(top * rowBytes, rowBytes);
            Span<byte> b = all.Slice(bottom * rowBytes, rowBytes);
            a.CopyTo(scratch);
            b.CopyTo(a);
            scratch.CopyTo(b);
        }
    }
}
