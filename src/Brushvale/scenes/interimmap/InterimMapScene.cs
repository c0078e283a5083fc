/*
 * Builds a map scene from a category index, which selects its theme, title and pictures. Register
 * ties each scene name to a deferred Build, and Build lays down the ground, title and back button
 * before AddPages fills the pages and AddArrows attaches the pager that turns them. The tiles are
 * created with their data but no picture; the pager asks them to draw as their page comes near. It
 * finds them by walking from the scroller's object to its pages and then to their tiles, so that
 * nesting must be kept.
 */
using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Pictures;
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Core;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;
using SkiaSharp;

namespace Brushvale.SceneBuilders.InterimMap;

/// <summary>
/// The interim map scenes Map1 … Map8: the map's pictures as cards on its sky, ten to a page,
/// each showing the child's coloring once there is one; a card opens its picture as a map item
/// does, and the back button returns home. Cards draw their pictures when their page comes near.
/// </summary>
public static class InterimMapScene
{
    public const int Columns = 5, Rows = 2, TilesPerPage = Columns * Rows;

    /// <summary>
    /// Steps exceed the tile size, leaving gaps of 35 across and 50 down. Five columns reach 2 *
    /// 325 + 145 = 795 units from the page's middle, just short of the arrows, whose inner edges
    /// are at 805. Check both when changing any of these sizes.
    /// </summary>
    private const float TileSize = 290f, PictureSize = 240f, TileStepX = 325f, TileStepY = 340f;
    private const float PageWidth = 1920f, PageHeight = 720f;

    /// <summary>Registers the eight map scenes.</summary>
    public static void Register(Engine engine)
    {
        for (int category = 0; category < PictureCatalogue.MapCount; category++)
        {
            // A copy for each pass, because the lambda runs after the loop has ended. Capturing
            // the loop variable itself would give every scene the final value, MapCount, which is
            // not a map.
            int map = category;
            engine.SceneManager.Register(SceneNames.MapOfCategory(map).ToString(), e => Build(e, map));
        }
    }

    /// <summary>
    /// The category must be a valid index into the theme table; Register passes 0 up to MapCount -
    /// 1.
    /// </summary>
    public static void Build(Engine engine, int category)
    {
        var theme = ThemePalette.ByCategory[category];
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = ToColor(theme.Sky);

        var canvas = UiBuilder.Canvas(engine, "Canvas");
        var start = canvas.GameObject.AddComponent<InterimMapStart>();
        start.category = category;
        var art = new ArtCache(engine.Storage.ContentCache);

        // Across the whole width, however wide the window.
        var ground = UiBuilder.Rect(canvas, "Ground", new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(40f, 340f));
        // Anchored to both bottom corners, the strip takes the canvas's width plus its own 40
        // units, so it runs 20 past each side. Its height of 340 centred at 170 rests it on the
        // bottom edge.
        ground.AnchorMin = Vector2.Zero;
        ground.AnchorMax = new Vector2(1f, 0f);
        ground.GameObject.AddComponent<Image>().Sprite = UiSprite(art.Texture($"interim-map-ground-{category}", 1200, 170, c => DrawGround(c, theme)));

        var title = UiBuilder.Label(canvas, "Title", Brushvale.Menus.MapNames.Of(category), 130, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(1200f, 160f), ToColor(theme.Deep));
        var titleOutline = title.GameObject.AddComponent<Outline>();
        titleOutline.EffectColor = Color.White;
        titleOutline.EffectDistance = new Vector2(6f, -6f);

        var back = IconButton(engine, canvas, "Back Button", Icon.Back, new Vector2(0f, 1f), new Vector2(130f, -120f), 170f);
        back.OnClick += start.OnBack;

        var pages = AddPages(engine, canvas, art, category, theme);
        AddArrows(engine, canvas, pages);
    }

    private static PageSnapScroller AddPages(Engine engine, Transform canvas, ArtCache art, int category, ThemePalette theme)
    {
        var view = UiBuilder.Rect(canvas, "Pages View", new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(PageWidth, PageHeight));
        // On screens wider than the reference the neighbouring pages would peek in at the sides.
        view.GameObject.AddComponent<Mask>();
        // Anchor and pivot are both on the left, so offsets inside the content count from the
        // view's left edge.
        var content = UiBuilder.Rect(view.Transform, "Pages", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(PageWidth, PageHeight));
        content.Pivot = new Vector2(0f, 0.5f);

        // One card sprite serves all the tiles of the map. The category is part of the cache key
        // because the accent colour differs by theme.
        var card = UiSprite(art.Texture($"interim-map-card-{category}", (int)TileSize, (int)TileSize,
            c => PanelShape.Draw(c, new SKRect(8f, 4f, TileSize - 8f, TileSize - 14f), UiPalette.Paper, theme.Accent)));
        var pictureArt = new PictureArt(engine.Storage.ContentCache);
        var dataFolder = engine.Storage.PersistentDataPath;
        var pictures = PictureCatalogue.Map(category);
        Transform? page = null;
        for (int i = 0; i < pictures.Count; i++)
        {
            // A new page starts at every tenth picture, so 23 pictures make three pages, the last
            // with three tiles. The first pass always creates one, which is why page is not null
            // below; an empty map simply gets no pages.
            if (i % TilesPerPage == 0)
            {
                page = UiBuilder.Rect(content.Transform, $"Page {i / TilesPerPage + 1}", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(PageWidth, PageHeight)).Transform;
                RectTransform.Of(page.GameObject).Pivot = new Vector2(0f, 0.5f);
            }
            int slot = i % TilesPerPage;
            // X counts from the page's left edge and Y from its middle, upwards. Slot 0 lands at
            // (960 - 2 * 325, 0.5 * 340) = (310, 170), and slot 7, column 2 of the second row, at
            // (960, -170). The slot / Columns division must stay an integer one, as it yields the
            // row.
            var position = new Vector2(PageWidth / 2f + (slot % Columns - (Columns - 1) / 2f) * TileStepX, ((Rows - 1) / 2f - slot / Columns) * TileStepY);
            AddTile(page!, category, pictures[i], position, card, pictureArt, dataFolder);
        }

        var scroller = content.GameObject.AddComponent<PageSnapScroller>();
        scroller.PageWidth = PageWidth;
        // Needs the page width set and all pages added, since they were all created at the same
        // position.
        scroller.LayOutPages();
        return scroller;
    }

    private static void AddTile(Transform page, int category, Picture picture, Vector2 position, Sprite card, PictureArt pictureArt, string dataFolder)
    {
        var rect = UiBuilder.Rect(page, $"Tile {picture.Name}", new Vector2(0f, 0.5f), position, new Vector2(TileSize, TileSize));
        rect.GameObject.AddComponent<Image>().Sprite = card;
        var button = rect.GameObject.AddComponent<Button>();
        var tile = rect.GameObject.AddComponent<InterimMapTile>();
        tile.category = category;
        tile.ImgName = picture.Name;
        tile.isAnimal = picture.IsAnimal;
        tile.picture = picture;
        tile.pictureArt = pictureArt;
        tile.dataFolder = dataFolder;
        // The card is drawn from 4 to 276 within its 290 units, so its middle is 5 above the
        // tile's; the picture is raised by the same 5 to sit centred on the card.
        tile.pictureRect = UiBuilder.Rect(rect.Transform, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0f, 5f), new Vector2(PictureSize, PictureSize));
        button.OnClick += tile.OnSelectImage;
    }

    private static void AddArrows(Engine engine, Transform canvas, PageSnapScroller pages)
    {
        // The pager decides in its Update which arrows show, so both are handed over as objects to
        // switch on and off.
        var pager = canvas.GameObject.AddComponent<InterimMapPager>();
        pager.pages = pages;
        var next = IconButton(engine, canvas, "Next Page", Icon.Play, new Vector2(0.5f, 0.5f), new Vector2(PageWidth / 2f - 80f, -50f), 150f);
        next.OnClick += pager.OnNext;
        var previous = IconButton(engine, canvas, "Previous Page", Icon.Play, new Vector2(0.5f, 0.5f), new Vector2(80f - PageWidth / 2f, -50f), 150f);
        // The play arrow turned to point back.
        previous.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        previous.OnClick += pager.OnPrevious;
        pager.next = next.GameObject;
        pager.previous = previous.GameObject;
    }

    private static Button IconButton(Engine engine, Transform parent, string name, Icon icon, Vector2 anchor, Vector2 position, float size)
    {
        var rect = UiBuilder.Rect(parent, name, anchor, position, new Vector2(size, size));
        rect.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(KitResources.Button(icon));
        return rect.GameObject.AddComponent<Button>();
    }

    // Rolling grass along the bottom of the sky, in the map's ground colours.
    private static void DrawGround(SKCanvas canvas, ThemePalette theme)
    {
        using var hillTop = PathSteps.Build(b =>
        {
            // Starts and ends 10 units outside the 1200 wide drawing, so the round ends of the
            // edge line stay out of sight.
            b.MoveTo(-10f, 60f);
            b.CubicTo(200f, 10f, 380f, 10f, 600f, 55f);
            // The control points (380, 10) and (820, 100) mirror each other about the joint at
            // (600, 55), which keeps the crest free of a kink there. Move one and the other has to
            // move too.
            b.CubicTo(820f, 100f, 1000f, 20f, 1210f, 45f);
        });
        using var hill = PathSteps.Build(b =>
        {
            // Continues from the crest's right end down past the bottom at 170 and back. The crest
            // stays a separate path so that the edge line follows only the hilltop, not the sides
            // and bottom.
            b.AddPath(hillTop);
            b.LineTo(1210f, 180f);
            b.LineTo(-10f, 180f);
            b.Close();
        });
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 10f), new SKPoint(0f, 170f),
            [theme.Ground.Lighten(0.18f), theme.Ground.Darken(0.1f)], [0f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(hill, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8f, StrokeCap = SKStrokeCap.Round, Color = theme.Deep };
        canvas.DrawPath(hillTop, edge);
    }

    // Clamped at the edges: a stretched sprite must not bleed its opposite edge in.
    private static Sprite UiSprite(Texture2D texture)
    {
        texture.WrapMode = WrapMode.Clamp;
        return Sprite.FromTexture(texture);
    }

    /// <summary>
    /// Maps channels from 0–255 to 0–1. The float divisor matters: integer division would turn
    /// every value below 255 into 0.
    /// </summary>
    private static Color ToColor(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
