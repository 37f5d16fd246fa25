namespace VeskFramework;

/// <summary>One of the framework's timers. Callers hold only its id; it runs while its manager is ticked.</summary>
public sealed partial class Timer
{
    private float _duration;
    private Action? _onComplete;
    private Action<float>? _onPerFrame;
    private Action<float>? _onPerSecond;
    private Action<float>? _onCountDown;
    private bool _isLoop;
    private bool _usesRealTime;
    private SceneObject? _autoDestroyOwner;
    private float _startTime;
    private float _elapsedTimeTemp;
    private float _elapsedSecond;

    /// <summary>0 while the timer is not registered.</summary>
    public long UseId { get; set; }

    public bool IsCancelled { get; set; }

    public void Reset()
    {
        UseId = 0;
        IsCancelled = _isLoop = _usesRealTime = false;
        _duration = _elapsedTimeTemp = _elapsedSecond = 0;
        _onComplete = null;
        _onPerFrame = _onPerSecond = _onCountDown = null;
        _autoDestroyOwner = null;
    }

    public float GetWorldTime() => _usesRealTime ? (float)Time.RealSinceStartup : Time.Now;

    public float GetFireTime() => _startTime + _duration;

    /// <summary>Completion goes by the timer's own clock, the other callbacks by the frame time given.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (_autoDestroyOwner is { IsDestroyed: true }) IsCancelled = true;
        if (IsCancelled) return;

        var now = GetWorldTime();
        if (_duration >= 0 && now >= GetFireTime())
        {
            _onComplete?.Invoke();
            if (!_isLoop)
            {
                IsCancelled = true;
                return;
            }

            _startTime = now;
        }

        _onPerFrame?.Invoke(deltaTime);
        _elapsedTimeTemp += deltaTime;
        if (_elapsedTimeTemp >= 1) CountSecond();
    }

    private void CountSecond()
    {
        _elapsedTimeTemp--;
        _elapsedSecond++;
        _onPerSecond?.Invoke(_elapsedSecond);
        if (_duration < 0) return;

        var left = _duration - _elapsedSecond;
        _onCountDown?.Invoke(left >= 1 ? left : 0);
    }
}
