namespace Brushvale.Platform.Tweening;

/// <summary>How a tween's progress maps to its value (see <see cref="Easing.Evaluate"/>).</summary>
public enum Ease
{
    Linear,

    /// <summary>Pulls back a little before it starts (overshoot 1.70158).</summary>
    InBack,

    /// <summary>Shoots past the end a little, then settles (overshoot 1.70158).</summary>
    OutBack,

    InOutCubic,

    OutExpo,

    InOutSine,

    /// <summary>A quick flicker: flashes to the end value and back a few times, settling on the end.</summary>
    Shake,
}
