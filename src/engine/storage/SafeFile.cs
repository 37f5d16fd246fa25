using System.Text;

namespace Quellmarch.Engine;

/// <summary>
/// Writes files so that a kill or a power cut at any moment leaves the old text or the new, never a part of one, and so
/// that a link planted at any name it writes is replaced, never followed.
/// </summary>
public static class SafeFile
{
    /// <param name="backup">Where the old file is kept; null drops it.</param>
    public static void Write(string path, string text, string? backup = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backup);

    /// <inheritdoc cref="Write(string, string, string?)"/>
    public static void Write(string path, byte[] bytes, string? backup = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";

        // What stands at the temporary name goes first, a link itself and not what it points at. The file is then
        // made anew, so that a link planted in between fails the write instead of taking it.
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // Both rename over a link at the file's name, and the backup's old entry is removed before it is made. A
            // folder at the backup's name, not a link to one, would fail every write: the text then goes in without.
            if (backup is not null && File.Exists(path) && !IsFolder(backup))
            {
                File.Replace(temporary, path, backup);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk would otherwise leave an empty or a partial file behind at every write.
            TryDelete(temporary);
            throw;
        }

        // The rename itself is on disk only once the folder is.
        FolderFlush.Flush(folder);
    }

    private static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to tell of.
        }
    }
}
