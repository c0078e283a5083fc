using System.Runtime.InteropServices;

namespace Brushvale.Desktop.Tests.Harness;

/// <summary>
/// Asks a window to close as a window manager's close button does: a WM_DELETE_WINDOW client
/// message. Xvfb has no window manager, so the test sends it straight to the window.
/// </summary>
internal static partial class X11CloseRequest
{
    private const string LibX11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(string display, string window)
    {
        IntPtr connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero)
            throw new InvalidOperationException($"Cannot open X display {display}.");
        try
        {
            long windowId = long.Parse(window);
            long protocols = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0);
            long deleteWindow = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0);

            // An XClientMessageEvent laid out in the 24 longs of an XEvent (64-bit layout):
            // type, serial, send_event, display, window, message_type, format, data.l[0..4].
            var clientEvent = new long[24];
            clientEvent[0] = ClientMessage;
            clientEvent[3] = connection;
            clientEvent[4] = windowId;
            clientEvent[5] = protocols;
            clientEvent[6] = 32;
            clientEvent[7] = deleteWindow;
            if (XSendEvent(connection, windowId, propagate: 0, eventMask: 0, clientEvent) == 0)
                throw new InvalidOperationException("XSendEvent refused the close request.");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(LibX11)]
    private static partial int XSendEvent(IntPtr display, long window, int propagate, long eventMask, long[] clientEvent);

    [LibraryImport(LibX11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);
}
