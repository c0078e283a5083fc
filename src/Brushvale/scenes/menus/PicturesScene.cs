/*
 * Builds the picture picker for the category held in GlobalVariables.gameCategory, which must be
 * set before the scene is built. Register ties the scene name to Build and two template paths of
 * ImageManager to BuildPage and BuildDot, so pages and dots are made from templates and Build
 * itself leaves both containers empty. Build hands ImageManager the page scroller and the dots'
 * parent; each tile carries its own DovuzovController and each dot its own DotController to answer
 * taps. DotRow then spaces whatever dots exist on every update.
 */
using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Pictures;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Replay;
using Brushvale.Core;
using Brushvale.Menus;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;
using Brushvale.Services.Links;
using Brushvale.UI;

namespace Brushvale.SceneBuilders.Menus;

/// <summary>
/// The paged picture picker of the map chosen on the carousel: the map's name over pages of six
/// picture tiles on the world's sky, page dots under them, back at the top left and the parents'
/// corner at the top right.
/// </summary>
public static class PicturesScene
{
    public static readonly string Name = nameof(SceneName.Pictures);

    /// <summary>
    /// ImageManager's pages hold Columns × Rows = 6 tiles; changing either also means checking that
    /// the tile steps still fit the page size.
    /// </summary>
    public const int Columns = 3, Rows = 2;
    /// <summary>
    /// Measured from the middle of the screen, the pages span 360 down to -400 and the dots -415 to
    /// -515, which leaves 15 between them and 25 above the bottom edge of a 1080 high canvas.
    /// </summary>
    public const float PageWidth = 1920f, PageHeight = 760f, PagesY = -20f;
    public const float TileSize = 340f, PictureSize = 290f, TileStepX = 400f, TileStepY = 375f;
    public const float DotSize = 100f, DotSpacing = 125f, DotsY = -465f;
    public const float CornerSize = 170f, CornerMargin = 40f;
    public const float BadgeSize = 110f;

    /// <summary>
    /// Must run before the scene is opened or a page or dot is asked for, since both are looked up
    /// by the names registered here.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Resources.RegisterTemplate(ImageManager.PageTemplatePath, BuildPage);
        engine.Resources.RegisterTemplate(ImageManager.DotTemplatePath, BuildDot);
        engine.SceneManager.Register(Name, Build);
    }

    public static void Build(Engine engine)
    {
        // Read once: the sky, title and backdrop all follow this value, and a later change does
        // not alter a scene already built. It indexes the palette directly, so a value outside the
        // list throws.
        int category = GlobalVariables.gameCategory;
        var theme = ThemePalette.ByCategory[category];
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = MenuArt.ToColor(theme.Sky);
        var canvas = ScreenFit.Canvas(engine, "Canvas");
        var manager = canvas.GameObject.AddComponent<ImageManager>();

        var backdrop = UiBuilder.Rect(canvas, "Backdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1280f));
        // 1920 / 1280 = 1.5. On a 1920 × 1080 canvas the picture stays 1920 × 1280 and loses 200
        // of its height; on 1920 × 1440 it grows to 2160 × 1440 and loses width.
        backdrop.GameObject.AddComponent<CoverParent>().aspect = 1.5f;
        var backdropImage = backdrop.GameObject.AddComponent<Image>();
        backdropImage.Sprite = engine.Resources.Load<Sprite>(MenuArt.PostcardSprite(category));
        // At 55% opacity the camera's sky colour shows through and softens the postcard behind the
        // tiles.
        backdropImage.Color = new Color(1f, 1f, 1f, 0.55f);
        backdropImage.RaycastTarget = false;

        // 40 + 170 / 2 = 125 below the top, the same centre line as the two corner buttons.
        var title = UiBuilder.Label(canvas, "Title", MapNames.Of(category), 120, new Vector2(0.5f, 1f), new Vector2(0f, -CornerMargin - CornerSize / 2f), new Vector2(1100f, 150f), MenuArt.ToColor(theme.Deep));
        var rim = title.GameObject.AddComponent<Outline>();
        rim.EffectColor = Color.White;
        rim.EffectDistance = new Vector2(6f, -6f);

        // Pages and dots grow together on taller screens.
        var middle = UiBuilder.Rect(canvas, "Pages And Dots", new Vector2(0.5f, 0.5f), Vector2.Zero, CanvasScaler.DefaultReferenceResolution);
        // A 1440 high canvas asks for 1440 / 1080 ≈ 1.33 and gets the limit of 1.25. The title and
        // corner buttons are outside this object and keep their size.
        middle.GameObject.AddComponent<FitTaller>();
        var view = UiBuilder.Rect(middle.Transform, "Pages View", new Vector2(0.5f, 0.5f), new Vector2(0f, PagesY), new Vector2(PageWidth, PageHeight));
        // Neighbouring pages must not peek in on screens wider than the reference.
        view.GameObject.AddComponent<Mask>();
        var content = UiBuilder.Rect(view.Transform, "Pages", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(PageWidth, PageHeight));
        // With anchor and pivot both at the left middle, x = 0 puts the first page exactly in the
        // view.
        content.Pivot = new Vector2(0f, 0.5f);
        var pages = content.GameObject.AddComponent<PageSnapScroller>();
        // Must equal the width BuildPage gives a page, or the scroller would stop between pages.
        pages.PageWidth = PageWidth;

        var dots = UiBuilder.Rect(middle.Transform, "Dots", new Vector2(0.5f, 0.5f), new Vector2(0f, DotsY), new Vector2(PageWidth, DotSize));
        // Dots are 100 wide, so 125 leaves a gap of 25; up to 15 dots fit the 1920 wide row.
        dots.GameObject.AddComponent<DotRow>().spacing = DotSpacing;

        var back = MenuArt.IconButton(engine, canvas, "Back Button", Icon.Back, new Vector2(0f, 1f), MenuArt.Corner(CornerSize, CornerMargin, left: true), CornerSize);
        back.OnClick += manager.OnBack;
        var parents = MenuArt.IconButton(engine, canvas, "Parents Button", Icon.Parents, new Vector2(1f, 1f), MenuArt.Corner(CornerSize, CornerMargin, left: false), CornerSize);
        parents.OnClick += manager.OnParent;

        manager.Scroll = pages;
        manager.DotParent = dots.Transform;
        manager.PolicyGo = PolicyManager.AddTo(canvas, TimeLapseShelf.Show)?.GameObject;
        PopupCanvases.Build(engine);
    }

    /// <summary>
    /// Makes one page with its six wired tiles but no pictures; the page has no parent yet, and
    /// placing it is left to whoever asks for the template.
    /// </summary>
    private static GameObject BuildPage(Engine engine)
    {
        var page = new GameObject(engine, "Page");
        var rect = page.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 0.5f);
        rect.SizeDelta = new Vector2(PageWidth, PageHeight);
        var card = engine.Resources.Load<Sprite>(MenuArt.TileSprite);
        for (int slot = 0; slot < Columns * Rows; slot++)
        {
            // The remainder gives the column and the integer division the row, both centred on the
            // page. Slot 0 lands at (560, 187.5), top left, and slot 5 at (1360, -187.5), bottom
            // right; x counts from the page's left edge because of the tile's anchor.
            var position = new Vector2(PageWidth / 2f + (slot % Columns - (Columns - 1) / 2f) * TileStepX, ((Rows - 1) / 2f - slot / Columns) * TileStepY);
            var tile = UiBuilder.Rect(page.Transform, $"Tile {slot}", new Vector2(0f, 0.5f), position, new Vector2(TileSize, TileSize));
            tile.GameObject.AddComponent<Image>().Sprite = card;
            var button = tile.GameObject.AddComponent<Button>();
            var controller = tile.GameObject.AddComponent<DovuzovController>();
            button.OnClick += controller.OnSelectImage;
            // The tile sprite's panel spans 4 to 326 of 340, so its centre is 5 above the middle;
            // the lift of 6 keeps the picture centred on the panel.
            var picture = UiBuilder.Rect(tile.Transform, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(PictureSize, PictureSize));
            // The colouring is added before the outline so that the lines lie over the paint.
            controller.coloringLayer = Layer(picture.Transform, "Coloring");
            controller.outlineLayer = Layer(picture.Transform, "Outline");
            controller.playBadge = PlayBadge(engine, tile.Transform, controller);
        }
        return page;
    }

    /// <summary>The time-lapse's play badge, over the tile's top-right corner, above the tile's own tap.</summary>
    private static Button PlayBadge(Engine engine, Transform tile, DovuzovController controller)
    {
        // -110 / 2 + 18 = -37, so the badge reaches 18 past the tile's corner. That stays clear of
        // the next tile, and on the top row it ends 4.5 inside the view's mask; a bigger overhang
        // would be cut off.
        var badge = UiBuilder.Rect(tile, "Time-lapse", new Vector2(1f, 1f), new Vector2(-BadgeSize / 2f + 18f, -BadgeSize / 2f + 18f), new Vector2(BadgeSize, BadgeSize));
        badge.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(KitResources.Button(Icon.Play));
        var button = badge.GameObject.AddComponent<Button>();
        button.OnClick += controller.OnPlayTimeLapse;
        // Starts hidden; the controller keeps the returned button and can reach this object
        // through it.
        badge.GameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// A picture layer filling its parent. It ignores raycasts so that a tap on the picture reaches
    /// the tile's button, and it has no texture yet.
    /// </summary>
    private static RawImage Layer(Transform parent, string name)
    {
        var layer = UiBuilder.Stretch(parent, name).GameObject.AddComponent<RawImage>();
        layer.RaycastTarget = false;
        return layer;
    }

    /// <summary>
    /// Makes one page dot with its tap handler and an empty number. Its position is not set here,
    /// because DotRow places it.
    /// </summary>
    private static GameObject BuildDot(Engine engine)
    {
        var dot = new GameObject(engine, "Dot");
        var rect = dot.AddComponent<RectTransform>();
        // DotRow writes offsets from the row's middle, so the anchors must be central.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(DotSize, DotSize);
        dot.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(MenuArt.DotSprite);
        var button = dot.AddComponent<Button>();
        var controller = dot.AddComponent<DotController>();
        button.OnClick += controller.OnSelectPage;
        var label = UiBuilder.Label(dot.Transform, "Number", "", 48, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(DotSize, DotSize), Color.White);
        var rim = label.GameObject.AddComponent<Outline>();
        rim.EffectColor = MenuArt.ToColor(UiPalette.Ink);
        rim.EffectDistance = new Vector2(2f, -2f);
        return dot;
    }
}

/// <summary>Lines its children up in a centred row, <see cref="spacing"/> apart, as they come and go.</summary>
public sealed class DotRow : Component
{
    public float spacing = 100f;

    protected override void Update()
    {
        int count = Transform.ChildCount;
        // Three dots at 125 go to -125, 0 and 125; two go to -62.5 and 62.5; a single one sits at
        // 0, and an empty row does nothing. Positions set elsewhere are overwritten on the next
        // update.
        for (int i = 0; i < count; i++)
            RectTransform.Of(Transform.GetChild(i).GameObject).AnchoredPosition = new Vector2((i - (count - 1) / 2f) * spacing, 0f);
    }
}
