namespace Brushvale.Audio.Music.Songs;

/// <summary>The theme tune of the menus and of each map.</summary>
internal static class MusicTracks
{
    public static IEnumerable<ClipRecipe> Recipes()
    {
        yield return Track(ClipNames.MusicMainMenu, MenuSong.Create);
    }

    private static ClipRecipe Track(string name, Func<Song> compose) =>
        new(name, ClipKind.Music, () => SongRenderer.Render(compose()));
}
