/*
 * Tests the PATH folders in order for a file of the given name, stopping at the first hit; an
 * unset PATH finds nothing.
 */
namespace Brushvale.Desktop.Tests.Harness;

internal static class ToolLocator
{
    public static bool IsOnPath(string tool)
    {
        string path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (string folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (File.Exists(Path.Combine(folder, tool)))
                return true;
        }
        return false;
    }
}
