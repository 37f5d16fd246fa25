using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quellmarch.Desktop;

/// <summary>The machine's own clocks.</summary>
internal sealed partial class SystemClock : IClock
{
    // The clocks that count the time that the machine sleeps: the time since boot on Linux, the monotonic clock on
    // macOS. On Windows the tick count does.
    private const int SinceBoot = 7;
    private const int MonotonicOnMacOS = 6;

    private readonly Stopwatch _stopwatch = Stopwatch.StartNew();
    private readonly Func<double> _withSleep;

    public SystemClock()
    {
        var clock = OperatingSystem.IsMacOS() ? MonotonicOnMacOS : SinceBoot;
        _withSleep = OperatingSystem.IsWindows() ? () => GetTickCount64() / 1e3
            : Read(clock) is not null ? () => Read(clock) ?? 0
            : () => Seconds;
    }

    public double Seconds => _stopwatch.Elapsed.TotalSeconds;

    public double SecondsWithSleep => _withSleep();

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    /// <summary>The C library's clock of that number, in seconds; null where it has none.</summary>
    internal static unsafe double? Read(int clock)
    {
        try
        {
            var time = stackalloc long[2];
            return ClockGetTime(clock, time) == 0 ? time[0] + time[1] / 1e9 : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static unsafe partial int ClockGetTime(int clock, long* time);

    [LibraryImport("kernel32.dll")]
    private static partial ulong GetTickCount64();
}
