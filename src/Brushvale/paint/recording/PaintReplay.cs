using System.Numerics;
using Brushvale.Paint.Regions;
using Brushvale.Paint.Tools;
using Brushvale.Paint.Undo;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Recording;

/// <summary>
/// Re-runs a picture's history on a canvas of its own, off the screen, through the paint engine's
/// own stamps, fills, undo and redo: step by step from a white page to the picture as kept.
/// Regions come from the recorded areas, walked on this replay's own copy of the outline.
/// </summary>
public sealed class PaintReplay
{
    private readonly PaintHistory _history;
    private readonly Func<string, Texture2D?> _brushes, _patterns;
    private readonly PassabilityMap _passability;
    private readonly List<AreaRuns> _areas = [];
    private readonly Dictionary<string, Texture2D?> _brushCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> _patternCache = new(StringComparer.Ordinal);
    private readonly PaintUndoManager _undo;
    private byte[] _regionMask;

    /// <param name="outline">The picture's outline as drawn (not the opened copy).</param>
    /// <param name="brushes">Brush images by recorded name.</param>
    /// <param name="patterns">Pattern images by recorded name.</param>
    /// <param name="withTexture">Show progress through <see cref="Tintwork.tex"/>; without it the replay touches no texture and may run on a worker.</param>
    public PaintReplay(PaintHistory history, Texture2D outline, Func<string, Texture2D?> brushes, Func<string, Texture2D?> patterns, bool withTexture = true)
    {
        _history = history;
        _brushes = brushes;
        _patterns = patterns;
        int width = history.Width, height = history.Height;
        var outlineRgba = TexturePixels.RgbaCopy(outline);
        // The picture's opening turns the outline's corner pixel into line art; walks here must see it too.
        outlineRgba.AsSpan(0, 4).Clear();
        outlineRgba[3] = 255;
        _passability = PassabilityMap.FromOutline(outlineRgba, new OutlineMapping(outline.Width, outline.Height, history.OutlineOffsetX, 0), width, height);
        Canvas = new Tintwork
        {
            texWidth = width,
            texHeight = height,
            pixels = new byte[width * height * 4],
            tex = withTexture ? new Texture2D(width, height, TextureFormat.RGBA32) { Name = "time-lapse", FilterMode = FilterMode.Bilinear } : null,
            connectBrushStokes = true,
        };
        _undo = new PaintUndoManager { paintEngine = Canvas };
        Canvas.undoController = _undo;
        _regionMask = new byte[width * height * 4];
        // Every image is looked up here, on the caller's thread, so the steps need no resources.
        foreach (var step in history.Steps)
        {
            if (step.Kind is not (PaintStepKind.Stroke or PaintStepKind.Fill))
                continue;
            Cached(_brushCache, _brushes, step.Brush.BrushName);
            Cached(_patternCache, _patterns, step.Brush.PatternName);
        }
        Restart();
    }

    /// <summary>The replay's canvas; its <see cref="Tintwork.tex"/> shows the picture as far as it has come.</summary>
    public Tintwork Canvas { get; }

    /// <summary>The picture as far as the replay has come (canvas layout, bottom row first).</summary>
    public byte[] Pixels => Canvas.pixels;

    public int StepCount => _history.Steps.Count;

    /// <summary>Steps replayed so far.</summary>
    public int Position { get; private set; }

    public bool IsFinished => Position >= StepCount;

    /// <summary>Back to the white page.</summary>
    public void Restart()
    {
        Position = 0;
        Canvas.pixels.AsSpan().Fill(255);
        ForgetUndoHistory();
        Canvas.UpdateTexture();
    }

    /// <summary>Replays steps until <paramref name="position"/> steps are done (or the end); uploads once.</summary>
    public void RunTo(int position)
    {
        int target = Math.Min(position, StepCount);
        if (target <= Position)
            return;
        while (Position < target)
            Apply(_history.Steps[Position++]);
        Canvas.UpdateTexture();
    }

    private void Apply(PaintStep step)
    {
        switch (step.Kind)
        {
            case PaintStepKind.VisitStart:
                // Each visit's canvas starts with no undo history.
                ForgetUndoHistory();
                break;
            case PaintStepKind.Stroke:
                Stroke(step);
                break;
            case PaintStepKind.Fill:
                UseBrush(step.Brush);
                Canvas.SaveUndo();
                if (step.FillRegion is { } region)
                    Region(region).Paint(Canvas.pixels, Canvas.paintColor);
                break;
            case PaintStepKind.Undo:
                _undo.UndoLastStep();
                break;
            case PaintStepKind.Redo:
                _undo.RedoLastStep();
                break;
            case PaintStepKind.TakeBack:
                _undo.TakeBackLastStep();
                break;
            case PaintStepKind.Clear:
                Canvas.pixels.AsSpan().Fill(255);
                _undo.ClearSteps();
                break;
        }
    }

    private void Stroke(PaintStep step)
    {
        UseBrush(step.Brush);
        if (step.StoredSnapshot)
            Canvas.SaveUndo();
        Canvas.lockMaskPixels2 = null;
        var previous = Vector2.Zero;
        foreach (var op in step.Ops)
        {
            var point = new Vector2(op.X, op.Y);
            switch (op.Kind)
            {
                case StrokeOpKind.Region:
                    Array.Clear(_regionMask);
                    Region(op.Region!).WriteMask(_regionMask);
                    Canvas.lockMaskPixels2 = _regionMask;
                    break;
                case StrokeOpKind.Stamp:
                    if (Canvas.drawMode == DrawMode.Pattern)
                        VectorBrushesTools.DrawPatternCircle((int)point.X, (int)point.Y, Canvas);
                    else
                        BitmapBrushesTools.DrawCustomBrush2((int)point.X, (int)point.Y, Canvas);
                    previous = point;
                    break;
                case StrokeOpKind.Line:
                    if (Canvas.drawMode == DrawMode.Pattern)
                        VectorBrushesTools.DrawLineWithPattern(previous, point, Canvas);
                    else
                        BitmapBrushesTools.DrawLineWithBrush(previous, point, Canvas);
                    previous = point;
                    break;
                case StrokeOpKind.MoveTo:
                    previous = point;
                    break;
            }
        }
        Canvas.lockMaskPixels2 = null;
    }

    private void UseBrush(StepBrush brush)
    {
        Canvas.drawMode = brush.DrawMode;
        Canvas.paintColor = brush.PaintColor;
        Canvas.useAdditiveColors = brush.UseAdditiveColors;
        Canvas.useCustomBrushAlpha = brush.UseCustomBrushAlpha;
        Canvas.canDrawOnBlack = brush.CanDrawOnBlack;
        Canvas.useLockArea = brush.UseLockArea;
        Canvas.brushAlphaStrength = brush.BrushAlphaStrength;
        var image = Cached(_brushCache, _brushes, brush.BrushName);
        if (!ReferenceEquals(image, Canvas.customBrush))
        {
            Canvas.customBrush = image;
            Canvas.ReadCurrentCustomBrush();
        }
        // The brush image sets the size when picked; the recorded size is what the strokes used.
        Canvas.brushSize = brush.BrushSize;
        var pattern = Cached(_patternCache, _patterns, brush.PatternName);
        if (pattern is not null && !ReferenceEquals(pattern, Canvas.pattenTexture))
            Canvas.ReadCurrentCustomPattern(pattern);
    }

    private static Texture2D? Cached(Dictionary<string, Texture2D?> cache, Func<string, Texture2D?> load, string name)
    {
        if (name.Length == 0)
            return null;
        if (!cache.TryGetValue(name, out var texture))
            cache[name] = texture = load(name);
        return texture;
    }

    /// <summary>The recorded region rebuilt from its areas, each walked once per replay.</summary>
    private CachedRegion Region(RegionChoice choice)
    {
        var areas = new AreaRuns[choice.AreaSeeds.Length];
        for (int i = 0; i < areas.Length; i++)
            areas[i] = Area(choice.AreaSeeds[i]);
        return new CachedRegion(choice.FirstOffset, areas);
    }

    private AreaRuns Area(int seed)
    {
        foreach (var area in _areas)
            if (area.Contains(seed))
                return area;
        int x = seed % _history.Width, y = seed / _history.Width;
        // A seed on the line art (an outline that changed since) gives an empty area, not a crash.
        var walked = _passability.IsPassable(x, y) ? ScanlineRegionWalk.Area(_passability, x, y) : new AreaRuns([seed, 0]);
        _areas.Add(walked);
        return walked;
    }

    // The snapshots are this replay's own, so the pool takes them for the next ones.
    private void ForgetUndoHistory()
    {
        if (Canvas.undoPixelsList is { } snapshots)
        {
            foreach (var snapshot in snapshots)
                CanvasBuffers.Shared.Return(snapshot);
            snapshots.Clear();
        }
        _undo.ClearSteps();
    }
}
