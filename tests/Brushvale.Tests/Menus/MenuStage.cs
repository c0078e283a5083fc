using System.Numerics;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Menus;

/// <summary>
/// The whole game on a headless engine, past the start-up intro: on Home, or sent straight to the
/// carousel or the picker. Taps land on an object's centre on the screen, as a finger would.
/// </summary>
internal sealed class MenuStage : IDisposable
{
    public MenuStage(int width = 1280, int height = 720, bool firstPlay = false)
    {
        Game = new GameHost(width, height);
        Game.StartGame();
        // Start-up made the save; a returning child has seen the tour.
        if (!firstPlay)
            DataHelper.SetBool(TutorialRecord.DoneKey, true);
        foreach (var scene in new[] { SceneName.Gameplay, SceneName.Gameplay_Ipad })
            if (!Game.Engine.SceneManager.HasScene(scene.ToString()))
                Game.Engine.SceneManager.Register(scene.ToString(), _ => { });
        Host.Tap(10f, 10f);
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public string Active => Game.Engine.SceneManager.ActiveSceneName;

    public void Open(SceneName scene)
    {
        Scenes.ChangeScene(scene, false, false);
        Host.Step(3);
    }

    public GameObject Find(string name) => Host.Find(name) ?? throw new InvalidOperationException($"No active '{name}' in {Active}.");

    public T Component<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    /// <summary>The object's rectangle on the screen (pixels, origin bottom-left): min and max corners.</summary>
    public static (Vector2 Min, Vector2 Max) ScreenRect(GameObject target)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        RectTransform.Of(target).GetScreenCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return (min, max);
    }

    public void Tap(GameObject target)
    {
        var (min, max) = ScreenRect(target);
        var centre = (min + max) / 2f;
        Host.Tap(centre.X, centre.Y);
    }

    public void Tap(string name) => Tap(Find(name));

    public void Dispose() => Game.Dispose();
}
