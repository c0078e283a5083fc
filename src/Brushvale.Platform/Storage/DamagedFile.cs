namespace Brushvale.Platform.Storage;

/// <summary>
/// Keeps a file that could not be read out of the way of the next write, so whatever it still
/// holds can be recovered: "name" becomes "name.damaged", or "name.damaged-2" and so on when
/// an earlier damaged copy is already kept.
/// </summary>
public static class DamagedFile
{
    public const string Suffix = ".damaged";

    /// <summary>The path the file was moved to, or null (with the reason) when it could not be moved.</summary>
    public static string? MoveAside(string path, out string? failure)
    {
        failure = null;
        try
        {
            var target = FreeName(path);
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return null;
        }
    }

    private static string FreeName(string path)
    {
        var candidate = path + Suffix;
        for (var n = 2; File.Exists(candidate); n++)
            candidate = $"{path}{Suffix}-{n}";
        return candidate;
    }
}
