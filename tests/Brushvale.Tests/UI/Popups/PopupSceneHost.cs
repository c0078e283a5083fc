using Brushvale.Core;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.Popups;

// This folder's namespace would hide the shared popup list.
using Popups = Brushvale.Core.Popups;

/// <summary>
/// The game bound to a headless engine, in a scene holding the two popup canvases and a sound
/// registry whose clips are tiny silent clips named after the sound, so what played can be read back.
/// </summary>
public sealed class PopupSceneHost : IDisposable
{
    public const string SceneName = "Popup Scene";

    private readonly GameHost _game;

    public PopupSceneHost(Action<Engine>? buildMore = null, AppSettings? settings = null)
    {
        _game = new GameHost(settings: settings);
        PopupTemplates.Register(Engine);
        Engine.SceneManager.Register(SceneName, e =>
        {
            PopupCanvases.Build(e);
            new GameObject(e, "Sounds").AddComponent<Sounds>().ClipSource = name => new AudioClip(name, new short[64], 1, 22050);
            buildMore?.Invoke(e);
        });
        Host.LoadScene(SceneName);
    }

    public HeadlessHost Host => _game.Host;

    public Engine Engine => _game.Engine;

    public AppSettings Settings => _game.Settings;

    /// <summary>The names of the clips played so far, in order.</summary>
    public IEnumerable<string> PlayedClips => Host.Audio.Played.Select(p => p.Clip.Name);

    /// <summary>Runs frames until no popup animation is running, then one more.</summary>
    public void Settle()
    {
        Assert.True(Host.RunUntil(() => !GameStatics.IsAnimating, 600), "A popup animation never ended.");
        Host.Step();
    }

    /// <summary>Taps the middle of a button on the screen, as a finger would.</summary>
    public void Tap(Button button)
    {
        var centre = button.Transform.Position;
        Host.Tap(centre.X, centre.Y);
    }

    /// <summary>The popup is on screen: its root shown and its card active.</summary>
    public static bool IsVisible(Popup popup) =>
        popup.Root.Alpha == 1f && popup.Root.BlocksRaycasts && popup.Panel.GameObject.ActiveInHierarchy;

    public void Dispose() => _game.Dispose();
}
