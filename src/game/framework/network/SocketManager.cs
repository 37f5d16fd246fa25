using System.Buffers.Binary;
using System.Net.Sockets;
using System.Threading;

namespace VeskFramework.NetWork;

/// <summary>
/// The framework's one TCP connection. Call it from the main thread; its callbacks come on any thread, and received
/// messages go to the <see cref="NetMessageCenter"/>.
/// </summary>
public sealed partial class SocketManager : IDisposable
{
    private const float PingSeconds = 5;

    private static readonly PerRun<SocketManager> Shared = new(() => new SocketManager());
    private static readonly byte[] PingBytes = "VeskFramework"u8.ToArray();

    private readonly NetMessageCenter _messages = NetMessageCenter.Instance;
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private readonly Run _run = Run.Current;
    private readonly Lock _gate = new();
    private volatile Connection? _connection;
    private int _timeOutMilliSec = 10;

    private SocketManager() => _run.Ended += () => Drop(_connection);

    public static SocketManager Instance => Shared.Value;

    /// <summary>Stays true after a receive failure, until the next send or close.</summary>
    public bool IsConnceted => _connection is not null;

    /// <summary>The attempt is not given up: <see cref="OnConnected"/> may still follow.</summary>
    public Action? OnTimeOut { get; set; }

    public Action? OnFailed { get; set; }

    public Action? OnConnected { get; set; }

    /// <summary>The connection is gone. Whether to connect again is the owner's decision.</summary>
    public Action? OnReConnected { get; set; }

    public Action? OnClose { get; set; }

    /// <summary>Gets a <see cref="NetErrorEnum"/>.</summary>
    public Action<int>? OnErrorCode { get; set; }

    public void SetTimeOut(int milliSec) => _timeOutMilliSec = milliSec;

    /// <summary>
    /// The longest frame, header included, that a peer may announce: 16 MiB unless set. A longer one is a receive
    /// failure as soon as its header is there. A connection keeps the value that it was made with.
    /// </summary>
    public int MaxFrameLength
    {
        get;
        set => field = value >= Constants.HEAD_LEN
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A frame holds at least its header.");
    } = 16 << 20;

    /// <summary>Starts an attempt on a worker, unless already connected.</summary>
    /// <param name="currIP">An IPv4 address in dotted form.</param>
    public void Connect(string currIP, int currPort)
    {
        if (!IsConnceted) VeskLoom.RunAsync(() => Attempt(currIP, currPort));
    }

    /// <summary>Without a connection the message is dropped, and <see cref="OnReConnected"/> told.</summary>
    public void SendMsg(int protocol, byte[] byteMsg)
    {
        var connection = _connection;
        if (connection is { Socket.Connected: true })
        {
            _ = SendAsync(connection.Socket, BuildFrame(protocol, byteMsg));
            return;
        }

        Drop(connection);
        OnReConnected?.Invoke();
    }

    public void Close()
    {
        Drop(_connection);
        OnClose?.Invoke();
    }

    public void Dispose()
    {
        Drop(_connection);
        OnClose = OnConnected = OnFailed = OnTimeOut = null;
    }

    private static byte[] BuildFrame(int protocol, byte[] payload)
    {
        var frame = new byte[Constants.HEAD_LEN + payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(Constants.HEAD_DATA_LEN), protocol);
        payload.CopyTo(frame, Constants.HEAD_LEN);
        return frame;
    }

    private async Task SendAsync(Socket socket, byte[] frame)
    {
        try
        {
            await socket.SendAsync(frame).ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Report(NetErrorEnum.SendMsgError);
            Log.Info($"send msg exception:{exception.StackTrace}");
        }
    }

    /// <summary>Ends a connection, unless it has been ended already. Answers whether this call ended it.</summary>
    private bool Drop(Connection? connection)
    {
        lock (_gate)
        {
            if (connection is null || connection != _connection) return false;
            _connection = null;
        }

        connection.Close();
        OnMainThread(() => Timer.Cancel(connection.PingTimerId));
        return true;
    }

    private void StartPing(Connection connection)
    {
        if (connection != _connection) return;
        connection.PingTimerId = Timer.RunBySeconds(PingSeconds, () =>
        {
            // A worker may have dropped the connection in this very frame, before its cancellation came through.
            if (connection != _connection) return;
            SendMsg(Constants.PING_PROTO_CODE, PingBytes);
            Log.Info("PingServer");
        });
    }

    private void OnMainThread(Action action)
    {
        if (_run.HasQuit) return;
        if (Environment.CurrentManagedThreadId == _mainThreadId) action();
        else VeskLoom.QueueOnMainThread(action);
    }

    private void Report(NetErrorEnum error) => Log.Guard(() => OnErrorCode?.Invoke((int)error));

    /// <summary>All that belongs to one connection, so that nothing of it can reach the next.</summary>
    private sealed class Connection(Socket socket, int maxFrameLength)
    {
        public Socket Socket => socket;

        public DataBuffer Frames { get; } = new(maxFrameLen: maxFrameLength);

        public long PingTimerId { get; set; } = -1;

        /// <summary>Also ends a blocking receive.</summary>
        public void Close()
        {
            try
            {
                // Without it, closing during a receive resets the connection, and the peer loses what was sent last.
                socket.Shutdown(SocketShutdown.Both);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // Already broken or closed, which is all that was wanted.
            }

            socket.Dispose();
        }
    }
}
