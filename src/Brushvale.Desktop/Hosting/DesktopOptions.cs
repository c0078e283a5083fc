using System.Globalization;

namespace Brushvale.Desktop.Hosting;

/// <summary>
/// The desktop program's command line. The host reads its own options; everything else
/// (such as --export-pages DIR) is passed on to the game untouched, in order.
/// </summary>
public sealed record DesktopOptions
{
    public const int DefaultWindowWidth = 1280;
    public const int DefaultWindowHeight = 720;

    /// <summary>Smallest window the layout is meant for; smaller requests are refused.</summary>
    public const int MinimumWindowSide = 64;

    /// <summary>Largest window side that draws whole (text fails beyond it); an 8K display's width.</summary>
    public const int MaximumWindowSide = 7680;

    public const string Usage =
        "Usage: Brushvale.Desktop [--data-dir DIR] [--window WxH] [--fullscreen] | --export-pages DIR";

    /// <summary>The persistent data folder, or null for the per-user default.</summary>
    public string? DataDirectory { get; init; }

    public int WindowWidth { get; init; } = DefaultWindowWidth;
    public int WindowHeight { get; init; } = DefaultWindowHeight;
    public bool FullScreen { get; init; }

    /// <summary>Folder of the window tests' probe (see <see cref="Testing.TestProbe"/>); null when off.</summary>
    public string? TestProbeDirectory { get; init; }

    /// <summary>Run the host's own check scene for the window tests instead of the game (<see cref="Testing.HostCheckScene"/>).</summary>
    public bool UseTestScene { get; init; }

    /// <summary>With <see cref="UseTestScene"/>: the interface-motion check scene instead (<see cref="Testing.MotionCheckScene"/>).</summary>
    public bool UseMotionTestScene { get; init; }

    /// <summary>Options the host does not know, for the game.</summary>
    public IReadOnlyList<string> GameArguments { get; init; } = [];

    /// <summary>Reads the command line; throws <see cref="FormatException"/> with a message for the user when it is wrong.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> arguments)
    {
        var options = new DesktopOptions();
        var gameArguments = new List<string>();
        arguments = SplitInlineValues(arguments);
        for (int i = 0; i < arguments.Count; i++)
        {
            string argument = arguments[i];
            switch (argument)
            {
                case "--data-dir":
                    options = options with { DataDirectory = ValueOf(arguments, ref i) };
                    break;
                case "--window":
                    (int width, int height) = ParseWindowSize(ValueOf(arguments, ref i));
                    options = options with { WindowWidth = width, WindowHeight = height };
                    break;
                case "--fullscreen":
                    options = options with { FullScreen = true };
                    break;
                case "--test-probe":
                    options = options with { TestProbeDirectory = ValueOf(arguments, ref i) };
                    break;
                case "--test-scene":
                    options = options with { UseTestScene = true };
                    break;
                case "--test-motion":
                    options = options with { UseTestScene = true, UseMotionTestScene = true };
                    break;
                default:
                    gameArguments.Add(argument);
                    break;
            }
        }
        return options with { GameArguments = gameArguments };
    }

    /// <summary>The host's "--option=VALUE" reads as "--option VALUE"; the game's options stay as given.</summary>
    private static List<string> SplitInlineValues(IReadOnlyList<string> arguments)
    {
        var split = new List<string>(arguments.Count);
        foreach (string argument in arguments)
        {
            int equals = argument.IndexOf('=');
            string name = equals > 0 ? argument[..equals] : argument;
            if (equals > 0 && name is "--data-dir" or "--window" or "--test-probe")
            {
                split.Add(name);
                split.Add(argument[(equals + 1)..]);
            }
            else
            {
                split.Add(argument);
            }
        }
        return split;
    }

    private static string ValueOf(IReadOnlyList<string> arguments, ref int index)
    {
        string option = arguments[index];
        if (index + 1 >= arguments.Count || arguments[index + 1].Length == 0)
            throw new FormatException($"{option} needs a value.");
        return arguments[++index];
    }

    private static (int Width, int Height) ParseWindowSize(string text)
    {
        string[] parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width >= MinimumWindowSide && height >= MinimumWindowSide
            && width <= MaximumWindowSide && height <= MaximumWindowSide)
        {
            return (width, height);
        }
        throw new FormatException(
            $"--window takes WIDTHxHEIGHT in pixels, each {MinimumWindowSide} to {MaximumWindowSide} (for example 1280x720); got \"{text}\".");
    }
}
