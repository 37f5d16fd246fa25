namespace Foundation;

/// <summary>An entry of the <see cref="Timer"/>. Drop the handle once it has ended, for entries are reused.</summary>
public sealed class TimerEvent
{
    private int _repeatCount;
    private int _currentRepeat;
    private bool _isIgnoreTimeScale;
    private TimerCallBack? _callBack;
    private object[] _objs = [];
    private float _interval;
    private float _currentTimer;
    private Entity? _autoDestroyOwner;

    internal TimerEvent(int number) => AutomaticKey = $"{number}";

    public string Key { get; private set; } = "";

    internal string AutomaticKey { get; }

    /// <summary>The interval has elapsed, and nothing has restarted or ended the entry since.</summary>
    internal bool IsDone { get; private set; }

    internal bool HasLostOwner => _autoDestroyOwner is { IsDestroyed: true };

    /// <summary>Drops the entry, without its callback, once the owner has been destroyed.</summary>
    public TimerEvent AddTo(Entity? owner)
    {
        _autoDestroyOwner = owner.Exists ? owner : null;
        return this;
    }

    /// <summary>Starts the interval and the count again, and unbinds the owner.</summary>
    public void ResetTimer()
    {
        _autoDestroyOwner = null;
        _currentTimer = 0;
        _currentRepeat = 0;
        IsDone = false;
    }

    public override string ToString() => Key;

    internal void Start(
        string? key, float interval, int repeatCount, bool isIgnoreTimeScale, TimerCallBack? callBack, object[]? objs)
    {
        Key = key ?? AutomaticKey;
        _interval = interval;
        _repeatCount = repeatCount;
        _isIgnoreTimeScale = isIgnoreTimeScale;
        _callBack = callBack;
        _objs = objs ?? [];
        ResetTimer();
    }

    internal void Tick()
    {
        _currentTimer += _isIgnoreTimeScale ? Time.RealDelta : Time.Delta;
        if (_currentTimer >= _interval) IsDone = true;
    }

    /// <summary>Fires. <see cref="IsDone"/> stays set only when that was the last time.</summary>
    internal void Complete()
    {
        CallBack();

        // The callback may have ended this entry, which may even serve a new registration by now.
        if (!IsDone) return;
        if (_repeatCount > 0) _currentRepeat++;
        if (_repeatCount == _currentRepeat) return;
        IsDone = false;
        _currentTimer = 0;
    }

    internal void CallBack()
    {
        try
        {
            _callBack?.Invoke(_objs);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
