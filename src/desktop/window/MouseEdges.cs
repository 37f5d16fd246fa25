using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>
/// Every press and release of the left button. The library keeps only the state at the last poll, which loses a
/// touchpad's tap, so this listens to the windowing layer beneath it wherever the library's build exports that.
/// </summary>
internal static unsafe class MouseEdges
{
    private static readonly Queue<bool> Edges = new();
    private static readonly bool IsListening = Listen();
    private static bool _isDown;

    public static bool TryTake(out bool isPress)
    {
        if (IsListening) return Edges.TryDequeue(out isPress);
        var wasDown = _isDown;
        isPress = _isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        return isPress != wasDown;
    }

    private static bool Listen()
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left) Edges.Enqueue(action != 0);
    }
}
