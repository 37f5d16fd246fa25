namespace Quellmarch;

/// <summary>A gatling at the camera that rakes the ground about one target.</summary>
public sealed class GatlinSkill : SummoningSkill
{
    protected override void ReleaseSkill() => Summon<Gatlin>(PrefabName.gatlin).Init(Properties, Config);
}
