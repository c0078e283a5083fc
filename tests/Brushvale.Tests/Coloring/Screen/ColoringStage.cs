using System.Numerics;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>
/// The whole game on a headless host, with a small fixture picture opened on the coloring screen
/// the way a map item opens one. The picture (64 × 64) is a box split by a vertical line: the
/// left room, the right room, and the background around the box.
/// </summary>
internal sealed partial class ColoringStage : IDisposable
{
    public const int Size = 64;
    public const string PictureName = "fixture box";

    /// <summary>Canvas pixels inside each area.</summary>
    public static readonly Vector2 LeftRoom = new(20, 30), RightRoom = new(43, 30), Background = new(3, 3);

    private readonly GameHost _game;

    /// <param name="canvasClass">The canvas rectangle's size class (the buffers stay 64 × 64).</param>
    public ColoringStage(bool listedAsColored = false, SceneName scene = SceneName.Gameplay, int width = 1280, int height = 720,
        ItemControllerScaleSize canvasClass = ItemControllerScaleSize.size_ipad, bool onTour = false)
    {
        _game = new GameHost(width, height);
        _game.StartGame();
        GameStatics.isTutorial = GameStatics.isMap1ChooseCowOnTutorial = onTour;
        GameStatics.categoryIndex = 0;
        GlobalVariables.gameCategory = 0;
        GameStatics.TextureLastName = PictureName;
        GameStatics.isDraw = false;
        if (listedAsColored)
            Brushvale.Persistence.DataGameSave.dataLocal.imageNameMap1.Add(PictureName);
        Open(scene, canvasClass);
    }

    public HeadlessHost Host => _game.Host;

    public string DataFolder => _game.DataFolder;

    public GameplayManager Manager => GameplayManager.Instance ?? throw new InvalidOperationException("The coloring screen is not open.");

    public Tintwork Canvas => Manager.painPanel!;

    /// <summary>The box outline: 2-pixel lines, every area closed.</summary>
    public static Texture2D BoxOutline()
    {
        var outline = new Texture2D(Size, Size) { Name = PictureName };
        var line = new Color32(0, 0, 0, 255);
        for (int y = 8; y <= 55; y++)
        {
            for (int x = 8; x <= 55; x++)
            {
                bool edge = x <= 9 || x >= 54 || y <= 9 || y >= 54 || x is 31 or 32;
                if (edge)
                    outline.SetPixel32(x, y, line);
            }
        }

        outline.Apply();
        return outline;
    }

    private void Open(SceneName scene, ItemControllerScaleSize canvasClass)
    {
        GameStatics.TEXTURE_WIDTH = GameStatics.TEXTURE_HEIGHT = Size;
        GameStatics.CalculationPixel_Width = GameStatics.CalculationPixel_Height = 0;
        GameStatics.imageSize = canvasClass;
        GlobalVariables.Load();
        var outline = BoxOutline();
        GlobalVariables.selectedTexture = outline;
        // Stands for an earlier coloring only by its size: the canvas takes its pixels from the hand-over.
        GlobalVariables.selectedTextureWithColor = new Texture2D(Size, Size);
        GlobalVariables.selectedTextureName = PictureName;
        bool ready = false;
        GameManager.Instance!.SetTextureDraw(null, outline, () => ready = true);
        Assert.True(Host.RunUntil(() => ready));
        Scenes.ChangeScene(scene, false, true);
        Assert.True(Host.RunUntil(() => GameplayManager.Instance is { } m && m.IsActiveAndEnabled && !m.isStart));
        // Let the bars settle (the zone picks swatch 0 on the next physics step) and the crayon slide out.
        Host.RunFor(0.3);
    }

    /// <summary>Where a canvas pixel's centre is on the screen.</summary>
    public Vector2 ScreenOf(Vector2 pixel) => CanvasScreen.Of(Canvas, pixel);

    public Vector2 ScreenCentreOf(RectTransform rect) => CanvasScreen.CentreOf(rect);

    public void Press(Vector2 pixel)
    {
        var at = ScreenOf(pixel);
        Host.PointerDown(at.X, at.Y);
        Host.Step();
    }

    public void MoveTo(Vector2 pixel)
    {
        var at = ScreenOf(pixel);
        Host.PointerMove(at.X, at.Y);
        Host.Step();
    }

    public void Release()
    {
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>A stroke from one pixel to another in <paramref name="steps"/> held frames.</summary>
    public void Stroke(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release();
    }

    public void TapPixel(Vector2 pixel)
    {
        var at = ScreenOf(pixel);
        Host.Tap(at.X, at.Y);
    }

    /// <summary>A tap at a point of <paramref name="rect"/> given as a fraction of its size from its bottom-left corner.</summary>
    public void ClickAt(RectTransform rect, Vector2 fraction)
    {
        var (min, max) = CanvasScreen.Bounds(rect);
        var at = min + (max - min) * fraction;
        Host.Tap(at.X, at.Y);
        Host.Step();
    }

    public void Click(RectTransform button)
    {
        var at = ScreenCentreOf(button);
        Host.Tap(at.X, at.Y);
        Host.Step();
    }

    public void SelectTool(int tool) => Click(Manager.BrushChecks[tool]);

    public Color32 PixelAt(Vector2 pixel)
    {
        int o = ((int)pixel.X + (int)pixel.Y * Canvas.texWidth) * 4;
        var p = Canvas.pixels;
        return new Color32(p[o], p[o + 1], p[o + 2], p[o + 3]);
    }

    public bool IsWhite(Vector2 pixel) => PixelAt(pixel) == new Color32(255, 255, 255, 255);

    public void Dispose()
    {
        Assert.Empty(Host.Faults);
        _game.Dispose();
    }
}
