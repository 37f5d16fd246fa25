using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using VeskFramework.NetWork;

namespace Quellmarch.Tests;

public sealed class SocketTests : FrameworkTest, IDisposable
{
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _notices = new();
    private readonly List<string> _messages = [];
    private readonly SocketManager _client;

    public SocketTests()
    {
        StartCore();
        _server.Start();
        _client = SocketManager.Instance;
        _client.SetTimeOut((int)Patience.TotalMilliseconds);
        _client.OnConnected = () => _notices.Enqueue("connected");
        _client.OnReConnected = () => _notices.Enqueue("lost");
        _client.OnFailed = () => _notices.Enqueue("failed");
        _client.OnErrorCode = code => _notices.Enqueue($"error {code}");
        NetMessageCenter.Instance.OnMessage = (protocol, data) => _messages.Add(Describe(protocol, data));
    }

    private int Port => ((IPEndPoint)_server.LocalEndpoint).Port;

    void IDisposable.Dispose()
    {
        Dispose();
        _server.Dispose();
    }

    [Fact]
    public void FramesArriveWholeAndInOrderHoweverTheyAreCut()
    {
        using var peer = Connect();
        var random = new Random(11);
        List<(int Protocol, byte[] Data)> frames = [(7, []), (70000, [1]), (1, [2]), (8, new byte[10_000])];
        for (var i = 0; i < 200; i++) frames.Add((random.Next(2, 65536), RandomBytes(random, random.Next(300))));

        var bytes = frames.SelectMany(frame => Frame(frame.Protocol, frame.Data)).ToArray();
        for (var sent = 0; sent < bytes.Length;)
        {
            sent += peer.Send(bytes.AsSpan(sent, Math.Min(1 << random.Next(13), bytes.Length - sent)));
        }

        var expected = frames.Where(frame => frame.Protocol != 1)
            .Select(frame => Describe(frame.Protocol & 0xffff, frame.Data)).ToList();
        RunFramesUntil(() => _messages.Count == expected.Count);
        Assert.Equal(expected, _messages);
    }

    [Fact]
    public void ATickDispatchesThreeMessagesAndSurvivesItsHandler()
    {
        using var peer = Connect();
        NetMessageCenter.Instance.OnMessage += (_, _) => throw new InvalidOperationException();
        for (var i = 0; i < 5; i++) peer.Send(Frame(2, []));
        WaitFor(() => NetMessageCenter.Instance.NetMessageQueue!.Count == 5);
        Game.Step();
        Assert.Equal(3, _messages.Count);
        NetMessageCenter.Instance.SetPerFrameHandleCnt(0);
        Game.Step();
        Assert.Equal((4, 4), (_messages.Count, TakeErrors().Count));
    }

    [Fact]
    public void AfterAGracefulCloseTheNextConnectionHasAFreshBufferAndOnePing()
    {
        using (var first = Connect())
        {
            Game.StepSeconds(3);
            first.Send(Frame(9, [1, 2, 3]).AsSpan(..^1));
        }

        Expect("lost");
        Assert.False(_client.IsConnceted);
        using var second = Connect();
        second.Send(Frame(5, [6]));
        RunFramesUntil(() => _messages.Count > 0);
        Assert.Equal(["5:06"], _messages);

        Game.StepSeconds(6);
        _client.SendMsg(7, [1, 2, 3]);
        _client.Close();
        Game.StepSeconds(11);
        Assert.Equal([.. Frame(1, "VeskFramework"u8.ToArray()), 11, 0, 0, 0, 7, 0, 0, 0, 1, 2, 3], ReadToEnd(second));
        Assert.Empty(_notices);
    }

    // Only the header is sent: an announced length out of bounds fails before anything of the frame is awaited.
    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData((16 << 20) + 1)]
    [InlineData(int.MaxValue)]
    public void AFrameLengthOutOfBoundsIsAReceiveFailure(int length)
    {
        using var peer = Connect();
        peer.Send([.. BitConverter.GetBytes(length), 2, 0, 0, 0]);
        Expect("error 4");
        Assert.True(_client.IsConnceted);
        _client.SendMsg(2, []);
        Expect("lost");
        Assert.Empty(ReadToEnd(peer));
    }

    [Fact]
    public void TheLongestFrameIsASettingThatCountsTheHeader()
    {
        _client.MaxFrameLength = 100_008;
        using var peer = Connect();
        var longest = Frame(3, RandomBytes(new Random(2), 100_000));
        peer.Send(longest);
        RunFramesUntil(() => _messages.Count > 0);
        Assert.Equal([Describe(3, longest[8..])], _messages);

        peer.Send([.. BitConverter.GetBytes(100_009), 3, 0, 0, 0]);
        Expect("error 4");
        Assert.Throws<ArgumentOutOfRangeException>(() => _client.MaxFrameLength = 7);
    }

    [Fact]
    public void ABigFrameIsPutTogetherWithoutCopyingItAgainForEveryPiece()
    {
        const int length = 4 << 20;
        var frames = new DataBuffer();
        var piece = new byte[4096];
        BitConverter.TryWriteBytes(piece, length);
        piece[4] = 9;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var added = 0; added < length; added += piece.Length)
        {
            frames.AddBuffer(piece, piece.Length);
            Assert.Equal(added + piece.Length == length, frames.GetData(out var frame) && frame.protocal == 9);
            piece.AsSpan(0, 8).Clear();
        }

        // The buffer doubles, and the payload is copied out once: exact growth would allocate some 2 GiB here.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, length, 5L * length);
    }

    [Fact]
    public void AFloodOfShortFramesIsNotCopiedAgainForEveryFrame()
    {
        var frames = new DataBuffer();
        var ping = Frame(1, "VeskFramework"u8.ToArray());
        var flood = Enumerable.Repeat(ping, 50_000).SelectMany(frame => frame).ToArray();

        var (before, count) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        foreach (var piece in flood.Chunk(4096))
        {
            frames.AddBuffer(piece, piece.Length);
            while (frames.GetData(out var frame)) count += frame.protocal;
        }

        // The payloads are copied out once each; a new buffer for every frame would allocate some 100 times the flood.
        Assert.Equal(50_000, count);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, flood.Length, 8L * flood.Length);
    }

    [Fact]
    public void MessagesThatNobodyTakesFailTheConnectionAtTheirBound()
    {
        NetMessageCenter.Instance.MaxQueuedMessages = 4;
        using var peer = Connect();
        for (var i = 0; i < 4; i++) peer.Send(Frame(2 + i, []));
        peer.Send([.. Frame(1, []), .. Frame(6, [])]);
        Expect("error 4");
        Assert.Equal(4, NetMessageCenter.Instance.NetMessageQueue!.Count);

        Game.Step();
        Game.Step();
        Assert.Equal(["2:", "3:", "4:", "5:"], _messages);
        Assert.Empty(ReadToEnd(peer));
    }

    [Fact]
    public void LongMessagesThatNobodyTakesFailTheConnectionAtTheirBytes()
    {
        NetMessageCenter.Instance.MaxQueuedBytes = 1000;
        using var peer = Connect();
        peer.Send(Frame(2, new byte[1500]));
        WaitFor(() => NetMessageCenter.Instance.NetMessageQueue!.Count == 1);
        Game.Step();
        Assert.Single(_messages);

        // What was taken makes room again, a ping takes none, and past the bound the connection fails as at a count.
        peer.Send([.. Frame(4, new byte[600]), .. Frame(1, new byte[600]), .. Frame(5, new byte[400]), .. Frame(6, [7])]);
        Expect("error 4");
        Assert.Equal(2, NetMessageCenter.Instance.NetMessageQueue!.Count);
        Game.Step();
        Assert.Equal(["2:", "4:", "5:"], _messages.ConvertAll(message => message[..2]));
        Assert.Empty(ReadToEnd(peer));
        Assert.Throws<ArgumentOutOfRangeException>(() => NetMessageCenter.Instance.MaxQueuedBytes = 0);
    }

    [Fact]
    public void NoiseEndsTheConnectionAndNothingElse()
    {
        var random = new Random(5);
        for (var round = 0; round < 20; round++)
        {
            using (var peer = Connect()) peer.Send(RandomBytes(random, 64));
            WaitFor(() => _notices.TryDequeue(out _));
            _client.Close();
        }
    }

    [Fact]
    public void AnOwnersCallbackMayThrowOnAWorker()
    {
        _client.OnReConnected = () => throw new InvalidOperationException("owner");
        Connect().Dispose();
        WaitFor(() => Game.Logged.Exists(entry => entry?.Message == "owner"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void FailedAttemptsAreReportedByTheirCodes()
    {
        _client.Connect("no address", Port);
        Expect("error 1");
        Expect("failed");
        Assert.Single(TakeErrors());

        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _client.Connect("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port);
        Expect("error 2");
    }

    [Fact]
    public void AnAttemptThatTimedOutMayStillConnect()
    {
        // With its backlog full, the server ignores the client until it has accepted the other caller.
        _server.Server.Listen(backlog: 0);
        using var other = new TcpClient("127.0.0.1", Port);
        WaitFor(_server.Pending);
        _client.SetTimeOut(10);
        _client.OnTimeOut = () => _notices.Enqueue("timed out");
        _client.Connect("127.0.0.1", Port);
        Expect("timed out");
        using var accepted = _server.AcceptSocket();
        Expect("connected");
    }

    [Fact]
    public void PayloadsKeepTheirMixedByteOrderAndCheckTheirLengths()
    {
        var written = new ByteBuffer();
        written.WriteInt(1);
        written.WriteFloat(1);
        written.WriteString("hé");
        written.WriteDouble(-2);
        Assert.Throws<ArgumentOutOfRangeException>(() => written.WriteString(new string('é', 32768)));
        Assert.Equal("010000003F800000030068C3A9C000000000000000", Convert.ToHexString(written.ToBytes()));

        var read = new ByteBuffer(written.ToBytes());
        Assert.Equal((1, 1f, "hé", -2d), (read.ReadInt(), read.ReadFloat(), read.ReadString(), read.ReadDouble()));
        Assert.Throws<EndOfStreamException>(() => new ByteBuffer([0xff, 0xff, 0xff, 0x7f, 1]).ReadBytes());
        Assert.Throws<EndOfStreamException>(() => new ByteBuffer([2, 0, 1]).ReadString());
    }

    private static string Describe(int protocol, byte[] data) => $"{protocol}:{Convert.ToHexString(data)}";

    private static byte[] Frame(int protocol, byte[] data) =>
        [.. BitConverter.GetBytes(data.Length + 8), .. BitConverter.GetBytes(protocol), .. data];

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] ReadToEnd(Socket peer)
    {
        using var stream = new NetworkStream(peer);
        var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private Socket Connect()
    {
        _client.Connect("127.0.0.1", Port);
        Expect("connected");
        var peer = _server.AcceptSocket();
        (peer.NoDelay, peer.ReceiveTimeout) = (true, (int)Patience.TotalMilliseconds);
        return peer;
    }

    private void Expect(string notice)
    {
        WaitFor(() => !_notices.IsEmpty);
        _notices.TryDequeue(out var first);
        Assert.Equal(notice, first);
    }
}
