/*
 * Chooses one run by switch, with --compare ahead of --memory-run; without either,
 * BenchmarkDotNet's switcher gets the arguments.
 */
using BenchmarkDotNet.Running;
using Brushvale.Benchmarks.Comparisons;
using Brushvale.Benchmarks.Memory;

if (args.Contains("--compare"))
{
    PeerComparisons.RunAll(Console.Out);
    return;
}

if (args.Contains("--memory-run"))
{
    PicturesMemoryRun.Run(Console.Out);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
