using System.Runtime.InteropServices;
using Brushvale.Platform.Logging;

namespace Brushvale.Desktop.Memory;

/// <summary>
/// Gives a finished scene's memory back to the system a little after each scene switch. The
/// switch's own collection runs while some of the old scene's buffers are still in use (the
/// picture's encode, the new scene's decoding), so a second one follows once they have gone; the
/// GPU copies it lets go are freed on the C heap, where the GL driver keeps texture storage (all
/// of it with a software renderer), and freed blocks between live ones stay resident until the
/// heap is trimmed. Only glibc has the trim call; elsewhere only the collection runs.
/// </summary>
internal static partial class SceneMemoryGiveBack
{
    /// <summary>Time for the switch's buffers to go, and then for the freed textures to be deleted on the frame thread.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);

    // Cleared when the C library turns out not to have the call; a stale read only tries once more.
    private static bool _trimAvailable = OperatingSystem.IsLinux();

    /// <summary>Starts the give-back on a worker: the walk over the heap takes milliseconds.</summary>
    public static void AfterSceneSwitch() => _ = GiveBackAsync();

    private static async Task GiveBackAsync()
    {
        await Task.Delay(Settle).ConfigureAwait(false);
        // A background collection: a blocking one would stop the frame thread.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        await Task.Delay(Settle).ConfigureAwait(false);
        Trim();
    }

    private static void Trim()
    {
        if (!_trimAvailable)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call (musl): nothing to give back this way.
            _trimAvailable = false;
            Log.Info($"The C heap cannot be trimmed here: {e.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
