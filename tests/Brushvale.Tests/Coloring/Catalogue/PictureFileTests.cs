/*
 * Checks how colorings are stored as PNG files: where they go, how they are read back, what
 * happens to a damaged one and how background writes are ordered. Reading tests put bytes on disk
 * with WriteFile and call PictureFile.Read; writing tests start a write with
 * PictureFile.StartWrite and decode the result. Each test has its own temporary data folder,
 * removed on Dispose, so reusing the picture name "cow" causes no clash.
 */
using Brushvale.Coloring.Catalogue;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Catalogue;

public sealed class PictureFileTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Writes the bytes directly, without PictureFile.StartWrite, so a test can place content that
    /// the writer would not produce. The folder has to be created first.
    /// </summary>
    private string WriteFile(byte[] bytes)
    {
        var path = PictureFile.PathOf(_data.Path, 0, "cow");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static byte[] SmallColoringPng()
    {
        var texture = new Texture2D(6, 4);
        // The one painted pixel sits in the far corner of the 6 × 4 picture, so a flipped or
        // shifted decode would move it.
        texture.SetPixel32(5, 3, new Color32(200, 40, 10, 255));
        return Png.Encode(texture);
    }

    [Fact]
    public void Path_IsRawCategoryNamePng_UnderTheDataFolder()
    {
        Assert.Equal(Path.Combine(_data.Path, "Raw", "3", "castle.png"), PictureFile.PathOf(_data.Path, 3, "castle"));
        // The relative folder uses a forward slash on every platform, unlike the full path above,
        // which uses the platform's separator.
        Assert.Equal("Raw/3", PictureFile.Directory(3));
    }

    [Fact]
    public void SavedColoring_ReadsBackAtItsOwnSizeWithItsPixels()
    {
        WriteFile(SmallColoringPng());
        var coloring = PictureFile.Read(_data.Path, 0, "cow");
        Assert.NotNull(coloring);
        Assert.Equal((6, 4), (coloring!.Width, coloring.Height));
        Assert.Equal(new Color32(200, 40, 10, 255), coloring.GetPixel32(5, 3));
        Assert.Equal("cow", coloring.Name);
    }

    [Fact]
    public void NoFile_IsNoColoring_AndNothingIsLogged()
    {
        using var log = new LogCapture();
        Assert.Null(PictureFile.Read(_data.Path, 0, "cow"));
        Assert.Empty(log.Lines);
    }

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        // The cuts follow the PNG layout: an 8-byte signature at the start and a 12-byte end chunk
        // at the close. Dropping 12 bytes removes just the end chunk; dropping 30 also takes 18
        // bytes of what comes before it.
        var whole = SmallColoringPng();
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "not a picture", "a note, not a picture"u8.ToArray() },
            { "cut short in its pixels", whole[..(whole.Length - 30)] },
            { "cut short before its end chunk", whole[..(whole.Length - 12)] },
            { "signature only", whole[..8] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFile_IsNoColoring_AndIsKeptAsideBeforeAnythingCanOverwriteIt(string damage, byte[] bytes)
    {
        var path = WriteFile(bytes);
        using var log = new LogCapture();

        Assert.True(PictureFile.Read(_data.Path, 0, "cow") is null, damage);

        // The bad file is moved, not copied: its old path must be free for the next save, while
        // the bytes live on unchanged under the added ".damaged" ending.
        Assert.False(File.Exists(path));
        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal(1, log.Count(LogLevel.Error, $"kept as '{path}.damaged'"));
    }

    public static TheoryData<string, int, int, TextureFormat, int> EncodedPictures() => new()
    {
        { "phone canvas of flat areas", 1276, 1024, TextureFormat.RGBA32, 0 },
        { "noise, so every row filter is tried", 37, 23, TextureFormat.RGBA32, 1 },
        { "a single pixel", 1, 1, TextureFormat.RGBA32, 1 },
        { "odd-sized colour without alpha", 33, 9, TextureFormat.RGB24, 1 },
        { "taller than one image-data chunk", 300, 400, TextureFormat.RGBA32, 1 },
    };

    [Theory]
    [MemberData(nameof(EncodedPictures))]
    public void WrittenFile_DecodesToTheSamePixels_RowsInTheirPlace(string picture, int width, int height, TextureFormat format, int noise)
    {
        var texture = new Texture2D(width, height, format);
        // The loop below fills this array directly, and the final comparison can hold only if
        // those bytes are what the writer sees in the texture.
        var pixels = texture.GetRawTextureData();
        // The seed comes from the size, so a failing case gets the same noise again on the next
        // run.
        var random = new Random(width * 31 + height);
        // Without noise the picture is made of flat 64-pixel blocks: block column * 40 + block row
        // * 25 + channel * 60, wrapped to a byte, with alpha forced to 255. Column 70, row 10,
        // green gives 40 + 0 + 60 = 100.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = noise == 1 ? (byte)random.Next(256) : (byte)((i / 4 % width / 64 * 40 + i / 4 / width / 64 * 25 + i % 4 * 60) | (i % 4 == 3 ? 255 : 0));
        var path = PictureFile.PathOf(_data.Path, 4, "lion");

        PictureFile.StartWrite(path, texture).Wait();

        var bytes = File.ReadAllBytes(path);
        var decoded = Png.Decode(bytes, format);
        Assert.True(decoded is not null, picture);
        Assert.Equal((width, height), (decoded!.Width, decoded.Height));
        Assert.Equal(pixels, decoded.GetRawTextureData());
        // A finished write must leave no temporary file beside the picture.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));
    }

    [Fact]
    public void WrittenFile_OfAFlatColoring_IsSmallerThanTheGeneralEncoders()
    {
        var texture = new Texture2D(1276, 1024);
        var pixels = texture.GetRawTextureData();
        // Paints four large flat areas: red changes at column 600 and blue at row 500. This is the
        // kind of picture where the writer is expected to beat Png.Encode on size.
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(i / 4 % 1276 < 600 ? 220 : 255), 255, (byte)(i / 4 / 1276 < 500 ? 40 : 255), 255);
        var path = PictureFile.PathOf(_data.Path, 0, "cow");

        PictureFile.StartWrite(path, texture).Wait();

        Assert.True(new FileInfo(path).Length < Png.Encode(texture).Length);
    }

    [Fact]
    public void ReadingAFile_WaitsForItsWritesInTheOrderTheyStarted()
    {
        var first = new Texture2D(64, 64);
        var second = new Texture2D(64, 64);
        second.SetPixel32(3, 3, new Color32(10, 200, 30, 255));
        var path = PictureFile.PathOf(_data.Path, 0, "cow");

        // Neither write is waited for, so Read has to wait for both by itself. The pixel at (3, 3)
        // is painted in the second texture alone; finding it shows that the later write also
        // landed last.
        PictureFile.StartWrite(path, first);
        PictureFile.StartWrite(path, second);
        var read = PictureFile.Read(_data.Path, 0, "cow");

        Assert.Equal(new Color32(10, 200, 30, 255), read!.GetPixel32(3, 3));
    }
}
