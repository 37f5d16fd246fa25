using System.Text;
using System.Xml;
using Foundation;

namespace Quellmarch;

public sealed partial class Utils
{
    /// <summary>The save folder, with a closing slash.</summary>
    public static string GetDefaultFilePath() => StreamFile.PersistentLocalPath();

    /// <summary>The address of the folder of shipped files, with a closing slash.</summary>
    public static string GetStreamingAssetsPath() => "file://" + StreamFile.StreamingLocalPath();

    public static bool IsFileExistInDefaultPath(string name) => File.Exists(GetDefaultFilePath() + name);

    public static bool IsFileExistByPath(string path) => File.Exists(path);

    public static bool IsDirectoryExist(string fullpath) => Directory.Exists(fullpath);

    public static void CreateDir(string path) => Directory.CreateDirectory(path);

    /// <summary>A failure is logged and answers null.</summary>
    public static string[]? GetAllFileFullNameInDir(string dirPath, string searchPatter)
    {
        try
        {
            return Directory.GetFiles(Path.GetFullPath(dirPath), searchPatter);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    public static string UTF8ByteArrayToString(byte[] _bytes) => Encoding.UTF8.GetString(_bytes);

    public static byte[] StringToUTF8ByteArray(string _string) => Encoding.UTF8.GetBytes(_string);

    public static string ConvertXmlToString(XmlDocument xmlDoc)
    {
        using var memory = new MemoryStream();
        using var writer = new XmlTextWriter(memory, new UTF8Encoding()) { Formatting = Formatting.Indented };
        xmlDoc.Save(writer);
        return UTF8ByteArrayToString(memory.ToArray());
    }

    /// <summary>Nothing that the document refers to is fetched.</summary>
    public static XmlDocument ConvertByteArrayToXmlDoc(byte[] bs)
    {
        var document = new XmlDocument { XmlResolver = null };
        document.LoadXml(UTF8ByteArrayToString(bs).TrimStart('\uFEFF'));
        return document;
    }

    /// <summary>A shipped document. One that cannot be read is logged and answers an empty document.</summary>
    /// <param name="xmlfile">Begins with a slash.</param>
    public static XmlDocument GetLocalXmlDoc(string xmlfile)
    {
        try
        {
            return ConvertByteArrayToXmlDoc(File.ReadAllBytes(Run.Current.Host.ResourceFolder + xmlfile));
        }
        catch (Exception exception) when (exception is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return new XmlDocument();
        }
    }
}
