using System.Text;

namespace Quellmarch.Engine;

/// <summary>Writes files so that a kill at any moment leaves the old text or the new, never a part of one.</summary>
public static class SafeFile
{
    /// <param name="backup">Where the old file is kept; null drops it.</param>
    public static void Write(string path, string text, string? backup = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backup);

    /// <inheritdoc cref="Write(string, string, string?)"/>
    public static void Write(string path, byte[] bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path)) File.Replace(temporary, path, backup);
        else File.Move(temporary, path, overwrite: true);
    }
}
