using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace VeskFramework.NetWork;

// All of this runs off the main thread, where an exception would end the process: the owner's callbacks are guarded.
public sealed partial class SocketManager
{
    private const int ReceiveLength = 4096;

    private void Attempt(string address, int port)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var connecting = socket.ConnectAsync(IPAddress.Parse(address), port);
            _ = FinishAsync(socket, connecting);
            if (Task.WaitAny([connecting], _timeOutMilliSec) < 0) Log.Guard(OnTimeOut);
        }
        catch (Exception exception)
        {
            socket?.Dispose();
            Log.Error(exception.ToString());
            Report(NetErrorEnum.BeginConnectError);
            Log.Guard(OnFailed);
        }
    }

    private async Task FinishAsync(Socket socket, Task connecting)
    {
        try
        {
            await connecting.ConfigureAwait(false);
        }
        catch (SocketException)
        {
            socket.Dispose();
            Report(NetErrorEnum.ConnnectedError);
            return;
        }

        var connection = new Connection(socket, MaxFrameLength);
        if (!Adopt(connection))
        {
            connection.Close();
            return;
        }

        Log.Info("连接成功");
        OnMainThread(() => StartPing(connection));
        new Thread(() => Receive(connection)) { IsBackground = true, Name = "Socket receiver" }.Start();
        Log.Guard(OnConnected);
    }

    // Of two attempts that overlap, the first to succeed is the connection.
    private bool Adopt(Connection connection)
    {
        lock (_gate)
        {
            if (_connection is not null || _run.HasQuit) return false;
            _connection = connection;
            return true;
        }
    }

    private void Receive(Connection connection)
    {
        try
        {
            QueueFramesUntilClosed(connection);
            if (Drop(connection)) Log.Guard(OnReConnected);
        }
        catch (Exception)
        {
            connection.Close();

            // A receive that our own close has interrupted is no failure.
            if (connection == _connection) Report(NetErrorEnum.ReceiveError);
        }
    }

    private void QueueFramesUntilClosed(Connection connection)
    {
        var received = new byte[ReceiveLength];
        while (connection.Socket.Receive(received) is > 0 and var count && connection == _connection)
        {
            connection.Frames.AddBuffer(received, count);
            while (connection.Frames.GetData(out var frame))
            {
                if (frame.protocal == Constants.PING_PROTO_CODE) continue;
                _messages.Enqueue(new NetMessageData(frame.protocal, frame.data));
            }
        }
    }
}
