using BenchmarkDotNet.Attributes;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;

namespace Brushvale.Benchmarks.Paint;

/// <summary>The game's tap fill of a cached whole-canvas region, and the region preload's frames.</summary>
[MemoryDiagnoser]
public class PaintFillAndPreloadBenchmarks
{
    private const int PreloadFrames = 82;
    private Tintwork _canvas = null!;
    private Texture2D _outline = null!;
    private GameManager _gameManager = null!;
    private HeadlessHost _host = null!;
    private string _folder = "";

    [GlobalSetup]
    public void Setup()
    {
        // The preload fades the screen's overlay, which lives in a scene of a bound engine.
        _folder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_folder);
        BrushvaleApp.Bind(_host.Engine, AppSettings.Defaults);
        FxSceneSwitch.RegisterTemplate(_host.Engine);
        _outline = BenchPictures.Blank();
        _canvas = BenchPictures.OpenCanvas(_outline);
        _canvas.maskPixels = new byte[BenchPictures.Size * BenchPictures.Size * 4];
        FloodFillTools.CreateMaskDraw(638, 638, _canvas);
        _canvas.canDrawOnBlack = false;
        _gameManager = new GameManager();
    }

    /// <summary>A tap in a cached region of 1,628,176 pixels: a fresh lock mask and a straight list of writes.</summary>
    [Benchmark]
    public void TapFill_CachedRegion_1_6Mpx()
    {
        _canvas.paintColor = _canvas.paintColor.R == 255 ? new Color32(0, 128, 255, 255) : new Color32(255, 0, 0, 255);
        FloodFillTools.FloodFillMaskOnlyWithThreshold(100, 100, _canvas);
    }

    /// <summary>The preload's first frame: the passability map and the whole background walk.</summary>
    [Benchmark]
    public bool Preload_FirstFrame()
    {
        using var preload = _gameManager.IECreateMaskPreload(null);
        return preload.MoveNext();
    }

    /// <summary>The whole preload of a blank 1276 × 1276 outline, per frame (82 frames).</summary>
    [Benchmark(OperationsPerInvoke = PreloadFrames)]
    public int Preload_AverageFrame()
    {
        using var preload = _gameManager.IECreateMaskPreload(null);
        int frames = 1;
        while (preload.MoveNext())
            frames++;
        return frames;
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    [IterationSetup(Targets = [nameof(Preload_FirstFrame), nameof(Preload_AverageFrame)])]
    public void UseOutline() => GlobalVariables.Texture2Dmask = _outline;
}
