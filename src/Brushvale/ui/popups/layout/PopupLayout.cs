using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.SceneBuilders;
using SkiaSharp;

namespace Brushvale.UI;

/// <summary>
/// Building blocks of the popup templates, on the 1920 × 1080 reference: a hidden root over the
/// whole canvas carrying the popup component, the dim layer, a centred card, and the card's
/// titles, texts, pill buttons, close button and keys. Positions are offsets from the card's
/// centre, y up.
/// </summary>
public static class PopupLayout
{
    /// <summary>Kit sprites the templates use.</summary>
    public const string MessagePanelSprite = "UI/Panel/Popup";

    public const float TitleSize = 64, BodySize = 42, LabelSize = 50;

    /// <summary>The label of a pill sits on its face, which is above the sprite's centre (the lip is below).</summary>
    private const float PillFaceLift = ButtonArt.PillHeight / 2f - (6f + 126f) / 2f;

    public static readonly Vector2 MessagePanelSize = new(PanelArt.PopupWidth, PanelArt.PopupHeight);
    public static readonly Vector2 KeypadPanelSize = new(PopupArt.KeypadPanelWidth, PopupArt.KeypadPanelHeight);
    public static readonly Vector2 PillSize = new(ButtonArt.PillWidth, ButtonArt.PillHeight);

    /// <summary>Ink at 55 %, over the whole screen behind a dialog.</summary>
    public static readonly Color DimColor = ToColor(UiPalette.Dim);

    public static readonly Color Ink = ToColor(UiPalette.Ink);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// The root of a popup template: an object over the whole canvas carrying <typeparamref name="T"/>,
    /// hidden, with the dim layer and a centred card of <paramref name="panelSize"/> (both inactive
    /// until the opening animation shows them). Returns the popup with its fields wired.
    /// </summary>
    public static T Frame<T>(Engine engine, string name, Vector2 panelSize, string panelSprite) where T : Popup, new()
    {
        var root = new GameObject(engine, name);
        root.AddComponent<RectTransform>().FillParent();
        var rootGroup = root.AddComponent<CanvasGroup>();
        rootGroup.Alpha = 0f;
        rootGroup.Interactable = false;
        rootGroup.BlocksRaycasts = false;

        var background = RectTransform.Create("Background", root.Transform);
        background.FillParent();
        var dim = background.GameObject.AddComponent<Image>();
        // The dim layer takes the taps that miss the card, so nothing behind the popup reacts.
        dim.Color = DimColor;
        background.GameObject.SetActive(false);

        var panel = Place(RectTransform.Create("Panel", root.Transform), Vector2.Zero, panelSize);
        panel.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(panelSprite);
        var panelGroup = panel.GameObject.AddComponent<CanvasGroup>();
        panel.GameObject.SetActive(false);

        var popup = root.AddComponent<T>();
        popup.Root = rootGroup;
        popup.Background = dim;
        popup.Panel = panelGroup;
        return popup;
    }

    /// <summary>The card's rectangle, which children are placed on.</summary>
    public static Transform Card(Popup popup) => popup.Panel.Transform;

    public static Text Title(Transform card, string value, float y, float width = 900f) =>
        Label(card, "Title", value, TitleSize, new Vector2(0f, y), new Vector2(width, 90f), Ink);

    public static Text Body(Transform card, string value, float y, Vector2 size) =>
        Label(card, "Content", value, BodySize, new Vector2(0f, y), size, Ink);

    public static Text Label(Transform parent, string name, string value, float fontSize, Vector2 position, Vector2 size, Color color) =>
        UiBuilder.Label(parent, name, value, (int)fontSize, Centre, position, size, color);

    /// <summary>A pill button of one of the kit's colours ("Go", "Stop", "Leave", "Sun") with a white label.</summary>
    public static Button Pill(Engine engine, Transform card, string name, string color, string label, Vector2 position, out Text labelText)
    {
        var rect = Place(RectTransform.Create(name, card), position, PillSize);
        rect.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>($"UI/Button/Pill/{color}");
        var button = rect.GameObject.AddComponent<Button>();
        labelText = Label(rect.Transform, "Label", label, LabelSize, new Vector2(0f, PillFaceLift), new Vector2(PillSize.X - 40f, 110f), Color.White);
        OutlineInk(labelText, 3f);
        return button;
    }

    /// <summary>The round red close button, 150 across, at <paramref name="position"/>.</summary>
    public static Button Close(Engine engine, Transform card, Vector2 position)
    {
        var rect = Place(RectTransform.Create("Close", card), position, new Vector2(150f, 150f));
        rect.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(KitResources.Button(Icon.Close));
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>A keypad key showing <paramref name="caption"/> (none for the delete key, whose sprite says it).</summary>
    public static Button Key(Engine engine, Transform parent, string name, string sprite, string? caption, Vector2 position)
    {
        var rect = Place(RectTransform.Create(name, parent), position, new Vector2(PopupArt.KeySize, PopupArt.KeySize));
        rect.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(sprite);
        var button = rect.GameObject.AddComponent<Button>();
        if (caption is not null)
        {
            // The face ends above the key's lip, so the digit is lifted to its middle.
            var digit = Label(rect.Transform, "Digit", caption, 84, new Vector2(0f, 9f), new Vector2(PopupArt.KeySize, PopupArt.KeySize - 30f), Color.White);
            OutlineInk(digit, 3f);
        }
        return button;
    }

    /// <summary>An image of a registered sprite at <paramref name="position"/>.</summary>
    public static Image Picture(Engine engine, Transform parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var image = Place(RectTransform.Create(name, parent), position, size).GameObject.AddComponent<Image>();
        image.Sprite = engine.Resources.Load<Sprite>(sprite);
        return image;
    }

    public static RectTransform Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Color ToColor(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    private static void OutlineInk(Text text, float distance)
    {
        var outline = text.GameObject.AddComponent<Outline>();
        outline.EffectColor = Ink;
        outline.EffectDistance = new Vector2(distance, -distance);
    }
}
