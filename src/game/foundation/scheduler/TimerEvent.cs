/*
 * Counts time up to an interval, runs a repeat callback and begins again until the count is used
 * up. Start arms the record, and UpdateManager ticks it once a frame. Completion and ForceEnd only
 * clear Enable; the manager's sweep then returns the record to the pool.
 */
namespace TessellFramework;

/// <summary>A pooled repeat timer. Drop the handle once it has ended, for the record then serves another.</summary>
public sealed class TimerEvent : IScheduled
{
    private float _interval;
    private Action? _repeatCallback;
    private Action? _completeCallback;
    private int _repeatCount;
    private float _currentTime;
    private int _currentRepeat;
    private bool _ignoreTimeScale;

    public string Name { get; private set; } = "";

    public bool Enable { get; private set; }

    public bool Pause { get; set; }

    /// <summary>
    /// With a count of zero or less the completion branch is never reached, so ForceEnd has to end
    /// the timer.
    /// </summary>
    private bool Loops => _repeatCount <= 0;

    /// <summary>Ends the timer without any callback.</summary>
    public void ForceEnd()
    {
        Enable = false;
        Pause = false;
        _repeatCallback = null;
        _completeCallback = null;
    }

    void IScheduled.Tick()
    {
        if (!Enable || Pause) return;
        // Completion comes one tick after the last repeat: with a count of 2, the second firing
        // makes _currentRepeat 2, and the next unpaused tick completes.
        if (!Loops && _currentRepeat >= _repeatCount)
        {
            _completeCallback?.Invoke();
            Enable = false;
            return;
        }

        _currentTime += _ignoreTimeScale ? Time.RealDelta : Time.Delta;
        if (_currentTime < _interval) return;
        // Overshoot is dropped: at interval 1 and steps of 0.4 it fires at 1.2, then counts from
        // 0.
        _currentTime = 0;
        _repeatCallback?.Invoke();
        _currentRepeat++;
    }

    internal void Start(
        string name, float interval, int repeatCount, Action? onRepeat, Action? onComplete, bool ignoreTimeScale)
    {
        Name = name;
        _interval = interval;
        _repeatCount = repeatCount;
        _repeatCallback = onRepeat;
        _completeCallback = onComplete;
        _ignoreTimeScale = ignoreTimeScale;
        _currentTime = 0;
        _currentRepeat = 0;
        Enable = true;
        Pause = false;
    }
}
