using System.Buffers.Binary;
using System.Net.Sockets;
using System.Threading;

namespace Foundation;

/// <summary>One SNTP exchange, wholly on a worker: even the lookup of the server's name.</summary>
internal sealed class TimeRequest : IDisposable
{
    public const float TimeoutSeconds = 3;

    private const int PacketSize = 48;
    private const int TransmitTimeOffset = 40;

    // No leap warning, version 4, client mode.
    private const byte RequestHeader = 0x23;
    private const int ModeMask = 0b111;
    private const int ServerMode = 4;

    // A server that says its own clock is not set, or that turns the client away (stratum 0), gives no time.
    private const int LeapShift = 6;
    private const int Unsynchronised = 3;
    private const int StratumOffset = 1;

    // The seconds count wraps in 2036: a count without its top bit is of the era that began then.
    private const uint FirstEraFrom = 1u << 31;
    private static readonly DateTime Era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime NextEra = Era.AddSeconds(1L << 32);

    private readonly CancellationTokenSource _cancellation = new(TimeSpan.FromSeconds(TimeoutSeconds));
    private readonly NativeMessages _mainThread = NativeMessages.Current;
    private readonly Task<DateTime?> _worker;

    public TimeRequest(TimeServer server) => _worker = Task.Run(() => Ask(server));

    public bool IsRunning => !_worker.IsCompleted;

    /// <summary>The server's time; null while the request runs and after it has failed.</summary>
    public DateTime? Answer => _worker.IsCompletedSuccessfully ? _worker.Result : null;

    /// <summary>Ends the request, if it still runs.</summary>
    public void Dispose()
    {
        _cancellation.Cancel();
        _cancellation.Dispose();
    }

    private static DateTime Decode(ReadOnlySpan<byte> timestamp)
    {
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(timestamp);
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(timestamp[sizeof(uint)..]);
        var era = seconds >= FirstEraFrom ? Era : NextEra;
        return era.AddSeconds(seconds).AddSeconds((double)fraction / uint.MaxValue);
    }

    private async Task<DateTime?> Ask(TimeServer server)
    {
        var failure = "Cannot open UDP port";
        try
        {
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            failure = "Cannot get time via NTP";
            return await Exchange(socket, server, _cancellation.Token);
        }
        catch (Exception exception)
        {
            _mainThread.Post(() => Log.Warning($"{failure}: {exception.Message}"));
            return null;
        }
    }

    private static async Task<DateTime?> Exchange(Socket socket, TimeServer server, CancellationToken cancellation)
    {
        // A connected socket takes datagrams from that one address and port only.
        await socket.ConnectAsync(server.HostName, server.Port, cancellation);
        var packet = new byte[PacketSize];
        packet[0] = RequestHeader;
        await socket.SendAsync(packet, cancellation);

        var reply = new byte[ushort.MaxValue];
        var length = await socket.ReceiveAsync(reply, cancellation);
        var isUsable = length >= PacketSize && (reply[0] & ModeMask) == ServerMode
            && reply[0] >> LeapShift != Unsynchronised && reply[StratumOffset] != 0
            && BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(TransmitTimeOffset)) != 0;
        return isUsable ? Decode(reply.AsSpan(TransmitTimeOffset)) : null;
    }
}
