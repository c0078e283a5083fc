using Brushvale.Core;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// The game's message box: a title and a text with one confirm button or a yes/no pair. The
/// caller's action for the button pressed runs once the box has finished closing.
/// </summary>
public sealed class PopupYesNo : Popup<PopupYesNo>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Yes No/Popup Yes No";

    public static PopupYesNo? Instance => Current;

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

    /// <summary>A message with one button labelled <paramref name="okBtnTxt"/>; an empty title hides the title line.</summary>
    public static void ShowOK(string? title, string content, string okBtnTxt, Action? onOK)
    {
        if (CheckInstance(TemplatePath, Popups.CanvasPopup3) is not { } box)
            return;
        box._type = ConfirmType.Ok;
        box._onOK = onOK;
        box.SetTexts(title, content, okBtnTxt, null, null);
        box.Appear();
    }

    /// <summary>A question with a yes and a no button; either action may be null.</summary>
    public static void ShowYesNo(string? title, string content, Action? onYes, string yesBtnTxt, Action? onNo, string noBtnTxt)
    {
        if (CheckInstance(TemplatePath, Popups.CanvasPopup3) is not { } box)
            return;
        box._type = ConfirmType.YesNo;
        box._onYes = onYes;
        box._onNo = onNo;
        box.SetTexts(title, content, null, yesBtnTxt, noBtnTxt);
        box.Appear();
    }

    public override void Appear()
    {
        base.Appear();
        PlayOpening();
    }

    /// <summary>The confirm and the yes button.</summary>
    public void OnYes() => CloseOnClick(_type == ConfirmType.YesNo ? _onYes : _onOK);

    public void OnNo() => CloseOnClick(_onNo);

    protected override void Awake()
    {
        base.Awake();
        okBtn.OnClick += OnYes;
        yesBtn.OnClick += OnYes;
        noBtn.OnClick += OnNo;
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
