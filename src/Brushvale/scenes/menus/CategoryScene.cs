using System.Numerics;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Art.World;
using Brushvale.Coloring.Replay;
using Brushvale.Core;
using Brushvale.Menus.Category;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;
using Brushvale.Services.Links;
using Brushvale.UI;

namespace Brushvale.SceneBuilders.Menus;

/// <summary>
/// The map carousel: a sky with a slowly turning sunburst behind the middle card, the eight map
/// cards on a looping list that snaps a card to the middle, the parents' corner at the top right,
/// the first-play tour's panel over it all, and the popup canvases.
/// </summary>
public static class CategoryScene
{
    public static readonly string Name = nameof(SceneName.Category);

    /// <summary>The carousel's height and the middle of the view, from the screen's centre.</summary>
    public const float CarouselHeight = CategoryCards.CellHeight, CarouselY = -40f;

    public const float CornerSize = 170f, CornerMargin = 40f, HandSize = 300f, HintHeight = 150f;

    /// <summary>Seconds a snap takes.</summary>
    public const float SnapSeconds = 0.3f;

    /// <summary>Registers the scene and its card templates.</summary>
    public static void Register(Engine engine)
    {
        CategoryCards.Register(engine);
        engine.SceneManager.Register(Name, Build);
    }

    public static void Build(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = MenuArt.ToColor(UiPalette.Paper);
        var canvas = ScreenFit.Canvas(engine, "Canvas");

        var manager = canvas.GameObject.AddComponent<CategoryManager>();
        var sky = UiBuilder.Stretch(canvas, "Sky").GameObject.AddComponent<Image>();
        sky.Sprite = engine.Resources.Load<Sprite>(MenuArt.MenuSkySprite);
        sky.RaycastTarget = false;
        var burst = UiBuilder.Rect(canvas, "Sunburst", new Vector2(0.5f, 0.5f), new Vector2(0f, CarouselY), new Vector2(1500f, 1500f));
        var burstImage = burst.GameObject.AddComponent<Image>();
        burstImage.Sprite = engine.Resources.Load<Sprite>(MenuArt.SunburstSprite);
        burstImage.RaycastTarget = false;
        burst.GameObject.AddComponent<RotateCategory>();

        AddCarousel(engine, canvas);
        var parents = MenuArt.IconButton(engine, canvas, "Parents Button", Icon.Parents, new Vector2(1f, 1f), MenuArt.Corner(CornerSize, CornerMargin, left: false), CornerSize);
        parents.OnClick += manager.OnParent;
        AddTour(engine, canvas);
        manager.PolicyGo = PolicyManager.AddTo(canvas, TimeLapseShelf.Show)?.GameObject;
        PopupCanvases.Build(engine);
    }

    private static void AddCarousel(Engine engine, Transform canvas)
    {
        var view = UiBuilder.Rect(canvas, "Carousel", new Vector2(0.5f, 0.5f), new Vector2(0f, CarouselY), new Vector2(0f, CarouselHeight));
        view.AnchorMin = new Vector2(0f, 0.5f);
        view.AnchorMax = new Vector2(1f, 0.5f);
        // Takes the drags that start between cards.
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        var list = view.GameObject.AddComponent<ScrollList>();
        list.Loop = true;
        list.Snapping = true;
        list.SnapWatchOffset = 0.5f;
        list.SnapJumpToOffset = 0.5f;
        list.SnapCellCenterOffset = 0.5f;
        list.SnapUseCellSpacing = true;
        list.SnapTweenType = Ease.InOutCubic;
        list.SnapTweenTime = SnapSeconds;

        var controller = view.GameObject.AddComponent<CategoryScrollController>();
        controller.myScroller = list;
        for (int category = 0; category < CategoryCards.Count; category++)
            controller.CategoryPrefab.Add(engine.Resources.Load<Template>(CategoryCards.TemplatePath(category))!);
    }

    // Over everything but the popups: a dim layer that keeps the carousel still, the hint, and a
    // big hand tapping at the farm card, which is the one button that answers.
    private static void AddTour(Engine engine, Transform canvas)
    {
        var overlay = UiBuilder.Stretch(canvas, "Tutorial Canvas");
        overlay.GameObject.AddComponent<Image>().Color = MenuArt.ToColor(UiPalette.Dim).WithAlpha(0.35f);
        var farm = UiBuilder.Rect(overlay.Transform, "Farm Button", new Vector2(0.5f, 0.5f), new Vector2(0f, CarouselY), new Vector2(CategoryCards.CardWidth, CategoryCards.CardHeight));
        farm.GameObject.AddComponent<Image>().Color = Color.Clear;
        var farmButton = farm.GameObject.AddComponent<Button>();

        var bubble = UiBuilder.Rect(overlay.Transform, "Hint", new Vector2(0.5f, 1f), new Vector2(0f, -20f - HintHeight / 2f), new Vector2(1360f, HintHeight));
        var bubbleImage = bubble.GameObject.AddComponent<Image>();
        bubbleImage.Sprite = engine.Resources.Load<Sprite>(MenuArt.HintSprite);
        bubbleImage.RaycastTarget = false;
        var text = UiBuilder.Label(bubble.Transform, "Text", "", 46, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1260f, HintHeight - 20f), MenuArt.ToColor(UiPalette.Ink));

        // The fingertip (a quarter in from the top-left corner) rests on the farm's picture.
        var hand = UiBuilder.Rect(overlay.Transform, "Hand", new Vector2(0.5f, 0.5f), new Vector2(155f, CarouselY - 195f), new Vector2(HandSize, HandSize));
        var handImage = hand.GameObject.AddComponent<Image>();
        handImage.Sprite = engine.Resources.Load<Sprite>(VehicleResources.Hand);
        handImage.RaycastTarget = false;

        var tour = overlay.GameObject.AddComponent<TutorialController>();
        tour.tutorialCanvas = overlay.GameObject;
        tour.txtTutorial = text;
        tour.hand1 = hand.GameObject;
        farmButton.OnClick += tour.OnTapFarm;
    }
}
