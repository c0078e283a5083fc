using BenchmarkDotNet.Running;
using Brushvale.Benchmarks.Comparisons;

if (args.Contains("--compare"))
{
    PeerComparisons.RunAll(Console.Out);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
