using System.Runtime.InteropServices;

namespace Quellmarch.Desktop;

/// <summary>The C allocator's heap, which the drawing and font libraries use.</summary>
internal static partial class NativeHeap
{
    // The allocator's own setting for the number of heaps that its threads share.
    private const int HeapCount = -8;
    private const int FewHeaps = 2;

    // Only the GNU C library has the call: the heaps of Windows and macOS are left as their allocators keep them.
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has the threads share two heaps. By default each of the dozen workers that rasterise pictures gets a heap of its
    /// own, which keeps what it has freed: at 1080 × 1920 that held some 80 MB. Mapping large blocks alone, the other
    /// cure, doubled the time of a frame there.
    /// </summary>
    public static void ShareFewHeaps()
    {
        if (_cannotTrim) return;
        try
        {
            // A refusal leaves the allocator as it was, which is still correct.
            _ = mallopt(HeapCount, FewHeaps);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotTrim = true;
        }
    }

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

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
