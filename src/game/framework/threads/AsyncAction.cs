using Quellmarch;

namespace VeskFramework;

/// <summary>Runs work on worker threads and hands actions back to the main thread, on real time.</summary>
public sealed class AsyncAction : DDOLSingleton<AsyncAction>, IDisposable
{
    private readonly MainThreadQueue _queue = new();
    private readonly WorkerLimit _workers = new(static exception => Console.WriteLine(exception.Message));

    private static double NowMilliseconds => Time.RealSinceStartup * 1000;

    /// <param name="time">Milliseconds of real time to wait.</param>
    public void QueueOnMainThread(Action action, int time = 0)
    {
        if (time == 0) _queue.Add(action);
        else _queue.Add(action, NowMilliseconds + time);
    }

    /// <summary>Blocks while eight actions are running. What the action throws is printed.</summary>
    public void RunAsync(Action a) => _workers.Run(a);

    protected override void OnFrame() => _queue.RunDue(NowMilliseconds);

    public override void Release() => Dispose();

    public void Dispose() => _workers.Dispose();
}
