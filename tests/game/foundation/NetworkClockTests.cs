using System.Net;
using System.Net.Sockets;
using System.Threading;
using Foundation;

namespace Quellmarch.Tests;

public sealed class NetworkClockTests : ServiceTest
{
    private const byte ServerHeader = 0x24;

    private static readonly DateTime ServerTime = new(2023, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc);

    [Theory]
    [InlineData(ServerHeader, 48, true)]
    [InlineData(0x23, 48, false)]
    [InlineData(ServerHeader, 47, false)]
    public void OnlyAWholeServerModeReplySetsTheClock(byte header, int length, bool isTaken)
    {
        using var server = AwaitRequest(out var game);
        server.Send(Reply(header), length, game);
        FinishRequest();

        Assert.Equal(isTaken ? ServerTime : Time.DeviceUtc, NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void AStrangersReplyIsNotHeard()
    {
        using var server = AwaitRequest(out var game);
        using var stranger = OnLoopback();
        var forged = Reply(ServerHeader);
        forged[40]++;
        stranger.Send(forged, game);
        server.Send(Reply(ServerHeader), game);
        FinishRequest();

        Assert.Equal(ServerTime, NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void ASilentServerHoldsNothingUpAndALateReplyIsNotUsed()
    {
        using var server = AwaitRequest(out var game);
        var errors = 0;
        NTPDate.Instance.OnTimeRequestError += () => errors++;
        Game.StepSeconds(3.1);
        server.Send(Reply(ServerHeader), game);
        FinishRequest();

        Assert.Equal(1, errors);
        Assert.Equal(Time.DeviceUtc, NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void OnceSetItFollowsRealTimeAndNotTheDevice()
    {
        var start = NTPDate.Instance.Date;
        Game.Step();
        Time.Scale = 0;
        Game.Clock.UtcNow += TimeSpan.FromDays(1);
        Game.Step(29);

        Assert.Equal(start.AddSeconds(1), NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    private static UdpClient OnLoopback() => new(new IPEndPoint(IPAddress.Loopback, 0));

    private static byte[] Reply(byte header) => [header, .. new byte[39], 0xE7, 0x5B, 0x4B, 0x80, 0x80, 0, 0, 0];

    private UdpClient AwaitRequest(out IPEndPoint game)
    {
        var server = OnLoopback();
        server.Client.ReceiveTimeout = 10_000;
        Services.Add(new TimeServer("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port));
        Assert.False(NTPDate.Instance.IsTimeInitialized);

        game = new IPEndPoint(IPAddress.Any, 0);
        Assert.Equal([0x23, .. new byte[47]], server.Receive(ref game));
        return server;
    }

    private void FinishRequest()
    {
        SpinWait.SpinUntil(() => !NTPDate.Instance.IsRequestRunning);
        Game.Step();
        Assert.True(NTPDate.Instance.IsTimeInitialized);
    }
}
