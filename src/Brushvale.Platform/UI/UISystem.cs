using System.Numerics;
using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.UI;

/// <summary>
/// The interface state of one engine: its root canvases, the default font, raycasts against
/// the interface, and the routing of every pointer's events (see <see cref="PointerRouter"/>).
/// </summary>
public sealed class UISystem : IFrameStage
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Rendering.IDrawable> _ordered = new();
    private readonly List<RaycastResult> _scratch = new();
    private readonly Engine _engine;
    private readonly PointerRouter _router;

    private UISystem(Engine engine)
    {
        _engine = engine;
        _router = new PointerRouter(engine, this);
    }

    /// <summary>The engine's interface state, created (and added to its frame) on first use.</summary>
    public static UISystem Of(Engine engine) => engine.GetOrCreateSystem(static e =>
    {
        var ui = new UISystem(e);
        e.AddFrameStage(ui);
        return ui;
    });

    public FramePhase Phase => FramePhase.PointerEvents;

    /// <summary>The font of every <see cref="Text"/> that names none; the game sets it at start-up.</summary>
    public IFontFace? DefaultFont { get; set; }

    /// <summary>Screen pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    void IFrameStage.Run(Engine engine)
    {
        foreach (Canvas canvas in _canvases)
            canvas.UpdateRootLayout();
        _router.Route();
    }

    /// <summary>Every raycast target under a screen point (pixels, origin bottom-left), topmost first.</summary>
    public void RaycastAll(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        _ordered.Clear();
        Rendering.Graphics.Of(_engine).GetScreenDrawablesTopFirst(_ordered);
        Rendering.Graphics.Of(_engine).GetWorldDrawablesTopFirst(_ordered);
        foreach (Rendering.IDrawable drawable in _ordered)
        {
            if (drawable is Canvas canvas)
                canvas.Raycast(screen, results);
        }

        _ordered.Clear();
    }

    /// <summary>The topmost raycast target under a screen point, if any.</summary>
    public RaycastResult? RaycastTop(Vector2 screen)
    {
        RaycastAll(screen, _scratch);
        RaycastResult? top = _scratch.Count > 0 ? _scratch[0] : null;
        _scratch.Clear();
        return top;
    }

    /// <summary>True when an interface raycast target lies under the point.</summary>
    public bool IsPointerOverUI(Vector2 screen) => RaycastTop(screen) is not null;

    /// <summary>True when an interface raycast target lies under the primary pointer.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(_engine.Input.PointerPosition);

    internal void AddCanvas(Canvas canvas) => _canvases.Add(canvas);

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);
}
