/*
 * Turns a WorldLayout into the scene objects of a map: what is drawn, what the vehicle collides
 * with, and the triggers that tell when a piece is in view. Build runs one step per kind of
 * content and hands back the farthest backdrop layer. The caller keeps that layer and passes it to
 * AddDrift once a Car exists. Collision filters tie the parts together: ground and walls meet only
 * the vehicle, while tile and scenery triggers meet only the view.
 */
using System.Numerics;
using Brushvale.Art.World;
using Brushvale.Maps;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>
/// A map's world from its layout: the sky over the whole view, the backdrop layers sliding with
/// the camera, the ground tiles with the edge-chain collider the vehicle rolls on (and a wall at
/// each end), the scenery shown while in view, and the creatures wandering in their boxes.
/// </summary>
internal static class MapWorldBuilder
{
    /// <summary>The ground collider follows the hills at this step.</summary>
    public const float GroundStep = 0.25f;

    // The widest view a window gives (a tall one shows the same width), plus a spare tile each side.
    private const float WidestView = MapScene.ViewWidth;

    // Creatures of one kind keep to stretches of the world this wide, spread along it, so some are always about.
    private const float CreatureRange = 30f;

    /// <summary>Builds the world; returns its farthest backdrop layer, if it has one.</summary>
    public static LandMoveController? Build(Engine engine, WorldLayout layout, Transform camera)
    {
        // Sky and layers are the two steps that need the camera: the sky hangs on it as a child,
        // and the layers keep a reference to it.
        AddSky(engine, layout, camera);
        var farthest = AddLayers(engine, layout, camera);
        AddGround(engine, layout);
        AddScenery(engine, layout);
        AddCreatures(engine, layout);
        return farthest;
    }

    /// <summary>The farthest layer drifts a little, on its own and with the vehicle.</summary>
    public static void AddDrift(LandMoveController? farthest, Car car)
    {
        // A layout without backdrop layers gives null here, and then there is nothing to drift.
        if (farthest is null)
            return;
        var drift = farthest.GameObject.AddComponent<QuadController>();
        drift.layer = farthest;
        drift.car = car;
    }

    private static void AddSky(Engine engine, WorldLayout layout, Transform camera)
    {
        var sky = new GameObject("Sky", camera);
        // The place is relative to the camera, so the sky moves along with it and never scrolls.
        sky.Transform.LocalPosition = new Vector3(0f, 0f, 20f);
        var image = sky.AddComponent<SpriteRenderer>();
        image.Sprite = engine.Resources.Load<Sprite>(layout.SkyPath);
        image.SortingOrder = MapSorting.Sky;
        var fill = sky.AddComponent<ViewFill>();
        fill.image = image;
    }

    private static LandMoveController? AddLayers(Engine engine, WorldLayout layout, Transform camera)
    {
        LandMoveController? farthest = null;
        for (int i = 0; i < layout.Layers.Count; i++)
        {
            var art = layout.Layers[i];
            var sprite = engine.Resources.Load<Sprite>(art.Path);
            var layerObject = new GameObject(engine, $"Layer {i}");
            var mover = layerObject.AddComponent<LandMoveController>();
            mover.ratio = 1f - art.Parallax;
            mover.tileWidth = art.TileWidth;
            mover.camera = camera;
            // Enough tiles to cover the view, plus two spare: a view 20 wide with tiles 8 wide
            // needs 3, so 5 are made. The tile width must be above zero.
            int count = (int)MathF.Ceiling(WidestView / art.TileWidth) + 2;
            mover.tiles = new Transform[count];
            for (int k = 0; k < count; k++)
            {
                var tile = new GameObject($"Tile {k}", layerObject.Transform);
                // Later layers lie nearer, in depth as well as in sorting order. The order starts
                // at -90, so up to 50 layers stay behind the creatures at -40.
                tile.Transform.Position = new Vector3(k * art.TileWidth, art.BaseY, 10f - i);
                var image = tile.AddComponent<SpriteRenderer>();
                image.Sprite = sprite;
                image.SortingOrder = MapSorting.FarLayer + i;
                mover.tiles[k] = tile.Transform;
            }

            // Layers are listed back to front, so the first mover made is the farthest and later
            // ones don't replace it.
            farthest ??= mover;
        }

        return farthest;
    }

    private static void AddGround(Engine engine, WorldLayout layout)
    {
        var ground = new GameObject(engine, "Ground");
        var sprite = engine.Resources.Load<Sprite>(layout.GroundTilePath);
        float width = layout.GroundTileWidth;
        // Tiles under the whole span the camera can show.
        int first = (int)MathF.Floor(layout.MinX / width), last = (int)MathF.Floor(layout.MaxX / width);
        // Both ends are floored, not cut off toward zero. From -5 to 30 with tiles 8 wide, k runs
        // from -1 to 3 and covers -8 to 40; cutting off would start at 0 and leave -5 to 0 bare.
        for (int k = first; k <= last; k++)
        {
            var tile = new GameObject($"Ground Tile {k}", ground.Transform);
            tile.Transform.Position = new Vector3(k * width, layout.GroundTop, 5f);
            // The picture sits on a child, so it can be switched off while the trigger on its
            // parent stays active to notice the view coming back.
            var image = new GameObject("Image", tile.Transform).AddComponent<SpriteRenderer>();
            image.Sprite = sprite;
            image.SortingOrder = MapSorting.Ground;
            // Drawn only while in view.
            var stretch = tile.AddComponent<BoxCollider2D>();
            stretch.IsTrigger = true;
            // Reaches from the ground's top down to y -10 whatever the top is: a top of 3 gives a
            // height of 13. The offset shifts the box right by half a width, because the tile's
            // origin is its upper left corner.
            stretch.Size = new Vector2(width, 10f + layout.GroundTop);
            stretch.Offset = new Vector2(width / 2f, -stretch.Size.Y / 2f);
            stretch.CollisionCategory = MapPhysics.Scenery;
            stretch.CollidesWith = MapPhysics.View;
            tile.AddComponent<ActiveController>()._gameObjects.Add(image.GameObject);
        }

        // The chain runs 2 units past each end of the world, so the ground goes on beneath and
        // beyond the walls. Its heights come from the same GroundHeightAt that the car is given,
        // which keeps the vehicle's lean in line with the surface it rolls on.
        var points = new List<Vector2>();
        for (float x = layout.MinX - 2f; x <= layout.MaxX + 2f; x += GroundStep)
            points.Add(new Vector2(x, layout.GroundHeightAt(x)));
        var surface = ground.AddComponent<EdgeCollider2D>();
        surface.SetPoints(points.ToArray());
        surface.Friction = MapPhysics.GroundFriction;
        surface.CollisionCategory = MapPhysics.Ground;
        surface.CollidesWith = MapPhysics.Vehicle;

        // The vehicle stays inside the world: a wall just inside each end.
        AddWall(ground.Transform, layout.MinX + 0.5f);
        AddWall(ground.Transform, layout.MaxX - 0.5f);
    }

    /// <summary>
    /// The box is centred on the given x and on y 0, so it spans 0.25 to each side and from -15 to
    /// 15. It counts as ground in the collision filter, which is why the vehicle is stopped by it.
    /// </summary>
    private static void AddWall(Transform ground, float x)
    {
        var wall = new GameObject("Wall", ground);
        wall.Transform.Position = new Vector3(x, 0f, 0f);
        var box = wall.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 30f);
        box.CollisionCategory = MapPhysics.Ground;
        box.CollidesWith = MapPhysics.Vehicle;
    }

    private static void AddScenery(Engine engine, WorldLayout layout)
    {
        var scenery = new GameObject(engine, "Scenery");
        foreach (var piece in layout.Scenery)
        {
            var frames = piece.FramePaths.Select(p => engine.Resources.Load<Sprite>(p)).OfType<Sprite>().ToArray();
            // A piece with no loadable frame is left out whole, which also keeps the reads of
            // frames[0] below valid.
            if (frames.Length == 0)
                continue;
            var holder = new GameObject(piece.Name, scenery.Transform);
            holder.Transform.Position = new Vector3(piece.Position.X, piece.Position.Y, piece.InFront ? -1f : 2f);
            var image = new GameObject("Image", holder.Transform).AddComponent<SpriteRenderer>();
            image.Sprite = frames[0];
            image.SortingOrder = piece.InFront ? MapSorting.SceneryInFront : MapSorting.SceneryBehind;
            var size = frames[0].WorldSize;
            var pivot = frames[0].Pivot;
            var trigger = holder.AddComponent<BoxCollider2D>();
            trigger.IsTrigger = true;
            trigger.Size = size;
            // Moves the box from the pivot to the picture's middle: a 4 by 6 sprite with its pivot
            // at (0.5, 0) gets the offset (0, 3). Size and pivot come from the first frame and
            // serve for the whole animation.
            trigger.Offset = (new Vector2(0.5f, 0.5f) - pivot) * size;
            trigger.CollisionCategory = MapPhysics.Scenery;
            trigger.CollidesWith = MapPhysics.View;
            var shown = holder.AddComponent<ItemEnviromentController>();
            shown.image = image;
            shown.frames = frames;
            shown.frameSeconds = piece.FrameSeconds;
        }
    }

    private static void AddCreatures(Engine engine, WorldLayout layout)
    {
        var creatures = new GameObject(engine, "Creatures");
        // The seed depends only on the layout, so a map places its creatures the same way each
        // time: a six-letter theme name with 3 kinds gives 189. All draws share this one sequence,
        // so an added or removed draw shifts every creature after it.
        var random = new Random(layout.ThemeName.Length * 31 + layout.Creatures.Count);
        foreach (var kind in layout.Creatures)
        {
            var frames = kind.FramePaths.Select(p => engine.Resources.Load<Sprite>(p)).OfType<Sprite>().ToArray();
            if (frames.Length == 0)
                continue;
            for (int i = 0; i < kind.Count; i++)
            {
                var creature = new GameObject($"{kind.Name} {i}", creatures.Transform);
                // Homes are the middles of equal shares of the world: from 0 to 120 with 3
                // creatures they are 20, 60 and 100.
                float home = layout.MinX + (i + 0.5f) / kind.Count * (layout.MaxX - layout.MinX);
                // The stretch is cut at the world's ends: a home at 10 would give -5 to 25 and
                // becomes 0 to 25.
                float minX = MathF.Max(layout.MinX, home - CreatureRange / 2f), maxX = MathF.Min(layout.MaxX, home + CreatureRange / 2f);
                float x = minX + (float)random.NextDouble() * (maxX - minX);
                float y = kind.MinY + (float)random.NextDouble() * (kind.MaxY - kind.MinY);
                creature.Transform.Position = new Vector3(x, y, 3f);
                var image = creature.AddComponent<SpriteRenderer>();
                // Neighbours start on different frames, so a flock doesn't move in step.
                image.Sprite = frames[i % frames.Length];
                image.SortingOrder = MapSorting.Creatures;
                var bird = creature.AddComponent<BirdAnim>();
                bird.minX = minX;
                bird.maxX = maxX;
                bird.minY = kind.MinY;
                bird.maxY = kind.MaxY;
                bird.speed = kind.Speed;
                bird.body = image;
                bird.frames = frames;
                bird.frameSeconds = kind.FrameSeconds;
                bird.desPos = new Vector3(x, y, 0f);
                // Each creature gets a seed of its own from the shared sequence, so their later
                // wandering differs but can be repeated.
                bird.Seed(random.Next());
            }
        }
    }
}
