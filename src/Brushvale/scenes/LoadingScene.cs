using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Style;
using Brushvale.Audio;
using Brushvale.Content;
using Brushvale.Core;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Platform.Video;
using Brushvale.SceneBuilders.Intro;
using Brushvale.Services.Rating;

namespace Brushvale.SceneBuilders;

/// <summary>
/// The start-up scene: the device classifier, the long-lived game manager, global variables and
/// sound registry, and the intro movie that hands over to "Home".
/// </summary>
public static class LoadingScene
{
    public static readonly string Name = nameof(SceneName.Loading);

    /// <param name="artAhead">Art drawn during the intro, so later screens find it made.</param>
    public static void Build(Engine engine, SoundLibrary clips, IReadOnlyList<Action> artAhead)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = new Color(UiPalette.Paper.Red / 255f, UiPalette.Paper.Green / 255f, UiPalette.Paper.Blue / 255f);

        // Classified first: everything after it may read the device classes.
        new GameObject(engine, "FitResoLoading").AddComponent<FitResoLoading>();

        var gameManager = new GameObject(engine, "GameManager").AddComponent<GameManager>();
        gameManager.StartTask(ArtWarmUp.DrawAhead(artAhead));
        new GameObject(engine, "GlobalVariables").AddComponent<GlobalVariables>();
        var sounds = new GameObject(engine, "Sounds").AddComponent<Sounds>();
        sounds.ClipSource = clips.Get;
        sounds.IsClipMade = clips.IsMade;
        new GameObject(engine, "AppiraterManager").AddComponent<AppiraterManager>();
        ContentDelivery.StartIfConfigured(engine);

        BuildIntro(engine);
    }

    private static void BuildIntro(Engine engine)
    {
        var canvas = UiBuilder.Canvas(engine, "Canvas");
        // Fills the reference screen; other shapes pad its edges with the page colour.
        var screen = UiBuilder.Rect(canvas, "Movie", new Vector2(0.5f, 0.5f), Vector2.Zero, CanvasScaler.DefaultReferenceResolution).GameObject;
        var player = screen.AddComponent<VideoPlayer>();
        player.TargetImage = screen.AddComponent<RawImage>();
        player.Clip = IntroClip.Create();
        player.Play();
        screen.AddComponent<MovieController>().player = player;
    }
}
