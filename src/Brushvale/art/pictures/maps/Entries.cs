using Brushvale.Art.Pictures.Drawing;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Short constructors for the map lists: <c>using static Brushvale.Art.Pictures.Maps.Entries;</c>.</summary>
internal static class Entries
{
    /// <summary>A 1024 picture of an animal.</summary>
    public static Picture Animal(string name, Action<Sketch> draw) => new(name, PictureSize.Normal, true, draw);

    /// <summary>A 1024 picture of a thing, plant or place.</summary>
    public static Picture Thing(string name, Action<Sketch> draw) => new(name, PictureSize.Normal, false, draw);

    /// <summary>A wide scene of the large class (1276, plus its 1024 "_Ipad" variant).</summary>
    public static Picture Scene(string name, Action<Sketch> draw, bool isAnimal = false) =>
        new(name, PictureSize.Large, isAnimal, draw);
}
