/*
 * Keeps the routines in one list, runs the first step at once on starting, and drops ended ones
 * after each pass.
 */
namespace Quellmarch.Engine;

/// <summary>Resumes the run's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        // A step may start routines, which join the end of the list; the fixed count leaves them
        // to a later pass, as their first step has already run.
        var count = _routines.Count;
        for (var i = 0; i < count; i++) _routines[i].ResumeIfDue(atEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
