/*
 * Checks that photos are saved into an album folder under the pictures folder, that earlier photos
 * are kept, and that unusable names or folders raise exceptions. The gallery is rooted one level
 * inside the temporary folder, which leaves room to notice files landing outside it.
 */
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Storage;

public sealed class PhotoGalleryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Save_WritesIntoTheAlbumAndReturnsThePath()
    {
        var gallery = new PhotoGallery(_folder["Pictures"]);
        var path = gallery.Save([9, 8, 7], "BrushvaleCaptures", "Dovuzov_2032_973.png");
        Assert.Equal(Path.Combine(_folder["Pictures"], "BrushvaleCaptures", "Dovuzov_2032_973.png"), path);
        Assert.Equal([9, 8, 7], File.ReadAllBytes(path));
    }

    [Fact]
    public void Save_OfAnExistingName_KeepsTheEarlierPhoto()
    {
        var gallery = new PhotoGallery(_folder["Pictures"]);
        var first = gallery.Save([1], "Album", "photo.png");
        var second = gallery.Save([2], "Album", "photo.png");
        var third = gallery.Save([3], "Album", "photo.png");
        // The first copy is numbered 2, since the unnumbered file counts as the first.
        Assert.Equal("photo (2).png", Path.GetFileName(second));
        Assert.Equal("photo (3).png", Path.GetFileName(third));
        Assert.Equal([1], File.ReadAllBytes(first));
    }

    [Theory]
    [InlineData("../Escape", "a.png")]
    [InlineData("Album", "../../a.png")]
    [InlineData("Album", "sub/a.png")]
    [InlineData("..", "a.png")]
    [InlineData("", "a.png")]
    [InlineData("Album", " ")]
    public void Save_RefusesNamesThatAreNotPlainNames(string album, string file)
    {
        var gallery = new PhotoGallery(_folder["Pictures"]);
        Assert.Throws<ArgumentException>(() => gallery.Save([1], album, file));
        // Searches from the temporary folder, above Pictures, because "../Escape" or "../../a.png"
        // would land there. It also shows that the refusal comes before anything is written.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Save_ThrowsWhenThePicturesFolderCannotBeWritten()
    {
        // A file where the Pictures folder should be makes every write fail, even as root.
        File.WriteAllText(_folder["Pictures"], "not a folder");
        var gallery = new PhotoGallery(_folder["Pictures"]);
        // ThrowsAny also accepts types derived from IOException, so the test does not depend on
        // which one the system reports.
        Assert.ThrowsAny<IOException>(() => gallery.Save([1], "Album", "a.png"));
    }
}
