namespace Quellmarch;

/// <summary>The tabs of the task window.</summary>
public enum UITaskToggle
{
    Daily = 0,
    Achievement = 1,
}
