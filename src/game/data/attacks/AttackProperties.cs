namespace Quellmarch;

/// <summary>One kind of the player's attacks, before the powers scale it.</summary>
public sealed class AttackProperties
{
    public int id;
    public float radius;
    public float force;

    /// <summary>Of the projectile, in units a second.</summary>
    public float moveSpeed;

    public float damage;

    /// <summary>Of the screen shake, as are the frequency and the two times in seconds.</summary>
    public float amplitude;

    public float frequency;
    public float sustainTime;
    public float decayTime;
}
