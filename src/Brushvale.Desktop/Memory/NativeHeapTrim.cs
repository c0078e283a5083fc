using System.Runtime.InteropServices;
using Brushvale.Platform.Logging;

namespace Brushvale.Desktop.Memory;

/// <summary>
/// Gives the C heap's free pages back to the system a little after each scene switch. The GL
/// driver keeps texture storage on that heap (all of it with a software renderer), and freed
/// blocks between live ones stay resident until asked for: a scene's pictures would otherwise
/// stay counted against the process long after the scene went. Only glibc has the call; elsewhere
/// this does nothing.
/// </summary>
internal static partial class NativeHeapTrim
{
    /// <summary>Long enough for the switch's background collection and the GPU copies it lets go.</summary>
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(2);

    private static int _available = OperatingSystem.IsLinux() ? 1 : 0;

    /// <summary>Trims on a worker after <see cref="Delay"/>: the walk over the heap takes milliseconds.</summary>
    public static void Soon()
    {
        if (Volatile.Read(ref _available) == 0)
            return;
        _ = Task.Delay(Delay).ContinueWith(static _ => Trim(), TaskScheduler.Default);
    }

    private static void Trim()
    {
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call (musl): nothing to give back this way.
            Volatile.Write(ref _available, 0);
            Log.Info($"The C heap cannot be trimmed here: {e.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
