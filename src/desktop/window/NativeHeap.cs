using System.Runtime.InteropServices;

namespace Quellmarch.Desktop;

/// <summary>The C allocator's heap, which the drawing and font libraries use.</summary>
internal static partial class NativeHeap
{
    // Only the GNU C library has the call: the heaps of Windows and macOS are left as their allocators keep them.
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives free memory back to the system. The allocator keeps what is freed for reuse, and over many stages kept
    /// ever more: without this, 100 stages added a fifth to the resident memory.
    /// </summary>
    public static void Trim()
    {
        if (_cannotTrim) return;
        try
        {
            // Whether any memory went back makes no difference to what follows.
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, which keeps its memory otherwise.
            _cannotTrim = true;
        }
    }

    // By its full name: plain "libc.so" is a linker script, which only the development package installs.
    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);
}
