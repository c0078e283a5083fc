using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Coloring.Catalogue;
using Brushvale.Platform.Rendering;

namespace Brushvale.Maps;

/// <summary>
/// Makes the pictures of one map's items: the figure from the outline (kept in the content cache
/// once drawn) and, when the child has colored the picture, its coloring (from the small cached
/// copy of the picture file) masked to the figure with the lines on top. Works on its own buffers,
/// so it may run off the frame loop.
/// </summary>
public sealed class ItemPictures
{
    /// <summary>Pixel size of an item's picture.</summary>
    public const int Pixels = PictureArt.ItemSpritePixels;

    // The coloring's copy is read this large, so the picture inside it is about item size.
    private const int ColoringCopySize = 640;

    // The phone canvas puts a 1024-wide outline 126 pixels in from each side of its 1276 width.
    private const float NormalCanvasWidth = 1276f, NormalCanvasInset = 126f, NormalOutlineWidth = 1024f;

    private readonly PictureArt _art;
    private readonly PictureThumbnails _colorings;

    public ItemPictures(int category, PictureArt art, PictureThumbnails colorings)
    {
        Category = category;
        _art = art;
        _colorings = colorings;
    }

    /// <summary>The pictures of map <paramref name="category"/> in this data folder.</summary>
    public static ItemPictures For(int category, PictureArt art, string dataFolder) =>
        new(category, art, new PictureThumbnails(dataFolder, ColoringCopySize));

    public int Category { get; }

    /// <summary>The item's figure, and its coloring when <paramref name="withColoring"/> and the picture file exists.</summary>
    public ItemPictureSet Make(Picture picture, bool withColoring)
    {
        var plane = _art.OutlinePlane(Category, picture, Pixels);
        var figure = PictureTextures.Figure(plane, picture.Name);
        figure.WrapMode = WrapMode.Clamp;
        Texture2D? colored = null;
        if (withColoring && _colorings.Get(Category, picture.Name) is { } coloring)
        {
            colored = MaskToFigure(coloring, figure);
            coloring.Destroy();
        }

        return new ItemPictureSet(figure, colored, EmptyBottomRows(figure));
    }

    /// <summary>
    /// The coloring inside the figure, darkened by its lines; outside the figure the figure's own
    /// (transparent, softly edged) pixels.
    /// </summary>
    public static Texture2D MaskToFigure(Texture2D coloring, Texture2D figure)
    {
        int w = figure.Width, h = figure.Height;
        var result = new Texture2D(w, h) { Name = figure.Name, WrapMode = WrapMode.Clamp };
        var to = result.GetRawTextureData();
        var mask = figure.GetRawTextureData();
        var from = coloring.GetRawTextureData();
        int cw = coloring.Width, ch = coloring.Height, bpp = coloring.BytesPerPixel;
        // A canvas wider than high is the phone canvas, whose outline sits inset from both sides.
        bool inset = cw > ch;
        float left = inset ? NormalCanvasInset / NormalCanvasWidth * cw : 0f;
        float across = inset ? NormalOutlineWidth / NormalCanvasWidth * cw : cw;
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Min(ch - 1, (int)((y + 0.5f) * ch / h));
            for (int x = 0; x < w; x++)
            {
                int t = (y * w + x) * 4;
                byte alpha = mask[t + 3];
                if (alpha < 255)
                {
                    // Outside the figure: its line's soft edge, as the figure has it.
                    to[t + 3] = alpha;
                    continue;
                }

                int sx = Math.Min(cw - 1, (int)(left + (x + 0.5f) * across / w));
                int s = (sy * cw + sx) * bpp;
                int paper = mask[t];
                to[t] = (byte)(from[s] * paper / 255);
                to[t + 1] = (byte)(from[s + 1] * paper / 255);
                to[t + 2] = (byte)(from[s + 2] * paper / 255);
                to[t + 3] = 255;
            }
        }

        result.Apply();
        return result;
    }

    /// <summary>Rows at the bottom of the figure with nothing opaque on them.</summary>
    public static int EmptyBottomRows(Texture2D figure)
    {
        var rgba = figure.GetRawTextureData();
        int w = figure.Width;
        for (int y = 0; y < figure.Height; y++)
        {
            int row = y * w * 4;
            for (int x = 0; x < w; x++)
            {
                if (rgba[row + x * 4 + 3] > 128)
                    return y;
            }
        }

        return 0;
    }
}
