using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>
/// The end of the user's session on Windows, at sign-out or shut-down. Windows sends a window program no signal then:
/// it tells the window, and may end the process as soon as the window has answered, so what the quit keeps is kept
/// before the answer. Elsewhere the signals that the program catches say it.
/// </summary>
internal static unsafe partial class SessionEnd
{
    private const int WindowProcedureIndex = -4;
    private const uint EndSessionMessage = 0x0016;

    /// <summary>The procedure that was the window's before, to which every message goes on.</summary>
    private static nint _windowProcedure;

    private static Action? _quit;

    /// <summary>Has the quit run, once, when the session of the open window's user ends.</summary>
    public static void Listen(Action quit)
    {
        if (!OperatingSystem.IsWindows() || _windowProcedure != 0) return;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return;

        _quit = quit;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &OnWindowMessage;
        _windowProcedure = SetWindowLongPtrW(window, WindowProcedureIndex, (nint)procedure);
    }

    /// <param name="wParam">Not zero when the session does end, and zero when another program held it back.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnWindowMessage(nint window, uint message, nint wParam, nint lParam)
    {
        if (message == EndSessionMessage && wParam != 0 && _quit is { } quit)
        {
            _quit = null;

            // Nothing may be thrown back into the system's call.
            Log.Guard(quit);
        }

        return CallWindowProcW(_windowProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
