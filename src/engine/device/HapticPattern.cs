namespace Quellmarch.Engine;

/// <summary>The vibrations that a device knows by name.</summary>
public enum HapticPattern
{
    DeviceDefault,
    Vibration,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
