using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Audio;

namespace Brushvale.Maps;

/// <summary>
/// What the maps know about a category index: whether it is a map at all (0 … 7; any other index
/// does nothing quietly), its picture total, its colored list and completion, its music, and the
/// clips of its vehicle and horn.
/// </summary>
public static class MapCategories
{
    public const int Count = 8;

    public static bool IsMap(int category) => category is >= 0 and < Count;

    /// <summary>The category's picture total; 0 for an index that is no map.</summary>
    public static int Total(int category) => IsMap(category) ? (int)GameConstants.TotalImagesOfCategory(category) : 0;

    /// <summary>How many of the category's pictures are colored; 0 for an index that is no map.</summary>
    public static int ColoredCount(int category) => IsMap(category) ? DataGameSave.dataLocal.ImageNamesOfCategory(category).Count : 0;

    public static bool IsColored(int category, string name) =>
        IsMap(category) && DataGameSave.dataLocal.ImageNamesOfCategory(category).Contains(name);

    /// <summary>Every picture of the map is colored.</summary>
    public static bool IsComplete(int category) => IsMap(category) && ColoredCount(category) >= Total(category);

    /// <summary>Colored ÷ total, 0 … 1; 0 for an index that is no map.</summary>
    public static float Progress(int category) => IsMap(category) ? Math.Clamp(ColoredCount(category) / (float)Total(category), 0f, 1f) : 0f;

    /// <summary>The theme song of map <paramref name="category"/>: category + 1.</summary>
    public static MusicSong Song(int category) => (MusicSong)(category + 1);

    /// <summary>The vehicle's engine loop of the map, none for an index that is no map.</summary>
    public static AudioClip? VehicleClip(Sounds sounds, int category) => category switch
    {
        0 => sounds.tractor,
        1 => sounds.jurassicJeep,
        2 => sounds.submarine,
        3 => sounds.fantasyHorse,
        4 => sounds.safariJeep,
        5 => sounds.bicycle,
        6 => sounds.atv,
        7 => sounds.airBalloon,
        _ => null,
    };

    /// <summary>The vehicle's horn of the map, none for an index that is no map.</summary>
    public static AudioClip? HornClip(Sounds sounds, int category) => category switch
    {
        0 => sounds.tractorHorn,
        1 => sounds.jurassicJeepHorn,
        2 => sounds.submarineHorn,
        3 => sounds.fantasyHorseHorn,
        4 => sounds.safariJeepHorn,
        5 => sounds.bicycleHorn,
        6 => sounds.atvHorn,
        7 => sounds.airBalloonHorn,
        _ => null,
    };
}
