/*
 * Fires each wave as a ring of missiles at one target, picked anew for that wave, and lists them
 * so that Dispose can recall them.
 */
using TessellFramework;

namespace Quellmarch;

/// <summary>Waves of missiles that close in on one target from a ring high above the town.</summary>
public sealed class ClusterMissileSkill : SkillBase
{
    private const int BulletCountPerAttack = 5;

    private readonly ProjectileList _bulletList = new();

    public override void Dispose()
    {
        base.Dispose();
        _bulletList.Recall();
    }

    protected override bool Enable() => true;

    protected override void ReleaseSkill() => FireInWaves(BulletCountPerAttack, FireWave);

    private void FireWave(int count)
    {
        var target = GameCtrl.Instance.GetRandomTargetPos();
        for (var i = 0; i < count; i++)
        {
            // Five missiles get the angles 0, 72, 144, 216 and 288. The same angle places both the
            // start and the end, so each missile comes down on its own side of the target.
            var angle = 360f / count * i;
            CreateBullet(
                AttackRange.GetBirthCirclePos(angle),
                CustomMathfTool.GetOnCirclePos(target, angle, Aiming.ScatterRadius));
        }
    }

    private void CreateBullet(Vector3 startPos, Vector3 endPos) =>
        _bulletList.Fire(PrefabName.clusterMissileBullet, ScaledAttack, startPos, endPos - startPos);
}
