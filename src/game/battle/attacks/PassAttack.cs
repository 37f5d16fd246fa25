namespace Quellmarch;

/// <summary>Hits or pushes the one object touched, without effect, sound or shake.</summary>
public sealed class PassAttack : IAttack
{
    private AttackData _attackData;
    private float _force;

    public void Init(AttackData attackData, float force) => (_attackData, _force) = (attackData, force);

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        if (hitTrans.Get<IHit>() is { } target)
        {
            target.Hit(_attackData.damage, true);
            return;
        }

        var wasFixed = Scenery.Push(hitTrans.Owner, hitDir.Normalized * _force);
        if (wasFixed && Scenery.IsBuilding(hitTrans.Owner)) PlayerMgr.Instance.ReceiveAttackReward(1, false);
    }
}
