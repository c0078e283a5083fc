using System.Numerics;
using Brushvale.Art.Pictures;
using Brushvale.Coloring.Catalogue;
using Brushvale.Maps;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.Tests.Coloring.Catalogue;

namespace Brushvale.Tests.Maps;

/// <summary>What the map tests do on a map: find its pieces, tap world points, move the vehicle, color pictures.</summary>
internal static class MapTestKit
{
    public static HeadlessHost Host(this MapStage stage) => stage.Host;

    public static MapManager Manager(this MapStage stage) => stage.Host.Find("Map")!.GetComponent<MapManager>()!;

    public static Car Vehicle(this MapStage stage) => Car.Instance ?? throw new InvalidOperationException("The map has no vehicle.");

    public static Camera Camera(this MapStage stage) => Graphics.Of(stage.Host.Engine).MainCamera!;

    public static CameraFollow Follow(this MapStage stage) => stage.Camera().GetComponent<CameraFollow>()!;

    public static IEnumerable<ItemController> Items(this MapStage stage) =>
        stage.Host.Find("Items")!.GetComponentsInChildren<ItemController>(includeInactive: true);

    public static Vector2 ScreenOf(this MapStage stage, Vector3 world)
    {
        Vector3 screen = stage.Camera().WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A point of the item (world) where its figure is opaque, nearest its middle.</summary>
    public static Vector3 OpaquePoint(this ItemController item) => PointWhere(item, alpha => alpha > 0.9f, nearMiddle: true);

    /// <summary>A point inside the item's box where its figure is transparent.</summary>
    public static Vector3 TransparentPoint(this ItemController item) => PointWhere(item, alpha => alpha == 0f, nearMiddle: false);

    public static Vector3 BoxPoint(this ItemController item, Vector2 uv) =>
        item.Transform.Position + new Vector3((uv.X - 0.5f) * item.worldSize, uv.Y * item.worldSize, 0f);

    private static Vector3 PointWhere(ItemController item, Func<float, bool> wanted, bool nearMiddle)
    {
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        for (float u = 0.04f; u < 0.97f; u += 0.04f)
        {
            for (float v = 0.04f; v < 0.97f; v += 0.04f)
            {
                var uv = new Vector2(u, v);
                if (!wanted(item.AlphaAt(uv)))
                    continue;
                float distance = Vector2.Distance(uv, new Vector2(0.5f, 0.5f)) * (nearMiddle ? 1f : -1f);
                if (distance < bestDistance)
                    (best, bestDistance) = (uv, distance);
            }
        }

        return item.BoxPoint(best ?? throw new InvalidOperationException($"No such point on '{item.ImgName}'."));
    }

    public static void TapWorld(this MapStage stage, Vector3 world)
    {
        var at = stage.ScreenOf(world);
        stage.Host.Tap(at.X, at.Y);
    }

    /// <summary>The middle of a control on the screen.</summary>
    public static Vector2 ScreenCentre(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        return (corners[0] + corners[2]) / 2f;
    }

    /// <summary>Puts the vehicle at <paramref name="x"/>, standing on the ground.</summary>
    public static void MoveVehicleTo(this MapStage stage, float x)
    {
        var car = stage.Vehicle();
        car.Transform.Position = new Vector3(x, car.Transform.Position.Y + 0.5f, car.Transform.Position.Z);
        car.rb!.Velocity = Vector2.Zero;
    }

    /// <summary>Marks pictures of a map colored, as coming back from coloring them would.</summary>
    public static void MarkColored(int category, IEnumerable<string> names)
    {
        var list = DataGameSave.dataLocal.ImageNamesOfCategory(category);
        foreach (var name in names)
        {
            if (!list.Contains(name))
                list.Add(name);
        }
    }

    /// <summary>A coloring of the picture in one colour, written as its picture file.</summary>
    public static void WriteColoring(MapStage stage, int category, string name, Color32 colour)
    {
        var coloring = new Texture2D(1276, 1024);
        var pixels = coloring.GetRawTextureData();
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (colour.R, colour.G, colour.B, colour.A);
        var path = PictureFile.PathOf(stage.DataFolder, category, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(coloring));
    }

    public static IReadOnlyList<Picture> Pictures(int category) => PictureCatalogue.Map(category);
}
