/*
 * Checks the links of the PolicyManager panel, which open an address from the settings only after
 * the parental gate has been answered. The constructor builds a popup scene with the panel on the
 * popup canvas and activates it. A test then taps a link, answers or closes PopupParentalGate, and
 * reads the addresses that the headless application recorded in OpenedUrls. That record grows
 * through a test, so later checks count earlier openings too.
 */
using Brushvale.Core;
using Brushvale.Platform.UI;
using Brushvale.Services.Links;
using Brushvale.Tests.Core;
using Brushvale.Tests.UI.Popups;
using Brushvale.UI;

namespace Brushvale.Tests.Services;

[Collection(GameStateCollection.Name)]
public sealed class PolicyManagerTests : IDisposable
{
    /// <summary>
    /// Each address differs from the others, so a button wired to the wrong setting shows up as a
    /// wrong address.
    /// </summary>
    private static readonly AppSettings Links = AppSettings.Defaults with
    {
        MakerHomeAddress = "https://maker.example/",
        MakerContactAddress = "mailto:hello@maker.example",
        PrivacyPolicyAddress = "https://maker.example/privacy",
        StoreWebAddress = "https://store.example",
        PackageId = "org.kids.paint",
    };

    private readonly PopupSceneHost _scene;
    private PolicyManager _panel = null!;

    public PolicyManagerTests()
    {
        // The template has to be registered before AddTo builds the panel, and CanvasPopup exists
        // by then because PopupSceneHost builds the canvases before it runs this callback.
        _scene = new PopupSceneHost(e =>
        {
            PolicyPanelTemplate.Register(e);
            _panel = PolicyManager.AddTo(Brushvale.Core.Popups.CanvasPopup!.Transform)!;
        }, Links);
        _panel.GameObject.SetActive(true);
        _scene.Host.Step();
    }

    public void Dispose() => _scene.Dispose();

    private IEnumerable<string> Opened => _scene.Host.Application.OpenedUrls.Select(u => u.OriginalString);

    public static TheoryData<string, string> LinkButtons => new()
    {
        { nameof(PolicyManager.readBlogBtn), "https://maker.example/" },
        { nameof(PolicyManager.contactUsBtn), "mailto:hello@maker.example" },
        { nameof(PolicyManager.rateUsBtn), "https://store.example/store/apps/details?id=org.kids.paint" },
        { nameof(PolicyManager.privacyPolicyBtn), "https://maker.example/privacy" },
    };

    /// <summary>
    /// Theory data is made before any panel exists, so it carries field names and the button is
    /// looked up on the live panel by reflection. The field must stay public, or GetField returns
    /// null.
    /// </summary>
    private Button ButtonNamed(string field) => (Button)typeof(PolicyManager).GetField(field)!.GetValue(_panel)!;

    private void AnswerTheGate()
    {
        var gate = PopupParentalGate.Instance!;
        // The digits are copied first, so the loop does not walk a list the gate could refill
        // while it handles a tap.
        foreach (var digit in gate.listQuestion.ToArray())
            _scene.Tap(gate.numberBtns[digit]);
        // The link opens only once the gate has flashed and closed, so time must pass before the
        // result is read.
        _scene.Host.RunFor(1);
        _scene.Settle();
    }

    [Theory]
    [MemberData(nameof(LinkButtons))]
    public void ALink_OpensItsAddressFromTheSettingsOnlyAfterTheGate_AndAsksAgainEveryTime(string button, string address)
    {
        _scene.Tap(ButtonNamed(button));
        _scene.Settle();
        Assert.True(PopupSceneHost.IsVisible(PopupParentalGate.Instance!));
        Assert.Empty(Opened);

        AnswerTheGate();
        Assert.Equal([address], Opened);

        _scene.Tap(ButtonNamed(button));
        _scene.Settle();
        // Still one address: the second tap has only brought the gate back, as an earlier right
        // answer is not remembered.
        Assert.Single(Opened);
        AnswerTheGate();
        Assert.Equal([address, address], Opened);
        Assert.True(_panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void ClosingTheGateWithoutAnswering_LeavesThePanelOpenAndOpensNothing()
    {
        _scene.Tap(_panel.privacyPolicyBtn);
        _scene.Settle();

        _scene.Tap(PopupParentalGate.Instance!.closeBtn);
        _scene.Settle();

        Assert.Empty(Opened);
        Assert.True(_panel.GameObject.ActiveSelf);
        Assert.False(PopupSceneHost.IsVisible(PopupParentalGate.Instance));
    }

    [Fact]
    public void Close_HidesThePanelWithoutTheGate()
    {
        _scene.Tap(_panel.closeBtn);

        Assert.False(_panel.GameObject.ActiveSelf);
        Assert.Empty(Brushvale.Core.Popups.Stacks);
        Assert.False(Brushvale.Core.Popups.IsShowed);
    }

    [Fact]
    public void AnAddressSettingThatIsNoWebPage_IsNotOpened()
    {
        // A second scene is needed because the settings are fixed when the host is built. The
        // callback points _panel at the new panel, so the steps below act on this scene and not on
        // the one from the constructor.
        using var scene = new PopupSceneHost(e =>
        {
            PolicyPanelTemplate.Register(e);
            _panel = PolicyManager.AddTo(Brushvale.Core.Popups.CanvasPopup!.Transform)!;
        }, Links with { MakerHomeAddress = "file:///etc/passwd" });
        _panel.GameObject.SetActive(true);
        scene.Host.Step();

        _panel.OnReadBlog();
        scene.Settle();
        var gate = PopupParentalGate.Instance!;
        foreach (var digit in gate.listQuestion.ToArray())
            gate.OnNumber(digit);
        scene.Host.RunFor(1);
        scene.Settle();

        // The gate was answered correctly, so the empty list comes from the file address being
        // refused and not from the gate.
        Assert.Empty(scene.Host.Application.OpenedUrls);
    }
}
