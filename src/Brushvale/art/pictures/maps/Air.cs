using Brushvale.Art.Pictures.Drawing;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 8, air (category 7): its pictures in map order.</summary>
internal static class Air
{
    public static readonly Picture[] Pictures =
    [
    ];
}
