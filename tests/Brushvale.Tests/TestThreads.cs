using System.Runtime.CompilerServices;

namespace Brushvale.Tests;

internal static class TestThreads
{
    // Many tests wait for background work while holding a test thread; on a busy machine the
    // pool would add threads too slowly for web requests and file writes to finish in time.
    [ModuleInitializer]
    internal static void Initialize()
    {
        ThreadPool.GetMinThreads(out int workers, out int completion);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(completion, 64));
    }
}
