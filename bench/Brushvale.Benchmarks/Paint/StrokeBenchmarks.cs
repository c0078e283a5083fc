using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;

namespace Brushvale.Benchmarks.Paint;

/// <summary>
/// What a held stroke frame does on the largest canvas: stamps, joins and the upload of the
/// colour layer. The memory columns show these frames allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PaintStrokeBenchmarks
{
    private Tintwork _brushCanvas = null!;
    private Tintwork _smallBrushCanvas = null!;
    private Tintwork _patternCanvas = null!;

    [GlobalSetup]
    public void Setup()
    {
        _brushCanvas = OpenWithWholeRegion();
        // A 64 px round brush with soft edges, as the colour tools use.
        _brushCanvas.SetBitmapBrush(RoundBrush(64), BrushProperties.Default, isAditiveBrush: true, brushCanDrawOnBlack: false,
            new Color(0.2f, 0.5f, 0.9f), usesLockMasks: false, useBrushAlpha: true, brushPattern: null);

        _smallBrushCanvas = OpenWithWholeRegion();
        _smallBrushCanvas.SetBitmapBrush(RoundBrush(24), BrushProperties.Default, isAditiveBrush: true, brushCanDrawOnBlack: false,
            new Color(0.9f, 0.3f, 0.2f), usesLockMasks: false, useBrushAlpha: true, brushPattern: null);

        _patternCanvas = OpenWithWholeRegion();
        _patternCanvas.SetBitmapBrush(RoundBrush(64), BrushProperties.Default, isAditiveBrush: false, brushCanDrawOnBlack: false,
            Color.White, usesLockMasks: false, useBrushAlpha: true, Checkers(64));
        _patternCanvas.drawMode = DrawMode.Pattern;
    }

    [Benchmark]
    public void BitmapStamp_64px() => BitmapBrushesTools.DrawCustomBrush2(600, 600, _brushCanvas);

    [Benchmark]
    public void PatternDisc_Radius64() => VectorBrushesTools.DrawPatternCircle(600, 600, _patternCanvas);

    /// <summary>A fast 300 px stroke segment with the 64 px brush: a stamp every 17 points.</summary>
    [Benchmark]
    public void Join_300px_64pxBrush() => BitmapBrushesTools.DrawLineWithBrush(new Vector2(300, 500), new Vector2(600, 520), _brushCanvas);

    /// <summary>The same segment with a 24 px brush: a stamp every 7 points.</summary>
    [Benchmark]
    public void Join_300px_24pxBrush() => BitmapBrushesTools.DrawLineWithBrush(new Vector2(300, 500), new Vector2(600, 520), _smallBrushCanvas);

    [Benchmark]
    public void Join_300px_PatternRadius64() => VectorBrushesTools.DrawLineWithPattern(new Vector2(300, 500), new Vector2(600, 520), _patternCanvas);

    [Benchmark]
    public void UploadColourLayer() => _brushCanvas.UpdateTexture();

    /// <summary>A whole painting frame: a stamp at the new point, the join from the last one, the upload.</summary>
    [Benchmark]
    public void PaintingFrame_BrushStampJoinUpload()
    {
        BitmapBrushesTools.DrawCustomBrush2(700, 640, _brushCanvas);
        BitmapBrushesTools.DrawLineWithBrush(new Vector2(640, 600), new Vector2(700, 640), _brushCanvas);
        _brushCanvas.UpdateTexture();
    }

    private static Tintwork OpenWithWholeRegion()
    {
        var canvas = BenchPictures.OpenCanvas(BenchPictures.Blank());
        canvas.tex = new Texture2D(BenchPictures.Size, BenchPictures.Size);
        FloodFillTools.CreateMaskDraw(638, 638, canvas);
        return canvas;
    }

    private static Texture2D RoundBrush(int size)
    {
        var brush = new Texture2D(size, size);
        float radius = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float distance = MathF.Sqrt((x - radius + 0.5f) * (x - radius + 0.5f) + (y - radius + 0.5f) * (y - radius + 0.5f));
                brush.SetPixel32(x, y, new Color32(255, 255, 255, (byte)(Math.Clamp(radius - distance, 0f, 1f) * 255)));
            }
        }

        return brush;
    }

    private static Texture2D Checkers(int size)
    {
        var pattern = new Texture2D(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                pattern.SetPixel32(x, y, ((x / 8 + y / 8) & 1) == 0 ? new Color32(240, 90, 120, 255) : new Color32(250, 220, 80, 255));
        return pattern;
    }
}
