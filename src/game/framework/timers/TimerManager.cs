using System.Diagnostics.CodeAnalysis;

namespace VeskFramework;

/// <summary>Owns and recycles the framework's timers. It has no clock: nothing fires unless it is ticked.</summary>
public sealed class TimerManager : IManager
{
    private const int Capacity = 10;

    private static readonly PerRun<TimerManager> Shared = new(() => new TimerManager());

    private readonly List<Timer> _timers = [];
    private readonly MiniObjectPool<Timer> _objectPool = new(Capacity);

    public static TimerManager Instance => Shared.Value;

    public float TimeSinceUpdate { get; set; }

    public void Init()
    {
    }

    /// <summary>Takes a timer from the pool and enlists it.</summary>
    public Timer Get()
    {
        var timer = _objectPool.Get();
        _timers.Add(timer);
        return timer;
    }

    public bool TryGet(long useId, [NotNullWhen(true)] out Timer? timer)
    {
        for (var i = _timers.Count - 1; i >= 0; i--)
        {
            timer = _timers[i];
            if (timer.UseId == useId) return true;
        }

        timer = null;
        return false;
    }

    /// <summary>Gives the cancelled timers back to the pool.</summary>
    public void RemoveTimer()
    {
        for (var i = _timers.Count - 1; i >= 0; i--)
        {
            var timer = _timers[i];
            if (!timer.IsCancelled) continue;
            timer.Reset();
            _timers.RemoveAt(i);
            _objectPool.Release(timer);
        }
    }

    /// <summary>Visits the timers newest first. What a callback throws reaches the caller.</summary>
    public void Update(float deltaTime)
    {
        RemoveTimer();
        for (var i = _timers.Count - 1; i >= 0; i--) _timers[i].OnUpdate(deltaTime);
        RemoveTimer();
    }

    public void Dispose()
    {
    }
}
