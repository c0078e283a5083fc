namespace Brushvale.Platform.Tasks;

/// <summary>Work that finishes over several frames (a scene load, a web request); a task can wait on it.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    /// <summary>0 to 1.</summary>
    float Progress { get; }
}
