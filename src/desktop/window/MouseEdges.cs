using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>
/// Every press and release of the left button. The library keeps only the state at the last poll, which loses a
/// touchpad's tap, so this listens beneath it: to the windowing layer where the library's build exports that, and
/// otherwise to what each system hands the window: the X connection's events, the Windows window's messages, or the
/// calls of the macOS window's view. Only where none of these can be reached is the button read once a poll.
/// </summary>
internal static unsafe partial class MouseEdges
{
    private const int XButtonPress = 4;
    private const int XButtonRelease = 5;
    private const int XLeftButton = 1;

    /// <summary>The rest of an event's first byte says whether another program sent it.</summary>
    private const int XEventTypeMask = 0x7f;

    private const int WindowProcedureIndex = -4;
    private const uint LeftButtonDownMessage = 0x0201;
    private const uint LeftButtonUpMessage = 0x0202;
    private const uint LostFocusMessage = 0x0008;

    /// <summary>The class of the view that the windowing layer puts in each macOS window.</summary>
    private const string CocoaViewClass = "GLFWContentView";

    /// <summary>The class of the object that the windowing layer tells of each macOS window's changes.</summary>
    private const string CocoaWindowDelegateClass = "GLFWWindowDelegate";

    private const string ObjectiveCLibrary = "/usr/lib/libobjc.A.dylib";

    private static readonly ConcurrentQueue<bool> Edges = new();

    /// <summary>The functions with which Xlib decodes events, by the events' type.</summary>
    private static readonly nint[] XDecoders = new nint[XButtonRelease + 1];

    private static readonly bool IsListening = ListenToGlfw() || ListenToX() || ListenToWindows() || ListenToCocoa();
    private static bool _isDown;

    /// <summary>The window's own procedure, to which every message goes on.</summary>
    private static nint _windowProcedure;

    /// <summary>The view's own handlers of a press and of a release.</summary>
    private static nint _cocoaPress;
    private static nint _cocoaRelease;
    private static nint _cocoaLostFocus;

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
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return false;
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

    /// <summary>Puts a procedure of its own before the window's, as the system's subclassing does.</summary>
    private static bool ListenToWindows()
    {
        if (!OperatingSystem.IsWindows()) return false;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return false;

        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &OnWindowMessage;
        _windowProcedure = SetWindowLongPtrW(window, WindowProcedureIndex, (nint)procedure);
        return _windowProcedure != 0;
    }

    /// <summary>Puts handlers of its own in place of the view's, which each then call.</summary>
    private static bool ListenToCocoa()
    {
        if (!OperatingSystem.IsMacOS()
            || !NativeLibrary.TryLoad(ObjectiveCLibrary, out var runtime)
            || !NativeLibrary.TryGetExport(runtime, "objc_getClass", out var getClass)
            || !NativeLibrary.TryGetExport(runtime, "sel_registerName", out var getSelector)
            || !NativeLibrary.TryGetExport(runtime, "class_getSuperclass", out var getSuperclass)
            || !NativeLibrary.TryGetExport(runtime, "class_getInstanceMethod", out var getMethod)
            || !NativeLibrary.TryGetExport(runtime, "method_setImplementation", out var setImplementation))
        {
            return false;
        }

        var viewClass = Call(getClass, CocoaViewClass);
        var press = viewClass == 0 ? 0 : OwnMethodOf(viewClass, "mouseDown:");
        var release = viewClass == 0 ? 0 : OwnMethodOf(viewClass, "mouseUp:");
        if (press == 0 || release == 0) return false;

        delegate* unmanaged[Cdecl]<nint, nint, nint, void> onPress = &OnCocoaPress;
        delegate* unmanaged[Cdecl]<nint, nint, nint, void> onRelease = &OnCocoaRelease;
        var replace = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setImplementation;
        _cocoaPress = replace(press, (nint)onPress);
        _cocoaRelease = replace(release, (nint)onRelease);

        // A window that loses the focus, as to Command+Tab, may never see the release: the windowing layer counts
        // every button released at that point, and so does this.
        var windowDelegateClass = Call(getClass, CocoaWindowDelegateClass);
        var lostFocus = windowDelegateClass == 0 ? 0 : OwnMethodOf(windowDelegateClass, "windowDidResignKey:");
        delegate* unmanaged[Cdecl]<nint, nint, nint, void> onLostFocus = &OnCocoaLostFocus;
        if (lostFocus != 0) _cocoaLostFocus = replace(lostFocus, (nint)onLostFocus);
        return true;

        // One that the view only inherits is every view's, and stays as it is.
        nint OwnMethodOf(nint type, string selector)
        {
            var find = (delegate* unmanaged[Cdecl]<nint, nint, nint>)getMethod;
            var name = Call(getSelector, selector);
            var method = find(type, name);
            var inherited = find(((delegate* unmanaged[Cdecl]<nint, nint>)getSuperclass)(type), name);
            return method == inherited ? 0 : method;
        }
    }

    /// <summary>Calls a function that takes one C string.</summary>
    private static nint Call(nint function, string text)
    {
        var bytes = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            return ((delegate* unmanaged[Cdecl]<nint, nint>)function)(bytes);
        }
        finally
        {
            Marshal.FreeCoTaskMem(bytes);
        }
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

    /// <remarks>
    /// A window that loses the focus, as to Alt+Tab, may never see the release, which goes to the window under the
    /// pointer then: the windowing layer counts every button released at that point, and so does this.
    /// </remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnWindowMessage(nint window, uint message, nint wParam, nint lParam)
    {
        if (message is LeftButtonDownMessage or LeftButtonUpMessage or LostFocusMessage)
        {
            Edges.Enqueue(message == LeftButtonDownMessage);
        }

        return CallWindowProcW(_windowProcedure, window, message, wParam, lParam);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCocoaPress(nint view, nint selector, nint cocoaEvent)
    {
        Edges.Enqueue(true);
        ((delegate* unmanaged[Cdecl]<nint, nint, nint, void>)_cocoaPress)(view, selector, cocoaEvent);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCocoaRelease(nint view, nint selector, nint cocoaEvent)
    {
        Edges.Enqueue(false);
        ((delegate* unmanaged[Cdecl]<nint, nint, nint, void>)_cocoaRelease)(view, selector, cocoaEvent);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCocoaLostFocus(nint windowDelegate, nint selector, nint notification)
    {
        Edges.Enqueue(false);
        ((delegate* unmanaged[Cdecl]<nint, nint, nint, void>)_cocoaLostFocus)(windowDelegate, selector, notification);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
