/*
 * Runs the page exporter over the whole catalogue into a temporary folder, then checks the
 * returned count, the files on disk and the pixels of one decoded page. A second test blocks one
 * page to see which exception reaches the caller.
 */
using Brushvale.Art.Pictures;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Art.Pictures;

public sealed class PageExporterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the two exports never share a
    /// folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Export_WritesEveryPictureAsBlackLinesOnWhite_UnderItsCategory()
    {
        int written = PageExporter.Export(_folder["pages"]);

        Assert.Equal(PictureCatalogue.All().Count(), written);
        foreach (var (category, picture) in PictureCatalogue.All())
            Assert.True(File.Exists(_folder[$"pages/{category}/{picture.Name}.png"]), $"{category}/{picture.Name}.png is missing");
        var cow = Png.Decode(File.ReadAllBytes(_folder["pages/0/cow.png"]))!;
        Assert.Equal((1024, 1024), (cow.Width, cow.Height));
        Assert.Equal(new Color32(255, 255, 255, 255), cow.GetPixel32(2, 2));
        var pixels = cow.GetRawTextureData();
        bool hasBlack = false;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Equal channels allow the grey of softened line edges while ruling out colour and
            // transparency. The hasBlack flag keeps a blank white page from passing.
            Assert.True(pixels[i] == pixels[i + 1] && pixels[i + 1] == pixels[i + 2] && pixels[i + 3] == 255, "Pages are grey on opaque white");
            hasBlack |= pixels[i] == 0;
        }

        Assert.True(hasBlack);
    }

    [Fact]
    public void Export_WhenAPageCannotBeWritten_ThrowsTheWriteError()
    {
        // A folder where the cow's page should go makes that one write fail inside the parallel loop.
        Directory.CreateDirectory(_folder["pages/0/cow.png"]);

        var error = Record.Exception(() => PageExporter.Export(_folder["pages"]));

        // Parallel loops wrap failures in an AggregateException, which would fail here: the caller
        // must receive the write error itself.
        Assert.True(error is IOException or UnauthorizedAccessException, $"Got {error?.GetType().Name}");
    }
}
