using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Foundation;

/// <summary>Files, folders and checksum lists. Any thread may call it; file errors reach the caller.</summary>
public partial class FileHelper
{
    /// <summary>The fields in one line of a version list.</summary>
    public const int VERSION_LENGTH = 4;

    public static readonly UTF8Encoding UTF8Encode = new(encoderShouldEmitUTF8Identifier: false);

    // Not a static class, so that the helper with version lists can offer all of this under its own name.
    private protected FileHelper()
    {
    }

    public static bool IsFileExist(string? path) => File.Exists(path);

    public static long GetFileSize(string path) => new FileInfo(path).Length;

    public static float GetFileSizeKB(string path) => GetFileSize(path) / 1024f;

    /// <summary>Gives forward slashes, and none at the end.</summary>
    public static string FormatPath(string path) => WithForwardSlashes(path).TrimEnd('/');

    /// <summary>A failure is only logged.</summary>
    public static void DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
        }
    }

    public static void CopyFile(string orginPath, string destPath, bool isOverwrite)
    {
        EnsureParentDirExist(destPath);
        File.Copy(orginPath, destPath, isOverwrite);
    }

    public static byte[]? ReadBytes(string filePath) => File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;

    public static string? ReadString(string filePath) => File.Exists(filePath) ? File.ReadAllText(filePath) : null;

    public static void WriteBytes(string filePath, byte[] content)
    {
        EnsureParentDirExist(filePath);
        File.WriteAllBytes(filePath, content);
    }

    /// <summary>Writes line feeds in place of the platform's line separator.</summary>
    public static void WriteString(string filePath, string content) =>
        WriteBytes(filePath, UTF8Encode.GetBytes(content.Replace(Environment.NewLine, "\n")));

    public static string? GetMD5Hash(string filePath) => GetMD5Hash(ReadBytes(filePath));

    /// <summary>32 lower-case hexadecimal digits, or null without bytes.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The checksum lists name files by this digest.")]
    public static string? GetMD5Hash(byte[]? buffer) =>
        buffer is null ? null : Convert.ToHexStringLower(MD5.HashData(buffer));

    /// <summary>A missing file is an empty list.</summary>
    public static Dictionary<string, string> ReadMD5Info(string path) => ReadMD5FromText(ReadString(path) ?? "");

    /// <summary>Reads lines of "name:md5" and skips all others. Of two with one name the last holds.</summary>
    public static Dictionary<string, string> ReadMD5FromText(string text)
    {
        var digests = new Dictionary<string, string>();
        foreach (var fields in LinesOf(text, fieldCount: 2)) digests[fields[0]] = fields[1];
        return digests;
    }

    private protected static IEnumerable<string[]> LinesOf(string text, int fieldCount) =>
        from line in text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries)
        let fields = line.Split(':', StringSplitOptions.RemoveEmptyEntries)
        where fields.Length == fieldCount
        select fields;

    private static string WithForwardSlashes(string path) => path.Replace('\\', '/');
}
