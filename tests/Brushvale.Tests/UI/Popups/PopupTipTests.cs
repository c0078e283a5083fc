/*
 * Checks that the tip popup's tick is the inverse of the saved showTip flag, on opening and after
 * taps on the box. The flag lives in static save data, so each test sets it before showing the
 * popup and then settles the scene before looking or tapping.
 */
using Brushvale.Persistence;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.Popups;

// This folder's namespace would hide the shared popup list.
using Popups = Brushvale.Core.Popups;

[Collection(GameStateCollection.Name)]
public sealed class PopupTipTests : IDisposable
{
    private readonly PopupSceneHost _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Opening_ShowsTheTickExactlyWhenTheTipIsOff(bool showTip, bool ticked)
    {
        // Written before Show because the tick is compared right after opening: showTip true means
        // no tick, false means ticked.
        DataGameSave.dataLocal.showTip = showTip;

        PopupTip.Show();
        _scene.Settle();

        Assert.Same(Popups.CanvasPopup!.Transform, PopupTip.Instance!.Transform.Parent);
        Assert.Equal(ticked, PopupTip.Instance.checkGo.ActiveSelf);
    }

    [Fact]
    public void TickingTheBox_FlipsTheChoice_AndTwiceLeavesItAsItWas()
    {
        DataGameSave.dataLocal.showTip = true;
        PopupTip.Show();
        _scene.Settle();
        var tip = PopupTip.Instance!;

        _scene.Tap(tip.checkBtn);
        Assert.False(DataGameSave.dataLocal.showTip);
        Assert.True(tip.checkGo.ActiveSelf);

        // No settling happens between the two taps, so a tap has to change the choice at once and
        // must not start an animation that would make this one ignored.
        _scene.Tap(tip.checkBtn);
        Assert.True(DataGameSave.dataLocal.showTip);
        Assert.False(tip.checkGo.ActiveSelf);
        Assert.True(PopupSceneHost.IsVisible(tip));
    }
}
