namespace Quellmarch.Engine;

/// <summary>The host's clocks.</summary>
public interface IClock
{
    /// <summary>Seconds since any fixed moment; never goes back.</summary>
    double Seconds { get; }

    /// <summary>The device's wall clock, which its user may set.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
