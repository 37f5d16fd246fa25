namespace VeskFramework;

/// <summary>Actions that any thread hands in and the main thread runs, at its next frame or when due.</summary>
internal sealed class MainThreadQueue
{
    private readonly List<(double DueTime, Action Action)> _immediate = [];
    private readonly List<(double DueTime, Action Action)> _delayed = [];
    private readonly List<Action> _running = [];

    public void Add(Action action)
    {
        lock (_immediate) _immediate.Add((double.NegativeInfinity, action));
    }

    /// <param name="dueTime">On the clock whose reading <see cref="RunDue"/> is given.</param>
    public void Add(Action action, double dueTime)
    {
        lock (_delayed) _delayed.Add((dueTime, action));
    }

    /// <summary>
    /// Runs the immediate actions, then the delayed ones that are due. What they queue waits for the next run, and
    /// one that throws ends this run.
    /// </summary>
    public void RunDue(double now)
    {
        RunDue(_immediate, now);
        RunDue(_delayed, now);
    }

    private void RunDue(List<(double DueTime, Action Action)> waiting, double now)
    {
        _running.Clear();
        lock (waiting)
        {
            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].DueTime <= now) _running.Add(waiting[i].Action);
                else waiting[kept++] = waiting[i];
            }

            waiting.RemoveRange(kept, waiting.Count - kept);
        }

        foreach (var action in _running) action();
    }
}
