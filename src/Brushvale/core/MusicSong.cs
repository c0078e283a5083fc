namespace Brushvale.Core;

/// <summary>Background songs; the song of category index k is k + 1.</summary>
public enum MusicSong
{
    MainMenu = 0,
    Farm = 1,
    Dinosaur = 2,
    Underwater = 3,
    Fantasy = 4,
    Safari = 5,
    Forest = 6,
    Desert = 7,
    Air = 8,
}
