/*
 * Keeps one list of listeners for each of the three engine callbacks, and one of timers that is
 * ticked with the frame. Adding takes a record from the object pool, arms it and appends it to its
 * list. Each callback hands its list to TickAndSweep, which ticks the records and then returns the
 * ended ones to the pool. Callers end a record through its own handle, not through the manager.
 */
using Quellmarch;

namespace TessellFramework;

/// <summary>Ticks listeners and repeat timers for any object, the newest first. See <see cref="Extension"/>.</summary>
public sealed class UpdateManager : MonoSingleton<UpdateManager>
{
    private readonly List<UpdateEvent> _updateEventList = [];
    private readonly List<UpdateEvent> _lateUpdateEventList = [];
    private readonly List<UpdateEvent> _fixedUpdateEventList = [];
    private readonly List<TimerEvent> _timerList = [];

    /// <summary>Null for a type that is none of the three.</summary>
    public UpdateEvent? AddListener(
        string name, UpdaterType type, BreakConditionHandler? condition, Action? updateAction, Action? endAction)
    {
        var list = type switch
        {
            UpdaterType.Update => _updateEventList,
            UpdaterType.FixedUpdate => _fixedUpdateEventList,
            UpdaterType.LateUpdate => _lateUpdateEventList,
            _ => null,
        };
        // Checked before the pool is asked, so an unknown type takes no record out of it.
        if (list is null) return null;

        var listener = ObjectPoolManager.Instance.GetObject<UpdateEvent>();
        listener.Init(name, type, condition, updateAction, endAction);
        list.Add(listener);
        return listener;
    }

    /// <summary>
    /// The result is not null here or in the two methods below, because each passes a type that
    /// AddListener has a list for.
    /// </summary>
    public UpdateEvent AddUpdateListener(
        string name, BreakConditionHandler? condition, Action? updateAction, Action? endAction) =>
        AddListener(name, UpdaterType.Update, condition, updateAction, endAction)!;

    public UpdateEvent AddFixedUpdateListener(
        string name, BreakConditionHandler? condition, Action? updateAction, Action? endAction) =>
        AddListener(name, UpdaterType.FixedUpdate, condition, updateAction, endAction)!;

    public UpdateEvent AddLateUpdateListener(
        string name, BreakConditionHandler? condition, Action? updateAction, Action? endAction) =>
        AddListener(name, UpdaterType.LateUpdate, condition, updateAction, endAction)!;

    /// <summary>
    /// The first tick comes in the next pass over the timers, which may be later in this same
    /// frame.
    /// </summary>
    public TimerEvent StartTimerEvent(
        string name,
        float interval,
        int repeatCount,
        Action? repeatCallback,
        Action? completeCallback,
        bool ignoreTimeScale)
    {
        var timer = ObjectPoolManager.Instance.GetObject<TimerEvent>();
        timer.Start(name, interval, repeatCount, repeatCallback, completeCallback, ignoreTimeScale);
        _timerList.Add(timer);
        return timer;
    }

    public Routine StartMyCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    protected override void OnFrame()
    {
        // Listeners go before timers, so a timer started by an update listener is already ticked
        // in this frame.
        TickAndSweep(_updateEventList);
        TickAndSweep(_timerList);
    }

    protected override void OnPhysicsStep() => TickAndSweep(_fixedUpdateEventList);

    protected override void OnAfterFrame() => TickAndSweep(_lateUpdateEventList);

    // From the end, so that records added meanwhile neither disturb the walk nor are ticked early.
    private static void TickAndSweep<T>(List<T> records) where T : class, IScheduled
    {
        // Nothing is removed during this pass. A callback may end any record, its own included,
        // and the indexes still hold.
        for (var i = records.Count - 1; i >= 0; i--) records[i].Tick();

        for (var i = records.Count - 1; i >= 0; i--)
        {
            // A paused timer keeps Enable set and so stays in the list. Going backwards, RemoveAt
            // shifts only records that have already been checked.
            if (records[i].Enable) continue;
            ObjectPoolManager.Instance.ReturnObject(records[i]);
            records.RemoveAt(i);
        }
    }
}
