using Brushvale.Art;
using Brushvale.Art.Pictures;
using Brushvale.Art.World;
using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.SceneBuilders;
using Brushvale.SceneBuilders.Maps;

namespace Brushvale.Benchmarks.Maps;

/// <summary>
/// A headless engine with the art and the map scenes registered (no intro, no sounds), its data
/// folder's content cache warmed by a first visit, so the benchmarks see a map the way a child's
/// second visit does.
/// </summary>
internal sealed class MapStage : IDisposable
{
    public MapStage(int category)
    {
        Category = category;
        DataFolder = ScratchFolder.NewPath();
        Host = new HeadlessHost(DataFolder, 1280, 720);
        var engine = Host.Engine;
        GameRuntime.Bind(engine, AppSettings.Defaults);
        GameStatics.Reset();
        KitResources.Register(engine.Resources, engine.Storage.ContentCache);
        VehicleResources.Register(engine.Resources, engine.Storage.ContentCache);
        WorldResources.Register(engine.Resources, engine.Storage.ContentCache);
        new PictureArt(engine.Storage.ContentCache).RegisterResources(engine.Resources);
        MapScene.Register(engine);
        GlobalVariables.gameCategory = category;
        GameStatics.categoryIndex = category;

        // The first visit draws and caches every outline and the world's art.
        Open();
        var pictures = ItemPictures.For(category, new PictureArt(engine.Storage.ContentCache), DataFolder);
        foreach (var picture in PictureCatalogue.Map(category))
            pictures.Make(picture, withColoring: false).Destroy();
        Open();
    }

    public int Category { get; }

    public string DataFolder { get; }

    public HeadlessHost Host { get; }

    public string SceneName => SceneNames.MapOfCategory(Category).ToString();

    /// <summary>Loads the map and runs frames until every item in view shows its picture; the frames it took.</summary>
    public int Open()
    {
        Host.Engine.SceneManager.LoadScene(SceneName);
        Host.Step(3);
        int frames = 3;
        while (!PicturesDrawn())
        {
            Thread.Sleep(1);
            Host.Step();
            frames++;
        }

        return frames;
    }

    public bool PicturesDrawn()
    {
        if (Host.Find("Map")?.GetComponent<ItemPictureQueue>() is not { } queue || queue.Pending > 0)
            return false;
        foreach (var item in Host.Find("Items")!.GetComponentsInChildren<ItemController>(includeInactive: true))
        {
            if (item.IsInView && !item.HasPicture)
                return false;
        }

        return true;
    }

    public void Dispose() => ScratchFolder.Delete(DataFolder);
}
