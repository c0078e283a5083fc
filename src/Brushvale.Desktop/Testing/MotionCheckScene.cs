using System.Numerics;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.Desktop.Testing;

/// <summary>
/// The window tests' scene for motion (<c>--test-motion</c>): a ball that a tween swings from side
/// to side without end, a fountain of pink sparkles in the middle of the sky, and below them a
/// looping palette of twelve swatches that a drag scrolls and that snaps a swatch to its middle
/// when it slows.
/// </summary>
internal static class MotionCheckScene
{
    public const string Name = "Motion Check";

    /// <summary>Swatches a child tells apart at a glance, one per cell, repeating round the loop.</summary>
    public static readonly Color[] Swatches =
    {
        new(0.92f, 0.20f, 0.14f), new(0.97f, 0.62f, 0.22f), new(1f, 0.99f, 0.33f), new(0.50f, 0.78f, 0.24f),
        new(0.27f, 0.59f, 0.16f), new(0.31f, 0.70f, 0.75f), new(0.11f, 0.33f, 0.80f), new(0.36f, 0.09f, 0.58f),
        new(0.73f, 0.17f, 0.58f), new(0.55f, 0.27f, 0.07f), new(0.96f, 0.87f, 0.77f), new(0.24f, 0.24f, 0.24f),
    };

    public static readonly Color Ball = new(1f, 0.45f, 0.05f);

    public static readonly Color Sparkle = new(1f, 0.3f, 0.7f);

    private static readonly Color Sky = new(0.62f, 0.85f, 0.97f);
    private static readonly Color Tray = new(1f, 1f, 1f, 0.9f);

    /// <summary>Registers the scene and opens it.</summary>
    public static void Install(Engine engine, IReadOnlyList<string> gameArguments)
    {
        if (gameArguments.Count > 0)
            Log.Warning($"Options not understood here, ignored: {string.Join(' ', gameArguments)}");
        engine.SceneManager.Register(Name, Build);
        engine.SceneManager.LoadScene(Name);
    }

    private static void Build(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().BackgroundColor = Sky;

        var fountain = new GameObject(engine, "Fountain");
        fountain.Transform.Position = new Vector3(0f, -0.8f, 0f);
        fountain.SetActive(false);
        var sparkles = fountain.AddComponent<ParticleSystem>();
        sparkles.EmissionRate = 60f;
        sparkles.StartLifetime = new ParticleRange(0.8f, 1.2f);
        sparkles.StartSpeed = new ParticleRange(2.5f, 3.5f);
        sparkles.StartSize = new ParticleRange(0.2f, 0.35f);
        sparkles.SpreadAngle = 50f;
        sparkles.GravityModifier = 0.5f;
        sparkles.StartColor = Sparkle;
        fountain.SetActive(true);

        var canvasObject = new GameObject(engine, "Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;

        // 1080 reference units high: the ball swings across the upper half.
        RectTransform ball = AddImage(canvasObject.Transform, "Ball", new Vector2(-600f, 250f), new Vector2(160f, 160f), Ball);
        ball.GameObject.GetComponent<Image>()!.Sprite = Sprite.FromTexture(ShapeTextures.Disc(128));
        engine.Tweens.MoveAnchoredX(ball, 600f, 1.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        RectTransform tray = AddImage(canvasObject.Transform, "Palette", new Vector2(0f, -250f), new Vector2(1500f, 260f), Tray);
        tray.GameObject.AddComponent<Mask>();
        ScrollList list = tray.GameObject.AddComponent<ScrollList>();
        list.Loop = true;
        list.Spacing = 30f;
        list.Snapping = true;
        list.SnapWatchOffset = 0.5f;
        list.SnapJumpToOffset = 0.5f;
        list.SnapCellCenterOffset = 0.5f;
        list.SnapUseCellSpacing = true;
        list.SnapTweenType = Ease.OutBack;
        list.SnapTweenTime = 0.3f;
        list.DataSource = new SwatchCells();
        list.ReloadData();
    }

    private static RectTransform AddImage(Transform parent, string name, Vector2 position, Vector2 size, Color color)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        rect.GameObject.AddComponent<Image>().Color = color;
        return rect;
    }

    /// <summary>Twelve swatch cells, 200 units wide, made from one template and recycled.</summary>
    private sealed class SwatchCells : IScrollListDataSource
    {
        private readonly Template _template = new("Motion Check/Swatch", static engine =>
        {
            var cell = new GameObject(engine, "Swatch");
            RectTransform.Of(cell).SizeDelta = new Vector2(200f, 200f);
            cell.AddComponent<Image>();
            cell.AddComponent<SwatchCell>();
            return cell;
        });

        public int GetNumberOfCells(ScrollList list) => Swatches.Length;

        public float GetCellSize(ScrollList list, int dataIndex) => 200f;

        public ScrollCellView GetCellView(ScrollList list, int dataIndex, int cellIndex)
        {
            SwatchCell cell = list.GetCellView<SwatchCell>(_template);
            cell.GetComponent<Image>()!.Color = Swatches[dataIndex];
            return cell;
        }
    }

    private sealed class SwatchCell : ScrollCellView
    {
    }
}
