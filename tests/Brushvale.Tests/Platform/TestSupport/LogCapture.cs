using Brushvale.Platform.Logging;

namespace Brushvale.Tests.Platform.TestSupport;

/// <summary>
/// The log lines written by the test that made the capture: on its own thread and on whatever it
/// starts (tasks, threads and frames carry the capture along). Tests of other classes run at the
/// same time and log too; their lines are not this test's.
/// </summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private static readonly AsyncLocal<LogCapture?> Innermost = new();

    private readonly List<(LogLevel Level, string Message)> _lines = new();
    private readonly LogCapture? _outer;

    public LogCapture()
    {
        _outer = Innermost.Value;
        Innermost.Value = this;
        Log.AddSink(this);
    }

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
        if (!IsWrittenByMyTest())
            return;
        lock (_lines)
            _lines.Add((level, message));
    }

    public void Dispose()
    {
        Log.RemoveSink(this);
        if (ReferenceEquals(Innermost.Value, this))
            Innermost.Value = _outer;
    }

    private bool IsWrittenByMyTest()
    {
        for (var capture = Innermost.Value; capture is not null; capture = capture._outer)
            if (ReferenceEquals(capture, this))
                return true;
        return false;
    }
}

/// <summary>Tests that switch the logger off or count its lines run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class LoggerCollection
{
    public const string Name = "Process-wide logger";
}
