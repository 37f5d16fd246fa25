using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Quellmarch.Tests;

/// <summary>
/// An FTP server on a free loopback port that takes any login and answers every command with a plain success, except
/// the one command that a test answers itself, as a broken or hostile server would. An empty verb is the greeting.
/// </summary>
public sealed class HostileFtpServer : IDisposable
{
    private readonly TcpListener _control = new(IPAddress.Loopback, 0);
    private readonly TcpListener _data = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopped = new();
    private readonly string _verb;
    private readonly Func<HostileFtpServer, Stream, CancellationToken, Task> _answer;

    public HostileFtpServer(string verb, Func<HostileFtpServer, Stream, CancellationToken, Task> answer)
    {
        (_verb, _answer) = (verb, answer);
        _control.Start();
        _data.Start();
        _ = Task.Run(Serve);
    }

    public int Port => ((IPEndPoint)_control.LocalEndpoint).Port;

    /// <summary>Sends one byte a second, and never a line's end.</summary>
    public static async Task Trickle(Stream stream, string start, CancellationToken stopped)
    {
        await Write(stream, start);
        while (true)
        {
            await stream.WriteAsync("a"u8.ToArray(), stopped);
            await Task.Delay(TimeSpan.FromSeconds(1), stopped);
        }
    }

    /// <summary>Begins a reply line and never ends it.</summary>
    public static async Task EndlessLine(Stream stream, string start, CancellationToken stopped)
    {
        await Write(stream, start);
        var piece = Encoding.ASCII.GetBytes(new string('a', 4096));
        while (true) await stream.WriteAsync(piece, stopped);
    }

    public static Task Write(Stream stream, string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();

    /// <summary>The passive data connection that the client has opened.</summary>
    public async Task<Stream> AcceptData() => new NetworkStream(await _data.AcceptSocketAsync(_stopped.Token), true);

    public void Dispose()
    {
        _stopped.Cancel();
        _control.Dispose();
        _data.Dispose();
    }

    private async Task Serve()
    {
        while (!_stopped.IsCancellationRequested) _ = Converse(await _control.AcceptSocketAsync(_stopped.Token));
    }

    private async Task Converse(Socket accepted)
    {
        using var stream = new NetworkStream(accepted, true);
        using var lines = new StreamReader(stream, Encoding.ASCII);
        try
        {
            await Answer(stream, "");
            while (await lines.ReadLineAsync(_stopped.Token) is { } line) await Answer(stream, line.Split(' ')[0]);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client has given up, or the test is over.
        }
    }

    private Task Answer(Stream stream, string verb)
    {
        var port = ((IPEndPoint)_data.LocalEndpoint).Port;
        return verb.ToUpperInvariant() switch
        {
            var own when own == _verb => _answer(this, stream, _stopped.Token),
            "" => Write(stream, "220 Ready\r\n"),
            "USER" => Write(stream, "331 Password?\r\n"),
            "PASS" => Write(stream, "230 In\r\n"),
            "PWD" => Write(stream, "257 \"/\"\r\n"),
            "EPSV" => Write(stream, $"229 Entering Extended Passive Mode (|||{port}|)\r\n"),
            "PASV" => Write(stream, $"227 Entering Passive Mode (127,0,0,1,{port >> 8},{port & 255})\r\n"),
            "REST" => Write(stream, "350 Restarting\r\n"),
            "QUIT" => Write(stream, "221 Bye\r\n"),
            _ => Write(stream, "200 Done\r\n"),
        };
    }
}
