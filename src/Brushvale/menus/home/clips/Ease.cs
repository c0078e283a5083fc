namespace Brushvale.Menus.Home.Clips;

/// <summary>The easing curves the clips move by, over 0 … 1.</summary>
internal static class Ease
{
    public static float OutCubic(float t) => 1f - MathF.Pow(1f - t, 3f);

    public static float InCubic(float t) => t * t * t;

    public static float OutBack(float t)
    {
        const float overshoot = 1.70158f;
        float u = t - 1f;
        return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
    }
}
