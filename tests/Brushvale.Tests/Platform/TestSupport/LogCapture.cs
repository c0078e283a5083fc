using Brushvale.Platform.Logging;

namespace Brushvale.Tests.Platform.TestSupport;

/// <summary>Collects log lines while alive. The logger is process-wide, so filter by text the test owns.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    public LogCapture() => Log.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (_lines)
                return _lines.ToArray();
        }
    }

    public int Count(LogLevel level, string containing) =>
        Lines.Count(l => l.Level == level && l.Message.Contains(containing, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
            _lines.Add((level, message));
    }

    public void Dispose() => Log.RemoveSink(this);
}

/// <summary>Tests that switch the logger off or count its lines run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class LoggerCollection
{
    public const string Name = "Process-wide logger";
}
