using Brushvale.Art.Pictures.Drawing;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 4, fantasy (category 3): its pictures in map order.</summary>
internal static class Fantasy
{
    public static readonly Picture[] Pictures =
    [
    ];
}
