using Brushvale.Art;
using Brushvale.Art.Font;
using Brushvale.Art.Pictures;
using Brushvale.Art.World;
using Brushvale.Audio;
using Brushvale.Coloring.Finishing;
using Brushvale.Core;
using Brushvale.Paint.Input;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.SceneBuilders;
using Brushvale.Services.Links;
using Brushvale.SceneBuilders.Coloring;
using Brushvale.SceneBuilders.Maps;
using Brushvale.UI;

namespace Brushvale;

/// <summary>
/// The game's entry point for a host. <see cref="Install"/> fits the desktop host's game entry:
/// it binds the game to the engine, registers its scenes and resources and opens the start-up
/// scene "Loading", which plays the intro and hands over to "Home".
/// </summary>
public static class BrushvaleApp
{
    /// <summary>For the host: settings come from the environment (see <see cref="AppSettings"/>).</summary>
    public static void Install(Engine engine, IReadOnlyList<string> gameArguments)
    {
        if (gameArguments.Count > 0)
            Log.Warning($"Options not understood, ignored: {string.Join(' ', gameArguments)}");
        Configure(engine, AppSettings.FromEnvironment());
        WarmSoundCache(engine);
    }

    // Music takes a second or more to synthesise; doing it ahead on a spare core keeps the first
    // visit to a map from freezing. Clips already cached cost one file read each.
    private static void WarmSoundCache(Engine engine)
    {
        var library = new SoundLibrary(engine.Storage.ContentCache);
        var warmer = new Thread(() =>
        {
            try
            {
                library.WarmCache();
                // Synthesis leaves hundreds of megabytes of garbage behind; give it back to the
                // system once instead of carrying it for the rest of the run.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
            catch (Exception e)
            {
                Log.Warning($"Sounds could not be prepared ahead: {e.Message}");
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Sound cache warm-up",
        };
        warmer.Start();
    }

    /// <summary>
    /// Commands that run without a window. Returns the exit code when <paramref name="arguments"/>
    /// asked for one (today only "--export-pages DIR"), null when the game should start as usual.
    /// </summary>
    public static int? RunCommand(IReadOnlyList<string> arguments)
    {
        int at = IndexOf(arguments, "--export-pages");
        if (at < 0)
            return null;
        if (at + 1 >= arguments.Count || arguments[at + 1].StartsWith("--", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("--export-pages needs a folder: --export-pages DIR");
            return 2;
        }
        try
        {
            int pages = PageExporter.Export(arguments[at + 1]);
            Console.Out.WriteLine($"Wrote {pages} coloring pages to {Path.GetFullPath(arguments[at + 1])}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write the coloring pages: {e.Message}");
            return 1;
        }
    }

    private static int IndexOf(IReadOnlyList<string> arguments, string option)
    {
        for (int i = 0; i < arguments.Count; i++)
            if (arguments[i] == option)
                return i;
        return -1;
    }

    /// <summary>Starts a run of the game on <paramref name="engine"/> with the given settings.</summary>
    public static void Configure(Engine engine, AppSettings settings)
    {
        Bind(engine, settings);
        GameFont.Use(engine);
        KitResources.Register(engine.Resources, engine.Storage.ContentCache);
        VehicleResources.Register(engine.Resources, engine.Storage.ContentCache);
        WorldResources.Register(engine.Resources, engine.Storage.ContentCache);
        new PictureArt(engine.Storage.ContentCache).RegisterResources(engine.Resources);
        var sounds = new SoundLibrary(engine.Storage.ContentCache);
        FxSceneSwitch.RegisterTemplate(engine);
        StrokeSplash.RegisterTemplate(engine);
        PopupTemplates.Register(engine);
        PolicyPanelTemplate.Register(engine);
        PopupSaveTemplate.Register(engine);
        engine.SceneManager.Register(LoadingScene.Name, e => LoadingScene.Build(e, sounds.Get));
        engine.SceneManager.Register(HomeScene.Name, HomeScene.Build);
        MapScene.Register(engine);
        engine.SceneManager.Register(GameplayScene.Name, GameplayScene.Build);
        engine.SceneManager.Register(GameplayScene.IpadName, GameplayScene.BuildIpad);
        engine.SceneManager.LoadScene(LoadingScene.Name);
    }

    /// <summary>Binds the game to the engine and puts every shared record at its start-of-run value.</summary>
    internal static void Bind(Engine engine, AppSettings settings)
    {
        GameRuntime.Bind(engine, settings);
        GameStatics.Reset();
        FitReso.Reset();
        GlobalVariables.Reset();
        DataGameSave.Reset();
        Scenes.Reset();
        Popups.Reset();
        Popup.ResetStatics();
        FxSceneSwitch._instance = null;
        AnimationHelper.Reset();
    }
}
