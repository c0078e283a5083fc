using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Benchmarks.Paint;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Input;
using Brushvale.Paint.Recording;
using Brushvale.Paint.Undo;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Benchmarks.Coloring;

/// <summary>
/// One whole engine frame of the coloring canvas while a crayon stroke is held on the largest
/// canvas (1276 × 1276): the pointer moves about 20 px, the canvas casts its pointer ray, stamps,
/// joins the stroke and uploads its colour layer. Each iteration starts a fresh stroke outside
/// the measurement, so the press's region copy and snapshot are not counted; the frames after it
/// must allocate nothing, the time-lapse's recording of the stroke included.
/// </summary>
[MemoryDiagnoser]
public class StrokeFrameBenchmarks
{
    private const int FramesPerStroke = 256;

    private readonly Vector2[] _path = new Vector2[FramesPerStroke];
    private string _dataFolder = "";
    private HeadlessHost _host = null!;
    private Tintwork _canvas = null!;
    private Vector2 _screenCentre;
    private float _pixelsPerCanvasPixel;

    [GlobalSetup]
    public void Setup()
    {
        _dataFolder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_dataFolder, 1280, 720);
        GameRuntime.Bind(_host.Engine, AppSettings.Defaults);
        // The region preload fades the screen through the scene-switch overlay.
        FxSceneSwitch._instance = null;
        FxSceneSwitch.RegisterTemplate(_host.Engine);
        var outline = BenchPictures.Animal();
        GameStatics.SetImageSize(ItemControllerScaleSize.size_scale1276);
        GlobalVariables.Load();
        PrepareStartingPixels(outline);

        _host.Engine.SceneManager.Register("Bench Coloring", engine => _canvas = BuildCanvas(engine, outline));
        _host.LoadScene("Bench Coloring");
        _host.Step(2);
        if (_canvas.GetComponent<Collider2D>() is null)
            throw new InvalidOperationException("The canvas has no collider for its pointer ray.");

        // The canvas fills the screen's height: 720 px for 1276 canvas pixels, centred.
        _screenCentre = new Vector2(640f, 360f);
        _pixelsPerCanvasPixel = 720f / BenchPictures.Size;
        var (bx, by) = BenchPictures.BodyPoint;
        for (int i = 0; i < FramesPerStroke; i++)
        {
            // A loop inside the body: about 20 canvas pixels a frame.
            float angle = i * 0.13f;
            _path[i] = ScreenOf(new Vector2(bx + 150f * MathF.Cos(angle), by - 100f + 120f * MathF.Sin(angle)));
        }

        // A first stroke must reach the canvas, or the frames measured would paint nothing.
        StartStroke();
        HeldStrokeFrame();
        int o = ((int)(bx + 150f) + (by - 100) * BenchPictures.Size) * 4;
        if (_canvas.pixels[o + 1] == 255)
            throw new InvalidOperationException("The benchmark stroke did not paint the canvas.");
    }

    [IterationSetup]
    public void StartStroke()
    {
        _host.PointerUp();
        _host.Step();
        _host.PointerDown(_path[0].X, _path[0].Y);
        _host.Step();
    }

    [Benchmark(OperationsPerInvoke = FramesPerStroke - 1)]
    public void HeldStrokeFrame()
    {
        for (int i = 1; i < FramesPerStroke; i++)
        {
            var at = _path[i];
            _host.PointerMove(at.X, at.Y);
            _host.Step();
        }

    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_dataFolder);

    private Vector2 ScreenOf(Vector2 canvasPixel) =>
        _screenCentre + (canvasPixel - new Vector2(BenchPictures.Size / 2f)) * _pixelsPerCanvasPixel;

    private static void PrepareStartingPixels(Texture2D outline)
    {
        GlobalVariables.pixelsPreload = (byte[])GlobalVariables.clearColors.Clone();
        GlobalVariables.maskPixelsPreload = (byte[])outline.GetRawTextureData().Clone();
        GlobalVariables.Texture2Dmask = outline;
        using var preload = new GameManager().IECreateMaskPreload(null);
        while (preload.MoveNext())
        {
        }
    }

    private static Tintwork BuildCanvas(Brushvale.Platform.Hosting.Engine engine, Texture2D outline)
    {
        new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var root = new GameObject(engine, "Canvas");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.ScreenSpaceCamera;
        root.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;

        var rect = RectTransform.Create("Paint Canvas", root.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(BenchPictures.Size, BenchPictures.Size);
        // 1080 reference units high: the canvas fills the height.
        rect.Transform.LocalScale = new Vector3(1080f / BenchPictures.Size, 1080f / BenchPictures.Size, 1f);
        rect.GameObject.AddComponent<RawImage>();
        var canvas = rect.GameObject.AddComponent<Tintwork>();
        rect.GameObject.AddComponent<PaintUndoManager>();
        rect.GameObject.AddComponent<PinchZoom>().paintEngine = canvas;
        rect.GameObject.AddComponent<BoxCollider2D>().FitToRect = true;

        canvas.SetDovuzovTexture(new Texture2D(BenchPictures.Size, BenchPictures.Size), FilterMode.Point);
        canvas.SetDovuzovMask(outline, FilterMode.Point);
        var brush = new Texture2D(36, 36);
        for (int y = 0; y < 36; y++)
        {
            for (int x = 0; x < 36; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(18f));
                brush.SetPixel32(x, y, new Color32(255, 255, 255, (byte)Math.Clamp((18f - d) * 120f, 0f, 255f)));
            }
        }

        canvas.SetBitmapBrush(brush, BrushProperties.Default, true, false, new Color(0.9f, 0.2f, 0.2f), true, true, null);
        canvas.useLockArea = false;
        canvas.drawMode = DrawMode.CustomBrush;
        // The coloring screen records every stroke for the picture's time-lapse.
        canvas.stepRecorder = new PaintRecorder(BenchPictures.Size, BenchPictures.Size, 0, earlier: null, startsWhite: true);
        return canvas;
    }
}
