using System.Numerics;
using Brushvale.Art.Pictures;
using Brushvale.Art.World;
using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>
/// The eight map scenes Map1 … Map8, built in code: the world (sky, layers, ground, scenery,
/// creatures), every picture of the map standing along the ground as an item, the vehicle, the
/// camera that follows it, the controls, the celebrations and, on the first map, the tutorial.
/// </summary>
public static class MapScene
{
    /// <summary>The camera shows this many world units across.</summary>
    public const float ViewWidth = 19.2f;

    /// <summary>An item picture's side in world units.</summary>
    public const float ItemSize = 3.0f;

    /// <summary>Registers the eight map scenes and the map's effect templates.</summary>
    public static void Register(Engine engine)
    {
        MapEffectsBuilder.RegisterTemplates(engine);
        for (int category = 0; category < MapCategories.Count; category++)
        {
            int map = category;
            engine.SceneManager.Register(SceneNames.MapOfCategory(map).ToString(), e => Build(e, map));
        }
    }

    public static void Build(Engine engine, int category)
    {
        var layout = WorldLayout.For(category);
        var look = VehicleArt.For(category);
        var root = new GameObject(engine, "Map");
        var manager = root.AddComponent<MapManager>();
        manager.category = category;
        root.AddComponent<TouchManager>().category = category;
        var queue = root.AddComponent<ItemPictureQueue>();
        queue.pictures = ItemPictures.For(category, new PictureArt(engine.Storage.ContentCache), engine.Storage.PersistentDataPath);
        var fireworks = root.AddComponent<FireworkManager>();
        fireworks.category = category;

        var (camera, follow) = AddCamera(engine, layout);
        var farthestLayer = MapWorldBuilder.Build(engine, layout, camera.Transform);
        var items = AddItems(engine, category, layout, queue);
        var car = MapVehicleBuilder.Build(engine, category, layout, look);
        follow.carGo = car;
        MapWorldBuilder.AddDrift(farthestLayer, car);
        MapEffectsBuilder.Build(engine, fireworks, camera.Transform);
        var controls = MapControlsBuilder.Build(engine, manager);
        if (category == 0 && items.TryGetValue(MapTutorialController.CowName, out var cow))
            MapTutorialBuilder.Build(engine, cow.Transform, controls);
    }

    private static (Camera Camera, CameraFollow Follow) AddCamera(Engine engine, WorldLayout layout)
    {
        var cameraObject = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = GameStatics.DefaultPosCamera;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.White;
        // The view is a trigger that items and scenery hear entering and leaving.
        var viewTrigger = cameraObject.AddComponent<BoxCollider2D>();
        viewTrigger.IsTrigger = true;
        viewTrigger.CollisionCategory = MapPhysics.View;
        viewTrigger.CollidesWith = MapPhysics.Item | MapPhysics.Scenery;
        var view = cameraObject.AddComponent<Cam2D>();
        view.viewTrigger = viewTrigger;
        view.UnitsForWidth = ViewWidth;
        var follow = cameraObject.AddComponent<CameraFollow>();
        follow.view = view;
        follow.Minx = layout.MinX;
        follow.Maxx = layout.MaxX;
        return (camera, follow);
    }

    private static Dictionary<string, ItemController> AddItems(Engine engine, int category, WorldLayout layout, ItemPictureQueue queue)
    {
        var items = new Dictionary<string, ItemController>(StringComparer.Ordinal);
        var itemsRoot = new GameObject(engine, "Items");
        var pictures = PictureCatalogue.Map(category);
        for (int slot = 0; slot < pictures.Count; slot++)
        {
            var picture = pictures[slot];
            float x = WorldLayout.ItemSlotX(slot);
            var itemObject = new GameObject($"Item {picture.Name}", itemsRoot.Transform);
            // Each a hair nearer than the one before, so a tap meets the one drawn on top first.
            itemObject.Transform.Position = new Vector3(x, StandingHeight(layout, x), -0.001f * slot);
            var trigger = itemObject.AddComponent<BoxCollider2D>();
            trigger.IsTrigger = true;
            trigger.Size = new Vector2(ItemSize, ItemSize);
            trigger.Offset = new Vector2(0f, ItemSize / 2f);
            trigger.CollisionCategory = MapPhysics.Item;
            trigger.CollidesWith = MapPhysics.View;

            var image = new GameObject("Picture", itemObject.Transform).AddComponent<SpriteRenderer>();
            image.SortingOrder = MapSorting.Items + slot;
            var item = itemObject.AddComponent<ItemController>();
            item.ImgName = picture.Name;
            item.isAnimal = picture.IsAnimal;
            item.picture = picture;
            item.category = category;
            item.ImgData = image;
            item.worldSize = ItemSize;
            item.queue = queue;
            items[picture.Name] = item;
        }

        return items;
    }

    // The lowest ground under the item's middle, so it never floats over a dip.
    private static float StandingHeight(WorldLayout layout, float x)
    {
        float lowest = float.MaxValue;
        for (float dx = -0.6f; dx <= 0.61f; dx += 0.3f)
            lowest = MathF.Min(lowest, layout.GroundHeightAt(x + dx));
        return lowest;
    }
}
