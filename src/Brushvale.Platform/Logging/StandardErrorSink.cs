namespace Brushvale.Platform.Logging;

/// <summary>Writes each line to standard error, marked with its level.</summary>
public sealed class StandardErrorSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var line = Log.Prefix(level) + message;
        lock (this)
            Console.Error.WriteLine(line);
    }
}
