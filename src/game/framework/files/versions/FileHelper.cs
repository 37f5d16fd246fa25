using System.Globalization;

namespace VeskFramework.Foundation;

/// <summary>The file helper with the resource version list: lines of "filename:md5:rawSize:compressSize".</summary>
public sealed class FileHelper : global::Foundation.FileHelper
{
    private FileHelper()
    {
    }

    public static string GenVersionInfoString(List<ABFileInfo> versions) => string.Concat(versions.Select(LineOf));

    public static string GenVersionInfoString(Dictionary<string, ABFileInfo> versions) =>
        string.Concat(versions.Values.Select(LineOf));

    /// <summary>A missing file is an empty list.</summary>
    public static Dictionary<string, ABFileInfo> ReadABVersionInfo(string path) =>
        ReadABVersionFromText(ReadString(path) ?? "");

    /// <summary>Skips lines with another number of fields. Of two with one name the last holds.</summary>
    public static Dictionary<string, ABFileInfo> ReadABVersionFromText(string text)
    {
        var versions = new Dictionary<string, ABFileInfo>();
        foreach (var fields in LinesOf(text, VERSION_LENGTH))
        {
            versions[fields[0]] = new ABFileInfo
            {
                filename = fields[0],
                md5 = fields[1],
                rawSize = float.Parse(fields[2], CultureInfo.InvariantCulture),
                compressSize = float.Parse(fields[3], CultureInfo.InvariantCulture),
            };
        }

        return versions;
    }

    /// <summary>The old list stays until the new one is complete.</summary>
    public static void WriteVersionInfo(string path, Dictionary<string, ABFileInfo> versions) =>
        SafeFile.Write(path, GenVersionInfoString(versions));

    private static string LineOf(ABFileInfo file) =>
        FormattableString.Invariant($"{file.filename}:{file.md5}:{file.rawSize}:{file.compressSize}\n");
}
