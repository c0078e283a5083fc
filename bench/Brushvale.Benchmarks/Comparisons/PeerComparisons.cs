using System.Diagnostics;
using System.Globalization;

namespace Brushvale.Benchmarks.Comparisons;

/// <summary>Runs every <see cref="IPeerComparison"/> and prints "NAME: ours X ms, peer Y ms, ratio R".</summary>
public static class PeerComparisons
{
    // Warm both sides up long enough for the JIT's optimised tier, then keep each side's best
    // of a few timed runs, so one stray scheduling hiccup does not decide the ratio.
    private const int WarmUpRuns = 60;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromMilliseconds(2000);
    private const int TimedRuns = 9;

    public static void RunAll(TextWriter output)
    {
        var comparisons = typeof(PeerComparisons).Assembly.GetTypes()
            .Where(t => typeof(IPeerComparison).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IPeerComparison)Activator.CreateInstance(t)!);
        foreach (var comparison in comparisons)
        {
            double ours = Best(comparison, comparison.RunOurs);
            double peer = Best(comparison, comparison.RunPeer);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{comparison.Name}: ours {ours:0.000} ms, peer {peer:0.000} ms, ratio {ours / peer:0.00}"));
        }
    }

    private static double Best(IPeerComparison comparison, Action run)
    {
        long warmUpStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < WarmUpRuns || Stopwatch.GetElapsedTime(warmUpStart) < WarmUpTime; i++)
        {
            comparison.Reset();
            run();
        }

        double best = double.MaxValue;
        for (int i = 0; i < TimedRuns; i++)
        {
            comparison.Reset();
            long start = Stopwatch.GetTimestamp();
            run();
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return best;
    }
}
