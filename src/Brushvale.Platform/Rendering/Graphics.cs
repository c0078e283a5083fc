using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Rendering;

/// <summary>
/// The rendering state of one engine: the screen size, the cameras, what is drawn in the world
/// and on the screen, and the frame's <see cref="DrawList"/>, built after the late updates:
/// world drawables through the main camera (by sorting layer, then order, then first shown),
/// then screen canvases above them (by sort order, then first shown).
/// </summary>
public sealed class Graphics : IFrameStage
{
    private static readonly Comparison<IDrawable> DrawingOrder = CompareDrawingOrder;

    private readonly Engine _engine;
    private readonly List<Camera> _cameras = new();
    private readonly List<IDrawable> _world = new();
    private readonly List<IDrawable> _screen = new();
    private readonly DrawList _drawList = new();
    private int _nextCreationOrder = 1;
    private int _builtFrame = -1;

    private Graphics(Engine engine) => _engine = engine;

    /// <summary>The engine's rendering state, created (and added to its frame) on first use.</summary>
    public static Graphics Of(Engine engine) => engine.GetOrCreateSystem(static e =>
    {
        var graphics = new Graphics(e);
        e.AddFrameStage(graphics);
        return graphics;
    });

    public FramePhase Phase => FramePhase.BuildDrawList;

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth => _engine.ScreenWidth;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight => _engine.ScreenHeight;

    /// <summary>
    /// The commands of this frame, for the host to draw. Built after the late updates; a frame in
    /// which that stage did not run yet (the first after start-up) builds it when first asked.
    /// </summary>
    public DrawList DrawList
    {
        get
        {
            if (_builtFrame != _engine.Time.FrameCount)
                BuildDrawList();
            return _drawList;
        }
    }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else none.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera camera in _cameras)
            {
                if (camera.GameObject.CompareTag(Camera.MainCameraTag))
                    return camera;
            }

            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    /// <summary>Colour the host clears the screen with: the main camera's background, else black.</summary>
    public Color ClearColor => MainCamera?.BackgroundColor ?? Color.Black;

    void IFrameStage.Run(Engine engine) => BuildDrawList();

    /// <summary>Rebuilds <see cref="DrawList"/> from what is shown now.</summary>
    public void BuildDrawList()
    {
        _builtFrame = _engine.Time.FrameCount;
        DrawList list = _drawList;
        list.Clear();
        Camera? camera = MainCamera;
        if (camera is not null)
        {
            _world.Sort(DrawingOrder);
            foreach (IDrawable drawable in _world)
                drawable.AddDrawCommands(list, camera);
        }

        _screen.Sort(DrawingOrder);
        foreach (IDrawable drawable in _screen)
            drawable.AddDrawCommands(list, null);
    }

    internal void AddCamera(Camera camera) => _cameras.Add(camera);

    internal void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    internal void AddWorldDrawable(IDrawable drawable) => _world.Add(Stamp(drawable));

    internal void RemoveWorldDrawable(IDrawable drawable) => _world.Remove(drawable);

    internal void AddScreenDrawable(IDrawable drawable) => _screen.Add(Stamp(drawable));

    internal void RemoveScreenDrawable(IDrawable drawable) => _screen.Remove(drawable);

    /// <summary>Screen drawables from the topmost down, for hit tests.</summary>
    internal void GetScreenDrawablesTopFirst(List<IDrawable> results)
    {
        _screen.Sort(DrawingOrder);
        for (int i = _screen.Count - 1; i >= 0; i--)
            results.Add(_screen[i]);
    }

    /// <summary>World drawables from the topmost down, for hit tests.</summary>
    internal void GetWorldDrawablesTopFirst(List<IDrawable> results)
    {
        _world.Sort(DrawingOrder);
        for (int i = _world.Count - 1; i >= 0; i--)
            results.Add(_world[i]);
    }

    private IDrawable Stamp(IDrawable drawable)
    {
        if (drawable.CreationOrder == 0)
            drawable.CreationOrder = _nextCreationOrder++;
        return drawable;
    }

    private static int CompareDrawingOrder(IDrawable a, IDrawable b)
    {
        int byLayer = a.SortingLayer.CompareTo(b.SortingLayer);
        if (byLayer != 0)
            return byLayer;
        int byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : a.CreationOrder.CompareTo(b.CreationOrder);
    }
}
