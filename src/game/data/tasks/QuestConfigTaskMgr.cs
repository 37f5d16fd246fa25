namespace Quellmarch;

/// <summary>The daily tasks and the tiers of the achievements.</summary>
public sealed class QuestConfigTaskMgr : Singleton<QuestConfigTaskMgr>
{
    public const int All = -1;

    private List<DailyQuestConfig> _daily = [];
    private List<AchievementQuestConfig> _achievements = [];

    public override void Init()
    {
        _daily = Table.Read<DailyQuestConfig>(Files.dailyQuestConfig);
        _achievements = Table.Read<AchievementQuestConfig>(Files.achievementQuestConfig);
    }

    /// <summary>The first rows or <see cref="All"/>, highest quest type first; none when there are too few.</summary>
    public List<DailyQuestConfig> GetDailyTaskList(int count)
    {
        if (count == All) count = _daily.Count;
        return count > _daily.Count ? [] : [.. _daily.Take(count).OrderByDescending(row => row.questType)];
    }

    /// <summary>The first tier of every achievement whatever the count, highest quest type first.</summary>
    public List<AchievementQuestConfig> GetAchievementTaskList(int count) =>
        [.. _achievements.DistinctBy(row => row.questType).OrderByDescending(row => row.questType)];

    /// <summary>The next tier.</summary>
    public AchievementQuestConfig? GetRefthAchConfig(AchievementQuestConfig? config) => config is null
        ? null
        : _achievements.Find(row => row.questType == config.questType && row.questNum > config.questNum);

    public DailyQuestConfig? GetDailyConfigById(int id) => _daily.Find(row => row.id == id);

    public AchievementQuestConfig? GetAchConfigById(int id) => _achievements.Find(row => row.id == id);
}
