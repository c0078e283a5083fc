/*
 * Checks Png.Decode, Png.Encode and Texture2D.LoadImage, above all the vertical flip between them:
 * a PNG stores its top row first, a texture its bottom row. Decoding is tested on KnownPicture,
 * which is written with StbImageWriteSharp, and encoding is read back with StbImageSharp. A
 * mistake made the same way in both directions, which a round trip would hide, therefore still
 * shows.
 */
using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Platform.Rendering;

public class PngTests
{
    [Fact]
    public void Decode_PutsTheFilesTopRowAtTheTopOfTheTexture()
    {
        Texture2D texture = Png.Decode(KnownPicture())!;

        Assert.Equal((2, 2, TextureFormat.RGBA32), (texture.Width, texture.Height, texture.Format));
        // Red is first in the file, so it belongs at the left of the top row, which is y = 1 in a
        // texture two rows high.
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel32(0, 1));
        Assert.Equal(new Color32(0, 255, 0, 255), texture.GetPixel32(1, 1));
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixel32(0, 0));
        Assert.Equal(new Color32(255, 255, 255, 128), texture.GetPixel32(1, 0));
        // Row 0 of the raw bytes is the bottom row: blue first.
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, texture.GetRawTextureData()[..4]);
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.RGB24)]
    public void EncodeThenDecode_GivesBackEveryByte(TextureFormat format)
    {
        var original = new Texture2D(5, 3, format);
        // The fixed seed gives the same bytes on every run. They are written straight into the
        // texture's buffer, and a width of 5 makes RGB24 rows of 15 bytes, so padding to a
        // multiple of four would show.
        var random = new Random(7);
        random.NextBytes(original.GetRawTextureData());

        Texture2D decoded = Png.Decode(Png.Encode(original), format)!;

        Assert.Equal((5, 3), (decoded.Width, decoded.Height));
        Assert.Equal(original.GetRawTextureData(), decoded.GetRawTextureData());
    }

    [Fact]
    public void Encode_WritesTheTopRowFirst()
    {
        var texture = new Texture2D(1, 2);
        texture.SetPixel32(0, 1, new Color32(255, 0, 0, 255));
        texture.SetPixel32(0, 0, new Color32(0, 0, 255, 255));

        // Decoding without our flip shows what the file holds first.
        var file = StbImageSharp.ImageResult.FromMemory(Png.Encode(texture), StbImageSharp.ColorComponents.RedGreenBlueAlpha);

        // Red was set at y = 1, the texture's top row, and so must come first in the file.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 }, file.Data);
    }

    [Fact]
    public void DecodeAsRgb24_DropsAlpha()
    {
        Texture2D texture = Png.Decode(KnownPicture(), TextureFormat.RGB24)!;

        Assert.Equal(TextureFormat.RGB24, texture.Format);
        Assert.Equal(2 * 2 * 3, texture.GetRawTextureData().Length);
        // The source pixel has alpha 128, but RGB24 has no room for it, so it reads back as
        // opaque.
        Assert.Equal(new Color32(255, 255, 255, 255), texture.GetPixel32(1, 0));
    }

    [Fact]
    public void LoadImage_ReplacesSizeFormatAndPixels()
    {
        // Size and format both differ from the picture's, so each must be replaced, while the name
        // has to survive.
        var texture = new Texture2D(1024, 1024, TextureFormat.RGB24) { Name = "item" };
        int version = texture.Version;

        Assert.True(texture.LoadImage(KnownPicture()));

        Assert.Equal((2, 2, TextureFormat.RGBA32, "item"), (texture.Width, texture.Height, texture.Format, texture.Name));
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel32(0, 1));
        // The version must rise without a separate Apply call, since a changed version is how new
        // pixels are noticed.
        Assert.True(texture.Version > version);
    }

    /// <summary>
    /// Decode reports bad input with null and LoadImage with false. The marked pixel and the 3 × 3
    /// size show that a refused load leaves the texture as it was.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void DamagedBytes_AreRefusedWithoutThrowing(byte[] bytes)
    {
        var texture = new Texture2D(3, 3);
        texture.SetPixel32(1, 1, new Color32(9, 9, 9, 9));

        Assert.Null(Png.Decode(bytes));
        Assert.False(texture.LoadImage(bytes));
        Assert.Equal((3, 3), (texture.Width, texture.Height));
        Assert.Equal(new Color32(9, 9, 9, 9), texture.GetPixel32(1, 1));
    }

    [Fact]
    public void TruncatedPng_IsRefused()
    {
        byte[] whole = KnownPicture();

        // Half of a valid file begins correctly and then breaks off, so a check of the first bytes
        // alone would not catch it.
        Assert.Null(Png.Decode(whole[..(whole.Length / 2)]));
    }

    /// <summary>
    /// Red and green lie above blue and half-transparent white. Every pixel differs, so a flip in
    /// either direction or a swapped channel changes what the tests read.
    /// </summary>
    private static byte[] KnownPicture()
    {
        // Built through the encoder's own top-down input so the fixture does not depend on our flip.
        byte[] topDown =
        [
            255, 0, 0, 255, 0, 255, 0, 255,
            0, 0, 255, 255, 255, 255, 255, 128,
        ];
        using var stream = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(topDown, 2, 2, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
