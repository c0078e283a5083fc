using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Core;

/// <summary>
/// The white full-screen overlay: it reveals each newly loaded scene by fading out, and the
/// region preload turns the screen white through it. At most one overlay lives at a time.
/// </summary>
public sealed class FxSceneSwitch : Component
{
    public const string TemplatePath = "Prefabs/Fx/Fx Scene Switch";

    /// <summary>Seconds the arrival fade takes from opaque white to clear.</summary>
    public const float FadeOutSeconds = 1f;

    // Drawn above a scene's own popup canvases when the scene has no topmost popup canvas.
    private const int OwnCanvasSortOrder = 30000;

    /// <summary>The live overlay, or null.</summary>
    public static FxSceneSwitch? _instance;

    private GameObject? _ownCanvas;
    private float _fadeElapsed;
    private bool _isFadingOut;

    /// <summary>Alpha of the overlay over the preload's time (a frame count ÷ 20).</summary>
    public Func<float, float> _curveAlpha = EaseIn;

    public Image img = null!;

    /// <summary>Registers the overlay's template.</summary>
    public static void RegisterTemplate(Engine engine) => engine.Resources.RegisterTemplate(TemplatePath, BuildTemplate);

    /// <summary>Shows the overlay opaque white and fades it out over <see cref="FadeOutSeconds"/>.</summary>
    public static void ShowFadeOut()
    {
        var overlay = EnsureOverlay();
        overlay.img.Color = Color.White;
        overlay._fadeElapsed = 0f;
        overlay._isFadingOut = true;
    }

    /// <summary>
    /// Shows the overlay white at the curve's alpha for <paramref name="time"/>. It holds the overlay:
    /// a fade-out still running stops, so it cannot remove the overlay under the preload.
    /// </summary>
    public static void FadeWithEase(float time)
    {
        var overlay = EnsureOverlay();
        overlay._isFadingOut = false;
        overlay.img.Color = new Color(1f, 1f, 1f, overlay._curveAlpha(time));
    }

    protected override void Update()
    {
        if (!_isFadingOut)
            return;
        _fadeElapsed += Time.DeltaTime;
        if (_fadeElapsed >= FadeOutSeconds)
        {
            Remove();
            return;
        }
        img.Color = new Color(1f, 1f, 1f, 1f - _fadeElapsed / FadeOutSeconds);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }

    private static FxSceneSwitch EnsureOverlay()
    {
        var engine = GameRuntime.Engine;
        // The overlay goes with its scene; a switch may have destroyed it since it was made.
        if (_instance is { IsDestroyed: false } live && ReferenceEquals(live.Engine, engine))
            return live;
        var canvas = Popups.CanvasPopup3;
        GameObject? ownCanvas = null;
        if (canvas is null)
        {
            ownCanvas = CreateOwnCanvas(engine);
            canvas = ownCanvas;
        }
        var overlayObject = engine.Resources.Instantiate(TemplatePath, canvas.Transform)
                            ?? throw new InvalidOperationException($"The template '{TemplatePath}' is not registered.");
        overlayObject.Transform.SetAsLastSibling();
        var overlay = overlayObject.GetComponent<FxSceneSwitch>()
                      ?? throw new InvalidOperationException($"The template '{TemplatePath}' has no overlay.");
        overlay._ownCanvas = ownCanvas;
        _instance = overlay;
        return overlay;
    }

    private void Remove()
    {
        _isFadingOut = false;
        Destroy(_ownCanvas ?? GameObject);
        _instance = null;
    }

    private static GameObject CreateOwnCanvas(Engine engine)
    {
        var canvasObject = new GameObject(engine, "Fx Scene Switch Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>().SortOrder = OwnCanvasSortOrder;
        return canvasObject;
    }

    private static GameObject BuildTemplate(Engine engine)
    {
        var root = new GameObject(engine, "Fx Scene Switch");
        root.AddComponent<RectTransform>().FillParent();
        var image = root.AddComponent<Image>();
        image.Color = Color.White;
        // Taps go through: the child can start playing while the white fades.
        image.RaycastTarget = false;
        var overlay = root.AddComponent<FxSceneSwitch>();
        overlay.img = image;
        return root;
    }

    private static float EaseIn(float time)
    {
        var t = Math.Clamp(time, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
