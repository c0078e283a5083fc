using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// Base of every dialog. Showing pushes the popup onto <see cref="Popups.Stacks"/>; hiding pops it
/// and re-shows the one below (with that popup's own opening). Concrete popups are single
/// instances per scene, built from their template on first request and hidden between uses.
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
            Popups.Stacks.Add(this);
    }

    /// <summary>Hides the popup, pops it and re-shows the popup below, if any.</summary>
    public virtual void Disappear()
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

    /// <summary>
    /// The live instance, or a new one built from <paramref name="templatePath"/> under
    /// <paramref name="canvas"/>; null (logged) when the scene has no such canvas or template.
    /// </summary>
    protected static T? CheckInstance<T>(T? instance, string templatePath, GameObject? canvas) where T : Popup
    {
        var engine = GameRuntime.Engine;
        if (instance is { IsDestroyed: false } && ReferenceEquals(instance.Engine, engine))
            return instance;
        if (canvas is null)
        {
            Log.Error($"{typeof(T).Name} cannot open: this scene has no popup canvas.");
            return null;
        }
        var built = engine.Resources.Instantiate(templatePath, canvas.Transform);
        var popup = built?.GetComponent<T>();
        if (popup is null)
            Log.Error($"{typeof(T).Name} cannot open: the template '{templatePath}' is missing or has no {typeof(T).Name}.");
        return popup;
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
