/*
 * Checks the static Log with its sinks, and the file sink on its own. Log tests add a capture,
 * write lines with a random marker and look only at lines that carry it, since other code may log
 * through the same static class. File tests write to a sink directly and read the files back from
 * a temporary folder. Each change to the shared Log is undone in a finally block or by disposal.
 */
using Brushvale.Platform.Logging;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Logging;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because the switch and the
/// sinks are shared by the whole process.
/// </summary>
[Collection(LoggerCollection.Name)]
public sealed class LogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_ReachEverySinkWithTheirLevel()
    {
        using var log = new LogCapture();
        var marker = Guid.NewGuid().ToString("N");
        Log.Info($"plain {marker}");
        Log.Warning($"careful {marker}");
        Log.Error($"broken {marker}");
        Assert.Equal(
            [(LogLevel.Info, $"plain {marker}"), (LogLevel.Warning, $"careful {marker}"), (LogLevel.Error, $"broken {marker}")],
            log.Lines.Where(l => l.Message.Contains(marker, StringComparison.Ordinal)));
    }

    [Fact]
    public void EnabledSwitch_SilencesEverySink()
    {
        using var log = new LogCapture();
        var marker = Guid.NewGuid().ToString("N");
        try
        {
            Log.Enabled = false;
            Log.Error($"hidden {marker}");
        }
        finally
        {
            // Left off, the switch would silence the log for every later test in the process.
            Log.Enabled = true;
        }

        Log.Info($"shown {marker}");
        Assert.Equal([$"shown {marker}"], log.Lines.Where(l => l.Message.Contains(marker, StringComparison.Ordinal)).Select(l => l.Message));
    }

    private sealed class BrokenSink : ILogSink
    {
        /// <summary>
        /// Fails on each line, so any exception that Log lets through would reach the caller in the
        /// test.
        /// </summary>
        public void Write(LogLevel level, string message) => throw new IOException("disk full");
    }

    [Fact]
    public void BrokenSink_NeitherThrowsNorStopsTheOtherSinks()
    {
        var broken = new BrokenSink();
        Log.AddSink(broken);
        try
        {
            using var log = new LogCapture();
            var marker = Guid.NewGuid().ToString("N");
            Log.Warning(marker);
            // The line has to arrive at the capture although another sink threw on it.
            Assert.Equal(1, log.Count(LogLevel.Warning, marker));
        }
        finally
        {
            Log.RemoveSink(broken);
        }
    }

    [Fact]
    public void FileSink_AppendsStampedLinesThatSurviveReopening()
    {
        var path = _folder["logs/brushvale.log"];
        var marker = Guid.NewGuid().ToString("N");
        using (var sink = new FileLogSink(path))
        {
            sink.Write(LogLevel.Warning, $"first {marker}");
        }

        // Opening the same path again must append; truncating would lose the first line.
        using (var sink = new FileLogSink(path))
        {
            sink.Write(LogLevel.Info, $"second {marker}");
            // Flushed per line: readable while the sink is still open.
            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            // Only the end is compared, because each line starts with a time stamp. Warnings carry
            // their level after it, while the info line below has none.
            Assert.EndsWith($"warning: first {marker}", lines[0]);
            Assert.EndsWith($"Z second {marker}", lines[1]);
        }
    }

    [Fact]
    public void FileSink_PastItsBound_RollsOverToOneOlderFile()
    {
        var path = _folder["brushvale.log"];
        using (var sink = new FileLogSink(path, maximumBytes: 200))
        {
            // About 75 bytes a line: the file rolls at every third.
            for (var i = 0; i < 11; i++)
                sink.Write(LogLevel.Info, $"line {i:00} " + new string('x', 40));
        }

        long total = new FileInfo(path).Length + new FileInfo(path + ".1").Length;
        Assert.InRange(new FileInfo(path).Length, 1, 200 + 80);
        // A file may pass the bound by the line that crosses it, hence the allowance of 80 bytes.
        Assert.InRange(new FileInfo(path + ".1").Length, 200, 200 + 80);
        Assert.True(total < 6 * 75, "Older lines were not dropped.");
        Assert.Contains("line 10", File.ReadAllText(path));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "brushvale.log*"), f => f.EndsWith(".1"));
    }

    [SkippableFact]
    public void FileSink_OnAFullDisk_NeitherThrowsWhileWritingNorWhenClosed()
    {
        // Every write to /dev/full fails as on a full disk.
        Skip.IfNot(File.Exists("/dev/full"), "needs /dev/full");
        var sink = new FileLogSink("/dev/full");

        for (var i = 0; i < 3; i++)
            sink.Write(LogLevel.Error, "no space " + new string('x', 5000));
        // Closing may try to write again what is still buffered, so Dispose is checked apart from
        // the writes, which would fail the test by throwing.
        var closing = Record.Exception(sink.Dispose);

        Assert.Null(closing);
    }
}
