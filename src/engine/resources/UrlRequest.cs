using System.Threading;

namespace Quellmarch.Engine;

/// <summary>Fetches an "http://", "https://" or "file://" address in the background, from its making on.</summary>
public sealed class UrlRequest : IDisposable
{
    private const string FileScheme = "file://";
    private const int MaxBytes = 64 << 20;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task _work;

    public UrlRequest(string url)
    {
        var cancelled = _cancellation.Token;
        _work = Task.Run(() => Fetch(url, cancelled));
    }

    public bool IsDone => _work.IsCompleted;

    /// <summary>Once done: what went wrong, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Once done: the answer, which is empty after an error.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>Blocks the caller, for a hundred seconds at most.</summary>
    public void WaitUntilDone() => _work.Wait();

    public void Dispose() => _cancellation.Cancel();

    private static Task<byte[]> ReadFile(string url, CancellationToken cancelled)
    {
        // Callers put the scheme before a plain path, in which "#" and "%" are letters like any other.
        var plainPath = url[FileScheme.Length..];
        return File.ReadAllBytesAsync(File.Exists(plainPath) ? plainPath : new Uri(url).LocalPath, cancelled);
    }

    private static async Task<byte[]> Download(Uri address, CancellationToken cancelled)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.MaxResponseContentBufferSize = MaxBytes;
        return await client.GetByteArrayAsync(address, cancelled);
    }

    private async Task Fetch(string url, CancellationToken cancelled)
    {
        try
        {
            var isFile = url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase);
            Bytes = await (isFile ? ReadFile(url, cancelled) : Download(new Uri(url), cancelled));
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }
}
