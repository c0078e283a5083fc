using Brushvale.Platform.Scenes;

namespace Brushvale.Core;

/// <summary>An open popup as the shared popup list knows it.</summary>
public interface IPopup
{
    GameObject GameObject { get; }
}

/// <summary>
/// The open popups of the scene, oldest first (the last is on top), and the scene's popup
/// canvases. A scene switch empties the list; the popups themselves go with their scene.
/// </summary>
public static class Popups
{
    public const string CanvasPopupTag = "Canvas Popup 1";
    public const string CanvasPopup3Tag = "Canvas Popup 3";

    private static GameObject? _canvasPopup;
    private static GameObject? _canvasPopup3;

    public static readonly List<IPopup> Stacks = [];

    /// <summary>A popup is shown; painting ignores strokes meanwhile.</summary>
    public static bool IsShowed;

    /// <summary>The scene's popup canvas (tag "Canvas Popup 1"), found once per scene; null when it has none.</summary>
    public static GameObject? CanvasPopup => Find(ref _canvasPopup, CanvasPopupTag);

    /// <summary>The topmost popup canvas (tag "Canvas Popup 3"), found once per scene; null when it has none.</summary>
    public static GameObject? CanvasPopup3 => Find(ref _canvasPopup3, CanvasPopup3Tag);

    /// <summary>Closes the list and forgets the canvases, as at the start of a run.</summary>
    public static void Reset()
    {
        Stacks.Clear();
        IsShowed = false;
        _canvasPopup = null;
        _canvasPopup3 = null;
    }

    // A cached canvas is dropped when its scene unloads (its object is destroyed).
    private static GameObject? Find(ref GameObject? cached, string tag)
    {
        if (cached is { IsDestroyed: false } && ReferenceEquals(cached.Engine, GameRuntime.Engine))
            return cached;
        cached = GameRuntime.Engine.SceneManager.FindWithTag(tag);
        return cached;
    }
}
