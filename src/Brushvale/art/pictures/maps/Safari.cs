using Brushvale.Art.Pictures.Drawing;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 5, safari (category 4): its pictures in map order.</summary>
internal static class Safari
{
    public static readonly Picture[] Pictures =
    [
    ];
}
