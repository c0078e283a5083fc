using System.Runtime.ExceptionServices;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Platform.Rendering;

namespace Brushvale.Art.Pictures;

/// <summary>Writes every outline as a printable coloring page: black lines on white paper.</summary>
public static class PageExporter
{
    /// <summary>
    /// Writes <paramref name="dir"/>/&lt;category&gt;/&lt;name&gt;.png for every picture, at its
    /// authored size. Returns the number of pages written; a page that cannot be written throws
    /// its <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public static int Export(string dir)
    {
        ArgumentException.ThrowIfNullOrEmpty(dir);
        var root = Path.GetFullPath(dir);
        var pictures = PictureCatalogue.All().ToList();
        foreach (var category in pictures.Select(p => p.Category).Distinct())
            Directory.CreateDirectory(Path.Combine(root, category.ToString()));

        try
        {
            Parallel.ForEach(pictures, item =>
            {
                var (category, picture) = item;
                var plane = PictureRasterizer.Outline(picture.Marks, picture.Size.Pixels());
                var png = Png.Encode(PictureTextures.Page(plane, picture.Name));
                File.WriteAllBytes(Path.Combine(root, category.ToString(), picture.Name + ".png"), png);
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.FirstOrDefault(i => i is IOException or UnauthorizedAccessException) is { } io)
        {
            // Callers answer a failed write; they should not have to unwrap the parallel loop.
            ExceptionDispatchInfo.Capture(io).Throw();
        }

        return pictures.Count;
    }
}
