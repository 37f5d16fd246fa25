namespace VeskFramework;

public sealed partial class Timer
{
    private const float Never = -1;

    private static readonly PerRun<long> LastUseId = new(() => 1);

    /// <summary>A fresh id at every read, from 2 upwards.</summary>
    public static long AllocUseId => ++LastUseId.Value;

    /// <summary>Starts a timer and answers its id.</summary>
    /// <param name="duration">Seconds; a negative one never completes.</param>
    /// <param name="onPerFrame">Gets the frame time.</param>
    /// <param name="onPerSecond">Gets the whole seconds counted so far.</param>
    /// <param name="onCountDown">Gets the seconds left each second, or 0 when less than one is left.</param>
    /// <param name="autoDestroyOwner">Its destruction cancels the timer.</param>
    public static long Register(
        float duration, Action? onComplete, Action<float>? onPerFrame = null, Action<float>? onPerSecond = null,
        Action<float>? onCountDown = null, bool isLoop = false, bool useRealTime = false,
        SceneObject? autoDestroyOwner = null)
    {
        var timer = TimerManager.Instance.Get();
        timer.Reset();
        timer.UseId = AllocUseId;
        timer._duration = duration;
        timer._onComplete = onComplete;
        timer._onPerFrame = onPerFrame;
        timer._onPerSecond = onPerSecond;
        timer._onCountDown = onCountDown;
        timer._isLoop = isLoop;
        timer._usesRealTime = useRealTime;
        timer._autoDestroyOwner = autoDestroyOwner.Exists ? autoDestroyOwner : null;
        timer._startTime = timer.GetWorldTime();
        return timer.UseId;
    }

    public static long Wait(float duration, Action? onComplete) => Register(duration, onComplete);

    public static long CountDown(float duration, Action? onComplete, Action<float>? onCountDown) =>
        Register(duration, onComplete, onCountDown: onCountDown);

    public static long RunPerFrame(Action<float>? onPerFrame, SceneObject? autoDestroyOwner = null) =>
        Register(Never, null, onPerFrame, autoDestroyOwner: autoDestroyOwner);

    public static long RunPerSecond(Action<float>? onPerSecond, SceneObject? autoDestroyOwner = null) =>
        Register(Never, null, onPerSecond: onPerSecond, autoDestroyOwner: autoDestroyOwner);

    /// <summary>Runs the callback every <paramref name="duration"/> seconds of game time.</summary>
    public static long RunBySeconds(float duration, Action? onComplete, SceneObject? autoDestroyOwner = null) =>
        Register(duration, onComplete, isLoop: true, autoDestroyOwner: autoDestroyOwner);

    /// <summary>Marks the timer for the next sweep. An id that no timer bears is ignored.</summary>
    public static void Cancel(long useId)
    {
        if (useId > 0 && TimerManager.Instance.TryGet(useId, out var timer)) timer.IsCancelled = true;
    }
}
