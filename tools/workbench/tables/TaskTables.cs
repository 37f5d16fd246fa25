/*
 * Builds the daily tasks and the tiered achievements through one generic helper, which fills the
 * fields that both kinds of row share. Times are counted in seconds, so 15 minutes become a count
 * of 900.
 */
namespace Quellmarch.Workbench;

/// <summary>The daily tasks and the achievements. They pay diamonds, which keep their worth on every stage.</summary>
internal static class TaskTables
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    public static IEnumerable<DailyQuestConfig> Daily() =>
    [
        Task<DailyQuestConfig>(QuestType.Login, count: 1, diamonds: 3),
        Task<DailyQuestConfig>(QuestType.FinishGame, count: 5, diamonds: 5),
        Task<DailyQuestConfig>(QuestType.UseSkill, count: 10, diamonds: 5),
        Task<DailyQuestConfig>(QuestType.OnlineTime, count: 15 * Minute, diamonds: 5),
        Task<DailyQuestConfig>(QuestType.PassBoss, count: 1, diamonds: 8),
    ];

    public static IEnumerable<AchievementQuestConfig> Achievements() =>
    [
        .. Tiers(QuestType.PassLV, 5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100),
        .. Tiers(QuestType.LoginDay, 2, 3, 5, 7, 14, 30),
        .. Tiers(QuestType.WinBoss, 1, 3, 5, 10, 20, 40),
        .. Tiers(QuestType.AllOnlineTime, 10 * Minute, 30 * Minute, Hour, 2 * Hour, 5 * Hour, 10 * Hour),
    ];

    /// <summary>
    /// List the counts in ascending order, as the place sets both tier and pay: the first tier pays
    /// 10 diamonds, and the eleventh of PassLV pays 10 + 5 * 10 = 60.
    /// </summary>
    private static IEnumerable<AchievementQuestConfig> Tiers(QuestType type, params int[] counts) =>
        counts.Select((count, index) => Task<AchievementQuestConfig>(type, count, 10 + 5 * index, tier: index + 1));

    private static T Task<T>(QuestType type, int count, int diamonds, int tier = 1)
        where T : QuestConfig, new() => new()
        {
            // A type has room for 99 tiers before its ids run into the next type's. Inserting a
            // tier shifts the ids of those after it.
            id = 100 * (int)type + tier,
            questType = (int)type,
            questNum = count,
            rewardType = (int)RewardType.diamond,
            rewardNum = diamonds,
            questName = TextIds.Name(type),
            questContent = TextIds.Description(type),
        };
}
