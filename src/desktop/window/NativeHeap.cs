using System.Runtime.InteropServices;

namespace Quellmarch.Desktop;

/// <summary>The C allocator's heap, which the drawing and font libraries use.</summary>
internal static partial class NativeHeap
{
    // Only the GNU C library has the call: the heaps of Windows and macOS are left as their allocators keep them.
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    // The allocator's own setting for the size from which a block is mapped alone, and unmapped as soon as it is freed.
    private const int MapAloneFrom = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Has every block of a megabyte or more go back to the system as soon as it is freed. By default the allocator
    /// raises that size to the largest block freed so far, and then keeps the pictures that workers rasterise for a
    /// large window in heaps of their own: at 1080 × 1920 that held some 80 MB.
    /// </summary>
    public static void MapLargeBlocksAlone()
    {
        if (_cannotTrim) return;
        try
        {
            // A refusal leaves the allocator as it was, which is still correct.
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
