namespace Quellmarch;

/// <summary>The boss parts' values by stage and type. A second row for the same part ends the reading.</summary>
public sealed class BossDefenceMgr : Singleton<BossDefenceMgr>
{
    private readonly Dictionary<(int StageId, int Type), BossDefenceConfig> _bossDefenceDic = [];

    public override void Init() => Table.TryRead<BossDefenceConfig>(
        Files.bossDefenceConfig, rows => rows.ForEach(row => _bossDefenceDic.Add((row.stageId, row.type), row)));

    public BossDefenceConfig? GetBossDefenceConfig(int stageId, int type) =>
        _bossDefenceDic.GetValueOrDefault((stageId, type));
}
