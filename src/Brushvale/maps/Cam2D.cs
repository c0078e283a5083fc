using Brushvale.Platform.Logging;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// Sizes the orthographic map camera to show exactly <see cref="UnitsForWidth"/> world units across
/// (landscape), and again whenever the window's size changes; its view trigger
/// (<see cref="viewTrigger"/>) follows, a margin wider on each side so items start drawing just
/// before they come into sight.
/// </summary>
public sealed class Cam2D : Component
{
    public float UnitsForWidth = 1f;

    /// <summary>World units the view trigger reaches past each side of the view.</summary>
    public float viewMargin = 1.5f;

    public BoxCollider2D? viewTrigger;

    public float aspect;
    public bool landscape;
    public int oldH, oldW;

    private float _width, _height;
    private Camera? _camera;

    /// <summary>The camera that last computed its view.</summary>
    public static Cam2D? Instance { get; private set; }

    /// <summary>The view's width in world units.</summary>
    public float Width => _width;

    /// <summary>The view's height in world units.</summary>
    public float Height => _height;

    protected override void Awake()
    {
        try
        {
            _camera = GetComponent<Camera>();
            if (_camera is not null)
                ComputeResolution();
        }
        catch (Exception e)
        {
            Log.Error($"{Name}: the view could not be sized: {e}");
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    protected override void Update()
    {
        if (Engine.ScreenWidth != oldW || Engine.ScreenHeight != oldH)
            ComputeResolution();
    }

    public void ComputeResolution()
    {
        if (_camera is null)
            return;
        oldW = Engine.ScreenWidth;
        oldH = Engine.ScreenHeight;
        // The aspect of the window as it is now, not as it was when the scene opened.
        aspect = _camera.Aspect;
        landscape = oldW >= oldH;
        float size = landscape ? 1f / aspect * UnitsForWidth * 0.5f : UnitsForWidth * 2f;
        _camera.OrthographicSize = size;
        _height = 2f * size;
        _width = _height * aspect;
        if (viewTrigger is not null)
            viewTrigger.Size = new System.Numerics.Vector2(_width + 2f * viewMargin, _height + 2f * viewMargin);
        Instance = this;
    }
}
