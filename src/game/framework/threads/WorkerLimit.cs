using System.Threading;

namespace VeskFramework;

/// <summary>Runs actions on the thread pool, a few at a time.</summary>
/// <param name="onFailure">Told what an action threw, which goes no further.</param>
internal sealed class WorkerLimit(Action<Exception>? onFailure = null)
{
    private const int MaxThreads = 8;

    private readonly SemaphoreSlim _free = new(MaxThreads);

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
