using System.Net;
using System.Threading;
using FluentFTP;
using FluentFTP.Exceptions;
using FluentFTP.Proxy.SyncProxy;

namespace Foundation;

public sealed partial class FTPUtil
{
    private const int BlockLength = 4096;
    private const long UnknownLength = -1;
    private static readonly char[] Separators = ['/', '\\'];

    private FtpDataType DataType => UseBinary ? FtpDataType.Binary : FtpDataType.ASCII;

    private static FtpReply Send(FtpClient client, string command)
    {
        var reply = client.Execute(command);
        return reply.Success ? reply : throw new FtpCommandException(reply);
    }

    private static Action<Stream> CopyFrom(Stream source) => data => source.CopyTo(data, BlockLength);

    // Only the reply that follows the data tells whether the server has taken, or sent, all of it.
    private static bool Transfer(Session session, Stream data, Action<Stream> copy)
    {
        using (session.Watch(data)) copy(data);
        var reply = session.Client.GetReply();
        return reply.Success ? true : throw new FtpCommandException(reply);
    }

    private FtpReply Request(string verb, string name) =>
        Run([name], session => Send(session.Client, $"{verb} {name}"));

    private List<string> ListDetails(string folder)
    {
        var below = folder.Trim('/');
        return Run([below], session =>
        {
            if (below.Length > 0) Send(session.Client, $"CWD {below}");
            return ReadLines(session, "LIST");
        });
    }

    /// <summary>
    /// Logs in, enters the remote path and runs the operation, all within <see cref="Deadline"/>; past it, the
    /// connections are cut, and the operation fails with the utility's own error whatever it was doing.
    /// </summary>
    /// <param name="names">What the session will send, refused before anything is sent when it could smuggle in a
    /// command or lead out of the remote path.</param>
    private T Run<T>(string[] names, Func<Session, T> operation)
    {
        Check(names);
        var address = new Uri(Host.TrimEnd('/') + "/");
        var session = new Session(CreateClient(address), Deadline);
        try
        {
            try
            {
                session.Client.Connect();
                var folder = (Uri.UnescapeDataString(address.AbsolutePath).TrimEnd('/') + RemotePath).Trim('/');
                if (folder.Length > 0) Send(session.Client, $"CWD {folder}");
                return operation(session);
            }
            finally
            {
                // Saying goodbye is part of the operation: a server may stall that too.
                session.Client.Dispose();
            }
        }
        catch (Exception exception) when (session.Expired)
        {
            throw new FtpException($"The FTP server did not finish within the deadline of {Deadline}.", exception);
        }
        finally
        {
            session.Dispose();
        }
    }

    private void Check(string[] names)
    {
        if (string.Concat([Uri.UnescapeDataString(Host), UserId, Password, RemotePath, .. names]).Any(char.IsControl))
        {
            throw new ArgumentException("A name for an FTP server cannot hold a control character.");
        }

        // A name that begins at the server's root, or climbs out of a folder, would leave the remote path. Windows
        // servers take a backslash for a separator too, and a drive's letter for a root.
        if (names.Append(RemotePath.Trim('/')).Any(IsRooted)
            || names.Append(RemotePath).Any(name => name.Split(Separators).Contains("..")))
        {
            throw new ArgumentException("A name for an FTP server cannot lead out of the remote path.");
        }
    }

    private static bool IsRooted(string name) =>
        name.IndexOfAny(Separators) == 0 || name is [var drive, ':', ..] && char.IsAsciiLetter(drive);

    private FtpClient CreateClient(Uri address)
    {
        FtpClient client = Proxy?.IsBypassed(address) == false && Proxy.GetProxy(address) is { } tunnel
            ? new TunnelledClient(new FtpProxyProfile
            {
                ProxyHost = tunnel.IdnHost,
                ProxyPort = tunnel.Port,
                ProxyCredentials = Proxy.Credentials?.GetCredential(tunnel, "Basic"),
            })
            : new DirectClient();

        client.Host = address.IdnHost;
        client.Port = address.IsDefaultPort ? Port : address.Port;
        client.Credentials = UserId != "" && Password != ""
            ? new NetworkCredential(UserId, Password)
            : new NetworkCredential("anonymous", "anonymous@");
        client.Config.EncryptionMode = EnableSsl ? FtpEncryptionMode.Explicit : FtpEncryptionMode.None;

        // A server's passive reply names where to fetch the data from, and a hostile one could name another host, which
        // would then be sent the data: the data connection goes to the address of the control connection instead, with
        // the port alone taken from the reply (over IPv6 the extended reply gives no more than a port anyway).
        client.Config.DataConnectionType = UsePassive ? FtpDataConnectionType.PASVEX : FtpDataConnectionType.AutoActive;

        // Cutting a connection need not end an attempt to make one.
        if (Deadline != Timeout.InfiniteTimeSpan)
        {
            var config = client.Config;
            var milliseconds = (int)Math.Ceiling(Deadline.TotalMilliseconds);
            config.ConnectTimeout = Math.Min(config.ConnectTimeout, milliseconds);
            config.DataConnectionConnectTimeout = Math.Min(config.DataConnectionConnectTimeout, milliseconds);
        }

        // Check has refused all that could smuggle in a command. The library's own check would also refuse "a..b" and
        // "a;b", and take "100%25" for "100%", but only in transfers.
        client.Config.SanitizeMode = FtpSanitize.Disabled;
        return client;
    }

    /// <summary>One login for one operation, whose connections are cut at the deadline.</summary>
    private sealed class Session : IDisposable
    {
        private readonly CancellationTokenSource _deadline;
        private readonly CancellationTokenRegistration _expiry;
        private Stream? _data;

        public Session(FtpClient client, TimeSpan deadline)
        {
            Client = client;
            _deadline = new CancellationTokenSource(deadline);
            _expiry = _deadline.Token.Register(Expire);
        }

        public FtpClient Client { get; }

        public bool Expired => _deadline.IsCancellationRequested;

        /// <summary>Cuts the data connection too, at the deadline.</summary>
        public Stream Watch(Stream data)
        {
            Volatile.Write(ref _data, data);
            if (Expired) Expire();
            return data;
        }

        /// <summary>Waits for a cut that has begun.</summary>
        public void Dispose()
        {
            _expiry.Dispose();
            _deadline.Dispose();
        }

        // On the timer's thread, where an exception would end the process, while the operation's thread is still at
        // work. The data connection's close waits for a reply on the control connection, so that goes first.
        private void Expire()
        {
            try
            {
                Client.Config.DisconnectWithQuit = false;
                Client.Dispose();
                Volatile.Read(ref _data)?.Dispose();
            }
            catch (Exception)
            {
                // Half torn down already: the operation fails with the deadline's error all the same.
            }
        }
    }
}
