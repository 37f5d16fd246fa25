namespace Quellmarch;

/// <summary>Tornadoes that circle the town, all at one distance from its centre.</summary>
public sealed class TornadoSkill : SummoningSkill
{
    protected override void ReleaseSkill()
    {
        var radius = Rng.Range(AttackRange.MinRadius, AttackRange.MaxRadius);
        for (var i = 0; i < Config.bulletCount; i++)
        {
            Summon<Tornado>(PrefabName.tornado).Init(Properties, Config, radius);
        }
    }
}
