namespace Brushvale.Platform.Tasks;

/// <summary>The tasks one component owns, so they can all be stopped with it.</summary>
internal sealed class TaskList
{
    private readonly List<TaskHandle> _tasks = new();

    public void Add(TaskHandle task) => _tasks.Add(task);

    public void Remove(TaskHandle task) => _tasks.Remove(task);

    public void StopAll()
    {
        // Stopping a task removes it from this list, so empty the list before stopping them.
        if (_tasks.Count == 0)
            return;
        var tasks = _tasks.ToArray();
        _tasks.Clear();
        foreach (var task in tasks)
            task.Stop();
    }
}
