using Brushvale.Art.Pictures.Drawing;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 7, desert (category 6): its pictures in map order.</summary>
internal static class Desert
{
    public static readonly Picture[] Pictures =
    [
    ];
}
