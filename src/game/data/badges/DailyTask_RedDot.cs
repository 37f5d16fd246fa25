namespace Quellmarch;

/// <summary>Due while a daily task has a claim left.</summary>
public sealed class DailyTask_RedDot : RedDotBase
{
    public override bool ShowRedDot(object[]? objs, object[]? selfObjes) =>
        PlayerMgr.Instance.IsHaveDailyTaskReward();
}
