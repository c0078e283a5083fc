/*
 * Drives the game's popups through a scene host and checks the static state they share: the open
 * list in Popups.Stacks, the GameStatics.IsAnimating flag and the popups' own Instance references.
 * A test opens a popup by its static show method, lets the host settle so the opening animation
 * ends, then acts on the instance and compares that state. Buttons ignore presses while the flag
 * is set, so settling between actions matters. The statics outlive a single test, which is why the
 * class joins GameStateCollection, whose tests xUnit does not run in parallel with each other.
 */
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.UI;

namespace Brushvale.Tests.UI.Popups;

// This folder's namespace would hide the shared popup list.
using Popups = Brushvale.Core.Popups;

[Collection(GameStateCollection.Name)]
public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no scene host is carried
    /// from one case to the next.
    /// </summary>
    private readonly PopupSceneHost _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ClosingTheTopPopup_ReShowsTheOneBelowWithItsOpeningAndLeavesOnlyIt()
    {
        PopupTip.Show();
        _scene.Settle();
        var tip = PopupTip.Instance!;
        PopupYesNo.ShowYesNo("Clear Drawing?", "Do you want to clear your drawing? All progress will be lost", null, "OKAY", null, "NO");
        _scene.Settle();
        var box = PopupYesNo.Instance!;
        // The list runs from the first opened to the last, so its final entry is the popup on top.
        Assert.Equal<IPopup>([tip, box], Popups.Stacks);

        box.OnNo();
        // Stops at the moment the box's panel goes inactive. Settling here would run on past the
        // tip's second opening, and the starting scale and zero alpha checked next would be gone.
        _scene.Host.RunUntil(() => !box.Panel.GameObject.ActiveSelf);

        // The tip opens again from 3/4 of its size and fades in, as on its first opening.
        Assert.True(GameStatics.IsAnimating);
        Assert.Equal(AnimationHelper.HalfScale, tip.Panel.Transform.LocalScale.X, 3);
        Assert.Equal(0f, tip.Panel.Alpha);
        _scene.Settle();
        Assert.Equal<IPopup>([tip], Popups.Stacks);
        Assert.True(PopupSceneHost.IsVisible(tip));
        Assert.Equal(1f, tip.Panel.Transform.LocalScale.X, 3);
        Assert.False(PopupSceneHost.IsVisible(box));
        Assert.True(Popups.IsShowed);
        Assert.False(Popup.StackIgnore);
    }

    /// <summary>
    /// The names are keys for OpenFor. Its default branch takes whatever the other cases don't
    /// list, so a new name without a case of its own would silently test the gate's close button.
    /// </summary>
    public static TheoryData<string> Buttons => new()
    {
        "yes", "no", "tip tick", "tip close", "year digit", "year delete", "year close", "gate digit", "gate close",
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryButton_IsIgnoredWhileAnAnimationRuns(string button)
    {
        var (popup, press) = OpenFor(button);
        _scene.Settle();
        // Must come after settling, because an opening animation clears this flag when it ends and
        // would undo the assignment.
        GameStatics.IsAnimating = true; // a scene switch, a video or another popup's animation
        var clicksBefore = _scene.PlayedClips.Count();
        // Captures what the tick, year and gate buttons could change. A popup with no instance
        // gives null through the ?. operator, and null equals null in the later comparison, so one
        // tuple serves all the cases.
        var state = (Brushvale.Persistence.DataGameSave.dataLocal.showTip, PopupParent.Instance?.currentStep, PopupParentalGate.Instance?.listAnswer.Count);

        press();
        // Gives a wrongly accepted press time to close the popup or change the list before the
        // state is compared.
        _scene.Host.Step(90);

        Assert.Equal(clicksBefore, _scene.PlayedClips.Count());
        Assert.True(PopupSceneHost.IsVisible(popup));
        Assert.Equal<IPopup>([popup], Popups.Stacks);
        Assert.Equal(state, (Brushvale.Persistence.DataGameSave.dataLocal.showTip, PopupParent.Instance?.currentStep, PopupParentalGate.Instance?.listAnswer.Count));
    }

    /// <summary>
    /// Opens the popup that owns the button and returns the press as a delegate without running it,
    /// so the caller can settle and raise the animation flag in between. The show call has to come
    /// first, since Instance is read straight after it.
    /// </summary>
    private static (Popup Popup, Action Press) OpenFor(string button)
    {
        switch (button)
        {
            case "yes" or "no":
                PopupYesNo.ShowYesNo("Clear Drawing?", "Do you want to clear your drawing? All progress will be lost", null, "OKAY", null, "NO");
                return (PopupYesNo.Instance!, button == "yes" ? PopupYesNo.Instance!.OnYes : PopupYesNo.Instance!.OnNo);
            case "tip tick" or "tip close":
                PopupTip.Show();
                return (PopupTip.Instance!, button == "tip tick" ? PopupTip.Instance!.OnCheckTip : PopupTip.Instance!.OnCLose);
            case "year digit" or "year delete" or "year close":
                PopupParent.Show(null);
                var parent = PopupParent.Instance!;
                return (parent, button switch
                {
                    "year digit" => () => parent.OnNumber(1),
                    "year delete" => parent.OnDelete,
                    _ => parent.OnCLose,
                });
            default:
                PopupParentalGate.Show(null);
                var gate = PopupParentalGate.Instance!;
                return (gate, button == "gate digit" ? () => gate.OnNumber(4) : gate.OnClose);
        }
    }

    [Fact]
    public void ClosingTheOnlyPopup_EmptiesTheStackAndShowsNothing()
    {
        PopupTip.Show();
        _scene.Settle();
        var tip = PopupTip.Instance!;

        tip.OnCLose();
        _scene.Settle();

        Assert.Empty(Popups.Stacks);
        Assert.False(Popups.IsShowed);
        Assert.False(PopupSceneHost.IsVisible(tip));
        // A hidden popup that still blocked raycasts would swallow taps meant for the scene
        // beneath it.
        Assert.False(tip.Root.BlocksRaycasts);
        Assert.False(tip.Background.GameObject.ActiveSelf);
    }

    [Fact]
    public void APopup_IsBuiltOncePerSceneAndHiddenBetweenUses()
    {
        PopupTip.Show();
        _scene.Settle();
        var first = PopupTip.Instance!;
        first.OnCLose();
        _scene.Settle();

        PopupTip.Show();
        _scene.Settle();

        Assert.Same(first, PopupTip.Instance);
        // Inactive objects are included because a second copy might be hidden and would otherwise
        // escape the count.
        Assert.Single(Popups.CanvasPopup!.GetComponentsInChildren<PopupTip>(includeInactive: true));
    }

    [Fact]
    public void AfterASceneLoad_TheCanvasesAreFoundAgainAndPopupsAreBuiltAfresh()
    {
        PopupTip.Show();
        _scene.Settle();
        var oldTip = PopupTip.Instance!;
        var oldCanvas = Popups.CanvasPopup;

        // The tip is still open at this point and the list is static, so without this its entry
        // would outlive the scene and the final check for a single popup would fail.
        Popups.Stacks.Clear(); // as the scene switcher does
        _scene.Host.LoadScene(PopupSceneHost.SceneName);
        PopupTip.Show();
        _scene.Settle();

        Assert.NotSame(oldCanvas, Popups.CanvasPopup);
        // Together with the line above, this shows that the canvas reference was looked up again
        // and does not still point into the unloaded scene.
        Assert.False(Popups.CanvasPopup!.IsDestroyed);
        Assert.NotSame(oldTip, PopupTip.Instance);
        Assert.Same(Popups.CanvasPopup.Transform, PopupTip.Instance!.Transform.Parent);
        Assert.Equal<IPopup>([PopupTip.Instance], Popups.Stacks);
    }

    [Fact]
    public void APopupBuiltWithItsScene_ResetsTheStackOnLoadAndCleansUpWhenTheSceneGoes()
    {
        // The callback instantiates the tip template while the scene is being built, so this popup
        // arrives with the scene instead of through a show call.
        using var scene = new PopupSceneHost(e =>
        {
            if (e.SceneManager.Instantiate(e.Resources.Load<Template>(PopupTip.TemplatePath)!) is { } tip)
                tip.Name = "Tip Placed In The Scene";
        });
        Assert.True(Popup._isSetStacks);

        PopupYesNo.ShowOK("", "Hello", "OKAY", null);
        // Leaves an open box and a raised flag behind on purpose. Unlike the previous test,
        // nothing here clears the list by hand, so the reset seen below has to come from the scene
        // change.
        GameStatics.IsAnimating = true;
        scene.Host.LoadScene(PopupSceneHost.SceneName);

        Assert.False(GameStatics.IsAnimating);
        Assert.Empty(Popups.Stacks);
        Assert.False(Popups.IsShowed);
    }

    [Fact]
    public void ASceneWithoutPopupCanvases_LogsAndOpensNothing()
    {
        // The empty builder yields a scene with no canvas for a popup to sit on.
        _scene.Engine.SceneManager.Register("Bare", _ => { });
        _scene.Host.LoadScene("Bare");
        // Capturing starts after the load, so the count of one covers messages from the show call
        // and the steps after it, not from loading.
        using var log = new LogCapture();
        var ran = false;

        PopupYesNo.ShowOK("Title", "Text", "OKAY", () => ran = true);
        _scene.Host.Step(120);

        Assert.Null(PopupYesNo.Instance);
        Assert.Empty(Popups.Stacks);
        Assert.False(ran);
        Assert.Equal(1, log.Count(LogLevel.Error, "no popup canvas"));
    }
}
