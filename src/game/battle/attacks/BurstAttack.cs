namespace Quellmarch;

/// <summary>A silent blast on all that lies around a point. It pays, never double, for scenery of any kind.</summary>
/// <param name="mostColliders">Any more than these are spared.</param>
/// <param name="pieceMass">Given to the pieces that it loosens.</param>
public sealed class BurstAttack(int mostColliders, float pieceMass = 1)
{
    private readonly Collider[] _hitResults = new Collider[mostColliders];

    /// <param name="blow">Its radius is that over which the force falls off.</param>
    /// <param name="reach">The radius within which things are struck.</param>
    public void Attack(AttackData blow, Vector3 center, float reach)
    {
        var count = Physics.OverlapSphere(center, reach, _hitResults);
        var loosened = 0;
        foreach (var collider in _hitResults.AsSpan(0, count))
        {
            if (collider.Get<IHit>() is { } target) target.Hit(blow.damage, false);
            else if (Scenery.Throw(collider.Owner, blow.force, center, blow.radius, pieceMass)) loosened++;
        }

        _hitResults.AsSpan(0, count).Clear();
        if (loosened > 0) PlayerMgr.Instance.ReceiveAttackReward(loosened, false);
    }
}
