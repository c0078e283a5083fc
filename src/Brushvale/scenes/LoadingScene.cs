using Brushvale.Core;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.SceneBuilders;

/// <summary>
/// The start-up scene: the device classifier, the long-lived game manager, global variables and
/// sound registry, and the intro movie that hands over to "Home".
/// </summary>
public static class LoadingScene
{
    public static readonly string Name = nameof(SceneName.Loading);

    public static void Build(Engine engine, Func<string, AudioClip?> clips)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = Color.White;

        // Classified first: everything after it may read the device classes.
        new GameObject(engine, "FitResoLoading").AddComponent<FitResoLoading>();

        new GameObject(engine, "GameManager").AddComponent<GameManager>();
        new GameObject(engine, "GlobalVariables").AddComponent<GlobalVariables>();
        new GameObject(engine, "Sounds").AddComponent<Sounds>().ClipSource = clips;
    }
}
