namespace Brushvale.Platform.Logging;

/// <summary>
/// The process-wide logger: plain, warning and error lines to every registered sink.
/// It is the one piece of shared state in the platform, because the game switches the whole
/// logger off with a single flag. Standard error is a sink from the start.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = [new StandardErrorSink()];

    /// <summary>When false, nothing is written anywhere.</summary>
    public static volatile bool Enabled = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (!Enabled)
            return;
        // Sinks are swapped as a whole array, so writers never see a list mid-change.
        foreach (var sink in Volatile.Read(ref _sinks))
        {
            try
            {
                sink.Write(level, message);
            }
            catch (Exception)
            {
                // Logging must never take the game down; a broken sink (a full disk) just misses lines.
            }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
            Volatile.Write(ref _sinks, [.. _sinks, sink]);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
            Volatile.Write(ref _sinks, _sinks.Where(s => !ReferenceEquals(s, sink)).ToArray());
    }

    internal static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    };
}
