using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Art.World;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using SkiaSharp;

namespace Brushvale.SceneBuilders.Menus;

/// <summary>The pieces the menu screens share: kit buttons, corner places, and a few sprites of their own.</summary>
internal static class MenuArt
{
    public const string StarSprite = "UI/Menu/Star";
    public const string MenuSkySprite = "UI/Menu/Sky";
    public const string SunburstSprite = "UI/Menu/Sunburst";
    public const string HintSprite = "UI/Menu/Hint";
    public const string TileSprite = "UI/Menu/Tile";
    public const string DotSprite = "UI/Menu/Dot";

    /// <summary>The vehicle sprites: the whole vehicle with both drivers, standing on the bottom edge.</summary>
    public const int VehicleWidth = 600, VehicleHeight = 420;

    public static string CardSprite(int category) => $"UI/Menu/Card/{category}";

    /// <summary>The world's picture for cards: its sky, layers, ground and a piece or two of scenery.</summary>
    public static string PostcardSprite(int category) => WorldLayout.For(category).PostcardPath;

    public static string VehicleSprite(int category) => $"UI/Menu/Vehicle/{category}";

    public static Color ToColor(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    /// <summary>A kit round button with <paramref name="icon"/>; the sprite is square, its face at the top.</summary>
    public static Button IconButton(Engine engine, Transform parent, string name, Icon icon, Vector2 anchor, Vector2 position, float size)
    {
        var rect = UiBuilder.Rect(parent, name, anchor, position, new Vector2(size, size));
        rect.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(KitResources.Button(icon));
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>The anchored position of a <paramref name="size"/> button in a top corner, <paramref name="margin"/> in from both edges.</summary>
    public static Vector2 Corner(float size, float margin, bool left) =>
        new((left ? 1f : -1f) * (margin + size / 2f), -(margin + size / 2f));

    /// <summary>The white star of the sparkles, tinted by the image colour.</summary>
    public static Sprite? Star(Engine engine) => engine.Resources.Load<Sprite>(StarSprite);

    /// <summary>Registers the menus' own sprites, drawn on first use and cached.</summary>
    public static void Register(ResourceRegistry resources, ContentCache? cache)
    {
        var art = new ArtCache(cache);
        foreach (var drawing in Drawings())
            resources.Register(drawing.Path, () => drawing.Load(art));
    }

    /// <summary>The menus' own sprites, for registering and for drawing ahead.</summary>
    public static IEnumerable<SpriteDrawing> Drawings()
    {
        yield return Centred(StarSprite, 96, 96, DrawStar);
        yield return Centred(MenuSkySprite, 320, 180, DrawSky);
        yield return Centred(SunburstSprite, 512, 512, DrawSunburst);
        yield return Centred(HintSprite, 1360, 150, c => PanelShape.Draw(c, new SKRect(8f, 6f, 1352f, 140f), UiPalette.Paper, UiPalette.Sun));
        yield return Centred(TileSprite, 340, 340, c => PanelShape.Draw(c, new SKRect(8f, 4f, 332f, 326f), UiPalette.Paper, UiPalette.Leave));
        yield return Centred(DotSprite, 100, 100, c => ButtonShape.Round(c, new SKRect(6f, 4f, 94f, 86f), UiPalette.Leave));
        for (int category = 0; category < ThemePalette.ByCategory.Count; category++)
        {
            var theme = ThemePalette.ByCategory[category];
            yield return Centred(CardSprite(category), 960, 820, c => PanelShape.Draw(c, new SKRect(10f, 6f, 950f, 800f), UiPalette.Paper, theme.Accent));
            int map = category;
            yield return Centred(VehicleSprite(map), VehicleWidth, VehicleHeight, c => DrawVehicle(c, map));
        }
    }

    private static SpriteDrawing Centred(string path, int width, int height, Action<SKCanvas> draw) =>
        new(path, width, height, draw, new Vector2(0.5f, 0.5f), 100f);

    // The vehicle with its drivers standing on the sprite's bottom edge, as large as fits.
    private static void DrawVehicle(SKCanvas canvas, int category, float margin = 10f)
    {
        var look = VehicleArt.For(category);
        float bottom = -look.BodySize.Y / 2f;
        foreach (var wheel in look.Wheels)
            bottom = Math.Min(bottom, wheel.Offset.Y - wheel.Radius);
        float top = look.BodySize.Y / 2f, half = look.BodySize.X / 2f;
        float scale = Math.Min((VehicleWidth - 2f * margin) / (2f * half), (VehicleHeight - 2f * margin) / (top - bottom));
        canvas.Translate(VehicleWidth / 2f, VehicleHeight - margin + bottom * scale);
        canvas.Scale(scale / VehicleArt.PixelsPerUnit);
        VehiclePainter.Draw(canvas, category, 0f, 0);
    }

    // Morning sky: blue above, warm near the horizon, a few soft clouds.
    private static void DrawSky(SKCanvas canvas)
    {
        using var fill = new SKPaint();
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, 180f),
            [Shade.Hex("7CC8F8"), Shade.Hex("BFE6FF"), Shade.Hex("FFF1D6")], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0f, 0f, 320f, 180f), fill);
        using var cloud = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };
        cloud.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        foreach (var (x, y, r) in new[] { (50f, 38f, 13f), (68f, 34f, 17f), (88f, 40f, 12f), (236f, 58f, 12f), (254f, 52f, 16f), (274f, 60f, 11f), (160f, 22f, 9f), (174f, 20f, 11f) })
            canvas.DrawCircle(x, y, r, cloud);
    }

    // Soft rays from the centre, fading out towards the edge, for a slow turn behind the middle card.
    private static void DrawSunburst(SKCanvas canvas)
    {
        const int rays = 16;
        using var ray = new SKPaint { IsAntialias = true };
        ray.Shader = SKShader.CreateRadialGradient(new SKPoint(256f, 256f), 256f,
            [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0.15f, 1f], SKShaderTileMode.Clamp);
        using var path = PathSteps.Build(b =>
        {
            for (int i = 0; i < rays; i++)
            {
                double a0 = i * 2 * Math.PI / rays, a1 = a0 + Math.PI / rays;
                b.MoveTo(256f, 256f);
                b.LineTo(256f + 256f * (float)Math.Cos(a0), 256f + 256f * (float)Math.Sin(a0));
                b.LineTo(256f + 256f * (float)Math.Cos(a1), 256f + 256f * (float)Math.Sin(a1));
                b.Close();
            }
        });
        canvas.DrawPath(path, ray);
    }

    // Five points with a soft rim, in the 96 × 96 sprite.
    private static void DrawStar(SKCanvas canvas)
    {
        using var path = PathSteps.Build(b =>
        {
            for (int i = 0; i < 10; i++)
            {
                double a = -Math.PI / 2 + i * Math.PI / 5;
                float r = i % 2 == 0 ? 44f : 19f;
                float x = 48f + r * (float)Math.Cos(a), y = 50f + r * (float)Math.Sin(a);
                if (i == 0)
                    b.MoveTo(x, y);
                else
                    b.LineTo(x, y);
            }
            b.Close();
        });
        using var glow = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90), Style = SKPaintStyle.Stroke, StrokeWidth = 8f, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 3f, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, glow);
        canvas.DrawPath(path, fill);
    }
}
