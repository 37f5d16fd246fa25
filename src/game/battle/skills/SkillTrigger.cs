namespace Quellmarch;

/// <summary>Releases skills by their type, and keeps the one object of each.</summary>
public sealed class SkillTrigger : Singleton<SkillTrigger>
{
    private readonly Dictionary<SkillType, SkillBase> _skillDic = [];

    /// <summary>Does nothing for a skill that the player does not own.</summary>
    public void TriggerSkill(SkillType type) => GetSkill(type)?.Trigger();

    public SkillBase? GetSkill(SkillType type)
    {
        if (!PlayerMgr.Instance.IsSkillUnlock(type)) return null;
        if (_skillDic.TryGetValue(type, out var skill)) return skill;
        if (CreateSkill(type) is not { } created) return null;
        created.Init(type);
        return _skillDic[type] = created;
    }

    /// <summary>Ends every release, as the stage is left.</summary>
    public void Dispose()
    {
        foreach (var skill in _skillDic.Values) skill.Dispose();
    }

    private static SkillBase? CreateSkill(SkillType type) => type switch
    {
        SkillType.ClusterMissile => new ClusterMissileSkill(),
        SkillType.Meteorite => new MeteoriteSkill(),
        SkillType.Aircraft => new BomberSkill(),
        SkillType.LightningStorm => new LightningStormSkill(),
        SkillType.DensityBombing => new DensityBombingSkill(),
        SkillType.Nuclear => new NuclearSkill(),
        SkillType.Laser => new LaserSkill(),
        SkillType.Tornado => new TornadoSkill(),
        SkillType.PendulumBob => new PendulumBobSkill(),
        SkillType.UFO => new UFOSkill(),
        SkillType.Gatlin => new GatlinSkill(),
        SkillType.FlameEruption => new FlameEruptionSkill(),
        _ => null,
    };
}
