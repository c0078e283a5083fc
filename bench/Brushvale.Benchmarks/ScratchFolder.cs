namespace Brushvale.Benchmarks;

/// <summary>A fresh folder under the temporary folder for one benchmark run's files.</summary>
internal static class ScratchFolder
{
    /// <summary>The path of a folder no other run uses; whatever writes there first creates it.</summary>
    public static string NewPath() => Path.Combine(Path.GetTempPath(), "brushvale-bench-" + Guid.NewGuid().ToString("N"));

    /// <summary>Removes the folder and what the run left in it; a file still held open only leaves it behind.</summary>
    public static void Delete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
