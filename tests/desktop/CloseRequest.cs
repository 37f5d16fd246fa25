using System.Globalization;
using System.Runtime.InteropServices;

namespace Quellmarch.Desktop.Tests;

/// <summary>Asks a window to close as a window manager does, for a display that has no window manager.</summary>
internal static partial class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const long ClientMessage = 33;
    private const long LongFormat = 32;

    public static void Send(string window)
    {
        var display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        try
        {
            // An XClientMessageEvent in the 24 longs of an XEvent: type, serial, send_event, display, window,
            // message_type, format, then its data, whose first long names the protocol.
            var message = new long[24];
            message[0] = ClientMessage;
            message[3] = display;
            message[4] = long.Parse(window, CultureInfo.InvariantCulture);
            message[5] = (long)XInternAtom(display, "WM_PROTOCOLS", false);
            message[6] = LongFormat;
            message[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(display, (nuint)message[4], false, 0, message));
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(
        nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(
        nint display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, long[] message);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
