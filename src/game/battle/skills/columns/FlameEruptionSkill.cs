/*
 * Strikes a separate column for each beat of the release timer, picking a fresh target each time
 * and making the hit, the effect and the sound in one call.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>Columns of fire that burst from the ground, each under a target of its own.</summary>
public sealed class FlameEruptionSkill : SkillBase
{
    private const int MostColliders = 100;
    private const float Height = 50;
    private const float EffectHeight = 1;

    private readonly ColumnAttack _column = new(MostColliders, static _ => Vector3.Up);

    protected override void ReleaseSkill() => Release.Repeat(Config.attackCD, Config.bulletCount, Attack);

    private void Attack()
    {
        var target = GameCtrl.Instance.GetRandomTargetPos();
        // The foot is put on the ground whatever the target's own height, so the box is centred at
        // 25 and spans heights 0 to 50.
        _column.Attack(Properties, target with { Y = 0 }, Height);
        ModelCreater.CreateParticle(FxPrefabPath.fx_flameEruption, target with { Y = EffectHeight });
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.flameEruption);
    }
}
