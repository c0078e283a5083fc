using Brushvale.Platform.Rendering;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// A small square copy of the child's coloring for a picker tile: the picture's square (a wide
/// canvas has white margins beside it) averaged down to <see cref="Side"/> pixels a side.
/// </summary>
public static class PictureThumbnail
{
    public const int Side = 256;

    /// <summary>The thumbnail of the coloring of <paramref name="name"/>, or null when it has none.</summary>
    public static Texture2D? Read(string dataFolder, int category, string name)
    {
        var coloring = PictureFile.Read(dataFolder, category, name);
        if (coloring is null)
            return null;
        var thumbnail = Of(coloring);
        coloring.Destroy();
        return thumbnail;
    }

    /// <summary>The centred square of <paramref name="picture"/>, box-averaged to <see cref="Side"/> × <see cref="Side"/>.</summary>
    public static Texture2D Of(Texture2D picture)
    {
        int square = Math.Min(picture.Width, picture.Height);
        int left = (picture.Width - square) / 2, bottom = (picture.Height - square) / 2;
        int side = Math.Min(Side, square);
        var source = picture.GetRawTextureData();
        int bpp = picture.BytesPerPixel;
        var result = new byte[side * side * 4];
        Span<int> sums = stackalloc int[4];
        for (int y = 0; y < side; y++)
        {
            int y0 = bottom + y * square / side, y1 = bottom + (y + 1) * square / side;
            for (int x = 0; x < side; x++)
            {
                int x0 = left + x * square / side, x1 = left + (x + 1) * square / side;
                sums.Clear();
                for (int sy = y0; sy < y1; sy++)
                {
                    int row = sy * picture.Width;
                    for (int sx = x0; sx < x1; sx++)
                    {
                        int at = (row + sx) * bpp;
                        sums[0] += source[at];
                        sums[1] += source[at + 1];
                        sums[2] += source[at + 2];
                        sums[3] += bpp == 4 ? source[at + 3] : 255;
                    }
                }
                int count = (y1 - y0) * (x1 - x0), to = (y * side + x) * 4;
                for (int c = 0; c < 4; c++)
                    result[to + c] = (byte)(sums[c] / count);
            }
        }
        var thumbnail = new Texture2D(side, side) { Name = picture.Name, WrapMode = WrapMode.Clamp };
        thumbnail.LoadRawTextureData(result);
        thumbnail.Apply();
        return thumbnail;
    }
}
