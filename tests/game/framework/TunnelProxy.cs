using System.Net;
using System.Net.Sockets;

namespace Quellmarch.Tests;

/// <summary>An HTTP proxy on a free loopback port that only tunnels, and only to loopback.</summary>
public sealed class TunnelProxy : IWebProxy, IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _tunnels;

    public TunnelProxy()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public int Tunnels => _tunnels;

    public ICredentials? Credentials { get; set; }

    public Uri GetProxy(Uri destination) => new($"http://{_listener.LocalEndpoint}");

    public bool IsBypassed(Uri host) => false;

    public void Dispose() => _listener.Dispose();

    private static async Task Pump(Stream from, TcpClient to)
    {
        await from.CopyToAsync(to.GetStream());
        to.Client.Shutdown(SocketShutdown.Send);
    }

    private async Task Serve()
    {
        while (true) _ = Tunnel(await _listener.AcceptTcpClientAsync());
    }

    private async Task Tunnel(TcpClient accepted)
    {
        using var client = accepted;
        using var server = new TcpClient();
        var stream = client.GetStream();
        var head = new StreamReader(stream);
        var target = IPEndPoint.Parse((await head.ReadLineAsync())!.Split(' ')[1]);
        while (!string.IsNullOrEmpty(await head.ReadLineAsync())) continue;

        await server.ConnectAsync(IPAddress.Loopback, target.Port);
        System.Threading.Interlocked.Increment(ref _tunnels);
        await stream.WriteAsync("HTTP/1.1 200 Connection established\r\n\r\n"u8.ToArray());
        await Task.WhenAll(Pump(server.GetStream(), client), Pump(stream, server));
    }
}
