using Brushvale.Desktop.Hosting;
using Brushvale.Desktop.Testing;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Storage;

namespace Brushvale.Desktop;

public static class Program
{
    public const string LogFileName = "Brushvale.log";

    public static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = DesktopOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }

        // Window-less commands of the game (such as --export-pages) run and exit here.
        if (!options.UseTestScene && BrushvaleApp.RunCommand(options.GameArguments) is int exitCode)
            return exitCode;

        string dataDirectory = Path.GetFullPath(options.DataDirectory ?? DataPaths.DefaultDataFolder());
        using FileLogSink? logFile = OpenLogFile(dataDirectory);
        GameEntry entry = options.UseMotionTestScene ? MotionCheckScene.Install
            : options.UseTestScene ? HostCheckScene.Install
            : BrushvaleApp.Install;
        using var game = new DesktopGame(options with { DataDirectory = dataDirectory }, entry);
        if (SdlNative.IsDrawingOffScreen() && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
        {
            // Running on would draw a game nobody can see.
            Log.Error("Brushvale needs a screen: no X11 or Wayland display was found (is DISPLAY or WAYLAND_DISPLAY set?).");
            return 1;
        }
        game.Run();
        return 0;
    }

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
