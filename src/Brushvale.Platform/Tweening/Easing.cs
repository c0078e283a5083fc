namespace Brushvale.Platform.Tweening;

/// <summary>The easing functions: progress t in [0, 1] to eased progress, exactly 0 at 0 and 1 at 1.</summary>
public static class Easing
{
    /// <summary>The overshoot of the back easings.</summary>
    public const float BackOvershoot = 1.70158f;

    // Five half-waves of flicker over the tween.
    private const float ShakeHalfWaves = 5f;

    public static float Evaluate(Ease ease, float t)
    {
        // Pinned ends: a finished leg lands exactly on its end value whatever the formula rounds to.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        switch (ease)
        {
            case Ease.InBack:
                return t * t * ((BackOvershoot + 1f) * t - BackOvershoot);
            case Ease.OutBack:
            {
                float u = t - 1f;
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            }
            case Ease.InOutCubic:
            {
                if (t < 0.5f)
                    return 4f * t * t * t;
                float u = -2f * t + 2f;
                return 1f - u * u * u / 2f;
            }
            case Ease.OutExpo:
                return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutSine:
                return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.Shake:
                // Stays inside [0, 1]: a colour flicker must never overshoot into impossible colours.
                return t + (1f - t) * MathF.Abs(MathF.Sin(ShakeHalfWaves * MathF.PI * t));
            default:
                return t;
        }
    }
}
