/*
 * Pins the sizes, timings and callback order of the popup show and close animations, using a bare
 * canvas with a background image and a panel that has a CanvasGroup. Time moves only when a test
 * runs the host, so states partway through an animation can be checked. The helper keeps its
 * device scale in the static AnimationHelper.multiply after first use, so a test has to set the
 * FitReso flags through Classify before its first animation.
 */
using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.TweenHelpers;

[Collection(GameStateCollection.Name)]
public sealed class AnimationHelperTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly Image _background;
    private readonly GameObject _popup;
    private readonly CanvasGroup _group;

    public AnimationHelperTests()
    {
        _game.Engine.SceneManager.Register("A", _ => { });
        _game.Host.LoadScene("A");
        var canvas = new GameObject(_game.Engine, "Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        _background = RectTransform.Create("Background", canvas.Transform).GameObject.AddComponent<Image>();
        _popup = RectTransform.Create("Panel", canvas.Transform).GameObject;
        _group = _popup.AddComponent<CanvasGroup>();
        // Both start inactive, so the show tests prove that the animation activates them; the
        // close test has to switch them on itself.
        _background.GameObject.SetActive(false);
        _popup.SetActive(false);
    }

    public void Dispose() => _game.Dispose();

    private float Scale => _popup.Transform.LocalScale.X;

    private void Classify(string deviceClass)
    {
        // Clearing first leaves at most one flag set. "other" matches no case and so stands for a
        // device with none.
        FitReso.Reset();
        switch (deviceClass)
        {
            case "tablet": FitReso.IS_IPAD = true; break;
            case "notch": FitReso.IS_IPHONE_X = true; break;
            case "9:18": FitReso.IS_ASPECT_9_18_ABOVE = true; break;
        }
    }

    /// <summary>
    /// The start is 0.75 of the full size: a tablet goes from about 0.6563 to 0.875133, a 9:18
    /// screen from 0.6375 to 0.85. With fit false the device is ignored, so a tablet ends at 1.
    /// </summary>
    [Theory]
    [InlineData("tablet", true, 0.875133f)]
    [InlineData("notch", true, 0.8836f)]
    [InlineData("9:18", true, 0.85f)]
    [InlineData("other", true, 1f)]
    [InlineData("tablet", false, 1f)]
    public void Show_GrowsFromThreeQuartersToTheDevicesFullSize(string deviceClass, bool fit, float full)
    {
        Classify(deviceClass);
        var animatingInCallback = false;

        AnimationHelper.AnimatePopupShowScaleHalf(_background, _popup, _group, 1f, () => animatingInCallback = GameStatics.IsAnimating, fit);

        Assert.True(GameStatics.IsAnimating);
        Assert.True(_popup.ActiveSelf && _background.GameObject.ActiveSelf);
        Assert.Equal((0.75f * full, 0f), (Scale, _group.Alpha));
        // Slightly longer than the 1.3 s the growth takes at speed 1.
        _game.Host.RunFor(1.4);
        Assert.Equal(new Vector3(full), _popup.Transform.LocalScale);
        Assert.Equal(1f, _group.Alpha);
        // The show callback runs while the flag is still raised, and the flag drops afterwards.
        // Closing works the other way round.
        Assert.True(animatingInCallback);
        Assert.False(GameStatics.IsAnimating);
    }

    [Fact]
    public void Show_Timings_FadeEndsAfter035AndGrowthAfter13DividedBySpeed()
    {
        var done = false;
        // Speed 2 halves the times: the fade ends at 0.175 s and the growth at 0.65 s. The checks
        // fall on either side, at 0.15 and 0.2 s for the fade, then at 0.6 and 0.7 s for the
        // growth.
        AnimationHelper.AnimatePopupShowScaleHalf(_background, _popup, _group, 2f, () => done = true, true);

        _game.Host.RunFor(0.15);
        // The growth has not begun while the fade is still under way.
        Assert.Equal(0.75f, Scale);
        Assert.InRange(_group.Alpha, 0.01f, 0.99f);
        _game.Host.RunFor(0.05);
        Assert.Equal(1f, _group.Alpha);
        _game.Host.RunFor(0.4);
        Assert.False(done);
        Assert.True(Scale > 1f, "the back easing overshoots before it settles");
        _game.Host.RunFor(0.1);
        Assert.True(done);
        Assert.Equal(1f, Scale);
    }

    [Fact]
    public void Close_ShrinksFadesAndHidesAfter03DividedBySpeed_ThenCallsBack()
    {
        Classify("9:18");
        _popup.SetActive(true);
        _background.GameObject.SetActive(true);
        var order = new List<string>();

        AnimationHelper.AnimatePopupCloseScaleHalf(_background, _popup, _group, 2f,
            () => order.Add(GameStatics.IsAnimating ? "callback while animating" : "callback"), true);

        Assert.True(GameStatics.IsAnimating);
        // The fade waits 0.175 ÷ 2 = 0.0875 s: just before that the popup is still fully shown.
        _game.Host.RunFor(0.08);
        Assert.Equal(1f, _group.Alpha);
        Assert.True(_popup.ActiveSelf);
        // Brings the total to 0.17 s, just past the end at 0.3 ÷ 2 = 0.15 s.
        _game.Host.RunFor(0.09);

        // The plain text means the flag was already down when the callback ran, so a caller's
        // action can start an animation or press a button of its own.
        Assert.Equal(["callback"], order);
        Assert.False(_popup.ActiveSelf);
        Assert.False(_background.GameObject.ActiveSelf);
        Assert.Equal(0f, _group.Alpha);
        // 0.75 × 0.85 = 0.6375, with 0.01 allowed either way.
        Assert.InRange(Scale, 0.75f * 0.85f - 0.01f, 0.75f * 0.85f + 0.01f);
    }

    [Fact]
    public void Multiply_IsComputedOnFirstUseAndKeptForTheRun()
    {
        Classify("other");
        // Relies on the static value being unset when the test starts.
        Assert.Equal(AnimationHelper.UnsetMultiply, AnimationHelper.multiply);
        AnimationHelper.AnimatePopupShowScaleHalf(_background, _popup, _group, 1f, null, true);
        Assert.Equal(1f, AnimationHelper.multiply);

        // A value computed afresh would now be 0.875133, so the 1 below shows that the first
        // result was kept.
        Classify("tablet");
        AnimationHelper.AnimatePopupCloseScaleHalf(_background, _popup, _group, 1f, null, true);

        Assert.Equal(1f, AnimationHelper.multiply);
    }
}
