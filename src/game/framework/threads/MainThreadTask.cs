using System.Collections.Concurrent;
using System.Threading;

namespace VeskFramework;

/// <summary>Lets worker threads run routines on the main thread. It lives in the scene that called Init.</summary>
public sealed class MainThreadTask : Component
{
    private const int PollMilliseconds = 20;

    private static readonly PerRun<Tasks> State = new(() => new Tasks());

    /// <summary>Call on the main thread, and again after each scene load.</summary>
    public static void Init()
    {
        State.Value.MainThreadId = Environment.CurrentManagedThreadId;
        new SceneObject(nameof(MainThreadTask)).Add<MainThreadTask>();
    }

    public static void RunAsync(Action action) => RunAsync(OneStep(action));

    public static void RunAsync(IEnumerable<Wait> routine) => State.Value.Queue.Enqueue(routine);

    /// <inheritdoc cref="RunUntilFinish(IEnumerable{Wait}, Flag?)"/>
    public static void RunUntilFinish(Action action, Flag? cancelFlag = null) =>
        RunUntilFinish(OneStep(action), cancelFlag);

    /// <summary>Blocks a worker until the work has ended, the flag is set or the component is disabled.</summary>
    /// <param name="cancelFlag">Ends only the wait: the work goes on.</param>
    public static void RunUntilFinish(IEnumerable<Wait> routine, Flag? cancelFlag = null)
    {
        if (IsMainThread()) throw new InvalidOperationException("The main thread would wait for itself for ever.");

        var (tasks, finished) = (State.Value, new Flag());
        var stopsAtStart = tasks.Stops;
        RunAsync(ThenSet(routine, finished));

        // Stops are counted, because a new component may have been started between two polls.
        while (cancelFlag?.IsSet() != true && !finished.IsSet() && !tasks.IsStopped && tasks.Stops == stopsAtStart)
        {
            Thread.Sleep(PollMilliseconds);
        }
    }

    protected override void OnEnabled() => State.Value.IsStopped = false;

    protected override void OnFrame()
    {
        while (State.Value.Queue.TryDequeue(out var routine)) StartRoutine(routine);
    }

    protected override void OnDisabled()
    {
        State.Value.IsStopped = true;
        State.Value.Stops++;
    }

    private static bool IsMainThread() => Environment.CurrentManagedThreadId == State.Value.MainThreadId;

    private static IEnumerable<Wait> OneStep(Action action)
    {
        action();
        yield break;
    }

    private static IEnumerable<Wait> ThenSet(IEnumerable<Wait> routine, Flag finished)
    {
        try
        {
            foreach (var wait in routine) yield return wait;
        }
        finally
        {
            finished.Set();
        }
    }

    /// <summary>A signal from one thread to another, set once.</summary>
    public sealed class Flag
    {
        private volatile bool _isSet;

        public void Set() => _isSet = true;

        public bool IsSet() => _isSet;
    }

    private sealed class Tasks
    {
        public readonly ConcurrentQueue<IEnumerable<Wait>> Queue = new();
        public int MainThreadId;
        public volatile bool IsStopped;
        public volatile int Stops;
    }
}
