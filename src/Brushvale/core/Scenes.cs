using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;

namespace Brushvale.Core;

/// <summary>
/// Switches between the game's scenes. A switch empties the popup list, undoes any pause of game
/// time and takes effect at the start of the next frame; the arrival fade is the game manager's.
/// </summary>
public static class Scenes
{
    /// <summary>The scene last requested through this switcher.</summary>
    public static SceneName Current = SceneName.Loading;

    /// <summary>The held asynchronous load of a switch with effect.</summary>
    public static SceneLoadOperation? _asyncLoad;

    public static void Reset()
    {
        Current = SceneName.Loading;
        _asyncLoad = null;
    }

    /// <summary>Switches to <paramref name="name"/>, unless it is current and <paramref name="force"/> is false.</summary>
    public static void ChangeScene(SceneName name, bool hasEffect, bool force)
    {
        if (name == Current && !force)
            return;
        if (!Prepare(name))
            return;
        GameStatics.IsAnimating = false;
        GameRuntime.Engine.SceneManager.LoadScene(name.ToString());
    }

    /// <summary>Switches even when <paramref name="name"/> is current, which reloads it.</summary>
    public static void ChangeSceneForced(SceneName name, bool hasEffect) => ChangeScene(name, hasEffect, force: true);

    /// <summary>
    /// A task that switches scenes, run on the caller's component. With an effect the load is held
    /// back until it is ready and the effect is done, then activated once.
    /// </summary>
    public static IEnumerator<Wait> ChangeSceneAsync(SceneName name, bool hasEffect)
    {
        if (name == Current || !Prepare(name))
            yield break;
        var scenes = GameRuntime.Engine.SceneManager;
        if (!hasEffect)
        {
            GameStatics.IsAnimating = false;
            scenes.LoadScene(name.ToString());
            yield break;
        }
        GameStatics.IsAnimating = true;
        var load = scenes.LoadSceneAsync(name.ToString());
        load.AllowSceneActivation = false;
        _asyncLoad = load;
        // The effect is done at once; only the load is waited for.
        GameStatics.IsAnimating = false;
        while (load.Progress < SceneLoadOperation.ReadyProgress)
            yield return Wait.NextFrame;
        load.AllowSceneActivation = true;
    }

    // Steps shared by every switch; false when the scene does not exist in this build.
    private static bool Prepare(SceneName name)
    {
        var engine = GameRuntime.Engine;
        if (!engine.SceneManager.HasScene(name.ToString()))
        {
            Log.Error($"There is no scene '{name}' in this build.");
            return false;
        }
        // Popups go with the old scene; one left open must not keep the next scene from painting.
        Popups.Stacks.Clear();
        Popups.IsShowed = false;
        engine.Time.TimeScale = 1f;
        Current = name;
        return true;
    }
}
