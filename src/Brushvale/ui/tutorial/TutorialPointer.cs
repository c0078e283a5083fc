using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.UI.Tutorial;

/// <summary>
/// Carries a tutorial hand to a target rectangle and keeps it there: it glides from where it
/// stands to the target's current position over the given time, then follows the target, so the
/// hand stays on its button when the window is resized and the screen lays itself out again.
/// </summary>
public sealed class TutorialPointer : Component
{
    private RectTransform? _target;
    private Vector2 _offset;
    private Vector3 _from;
    private float _seconds;
    private float _elapsed;

    /// <summary>Glides to <paramref name="target"/>'s centre plus <paramref name="offset"/> (in the target's own units) over <paramref name="seconds"/>.</summary>
    public void Seek(RectTransform target, Vector2 offset, float seconds)
    {
        _target = target;
        _offset = offset;
        _from = Transform.Position;
        _seconds = Math.Max(0f, seconds);
        _elapsed = 0f;
        Place();
    }

    protected override void LateUpdate()
    {
        if (_target is null)
            return;
        _elapsed += Time.UnscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        var target = TargetPosition(_target!);
        float t = _seconds <= 0f ? 1f : Math.Clamp(_elapsed / _seconds, 0f, 1f);
        Transform.Position = Vector3.Lerp(_from, target, Easing.Evaluate(Ease.InOutCubic, t));
    }

    private Vector3 TargetPosition(RectTransform target)
    {
        // The target may stand on another canvas (another render mode): meet on the screen.
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var scale = target.Transform.LossyScale;
        var aim = (corners[0] + corners[2]) / 2f + new Vector3(_offset.X * scale.X, _offset.Y * scale.Y, 0f);
        var from = Canvas.RootOf(target);
        var to = Canvas.RootOf(this);
        if (from is null || to is null || from == to)
            return aim;
        return to.ScreenToWorld(from.WorldToScreen(aim), out var world) ? world : Transform.Position;
    }
}
