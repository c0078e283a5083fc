/*
 * Starts the desktop game and turns each outcome into an exit code: 0 after a normal run, 1 with
 * no display, 2 for refused options or an unusable data folder, 3 when the folder is in use, or
 * whatever a window-less command returns. The order in Main matters: the folder must exist before
 * its lock is taken, and only the lock's holder opens the log file there. The using declarations
 * are disposed in reverse, so the game goes first, then the log, and the lock last.
 */
using Brushvale.Desktop.Hosting;
using Brushvale.Desktop.Testing;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Storage;

namespace Brushvale.Desktop;

public static class Program
{
    public const string LogFileName = "Brushvale.log";

    /// <summary>Exit code when another copy of the game already runs on the data folder.</summary>
    public const int AlreadyRunningExitCode = 3;

    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            // Parse and the check below share one catch, so a FormatException from either ends in
            // exit code 2 with the usage text.
            options = DesktopOptions.Parse(args);
            if (!options.UseTestScene && BrushvaleApp.FirstUnknownArgument(options.GameArguments) is { } unknown)
                throw new FormatException($"Unknown option \"{unknown}\".");
        }
        catch (FormatException e)
        {
            return RefuseOptions(e.Message);
        }

        // Window-less commands of the game (such as --export-pages) run and exit here.
        if (!options.UseTestScene && BrushvaleApp.RunCommand(options.GameArguments) is int exitCode)
            return exitCode;

        // Made absolute once, so the lock, the log and the game share one path whatever the
        // working directory becomes.
        string dataDirectory = Path.GetFullPath(options.DataDirectory ?? DataPaths.DefaultDataFolder());
        if (PrepareDataFolder(dataDirectory) is { } problem)
            return RefuseOptions(problem);
        using InstanceLock? instance = InstanceLock.TryTake(dataDirectory);
        if (instance is null)
        {
            Console.Error.WriteLine($"Brushvale is already running with the data folder \"{dataDirectory}\". Switch to its window to go on playing.");
            return AlreadyRunningExitCode;
        }

        using FileLogSink? logFile = OpenLogFile(dataDirectory);
        GameEntry entry = options.UseMotionTestScene ? MotionCheckScene.Install
            : options.UseTestScene ? HostCheckScene.Install
            : BrushvaleApp.Install;
        using var game = new DesktopGame(options with { DataDirectory = dataDirectory }, entry);
        if (SdlNative.IsDrawingOffScreen() && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
        {
            // Running on would draw a game nobody can see.
            Log.Error("Brushvale needs a screen: no X11 or Wayland display was found (is DISPLAY or WAYLAND_DISPLAY set?).");
            // Reached only while SDL_VIDEODRIVER is unset: naming a driver there lets the game run
            // off screen on purpose.
            return 1;
        }
        game.Run();
        return 0;
    }

    private static int RefuseOptions(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.WriteLine(DesktopOptions.Usage);
        return 2;
    }

    /// <summary>Makes the data folder when it is missing; the reason when it cannot hold the game's files.</summary>
    private static string? PrepareDataFolder(string dataDirectory)
    {
        if (File.Exists(dataDirectory))
            return $"--data-dir needs a folder, but \"{dataDirectory}\" is a file.";
        try
        {
            // Does nothing when the folder already exists, so each start can call it.
            Directory.CreateDirectory(dataDirectory);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The data folder \"{dataDirectory}\" cannot be made: {e.Message}";
        }
    }

    /// <summary>
    /// A log that cannot be opened does not stop the game: null comes back, and the using
    /// declaration in Main accepts it.
    /// </summary>
    private static FileLogSink? OpenLogFile(string dataDirectory)
    {
        try
        {
            var sink = new FileLogSink(Path.Combine(dataDirectory, LogFileName));
            Log.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file in {dataDirectory}: {e.Message}");
            return null;
        }
    }
}
