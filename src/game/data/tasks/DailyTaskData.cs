namespace Quellmarch;

/// <summary>The player's progress in a daily task, which can be claimed twice.</summary>
public sealed class DailyTaskData : TaskData
{
    /// <summary>Only in old saves, which held the row instead of its id.</summary>
    public DailyQuestConfig? taskConfig;

    public bool isAgainReward;
}
