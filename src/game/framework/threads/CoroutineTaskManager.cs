namespace VeskFramework;

/// <summary>The component that runs all tasks. A scene load takes it and its tasks, without telling them.</summary>
public sealed class CoroutineTaskManager : Component
{
    private static readonly PerRun<CoroutineTaskManager?> Shared = new();

    private static CoroutineTaskManager Runner => Shared.Value.Exists
        ? Shared.Value
        : Shared.Value = new SceneObject(nameof(CoroutineTaskManager)).Add<CoroutineTaskManager>();

    /// <summary>Answers a task that has not been started.</summary>
    public static Task CreateTask(IEnumerable<Wait>? routine)
    {
        _ = Runner;
        return new Task(routine);
    }

    /// <summary>A routine that can be paused, stopped and started again where it stopped.</summary>
    public sealed class Task(IEnumerable<Wait>? routine)
    {
        private readonly IEnumerator<Wait>? _steps = routine?.GetEnumerator();
        private Routine? _wrapper;
        private bool _isStopped;

        /// <param name="manual">True when the task has ever been stopped.</param>
        public delegate void FinishedHandler(bool manual);

        public event FinishedHandler? Finished;

        public bool Running { get; private set; }

        public bool Paused { get; private set; }

        public void Start()
        {
            if (Running) return;
            Running = true;

            // A wrapper that has not noticed the stop yet carries on: a second would step the routine twice a frame.
            if (_wrapper is not { IsRunning: true }) _wrapper = Runner.StartRoutine(Wrap());
        }

        public void Stop() => (_isStopped, Running) = (true, false);

        public void Pause() => Paused = true;

        public void Resume() => Paused = false;

        private IEnumerable<Wait> Wrap()
        {
            yield return Wait.NextFrame;
            while (Running)
            {
                if (Paused) yield return Wait.NextFrame;
                else if (_steps?.MoveNext() == true) yield return _steps.Current;
                else Running = false;
            }

            _wrapper = null;
            Finished?.Invoke(_isStopped);
        }
    }
}
