using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.Tools;
using Brushvale.Art.UI;
using Brushvale.Coloring.Finishing;
using Brushvale.Coloring.Palettes;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Input;
using Brushvale.Paint.Undo;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>
/// The coloring screen, "Gameplay" for phones and the desktop and "Gameplay_Ipad" for the 4:3
/// tablet class: the picture in the middle (colour layer under the outline), the tool shelf at the
/// right edge, the current tool's palette bar below the picture, and the round buttons (back,
/// undo, clear, photo, redo, zoom) in two columns at the left. The interface canvas stands in front of the main camera, so the canvas's
/// pointer ray and the palette sensors share its world space.
/// </summary>
public static class GameplayScene
{
    public static readonly string Name = nameof(SceneName.Gameplay);
    public static readonly string IpadName = nameof(SceneName.Gameplay_Ipad);

    public static void Build(Engine engine) => Build(engine, ColoringLayout.Wide);

    public static void BuildIpad(Engine engine) => Build(engine, ColoringLayout.Tablet);

    // The tools stand one tool's height apart down the shelf, the first this far below its top, so
    // all seven lie inside the shelf's border and no two tools' rectangles overlap.
    private const float ToolPitch = ToolArt.Height, ToolTop = 10f;

    private static void Build(Engine engine, ColoringLayout layout)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = ToColor(UiPalette.Paper);

        var canvas = UiBuilder.Canvas(engine, "Canvas");
        canvas.GameObject.GetComponent<Canvas>()!.RenderMode = RenderMode.ScreenSpaceCamera;
        var art = new ArtCache(engine.Storage.ContentCache);
        AddBackdrop(canvas, art);

        var screen = new GameObject(engine, "Gameplay");
        var manager = screen.AddComponent<GameplayManager>();
        var setup = screen.AddComponent<PaintSetUp>();
        var save = screen.AddComponent<DialogSavePictureManager>();

        var (panel, frame, paint, undo) = AddPicture(canvas);
        manager.PanelRect = panel;
        manager.PanelOutlineRect = frame;
        manager.painPanel = paint;
        manager.undoManager = undo;
        manager.zoom = paint.pinchZoom;
        manager.paintSetup = setup;
        manager.saveManager = save;
        setup.paintEngine = paint;
        setup.bmps = Enumerable.Range(0, 7).Select(i => engine.Resources.Load<Sprite>($"{KitResources.BrushFolder}/{i}")!).ToArray();
        save.PaintEngine = paint;

        AddToolShelf(canvas, manager, setup);
        AddPalettes(canvas, manager);
        AddButtons(canvas, manager, undo);

        paint.colorsScroller = manager.colorScroller;
        paint.blingsScroller = manager.blingScroller;
        paint.patternsScroller = manager.patternScroller;
        paint.toolShelf = manager;

        var fit = screen.AddComponent<ColoringScreenFit>();
        fit.layout = layout;
        fit.art = art;
        fit.canvasRect = RectTransform.Of(canvas.GameObject);
        fit.picture = panel;
        fit.frame = frame;
        fit.frameImage = frame.GameObject.GetComponent<Image>();
        fit.paintCanvas = RectTransform.Of(paint.GameObject);
        fit.shelf = manager.BrushBG;
        fit.palette = manager.UIRect;
        fit.buttons = manager.ListUIRect;
        manager.screenFit = fit;

        GameplayTutorialOverlay.Build(engine, manager.BrushChecks[0], manager.ListUIRect[0]);
        PopupCanvases.Build(engine);
    }

    /// <summary>The screen's own drawings, for a warm-up to put in the content cache before the first picture opens.</summary>
    public static IEnumerable<Action> ArtAhead(Platform.Storage.ContentCache? cache)
    {
        var art = new ArtCache(cache);
        yield return () => Backdrop(art);
        foreach (var picture in ColoringScreenFit.PictureShapes)
            yield return () => ColoringScreenFit.Card(art, picture);
    }

    private static void AddBackdrop(Transform canvas, ArtCache art)
    {
        var backdrop = ColoringRects.Cover(canvas, "Background").GameObject.AddComponent<Image>();
        backdrop.Sprite = Sprite.FromTexture(Backdrop(art));
        backdrop.RaycastTarget = false;
    }

    private static Texture2D Backdrop(ArtCache art) => art.Texture("coloring-backdrop", 96, 54, c => DrawBackdrop(c, 96, 54));

    // A soft sunny wash, lighter in the middle where the picture sits.
    private static void DrawBackdrop(SkiaSharp.SKCanvas canvas, int width, int height)
    {
        using var paint = new SkiaSharp.SKPaint();
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(width * 0.45f, height * 0.55f), width * 0.7f,
            [UiPalette.Paper, Shade.Hex("FFE6B8"), Shade.Hex("FFD08A")], [0f, 0.6f, 1f], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, height, paint);
    }

    // Placed and sized by the screen's fit once the picture's size is known.
    private static (RectTransform Panel, RectTransform Frame, Tintwork Paint, PaintUndoManager Undo) AddPicture(Transform canvas)
    {
        // The card behind the picture.
        var frame = UiBuilder.Rect(canvas, "Picture Frame", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        frame.GameObject.AddComponent<Image>().RaycastTarget = false;

        // The picture area: what the photo captures. A magnified picture is clipped to it.
        var panel = UiBuilder.Rect(canvas, "Picture", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        panel.GameObject.AddComponent<Mask>();
        // Scaled and moved to magnify the picture; covers the picture area when it is shown whole.
        var view = UiBuilder.Stretch(panel.Transform, "Zoom View");
        view.AnchoredPosition = Vector2.Zero;

        var paintRect = UiBuilder.Rect(view.Transform, "Paint Canvas", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1024f, 1024f));
        var paintObject = paintRect.GameObject;
        paintObject.AddComponent<RawImage>();
        var outlineRect = UiBuilder.Rect(paintRect.Transform, "Outline", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1024f, 1024f));
        var outline = outlineRect.GameObject.AddComponent<RawImage>();
        outline.RaycastTarget = false;
        outlineRect.GameObject.SetActive(false);

        var paint = paintObject.AddComponent<Tintwork>();
        paint._mask = outline;
        var undo = paintObject.AddComponent<PaintUndoManager>();
        var zoom = paintObject.AddComponent<PinchZoom>();
        zoom.paintEngine = paint;
        zoom.view = view;
        zoom.frame = panel;
        paint.pinchZoom = zoom;
        paintObject.AddComponent<BoxCollider2D>().FitToRect = true;
        return (panel, frame, paint, undo);
    }

    private static void AddToolShelf(Transform canvas, GameplayManager manager, PaintSetUp setup)
    {
        var resources = canvas.GameObject.Engine.Resources;
        var shelf = UiBuilder.Rect(canvas, "Tool Shelf", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(PanelArt.ShelfWidth, PanelArt.ShelfHeight));
        shelf.Pivot = new Vector2(1f, 0.5f);
        var shelfImage = shelf.GameObject.AddComponent<Image>();
        shelfImage.Sprite = resources.Load<Sprite>("UI/Panel/ToolShelf");
        shelfImage.RaycastTarget = false;
        manager.BrushBG = shelf;

        var tools = Enum.GetValues<ToolKind>();
        manager.BrushChecks = new RectTransform[tools.Length];
        manager.BrushColors = new Image[tools.Length];
        foreach (var tool in tools)
        {
            int index = (int)tool;
            var rect = UiBuilder.Rect(shelf.Transform, tool + " Button", new Vector2(1f, 1f),
                new Vector2(GameplayManager.RestingToolX, -(index + 0.5f) * ToolPitch - ToolTop), new Vector2(ToolArt.Width, ToolArt.Height));
            rect.Pivot = new Vector2(1f, 0.5f);
            // The body takes the taps and carries the selection outline; the tip lies over it.
            var body = rect.GameObject.AddComponent<Image>();
            body.Sprite = resources.Load<Sprite>(KitResources.ToolBody(tool));
            var outline = rect.GameObject.AddComponent<Outline>();
            // Copies of the body in half-clear white: the chosen tool's outline grows bolder.
            outline.EffectColor = new Color(1f, 1f, 1f, 0.4f);
            outline.EffectDistance = new Vector2(2f, -2f);
            outline.Enabled = false;
            var tip = ColoringRects.Cover(rect.Transform, "Tip").GameObject.AddComponent<Image>();
            tip.Sprite = resources.Load<Sprite>(KitResources.ToolTip(tool));
            tip.RaycastTarget = false;
            // Every tool shows swatch 0 of its bar until the child picks another.
            tip.Color = Services.ColorHelper.HexToColor(tool == ToolKind.Glitter ? GameStatics.ColorBlingHex[0] : GameStatics.ColorBrushHex[0]);
            manager.BrushColors[index] = tip;
            if (tool == ToolKind.Pattern)
            {
                tip.Color = Color.White;
                manager.BrushColors[index] = manager.patternImg = AddRollerWindow(rect.Transform);
                manager.patternImg.Sprite = resources.Load<Sprite>($"Swatch/{KitResources.PatternFolder}/0");
            }
            var button = rect.GameObject.AddComponent<Button>();
            button.TargetGraphic = body;
            button.OnClick += () => SelectTool(manager, setup, index);
            manager.BrushChecks[index] = rect;
        }
    }

    // Each button also sets the canvas up for its tool, so no tool keeps the previous one's set-up;
    // glitter and pattern are set up by the swatch their bar brings into the zone.
    private static void SelectTool(GameplayManager manager, PaintSetUp setup, int index)
    {
        if (GameStatics.IsAnimating)
            return;
        manager.OnSelectBrush(index);
        if (index == GameplayManager.BucketTool)
            setup.SetUpFloodFillBrush();
        else if (index < GameplayManager.BucketTool)
            setup.ChangeBitmap(index);
    }

    private static Image AddRollerWindow(Transform tool)
    {
        var window = ToolArt.PatternWindow;
        var rect = UiBuilder.Rect(tool, "Pattern Window", Vector2.Zero, new Vector2(window.X + window.Width / 2f, window.Y + window.Height / 2f), new Vector2(window.Width, window.Height));
        var image = rect.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    private static void AddPalettes(Transform canvas, GameplayManager manager)
    {
        var resources = canvas.GameObject.Engine.Resources;
        var board = UiBuilder.Rect(canvas, "Palette", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(PanelArt.PaletteBarWidth, PanelArt.PaletteBarHeight));
        var boardImage = board.GameObject.AddComponent<Image>();
        boardImage.Sprite = resources.Load<Sprite>("UI/Panel/PaletteBar");
        boardImage.RaycastTarget = false;
        manager.UIRect = board;

        var colourRow = GameStatics.ColorBrushHex.Select(Services.ColorHelper.HexToColor).ToArray();
        var glitterRow = GameStatics.ColorBlingHex.Select(Services.ColorHelper.HexToColor).ToArray();
        var patternRow = Enumerable.Range(0, GameConstants.LAST_PATTERN_COLOR + 1)
            .Select(i => resources.Load<Sprite>($"Swatch/{KitResources.PatternFolder}/{i}")).ToArray();

        (manager.colorTab, manager.colorScroller) = PaletteTab.Build<ColorsController>(board.Transform, manager, "Colors",
            PaletteTab.Row(colourRow.Length, i => colourRow[i], _ => null));
        (manager.blingTab, manager.blingScroller) = PaletteTab.Build<BlingsController>(board.Transform, manager, "Blings",
            PaletteTab.Row(glitterRow.Length, i => glitterRow[i], _ => null));
        (manager.patternTab, manager.patternScroller) = PaletteTab.Build<PatternsController>(board.Transform, manager, "Patterns",
            PaletteTab.Row(patternRow.Length, _ => Color.White, i => patternRow[i]));
        // Pattern cells are wider apart; shown at the other swatches' size, their zone stays on the board.
        float patternScale = (float)SwatchArt.BlobSize / SwatchArt.PatternSize;
        manager.patternTab.Transform.LocalScale = new Vector3(patternScale, patternScale, 1f);
        // One bar at a time: the tool selection shows the right one.
        manager.blingTab.SetActive(false);
        manager.patternTab.SetActive(false);
    }

    private static void AddButtons(Transform canvas, GameplayManager manager, PaintUndoManager undo)
    {
        var resources = canvas.GameObject.Engine.Resources;
        var icons = new (Icon Icon, Action OnClick)[]
        {
            (Icon.Check, manager.OnBack), (Icon.Undo, manager.OnUndo), (Icon.Clear, manager.OnClearAll), (Icon.Photo, manager.OnPicture),
            (Icon.Redo, manager.OnRedo), (Icon.ZoomIn, manager.OnZoom),
        };
        manager.ListUIRect = new RectTransform[icons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            var (icon, onClick) = icons[i];
            var rect = UiBuilder.Rect(canvas, icon + " Button", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = resources.Load<Sprite>(KitResources.Button(icon));
            image.PreserveAspect = true;
            var button = rect.GameObject.AddComponent<Button>();
            button.TargetGraphic = image;
            button.OnClick += onClick;
            manager.ListUIRect[i] = rect;
            if (icon == Icon.Undo)
                undo.UndoBtn = button;
            else if (icon == Icon.Redo)
                undo.RedoBtn = button;
            else if (icon == Icon.ZoomIn && manager.zoom is { } zoom)
                ShowZoomState(zoom, rect, image, resources);
        }
    }

    // The magnifier shows a minus while the picture is magnified, and stands out while it waits for the tap.
    private static void ShowZoomState(PinchZoom zoom, RectTransform rect, Image image, Platform.Resources.ResourceRegistry resources)
    {
        var zoomIn = resources.Load<Sprite>(KitResources.Button(Icon.ZoomIn));
        var zoomOut = resources.Load<Sprite>(KitResources.Button(Icon.ZoomOut));
        zoom.ViewChanged += () =>
        {
            image.Sprite = zoom.IsZoomed ? zoomOut : zoomIn;
            float grow = zoom.IsArmed ? ArmedButtonGrowth : 1f;
            rect.Transform.LocalScale = new Vector3(grow, grow, 1f);
        };
    }

    private const float ArmedButtonGrowth = 1.12f;

    internal static Color ToColor(SkiaSharp.SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
