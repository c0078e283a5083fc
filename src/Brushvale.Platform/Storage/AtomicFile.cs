namespace Brushvale.Platform.Storage;

/// <summary>
/// Replaces a file so that a reader always finds either the old content or the new, never a mix:
/// the bytes go to a temporary file in the same folder, are flushed to the disk, and the temporary
/// file is then renamed over the target. A crash leaves at most a stray temporary file.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // A span cannot be captured by the writer callback, so copy it first.
        var copy = bytes.ToArray();
        Write(path, stream => stream.Write(copy));
    }

    /// <summary>Writes the file through <paramref name="writeContent"/>; when it throws, the old file stays.</summary>
    /// <param name="durable">
    /// Whether the bytes reach the disk before the rename. Only what can be made again and checks
    /// itself when read (the content cache) passes false: a power cut may then leave it empty or
    /// torn, which its reader notices, and a busy disk no longer holds up each entry.
    /// </param>
    public static void Write(string path, Action<Stream> writeContent, bool durable = true)
    {
        ArgumentNullException.ThrowIfNull(writeContent);
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var temporary = fullPath + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: durable);
            }

            File.Move(temporary, fullPath, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files that writes cut short by a crash left in <paramref name="folder"/>
    /// (and its subfolders when <paramref name="recursive"/>). Call it before anything writes there.
    /// </summary>
    public static void RemoveLeftovers(string folder, bool recursive)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            var search = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporarySuffix, search))
                TryDelete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable folder keeps its leftovers; they are overwritten by the next write of their file.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The next write truncates it anyway.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
