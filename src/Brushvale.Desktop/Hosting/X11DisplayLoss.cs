using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brushvale.Platform.Logging;

namespace Brushvale.Desktop.Hosting;

/// <summary>
/// When the X server goes away (it crashed, the session ended, a remote link dropped) the X
/// library calls its fatal-error handler and then ends the process at once, so the game never
/// hears of it. This handler quits the game the way SIGTERM does (the quit handlers run and the
/// child's picture is kept) before the process ends, with exit code 0.
/// </summary>
internal static unsafe partial class X11DisplayLoss
{
    private const string LibX11 = "libX11.so.6";

    private static Action? _quit;
    private static int _entered;

    /// <summary>Routes the loss of the X display to <paramref name="quit"/>. Does nothing off X11.</summary>
    public static void Install(Action quit)
    {
        if (!OperatingSystem.IsLinux() || SdlNative.CurrentVideoDriver() != "x11")
            return;
        _quit = quit;
        try
        {
            SetIOErrorHandler(&OnFatalError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The loss of the X display cannot be caught: {e.Message}");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFatalError(IntPtr display)
    {
        // Anything that touches the dead connection while quitting comes back here: just end.
        if (Interlocked.Exchange(ref _entered, 1) != 0)
            ExitNow(0);
        try
        {
            Log.Warning("The connection to the X display was lost; quitting.");
            _quit?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"Quitting after the X display was lost failed: {e}");
        }
        ExitNow(0);
        return 0;
    }

    [LibraryImport(LibX11, EntryPoint = "XSetIOErrorHandler")]
    private static partial IntPtr SetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    // Without the runtime's shutdown, which would talk to the dead display again.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int status);
}
