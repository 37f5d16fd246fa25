namespace Quellmarch;

/// <summary>Due while an achievement waits to be claimed.</summary>
public sealed class AchTask_RedDot : RedDotBase
{
    public override bool ShowRedDot(object[]? objs, object[]? selfObjes) =>
        PlayerMgr.Instance.IsHaveAchTaskReward();
}
