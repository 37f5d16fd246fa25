/*
 * Fills the row from the achievement list. A claim pays and slides the row out at once, while
 * recording it is left to the callback given to the window's TryClaim.
 */
namespace Quellmarch;

/// <summary>A tier of an achievement. Claimed, it makes way for the next.</summary>
public sealed class UITaskWindowItem_Ach : UITaskWindowItem
{
    private AchievementTaskData _data = null!;

    protected override void InitData()
    {
        _data = PlayerMgr.Instance.AchievementTaskList[Index];
        Show(_data, QuestConfigTaskMgr.Instance.GetAchConfigById(_data.taskConfigId)!, _data.isReward);
    }

    protected override void OnGainBtnClick()
    {
        // The callback keeps this task, since _data changes with the row's entry.
        var task = _data;
        if (task.isReward || !_win.TryClaim(task, OutSeconds, Complete)) return;

        PrepareReward().Invoke();
        task.isReward = true;
        PlayOutAnim();

        void Complete()
        {
            PlayerMgr.Instance.OnTaskGainReward_Ach(task);
            Events.Raise(EnumEventType.Event_Task_Ach_GainReward);
        }
    }
}
