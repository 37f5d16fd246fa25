/*
 * Serves byte arrays from memory to tests that need a real HTTP exchange. The constructor binds a
 * free port and starts a background thread, which answers requests one after another until Dispose
 * closes the listener. Tests fill Files and read Requests while that thread runs, which is why
 * both are concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quellmarch.Game.Tests;

/// <summary>An HTTP server on loopback that serves some files and refuses everything else.</summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private const int Attempts = 10;

    private readonly HttpListener _listener;

    public LoopbackWebServer()
    {
        // The field stays null until a listener has started, which ends the loop. Port is set
        // first because the prefix is built from it. On the tenth failure the filter no longer
        // matches and the exception leaves the constructor.
        for (var attempt = 1; _listener is null; attempt++)
        {
            Port = FreePort();
            var listener = new HttpListener { Prefixes = { Url("/") } };
            try
            {
                listener.Start();
                _listener = listener;
            }
            catch (HttpListenerException) when (attempt < Attempts)
            {
                // Another process has taken the port in the meantime.
            }
        }

        new System.Threading.Thread(Serve) { IsBackground = true }.Start();
    }

    public int Port { get; }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Closing makes the waiting GetContext throw, and that is how the serving thread ends.
    /// </summary>
    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system choose. The probe gives the port up on return, so another process
        // can take it before the listener starts.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var context = _listener.GetContext();
                // Queued before the reply is sent, so a client that has its answer can count on
                // finding its request here. Keys are matched against the raw URL, including any
                // query.
                Requests.Enqueue(context.Request.RawUrl!);
                if (!Files.TryGetValue(context.Request.RawUrl!, out var file)) context.Response.StatusCode = 403;
                context.Response.Close(file ?? [], willBlock: true);
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or InvalidOperationException)
        {
            // The server has been closed.
        }
    }
}
