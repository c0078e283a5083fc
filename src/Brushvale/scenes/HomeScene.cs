using System.Numerics;
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Core;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders;

/// <summary>
/// The interim home screen: the game's name over the eight maps as big buttons. A button opens
/// its map the way the map carousel will: it records the category, then switches scenes.
/// </summary>
public static class HomeScene
{
    public static readonly string Name = nameof(SceneName.Home);

    /// <summary>The maps' names in category order.</summary>
    internal static readonly string[] Maps = ["Farm", "Dinosaur", "Underwater", "Fantasy", "Safari", "Forest", "Desert", "Air"];

    // One colour of each map's world that tells the eight buttons apart at a glance.
    private static readonly SkiaSharp.SKColor[] ButtonColors =
    [
        ThemePalette.Farm.Ground, ThemePalette.Dinosaur.Accent, ThemePalette.Underwater.Sky, ThemePalette.Fantasy.Accent,
        ThemePalette.Safari.Ground, ThemePalette.Forest.Deep, ThemePalette.Desert.Deep, ThemePalette.Air.Deep,
    ];

    // The button art includes its lip and shadow below the face.
    private static readonly Vector2 ButtonSize = new(400f, 260f);
    private const float ButtonFaceHeight = 260f / (1f + ButtonShape.DepthFraction);

    public static void Build(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = ToColor(UiPalette.Paper);

        var canvas = UiBuilder.Canvas(engine, "Canvas");
        var title = UiBuilder.Label(canvas, "Title", "Brushvale", 190, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(1400f, 240f), ToColor(UiPalette.Stop));
        var titleOutline = title.GameObject.AddComponent<Outline>();
        titleOutline.EffectColor = Color.White;
        titleOutline.EffectDistance = new Vector2(6f, -6f);

        var art = new ArtCache(engine.Storage.ContentCache);
        for (var category = 0; category < Maps.Length; category++)
        {
            var column = category % 4;
            var row = category / 4;
            var position = new Vector2((column - 1.5f) * (ButtonSize.X + 50f), 40f - row * (ButtonSize.Y + 60f));
            AddMapButton(canvas, category, ButtonFace(art, category), position);
        }
    }

    private static void AddMapButton(Transform canvas, int category, Sprite face, Vector2 position)
    {
        var rect = UiBuilder.Rect(canvas, $"Map {category + 1} Button", new Vector2(0.5f, 0.5f), position, ButtonSize);
        rect.GameObject.AddComponent<Image>().Sprite = face;
        var button = rect.GameObject.AddComponent<Button>();
        var faceCentre = new Vector2(0f, (ButtonSize.Y - ButtonFaceHeight) / 2f);
        var caption = UiBuilder.Label(rect.Transform, "Caption", Maps[category], 68, new Vector2(0.5f, 0.5f), faceCentre, new Vector2(ButtonSize.X, ButtonFaceHeight), Color.White);
        var outline = caption.GameObject.AddComponent<Outline>();
        outline.EffectColor = ToColor(UiPalette.Ink);
        outline.EffectDistance = new Vector2(3f, -3f);
        button.OnClick += () => OpenMap(button, category);
    }

    // As the map carousel opens a map: the map's first tap is not taken for a button click.
    internal static void OpenMap(Component from, int category)
    {
        if (GameStatics.IsAnimating)
            return;
        from.Audio.PlayUISound(Sounds.Instance?.SelectLevel);
        var map = SceneNames.MapOfCategory(category);
        GameStatics.IgnoreButtonClickOneTime = true;
        GlobalVariables.gameCategory = category;
        GameStatics.categoryIndex = category;
        Scenes.ChangeScene(map, true, false);
    }

    private static Sprite ButtonFace(ArtCache art, int category)
    {
        var texture = art.Texture($"home-map-button-{category}", (int)ButtonSize.X, (int)ButtonSize.Y, canvas =>
            ButtonShape.Draw(canvas, new SkiaSharp.SKRect(6f, 0f, ButtonSize.X - 6f, ButtonFaceHeight), ButtonFaceHeight * 0.3f, ButtonColors[category]));
        return Sprite.FromTexture(texture);
    }

    private static Color ToColor(SkiaSharp.SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
