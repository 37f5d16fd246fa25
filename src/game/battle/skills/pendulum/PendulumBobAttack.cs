namespace Quellmarch;

/// <summary>The blows of one swing. Targets share one wait between hits; scenery is pushed at every touch.</summary>
public sealed class PendulumBobAttack : IAttack
{
    private readonly PassAttack _blow = new();
    private readonly HitPace _pace = new();
    private readonly float _attackCD;

    public PendulumBobAttack(AttackData attackData, float attackCD, float force)
    {
        _blow.Init(attackData, force);
        _attackCD = attackCD;
    }

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        if (hitTrans.Get<IHit>() is null || _pace.TryHit(_attackCD)) _blow.Attack(hitTrans, hitPosition, hitDir);
    }
}
