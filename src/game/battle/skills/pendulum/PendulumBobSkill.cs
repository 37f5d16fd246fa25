namespace Quellmarch;

/// <summary>A wrecking ball that makes one swing through a target.</summary>
public sealed class PendulumBobSkill : SummoningSkill
{
    protected override void ReleaseSkill() =>
        Summon<PendulumBob>(PrefabName.pendulumBob).Init(Properties, Config, AttackRange.BirthCircleHeight);

    // The swing ends by itself, whatever the stay time.
    protected override void Stop() { }
}
