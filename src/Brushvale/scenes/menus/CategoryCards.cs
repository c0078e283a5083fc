/*
 * Registers one template per map, and builds a card when a template's factory is called. Register
 * has to run before anything loads a card by its TemplatePath, as the carousel scene does for the
 * same range of categories. Build lays out the card from fixed sizes and wires its taps and
 * changing parts to the CategoryCellView on the root.
 */
using System.Numerics;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Menus;
using Brushvale.Menus.Category;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Menus;

/// <summary>
/// The carousel's card templates, one per map: a paper card with the world's postcard and its
/// vehicle, the map's name, how many of its pictures are colored, and the book button that opens
/// the picture picker (shown on the middle card).
/// </summary>
public static class CategoryCards
{
    /// <summary>
    /// Categories run from 0 to 7, and each needs an entry in ThemePalette.ByCategory.
    /// </summary>
    public const int Count = 8;

    /// <summary>The cell along the list, and the card drawn inside it.</summary>
    public const float CellHeight = 860f, CardWidth = 960f, CardHeight = 820f;

    /// <summary>
    /// The postcard starts 40 below the card's top and ends at 620, leaving 200 of the 820 for the
    /// text rows. The book button reaches 210 up from the bottom, so it overlaps the postcard's
    /// lower edge by 10.
    /// </summary>
    public const float PostcardWidth = 870f, PostcardHeight = 580f, BookSize = 190f;

    public static string TemplatePath(int category) => $"Prefabs/Category/Card {category}";

    public static void Register(Engine engine)
    {
        for (int category = 0; category < Count; category++)
        {
            // The lambda needs its own copy: a for loop has a single shared variable, and a
            // factory called after the loop would see 8, past the last card.
            int map = category;
            engine.Resources.RegisterTemplate(TemplatePath(map), e => Build(e, map));
        }
    }

    private static GameObject Build(Engine engine, int category)
    {
        var theme = ThemePalette.ByCategory[category];
        var root = new GameObject(engine, $"Card {MapNames.Of(category)}");
        var cell = root.AddComponent<RectTransform>();
        // Anchored to the left edge at mid-height, so a card's place along the list is measured
        // from the list's left end.
        cell.AnchorMin = new Vector2(0f, 0.5f);
        cell.AnchorMax = new Vector2(0f, 0.5f);
        cell.SizeDelta = new Vector2(CategoryScrollController.CellSize, CellHeight);
        var view = root.AddComponent<CategoryCellView>();
        view.categoryIndex = category;

        var card = UiBuilder.Rect(root.Transform, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight));
        card.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(MenuArt.CardSprite(category));
        var touch = card.GameObject.AddComponent<Button>();
        touch.PressedScale = 0.97f;
        touch.OnClick += view.OnTouch;

        var postcard = UiBuilder.Rect(card.Transform, "Postcard", new Vector2(0.5f, 1f), new Vector2(0f, -40f - PostcardHeight / 2f), new Vector2(PostcardWidth, PostcardHeight));
        var postcardImage = postcard.GameObject.AddComponent<Image>();
        postcardImage.Sprite = engine.Resources.Load<Sprite>(MenuArt.PostcardSprite(category));
        // Postcard and vehicle let taps through, so a touch on the picture still reaches the
        // card's own button.
        postcardImage.RaycastTarget = false;
        var vehicle = UiBuilder.Rect(postcard.Transform, "Vehicle", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(MenuArt.VehicleWidth * 0.62f, MenuArt.VehicleHeight * 0.62f));
        var vehicleImage = vehicle.GameObject.AddComponent<Image>();
        vehicleImage.Sprite = engine.Resources.Load<Sprite>(MenuArt.VehicleSprite(category));
        vehicleImage.RaycastTarget = false;

        // The postcard's lower edge, -620 from the card's top. The name is centred at -682 and the
        // count row at -765, both above the card's end at -820.
        float belowPostcard = -40f - PostcardHeight;
        var name = UiBuilder.Label(card.Transform, "Name", MapNames.Of(category), 84, new Vector2(0.5f, 1f), new Vector2(-40f, belowPostcard - 62f), new Vector2(620f, 100f), MenuArt.ToColor(theme.Deep));
        var rim = name.GameObject.AddComponent<Outline>();
        rim.EffectColor = Color.White;
        rim.EffectDistance = new Vector2(4f, -4f);

        var star = UiBuilder.Rect(card.Transform, "Count Star", new Vector2(0.5f, 1f), new Vector2(-190f, belowPostcard - 145f), new Vector2(64f, 64f)).GameObject.AddComponent<Image>();
        star.Sprite = engine.Resources.Load<Sprite>(MenuArt.StarSprite);
        star.Color = MenuArt.ToColor(UiPalette.Sun);
        star.RaycastTarget = false;
        // Starts empty, since the count isn't known here; the view holds the label so that it can
        // be filled in later.
        view.countText = UiBuilder.Label(card.Transform, "Count", "", 56, new Vector2(0.5f, 1f), new Vector2(-40f, belowPostcard - 145f), new Vector2(240f, 70f), MenuArt.ToColor(UiPalette.Ink));

        var book = MenuArt.IconButton(engine, card.Transform, "Book Button", Icon.Book, new Vector2(1f, 0f), new Vector2(-BookSize / 2f - 30f, BookSize / 2f + 20f), BookSize);
        book.OnClick += view.OnPictures;
        // The view gets the whole object and not just the button component, so picture and touch
        // area can be shown or hidden together.
        view.bookButton = book.GameObject;
        return root;
    }
}
