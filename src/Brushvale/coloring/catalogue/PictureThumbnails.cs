using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// Small copies of the child's colorings for views that show many pictures at once (map items,
/// picker tiles), so they never decode a whole canvas-sized picture file. A thumbnail is made from
/// the picture file on first need and kept as a small PNG in the data folder's cache; it carries
/// the picture file's write time, so a newer picture file makes it again.
/// Safe to call from any thread: every call works on its own buffers.
/// </summary>
public sealed class PictureThumbnails
{
    /// <summary>The longest side of a thumbnail, in pixels.</summary>
    public const int DefaultSize = 256;

    /// <summary>The folder inside the content cache that holds the thumbnails.</summary>
    public const string FolderName = "thumbnails";

    private readonly string _dataFolder;
    private readonly string _folder;

    public PictureThumbnails(string dataFolder, int size = DefaultSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        _dataFolder = dataFolder;
        _folder = Path.Combine(dataFolder, ContentCache.FolderName, FolderName);
        Size = size;
    }

    /// <summary>The thumbnails of a data folder, as the game's screens use them.</summary>
    public static PictureThumbnails For(StorageServices storage) => new(storage.PersistentDataPath);

    public int Size { get; }

    /// <summary>
    /// A new RGBA32 texture, at most <see cref="Size"/> on its longest side with the picture's
    /// proportions, showing the child's coloring of the picture; null when the picture has no file
    /// or the file is no readable picture. The caller owns the texture and may destroy it.
    /// </summary>
    public Texture2D? Get(int category, string name)
    {
        var picturePath = PictureFile.PathOf(_dataFolder, category, name);
        DateTime written;
        try
        {
            if (!File.Exists(picturePath))
                return null;
            written = File.GetLastWriteTimeUtc(picturePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var thumbnailPath = ThumbnailPath(category, name);
        return ReadFresh(thumbnailPath, written) ?? Make(category, name, thumbnailPath, written);
    }

    private string ThumbnailPath(int category, string name) =>
        Path.Combine(_folder, category.ToString(System.Globalization.CultureInfo.InvariantCulture), $"{name}_{Size}.png");

    private static Texture2D? ReadFresh(string thumbnailPath, DateTime pictureWritten)
    {
        try
        {
            if (!File.Exists(thumbnailPath) || File.GetLastWriteTimeUtc(thumbnailPath) != pictureWritten)
                return null;
            return Png.Decode(File.ReadAllBytes(thumbnailPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private Texture2D? Make(int category, string name, string thumbnailPath, DateTime pictureWritten)
    {
        var picture = PictureFile.Read(_dataFolder, category, name);
        if (picture is null)
            return null;
        var thumbnail = Shrink(picture, Size);
        try
        {
            AtomicFile.WriteAllBytes(thumbnailPath, Png.Encode(thumbnail));
            // The picture's own write time marks which version of it the thumbnail shows.
            File.SetLastWriteTimeUtc(thumbnailPath, pictureWritten);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Thumbnail of {category}/{name} could not be stored: {e.Message}");
        }

        return thumbnail;
    }

    /// <summary>
    /// The picture scaled down so its longest side is at most <paramref name="size"/>, each
    /// thumbnail pixel the average of the picture pixels it covers; smaller pictures keep their size.
    /// </summary>
    internal static Texture2D Shrink(Texture2D picture, int size)
    {
        int longest = Math.Max(picture.Width, picture.Height);
        int width = Math.Max(1, (int)((long)picture.Width * Math.Min(size, longest) / longest));
        int height = Math.Max(1, (int)((long)picture.Height * Math.Min(size, longest) / longest));
        var thumbnail = new Texture2D(width, height) { Name = picture.Name, FilterMode = FilterMode.Bilinear, WrapMode = WrapMode.Clamp };
        var from = picture.GetRawTextureData();
        var to = thumbnail.GetRawTextureData();
        int bpp = picture.BytesPerPixel;
        Span<int> sums = stackalloc int[4];
        for (int ty = 0; ty < height; ty++)
        {
            int y0 = ty * picture.Height / height, y1 = Math.Max(y0 + 1, (ty + 1) * picture.Height / height);
            for (int tx = 0; tx < width; tx++)
            {
                int x0 = tx * picture.Width / width, x1 = Math.Max(x0 + 1, (tx + 1) * picture.Width / width);
                sums.Clear();
                for (int y = y0; y < y1; y++)
                {
                    int s = (y * picture.Width + x0) * bpp;
                    for (int x = x0; x < x1; x++, s += bpp)
                    {
                        sums[0] += from[s];
                        sums[1] += from[s + 1];
                        sums[2] += from[s + 2];
                        sums[3] += bpp == 4 ? from[s + 3] : 255;
                    }
                }

                int count = (y1 - y0) * (x1 - x0), t = (ty * width + tx) * 4;
                for (int c = 0; c < 4; c++)
                    to[t + c] = (byte)((sums[c] + count / 2) / count);
            }
        }

        thumbnail.Apply();
        return thumbnail;
    }
}
