namespace Brushvale.Platform.Storage;

/// <summary>The per-user folders the game stores its data and photos in.</summary>
public static class DataPaths
{
    public const string AppFolderName = "Brushvale";

    /// <summary>
    /// The per-user data folder: $XDG_DATA_HOME/Brushvale or ~/.local/share/Brushvale on Linux,
    /// %APPDATA%\Brushvale on Windows, ~/Library/Application Support/Brushvale on macOS.
    /// </summary>
    public static string DefaultDataFolder(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
        var home = Home(environment);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", AppFolderName);
        var xdg = environment("XDG_DATA_HOME");
        // XDG asks that relative values be ignored.
        var baseFolder = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(baseFolder, AppFolderName);
    }

    /// <summary>The user's Pictures folder: $XDG_PICTURES_DIR, else ~/Pictures (My Pictures on Windows).</summary>
    public static string DefaultPicturesFolder(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var xdg = environment("XDG_PICTURES_DIR");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return xdg;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return Path.Combine(Home(environment), "Pictures");
    }

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        return string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }
}
