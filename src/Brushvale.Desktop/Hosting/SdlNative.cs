using System.Reflection;
using System.Runtime.InteropServices;

namespace Brushvale.Desktop.Hosting;

/// <summary>
/// The few SDL2 calls the framework does not expose, made on the SDL2 library it ships with.
/// </summary>
internal static partial class SdlNative
{
    private const string Library = "SDL2";
    private const uint WindowMinimized = 0x00000040;

    static SdlNative()
    {
        NativeLibrary.SetDllImportResolver(typeof(SdlNative).Assembly, Resolve);
    }

    public static bool IsMinimized(IntPtr window) =>
        window != IntPtr.Zero && (GetWindowFlags(window) & WindowMinimized) != 0;

    public static void SetScreenSaverAllowed(bool allowed)
    {
        if (allowed)
            EnableScreenSaver();
        else
            DisableScreenSaver();
    }

    /// <summary>
    /// Touches arrive as touches; without this SDL also turns them into mouse clicks, and the
    /// first finger would press the primary pointer twice. Call before the window opens.
    /// </summary>
    public static void KeepTouchesFromMouse() => SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");

    /// <summary>
    /// True when SDL found no real screen and drew off screen instead: with no X11 or Wayland
    /// display it falls back to drivers that show nothing.
    /// </summary>
    public static bool IsDrawingOffScreen() => CurrentVideoDriver() is "offscreen" or "dummy" or "evdev";

    /// <summary>SDL's video driver ("x11", "wayland", …), or null before video starts.</summary>
    public static string? CurrentVideoDriver() => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Calls <paramref name="filter"/> with every event as SDL queues it; false when SDL cannot be reached.</summary>
    public static unsafe bool AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter)
    {
        try
        {
            AddEventWatchNative(filter, IntPtr.Zero);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    private static unsafe partial void AddEventWatchNative(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    private static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    private static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial bool SetHint(string name, string value);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Library)
            return IntPtr.Zero;
        string[] fileNames = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (string fileName in fileNames)
        {
            if (NativeLibrary.TryLoad(fileName, assembly, searchPath, out IntPtr handle))
                return handle;
        }
        return IntPtr.Zero;
    }
}
