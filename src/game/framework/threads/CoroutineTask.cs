namespace VeskFramework;

/// <summary>A routine that can be started, paused, resumed and stopped, and that reports its end.</summary>
public sealed class CoroutineTask
{
    private readonly CoroutineTaskManager.Task _task;

    /// <param name="c">Takes its first step one frame after the start.</param>
    public CoroutineTask(IEnumerable<Wait>? c, bool autoStart = true)
    {
        _task = CoroutineTaskManager.CreateTask(c);
        _task.Finished += manual => Finished?.Invoke(manual);
        if (autoStart) Start();
    }

    /// <param name="manual">True when the task has ever been stopped.</param>
    public delegate void FinishedHandler(bool manual);

    public event FinishedHandler? Finished;

    public bool Running => _task.Running;

    public bool Paused => _task.Paused;

    public void Start() => _task.Start();

    public void Stop() => _task.Stop();

    public void Pause() => _task.Pause();

    public void Resume() => _task.Resume();
}
