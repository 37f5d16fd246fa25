using System.Globalization;

namespace Quellmarch;

public sealed partial class PlayerMgr
{
    /// <summary>The real time since start-up at which the login time was last set.</summary>
    private double _loginUptime;

    /// <summary>Reports progress. The amount is added, except for PassLV, which is set to it.</summary>
    public void OnTaskDataChanged(QuestType questType, int changedNum)
    {
        (int Daily, int Achievement)? counts = questType switch
        {
            QuestType.Login => (_player.login_daily += changedNum, 0),
            QuestType.FinishGame => (_player.finishGame_daily += changedNum, 0),
            QuestType.UseSkill => (_player.useProp_daily += changedNum, 0),
            QuestType.OnlineTime => (_player.onlineTime_daily += changedNum, 0),
            QuestType.PassBoss => (_player.passBoss_daily += changedNum, 0),
            QuestType.PassLV => (0, _player.passLv_ach = changedNum),
            QuestType.LoginDay => (0, _player.loginDay_ach += changedNum),
            QuestType.WinBoss => (0, _player.winBoss_ach += changedNum),
            QuestType.AllOnlineTime => (0, _player.onlineTime_ach += changedNum),
            _ => null,
        };
        if (counts is var (daily, achievement)) RefreshTaskListData(questType, daily, achievement);
    }

    /// <summary>
    /// Reports the whole seconds since the login time to the online tasks, and counts on from now. A clock that was set
    /// back counts nothing, and one set ahead no more than the real time that has passed.
    /// </summary>
    public void ReportOnlineTime()
    {
        var now = Now;
        var seconds = (int)Math.Clamp((now - LoginTime).TotalSeconds, 0, Time.RealSinceStartup - _loginUptime);
        LoginTime = now;
        OnTaskDataChanged(QuestType.OnlineTime, seconds);
        OnTaskDataChanged(QuestType.AllOnlineTime, seconds);
    }

    public void RefreshTaskListData(QuestType questType, int dailyNum, int achNum)
    {
        SetProgress(DailyTaskList, questType, dailyNum, "daily", Comp_Daily);
        SetProgress(AchievementTaskList, questType, achNum, "achievement", Comp_Ach);
    }

    public void FreshDailyTaskData()
    {
        _player.login_daily = 0;
        _player.finishGame_daily = 0;
        _player.useProp_daily = 0;
        _player.onlineTime_daily = 0;
        _player.clickAutoBoom_daily = 0;
        _player.passBoss_daily = 0;
    }

    /// <summary>Whether a daily task has either of its two claims left.</summary>
    public bool IsHaveDailyTaskReward() =>
        DailyTaskList.Exists(task => task.isFinish && !(task.isReward && task.isAgainReward));

    public bool IsHaveAchTaskReward() => AchievementTaskList.Exists(IsUnclaimed);

    /// <summary>Whether any task has its first claim left.</summary>
    public bool IsHaveTaskReward() => DailyTaskList.Exists(IsUnclaimed) || IsHaveAchTaskReward();

    private static bool IsUnclaimed(TaskData task) => task.isFinish && !task.isReward;

    private static void SetProgress<T>(List<T> tasks, QuestType type, int count, string kind, Comparison<T> order)
        where T : TaskData
    {
        // Walks a copy, because finishing a task sorts the list.
        foreach (var task in tasks.FindAll(task => RowOf(task).questType == (int)type))
        {
            task.curNum = count;
            if (task.isFinish || count < RowOf(task).questNum) continue;
            task.isFinish = true;
            var id = task.taskConfigId.ToString(CultureInfo.InvariantCulture);
            PlatformFactory.Instance.TAEventPropertie("quest", new Dictionary<string, string> { [kind] = id });
            Events.Raise(EnumEventType.Event_Task_Finish);
            tasks.Sort(order);
        }
    }
}
