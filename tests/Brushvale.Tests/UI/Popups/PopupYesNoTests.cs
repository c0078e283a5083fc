/*
 * Covers the message box in its two forms, one confirm button through ShowOK and a yes/no pair
 * through ShowYesNo. The same instance serves both forms and is reused, so several tests open it
 * twice to catch titles or actions left from the earlier use. Callers' actions are recorded in
 * local variables, which shows both whether they ran and when. Settling after each opening and
 * closing is needed, because buttons do nothing during an animation.
 */
using Brushvale.Core;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.Popups;

// This folder's namespace would hide the shared popup list.
using Popups = Brushvale.Core.Popups;

[Collection(GameStateCollection.Name)]
public sealed class PopupYesNoTests : IDisposable
{
    private readonly PopupSceneHost _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Looked up on each use instead of being stored, so it is valid only once a show call has
    /// built the box.
    /// </summary>
    private static PopupYesNo Box => PopupYesNo.Instance!;

    [Fact]
    public void ShowOK_OpensOnTheTopCanvasWithOneLabelledButton()
    {
        PopupYesNo.ShowOK("Picture Saved", "Your picture is in the gallery.", "OKAY", null);
        _scene.Settle();

        // The box sits on CanvasPopup3, while the tip popup is parented to CanvasPopup.
        Assert.Same(Popups.CanvasPopup3!.Transform, Box.Transform.Parent);
        Assert.True(PopupSceneHost.IsVisible(Box));
        Assert.Equal<IPopup>([Box], Popups.Stacks);
        Assert.True(Popups.IsShowed);
        Assert.Equal(("Picture Saved", "Your picture is in the gallery.", "OKAY"), (Box.titleTxt.Value, Box.contentTxt.Value, Box.okBtnTxt.Value));
        Assert.Equal((true, false, false), (Box.okBtn.GameObject.ActiveSelf, Box.yesBtn.GameObject.ActiveSelf, Box.noBtn.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void ShowOK_WithoutATitle_HidesTheTitleLineAndShowsTheContent(string? title)
    {
        // The first opening turns the title line on, so the second has something to turn off.
        // Without it, a line that merely started hidden would pass.
        PopupYesNo.ShowOK("Picture Saved", "first", "OKAY", null);
        _scene.Settle();
        // OnYes closes the one-button form too.
        Box.OnYes();
        _scene.Settle();

        PopupYesNo.ShowOK(title, "Galery folder could not be found.", "OKAY", null);
        _scene.Settle();

        Assert.False(Box.titleTxt.GameObject.ActiveSelf);
        Assert.True(Box.contentTxt.GameObject.ActiveInHierarchy);
        Assert.Equal("Galery folder could not be found.", Box.contentTxt.Value);
    }

    [Fact]
    public void ShowYesNo_ShowsThePairWithTheCallersLabels()
    {
        // After title and text the arguments come in pairs: yes action and label, then no action
        // and label. A null action means the button just closes the box.
        PopupYesNo.ShowYesNo("Rate Us", "If you like our game, please rate us good stars on Google Play!", null, "Rate", null, "Later");
        _scene.Settle();

        Assert.Equal((false, true, true), (Box.okBtn.GameObject.ActiveSelf, Box.yesBtn.GameObject.ActiveSelf, Box.noBtn.GameObject.ActiveSelf));
        Assert.Equal(("Rate", "Later"), (Box.yesBtnTxt.Value, Box.noBtnTxt.Value));
        Assert.True(Box.titleTxt.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheCallersAction_RunsOnlyAfterTheClosingAnimationHasEnded()
    {
        var calls = new List<string>();
        // The action writes down whether the panel is still active when it runs, so the recorded
        // text itself proves the order: "False" means the box was hidden first.
        PopupYesNo.ShowYesNo("Clear Drawing?", "Do you want to clear your drawing? All progress will be lost",
            () => calls.Add($"yes, card shown: {Box.Panel.GameObject.ActiveSelf}"), "OKAY", () => calls.Add("no"), "NO");
        _scene.Settle();

        _scene.Tap(Box.yesBtn);
        // Checked without letting time pass: the tap has started the closing animation, and the
        // action must still be waiting for it.
        Assert.Empty(calls);
        Assert.True(GameStatics.IsAnimating);
        _scene.Settle();

        Assert.Equal(["yes, card shown: False"], calls);
        Assert.Contains("BtnClicked", _scene.PlayedClips);
        Assert.Empty(Popups.Stacks);
    }

    [Fact]
    public void No_WithoutAnAction_ClosesAndRunsNothing_AndTheYesActionIsNotRun()
    {
        var yes = 0;
        // The counter would become 1 if the No button ran the wrong action or both.
        PopupYesNo.ShowYesNo("Clear Drawing?", "Do you want to clear your drawing? All progress will be lost", () => yes++, "OKAY", null, "NO");
        _scene.Settle();

        _scene.Tap(Box.noBtn);
        _scene.Settle();

        Assert.Equal(0, yes);
        Assert.False(PopupSceneHost.IsVisible(Box));
        Assert.Empty(Popups.Stacks);
    }

    [Fact]
    public void ConfirmButton_RunsTheOkAction_NotAnEarlierYesAction()
    {
        var calls = new List<string>();
        PopupYesNo.ShowYesNo("Q", "?", () => calls.Add("old yes"), "OKAY", null, "NO");
        _scene.Settle();
        // Closing with No leaves the yes action unused, which is the case where it could linger in
        // the reused box and fire from the next confirm button.
        Box.OnNo();
        _scene.Settle();

        PopupYesNo.ShowOK("Picture Saved", "Done", "OKAY", () => calls.Add("ok"));
        _scene.Settle();
        _scene.Tap(Box.okBtn);
        _scene.Settle();

        Assert.Equal(["ok"], calls);
    }
}
