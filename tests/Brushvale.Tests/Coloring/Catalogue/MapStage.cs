using Brushvale.Core;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Maps;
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
        // Scenes of other parts of the game; a bare scene stands in until they exist.
        foreach (var scene in new[] { SceneName.Gameplay, SceneName.Gameplay_Ipad, SceneName.Category })
            if (!Game.Engine.SceneManager.HasScene(scene.ToString()))
                Game.Engine.SceneManager.Register(scene.ToString(), _ => { });
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public string DataFolder => Game.DataFolder;

    public string Active => Game.Engine.SceneManager.ActiveSceneName;

    /// <summary>Opens map <paramref name="category"/> the way the map cards do, and waits until the items in view show their pictures.</summary>
    public void OpenMap(int category)
    {
        GlobalVariables.gameCategory = category;
        GameStatics.categoryIndex = category;
        Scenes.ChangeScene(SceneNames.MapOfCategory(category), false, false);
        Host.Step();
        WaitForPictures();
    }

    /// <summary>
    /// Runs frames until every item picture asked for has been drawn. The pictures are made off the
    /// frame loop, so this waits in real time, a frame every few milliseconds.
    /// </summary>
    public void WaitForPictures()
    {
        // Items hear the view at the next physics step.
        Host.Step(2);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(90);
        while (!PicturesDrawn())
        {
            if (DateTime.UtcNow > deadline)
                throw new InvalidOperationException("The map's item pictures were not drawn.");
            Thread.Sleep(5);
            Host.Step();
        }
    }

    private bool PicturesDrawn()
    {
        if (Host.Find("Map")?.GetComponent<ItemPictureQueue>() is not { } queue)
            return true;
        if (queue.Pending > 0)
            return false;
        foreach (var item in Host.Find("Items")!.GetComponentsInChildren<ItemController>(includeInactive: true))
        {
            if (item.IsInView && !item.HasPicture)
                return false;
        }

        return true;
    }

    public ItemController Item(string name) =>
        Host.Find($"Item {name}")?.GetComponent<ItemController>() ?? throw new InvalidOperationException($"The map has no item '{name}'.");

    /// <summary>Taps the item and runs until the coloring scene is up; the frames it took.</summary>
    public int OpenPicture(string name)
    {
        int start = Game.Engine.Time.FrameCount;
        if (!Item(name).OnSelectImage())
            throw new InvalidOperationException($"The item '{name}' did not take the tap.");
        if (!Host.RunUntil(() => Active == PictureOpenerScene, maxFrames: 400))
            throw new InvalidOperationException($"The picture '{name}' did not open; the scene is {Active}.");
        return Game.Engine.Time.FrameCount - start;
    }

    private static string PictureOpenerScene => Brushvale.Coloring.Catalogue.PictureOpener.ColoringScene.ToString();

    public void Dispose() => Game.Dispose();
}
