using System.Net;
using FluentFTP;
using FluentFTP.Exceptions;
using FluentFTP.Proxy.SyncProxy;

namespace Foundation;

public sealed partial class FTPUtil
{
    private const int BlockLength = 4096;
    private const long UnknownLength = -1;

    private FtpDataType DataType => UseBinary ? FtpDataType.Binary : FtpDataType.ASCII;

    private static FtpReply Send(FtpClient client, string command)
    {
        var reply = client.Execute(command);
        return reply.Success ? reply : throw new FtpCommandException(reply);
    }

    private static Action<Stream> CopyFrom(Stream source) => data => source.CopyTo(data, BlockLength);

    // Only the reply that follows the data tells whether the server has taken, or sent, all of it.
    private static bool Transfer(FtpClient client, Stream data, Action<Stream> copy)
    {
        using (data) copy(data);
        var reply = client.GetReply();
        return reply.Success ? true : throw new FtpCommandException(reply);
    }

    // The library's own listings parse the lines and drop those that they cannot; its raw one only adds a heading.
    private static List<string> ReadLines(FtpClient client, string command) => client.ExecuteDownloadText(command)[1..];

    private FtpReply Request(string verb, string name)
    {
        using var client = Open(name);
        return Send(client, $"{verb} {name}");
    }

    private List<string> ListDetails(string folder)
    {
        using var client = Open(folder);
        if (folder.Trim('/') is { Length: > 0 } below) Send(client, $"CWD {below}");
        return ReadLines(client, "LIST");
    }

    /// <summary>Logs in and enters the remote path.</summary>
    /// <param name="names">What the session will send. A line break in one would smuggle in a command.</param>
    private FtpClient Open(params string[] names)
    {
        if (string.Concat([Uri.UnescapeDataString(Host), UserId, Password, RemotePath, .. names]).Any(char.IsControl))
        {
            throw new ArgumentException("A name for an FTP server cannot hold a control character.");
        }

        var address = new Uri(Host.TrimEnd('/') + "/");
        var client = CreateClient(address);
        try
        {
            client.Connect();
            var folder = (Uri.UnescapeDataString(address.AbsolutePath).TrimEnd('/') + RemotePath).Trim('/');
            if (folder.Length > 0) Send(client, $"CWD {folder}");
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    private FtpClient CreateClient(Uri address)
    {
        var client = Proxy?.IsBypassed(address) == false && Proxy.GetProxy(address) is { } tunnel
            ? new FtpClientHttp11Proxy(new FtpProxyProfile
            {
                ProxyHost = tunnel.IdnHost,
                ProxyPort = tunnel.Port,
                ProxyCredentials = Proxy.Credentials?.GetCredential(tunnel, "Basic"),
            })
            : new FtpClient();

        client.Host = address.IdnHost;
        client.Port = address.IsDefaultPort ? Port : address.Port;
        client.Credentials = UserId != "" && Password != ""
            ? new NetworkCredential(UserId, Password)
            : new NetworkCredential("anonymous", "anonymous@");
        client.Config.EncryptionMode = EnableSsl ? FtpEncryptionMode.Explicit : FtpEncryptionMode.None;
        client.Config.DataConnectionType =
            UsePassive ? FtpDataConnectionType.AutoPassive : FtpDataConnectionType.AutoActive;

        // Open has refused all that could smuggle in a command. The library's own check would also refuse "a..b" and
        // "a;b", and take "100%25" for "100%", but only in transfers.
        client.Config.SanitizeMode = FtpSanitize.Disabled;
        return client;
    }
}
