using Brushvale.Art;
using Brushvale.Art.Font;
using Brushvale.Art.Pictures;
using Brushvale.Art.Rendering;
using Brushvale.Art.World;
using Brushvale.Audio;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Finishing;
using Brushvale.Coloring.Replay;
using Brushvale.Core;
using Brushvale.Paint.Input;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Storage;
using Brushvale.SceneBuilders;
using Brushvale.Services.Links;
using Brushvale.SceneBuilders.Coloring;
using Brushvale.SceneBuilders.Menus;
using Brushvale.Menus.Category;
using Brushvale.Menus.Home.Clips;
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
        WarmSoundCache(Configure(engine, AppSettings.FromEnvironment()));
        DrawArtAhead(engine.Storage.ContentCache);
        StartAhead("Code warm-up", "Code could not be prepared ahead", () => CodeWarmUp.Prepare());
    }

    /// <summary>
    /// Draws the menus' and maps' art on a spare core while the intro plays, so no first visit
    /// draws it on the frame thread. Art already cached costs one file check each.
    /// </summary>
    public static Thread DrawArtAhead(ContentCache cache) => StartAhead("Art warm-up", "Art could not be drawn ahead", () =>
    {
        var art = new ArtCache(cache);
        foreach (var drawing in MenuArt.Drawings().Concat(MapArtAhead.InOrder()))
            drawing.DrawAhead(art);
    });

    // Music takes a second or more to synthesise; doing it ahead on a spare core keeps the first
    // visit to a map from freezing. Clips already cached cost one file read each.
    private static void WarmSoundCache(SoundLibrary library) =>
        StartAhead("Sound cache warm-up", "Sounds could not be prepared ahead", () => library.WarmCache());

    private static Thread StartAhead(string name, string failure, Action work)
    {
        var worker = new Thread(() =>
        {
            try
            {
                work();
                // Making things ahead leaves its scratch behind; give it back to the system once
                // instead of carrying it for the rest of the run. A background collection: a
                // blocking one would stop the frame thread too.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
            catch (Exception e)
            {
                Log.Warning($"{failure}: {e.Message}");
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = name,
        };
        worker.Start();
        return worker;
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

    /// <summary>The first of <paramref name="arguments"/> that no command of the game takes, or null when all are understood.</summary>
    public static string? FirstUnknownArgument(IReadOnlyList<string> arguments)
    {
        for (int i = 0; i < arguments.Count; i++)
        {
            if (arguments[i] != "--export-pages")
                return arguments[i];
            i++; // its folder
        }
        return null;
    }

    private static int IndexOf(IReadOnlyList<string> arguments, string option)
    {
        for (int i = 0; i < arguments.Count; i++)
            if (arguments[i] == option)
                return i;
        return -1;
    }

    /// <summary>
    /// Starts a run of the game on <paramref name="engine"/> with the given settings. Returns the
    /// run's sound library, which a warm-up fills ahead of need.
    /// </summary>
    public static SoundLibrary Configure(Engine engine, AppSettings settings)
    {
        Bind(engine, settings);
        RemoveLeftoverTemporaryFiles(engine.Storage.PersistentDataPath);
        GameFont.Use(engine);
        var kit = KitResources.Register(engine.Resources, engine.Storage.ContentCache);
        VehicleResources.Register(engine.Resources, engine.Storage.ContentCache);
        WorldResources.Register(engine.Resources, engine.Storage.ContentCache);
        new PictureArt(engine.Storage.ContentCache).RegisterResources(engine.Resources);
        MenuArt.Register(engine.Resources, engine.Storage.ContentCache);
        HomeClips.Register(engine.Resources);
        var sounds = new SoundLibrary(engine.Storage.ContentCache);
        FxSceneSwitch.RegisterTemplate(engine);
        StrokeSplash.RegisterTemplate(engine);
        PopupTemplates.Register(engine);
        PolicyPanelTemplate.Register(engine);
        PopupSaveTemplate.Register(engine);
        TimeLapseTemplate.Register(engine);
        TimeLapseShelfTemplate.Register(engine, MenuArt.TileSprite);
        // The coloring screen's art (and its tour's hand) is drawn while the intro plays.
        IReadOnlyList<Action> drawnAhead =
            [.. ArtWarmUp.Loads(engine.Resources, [.. kit, VehicleResources.Hand]), .. GameplayScene.ArtAhead(engine.Storage.ContentCache)];
        engine.SceneManager.Register(LoadingScene.Name, e => LoadingScene.Build(e, sounds, drawnAhead));
        engine.SceneManager.Register(HomeScene.Name, HomeScene.Build);
        MapScene.Register(engine);
        CategoryScene.Register(engine);
        PicturesScene.Register(engine);
        engine.SceneManager.Register(GameplayScene.Name, GameplayScene.Build);
        engine.SceneManager.Register(GameplayScene.IpadName, GameplayScene.BuildIpad);
        engine.SceneManager.LoadScene(LoadingScene.Name);
        return sounds;
    }

    // A write cut short by a crash or a kill leaves its temporary file; nothing else writes yet.
    private static void RemoveLeftoverTemporaryFiles(string dataFolder)
    {
        AtomicFile.RemoveLeftovers(dataFolder, recursive: false);
        foreach (string folder in new[] { PictureFile.FolderName, PhotoSaver.LocalFolder, ContentCache.FolderName })
            AtomicFile.RemoveLeftovers(Path.Combine(dataFolder, folder), recursive: true);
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
        CategoryManager.ResetStatics();
        FxSceneSwitch._instance = null;
        AnimationHelper.Reset();
    }
}
