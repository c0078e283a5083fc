using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Time;

namespace Brushvale.Platform.Tasks;

/// <summary>
/// Steps the running tasks of one engine: after the frame's updates, and again at the end of the
/// frame for tasks waiting on <see cref="Wait.EndOfFrame"/>. New tasks join the walked list only
/// between steps.
/// </summary>
internal sealed class TaskRunner
{
    private readonly GameTime _time;
    private readonly Action<Exception, string> _onFault;
    private readonly List<TaskHandle> _running = new();
    private readonly List<TaskHandle> _started = new();

    public TaskRunner(GameTime time, Action<Exception, string> onFault)
    {
        _time = time;
        _onFault = onFault;
    }

    public TaskHandle Start(Component owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (owner.IsDestroyed || !owner.HasGameObject || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"A task cannot start on '{(owner.HasGameObject ? owner.GameObject.Name : owner.GetType().Name)}': the object is inactive or destroyed.");
            routine.Dispose();
            return TaskHandle.Finished();
        }

        var task = new TaskHandle(owner);
        task.Push(routine);
        (owner.Tasks ??= new TaskList()).Add(task);
        Advance(task);
        if (task.IsRunning)
            _started.Add(task);
        return task;
    }

    /// <summary>Adds the tasks started since the last step to the walked list and drops ended ones.</summary>
    public void Commit()
    {
        if (_started.Count > 0)
        {
            _running.AddRange(_started);
            _started.Clear();
        }

        _running.RemoveAll(static t => !t.IsRunning);
    }

    /// <summary>Resumes every task whose wait is over (all but end-of-frame waits).</summary>
    public void StepAfterUpdate()
    {
        Commit();
        for (var i = 0; i < _running.Count; i++)
        {
            var task = _running[i];
            if (task.IsRunning && task.IsReady(_time))
                Advance(task);
        }
    }

    /// <summary>Resumes the tasks waiting for the end of the frame.</summary>
    public void StepEndOfFrame()
    {
        Commit();
        for (var i = 0; i < _running.Count; i++)
        {
            var task = _running[i];
            if (task.IsRunning && task.IsWaitingForEndOfFrame)
                Advance(task);
        }
    }

    private void Advance(TaskHandle task)
    {
        try
        {
            task.Advance(_time);
        }
        catch (Exception e)
        {
            _onFault(e, $"task on '{task.Owner?.GameObject.Name}'");
        }
    }
}
