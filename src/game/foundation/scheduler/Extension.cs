namespace TessellFramework;

/// <summary>The front door of the <see cref="UpdateManager"/>: records are named after the caller's type.</summary>
public static class Extension
{
    /// <summary>Runs the update action at each tick until the condition holds, then the end action once.</summary>
    public static UpdateEvent AddUpdateListener(
        this object obj,
        UpdaterType type,
        BreakConditionHandler condition,
        Action? updateAction,
        Action? endAction = null,
        string? name = null) =>
        UpdateManager.Instance.AddListener(name ?? obj.GetType().Name, type, condition, updateAction, endAction)!;

    /// <summary>A count of 0 or less repeats for ever. The completion runs one tick after the last repeat.</summary>
    public static TimerEvent StartTimer(
        this object obj,
        float interval,
        int repeatCount,
        Action? repeatCallback,
        Action? completeCallback = null,
        bool ignoreTimeScale = false) => UpdateManager.Instance.StartTimerEvent(
            obj.GetType().Name, interval, repeatCount, repeatCallback, completeCallback, ignoreTimeScale);

    /// <summary>Runs a routine that outlives the caller and the scene.</summary>
    public static Routine StartMyCoroutine(this object obj, IEnumerable<Wait> routine) =>
        UpdateManager.Instance.StartMyCoroutine(routine);
}
