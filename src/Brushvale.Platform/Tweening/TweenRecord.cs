using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Platform.Tweening;

/// <summary>
/// The state of one tween. Records are pooled by the <see cref="TweenRunner"/>; the generation
/// changes on every reuse, so a stale <see cref="Tween"/> handle cannot touch the next tween.
/// Values of every property are kept as four floats (x, y, z, w or r, g, b, a).
/// </summary>
internal sealed class TweenRecord
{
    public readonly TweenRunner Runner;
    public int Generation;
    public TweenProperty Property;
    public GameObject? Owner;
    public object? Subject;
    public Action<float>? Setter;
    public Vector4 Start;
    public Vector4 End;
    public bool StartCaptured;
    public float Duration;

    /// <summary>Seconds into the current leg; negative while the start delay runs.</summary>
    public float Elapsed;
    public Ease Ease;
    public AnimationCurve? Curve;
    public LoopType LoopType;

    /// <summary>Legs still to play including the current one; −1 plays forever.</summary>
    public int LegsLeft;

    /// <summary>The current leg runs from the end value back to the start (second half of a yoyo cycle).</summary>
    public bool Reversed;
    public bool IgnoreTimeScale;

    /// <summary>Not stepped yet.</summary>
    public bool Fresh;

    /// <summary>The frame it was started in: that frame's time had passed before it, so it does not count.</summary>
    public int StartFrame;
    public bool Finished;
    public Action? OnComplete;
    public Action? OnAbort;
    public Action? OnCleanup;

    public TweenRecord(TweenRunner runner) => Runner = runner;

    public void Reset()
    {
        Generation++;
        Property = TweenProperty.None;
        Owner = null;
        Subject = null;
        Setter = null;
        Start = End = default;
        StartCaptured = false;
        Duration = 0f;
        Elapsed = 0f;
        Ease = Ease.Linear;
        Curve = null;
        LoopType = LoopType.Restart;
        LegsLeft = 1;
        Reversed = false;
        IgnoreTimeScale = false;
        Fresh = true;
        StartFrame = 0;
        Finished = false;
        OnComplete = OnAbort = OnCleanup = null;
    }

    /// <summary>The tween's object or component is gone.</summary>
    public bool IsSubjectDestroyed => Subject switch
    {
        Component component => component.IsDestroyed,
        Transform transform => transform.GameObject.IsDestroyed,
        _ => Owner is not null && Owner.IsDestroyed,
    };

    /// <summary>The value at progress <paramref name="t"/> of the current leg, after easing.</summary>
    public Vector4 ValueAt(float t)
    {
        float p = Reversed ? 1f - t : t;
        float eased = Curve is null ? Easing.Evaluate(Ease, p) : Curve.Evaluate(p);
        return Start + (End - Start) * eased;
    }

    public Vector4 Read() => Property switch
    {
        TweenProperty.Position => Of3(((Transform)Subject!).Position),
        TweenProperty.LocalPosition => Of3(((Transform)Subject!).LocalPosition),
        TweenProperty.LocalScale => Of3(((Transform)Subject!).LocalScale),
        TweenProperty.RotationZ => new Vector4(((Transform)Subject!).LocalRotationZ, 0f, 0f, 0f),
        TweenProperty.AnchoredPosition or TweenProperty.AnchoredPositionX or TweenProperty.AnchoredPositionY =>
            Of2(((RectTransform)Subject!).AnchoredPosition),
        TweenProperty.Size => Of2(((RectTransform)Subject!).SizeDelta),
        TweenProperty.GraphicAlpha => new Vector4(((Graphic)Subject!).Color.A, 0f, 0f, 0f),
        TweenProperty.GraphicColor => OfColor(((Graphic)Subject!).Color),
        TweenProperty.CanvasGroupAlpha => new Vector4(((CanvasGroup)Subject!).Alpha, 0f, 0f, 0f),
        _ => Start,
    };

    public void Apply(Vector4 v)
    {
        switch (Property)
        {
            case TweenProperty.Value:
                Setter!(v.X);
                break;
            case TweenProperty.Position:
                ((Transform)Subject!).Position = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalPosition:
                ((Transform)Subject!).LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalScale:
                ((Transform)Subject!).LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.RotationZ:
                ((Transform)Subject!).LocalRotationZ = v.X;
                break;
            case TweenProperty.AnchoredPosition:
                ((RectTransform)Subject!).AnchoredPosition = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.AnchoredPositionX:
            {
                var rect = (RectTransform)Subject!;
                rect.AnchoredPosition = new Vector2(v.X, rect.AnchoredPosition.Y);
                break;
            }
            case TweenProperty.AnchoredPositionY:
            {
                var rect = (RectTransform)Subject!;
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, v.Y);
                break;
            }
            case TweenProperty.Size:
                ((RectTransform)Subject!).SizeDelta = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.GraphicAlpha:
            {
                var graphic = (Graphic)Subject!;
                graphic.Color = graphic.Color.WithAlpha(v.X);
                break;
            }
            case TweenProperty.GraphicColor:
                ((Graphic)Subject!).Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenProperty.CanvasGroupAlpha:
                ((CanvasGroup)Subject!).Alpha = v.X;
                break;
        }
    }

    public static Vector4 Of2(Vector2 v) => new(v.X, v.Y, 0f, 0f);

    public static Vector4 Of3(Vector3 v) => new(v.X, v.Y, v.Z, 0f);

    public static Vector4 OfColor(Color c) => new(c.R, c.G, c.B, c.A);
}
