using System.Threading;

namespace VeskFramework;

/// <summary>Runs actions on the thread pool, a few at a time.</summary>
/// <param name="onFailure">Told what an action threw, which goes no further.</param>
internal sealed class WorkerLimit(Action<Exception>? onFailure = null) : IDisposable
{
    private const int MaxThreads = 8;
    private const float DisposeSeconds = 2;

    private readonly SemaphoreSlim _free = new(MaxThreads);

    /// <summary>Waits a moment for the actions on their way; one that runs on keeps the semaphore alive.</summary>
    public void Dispose()
    {
        var deadline = TimeSpan.FromSeconds(DisposeSeconds);
        for (var taken = 0; taken < MaxThreads; taken++)
        {
            if (!_free.Wait(deadline)) return;
        }

        _free.Dispose();
    }

    /// <summary>Blocks the caller while all workers are busy.</summary>
    public void Run(Action action)
    {
        _free.Wait();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                onFailure?.Invoke(exception);
            }
            finally
            {
                _free.Release();
            }
        });
    }
}
