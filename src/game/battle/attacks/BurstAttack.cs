namespace Quellmarch;

/// <summary>A silent blast on all that lies around a point, by the rules of <see cref="BlastRules.Burst"/>.</summary>
/// <param name="mostColliders">Any more than these are spared.</param>
/// <param name="pieceMass">Given to the pieces that it loosens.</param>
public sealed class BurstAttack(int mostColliders, float pieceMass = 1)
{
    private readonly Blast _blast = new(BlastRules.Burst, mostColliders);

    /// <param name="blow">Its radius is that over which the force falls off.</param>
    /// <param name="reach">The radius within which things are struck.</param>
    public void Attack(AttackData blow, Vector3 center, float reach)
    {
        var throwing = new ThrowFrom(center, blow.force, blow.radius, pieceMass);
        Blast.Pay(BlastRules.Burst, _blast.InSphere(center, reach, blow.damage, throwing).Paid);
    }
}
