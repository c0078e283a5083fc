/*
 * Pairs each music clip name with the composer of its tune, as recipes that SoundLibrary collects
 * and renders on demand.
 */
namespace Brushvale.Audio.Music.Songs;

/// <summary>The theme tune of the menus and of each map.</summary>
internal static class MusicTracks
{
    /// <summary>
    /// Names must be unique among all the recipes, since SoundLibrary keys a dictionary by them and
    /// a duplicate throws. They are also part of the cache key.
    /// </summary>
    public static IEnumerable<ClipRecipe> Recipes()
    {
        yield return Track(ClipNames.MusicMainMenu, MenuSong.Create);
        yield return Track(ClipNames.MusicFarm, FarmSong.Create);
        yield return Track(ClipNames.MusicDinosaur, DinosaurSong.Create);
        yield return Track(ClipNames.MusicUnderwater, UnderwaterSong.Create);
        yield return Track(ClipNames.MusicFantasy, FantasySong.Create);
        yield return Track(ClipNames.MusicSafari, SafariSong.Create);
        yield return Track(ClipNames.MusicForest, ForestSong.Create);
        yield return Track(ClipNames.MusicDesert, DesertSong.Create);
        yield return Track(ClipNames.MusicAir, AirSong.Create);
    }

    /// <summary>
    /// Composing waits inside the lambda, so listing the recipes builds no song, and a mistake in a
    /// tune's notation surfaces only at rendering.
    /// </summary>
    private static ClipRecipe Track(string name, Func<Song> compose) =>
        new(name, ClipKind.Music, () => SongRenderer.Render(compose()));
}
