using System.Buffers;
using TessellFramework;

namespace Quellmarch;

/// <summary>A large blast on targets and buildings, spread over frames.</summary>
public sealed class BombAttack : IAttack
{
    private const int MostColliders = 1000;
    private const int CollidersPerFrame = 100;

    private static readonly BlastRules Rules = BlastRules.Bomb;

    private AttackData _attackData;

    public void Init(AttackData attackData) => _attackData = attackData;

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        // Each blast has a buffer of its own for as long as it lasts, and gives it back empty.
        var hits = ArrayPool<Collider>.Shared.Rent(MostColliders);
        var count = Physics.OverlapSphere(hitPosition, _attackData.radius, hits.AsSpan(0, MostColliders), Rules.Struck);
        this.StartMyCoroutine(AsyncAttack(hits, count, _attackData, hitPosition));
    }

    private static IEnumerable<Wait> AsyncAttack(Collider[] hits, int count, AttackData attack, Vector3 hitPosition)
    {
        var (tally, blow) = (default(BlastTally), new ThrowFrom(hitPosition, attack.force, attack.radius));
        for (var i = 0; i < count; i++)
        {
            if (i > 0 && i % CollidersPerFrame == 0) yield return Wait.NextFrame;

            // The routine outlives the scene.
            if (hits[i].Exists) tally += Blast.Strike(Rules, hits[i].Owner, attack.damage, blow);
        }

        ArrayPool<Collider>.Shared.Return(hits, clearArray: true);
        Blast.Pay(Rules, tally.Paid);
    }
}
