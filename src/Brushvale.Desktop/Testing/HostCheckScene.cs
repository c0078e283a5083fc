/*
 * Builds a fixed scene that shows sprites, text, masking, taps and texture repainting at work in
 * one window. Install registers Build under the scene's name and loads it; Build makes the camera
 * and the sprites, then hands the flower's texture to BuildInterface. The button's handler paints
 * into that same texture, which is how a tap on the canvas changes a sprite in the world without
 * replacing it. The tap count lives in the handler's closure, so it starts from zero whenever the
 * scene is built.
 */
using System.Numerics;
using Brushvale.Art.Font;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Desktop.Testing;

/// <summary>
/// The host's own scene for the window tests (<c>--test-scene</c>), which stays put while the
/// game's screens change: a small meadow of sprites under a title in the game's font, a masked
/// box of paint stripes, and a big button that counts each tap, changes colour and repaints the
/// flower's petals (so a tap shows a texture being painted and uploaded again).
/// </summary>
internal static class HostCheckScene
{
    public const string Name = "Host Check";

    // The button before the first tap and after odd taps.
    private static readonly Color IdleButtonColor = new(1f, 0.6f, 0.1f);
    private static readonly Color TappedButtonColor = new(0.55f, 0.3f, 0.85f);

    // The petals before the first tap and after odd taps.
    private static readonly Color32 FirstPetals = new(230, 40, 60, 255);
    private static readonly Color32 TappedPetals = new(60, 110, 230, 255);

    private static readonly Color Sky = new(0.62f, 0.85f, 0.97f);

    /// <summary>Registers the scene and opens it.</summary>
    public static void Install(Engine engine, IReadOnlyList<string> gameArguments)
    {
        // Leftover arguments only earn a warning here, because Main skips its unknown-option check
        // for the test scene.
        if (gameArguments.Count > 0)
            Log.Warning($"Options not understood here, ignored: {string.Join(' ', gameArguments)}");
        // Set before the scene is loaded, so the font is in place by the time Build makes its
        // texts.
        GameFont.Use(engine);
        engine.SceneManager.Register(Name, Build);
        engine.SceneManager.LoadScene(Name);
    }

    private static void Build(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        Camera view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Sky;

        // One white disc serves the hill, the sun and the paints, each tinted by its renderer. At
        // 128 pixels and the default 128 pixels per unit it is one unit wide, so a scale reads as
        // a size: the hill is 28 by 8 units.
        Texture2D disc = ShapeTextures.Disc(128);
        AddSprite(engine, "Hill", disc, new Vector3(0f, -7.5f, 0f), new Vector3(28f, 8f, 1f), new Color(0.45f, 0.78f, 0.35f), order: 0);
        AddSprite(engine, "Sun", disc, new Vector3(5.6f, 3.2f, 0f), new Vector3(2.2f, 2.2f, 1f), new Color(1f, 0.86f, 0.2f), order: 1);
        // The three paints can share a sorting order because they do not overlap: neighbours'
        // centres are about 1.46 units apart and each is 1.1 wide.
        AddSprite(engine, "Red Paint", disc, new Vector3(3.2f, -1.2f, 0f), new Vector3(1.1f, 1.1f, 1f), new Color(0.9f, 0.2f, 0.25f), order: 2);
        AddSprite(engine, "Yellow Paint", disc, new Vector3(4.6f, -1.6f, 0f), new Vector3(1.1f, 1.1f, 1f), new Color(1f, 0.82f, 0.15f), order: 2);
        AddSprite(engine, "Blue Paint", disc, new Vector3(6f, -1.2f, 0f), new Vector3(1.1f, 1.1f, 1f), new Color(0.2f, 0.45f, 0.95f), order: 2);
        // Kept in a variable because the button repaints it later. At 40 pixels per unit, 64 by
        // 160 pixels make a flower 1.6 by 4 units.
        Texture2D flower = ShapeTextures.Flower(64, 160, FirstPetals);
        AddSprite(engine, "Flower", flower, new Vector3(-4.5f, -1.2f, 0f), Vector3.One, Color.White, order: 3, pixelsPerUnit: 40f);

        BuildInterface(engine, flower);
    }

    private static void AddSprite(Engine engine, string name, Texture2D texture, Vector3 position, Vector3 scale, Color color, int order, float pixelsPerUnit = 128f)
    {
        var sprite = new GameObject(engine, name);
        sprite.Transform.Position = position;
        sprite.Transform.LocalScale = scale;
        SpriteRenderer renderer = sprite.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromTexture(texture, pixelsPerUnit);
        renderer.Color = color;
        renderer.SortingOrder = order;
    }

    private static void BuildInterface(Engine engine, Texture2D flower)
    {
        var canvasObject = new GameObject(engine, "Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;
        Transform canvas = canvasObject.Transform;

        // Anchored to the middle of the top edge, so the negative y moves it down into the screen;
        // the button below is anchored to the bottom edge and moves up by a positive one.
        Text title = AddText(canvas, "Title", "Brushvale", 150, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(1400f, 200f));
        title.GameObject.AddComponent<Outline>().EffectDistance = new Vector2(4f, -4f);
        AddText(canvas, "Subtitle", "Tap the button to paint the flower!", 56, new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(1600f, 90f));

        AddPaintBox(canvas);

        RectTransform buttonRect = RectTransform.Create("Tap Button", canvas);
        buttonRect.AnchorMin = buttonRect.AnchorMax = new Vector2(0.5f, 0f);
        buttonRect.AnchoredPosition = new Vector2(0f, 200f);
        buttonRect.SizeDelta = new Vector2(560f, 170f);
        Image face = buttonRect.GameObject.AddComponent<Image>();
        face.Color = IdleButtonColor;
        Button button = buttonRect.GameObject.AddComponent<Button>();
        Text caption = AddText(buttonRect.Transform, "Caption", "Tap me!", 72, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540f, 150f));
        // The caption covers 540 by 150 of the button's 560 by 170, so it is left out of hit
        // testing and taps land on the button's own image.
        caption.RaycastTarget = false;

        int taps = 0;
        button.OnClick += () =>
        {
            taps++;
            // The first tap gives the purple button, blue petals and "Tapped once!"; the second
            // goes back to orange and red with "Tapped 2 times!".
            bool odd = taps % 2 == 1;
            face.Color = odd ? TappedButtonColor : IdleButtonColor;
            ShapeTextures.PaintFlower(flower, odd ? TappedPetals : FirstPetals);
            caption.Value = taps == 1 ? "Tapped once!" : $"Tapped {taps} times!";
        };
    }

    /// <summary>A box of paint stripes taller than the box: its mask trims them to its edges.</summary>
    private static void AddPaintBox(Transform canvas)
    {
        RectTransform box = RectTransform.Create("Paint Box", canvas);
        box.AnchoredPosition = new Vector2(0f, -40f);
        box.SizeDelta = new Vector2(360f, 120f);
        // The mask trims to this image's shape, so the two belong on the same object.
        box.GameObject.AddComponent<Image>().Color = Color.White;
        box.GameObject.AddComponent<Mask>();

        Color[] paints = [new(0.9f, 0.2f, 0.25f), new(1f, 0.82f, 0.15f), new(0.2f, 0.45f, 0.95f)];
        for (int i = 0; i < paints.Length; i++)
        {
            RectTransform stripe = RectTransform.Create("Stripe", box.Transform);
            // Centres fall at -120, 0 and 120. With stripes 100 wide the outer edges reach 170
            // either side, inside the box's 180, so only the height is trimmed: 300 against 120
            // loses 90 at the top and at the bottom.
            stripe.AnchoredPosition = new Vector2((i - 1) * 120f, 0f);
            stripe.SizeDelta = new Vector2(100f, 300f);
            stripe.GameObject.AddComponent<Image>().Color = paints[i];
        }
    }

    private static Text AddText(Transform parent, string name, string value, int size, Vector2 anchor, Vector2 position, Vector2 box)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        // With both anchors on one point the rectangle does not stretch with its parent, so the
        // size set below is its actual size.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = box;
        Text text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        return text;
    }
}
