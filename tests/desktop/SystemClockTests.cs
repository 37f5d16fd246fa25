using System.Globalization;

namespace Quellmarch.Desktop.Tests;

public class SystemClockTests
{
    /// <summary>On Linux the clock that counts the sleep is the time since boot, which the system gives too.</summary>
    [Fact]
    public void TheClockThatCountsSleepIsTheTimeSinceBoot()
    {
        if (!OperatingSystem.IsLinux()) return;
        var clock = new SystemClock();
        var before = clock.SecondsWithSleep;
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        var after = clock.SecondsWithSleep;

        Assert.InRange(uptime, before - 0.5, after + 0.5);
    }
}
