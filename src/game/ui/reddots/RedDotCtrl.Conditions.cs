/*
 * Fills the table that Check reads: None and BatteryUnlock get no entry, so Check answers false
 * for them, as for a kind added to the enum but not here.
 */
namespace Quellmarch;

public sealed partial class RedDotCtrl
{
    /// <summary>Makes the conditions anew; the registered badges stay.</summary>
    public override void Init()
    {
        RedDotConditionDict.Clear();
        RedDotConditionDict[RedDotType.TaskDaily] = new DailyTask_RedDot();
        RedDotConditionDict[RedDotType.TaskAchievement] = new AchTask_RedDot();
        RedDotConditionDict[RedDotType.Battery] = new Battery_RedDot();
        RedDotConditionDict[RedDotType.PowerUp] = new Power_RedDot();
        RedDotConditionDict[RedDotType.Shop] = new Shop_RedDot();
        RedDotConditionDict[RedDotType.Rank] = new Rank_RedDot();
    }
}
