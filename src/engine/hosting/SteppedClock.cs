namespace Quellmarch.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IClock
{
    public double Seconds { get; private set; }

    public double SecondsWithSleep { get; private set; }

    /// <summary>Setting it is the user changing the device's clock: no real time passes.</summary>
    public DateTime UtcNow { get; set; } = new(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(double seconds)
    {
        Seconds += seconds;
        Sleep(seconds);
    }

    /// <summary>The device sleeps: its wall clock moves on, and the program's own clock does not.</summary>
    public void Sleep(double seconds)
    {
        SecondsWithSleep += seconds;
        UtcNow += TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
    }
}
