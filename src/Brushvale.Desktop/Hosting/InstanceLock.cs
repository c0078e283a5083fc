namespace Brushvale.Desktop.Hosting;

/// <summary>
/// One running game per data folder: two copies on the same folder would overwrite each
/// other's colorings. The lock is an exclusive open of a file in the folder, which the system
/// releases when the process ends in any way, so a copy that crashed never blocks the next start.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>The lock on <paramref name="dataFolder"/>, or null when another copy holds it.</summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        try
        {
            // No sharing: a second open of the file fails while this one lives.
            var file = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new InstanceLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
