using System.Text;
using Quellmarch;

namespace Foundation;

/// <summary>Writes enciphered records to the save folder, and reads texts from there or from the resources.</summary>
public static class StreamFile
{
    private const string FileScheme = "file://";

    public static string PersistentLocalPath() => Run.Current.Host.SaveFolder + "/";

    public static string StreamingLocalPath() => Run.Current.Host.ResourceFolder + "/";

    public static string RecordFilePath(string name) => PersistentLocalPath() + name;

    public static string Combine(string path, string fileName) => Path.Combine(path, fileName);

    /// <summary>The address of the recorded file of that name, or else of the shipped one.</summary>
    public static string GetFilePath(string name)
    {
        var path = File.Exists(RecordFilePath(name)) ? RecordFilePath(name) : StreamingLocalPath() + name;
        return path.Contains("://") ? path : FileScheme + path;
    }

    public static void ReaderFile(string fileName, Component component, Action<string?> callback) =>
        component.StartRoutine(WWWReaderFile(GetFilePath(fileName), callback));

    /// <summary>Hands over the text as it is stored, without line breaks and tabs; null after a failure.</summary>
    public static IEnumerable<Wait> WWWReaderFile(string file_path, Action<string?> callback)
    {
        using var request = new UrlRequest(file_path);
        yield return Wait.Until(() => request.IsDone);

        if (request.Error is { } error) Log.Error(error);
        callback(request.Error is null ? StringReplace(Encoding.UTF8.GetString(request.Bytes)) : null);
    }

    public static string StringReplace(string str) => string.Concat(str.Split('\r', '\n', '\t', '\v'));

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void RecordFile(object jsonObj, string name)
    {
        var text = StringEncryption.EncryptDES(StringReplace($"{jsonObj}"), StringEncryption.TextKey);
        SafeFile.Write(RecordFilePath(name.Replace('\\', '/')), text);
    }
}
