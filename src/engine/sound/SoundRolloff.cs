namespace Quellmarch.Engine;

/// <summary>How a sound fades with its distance from the listener.</summary>
public enum SoundRolloff
{
    /// <summary>It is equally loud everywhere.</summary>
    None,

    /// <summary>Half as loud at twice the distance, and no quieter beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence at the maximum distance.</summary>
    Linear,
}
