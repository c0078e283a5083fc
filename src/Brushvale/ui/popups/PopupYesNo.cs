using Brushvale.Core;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// The game's message box: a title and a text with one confirm button or a yes/no pair. The
/// caller's action for the button pressed runs once the box has finished closing.
/// </summary>
public sealed class PopupYesNo : Popup
{
    public const string TemplatePath = "Prefabs/Pop-ups/Yes No/Popup Yes No";

    public static PopupYesNo? Instance { get; private set; }

    public Text titleTxt = null!;
    public Text contentTxt = null!;
    public Button okBtn = null!;
    public Text okBtnTxt = null!;
    public Button yesBtn = null!;
    public Text yesBtnTxt = null!;
    public Button noBtn = null!;
    public Text noBtnTxt = null!;

    private ConfirmType _type;
    private Action? _onOK;
    private Action? _onYes;
    private Action? _onNo;
    private Action? _onClose;

    /// <summary>A message with one button labelled <paramref name="okBtnTxt"/>; an empty title hides the title line.</summary>
    public static void ShowOK(string? title, string content, string okBtnTxt, Action? onOK)
    {
        if (!CheckInstance())
            return;
        var box = Instance!;
        box._type = ConfirmType.Ok;
        box._onOK = onOK;
        box.SetTexts(title, content, okBtnTxt, null, null);
        box.Appear();
    }

    /// <summary>A question with a yes and a no button; either action may be null.</summary>
    public static void ShowYesNo(string? title, string content, Action? onYes, string yesBtnTxt, Action? onNo, string noBtnTxt)
    {
        if (!CheckInstance())
            return;
        var box = Instance!;
        box._type = ConfirmType.YesNo;
        box._onYes = onYes;
        box._onNo = onNo;
        box.SetTexts(title, content, null, yesBtnTxt, noBtnTxt);
        box.Appear();
    }

    public override void Appear()
    {
        base.Appear();
        AnimationHelper.AnimatePopupShowScaleHalf(Background, Panel.GameObject, Panel, 3f, null, true);
    }

    public override void Disappear() =>
        AnimationHelper.AnimatePopupCloseScaleHalf(Background, Panel.GameObject, Panel, 2f, () =>
        {
            base.Disappear();
            var onClose = _onClose;
            _onClose = null;
            onClose?.Invoke();
        }, true);

    /// <summary>The confirm and the yes button.</summary>
    public void OnYes()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        var action = _type == ConfirmType.YesNo ? _onYes : _onOK;
        _onClose = action;
        Disappear();
    }

    public void OnNo()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        _onClose = _onNo;
        Disappear();
    }

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        okBtn.OnClick += OnYes;
        yesBtn.OnClick += OnYes;
        noBtn.OnClick += OnNo;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    private static bool CheckInstance()
    {
        Instance = CheckInstance(Instance, TemplatePath, Popups.CanvasPopup3);
        return Instance is not null;
    }

    private void SetTexts(string? title, string content, string? okLabel, string? yesLabel, string? noLabel)
    {
        var single = _type == ConfirmType.Ok;
        okBtn.GameObject.SetActive(single);
        yesBtn.GameObject.SetActive(!single);
        noBtn.GameObject.SetActive(!single);
        var hasTitle = !string.IsNullOrEmpty(title);
        titleTxt.GameObject.SetActive(hasTitle);
        if (hasTitle)
            titleTxt.Value = title!;
        contentTxt.Value = content;
        if (single)
            okBtnTxt.Value = okLabel!;
        else
        {
            yesBtnTxt.Value = yesLabel!;
            noBtnTxt.Value = noLabel!;
        }
    }
}
