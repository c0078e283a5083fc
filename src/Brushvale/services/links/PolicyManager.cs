using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Services.Links;

/// <summary>
/// The parents' links panel: the maker's site, its contact page, the store page and the privacy
/// policy, each opened only after the parental gate has been passed, and the first-play tour
/// asked for again and the colorings' time-lapses watched behind the same gate. Shown by activating its object; its close button hides it.
/// </summary>
public sealed class PolicyManager : Component
{
    public const string TemplatePath = "Prefabs/Parents/Policy Panel";

    public Button readBlogBtn = null!;
    public Button contactUsBtn = null!;
    public Button rateUsBtn = null!;
    public Button privacyPolicyBtn = null!;
    public Button showTourBtn = null!;
    public Button timeLapsesBtn = null!;
    public Button closeBtn = null!;

    /// <summary>Shows the list of time-lapses; the screen that builds the panel gives it, and without it the button is hidden.</summary>
    public Action? showTimeLapses;

    // Made once and reused for every later tap.
    private Action _openHome = null!;
    private Action _openContact = null!;
    private Action _openStore = null!;
    private Action _openPrivacyPolicy = null!;
    private Action _showTourAgain = null!;

    /// <summary>
    /// Builds the panel under <paramref name="canvas"/>, hidden until a parents' button activates it.
    /// <paramref name="showTimeLapses"/> opens the colorings' time-lapses behind the gate.
    /// </summary>
    public static PolicyManager? AddTo(Transform canvas, Action? showTimeLapses = null)
    {
        var panel = canvas.GameObject.Engine.Resources.Instantiate(TemplatePath, canvas);
        var manager = panel?.GetComponent<PolicyManager>();
        if (manager is not null)
        {
            manager.showTimeLapses = showTimeLapses;
            manager.timeLapsesBtn.GameObject.SetActive(showTimeLapses is not null);
        }
        panel?.SetActive(false);
        return manager;
    }

    public void OnReadBlog() => Gate(_openHome);

    public void OnContactUs() => Gate(_openContact);

    public void OnRateUs() => Gate(_openStore);

    public void OnPrivacyPolivy() => Gate(_openPrivacyPolicy);

    /// <summary>The next visit to the map carousel starts the first-play tour again.</summary>
    public void OnShowTour() => Gate(_showTourAgain);

    /// <summary>How each picture was colored, played back, behind the gate like the links.</summary>
    public void OnTimeLapses()
    {
        if (showTimeLapses is not null)
            Gate(showTimeLapses);
    }

    public void OnClose()
    {
        if (!this.TryClick())
            return;
        GameObject.SetActive(false);
    }

    protected override void Awake()
    {
        _openHome = () => Engine.Application.OpenUrl(StoreConstants.PARENT_KELMOR);
        _openContact = () => Engine.Application.OpenUrl(StoreConstants.PARENT_POLICY_CONTACT);
        _openStore = OSHelper.OpenAppstore;
        _openPrivacyPolicy = () => Engine.Application.OpenUrl(StoreConstants.PARENT_POLICY_LINK);
        _showTourAgain = TutorialRecord.ShowAgain;
        readBlogBtn.OnClick += OnReadBlog;
        contactUsBtn.OnClick += OnContactUs;
        rateUsBtn.OnClick += OnRateUs;
        privacyPolicyBtn.OnClick += OnPrivacyPolivy;
        showTourBtn.OnClick += OnShowTour;
        timeLapsesBtn.OnClick += OnTimeLapses;
        closeBtn.OnClick += OnClose;
    }

    private void Gate(Action afterGate)
    {
        if (!this.TryClick())
            return;
        PopupParentalGate.Show(afterGate);
    }
}
