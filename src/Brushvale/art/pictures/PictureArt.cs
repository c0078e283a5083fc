using Brushvale.Art.Pictures.Rendering;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;

namespace Brushvale.Art.Pictures;

/// <summary>
/// The pictures as the game uses them: outline textures (rendered on first need and kept in the
/// content cache by drawing hash and size), the map's item sprites, and their resource paths.
/// </summary>
public sealed class PictureArt
{
    public const string ResourceFolder = "Raw Image";

    /// <summary>Pixel size of the map's item sprites.</summary>
    public const int ItemSpritePixels = 512;

    private const string CacheKind = "picture";

    private readonly ContentCache? _cache;

    /// <param name="cache">Where rendered outlines are kept; null renders every time.</param>
    public PictureArt(ContentCache? cache) => _cache = cache;

    /// <summary>"Raw Image/<paramref name="category"/>/<paramref name="name"/>".</summary>
    public static string ResourcePath(int category, string name) => $"{ResourceFolder}/{category}/{name}";

    /// <summary>
    /// Registers every outline with the resource registry, created on first load: "Raw Image/c/name",
    /// and for large pictures also "Raw Image/c/name_Ipad" at 1024.
    /// </summary>
    public void RegisterResources(ResourceRegistry resources)
    {
        foreach (var (category, picture) in PictureCatalogue.All())
        {
            resources.Register(ResourcePath(category, picture.Name), () => Outline(category, picture));
            if (picture.Size == PictureSize.Large)
                resources.Register(ResourcePath(category, picture.Name + Picture.IpadSuffix), () => Outline(category, picture, ipad: true));
        }
    }

    /// <summary>The outline texture; <paramref name="ipad"/> asks for a large picture's 1024 variant.</summary>
    public Texture2D Outline(int category, Picture picture, bool ipad = false)
    {
        int pixels = ipad ? PictureSizeExtensions.NormalPixels : picture.Size.Pixels();
        var name = ipad && picture.Size == PictureSize.Large ? picture.Name + Picture.IpadSuffix : picture.Name;
        return PictureTextures.Outline(OutlinePlane(category, picture, pixels), name);
    }

    /// <summary>The outline's alpha at <paramref name="pixels"/>, from the cache when it holds this drawing.</summary>
    public AlphaPlane OutlinePlane(int category, Picture picture, int pixels)
    {
        var marks = picture.Marks;
        if (_cache is null)
            return PictureRasterizer.Outline(marks, pixels);

        var key = new ContentKey(CacheKind, $"{category}/{picture.Name}", picture.DrawingHash, pixels.ToString());
        var bytes = _cache.GetOrCreate(key, () => AlphaPlaneCodec.Encode(PictureRasterizer.Outline(marks, pixels)));
        var plane = AlphaPlaneCodec.TryDecode(bytes);
        if (plane is { Width: var w, Height: var h } && w == pixels && h == pixels)
            return plane;
        // The checksum held but the payload is not a plane of this size: draw it instead.
        return PictureRasterizer.Outline(marks, pixels);
    }

    /// <summary>The map's item: the uncolored figure at 512 px, white inside, transparent outside.</summary>
    public static Sprite ItemSprite(Picture picture)
    {
        var plane = PictureRasterizer.Outline(picture.Marks, ItemSpritePixels);
        return Sprite.FromTexture(PictureTextures.Figure(plane, picture.Name));
    }
}
