/*
 * Checks that PhotoSaver writes a photo as a PNG in the data folder and puts a copy in the album,
 * then reports the outcome as a title, a message and the album path. Real files in a temporary
 * folder are compared for the normal case and for a repeated name. The last two tests make the
 * album step fail in different ways, and expect different messages but a local photo that is still
 * there.
 */
using Brushvale.Coloring.Finishing;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Finishing;

public sealed class PhotoSaverTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StorageServices _storage;

    public PhotoSaverTests() => _storage = new StorageServices(_folder["data"], _folder["Pictures"]);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Sets one pixel whose red value the caller picks, so that two photos can be told apart after
    /// decoding.
    /// </summary>
    private static Texture2D Photo(byte red)
    {
        var photo = new Texture2D(3, 2, TextureFormat.RGB24);
        photo.SetPixel32(1, 1, new Color32(red, 20, 30, 255));
        return photo;
    }

    private string LocalPhoto(string name) => Path.Combine(_folder["data"], "Dovuzov_Images", name + ".png");

    private string AlbumPhoto(string name) => Path.Combine(_folder["Pictures"], "BrushvaleCaptures", name + ".png");

    [Fact]
    public void Photo_IsKeptInTheDataFolderAndTheAlbum_AndReportedSaved()
    {
        var photo = Photo(200);
        var result = new PhotoSaver(_storage).Save(photo, "Dovuzov_Images", "Dovuzov_2032_973");

        Assert.Equal(("Picture Saved", "Save Image Successfully"), (result.Title, result.Content));
        Assert.Equal(AlbumPhoto("Dovuzov_2032_973"), result.SavedPath);
        // Decoded as RGB24, the format of the photo, because the raw bytes could not match if the
        // kept picture had an alpha byte per pixel.
        var kept = Png.Decode(File.ReadAllBytes(LocalPhoto("Dovuzov_2032_973")), TextureFormat.RGB24)!;
        Assert.Equal(photo.GetRawTextureData(), kept.GetRawTextureData());
        Assert.Equal(File.ReadAllBytes(LocalPhoto("Dovuzov_2032_973")), File.ReadAllBytes(AlbumPhoto("Dovuzov_2032_973")));
        // No temporary file may remain after a save. The name "x" serves only to get at the
        // folder.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(LocalPhoto("x"))!, "*.tmp"));
    }

    [Fact]
    public void TwoPhotosInTheSameSecond_ReplaceTheLocalFile_AndTheAlbumKeepsBoth()
    {
        var saver = new PhotoSaver(_storage);
        saver.Save(Photo(10), "Dovuzov_Images", "Dovuzov_2032_973");
        var second = saver.Save(Photo(90), "Dovuzov_Images", "Dovuzov_2032_973");

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(LocalPhoto("x"))!));
        // Red 90 belongs to the second photo, so the later save won in the data folder.
        Assert.Equal(90, Png.Decode(File.ReadAllBytes(LocalPhoto("Dovuzov_2032_973")))!.GetPixel32(1, 1).R);
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(AlbumPhoto("x"))!).Length);
        // The album gives the second photo a numbered name, and the result must point to that
        // file, not to the first one.
        Assert.EndsWith("Dovuzov_2032_973 (2).png", second.SavedPath);
    }

    [Fact]
    public void AlbumThatCannotBeWritten_ReportsSaveFailed_AndTheLocalPhotoIsKept()
    {
        // A file where the album folder should be.
        Directory.CreateDirectory(_folder["Pictures"]);
        // With a file holding the album's name, the folder can't be created and the album write
        // fails with an ordinary file error.
        File.WriteAllText(Path.Combine(_folder["Pictures"], "BrushvaleCaptures"), "");
        var result = new PhotoSaver(_storage).Save(Photo(1), "Dovuzov_Images", "Dovuzov_1");

        Assert.Equal(("Picture Save Failed", "Cannot save image, please try again"), (result.Title, result.Content));
        // The path stands for the album copy, so it is null here even though the local photo
        // exists.
        Assert.Null(result.SavedPath);
        Assert.True(File.Exists(LocalPhoto("Dovuzov_1")));
    }

    [Fact]
    public void AlbumWithoutPermission_ReportsNotSaved_AndTheLocalPhotoIsKept()
    {
        // This constructor takes the album write as a delegate, which lets the test raise a
        // permission error without changing rights on the disk.
        var saver = new PhotoSaver(_folder["data"], (_, _, _) => throw new UnauthorizedAccessException("denied"));
        var result = saver.Save(Photo(1), "Dovuzov_Images", "Dovuzov_1");

        // A refused permission has its own message, as the user can act on it; the blocked folder
        // above gets the general one.
        Assert.Equal(("Picture Not Saved", "Please grant the storage permission and try again!"), (result.Title, result.Content));
        Assert.True(File.Exists(LocalPhoto("Dovuzov_1")));
    }
}
