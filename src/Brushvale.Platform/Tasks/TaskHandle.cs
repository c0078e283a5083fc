using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Tasks;

/// <summary>A running task: a stack of iterators (the task and the nested tasks it waits on) and its current wait.</summary>
public sealed class TaskHandle
{
    private readonly List<IEnumerator<Wait>> _stack = new(2);

    internal TaskHandle(Component? owner) => Owner = owner;

    /// <summary>Still has steps to run (not finished, stopped or failed).</summary>
    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    internal Wait Current { get; private set; }

    /// <summary>Frame in which the current wait began.</summary>
    internal int WaitFrame { get; private set; }

    /// <summary>Scaled or real time at which the current wait began.</summary>
    internal double WaitStart { get; private set; }

    internal static TaskHandle Finished() => new(null) { IsRunning = false };

    internal void Push(IEnumerator<Wait> routine) => _stack.Add(routine);

    /// <summary>
    /// Runs the task until it yields a wait that is not a nested task, or ends.
    /// Exceptions leave the task stopped and go to the caller.
    /// </summary>
    internal void Advance(Time.GameTime time)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                Stop();
                throw;
            }

            // The step may have stopped this very task (by deactivating or destroying its owner).
            if (!IsRunning)
                return;

            if (!moved)
            {
                _stack.RemoveAt(_stack.Count - 1);
                top.Dispose();
                continue;
            }

            var wait = top.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                _stack.Add((IEnumerator<Wait>)wait.Target!);
                continue;
            }

            Current = wait;
            WaitFrame = time.FrameCount;
            WaitStart = wait.Kind == WaitKind.RealSeconds ? time.UnscaledTime : time.Time;
            return;
        }

        Finish();
    }

    /// <summary>Whether the current wait is over, for the step of the frame's updates.</summary>
    internal bool IsReady(Time.GameTime time)
    {
        var wait = Current;
        if (wait.Kind == WaitKind.EndOfFrame || time.FrameCount <= WaitFrame)
            return false;
        return wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledSeconds => time.Time - WaitStart >= wait.Duration,
            WaitKind.RealSeconds => time.UnscaledTime - WaitStart >= wait.Duration,
            WaitKind.Until => ((Func<bool>)wait.Target!)(),
            WaitKind.While => !((Func<bool>)wait.Target!)(),
            WaitKind.Operation => ((IAsyncOperation)wait.Target!).IsDone,
            WaitKind.Task => !((TaskHandle)wait.Target!).IsRunning,
            _ => true,
        };
    }

    internal bool IsWaitingForEndOfFrame => Current.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the task; the iterators' finally blocks run.</summary>
    internal void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        for (var i = _stack.Count - 1; i >= 0; i--)
        {
            try
            {
                _stack[i].Dispose();
            }
            catch (Exception e)
            {
                // A failing finally block must not keep the others from running.
                Logging.Log.Error($"A stopped task failed while cleaning up: {e}");
            }
        }

        _stack.Clear();
        Owner?.Tasks?.Remove(this);
    }

    private void Finish()
    {
        IsRunning = false;
        _stack.Clear();
        Owner?.Tasks?.Remove(this);
    }
}
