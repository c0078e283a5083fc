using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// The popups' opening and closing animations. <c>speed</c> divides every duration and delay.
/// Both set <see cref="GameStatics.IsAnimating"/> while they run; whichever animation ends last
/// decides its value.
/// </summary>
public static class AnimationHelper
{
    /// <summary>A popup opens from this fraction of its size and closes back to it.</summary>
    public const float HalfScale = 0.75f;

    /// <summary>Not yet computed.</summary>
    public const float UnsetMultiply = -1f;

    /// <summary>The popups' full size on this device class; computed on first use and kept for the run.</summary>
    public static float multiply = UnsetMultiply;

    public static void Reset() => multiply = UnsetMultiply;

    /// <summary>
    /// Opens a popup: it grows from 3/4 of its size with a little overshoot while its canvas group
    /// fades in. <paramref name="completeCallback"/> runs when the growth ends (about 1.3 ÷ speed s),
    /// then taps are let through again.
    /// </summary>
    public static void AnimatePopupShowScaleHalf(Image background, GameObject Popup, CanvasGroup PopupCanvas,
        float speed, Action? completeCallback, bool isFitMultiscreen)
    {
        var full = FullScale(isFitMultiscreen);
        GameStatics.IsAnimating = true;
        Popup.SetActive(true);
        Popup.Transform.LocalScale = Uniform(HalfScale * full);
        PopupCanvas.Alpha = 0f;
        background.GameObject.SetActive(true);
        var tweens = Popup.Engine.Tweens;
        tweens.DelayedCall(0.05f / speed, () =>
        {
            tweens.Scale(Popup.Transform, Uniform(full), 1f / speed)
                .SetEase(Ease.OutBack)
                .SetDelay(0.25f / speed)
                .OnComplete(() =>
                {
                    completeCallback?.Invoke();
                    GameStatics.IsAnimating = false;
                });
            tweens.Alpha(PopupCanvas, 1f, 0.3f / speed);
        }, Popup);
    }

    /// <summary>
    /// Closes a popup: it shrinks to 3/4 of its size and fades out (0.3 ÷ speed s), then the popup and
    /// its background are hidden, taps are let through, and <paramref name="completeCallback"/> runs.
    /// </summary>
    public static void AnimatePopupCloseScaleHalf(Image background, GameObject Popup, CanvasGroup PopupCanvas,
        float speed, Action? completeCallback, bool isFitMultiScreen)
    {
        var full = FullScale(isFitMultiScreen);
        GameStatics.IsAnimating = true;
        var tweens = Popup.Engine.Tweens;
        tweens.Scale(Popup.Transform, Uniform(HalfScale * full), 0.3f / speed).SetEase(Ease.InBack);
        tweens.Alpha(PopupCanvas, 0f, 0.125f / speed)
            .SetDelay(0.175f / speed)
            .OnComplete(() =>
            {
                GameStatics.IsAnimating = false;
                Popup.SetActive(false);
                background.GameObject.SetActive(false);
                completeCallback?.Invoke();
            });
    }

    private static float FullScale(bool fitToDevice)
    {
        if (multiply == UnsetMultiply)
            multiply = MultiplyForDevice();
        return fitToDevice ? multiply : 1f;
    }

    private static float MultiplyForDevice()
    {
        if (FitReso.IS_IPAD)
            return 0.875133f;
        if (FitReso.IS_IPHONE_X)
            return 0.8836f;
        if (FitReso.IS_ASPECT_9_18_ABOVE)
            return 0.85f;
        return 1f;
    }

    private static System.Numerics.Vector3 Uniform(float scale) => new(scale, scale, scale);
}
