using Brushvale.Art.Pictures.Drawing;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 3, underwater (category 2): its pictures in map order.</summary>
internal static class Underwater
{
    public static readonly Picture[] Pictures =
    [
    ];
}
