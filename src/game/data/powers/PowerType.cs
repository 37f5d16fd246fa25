namespace Quellmarch;

/// <summary>The permanent upgrades.</summary>
public enum PowerType
{
    none = 0,
    power = 1,
    interval = 2,
    accuracy = 3,
}
