using TessellFramework;

namespace Quellmarch;

/// <summary>
/// Listeners, timers and tweens that end together: the one way for our own code to wait, in game time or, with
/// <c>realTime</c>, in real time. It alone holds the scheduler's pooled records and drops each as it ends, so its owner
/// can never end a record that has passed to someone else. An owner that is an entity takes everything with it when it
/// is destroyed: what is due after that never runs. Code whose design names another timer service keeps it.
/// </summary>
public sealed class Schedule(object owner)
{
    private static readonly BreakConditionHandler Never = static () => false;

    private readonly List<UpdateEvent> _listeners = [];
    private readonly List<TimerEvent> _timers = [];
    private readonly List<Tween> _tweens = [];

    /// <summary>True while a listener or a timer runs.</summary>
    public bool IsBusy => _listeners.Count > 0 || _timers.Count > 0;

    /// <summary>Runs a step at every tick until <see cref="Clear"/>.</summary>
    public void EachFrame(Action step, UpdaterType type = UpdaterType.Update) =>
        _listeners.Add(owner.AddUpdateListener(type, Never, WhileOwned(step)));

    public void After(float seconds, Action step, bool realTime = false) => Repeat(seconds, 1, step, null, realTime);

    /// <summary>A count of 0 or less repeats for ever. The completion runs one frame after the last step.</summary>
    public void Repeat(float interval, int count, Action? step, Action? completed = null, bool realTime = false)
    {
        TimerEvent timer = null!;
        timer = owner.StartTimer(interval, count, step is null ? null : WhileOwned(step), Complete, realTime);
        _timers.Add(timer);

        void Complete()
        {
            _timers.Remove(timer);
            if (!EndedWithOwner()) completed?.Invoke();
        }
    }

    /// <summary>Has a tween end with everything else.</summary>
    public T Keep<T>(T tween) where T : Tween
    {
        _tweens.RemoveAll(static kept => !kept.IsAlive);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Holds or releases the timers that are running now.</summary>
    public void PauseTimers(bool paused)
    {
        foreach (var timer in _timers) timer.Pause = paused;
    }

    /// <summary>The step, unless the owner has been destroyed: then everything ends instead.</summary>
    private Action WhileOwned(Action step) => () =>
    {
        if (!EndedWithOwner()) step();
    };

    /// <summary>Ends everything when the owner has been destroyed, and says so.</summary>
    private bool EndedWithOwner()
    {
        if (owner is not Entity { IsDestroyed: true }) return false;
        Clear();
        return true;
    }

    /// <summary>Ends everything without its completion. Safe from within a step.</summary>
    public void Clear()
    {
        foreach (var listener in _listeners) listener.Destroy();
        foreach (var timer in _timers) timer.ForceEnd();
        for (var i = 0; i < _tweens.Count; i++) _tweens[i].Kill();
        _listeners.Clear();
        _timers.Clear();
        _tweens.Clear();
    }
}
