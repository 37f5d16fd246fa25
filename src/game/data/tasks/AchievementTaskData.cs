namespace Quellmarch;

/// <summary>The player's progress in one tier of an achievement.</summary>
public sealed class AchievementTaskData : TaskData
{
    /// <summary>Only in old saves, which held the row instead of its id.</summary>
    public AchievementQuestConfig? taskConfig;
}
