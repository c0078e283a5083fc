/*
 * Checks Texture2D's pixel buffer and the bookkeeping around it, together with the colour
 * conversions and the Sprite geometry that build on it. Pixels lie bottom row first in one buffer
 * that callers may write directly, so Apply is what announces a change: it raises Version and
 * records the changed rows until TakeChangedRows collects them. After Uploaded the pixels may be
 * given up, if that was asked for.
 */
using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Platform.Rendering;

public class TextureTests
{
    [Theory]
    [InlineData(TextureFormat.RGBA32, 4)]
    [InlineData(TextureFormat.RGB24, 3)]
    public void RawData_IsBottomUpRowsInChannelOrder(TextureFormat format, int bytesPerPixel)
    {
        var texture = new Texture2D(3, 2, format);
        texture.SetPixel32(2, 1, new Color32(10, 20, 30, 40));

        byte[] raw = texture.GetRawTextureData();

        Assert.Equal(3 * 2 * bytesPerPixel, raw.Length);
        // Pixel (2, 1) comes after one full row of three and two more pixels, so it starts at 5 ×
        // 4 = 20 or 5 × 3 = 15 bytes.
        int offset = (2 + 1 * 3) * bytesPerPixel;
        Assert.Equal(new byte[] { 10, 20, 30 }, raw[offset..(offset + 3)]);
        Assert.Equal(format == TextureFormat.RGBA32 ? (byte)40 : (byte)255, texture.GetPixel32(2, 1).A);
    }

    /// <summary>
    /// The pairs are first row and row count. Taking them resets the record, so a second call gives
    /// (0, 0).
    /// </summary>
    [Fact]
    public void ChangedRows_AreAllAtFirst_TheUnionOfPartialApplies_AndForgottenOnceTaken()
    {
        var texture = new Texture2D(4, 10);
        Assert.Equal((0, 10), texture.TakeChangedRows());

        texture.Apply(6, 2);
        texture.Apply(2, 1);
        int version = texture.Version;
        // Rows 6..7 and row 2 are merged into one span, 2..7, which also covers the untouched rows
        // between them.
        Assert.Equal((2, 6), texture.TakeChangedRows());
        Assert.Equal((0, 0), texture.TakeChangedRows());

        // Clipped to the picture; a whole apply marks every row.
        texture.Apply(8, 5);
        Assert.Equal((8, 2), texture.TakeChangedRows());
        texture.Apply(-3, 1);
        Assert.Equal((0, 0), texture.TakeChangedRows());
        texture.Apply();
        Assert.Equal((0, 10), texture.TakeChangedRows());
        // The version was read after the first two applies. The apply that lay wholly outside the
        // picture still counts as one of the three.
        Assert.Equal(version + 3, texture.Version);
    }

    [Fact]
    public void RawData_IsTheLiveBuffer()
    {
        var texture = new Texture2D(2, 2);
        // Byte 4 is the red channel of the second pixel in the bottom row; no Apply is needed for
        // reads to see it.
        texture.GetRawTextureData()[4] = 200;

        Assert.Same(texture.GetRawTextureData(), texture.GetRawTextureData());
        Assert.Equal(200, texture.GetPixel32(1, 0).R);
    }

    [Fact]
    public void LoadRawTextureData_TakesLongerBuffersAndRefusesShortOnes()
    {
        // Two RGBA pixels need 8 bytes: of 12 the first 8 are used, while 7 are too few.
        var texture = new Texture2D(2, 1);
        byte[] longer = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

        texture.LoadRawTextureData(longer);

        Assert.Equal(longer[..8], texture.GetRawTextureData());
        Assert.Throws<ArgumentException>(() => texture.LoadRawTextureData(new byte[7]));
    }

    /// <summary>
    /// Clamp takes the nearest edge. Repeat needs a remainder that is never negative: x = -1 gives
    /// 2 of 3, and y = -3 gives 1 of 2, where C#'s % operator would give -1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Clamp, -1, 5, 0, 1)]
    [InlineData(WrapMode.Clamp, 4, -3, 2, 0)]
    [InlineData(WrapMode.Repeat, -1, 5, 2, 1)]
    [InlineData(WrapMode.Repeat, 4, -3, 1, 1)]
    public void GetPixel_OutsideResolvesByWrapMode(WrapMode wrap, int x, int y, int expectedX, int expectedY)
    {
        var texture = new Texture2D(3, 2) { WrapMode = wrap };
        // Each pixel stores its own coordinates, so the colour read tells which pixel was chosen.
        for (int py = 0; py < 2; py++)
            for (int px = 0; px < 3; px++)
                texture.SetPixel32(px, py, new Color32((byte)px, (byte)py, 0, 255));

        Color32 read = texture.GetPixel32(x, y);

        Assert.Equal((expectedX, expectedY), (read.R, read.G));
    }

    [Fact]
    public void SetPixel_OutsideIsIgnored()
    {
        var texture = new Texture2D(2, 2);

        texture.SetPixel(-1, 0, Color.White);
        texture.SetPixel(0, 2, Color.White);

        Assert.All(texture.GetRawTextureData(), b => Assert.Equal(0, b));
    }

    [Fact]
    public void Apply_RaisesTheVersionTheHostUploadsBy()
    {
        var texture = new Texture2D(1, 1);
        int before = texture.Version;

        texture.SetPixel(0, 0, Color.Red);
        // Setting a pixel alone must not raise the version; that lets many writes share one
        // upload.
        Assert.Equal(before, texture.Version);
        texture.Apply();

        Assert.Equal(before + 1, texture.Version);
    }

    [Fact]
    public void Destroy_StopsPixelAccess()
    {
        var texture = new Texture2D(4, 4);

        texture.Destroy();

        Assert.True(texture.IsDestroyed);
        Assert.Throws<ObjectDisposedException>(() => texture.GetRawTextureData());
    }

    [Fact]
    public void PixelsReleasedAfterUpload_GoOnlyOnceUploaded_AndOnlyWhenAsked()
    {
        var kept = new Texture2D(2, 2);
        var drawnOnly = new Texture2D(2, 2);
        // This is only a request: the 16 bytes stay readable until Uploaded is called.
        drawnOnly.ReleasePixelsAfterUpload();
        Assert.Equal(16, drawnOnly.GetRawTextureData().Length);

        kept.Uploaded();
        drawnOnly.Uploaded();

        Assert.Equal(16, kept.GetRawTextureData().Length);
        Assert.True(drawnOnly.PixelsReleased);
        Assert.Throws<InvalidOperationException>(() => drawnOnly.GetPixel32(0, 0));
        Assert.Throws<InvalidOperationException>(() => drawnOnly.SetPixel32(0, 0, default));
        Assert.Throws<InvalidOperationException>(() => drawnOnly.GetRawTextureData());
        Assert.Throws<InvalidOperationException>(() => drawnOnly.Apply());
        // The size outlives the pixels.
        Assert.Equal((2, 2), (drawnOnly.Width, drawnOnly.Height));
    }

    /// <summary>
    /// Covers zero, a negative number and one step past the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -5)]
    [InlineData(Texture2D.MaximumSize + 1, 1)]
    public void Constructor_RefusesImpossibleSizes(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(width, height));

    [Fact]
    public void ColorConversions_RoundTripEveryByte()
    {
        for (int b = 0; b < 256; b++)
        {
            // Green runs against the other channels and never equals them, so mixing it up with
            // another would fail for every value.
            Color32 original = new((byte)b, (byte)(255 - b), (byte)b, (byte)b);
            Color asFloats = original;
            Assert.Equal(original, (Color32)asFloats);
            // Brush reading takes channel × 255 truncated; that must give the byte back too.
            Assert.Equal(b, (int)(asFloats.R * 255f));
        }
    }

    [Fact]
    public void ColorToBytes_ClampsAndRounds()
    {
        // 1.5 and -0.2 are clamped to 255 and 0. 0.5 × 255 = 127.5 rounds up to 128, and 0.999 ×
        // 255 = 254.7 becomes 255, where truncating would give 254.
        Color32 c = new Color(1.5f, -0.2f, 0.5f, 0.999f);

        Assert.Equal(new Color32(255, 0, 128, 255), c);
        // Lerp treats alpha like the other channels: halfway from 0.5 to 1 is 0.75.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.75f), Color.Lerp(Color.Black.WithAlpha(0.5f), Color.White, 0.5f));
    }

    [Fact]
    public void Sprite_UvRectIsTheRectInTextureCoordinates()
    {
        var texture = new Texture2D(200, 100);

        var sprite = new Sprite(texture, new Rect(50, 25, 100, 50), new System.Numerics.Vector2(0.5f, 0.5f), 50);

        // The rect is divided by the texture size: 50 / 200 and 25 / 100 for the corner, 100 / 200
        // and 50 / 100 for the size.
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), sprite.UvRect);
        // At 50 pixels per unit, 100 × 50 pixels make 2 × 1 units.
        Assert.Equal(new System.Numerics.Vector2(2, 1), sprite.WorldSize);
        // This rect would reach x = 250 in a texture 200 wide, so it is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite(texture, new Rect(150, 0, 100, 10), default));
    }
}
