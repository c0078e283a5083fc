using Brushvale.Art.Pictures.Maps;

namespace Brushvale.Art.Pictures;

/// <summary>
/// Every coloring picture the game carries, per map (category index 0 … 7), in map order.
/// Names are unique within a map; the farm's "cow" opens the coloring tutorial.
/// </summary>
public static class PictureCatalogue
{
    public const int MapCount = 8;

    private static readonly Picture[][] ByMap =
    [
        Farm.Pictures,
        Dinosaur.Pictures,
        Underwater.Pictures,
        Fantasy.Pictures,
        Safari.Pictures,
        Forest.Pictures,
        Desert.Pictures,
        Air.Pictures,
    ];

    /// <summary>The pictures of map <paramref name="category"/> (0 … 7) in their fixed order.</summary>
    public static IReadOnlyList<Picture> Map(int category)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(category);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(category, MapCount);
        return ByMap[category];
    }

    /// <summary>The picture named <paramref name="name"/> on map <paramref name="category"/>, or null.</summary>
    public static Picture? Find(int category, string name) =>
        (uint)category < MapCount ? Array.Find(ByMap[category], p => p.Name == name) : null;

    /// <summary>Every picture with its category, map by map.</summary>
    public static IEnumerable<(int Category, Picture Picture)> All() =>
        ByMap.SelectMany((pictures, category) => pictures.Select(p => (category, p)));
}
