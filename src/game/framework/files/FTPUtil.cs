using System.Globalization;
using System.Net;
using System.Threading;
using FluentFTP.Exceptions;

namespace Foundation;

/// <summary>
/// A client of one FTP server. Each operation is one blocking session, and throws when it fails. A name that would
/// lead out of <see cref="RemotePath"/> is refused with an <see cref="ArgumentException"/> before anything is sent.
/// </summary>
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

    /// <summary>
    /// How long one operation may take, from its connection to its last reply: five minutes unless set, or
    /// <see cref="Timeout.InfiniteTimeSpan"/>. A slower server fails the operation with an FtpException.
    /// </summary>
    public TimeSpan Deadline
    {
        get;
        set => field = value == Timeout.InfiniteTimeSpan
            || (value > TimeSpan.Zero && value.TotalMilliseconds < int.MaxValue)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A deadline lies ahead.");
    } = TimeSpan.FromMinutes(5);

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
            var status = Run([], session => Send(session.Client, "PWD").Message);
            var (first, last) = (status.IndexOf('"'), status.LastIndexOf('"'));
            return first < last ? status[(first + 1)..last] : "";
        }
    }

    public void ChangeDirectory(string dirName) => RemotePath = dirName;

    public bool Upload(string localPath, string remoteFileName) => Upload(new FileInfo(localPath), remoteFileName);

    public bool Upload(FileInfo localFile, string remoteFileName)
    {
        using var source = OpenLocal(localFile);
        return Run([remoteFileName], session => Transfer(
            session, session.Client.OpenWrite(remoteFileName, DataType, UnknownLength), CopyFrom(source)));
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
        return Run([remoteFileName], session => Transfer(
            session, session.Client.OpenAppend(remoteFileName, DataType, UnknownLength), CopyFrom(stream)));
    }

    /// <summary>Fetches only what lies beyond the local file's length, so that a broken download resumes.</summary>
    public bool Download(string serverName, string localName) => Run([serverName], session =>
    {
        using var target = new FileStream(localName, FileMode.Append);
        var remote = session.Client.OpenRead(serverName, DataType, restart: target.Length, UnknownLength);
        return Transfer(session, remote, data => data.CopyTo(target, BlockLength));
    });

    public bool Rename(string oldFileName, string newFileName) => Run([oldFileName, newFileName], session =>
    {
        Send(session.Client, $"RNFR {oldFileName}");
        return Send(session.Client, $"RNTO {newFileName}").Success;
    });

    public bool DeleteFile(string fileName) => Request("DELE", fileName).Success;

    public bool MakeDirectory(string dirName) => Request("MKD", dirName).Success;

    public bool DeleteDirectory(string dirName) => Request("RMD", dirName).Success;

    public long GetFileSize(string fileName)
    {
        var size = Run([fileName], session =>
        {
            // Servers refuse to tell a size in text mode.
            Send(session.Client, "TYPE I");
            return Send(session.Client, $"SIZE {fileName}").Message;
        });
        return long.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var length)
            ? length
            : throw new FtpException("The FTP server's answer to SIZE is not a size.");
    }

    public List<string> GetFileList() => Run([], session => ReadLines(session, "NLST"));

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
