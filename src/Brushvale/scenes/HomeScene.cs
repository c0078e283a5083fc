using System.Numerics;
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

    /// <summary>The maps in category order, with the colour of their button.</summary>
    internal static readonly (string Title, Color Color)[] Maps =
    [
        ("Farm", new Color(0.95f, 0.55f, 0.25f)),
        ("Dinosaur", new Color(0.45f, 0.72f, 0.3f)),
        ("Underwater", new Color(0.2f, 0.55f, 0.9f)),
        ("Fantasy", new Color(0.72f, 0.42f, 0.88f)),
        ("Safari", new Color(0.93f, 0.74f, 0.2f)),
        ("Forest", new Color(0.2f, 0.6f, 0.42f)),
        ("Desert", new Color(0.9f, 0.45f, 0.35f)),
        ("Air", new Color(0.35f, 0.75f, 0.9f)),
    ];

    private static readonly Color Sky = new(0.99f, 0.95f, 0.84f);
    private static readonly Color TitleColor = new(0.93f, 0.33f, 0.42f);
    private static readonly Vector2 ButtonSize = new(400f, 250f);

    public static void Build(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = Sky;

        var canvas = UiBuilder.Canvas(engine, "Canvas");
        UiBuilder.Label(canvas, "Title", "Brushvale", 170, new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(1400f, 220f), TitleColor);

        var face = Sprite.FromTexture(ShapeTextures.RoundedRect((int)ButtonSize.X, (int)ButtonSize.Y, 60f));
        for (var category = 0; category < Maps.Length; category++)
        {
            var column = category % 4;
            var row = category / 4;
            var position = new Vector2((column - 1.5f) * (ButtonSize.X + 50f), 60f - row * (ButtonSize.Y + 50f));
            AddMapButton(canvas, category, face, position);
        }

        if (Sounds.Instance is { } sounds)
            sounds.PlayMusic(MusicSong.MainMenu);
    }

    private static void AddMapButton(Transform canvas, int category, Sprite face, Vector2 position)
    {
        var (title, color) = Maps[category];
        var rect = UiBuilder.Rect(canvas, $"Map {category + 1} Button", new Vector2(0.5f, 0.5f), position, ButtonSize);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = face;
        image.Color = color;
        var button = rect.GameObject.AddComponent<Button>();
        UiBuilder.Label(rect.Transform, "Caption", title, 72, new Vector2(0.5f, 0.5f), Vector2.Zero, ButtonSize, Color.White);
        button.OnClick += () => OpenMap(button, category);
    }

    internal static void OpenMap(Component from, int category)
    {
        if (GameStatics.IsAnimating)
            return;
        from.Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        var map = SceneNames.MapOfCategory(category);
        if (!from.SceneManager.HasScene(map.ToString()))
        {
            Log.Warning($"{Maps[category].Title} is not ready yet: there is no scene '{map}'.");
            return;
        }
        GlobalVariables.gameCategory = category;
        GameStatics.categoryIndex = category;
        Scenes.ChangeScene(map, true, false);
    }
}
