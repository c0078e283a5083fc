namespace Brushvale.Platform.Tasks;

/// <summary>
/// What a task waits for before its next step. A small value type, so yielding one allocates
/// nothing. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? target = null)
    {
        Kind = kind;
        Duration = duration;
        Target = target;
    }

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Target { get; }

    /// <summary>Resume after the next frame's updates.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Resume at the end of this frame, after it was drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Resume after this many seconds of scaled game time; held while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.ScaledSeconds, ValidDuration(seconds));

    /// <summary>Resume after this many real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, ValidDuration(seconds));

    // A NaN duration would never compare as elapsed and hang its task; it waits one frame like zero.
    private static double ValidDuration(float seconds) => float.IsNaN(seconds) ? 0 : seconds;

    /// <summary>Resume in the first frame in which <paramref name="condition"/> is true.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, target: condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Resume in the first frame in which <paramref name="condition"/> is false.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, target: condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Resume when the operation is done.</summary>
    public static Wait For(IAsyncOperation operation) => new(WaitKind.Operation, target: operation ?? throw new ArgumentNullException(nameof(operation)));

    /// <summary>Run <paramref name="routine"/> as a nested task now; resume as soon as it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, target: routine ?? throw new ArgumentNullException(nameof(routine)));

    /// <summary>Resume when another running task has ended.</summary>
    public static Wait For(TaskHandle task) => new(WaitKind.Task, target: task ?? throw new ArgumentNullException(nameof(task)));
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledSeconds,
    RealSeconds,
    Until,
    While,
    Operation,
    Nested,
    Task,
}
