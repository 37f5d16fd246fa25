using Quellmarch;

namespace Foundation;

/// <summary>
/// The timers of turrets and screens, ticked oldest first. A repeat count of 0 fires once, N fires N times, and a
/// negative one fires for ever.
/// </summary>
public sealed partial class Timer : MonoSingleton<Timer>
{
    private readonly List<TimerEvent> _timers = [];
    private readonly Queue<TimerEvent> _returnTimers = [];
    private int _entriesMade;

    /// <summary>How many entries are live: what a leak would make grow.</summary>
    internal int LiveCount => _timers.Count;

    public void Init() { }

    public TimerEvent AddTimer(
        string? key,
        float interval,
        int repeatCount,
        bool isIgnoreTimeScale,
        TimerCallBack? callBack,
        params object[]? objs)
    {
        var timer = _returnTimers.TryDequeue(out var free) ? free : new TimerEvent(++_entriesMade);
        timer.Start(key, interval, repeatCount, isIgnoreTimeScale, callBack, objs);
        _timers.Insert(0, timer);
        return timer;
    }

    /// <summary>Ends an entry; one that is not live is left alone.</summary>
    public void DestroyTimer(TimerEvent? timer, bool isCallBack = false)
    {
        if (timer is null || !_timers.Contains(timer)) return;
        if (isCallBack) timer.CallBack();
        Free(timer);
    }

    public void UnRegister(string key, bool isCallBack = false)
    {
        foreach (var timer in WithKey(key)) DestroyTimer(timer, isCallBack);
    }

    /// <summary>Ends every entry.</summary>
    public void UnRegister(bool isCallBack = false)
    {
        if (isCallBack)
        {
            foreach (var timer in _timers.ToArray()) timer.CallBack();
        }

        _timers.Clear();
    }

    public void ResetTimer(TimerEvent timer)
    {
        if (_timers.Contains(timer)) timer.ResetTimer();
        else Log.Error($"Dont exist timer:{timer}");
    }

    public void ResetTimer(string key) => WithKey(key).ForEach(ResetTimer);

    public TimerEvent? GetTimer(string key) => _timers.Find(timer => timer.Key == key);

    public bool GetIsExistTimer(string key) => GetTimer(key) is not null;

    protected override void OnFrame()
    {
        for (var i = _timers.Count - 1; i >= 0; i--)
        {
            // Callbacks may have ended entries.
            if (i < _timers.Count) Step(_timers[i]);
        }
    }

    private void Step(TimerEvent timer)
    {
        if (timer.HasLostOwner)
        {
            Free(timer);
            return;
        }

        timer.Tick();
        if (timer.IsDone) timer.Complete();
        if (timer.IsDone) Free(timer);
    }

    private void Free(TimerEvent timer)
    {
        if (!_timers.Remove(timer)) return;
        timer.ResetTimer();
        _returnTimers.Enqueue(timer);
    }

    private List<TimerEvent> WithKey(string key) => _timers.FindAll(timer => timer.Key == key);
}
