namespace Brushvale.Platform.Logging;

/// <summary>
/// Appends lines with a UTC time stamp to a log file (the host puts it in the data folder).
/// Each line is flushed so a crash keeps what led up to it. The file is bounded: once it passes
/// <see cref="MaximumBytes"/> it becomes "name.1" (replacing the one before) and a new file
/// starts. A sink that cannot write (a full disk) misses lines and never throws, not even when
/// it is closed, so logging can never take the game down.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaximumBytes = 2 * 1024 * 1024;

    public const string RolledSuffix = ".1";

    private readonly object _gate = new();
    private StreamWriter? _writer;

    public FileLogSink(string path, long maximumBytes = DefaultMaximumBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maximumBytes, 1);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        Path = path;
        MaximumBytes = maximumBytes;
        _writer = Open(path);
    }

    public string Path { get; }

    public long MaximumBytes { get; }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_writer is null)
                return;
            try
            {
                _writer.Write(DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ"));
                _writer.Write(' ');
                _writer.Write(Log.Prefix(level));
                _writer.WriteLine(message);
                _writer.Flush();
                if (_writer.BaseStream.Position >= MaximumBytes)
                    RollOver();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // The line is lost; the next one tries again.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Close(_writer);
            _writer = null;
        }
    }

    private void RollOver()
    {
        Close(_writer);
        _writer = null;
        try
        {
            File.Move(Path, Path + RolledSuffix, overwrite: true);
        }
        finally
        {
            // Even when the old lines cannot move, logging goes on (in the same file).
            _writer = Open(Path);
        }
    }

    private static StreamWriter Open(string path) =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));

    // Closing flushes what a full disk refused once more; when that fails too the lines are dropped.
    private static void Close(StreamWriter? writer)
    {
        if (writer is null)
            return;
        try
        {
            writer.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try
            {
                writer.BaseStream.Dispose();
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException or NotSupportedException)
            {
            }
        }
    }
}
