using System.Runtime.InteropServices;

namespace Quellmarch.Desktop;

/// <summary>The C allocator's heap, which the drawing and font libraries use.</summary>
internal static partial class NativeHeap
{
    // The allocator's own setting for the number of heaps that its threads share.
    private const int HeapCount = -8;
    private const int FewHeaps = 2;

    // The allocator's own setting for the size from which a block is mapped alone, and returned whole when freed.
    private const int MapAloneFrom = -3;
    private const int LargeBlock = 4 << 20;

    // Only the GNU C library has the call: the heaps of Windows and macOS are left as their allocators keep them.
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has the threads share two heaps, and maps blocks of 4 MB or more alone. By default each of the dozen workers
    /// that rasterise pictures gets a heap of its own, which keeps what it has freed, and the size from which blocks are
    /// mapped alone rises to the largest block yet freed, so that after the first page of pictures a large
    /// picture's pixels stayed in a worker's heap when freed: at 1080 × 1920 the two held some 60 MB. A fixed size
    /// keeps it from rising, at no cost to the frame time that could be measured.
    /// </summary>
    public static void ShareFewHeaps()
    {
        if (_cannotTrim) return;
        try
        {
            // A refusal leaves the allocator as it was, which is still correct.
            _ = mallopt(HeapCount, FewHeaps);
            _ = mallopt(MapAloneFrom, LargeBlock);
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
