/*
 * Tests the network clock with a UDP socket on loopback in the part of the time server.
 * AwaitRequest registers that server, triggers the request and receives it; the test then sends a
 * reply, a forged one or a late one, and FinishRequest waits for the outcome. A request that fails
 * still leaves the clock initialised, but on the device's time and with one error event. The last
 * test sends no reply and follows the clock over frames, a changed device clock and sleep.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Foundation;

namespace Quellmarch.Tests;

public sealed class NetworkClockTests : ServiceTest
{
    /// <summary>
    /// In the NTP header this is version 4 with mode 4, a server's reply. The rejected 0x23 is mode
    /// 3, a client's request, and 0xE4 carries the leap bits for a clock that is not synchronised.
    /// </summary>
    private const byte ServerHeader = 0x24;

    private static readonly DateTime ServerTime = new(2023, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc);

    /// <summary>A reply that gives no time leaves the device's clock in use, and says so.</summary>
    [Theory]
    [InlineData(ServerHeader, 2, 0xE75B4B80u, 48, "2023-01-01T00:00:00.5")]
    [InlineData(ServerHeader, 2, 100u, 48, "2036-02-07T06:29:56.5")]
    [InlineData(0x23, 2, 0xE75B4B80u, 48, null)]
    [InlineData(ServerHeader, 2, 0xE75B4B80u, 47, null)]
    [InlineData(ServerHeader, 0, 0xE75B4B80u, 48, null)]
    [InlineData(0xE4, 2, 0xE75B4B80u, 48, null)]
    [InlineData(ServerHeader, 2, 0u, 48, null)]
    [InlineData(ServerHeader, 2, 0x80000000u, 48, null)]
    public void OnlyAWholeServerModeReplyWithATimeSetsTheClock(
        byte header, byte stratum, uint seconds, int length, string? taken)
    {
        using var server = AwaitRequest(out var game);
        var errors = 0;
        NTPDate.Instance.OnTimeRequestError += () => errors++;
        // Seconds count from 1900, where 0xE75B4B80 is the start of 2023. The 32-bit count wraps
        // on 7 February 2036 at 06:28:16, so 100 means 06:29:56 that day. Zero means no time, and
        // 0x80000000, which would fall in 1968, is refused as well. A datagram of 47 bytes is one
        // short of a whole reply.
        server.Send(Reply(header, stratum, seconds), length, game);
        FinishRequest();

        var expected = taken is null
            ? Time.DeviceUtc
            : DateTime.Parse(taken, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(taken is null ? 1 : 0, errors);
        Assert.Equal(expected, NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void AStrangersReplyIsNotHeard()
    {
        using var server = AwaitRequest(out var game);
        using var stranger = OnLoopback();
        var forged = Reply(ServerHeader);
        // Raises the highest byte of the seconds, which shifts the time by 2^24 seconds, about 194
        // days. Using the forged reply would therefore fail the comparison, and it is sent first
        // so that it is there before the real one.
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
        // By now the request has been given up, so the correct reply sent next must change neither
        // the time nor the error count.
        Game.StepSeconds(3.1);
        server.Send(Reply(ServerHeader), game);
        FinishRequest();

        Assert.Equal(1, errors);
        Assert.Equal(Time.DeviceUtc, NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void OnceSetItFollowsRealTimeAndTheDevicesSleepButNotItsClock()
    {
        var start = NTPDate.Instance.Date;
        Game.Step();
        Time.Scale = 0;
        Game.Clock.UtcNow += TimeSpan.FromDays(1);
        // With the step above this makes 30 frames, one second. It counts although the time scale
        // is 0, while the day added to the device's clock does not.
        Game.Step(29);
        Assert.Equal(start.AddSeconds(1), NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));

        Game.Clock.Sleep(TimeSpan.FromHours(8).TotalSeconds);
        Assert.Equal(start.AddHours(8).AddSeconds(1), NTPDate.Instance.Date, TimeSpan.FromMilliseconds(1));
    }

    private static UdpClient OnLoopback() => new(new IPEndPoint(IPAddress.Loopback, 0));

    private static byte[] Reply(byte header) => Reply(header, 2, 0xE75B4B80u);

    /// <summary>The transmit time's fraction is half a second, or nothing when its seconds are none.</summary>
    private static byte[] Reply(byte header, byte stratum, uint seconds)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (header, stratum);
        // Bytes 40 to 43 hold the transmit seconds in network order. The fraction follows, and
        // 0x80 in its first byte is one half.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
        if (seconds != 0) reply[44] = 0x80;
        return reply;
    }

    private UdpClient AwaitRequest(out IPEndPoint game)
    {
        var server = OnLoopback();
        // Makes a missing request throw after ten seconds instead of blocking the test.
        server.Client.ReceiveTimeout = 10_000;
        Services.Add(new TimeServer("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port));
        // Reading the clock gets the request under way, so the server has to be registered before
        // this line.
        Assert.False(NTPDate.Instance.IsTimeInitialized);

        game = new IPEndPoint(IPAddress.Any, 0);
        // The request is 48 bytes, all zero after the first. Receive overwrites the endpoint with
        // the sender's, which is where the replies must go.
        Assert.Equal([0x23, .. new byte[47]], server.Receive(ref game));
        return server;
    }

    private void FinishRequest()
    {
        // The request runs beside the game, so this waits in real time, and a step follows before
        // the state is checked.
        SpinWait.SpinUntil(() => !NTPDate.Instance.IsRequestRunning);
        Game.Step();
        Assert.True(NTPDate.Instance.IsTimeInitialized);
    }
}
