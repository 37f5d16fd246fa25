namespace Quellmarch.Engine;

/// <summary>The host's clocks.</summary>
public interface IClock
{
    /// <summary>Seconds since any fixed moment; never goes back. The time that the device sleeps does not count.</summary>
    double Seconds { get; }

    /// <summary>Seconds since any fixed moment, counting the time that the device slept; never goes back.</summary>
    double SecondsWithSleep { get; }

    /// <summary>The device's wall clock, which its user may set.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
