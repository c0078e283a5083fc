using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brushvale.Desktop.Audio;

/// <summary>
/// The Linux sound library prints its own error lines to the console when OpenAL looks for a
/// sound card on a machine without one. The game reports that case itself (one warning, then it
/// runs silent), so those lines are turned off before the sound device is opened.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out IntPtr library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out IntPtr setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes printf-style arguments; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
