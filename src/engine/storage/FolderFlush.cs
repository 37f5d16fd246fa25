using System.Runtime.InteropServices;
using System.Text;

namespace Quellmarch.Engine;

/// <summary>
/// Flushes a folder's list of names to disk. A file renamed into place survives a power cut only once its folder has
/// been flushed too; the runtime has no call for it, so the C library's is used where there is one.
/// </summary>
internal static unsafe class FolderFlush
{
    private const int ReadOnly = 0;

    private static readonly Lazy<Calls?> Library = new(Load);

    /// <summary>Answers false, quietly, where the system has no such flush (Windows) or refused it.</summary>
    public static bool Flush(string folder)
    {
        if (Library.Value is not { } calls) return false;
        var name = Encoding.UTF8.GetBytes(folder + '\0');
        int descriptor;
        fixed (byte* text = name) descriptor = calls.Open(text, ReadOnly);
        if (descriptor < 0) return false;
        var isFlushed = calls.Sync(descriptor) == 0;
        calls.Close(descriptor);
        return isFlushed;
    }

    private static Calls? Load()
    {
        // By its full name on Linux: plain "libc.so" is a linker script, which only the development package installs.
        string? name = OperatingSystem.IsLinux() ? "libc.so.6"
            : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? "libc"
            : null;
        if (name is null || !NativeLibrary.TryLoad(name, typeof(FolderFlush).Assembly, null, out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, "open", out var open)
            || !NativeLibrary.TryGetExport(library, "fsync", out var sync)
            || !NativeLibrary.TryGetExport(library, "close", out var close))
        {
            return null;
        }

        return new Calls(
            (delegate* unmanaged<byte*, int, int>)open,
            (delegate* unmanaged<int, int>)sync,
            (delegate* unmanaged<int, int>)close);
    }

    /// <summary>A folder opened for reading only, which needs no mode, is enough to flush it.</summary>
    private sealed class Calls(
        delegate* unmanaged<byte*, int, int> open,
        delegate* unmanaged<int, int> sync,
        delegate* unmanaged<int, int> close)
    {
        public int Open(byte* path, int flags) => open(path, flags);

        public int Sync(int descriptor) => sync(descriptor);

        public int Close(int descriptor) => close(descriptor);
    }
}
