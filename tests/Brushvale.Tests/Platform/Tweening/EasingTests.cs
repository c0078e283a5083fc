/*
 * Compares easing functions and animation curves with values worked out by hand, at their ends,
 * between them and beyond them.
 */
using Brushvale.Platform.Tweening;

namespace Brushvale.Tests.Platform.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// InOutCubic at 0.25 is 4 × 0.25³ = 0.0625, and at 0.75 its mirror, 1 − 0.0625. OutExpo at 0.5
    /// is 1 − 2⁻⁵ = 0.96875. The Back eases leave the range 0 to 1 on purpose.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    public void Ease_HasItsKnownValue(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutExpo)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.Shake)]
    public void Ease_StartsAtZero_AndEndsExactlyAtOne(Ease ease)
    {
        // Compared without a tolerance, so that a finished tween lands on its target; progress
        // beyond 1 is held there.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Fact]
    public void AnimationCurve_InterpolatesBetweenKeys_AndHoldsOutside()
    {
        // Runs from value 2 at time 0 to value 4 at time 2, hence 3 at time 1.
        var line = AnimationCurve.Linear(0f, 2f, 2f, 4f);
        var smooth = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        Assert.Equal(3f, line.Evaluate(1f), 5);
        Assert.Equal(2f, line.Evaluate(-1f));
        Assert.Equal(4f, line.Evaluate(9f));
        Assert.Equal(0.5f, smooth.Evaluate(0.5f), 5);
        Assert.True(smooth.Evaluate(0.1f) < 0.1f, "flat tangents start slowly");
    }
}
