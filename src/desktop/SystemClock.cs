using System.Diagnostics;

namespace Quellmarch.Desktop;

/// <summary>The machine's own clocks.</summary>
internal sealed class SystemClock : IClock
{
    private readonly Stopwatch _stopwatch = Stopwatch.StartNew();

    public double Seconds => _stopwatch.Elapsed.TotalSeconds;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
