using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>
/// Every press and release of the left button. The library keeps only the state at the last poll, which loses a
/// touchpad's tap, so this listens beneath it: to the windowing layer where the library's build exports that, and
/// otherwise to the X connection.
/// </summary>
internal static unsafe class MouseEdges
{
    private const int XButtonPress = 4;
    private const int XButtonRelease = 5;
    private const int XLeftButton = 1;

    /// <summary>The rest of an event's first byte says whether another program sent it.</summary>
    private const int XEventTypeMask = 0x7f;

    private static readonly ConcurrentQueue<bool> Edges = new();

    /// <summary>The functions with which Xlib decodes events, by the events' type.</summary>
    private static readonly nint[] XDecoders = new nint[XButtonRelease + 1];

    private static readonly bool IsListening = ListenToGlfw() || ListenToX();
    private static bool _isDown;

    public static bool TryTake(out bool isPress)
    {
        if (IsListening) return Edges.TryDequeue(out isPress);
        var wasDown = _isDown;
        isPress = _isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        return isPress != wasDown;
    }

    private static bool ListenToGlfw()
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (!NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var getWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out var setCallback))
        {
            return false;
        }

        delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback = &OnButton;
        var window = ((delegate* unmanaged[Cdecl]<nint>)getWindow)();
        ((delegate* unmanaged[Cdecl]<nint, void*, void*>)setCallback)(window, callback);
        return true;
    }

    private static bool ListenToX()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var getDisplay)
            || !NativeLibrary.TryGetExport(xlib, "XESetWireToEvent", out var setDecoder))
        {
            return false;
        }

        var display = ((delegate* unmanaged[Cdecl]<nint>)getDisplay)();
        if (display == 0) return false;

        delegate* unmanaged[Cdecl]<nint, nint, byte*, int> decoder = &OnXButton;
        for (var type = XButtonPress; type <= XButtonRelease; type++)
        {
            XDecoders[type] = ((delegate* unmanaged[Cdecl]<nint, int, void*, nint>)setDecoder)(display, type, decoder);
        }

        return true;
    }

    /// <param name="wire">The event as it came from the server: its type, then its button.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnXButton(nint display, nint decoded, byte* wire)
    {
        var type = wire[0] & XEventTypeMask;
        if (wire[1] == XLeftButton) Edges.Enqueue(type == XButtonPress);
        return ((delegate* unmanaged[Cdecl]<nint, nint, byte*, int>)XDecoders[type])(display, decoded, wire);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left) Edges.Enqueue(action != 0);
    }
}
