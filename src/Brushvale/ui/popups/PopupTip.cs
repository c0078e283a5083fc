using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>A tip card with a tick box for not showing the tip again, kept in the save record's <c>showTip</c>.</summary>
public sealed class PopupTip : Popup<PopupTip>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Tip/Popup Tip";

    public static PopupTip? Instance => Current;

    /// <summary>The tick in the do-not-show-again box.</summary>
    public GameObject checkGo = null!;

    public Button checkBtn = null!;
    public Button closeBtn = null!;

    public static void Show() => CheckInstance(TemplatePath, Popups.CanvasPopup)?.Appear();

    public override void Appear()
    {
        base.Appear();
        ShowCheck();
        PlayOpening();
    }

    /// <summary>Flips the choice in memory; it reaches the disk with the next lifecycle save.</summary>
    public void OnCheckTip()
    {
        if (!this.TryClick())
            return;
        DataGameSave.dataLocal.showTip = !DataGameSave.dataLocal.showTip;
        ShowCheck();
    }

    public void OnCLose() => CloseOnClick(null);

    protected override void Awake()
    {
        base.Awake();
        checkBtn.OnClick += OnCheckTip;
        closeBtn.OnClick += OnCLose;
    }

    private void ShowCheck() => checkGo.SetActive(!DataGameSave.dataLocal.showTip);
}
