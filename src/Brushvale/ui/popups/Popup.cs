using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// Base of every dialog. Showing pushes the popup onto <see cref="Popups.Stacks"/>; hiding pops it
/// and re-shows the one below (with that popup's own opening). Concrete popups are single
/// instances per scene (see <see cref="Popup{T}"/>), built from their template on first request
/// and hidden between uses.
/// </summary>
public abstract class Popup : Component, IPopup
{
    /// <summary>One-shot: the next <see cref="Appear"/> is a re-show from the stack and must not push.</summary>
    public static bool StackIgnore;

    /// <summary>The stack has been reset for the current scene by a popup that saw it load.</summary>
    public static bool _isSetStacks;

    /// <summary>The whole popup; shown, hidden and made to block taps through it.</summary>
    public CanvasGroup Root = null!;

    /// <summary>The dimming layer behind the dialog.</summary>
    public Image Background = null!;

    /// <summary>The dialog box, which the opening and closing animations scale and fade.</summary>
    public CanvasGroup Panel = null!;

    /// <summary>Runs once, after the closing animation has hidden the popup; cleared as it runs.</summary>
    protected Action? _onClose;

    /// <summary>Puts the shared popup flags at their start-of-run values.</summary>
    public static void ResetStatics()
    {
        StackIgnore = false;
        _isSetStacks = false;
    }

    /// <summary>Shows the popup and pushes it, unless this is a re-show from the stack.</summary>
    public virtual void Appear()
    {
        Root.Alpha = 1f;
        Root.Interactable = true;
        Root.BlocksRaycasts = true;
        Popups.IsShowed = true;
        if (StackIgnore)
            StackIgnore = false;
        else
        {
            Popups.Stacks.Add(this);
            // The newest popup is drawn over the ones it opens on, whichever was built first.
            Transform.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Closes the card with its animation; once that ends the popup is hidden and popped, the popup
    /// below is re-shown, and the pending <see cref="_onClose"/> runs once.
    /// </summary>
    public void Disappear() =>
        AnimationHelper.AnimatePopupCloseScaleHalf(Background, Panel.GameObject, Panel, 2f, () =>
        {
            Hide();
            var action = _onClose;
            _onClose = null;
            action?.Invoke();
        }, true);

    /// <summary>The opening animation of the card and its dim layer.</summary>
    protected void PlayOpening() =>
        AnimationHelper.AnimatePopupShowScaleHalf(Background, Panel.GameObject, Panel, 3f, null, true);

    /// <summary>A closing button: <paramref name="afterClose"/> (or nothing) runs once the popup has closed.</summary>
    protected void CloseOnClick(Action? afterClose)
    {
        if (!this.TryClick())
            return;
        _onClose = afterClose;
        Disappear();
    }

    protected override void Awake() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        if (!_isSetStacks)
            return;
        // The scene that reset the stack is going: the next one starts clean.
        GameStatics.IsAnimating = false;
        Popups.Stacks.Clear();
        Popups.IsShowed = false;
        _isSetStacks = false;
    }

    /// <summary>Hides the popup, pops it and re-shows the popup below, if any.</summary>
    private void Hide()
    {
        Root.Alpha = 0f;
        Root.Interactable = false;
        Root.BlocksRaycasts = false;
        Popups.IsShowed = false;
        if (StackIgnore)
        {
            StackIgnore = false;
            return;
        }
        Popups.Stacks.Remove(this);
        if (Popups.Stacks.Count == 0 || Popups.Stacks[^1] is not Popup below)
            return;
        StackIgnore = true;
        below.Appear();
    }

    private void OnSceneLoaded(string sceneName)
    {
        if (_isSetStacks)
            return;
        Popups.Stacks.Clear();
        StackIgnore = false;
        _isSetStacks = true;
    }
}
