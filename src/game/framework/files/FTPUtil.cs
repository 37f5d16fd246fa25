using System.Globalization;
using System.Net;

namespace Foundation;

/// <summary>A client of one FTP server. Each operation is one blocking session, and throws when it fails.</summary>
public sealed partial class FTPUtil(
    string host, string? userId, string? password, int port = 21, IWebProxy? proxy = null, bool enableSsl = false,
    bool useBinary = true, bool usePassive = true)
{
    private const string Scheme = "ftp://";

    /// <summary>Always begins with "ftp://".</summary>
    public string Host { get; } = host.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? host : Scheme + host;

    /// <summary>The login is anonymous unless there are both a user and a password.</summary>
    public string UserId { get; } = userId ?? "";

    public string Password { get; } = password ?? "";

    public bool EnableSsl { get; } = enableSsl;

    /// <summary>An HTTP proxy to tunnel through.</summary>
    public IWebProxy? Proxy { get; set; } = proxy;

    public int Port { get; set; } = port;

    public bool UsePassive { get; set; } = usePassive;

    public bool UseBinary { get; set; } = useBinary;

    /// <summary>Where names are looked for, below the login's folder. Always begins and ends with "/".</summary>
    public string RemotePath
    {
        get;
        set => field = value?.Trim('/') is { Length: > 0 } trimmed ? $"/{trimmed}/" : "/";
    } = "/";

    /// <summary>What the server calls the folder that <see cref="RemotePath"/> leads to.</summary>
    public string CurrentDirectory
    {
        get
        {
            using var client = Open();
            var status = Send(client, "PWD").Message;
            var (first, last) = (status.IndexOf('"'), status.LastIndexOf('"'));
            return first < last ? status[(first + 1)..last] : "";
        }
    }

    public void ChangeDirectory(string dirName) => RemotePath = dirName;

    public bool Upload(string localPath, string remoteFileName) => Upload(new FileInfo(localPath), remoteFileName);

    public bool Upload(FileInfo localFile, string remoteFileName)
    {
        using var source = OpenLocal(localFile);
        using var client = Open(remoteFileName);
        return Transfer(client, client.OpenWrite(remoteFileName, DataType, UnknownLength), CopyFrom(source));
    }

    public bool Append(FileInfo localFile, string remoteFileName)
    {
        using var source = OpenLocal(localFile);
        return Append(source, remoteFileName);
    }

    /// <summary>False for a stream that cannot be read.</summary>
    public bool Append(Stream? stream, string remoteFileName)
    {
        if (stream is not { CanRead: true }) return false;
        using var client = Open(remoteFileName);
        return Transfer(client, client.OpenAppend(remoteFileName, DataType, UnknownLength), CopyFrom(stream));
    }

    /// <summary>Fetches only what lies beyond the local file's length, so that a broken download resumes.</summary>
    public bool Download(string serverName, string localName)
    {
        using var client = Open(serverName);
        using var target = new FileStream(localName, FileMode.Append);
        var remote = client.OpenRead(serverName, DataType, restart: target.Length, UnknownLength);
        return Transfer(client, remote, data => data.CopyTo(target, BlockLength));
    }

    public bool Rename(string oldFileName, string newFileName)
    {
        using var client = Open(oldFileName, newFileName);
        Send(client, $"RNFR {oldFileName}");
        return Send(client, $"RNTO {newFileName}").Success;
    }

    public bool DeleteFile(string fileName) => Request("DELE", fileName).Success;

    public bool MakeDirectory(string dirName) => Request("MKD", dirName).Success;

    public bool DeleteDirectory(string dirName) => Request("RMD", dirName).Success;

    public long GetFileSize(string fileName)
    {
        using var client = Open(fileName);

        // Servers refuse to tell a size in text mode.
        Send(client, "TYPE I");
        return long.Parse(Send(client, $"SIZE {fileName}").Message, CultureInfo.InvariantCulture);
    }

    public List<string> GetFileList()
    {
        using var client = Open();
        return ReadLines(client, "NLST");
    }

    /// <summary>The server's long listing, line by line.</summary>
    public List<string> GetFileDetails() => ListDetails("");

    /// <summary>The lines of a folder's long listing that contain "DIR", as Windows servers mark folders.</summary>
    public List<string> GetDirectorys(string? dirName) =>
        ListDetails(dirName ?? "").FindAll(line => line.Contains("DIR"));

    /// <summary>Ignores case, and blanks around the name.</summary>
    public bool CheckFileExist(string? fileName) => !string.IsNullOrWhiteSpace(fileName)
        && GetFileList().Contains(fileName.Trim(), StringComparer.OrdinalIgnoreCase);

    private static FileStream OpenLocal(FileInfo file) => File.Exists(file.FullName)
        ? file.OpenRead()
        : throw new FileNotFoundException($"本地文件不存在,文件路径:{file.FullName}", file.FullName);
}
