using Quellmarch;

namespace Foundation;

/// <summary>The clock of everything that the save depends on: network time, or else the device's.</summary>
public sealed class NTPDate : MonoSingleton<NTPDate>
{
    private DateTime _ntpDate = Time.DeviceUtc;
    private double _updateTime = Time.Uptime;
    private double _lastSystemUptime;
    private TimeRequest? _request;

    /// <summary>Raised when the clock is first set, from either source.</summary>
    public event Action? OnTimeInitialized;

    public event Action? OnTimeRequestError;

    public bool IsTimeInitialized { get; private set; }

    /// <summary>Whether the time server has answered; until then, or when it cannot, the clock is the device's.</summary>
    public bool IsNetworkTime { get; private set; }

    /// <summary>UTC. It runs on real time from the moment it was set, whatever happens to the device's clock.</summary>
    public DateTime Date
    {
        get
        {
            _lastSystemUptime = GetSystemUptime();
            var elapsedTicks = (_lastSystemUptime - _updateTime) * TimeSpan.TicksPerSecond;
            return _ntpDate.AddTicks((long)Math.Round(elapsedTicks));
        }
    }

    internal bool IsRequestRunning => _request is { IsRunning: true };

    /// <summary>It counts the time that the device slept, which the date must count too.</summary>
    public double GetSystemUptime() => Time.Uptime;

    public void SetTime(DateTime time)
    {
        _ntpDate = time;
        _updateTime = GetSystemUptime();
        if (IsTimeInitialized) return;
        IsTimeInitialized = true;
        OnTimeInitialized?.Invoke();
    }

    /// <summary>Asks the time server, unless a request is running already.</summary>
    public void RefreshNetworkTimeAsync()
    {
        if (IsRequestRunning) return;
        _request?.Dispose();
        _request = Run.Current.Host.Services.Get<TimeServer>() is { } server ? new TimeRequest(server) : null;
        StartRoutine(AwaitAnswer(_request, GetSystemUptime() + TimeRequest.TimeoutSeconds));
    }

    public void Reset()
    {
        IsTimeInitialized = false;
        Dispose();
        RefreshNetworkTimeAsync();
    }

    public override void Dispose() => _request?.Dispose();

    protected override void OnCreated() => RefreshNetworkTimeAsync();

    protected override void OnPause(bool paused)
    {
        if (!paused && IsTimeInitialized && GetSystemUptime() < _lastSystemUptime) RefreshNetworkTimeAsync();
    }

    protected override void OnQuit() => Dispose();

    private IEnumerable<Wait> AwaitAnswer(TimeRequest? request, double deadline)
    {
        yield return Wait.Until(() => request is not { IsRunning: true } || GetSystemUptime() >= deadline);

        // An answer that makes no sense is no answer: the device's time is used, and said so.
        if (request?.Answer is { } answer && answer > DateTime.UnixEpoch)
        {
            IsNetworkTime = true;
            SetTime(answer);
            yield break;
        }

        SetTime(Time.DeviceUtc);
        Log.Warning("NTP is using device time.");
        OnTimeRequestError?.Invoke();
    }
}
