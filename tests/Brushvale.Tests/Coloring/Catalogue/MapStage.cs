using Brushvale.Core;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.SceneBuilders.InterimMap;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Catalogue;

/// <summary>
/// The whole game on a headless engine, started and standing on a map, ready to open pictures.
/// 1280 × 720 is the phone class, 1024 × 768 the tablet class.
/// </summary>
internal sealed class MapStage : IDisposable
{
    public MapStage(int width = 1280, int height = 720)
    {
        Game = new GameHost(width, height);
        Game.StartGame();
        // The coloring screens are another part of the game; a bare scene stands in until they exist.
        foreach (var scene in new[] { SceneName.Gameplay, SceneName.Gameplay_Ipad })
            if (!Game.Engine.SceneManager.HasScene(scene.ToString()))
                Game.Engine.SceneManager.Register(scene.ToString(), _ => { });
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public string DataFolder => Game.DataFolder;

    public string Active => Game.Engine.SceneManager.ActiveSceneName;

    /// <summary>Opens map <paramref name="category"/> the way the home buttons do.</summary>
    public void OpenMap(int category)
    {
        GlobalVariables.gameCategory = category;
        GameStatics.categoryIndex = category;
        Scenes.ChangeScene(SceneNames.MapOfCategory(category), false, false);
        Host.Step();
    }

    public InterimMapTile Tile(string name) =>
        Host.Find($"Tile {name}")?.GetComponent<InterimMapTile>() ?? throw new InvalidOperationException($"The map has no tile '{name}'.");

    /// <summary>Taps the tile and runs until the coloring scene is up; the frames it took.</summary>
    public int OpenPicture(string name)
    {
        int start = Game.Engine.Time.FrameCount;
        Tile(name).GetComponent<Brushvale.Platform.UI.Button>()!.Press();
        if (!Host.RunUntil(() => Active == PictureOpenerScene, maxFrames: 400))
            throw new InvalidOperationException($"The picture '{name}' did not open; the scene is {Active}.");
        return Game.Engine.Time.FrameCount - start;
    }

    private static string PictureOpenerScene => Brushvale.Coloring.Catalogue.PictureOpener.ColoringScene.ToString();

    public void Dispose() => Game.Dispose();
}
