using FluentFTP;
using FluentFTP.Client.BaseClient;
using FluentFTP.Exceptions;
using FluentFTP.Proxy.SyncProxy;

namespace Foundation;

public sealed partial class FTPUtil
{
    /// <summary>Far more than any reply or listing line of a server that means well.</summary>
    internal const int LongestLine = 8 * 1024;

    /// <summary>The most that a listing may hold.</summary>
    internal const int LongestListing = 16 * 1024 * 1024;

    // A server that never ends a line, or a listing, would otherwise fill memory until the deadline.
    private static int LengthAfter(int length, ReadOnlySpan<byte> read)
    {
        var end = read.LastIndexOf((byte)'\n');
        length = end < 0 ? length + read.Length : read.Length - end - 1;
        return length <= LongestLine
            ? length
            : throw new FtpException($"The FTP server sent a line longer than {LongestLine} bytes.");
    }

    // The library's own listings parse the lines and drop those that they cannot, and read an endless line whole.
    private static List<string> ReadLines(Session session, string command)
    {
        var listing = new MemoryStream();
        Transfer(session, ((IListingClient)session.Client).OpenListing(command), data =>
        {
            var (block, line) = (new byte[BlockLength], 0);
            for (int read; (read = data.Read(block)) > 0;)
            {
                line = LengthAfter(line, block.AsSpan(0, read));
                if (listing.Length + read > LongestListing)
                {
                    throw new FtpException($"The FTP server sent a listing longer than {LongestListing} bytes.");
                }

                listing.Write(block, 0, read);
            }
        });

        var text = session.Client.Encoding.GetString(listing.GetBuffer(), 0, (int)listing.Length);
        return [.. text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => !string.IsNullOrWhiteSpace(line))];
    }

    private interface IListingClient
    {
        Stream OpenListing(string command);
    }

    /// <summary>The control connection, which refuses a reply line longer than <see cref="LongestLine"/>.</summary>
    private sealed class ControlConnection(BaseFtpClient client) : FtpSocketStream(client)
    {
        private int _line;

        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = base.Read(buffer, offset, count);
            _line = LengthAfter(_line, buffer.AsSpan(offset, read));
            return read;
        }

        public override int Read(Span<byte> buffer)
        {
            var read = base.Read(buffer);
            _line = LengthAfter(_line, buffer[..read]);
            return read;
        }
    }

    private sealed class DirectClient : FtpClient, IListingClient
    {
        public DirectClient()
        {
            m_stream = new ControlConnection(this);
            m_stream.ValidateCertificate += FireValidateCertficate;
        }

        public Stream OpenListing(string command) => OpenDataStream(command, 0);
    }

    private sealed class TunnelledClient : FtpClientHttp11Proxy, IListingClient
    {
        public TunnelledClient(FtpProxyProfile proxy) : base(proxy)
        {
            m_stream = new ControlConnection(this);
            m_stream.ValidateCertificate += FireValidateCertficate;
        }

        public Stream OpenListing(string command) => OpenDataStream(command, 0);
    }
}
