using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brushvale.Desktop.Hosting;

namespace Brushvale.Desktop.Input;

/// <summary>A press or release of the left mouse button at a window point (y from the top).</summary>
internal readonly record struct MouseButtonEvent(bool Pressed, int X, int Y);

/// <summary>
/// Every left-button press and release, as the window's events arrive. The framework's mouse
/// state is read once a frame, so a press and release closer together than a frame (a
/// touchpad's tap-to-click) leave no trace in it; the events themselves are kept here until the
/// next poll takes them. Events arrive on the thread that runs the frame loop.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const uint MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    // Mouse button events that SDL makes from touches carry this device id; touches arrive as touches.
    private const uint TouchMouseId = uint.MaxValue;

    private static readonly List<MouseButtonEvent> Pending = new();
    private static bool _watching;

    /// <summary>Starts recording; false when the window's event source cannot be watched (the frame's state then stands alone).</summary>
    public static bool Watch()
    {
        if (_watching)
            return true;
        _watching = SdlNative.AddEventWatch(&OnEvent);
        return _watching;
    }

    /// <summary>Moves the events recorded since the last call into <paramref name="into"/>, oldest first.</summary>
    public static void TakeInto(List<MouseButtonEvent> into)
    {
        into.Clear();
        into.AddRange(Pending);
        Pending.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var e = (SdlMouseButton*)sdlEvent;
        if ((e->Type == MouseButtonDown || e->Type == MouseButtonUp) && e->Button == LeftButton && e->Which != TouchMouseId)
            Pending.Add(new MouseButtonEvent(e->Type == MouseButtonDown, e->X, e->Y));
        return 0;
    }

    // The leading fields of SDL2's mouse button event.
    [StructLayout(LayoutKind.Sequential)]
    private struct SdlMouseButton
    {
        public uint Type, Timestamp, WindowId, Which;
        public byte Button, State, Clicks, Padding;
        public int X, Y;
    }
}
