using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// The child's coloring of a picture: "Raw/" + category + "/" + name + ".png" in the persistent
/// data folder, a PNG of the canvas at canvas size. Always the base name, never the "_Ipad" one.
/// </summary>
public static class PictureFile
{
    public const string FolderName = "Raw";

    /// <summary>The folder, relative to the data folder, that holds the category's colorings.</summary>
    public static string Directory(int category) => $"{FolderName}/{category}";

    /// <summary>The coloring's path under <paramref name="dataFolder"/>.</summary>
    public static string PathOf(string dataFolder, int category, string name) =>
        Path.Combine(dataFolder, FolderName, category.ToString(), name + ".png");

    /// <summary>
    /// The earlier coloring, or null when there is none. A file that cannot be read or is no
    /// whole picture logs the error and counts as none, so the picture opens white and the file is
    /// replaced when the child leaves.
    /// </summary>
    public static Texture2D? Read(string dataFolder, int category, string name)
    {
        var path = PathOf(dataFolder, category, name);
        if (!File.Exists(path))
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{category}/{name}.png could not be read: {e.Message}");
            return null;
        }
        var texture = PngFile.IsWhole(bytes) ? Png.Decode(bytes) : null;
        if (texture is null)
            Log.Error($"{category}/{name}.png is not a readable picture; starting white");
        else
            texture.Name = name;
        return texture;
    }
}
