using System.Numerics;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Paint.Input;

/// <summary>
/// The little burst of paint drops where a stroke ends, in the tool's swatch colour: the drops
/// fly out, shrink and fade, then the splash goes back to the object pool. It lives on the
/// interface canvas (the world is drawn under the coloring screen), placed at the world point
/// it is spawned at.
/// </summary>
public sealed class StrokeSplash : Component
{
    /// <summary>The splash template's resource path.</summary>
    public const string TemplatePath = "Fx/StunExplosion";

    public const float Seconds = 0.45f;

    private const int DropCount = 10;
    private const float Reach = 70f, DropSize = 30f;

    /// <summary>The drops and the way each one flies.</summary>
    public Image[] drops = [];
    public Vector2[] directions = [];

    /// <summary>The drops' colour; its alpha is the splash's strongest.</summary>
    public Color color = Color.White;

    private float _age;

    /// <summary>Registers the splash template with the engine's resources.</summary>
    public static void RegisterTemplate(Engine engine) => engine.Resources.RegisterTemplate(TemplatePath, Build);

    protected override void OnEnable()
    {
        _age = 0f;
        PlaceAtSpawnPoint();
        Show(0f);
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (_age >= Seconds)
        {
            Engine.Pool.Despawn(GameObject);
            return;
        }

        Show(_age / Seconds);
    }

    // The pool sets the world point; the rectangle keeps it as its anchored position.
    private void PlaceAtSpawnPoint()
    {
        var rect = RectTransform.Of(GameObject);
        if (Transform.Parent is not { } parent)
            return;
        Vector3 local = parent.InverseTransformPoint(Transform.Position);
        rect.AnchoredPosition = new Vector2(local.X, local.Y);
    }

    private void Show(float t)
    {
        float out_ = 1f - (1f - t) * (1f - t);
        for (int i = 0; i < drops.Length; i++)
        {
            var rect = drops[i].RectTransform;
            rect.AnchoredPosition = directions[i] * (Reach * out_);
            float size = DropSize * (1f - 0.6f * t) * (0.7f + 0.3f * (i % 3) / 2f);
            rect.SizeDelta = new Vector2(size, size);
            drops[i].Color = color.WithAlpha(color.A * (1f - t));
        }
    }

    // A round drop with a soft rim, white so the splash colour tints it.
    private static Texture2D RoundDrop()
    {
        const int size = 32;
        var texture = new Texture2D(size, size) { Name = "splash drop", FilterMode = FilterMode.Bilinear, WrapMode = WrapMode.Clamp };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                byte alpha = (byte)(Math.Clamp((size / 2f - d) / 3f, 0f, 1f) * 255f);
                texture.SetPixel32(x, y, new Color32(255, 255, 255, alpha));
            }
        }

        texture.Apply();
        return texture;
    }

    private static GameObject Build(Engine engine)
    {
        var root = new GameObject(engine, "Stroke Splash");
        var rect = RectTransform.Of(root);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        var splash = root.AddComponent<StrokeSplash>();
        var dot = Sprite.FromTexture(RoundDrop());
        splash.drops = new Image[DropCount];
        splash.directions = new Vector2[DropCount];
        for (int i = 0; i < DropCount; i++)
        {
            float angle = MathF.Tau * i / DropCount + (i % 2) * 0.3f;
            splash.directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.7f + 0.3f * (i % 3) / 2f);
            var drop = RectTransform.Create("Drop", root.Transform);
            drop.AnchorMin = drop.AnchorMax = new Vector2(0.5f, 0.5f);
            var image = drop.GameObject.AddComponent<Image>();
            image.Sprite = dot;
            image.RaycastTarget = false;
            splash.drops[i] = image;
        }

        return root;
    }
}
