using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>A tip card with a tick box for not showing the tip again, kept in the save record's <c>showTip</c>.</summary>
public sealed class PopupTip : Popup
{
    public const string TemplatePath = "Prefabs/Pop-ups/Tip/Popup Tip";

    public static PopupTip? Instance { get; private set; }

    /// <summary>The tick in the do-not-show-again box.</summary>
    public GameObject checkGo = null!;

    public Button checkBtn = null!;
    public Button closeBtn = null!;

    private Action? _onClose;

    public static void Show()
    {
        Instance = CheckInstance(Instance, TemplatePath, Popups.CanvasPopup);
        Instance?.Appear();
    }

    public override void Appear()
    {
        base.Appear();
        ShowCheck();
        AnimationHelper.AnimatePopupShowScaleHalf(Background, Panel.GameObject, Panel, 3f, null, true);
    }

    public override void Disappear() =>
        AnimationHelper.AnimatePopupCloseScaleHalf(Background, Panel.GameObject, Panel, 2f, () =>
        {
            base.Disappear();
            var action = _onClose;
            _onClose = null;
            action?.Invoke();
        }, true);

    /// <summary>Flips the choice in memory; it reaches the disk with the next lifecycle save.</summary>
    public void OnCheckTip()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        DataGameSave.dataLocal.showTip = !DataGameSave.dataLocal.showTip;
        ShowCheck();
    }

    public void OnCLose()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        _onClose = null;
        Disappear();
    }

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        checkBtn.OnClick += OnCheckTip;
        closeBtn.OnClick += OnCLose;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    private void ShowCheck() => checkGo.SetActive(!DataGameSave.dataLocal.showTip);
}
