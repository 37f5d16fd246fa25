namespace Quellmarch.Engine;

/// <summary>What the device's battery is doing.</summary>
public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}
