namespace Quellmarch;

/// <summary>An enemy's return fire.</summary>
public sealed class DefenseProperties
{
    public int id;
    public float damage;

    /// <summary>Seconds between the shots of a burst.</summary>
    public float attackInterval;

    public int bulletCount;

    /// <summary>From 0 to 1.</summary>
    public float accuracy;

    /// <summary>Of the screen shake, as are the frequency and the two times in seconds.</summary>
    public float amplitude;

    public float frequency;
    public float sustainTime;
    public float decayTime;
}
