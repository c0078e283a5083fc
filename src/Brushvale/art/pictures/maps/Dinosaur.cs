using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 2, dinosaurs (category 1): its pictures in map order.</summary>
internal static class Dinosaur
{
    public static readonly Picture[] Pictures =
    [
    ];
}
