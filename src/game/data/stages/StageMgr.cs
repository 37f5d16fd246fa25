namespace Quellmarch;

/// <summary>The stages, their scenes' attack geometry, the endless turns and the reward stages' waves.</summary>
public sealed class StageMgr : Singleton<StageMgr>
{
    private List<StageSetting> _stageSettingList = [];
    private SceneSettings? _sceneSettings;
    private int _maxStageId;
    private List<TrunStageSetting> _trunStageSettingList = [];
    private List<TrunDifficultyConfig> _trunDifficultyConfigs = [];
    private List<RewardStageConfig> _rewardStageConfigs = [];

    public StageSetting? EndStageSetting => GetStageSettingById(_maxStageId);

    public override void Init()
    {
        Table.Guard(Files.sceneSettings, () => _sceneSettings = AssetLoader.Load<SceneSettings>(Files.sceneSettings));
        Table.TryRead<StageSetting>(Files.stageSettings, rows =>
        {
            _stageSettingList = rows;
            _maxStageId = rows.Max(row => row.id);
        });
        Table.TryRead<TrunStageSetting>(Files.trunStageSetting, rows => _trunStageSettingList = rows);
        Table.TryRead<TrunDifficultyConfig>(Files.trunDifficultyConfig, rows => _trunDifficultyConfigs = rows);
        Table.TryRead<RewardStageConfig>(Files.rewardStageConfig, rows => _rewardStageConfigs = rows);
    }

    public int GetMaxId() => _maxStageId;

    public int GetRandomStageId() => Rng.Range(1, _maxStageId + 1);

    /// <summary>By position: the first row is stage 1 whatever its id.</summary>
    public StageSetting? GetStageSettingById(int stageId) => _stageSettingList.ElementAtOrDefault(stageId - 1);

    public SceneSetting? GetSceneSetting(StageSetting? stage) =>
        stage is null ? null : _sceneSettings?.GetSettingBySceneName(stage.sceneName);

    public SceneSetting? GetSceneSetting(int stageId) => GetSceneSetting(GetStageSettingById(stageId));

    public StageSetting? GetMapBySkillType(SkillType skillType) =>
        _stageSettingList.Find(row => row.skillType == skillType);

    /// <summary>The last stage up to this one that grants a skill; 0 when there is none.</summary>
    public int GetLastSkillStageId(int stageId) => _stageSettingList.Take(stageId).LastOrDefault(GrantsSkill)?.id ?? 0;

    /// <summary>The first stage from this one on that grants a skill, or else the last stage.</summary>
    public int GetNextSkillStageId(int stageId) =>
        _stageSettingList.Skip(stageId - 1).FirstOrDefault(GrantsSkill)?.id ?? _maxStageId;

    /// <summary>For each skill, how many of the stages that grant it lie at or below the level.</summary>
    public Dictionary<SkillType, int> GetSkillDicByStageLv(int lv) => _stageSettingList
        .Where(GrantsSkill)
        .GroupBy(row => row.skillType)
        .ToDictionary(rows => rows.Key, rows => rows.Count(row => row.id <= lv));

    /// <summary>The scene that replaces the stage's own at a level of the endless turns, if any does.</summary>
    public SceneSetting? GetTrunStageSceneName(int maxLv) =>
        _trunStageSettingList.Find(row => row.id == maxLv) is { } turn
            ? _sceneSettings?.GetSettingBySceneName(turn.sceneName)
            : null;

    public float GetTrunDifficulty(int trunCount) =>
        _trunDifficultyConfigs.FindLast(row => row.trunNum <= trunCount)?.coefficient ?? 1;

    public List<RewardStageConfig> GetRewardConfigsById(int stageId) =>
        _rewardStageConfigs.FindAll(row => row.stageId == stageId);

    private static bool GrantsSkill(StageSetting stage) => stage.skillType != SkillType.None;
}
