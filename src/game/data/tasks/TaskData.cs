namespace Quellmarch;

/// <summary>The player's progress in one task.</summary>
public abstract class TaskData
{
    public int taskConfigId;
    public int curNum;
    public bool isFinish;

    /// <summary>Whether the reward has been claimed.</summary>
    public bool isReward;
}
