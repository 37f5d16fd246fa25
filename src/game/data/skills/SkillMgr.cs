namespace Quellmarch;

/// <summary>The skills' levels, on two tracks: those that stages grant and those that endless turns grant.</summary>
public sealed class SkillMgr : Singleton<SkillMgr>
{
    private List<SkillConfig> _lvSkillConfigs = [];
    private List<SkillConfig> _turnSkillConfigs = [];

    public IReadOnlyDictionary<SkillType, List<SkillConfig>> SkillConfigDict { get; private set; } =
        new Dictionary<SkillType, List<SkillConfig>>();

    public override void Init()
    {
        var rows = Table.Read<SkillConfig>(Files.skillConfig);
        SkillConfigDict = Table.Group(rows, row => row.type);
        _lvSkillConfigs = [.. rows.Where(row => !row.isTurn).OrderBy(row => row.stageId)];
        _turnSkillConfigs = [.. rows.Where(row => row.isTurn).OrderBy(row => row.stageId)];
    }

    public SkillConfig? GetSkillConfig(SkillType type, int lv) =>
        SkillConfigDict.GetValueOrDefault(type)?.Find(row => row.lv == lv);

    public int GetMaxLv(SkillType type) => SkillConfigDict.GetValueOrDefault(type)?.Max(row => row.lv) ?? 0;

    public bool IsMaxLv(SkillType type, int lv) => SkillConfigDict[type].Count(row => row.lv >= lv) == 1;

    /// <summary>The level that must be passed to get the skill.</summary>
    public int GetFirUnlockSkillStageLv(SkillType type) =>
        SkillConfigDict[type][0].stageId - (_turnSkillConfigs.Exists(row => row.type == type) ? 1 : 0);

    /// <summary>The last level that still grants a skill.</summary>
    public int GetMaxStageLv() => Math.Max(
        _lvSkillConfigs[^1].stageId,
        _turnSkillConfigs.FindLast(row => string.IsNullOrEmpty(row.tempStageDesc))?.stageId ?? 0);

    /// <summary>What passing a stage grants: None and level -1 for nothing.</summary>
    public SkillType GetSkillTypeById(int stageId, out int skillLv)
    {
        var granted = _lvSkillConfigs.Find(row => row.stageId == stageId);
        skillLv = granted?.lv ?? -1;
        return granted?.type ?? SkillType.None;
    }

    public int GetLastSkillStageId(int stageId) => _lvSkillConfigs.FindLast(row => row.stageId < stageId)?.stageId ?? 0;

    /// <summary>The next granting stage after this one, or else the last that grants.</summary>
    public int GetNextSkillStageId(int stageId) =>
        (_lvSkillConfigs.Find(row => row.stageId > stageId) ?? _lvSkillConfigs[^1]).stageId;

    /// <summary>The stage track's skill levels for a player who has passed the stages below this one.</summary>
    public Dictionary<SkillType, int> GetSkillDicByStageLv(int lv) => LevelsUpTo(_lvSkillConfigs, lv - 1);

    /// <summary>The endless track's skill levels for a player who has arrived at this level.</summary>
    public Dictionary<SkillType, int> GetTrunSkillDicByStageLv(int lv) => LevelsUpTo(_turnSkillConfigs, lv);

    public SkillConfig? GetTrunSkillConfigByStageId(int stageId) =>
        _turnSkillConfigs.Find(row => row.stageId == stageId);

    private static Dictionary<SkillType, int> LevelsUpTo(List<SkillConfig> track, int stageId) => track
        .Where(row => row.type != SkillType.None)
        .GroupBy(row => row.type)
        .ToDictionary(rows => rows.Key, rows => rows.LastOrDefault(row => row.stageId <= stageId)?.lv ?? 0);
}
