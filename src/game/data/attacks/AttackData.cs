namespace Quellmarch;

/// <summary>A weapon's own copy of an attack row, which it scales by the player's powers.</summary>
public struct AttackData(AttackProperties properties, bool doubleIncome)
{
    public float radius = properties.radius;
    public float force = properties.force;
    public float moveSpeed = properties.moveSpeed;
    public float damage = properties.damage;
    public float amplitude = properties.amplitude;
    public float frequency = properties.frequency;
    public float sustainTime = properties.sustainTime;
    public float decayTime = properties.decayTime;
    public bool doubleIncome = doubleIncome;
}
