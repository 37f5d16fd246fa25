/*
 * Steps an iterator, whose last yielded Wait decides when it goes on. The scheduler resumes it
 * once at the start, then offers it two passes a frame. An exception is logged and ends it.
 */
namespace Quellmarch.Engine;

/// <summary>A piece of work spread over frames. Started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _deactivationsAtStart;
    private Wait _wait;
    private int _waitingSinceFrame;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        _deactivationsAtStart = owner.Owner.Deactivations;
        _hasEnded = !owner.Owner.IsActive;
    }

    /// <summary>
    /// Comparing the count of deactivations keeps it ended even when the object is active again.
    /// </summary>
    public bool IsRunning => !_hasEnded && Owner.Exists && Owner.Owner.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => _hasEnded = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // Only an end-of-frame wait may finish in the frame that yielded it.
        if (_wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || Time.FrameCount > _waitingSinceFrame)) Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || !_wait.IsOver) return;
            if (_steps.MoveNext()) (_wait, _waitingSinceFrame) = (_steps.Current, Time.FrameCount);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
