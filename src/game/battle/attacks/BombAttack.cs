using TessellFramework;

namespace Quellmarch;

/// <summary>A large blast on targets and buildings, spread over frames. It runs one attack at a time.</summary>
public sealed class BombAttack : IAttack
{
    private const int MostColliders = 1000;
    private const int CollidersPerFrame = 100;

    private static readonly LayerMask Struck = LayerMask.Of(Layers.Target, Layers.Building);

    private readonly Collider[] _hitResults = new Collider[MostColliders];
    private AttackData _attackData;

    public void Init(AttackData attackData) => _attackData = attackData;

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        var count = Physics.OverlapSphere(hitPosition, _attackData.radius, _hitResults, Struck);
        this.StartMyCoroutine(AsyncAttack(count, _attackData, hitPosition));
    }

    private IEnumerable<Wait> AsyncAttack(int count, AttackData attack, Vector3 hitPosition)
    {
        var rewardCount = 0;
        for (var i = 0; i < count; i++)
        {
            if (i > 0 && i % CollidersPerFrame == 0) yield return Wait.NextFrame;

            // The routine outlives the scene.
            if (!_hitResults[i].Exists) continue;
            var struck = _hitResults[i].Owner;
            if (struck.Layer == LayerNumbers.Target) struck.Get<IHit>()?.Hit(attack.damage, true);
            else if (Scenery.Throw(struck, attack.force, hitPosition, attack.radius)) rewardCount++;
        }

        if (rewardCount > 0) PlayerMgr.Instance.ReceiveAttackReward(rewardCount, false);
    }
}
