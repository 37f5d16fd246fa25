/*
 * Throws the row's bombs in waves of at most four, each wave at a fresh random target, and keeps
 * them in one list so that Dispose can recall those in flight.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>Volleys of bombs, thrown abreast from the camera.</summary>
public sealed class DensityBombingSkill : SkillBase
{
    private const int BulletCountPerAttack = 4;
    private const float BulletDistance = 2;

    /// <summary>How far beyond its aim a volley is thrown.</summary>
    private const float Overthrow = 0.8f;

    private readonly ProjectileList _aliveBulletList = new();

    public override void Dispose()
    {
        // The timers go first, so that no later wave can add bombs after the recall.
        base.Dispose();
        _aliveBulletList.Recall();
    }

    protected override void ReleaseSkill() => FireInWaves(BulletCountPerAttack, Shoot);

    private void Shoot(int count)
    {
        // Later waves come from a timer and may fall due when play has stopped. A wave skipped
        // here is lost, as its bombs are already counted off.
        if (!Enable()) return;
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.densityBombingShoot);
        var camera = Camera.Main!.Transform;
        var aim = Aiming.NearRandomTarget() + camera.Forward * Overthrow;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the aim: four bombs stand at -3, -1, 1 and 3, three at -2, 0 and
            // 2. Start and target shift alike, which keeps the paths parallel.
            var aside = camera.Right * (BulletDistance * (i - (count - 1) / 2f));
            CreateBullet(camera.Position + aside, aim + aside);
        }
    }

    private void CreateBullet(Vector3 position, Vector3 targetPos)
    {
        var bomb = ModelCreater.CreateModelAt<DensityBombingBullet>(PrefabName.densityBombingBullet, position);
        bomb.Init(ScaledAttack, targetPos, _aliveBulletList.Forget);
        _aliveBulletList.Add(bomb);
    }
}
