namespace Brushvale.Platform.Storage;

/// <summary>
/// Files written off the frame thread, so that encoding a large picture never freezes the
/// screen. Writes of one file run in the order they were started; a reader of the file waits
/// for them (<see cref="WaitFor"/>), and the engine waits for all of them before a quit ends
/// the process (<see cref="WaitForAll"/>), so no write is ever cut off.
/// </summary>
public static class BackgroundWrites
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Task> Latest = new(StringComparer.Ordinal);

    /// <summary>
    /// Runs <paramref name="write"/> on a worker once every earlier write of
    /// <paramref name="path"/> has ended. The task faults with the write's exception.
    /// </summary>
    public static Task Start(string path, Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var key = Path.GetFullPath(path);
        lock (Gate)
        {
            var task = Latest.TryGetValue(key, out var earlier)
                ? earlier.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default)
                : Task.Run(write);
            Latest[key] = task;
            task.ContinueWith(_ => Forget(key, task), TaskScheduler.Default);
            return task;
        }
    }

    /// <summary>Waits until every write of <paramref name="path"/> started so far has ended, whether or not it succeeded.</summary>
    public static void WaitFor(string path)
    {
        Task? pending;
        lock (Gate)
            Latest.TryGetValue(Path.GetFullPath(path), out pending);
        Settle(pending);
    }

    /// <summary>Waits until every write started so far has ended.</summary>
    public static void WaitForAll()
    {
        Task[] pending;
        lock (Gate)
            pending = [.. Latest.Values];
        foreach (var task in pending)
            Settle(task);
    }

    // Failures are the starter's to report; waiting only needs the write to be over.
    private static void Settle(Task? task)
    {
        if (task is null)
            return;
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    private static void Forget(string key, Task finished)
    {
        lock (Gate)
        {
            if (Latest.TryGetValue(key, out var latest) && ReferenceEquals(latest, finished))
                Latest.Remove(key);
        }
    }
}
