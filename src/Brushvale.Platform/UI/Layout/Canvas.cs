using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>Over the whole screen, above the world; one canvas unit is <see cref="Canvas.ScaleFactor"/> screen pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>
    /// Over the whole screen like an overlay, but placed in front of the main camera and sized in
    /// its world units, so world positions of its objects are camera units and follow the camera.
    /// </summary>
    ScreenSpaceCamera,

    /// <summary>In the world like a sprite, seen through the main camera, sorted with the world's sprites.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a tree of interface objects. Its children draw in hierarchy order (later siblings
/// on top, children over their parent); screen canvases draw above the world by
/// <see cref="SortOrder"/>. A screen canvas's rectangle is the screen divided by the scale factor
/// of a <see cref="CanvasScaler"/> on the same object (1 without one). Only canvases without a
/// canvas above them act as roots; a canvas inside another is part of its tree.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    private readonly List<RaycastResult> _hitsInDrawOrder = new();
    private RectTransform? _rectTransform;

    private RenderMode _renderMode = RenderMode.ScreenSpaceOverlay;

    public RenderMode RenderMode
    {
        get => _renderMode;
        set
        {
            if (_renderMode == value)
                return;
            bool shown = IsActiveAndEnabled;
            if (shown)
                OnDisable();
            _renderMode = value;
            if (shown)
                OnEnable();
        }
    }

    /// <summary>Screen canvases: higher draws on top. World canvases: order within <see cref="SortingLayer"/>.</summary>
    public int SortOrder { get; set; }

    /// <summary>Sorting layer of a world canvas among the world's sprites.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Screen pixels per canvas unit of a screen canvas, from its scaler.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>How far in front of the camera a <see cref="RenderMode.ScreenSpaceCamera"/> canvas stands.</summary>
    public float PlaneDistance { get; set; } = 10f;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    int IDrawable.SortingLayer => RenderMode == RenderMode.WorldSpace ? SortingLayer : 0;

    int IDrawable.SortingOrder => SortOrder;

    int IDrawable.CreationOrder { get; set; }

    /// <summary>The root canvas of an object's tree, or none when it is on no canvas.</summary>
    public static Canvas? RootOf(Component component)
    {
        Canvas? root = null;
        for (Transform? t = component.Transform; t is not null; t = t.Parent)
        {
            Canvas? canvas = t.GameObject.GetComponent<Canvas>();
            if (canvas is not null)
                root = canvas;
        }

        return root;
    }

    /// <summary>A point of this canvas's world space on the screen (pixels, origin bottom-left).</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world, Engine.Graphics.MainCamera);

    /// <summary>A screen point on this canvas's plane; false for a world canvas with no camera.</summary>
    public bool ScreenToWorld(Vector2 screen, out Vector3 world)
    {
        Camera? camera = RenderMode == RenderMode.ScreenSpaceOverlay ? null : Engine.Graphics.MainCamera;
        if (camera is null)
        {
            // A camera canvas without a camera lays out as an overlay.
            world = new Vector3(screen, 0f);
            return RenderMode != RenderMode.WorldSpace;
        }

        Vector3 p = camera.ScreenToWorldPoint(screen);
        world = new Vector3(p.X, p.Y, Transform.Position.Z);
        return true;
    }

    internal Vector2 WorldToScreen(Vector3 world, Camera? camera)
    {
        if (RenderMode == RenderMode.ScreenSpaceOverlay || camera is null)
            return new Vector2(world.X, world.Y);
        Vector3 screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Fits a screen canvas's root rectangle to the screen and its scaler. Runs every frame before
    /// pointer events and drawing, and whenever the root rectangle's size is read.
    /// </summary>
    internal void UpdateRootLayout()
    {
        if (RenderMode == RenderMode.WorldSpace)
            return;
        Graphics graphics = Engine.Graphics;
        float width = graphics.ScreenWidth;
        float height = graphics.ScreenHeight;
        CanvasScaler? scaler = GetComponent<CanvasScaler>();
        float scale = scaler is not null && scaler.Enabled ? scaler.ScaleFactorFor(width, height) : 1f;
        var center = new Vector3(width * 0.5f, height * 0.5f, 0f);
        float worldScale = scale;
        Camera? camera = RenderMode == RenderMode.ScreenSpaceCamera ? graphics.MainCamera : null;
        if (camera is not null)
        {
            Vector3 eye = camera.Transform.Position;
            center = new Vector3(eye.X, eye.Y, eye.Z + PlaneDistance);
            worldScale = scale / camera.PixelsPerUnit;
        }

        var size = new Vector2(width / scale, height / scale);
        RectTransform rect = RectTransform;
        if (ScaleFactor == scale && Transform.Position == center && rect.SizeDelta == size
            && Transform.LocalScale == new Vector3(worldScale, worldScale, 1f))
            return;
        ScaleFactor = scale;
        rect.SetAsCanvasRoot(center, size, worldScale);
    }

    /// <summary>Adds the graphics under <paramref name="screen"/> to <paramref name="results"/>, topmost first.</summary>
    internal void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        if (!IsRoot() || !ScreenToWorld(screen, out Vector3 world))
            return;
        UpdateRootLayout();
        _hitsInDrawOrder.Clear();
        CollectHits(Transform, world, blocked: false, _hitsInDrawOrder);
        for (int i = _hitsInDrawOrder.Count - 1; i >= 0; i--)
            results.Add(_hitsInDrawOrder[i]);
    }

    protected internal override void OnEnable()
    {
        if (!IsRoot())
            return;
        if (RenderMode == RenderMode.WorldSpace)
            Engine.Graphics.AddWorldDrawable(this);
        else
            Engine.Graphics.AddScreenDrawable(this);
        Engine.UI.AddCanvas(this);
    }

    protected internal override void OnDisable()
    {
        Engine.Graphics.RemoveWorldDrawable(this);
        Engine.Graphics.RemoveScreenDrawable(this);
        Engine.UI.RemoveCanvas(this);
    }

    void IDrawable.AddDrawCommands(DrawList list, Camera? camera)
    {
        UpdateRootLayout();
        if (RenderMode != RenderMode.ScreenSpaceOverlay)
            camera ??= Engine.Graphics.MainCamera;
        AddBranch(Transform, list, camera, 1f, false, default);
    }

    private bool IsRoot()
    {
        for (Transform? t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is not null)
                return false;
        }

        return true;
    }

    private void AddBranch(Transform branch, DrawList list, Camera? camera, float alpha, bool hasClip, Rect clip)
    {
        GameObject gameObject = branch.GameObject;
        if (!gameObject.ActiveSelf)
            return;
        gameObject.GetComponent<RectTransform>()?.Sync();
        CanvasGroup? group = gameObject.GetComponent<CanvasGroup>();
        if (group is not null && group.Enabled)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;

        Mask? mask = gameObject.GetComponent<Mask>();
        bool masking = mask is not null && mask.Enabled;
        Graphic? graphic = gameObject.GetComponent<Graphic>();
        if (graphic is not null && graphic.Enabled && alpha > 0f && (!masking || mask!.ShowMaskGraphic))
            graphic.AddDrawCommands(new GraphicDrawContext(list, this, camera, alpha, hasClip, clip));

        if (masking)
        {
            Rect maskRect = ScreenBounds(gameObject.GetComponent<RectTransform>(), camera);
            clip = hasClip ? Rect.Intersect(clip, maskRect) : maskRect;
            hasClip = true;
        }

        for (int i = 0; i < branch.ChildCount; i++)
            AddBranch(branch.GetChild(i), list, camera, alpha, hasClip, clip);
    }

    private void CollectHits(Transform branch, Vector3 world, bool blocked, List<RaycastResult> hits)
    {
        GameObject gameObject = branch.GameObject;
        if (!gameObject.ActiveSelf)
            return;
        CanvasGroup? group = gameObject.GetComponent<CanvasGroup>();
        if (group is not null && group.Enabled)
            blocked = group.IgnoreParentGroups ? !group.BlocksRaycasts : blocked || !group.BlocksRaycasts;

        bool inside = IsInside(gameObject, world);
        Mask? mask = gameObject.GetComponent<Mask>();
        if (mask is not null && mask.Enabled && !inside)
            return; // Nothing below a mask can be hit outside it.

        Graphic? graphic = gameObject.GetComponent<Graphic>();
        if (!blocked && inside && graphic is not null && graphic.Enabled && graphic.RaycastTarget)
            hits.Add(new RaycastResult(graphic, this));

        for (int i = 0; i < branch.ChildCount; i++)
            CollectHits(branch.GetChild(i), world, blocked, hits);
    }

    private static bool IsInside(GameObject gameObject, Vector3 world)
    {
        RectTransform? rect = gameObject.GetComponent<RectTransform>();
        if (rect is null)
            return false;
        rect.Sync();
        Vector3 local = rect.Transform.InverseTransformPoint(world);
        return rect.Rect.Contains(new Vector2(local.X, local.Y));
    }

    private Rect ScreenBounds(RectTransform? rect, Camera? camera)
    {
        if (rect is null)
            return default;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            Vector2 screen = WorldToScreen(corners[i], camera);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }

        return Rect.MinMax(min, max);
    }
}
