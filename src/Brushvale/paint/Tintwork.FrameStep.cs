using System.Numerics;
using Brushvale.Paint.Input;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;

namespace Brushvale.Paint;

// The canvas's frame step and the pointer ray shared by its painters.
public sealed partial class Tintwork
{
    /// <summary>Current and previous stroke point in canvas pixels.</summary>
    public Vector2 pixelUV;
    public Vector2 pixelUVOld;

    /// <summary>The finger of the stroke, −1 when none.</summary>
    public int _fingerID = -1;

    /// <summary>The first held frame of a stroke keeps the press point.</summary>
    public bool inorgeFirstTouch;

    /// <summary>The press is meant as painting (set by the pointer handler).</summary>
    public bool drawIntended;

    /// <summary>A tap fill is running; a second one in the same moment is ignored.</summary>
    public bool floodFillDrawn;

    /// <summary>The last tap fill landed off the canvas.</summary>
    public bool wentOutside;

    /// <summary>Fills spread over every pixel that is not dark, ignoring the outline.</summary>
    public bool useSmartFloodFill;

    /// <summary>The palette bars; strokes wait while any of them moves.</summary>
    public IPaletteList? colorsScroller;
    public IPaletteList? blingsScroller;
    public IPaletteList? patternsScroller;

    /// <summary>The screen's tool buttons, whose count picks the swatch list that tints the release splash.</summary>
    public IToolShelf? toolShelf;

    /// <summary>The canvas's pointer handler, whose zoom gestures are told apart from painting first in each frame.</summary>
    public PinchZoom? pinchZoom;

    /// <summary>The running end of an ignore-draw pause.</summary>
    public TaskHandle? IEDelayInorgeDrawRef;

    private readonly List<RaycastHit2D> _rayHits = new();
    private Collider2D? _ownCollider;
    private bool _isInorgeDraw;

    /// <summary>
    /// Every frame: the stroke painter, then the upload of the rows its stamps changed. Fills, undo and clearing upload at once themselves, so an idle screen uploads nothing.
    /// </summary>
    protected override void Update()
    {
        if (_isInorgeDraw)
            return;
        pinchZoom?.TrackGestures();
        MousePaint3();
        if (textureNeedsUpdate)
            UpdatePaintedRows();
    }

    /// <summary>
    /// Suspends (true) or resumes (false) the whole frame step. Resuming waits for the end of the
    /// frame, then commits a pending undo step and forgets the stroke.
    /// </summary>
    public void InorgeDraw(bool isIsnorge)
    {
        if (isIsnorge)
        {
            _isInorgeDraw = true;
            return;
        }

        StopTask(IEDelayInorgeDrawRef);
        IEDelayInorgeDrawRef = StartTask(EndIgnoreDraw());
    }

    private IEnumerator<Wait> EndIgnoreDraw()
    {
        yield return Wait.EndOfFrame;
        _isInorgeDraw = false;
        CommitStrokeStep();
        ForgetStroke();
        IEDelayInorgeDrawRef = null;
    }

    /// <summary>
    /// Casts the ray from the main camera through the primary pointer. Only the canvas's own
    /// collider counts: the palette sensors and other colliders are not on the paint layer. A
    /// control drawn over the picture at that point hides it from the ray, and so does the frame's
    /// edge: a magnified picture is hidden outside its frame.
    /// </summary>
    private bool TryHitCanvas(out Vector2 hitPixel)
    {
        hitPixel = default;
        var camera = Engine.Graphics.MainCamera;
        _ownCollider ??= GetComponent<Collider2D>();
        if (camera is null || _ownCollider is null || IsControlOverPointer() || pinchZoom?.IsHiddenAt(Input.PointerPosition) == true)
            return false;
        Engine.Physics2D.GetRayIntersectionAll(camera.ScreenPointToRay(Input.PointerPosition), _rayHits);
        foreach (var hit in _rayHits)
        {
            if (ReferenceEquals(hit.Collider, _ownCollider))
            {
                hitPixel = new Vector2(hit.TextureCoord.X * texWidth, hit.TextureCoord.Y * texHeight);
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the topmost interface target under the pointer is something other than the canvas (a button, a swatch, a tool).</summary>
    private bool IsControlOverPointer()
    {
        var top = Engine.UI.RaycastTop(Input.PointerPosition)?.GameObject;
        if (top is null)
            return false;
        for (Transform? t = top.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, Transform))
                return false;
        }

        return true;
    }

    /// <summary>The pointer mapped through the canvas rectangle; may lie off the picture (stamps clip).</summary>
    private Vector2 PointerThroughCanvasRect()
    {
        var rect = RectTransform.Of(GameObject);
        if (!rect.ScreenPointToLocalPoint(Input.PointerPosition, out var local))
            return pixelUV;
        var bounds = rect.Rect;
        if (bounds.Width <= 0f || bounds.Height <= 0f)
            return pixelUV;
        return new Vector2((local.X - bounds.X) / bounds.Width * texWidth, (local.Y - bounds.Y) / bounds.Height * texHeight);
    }
}
