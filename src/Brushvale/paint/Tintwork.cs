using Brushvale.Core;
using Brushvale.Paint.Recording;
using Brushvale.Paint.Regions;
using Brushvale.Paint.Tools;
using Brushvale.Paint.Undo;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint;

/// <summary>
/// The paint canvas of the coloring screen. It owns the picture's colour layer as RGBA bytes in
/// texture layout (<see cref="pixels"/>: pixel (x, y) at (x + y × width) × 4, row 0 at the
/// bottom), the outline buffer, the current brush and the region cache, and shows the colour
/// layer through <see cref="tex"/> (an upload is one block copy). The tools of
/// <see cref="Tools"/> do the drawing; the screen configures the canvas through the operations
/// below and by writing its fields.
/// <para>Lifecycle: <see cref="Awake"/> builds an empty canvas of the current canvas size; the
/// screen then calls <see cref="SetDovuzovTexture"/> and <see cref="SetDovuzovMask"/> for each
/// picture, and the brush operations whenever the child picks a tool or a colour.</para>
/// </summary>
public sealed partial class Tintwork : Component
{
    /// <summary>Most whole-picture snapshots kept for undo.</summary>
    public const int MaxUndoSnapshots = 6;

    /// <summary>A touch on the canvas has begun; gates undo recording and the tap fill.</summary>
    public bool drawEnabled;

    public PaintUndoManager? undoController;

    public BrushProperties brushMode = BrushProperties.Default;

    /// <summary>Join successive stroke points with a line of stamps.</summary>
    public bool connectBrushStokes = true;

    public Color32 paintColor = new(255, 0, 0, 255);

    /// <summary>Brush size in pixels; the brush image's width after <see cref="SetBitmapBrush"/>.</summary>
    public int brushSize = 24;

    /// <summary>Blend the brush into the picture rather than overwrite it.</summary>
    public bool useAdditiveColors = true;

    public float brushAlphaStrength = 0.5f;

    public DrawMode drawMode = DrawMode.CustomBrush;

    /// <summary>Restrict stamps to <see cref="lockMaskPixels"/> as well.</summary>
    public bool useLockArea;

    /// <summary>Fills spread by the outline instead of by the colour layer.</summary>
    public bool useMaskLayerOnly;

    public bool useThreshold;

    /// <summary>Per-channel tolerance of the threshold fills.</summary>
    public byte paintThreshold = 128;

    /// <summary>Visited / lock area of the fills: first byte of each pixel's slot, 1 = inside.</summary>
    public byte[]? lockMaskPixels;

    /// <summary>The current stroke's region: stamps write only where its first byte is 1.</summary>
    public byte[]? lockMaskPixels2;

    /// <summary>Allow fills and stamps to start on black or on solid outline.</summary>
    public bool canDrawOnBlack = true;

    public FilterMode filterMode = FilterMode.Point;

    public Texture2D? customBrush;

    /// <summary>Blend by the brush image's alpha.</summary>
    public bool useCustomBrushAlpha = true;

    /// <summary>The brush image row by row, bottom row first, 4 bytes a pixel.</summary>
    public byte[]? customBrushBytes;
    public int customBrushWidth;
    public int customBrushHeight;
    public int customBrushWidthHalf;

    /// <summary>The pattern column by column (pixel (c, r) at (c × height + r) × 4).</summary>
    public byte[]? patternBrushBytes;
    public int customPatternWidth;
    public int customPatternHeight;
    public Texture2D? pattenTexture;

    /// <summary>Record undo steps; set by <see cref="PaintUndoManager"/> when it starts.</summary>
    public bool undoEnabled;

    /// <summary>The undo step being recorded for the current stroke or fill.</summary>
    public UStep? drawUndoStep;

    /// <summary>Records the picture's history for its time-lapse; none on canvases that are not the child's.</summary>
    public PaintRecorder? stepRecorder;

    /// <summary>The colour layer.</summary>
    public byte[] pixels = [];

    /// <summary>The outline's raw RGBA bytes from the start, zero up to the canvas's size.</summary>
    public byte[]? maskPixels;

    /// <summary>The colour layer texture.</summary>
    public Texture2D? tex;

    public int texWidth;
    public int texHeight;

    /// <summary>Region cache: the regions found so far, in the order they were made.</summary>
    public RegionCache? pixelsIndex;

    /// <summary>Whole-picture snapshots for undo, oldest first, at most <see cref="MaxUndoSnapshots"/>.</summary>
    public List<byte[]>? undoPixelsList;

    /// <summary>The outline texture shown above the colour layer.</summary>
    public Texture2D? maskToShow;

    /// <summary>The widget that shows <see cref="maskToShow"/>; wired by the scene.</summary>
    public RawImage? _mask;

    // The widget on the canvas object that shows the colour layer.
    private RawImage? _canvasImage;

    private OutlineMapping _outlineMapping;
    private PassabilityMap? _passability;
    private Texture2D? _passabilitySource;
    private byte[]? _strokeRegionBuffer;

    protected override void Awake()
    {
        _canvasImage = GetComponent<RawImage>();
        InitializeEverything();
    }

    /// <summary>True when the absolute difference of the two bytes is at most <see cref="paintThreshold"/>.</summary>
    public bool CompareThreshold(byte a, byte b) => IsWithin(a, b, paintThreshold);

    /// <summary>The threshold test of the fills, for a given tolerance.</summary>
    internal static bool IsWithin(byte a, byte b, byte threshold) => Math.Abs(a - b) <= threshold;

    /// <summary>A stroke changed <see cref="pixels"/> since the last upload.</summary>
    public bool textureNeedsUpdate;

    /// <summary>Loads <see cref="pixels"/> into the colour layer texture and marks it for upload.</summary>
    public void UpdateTexture()
    {
        textureNeedsUpdate = false;
        ForgetPaintedRows();
        if (tex is null)
            return;
        if (pixels.Length >= tex.GetRawTextureData().Length)
            tex.LoadRawTextureData(pixels);
        tex.Apply();
    }

    // Rows [low, high] the stroke painter changed this frame; empty when low > high.
    private int _paintedLowRow = int.MaxValue, _paintedHighRow = int.MinValue;

    /// <summary>A stamp or a line of stamps between rows <paramref name="fromY"/> and <paramref name="toY"/> changed the picture.</summary>
    private void MarkRowsPainted(float fromY, float toY)
    {
        // Stamps reach a brush size around their point (a disc's radius, an image's height).
        int reach = Math.Max(brushSize, Math.Max(customBrushWidth, customBrushHeight)) + 1;
        _paintedLowRow = Math.Min(_paintedLowRow, (int)MathF.Min(fromY, toY) - reach);
        _paintedHighRow = Math.Max(_paintedHighRow, (int)MathF.Max(fromY, toY) + reach);
    }

    private void ForgetPaintedRows() => (_paintedLowRow, _paintedHighRow) = (int.MaxValue, int.MinValue);

    /// <summary>Uploads just the rows the stroke painter changed, or the whole layer when it cannot tell.</summary>
    private void UpdatePaintedRows()
    {
        int low = Math.Max(_paintedLowRow, 0), high = Math.Min(_paintedHighRow, texHeight - 1);
        if (tex is null || low > high || tex.Width != texWidth || tex.Height != texHeight || pixels.Length < tex.GetRawTextureData().Length)
        {
            UpdateTexture();
            return;
        }

        textureNeedsUpdate = false;
        ForgetPaintedRows();
        int rowBytes = texWidth * 4;
        pixels.AsSpan(low * rowBytes, (high - low + 1) * rowBytes).CopyTo(tex.GetRawTextureData().AsSpan(low * rowBytes));
        tex.Apply(low, high - low + 1);
    }

    /// <summary>Paints the whole picture white (the clear buffer) and uploads at once. Undo snapshots stay.</summary>
    public void ClearImageWithClearColor()
    {
        var clear = GlobalVariables.clearColors;
        clear.AsSpan(0, Math.Min(clear.Length, pixels.Length)).CopyTo(pixels);
        UpdateTexture();
        stepRecorder?.Clear();
    }

    /// <summary>
    /// Stores a copy of the picture for undo, dropping the oldest beyond <see cref="MaxUndoSnapshots"/>.
    /// A new stroke or fill starts here, so redo forgets what it could put back.
    /// </summary>
    public void SaveUndo()
    {
        undoController?.ForgetRedo();
        undoPixelsList ??= [];
        byte[]? recycled = null;
        if (undoPixelsList.Count >= MaxUndoSnapshots)
        {
            recycled = undoPixelsList[0];
            undoPixelsList.RemoveAt(0);
        }

        // The dropped snapshot is referenced nowhere else, so its array can hold the new one.
        byte[] snapshot;
        if (recycled?.Length == pixels.Length)
            snapshot = recycled;
        else
        {
            CanvasBuffers.Shared.Return(recycled);
            snapshot = CanvasBuffers.Shared.Rent(pixels.Length);
        }
        pixels.CopyTo(snapshot, 0);
        undoPixelsList.Add(snapshot);
    }

    /// <summary>Runs the lock-area fill that the fill flags select at canvas pixel (x, y).</summary>
    public void CreateAreaLockMask(int x, int y)
    {
        if (useThreshold)
        {
            if (useMaskLayerOnly)
                FloodFillTools.LockAreaFillWithThresholdMaskOnly(x, y, this);
            else
                FloodFillTools.LockMaskFillWithThreshold(x, y, this);
        }
        else if (useMaskLayerOnly)
            FloodFillTools.LockAreaFillMaskOnly(x, y, this);
        else
            FloodFillTools.LockAreaFill(x, y, this);
    }

    private void InitializeEverything()
    {
        texWidth = GameStatics.TEXTURE_WIDTH;
        texHeight = GameStatics.TEXTURE_HEIGHT;
        pixels = CanvasBuffers.Shared.RentCleared(texWidth * texHeight * 4);
        tex = NewCanvasTexture(texWidth, texHeight, filterMode);
        if (useLockArea)
            lockMaskPixels = CanvasBuffers.Shared.RentCleared(pixels.Length);
        Log.Warning("33 texture width: " + texWidth + ", height: " + texHeight);
        ReadCurrentCustomBrush();
        ShowColourLayer();
    }

    /// <summary>The canvas's buffers go back for the next picture; nothing reads them once the screen is gone.</summary>
    protected override void OnDestroy()
    {
        CanvasBuffers.Shared.Return(pixels);
        CanvasBuffers.Shared.Return(maskPixels);
        CanvasBuffers.Shared.Return(lockMaskPixels);
        CanvasBuffers.Shared.Return(_strokeRegionBuffer);
        if (undoPixelsList is not null)
            foreach (var snapshot in undoPixelsList)
                CanvasBuffers.Shared.Return(snapshot);
        pixels = [];
        maskPixels = null;
        lockMaskPixels = null;
        lockMaskPixels2 = null;
        _strokeRegionBuffer = null;
        undoPixelsList = null;
        // Only this canvas shows its copy of the outline.
        maskToShow?.Destroy();
        maskToShow = null;
        GameManager.ReleaseHandover();
    }

    private static Texture2D NewCanvasTexture(int width, int height, FilterMode mode) =>
        new(width, height, TextureFormat.RGBA32) { FilterMode = mode, WrapMode = WrapMode.Clamp };
}
