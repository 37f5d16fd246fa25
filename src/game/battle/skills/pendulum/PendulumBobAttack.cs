namespace Quellmarch;

/// <summary>The blows of one swing. Targets share one wait between hits; scenery is pushed at every touch.</summary>
public sealed class PendulumBobAttack(AttackData attackData, float attackCD, float force) : IAttack
{
    private readonly HitPace _pace = new();

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        if (hitTrans.Get<IHit>() is { } target)
        {
            if (_pace.TryHit(attackCD)) target.Hit(attackData.damage, true);
            return;
        }

        var wasFixed = Scenery.Push(hitTrans.Owner, hitDir.Normalized * force);
        if (wasFixed && Scenery.IsBuilding(hitTrans.Owner)) PlayerMgr.Instance.ReceiveAttackReward(1, false);
    }
}
