namespace Quellmarch;

/// <summary>A row of either task table.</summary>
public class QuestConfig
{
    public int id;

    /// <summary>A <see cref="QuestType"/>.</summary>
    public int questType;

    /// <summary>The count to reach.</summary>
    public int questNum;

    /// <summary>A <see cref="RewardType"/>.</summary>
    public int rewardType;

    public int rewardNum;
    public int questName;
    public int questContent;
    public int jumpto;
}
