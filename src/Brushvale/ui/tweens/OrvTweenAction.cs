using System.Numerics;
using Brushvale.Platform.Scenes;

namespace Brushvale.UI;

/// <summary>
/// A minimal tween of one float: from <c>range.X</c> to <c>range.Y</c> over <see cref="duration"/>
/// seconds of game time, linearly, handing each value to <see cref="action"/>. Its first frame sets
/// the start value; each later frame advances (a frame without game time changes nothing); the
/// frame that reaches the duration sets the end value, calls <see cref="onFinish"/> and removes the
/// component. Destroying its object earlier ends it without <see cref="onFinish"/>. Tweens on the
/// same value do not replace each other: every call adds one more.
/// </summary>
public sealed class OrvTweenAction : Component
{
    public float duration;
    /// <summary>X is the start value, Y the end value.</summary>
    public Vector2 range;
    public float currentTime;
    public Action<float> action = static _ => { };
    public Action? onFinish;

    private bool _hasStarted;
    private bool _isFinished;

    /// <summary>Adds a new tween component to <paramref name="target"/>; it takes its first step next frame.</summary>
    public static OrvTweenAction AddTweenAction(GameObject target, Action<float> action, Vector2 range, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = target.AddComponent<OrvTweenAction>();
        tween.action = action ?? throw new ArgumentNullException(nameof(action));
        tween.range = range;
        tween.duration = duration;
        return tween;
    }

    protected override void Update()
    {
        if (_isFinished)
            return;
        if (!_hasStarted)
        {
            _hasStarted = true;
            action(range.X);
            return;
        }
        var dt = Time.DeltaTime;
        if (dt == 0f)
            return;
        currentTime += dt;
        if (currentTime >= duration)
        {
            _isFinished = true;
            action(range.Y);
            onFinish?.Invoke();
            Destroy(this);
            return;
        }
        var t = Math.Clamp(currentTime / duration, 0f, 1f);
        action(range.X + t * (range.Y - range.X));
    }
}
