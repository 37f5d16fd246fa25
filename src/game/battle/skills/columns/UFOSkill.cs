namespace Quellmarch;

/// <summary>A flying saucer that carries off what lies under it.</summary>
public sealed class UFOSkill : SummoningSkill
{
    protected override void ReleaseSkill() => Summon<UFO>(PrefabName.ufo).Init(Properties, Config);
}
