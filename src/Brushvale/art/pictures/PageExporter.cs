using Brushvale.Art.Pictures.Rendering;
using Brushvale.Platform.Rendering;

namespace Brushvale.Art.Pictures;

/// <summary>Writes every outline as a printable coloring page: black lines on white paper.</summary>
public static class PageExporter
{
    /// <summary>
    /// Writes <paramref name="dir"/>/&lt;category&gt;/&lt;name&gt;.png for every picture, at its
    /// authored size. Returns the number of pages written.
    /// </summary>
    public static int Export(string dir)
    {
        ArgumentException.ThrowIfNullOrEmpty(dir);
        var root = Path.GetFullPath(dir);
        var pictures = PictureCatalogue.All().ToList();
        foreach (var category in pictures.Select(p => p.Category).Distinct())
            Directory.CreateDirectory(Path.Combine(root, category.ToString()));

        Parallel.ForEach(pictures, item =>
        {
            var (category, picture) = item;
            var plane = PictureRasterizer.Outline(picture.Marks, picture.Size.Pixels());
            var png = Png.Encode(PictureTextures.Page(plane, picture.Name));
            File.WriteAllBytes(Path.Combine(root, category.ToString(), picture.Name + ".png"), png);
        });
        return pictures.Count;
    }
}
