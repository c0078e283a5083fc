using System.Globalization;

namespace Brushvale.Benchmarks.Memory;

/// <summary>
/// The process's resident memory, read from the system, and a sampler that keeps the highest
/// value seen while work runs (short peaks fall between reads taken once a phase ends).
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private static readonly long PageSize = Environment.SystemPageSize;
    private readonly Thread _sampler;
    private volatile bool _stopped;
    private long _peak;

    public ResidentMemory()
    {
        _sampler = new Thread(Sample) { IsBackground = true, Name = "Resident memory sampler" };
        _sampler.Start();
    }

    /// <summary>Resident bytes now (the working set where the system has no statm).</summary>
    public static long Now()
    {
        try
        {
            var fields = File.ReadAllText("/proc/self/statm").Split(' ');
            return long.Parse(fields[1], CultureInfo.InvariantCulture) * PageSize;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return Environment.WorkingSet;
        }
    }

    /// <summary>The highest resident value since the last call, and starts a new period.</summary>
    public long TakePeak() => Math.Max(Interlocked.Exchange(ref _peak, Now()), Now());

    public void Dispose()
    {
        _stopped = true;
        _sampler.Join();
    }

    private void Sample()
    {
        while (!_stopped)
        {
            long now = Now();
            long seen;
            do
                seen = Interlocked.Read(ref _peak);
            while (now > seen && Interlocked.CompareExchange(ref _peak, now, seen) != seen);
            Thread.Sleep(5);
        }
    }

    public static string Megabytes(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("0", CultureInfo.InvariantCulture) + " MB";
}
