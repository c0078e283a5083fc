using Brushvale.Coloring.Catalogue;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Catalogue;

public sealed class PictureFileTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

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
        texture.SetPixel32(5, 3, new Color32(200, 40, 10, 255));
        return Png.Encode(texture);
    }

    [Fact]
    public void Path_IsRawCategoryNamePng_UnderTheDataFolder()
    {
        Assert.Equal(Path.Combine(_data.Path, "Raw", "3", "castle.png"), PictureFile.PathOf(_data.Path, 3, "castle"));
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
    public void DamagedFile_IsNoColoring_AndTheErrorIsLogged(string damage, byte[] bytes)
    {
        WriteFile(bytes);
        using var log = new LogCapture();
        Assert.True(PictureFile.Read(_data.Path, 0, "cow") is null, damage);
        Assert.Equal(1, log.Count(LogLevel.Error, "0/cow.png"));
    }
}
