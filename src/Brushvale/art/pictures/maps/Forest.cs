using Brushvale.Art.Pictures.Drawing;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 6, forest (category 5): its pictures in map order.</summary>
internal static class Forest
{
    // Drawn by art-forest; art-wild: this map is taken, stop after safari.
    public static readonly Picture[] Pictures =
    [
    ];
}
