namespace Quellmarch;

public sealed partial class PlayerMgr
{
    private static QuestConfigTaskMgr Quests => QuestConfigTaskMgr.Instance;

    /// <summary>Makes the daily list match its table; for a new player or a new day, from scratch.</summary>
    public void RefreshDailyDataList(bool isNewPlayer)
    {
        FitToTable(DailyTaskList, isNewPlayer, task => task.taskConfig);
        foreach (var row in Quests.GetDailyTaskList(QuestConfigTaskMgr.All))
        {
            if (DailyTaskList.Exists(task => task.taskConfigId == row.id)) continue;
            DailyTaskList.Add(new DailyTaskData { taskConfigId = row.id });
        }
    }

    /// <summary>Gives every achievement of the table an entry.</summary>
    public void RefreshAchievementDataList(bool isNewPlayer)
    {
        FitToTable(AchievementTaskList, isNewPlayer, task => task.taskConfig);

        // Dropping a tier that left the table must not end its achievement.
        AchievementTaskList.FindAll(task => task.isReward).ForEach(OnTaskGainReward_Ach);

        foreach (var row in Quests.GetAchievementTaskList(QuestConfigTaskMgr.All))
        {
            if (AchievementTaskList.Exists(task => RowOf(task).questType == row.questType)) continue;
            AchievementTaskList.Add(new AchievementTaskData { taskConfigId = row.id });
            var type = (QuestType)row.questType;
            if (type == QuestType.PassLV) OnTaskDataChanged(type, UnlockStageCount);
            if (type is QuestType.LoginDay or QuestType.WinBoss or QuestType.AllOnlineTime) OnTaskDataChanged(type, 0);
        }
    }

    /// <summary>To be called once a daily reward is paid and marked as claimed.</summary>
    public void OnTaskGainReward_Daily() => DailyTaskList.Sort(Comp_Daily);

    /// <summary>To be called once an achievement's reward is paid and marked as claimed.</summary>
    public void OnTaskGainReward_Ach(AchievementTaskData data)
    {
        OpenNextTier(data);
        AchievementTaskList.Sort(Comp_Ach);
    }

    /// <summary>A second claim left, then finished, then unfinished, then fully claimed.</summary>
    public int Comp_Daily(DailyTaskData a, DailyTaskData b) =>
        (a.isAgainReward, !a.isReward, Standing(a)).CompareTo((b.isAgainReward, !b.isReward, Standing(b)));

    /// <summary>Finished, then unfinished, then claimed.</summary>
    public int Comp_Ach(AchievementTaskData a, AchievementTaskData b) =>
        (a.isReward, Standing(a)).CompareTo((b.isReward, Standing(b)));

    private static (bool IsOpen, int Type, int Id) Standing(TaskData task) =>
        (!task.isFinish, RowOf(task).questType, task.taskConfigId);

    private static QuestConfig? FindRow(TaskData task) => task is DailyTaskData
        ? Quests.GetDailyConfigById(task.taskConfigId)
        : Quests.GetAchConfigById(task.taskConfigId);

    /// <summary>Loading has dropped every entry without a row.</summary>
    private static QuestConfig RowOf(TaskData task) => FindRow(task)!;

    private static void FitToTable<T>(List<T> tasks, bool startOver, Func<T, QuestConfig?> oldRow) where T : TaskData
    {
        foreach (var task in tasks.Where(task => task.taskConfigId == 0)) task.taskConfigId = oldRow(task)?.id ?? 0;
        tasks.RemoveAll(task => startOver || FindRow(task) is null);
    }

    private void OpenNextTier(AchievementTaskData claimed)
    {
        if (Quests.GetRefthAchConfig(Quests.GetAchConfigById(claimed.taskConfigId)) is not { } next) return;
        if (AchievementTaskList.Exists(task => task.taskConfigId == next.id)) return;
        AchievementTaskList.Add(new AchievementTaskData
        {
            taskConfigId = next.id,
            curNum = claimed.curNum,
            isFinish = claimed.curNum >= next.questNum,
        });
    }
}
