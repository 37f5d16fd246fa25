namespace Quellmarch;

/// <summary>Hits or pushes the one object touched, without effect, sound or shake.</summary>
public sealed class PassAttack : IAttack
{
    private AttackData _attackData;
    private float _force;

    public void Init(AttackData attackData, float force) => (_attackData, _force) = (attackData, force);

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        var push = new PushBy(hitDir.Normalized * _force);
        Blast.Pay(BlastRules.Pass, Blast.Strike(BlastRules.Pass, hitTrans.Owner, _attackData.damage, push).Paid);
    }
}
