using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Art.World;

[Collection(GameStateCollection.Name)]
public sealed class ArtAheadTests
{
    [Fact]
    public void ArtDrawnAhead_LeavesNothingForTheCarouselOrAnyMapToDraw()
    {
        using var game = new GameHost();
        game.StartGame();
        Assert.True(game.Host.RunUntil(() => game.Engine.SceneManager.ActiveSceneName == nameof(SceneName.Home), maxFrames: 3000));
        // The intro's own warm-up (the interface kit) has its frames too.
        game.Host.Step(300);
        BrushvaleApp.DrawArtAhead(game.Engine.Storage.ContentCache).Join();
        var drawnAhead = ArtEntries(game);

        var scenes = new[] { SceneName.Category }.Concat(Enumerable.Range(0, MapCategories.Count).Select(SceneNames.MapOfCategory));
        foreach (var scene in scenes)
        {
            Scenes.ChangeScene(scene, false, false);
            Assert.True(game.Host.RunUntil(() => game.Engine.SceneManager.ActiveSceneName == scene.ToString(), maxFrames: 50));
            game.Host.Step(5);
            Assert.Equal(drawnAhead, ArtEntries(game));
        }
    }

    // The drawn art kept in the cache; a sprite drawn on the frame thread adds an entry here.
    private static string[] ArtEntries(GameHost game)
    {
        var folder = Path.Combine(game.DataFolder, ContentCache.FolderName, "art");
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!] : [];
    }
}
