/*
 * Checks that PictureThumbnails makes small pictures from the coloring files on disk, stores them,
 * and remakes them when the picture file is newer. WriteColoring puts a half-painted picture in a
 * temporary folder with a chosen write time, and the tests then read pixels of what Get returns.
 * The averaging itself is tested apart, by calling Shrink on a texture in memory.
 */
using Brushvale.Coloring.Catalogue;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Catalogue;

public sealed class PictureThumbnailsTests : IDisposable
{
    private static readonly Color32 Red = new(220, 20, 20, 255);
    private static readonly Color32 Blue = new(20, 20, 220, 255);

    /// <summary>
    /// xUnit builds a new instance per test, so a thumbnail stored by one test is not found by
    /// another.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    // A 40 × 32 canvas, white with its left half painted.
    private string WriteColoring(Color32 left, DateTime written)
    {
        var texture = new Texture2D(40, 32);
        texture.GetRawTextureData().AsSpan().Fill(255);
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 20; x++)
                texture.SetPixel32(x, y, left);
        var path = PictureFile.PathOf(_data.Path, 2, "whale");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(texture));
        // Set after the write, which would otherwise stamp the file with the current time; the
        // remake test depends on exact times.
        File.SetLastWriteTimeUtc(path, written);
        return path;
    }

    [Fact]
    public void Thumbnail_KeepsTheProportionsAndShowsTheColoring()
    {
        WriteColoring(Red, new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc));
        var thumbnail = new PictureThumbnails(_data.Path, size: 10).Get(2, "whale");

        Assert.NotNull(thumbnail);
        // The longer side becomes 10: 40 / 4 = 10, and 32 / 4 = 8 by the same factor.
        Assert.Equal((10, 8), (thumbnail!.Width, thumbnail.Height));
        // Thumbnail pixel (2, 4) covers columns 8 to 11, inside the painted half; (7, 4) covers
        // columns 28 to 31, which are white.
        Assert.Equal(Red, thumbnail.GetPixel32(2, 4));
        Assert.Equal(new Color32(255, 255, 255, 255), thumbnail.GetPixel32(7, 4));
    }

    [Fact]
    public void ThumbnailIsRemade_OnlyWhenThePictureFileIsNewer()
    {
        var thumbnails = new PictureThumbnails(_data.Path, size: 10);
        var first = new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);
        var picturePath = WriteColoring(Red, first);
        // Called only for its effect: it makes and stores the red thumbnail.
        thumbnails.Get(2, "whale");

        // Same write time: the stored thumbnail is read, not the (now different) picture file.
        WriteColoring(Blue, first);
        Assert.Equal(Red, thumbnails.Get(2, "whale")!.GetPixel32(2, 4));

        // One minute later is enough to make the stored thumbnail out of date.
        WriteColoring(Blue, first.AddMinutes(1));
        Assert.Equal(Blue, thumbnails.Get(2, "whale")!.GetPixel32(2, 4));
        Assert.True(File.Exists(picturePath));
    }

    [Fact]
    public void NoPictureFile_OrAnUnreadableOne_GivesNoThumbnail()
    {
        var thumbnails = new PictureThumbnails(_data.Path);
        Assert.Null(thumbnails.Get(2, "whale"));

        var path = PictureFile.PathOf(_data.Path, 2, "whale");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Three bytes can't be a PNG; the answer must be null, as for a missing file, and not an
        // exception.
        File.WriteAllBytes(path, [1, 2, 3]);
        Assert.Null(thumbnails.Get(2, "whale"));
    }

    [Fact]
    public void Shrink_AveragesThePixelsEachThumbnailPixelCovers()
    {
        var picture = new Texture2D(4, 2);
        picture.SetPixel32(0, 0, new Color32(0, 0, 0, 255));
        picture.SetPixel32(1, 0, new Color32(200, 100, 50, 255));
        picture.SetPixel32(0, 1, new Color32(0, 0, 0, 255));
        picture.SetPixel32(1, 1, new Color32(200, 100, 50, 255));

        var thumbnail = PictureThumbnails.Shrink(picture, 2);

        Assert.Equal((2, 1), (thumbnail.Width, thumbnail.Height));
        // The left thumbnail pixel averages a 2 × 2 block holding two black and two colored
        // pixels: red (0 + 200 + 0 + 200) / 4 = 100, and likewise green 50 and blue 25. Columns 2
        // and 3 fall in the other thumbnail pixel.
        Assert.Equal(new Color32(100, 50, 25, 255), thumbnail.GetPixel32(0, 0));
    }
}
