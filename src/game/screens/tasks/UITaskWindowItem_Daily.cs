/*
 * Handles the two claims of a daily task. The first goes through the window's TryClaim and flips
 * the claim button over to the second one; the second needs a rewarded video watched to the end,
 * and then the row slides out. Both take the task and its reward action at the press, so their
 * callbacks pay that entry even if the row shows another by then.
 */
namespace Quellmarch;

/// <summary>A daily task, whose reward can be claimed a second time for a video.</summary>
public sealed class UITaskWindowItem_Daily : UITaskWindowItem
{
    private const float HalfFlipSeconds = 0.15f;
    private static readonly Vector3 EdgeOn = new(0, 90, 0);

    [Authored] internal MyButton _gainAgainBtn = null!;

    private DailyTaskData _data = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _gainAgainBtn.Clicked += OnGainAgainBtnClick;
    }

    protected override void InitData()
    {
        // A finished flip leaves the claim button edge-on, so a row that is used again must turn
        // both buttons back.
        _gainBtn.Transform.LocalEulerAngles = _gainAgainBtn.Transform.LocalEulerAngles = Vector3.Zero;
        _data = PlayerMgr.Instance.DailyTaskList[Index];
        Show(_data, QuestConfigTaskMgr.Instance.GetDailyConfigById(_data.taskConfigId)!, _data.isAgainReward);
        _gainAgainBtn.Owner.SetActive(_data.isReward && !_data.isAgainReward);
    }

    protected override void OnGainBtnClick()
    {
        var (task, gainReward) = (_data, PrepareReward());
        if (!task.isReward && _win.TryClaim(task, 2 * HalfFlipSeconds, Complete)) PlayGainAnim();

        void Complete()
        {
            gainReward();
            task.isReward = true;
            AnnounceClaim();
        }
    }

    private static void AnnounceClaim()
    {
        PlayerMgr.Instance.OnTaskGainReward_Daily();
        Events.Raise(EnumEventType.Event_Task_Daily_GainReward);
    }

    /// <summary>Flips the claim button over; the second claim's button is its back.</summary>
    private void PlayGainAnim()
    {
        // The buttons change places after 0.15 s, when both are edge-on. The whole flip takes 0.3
        // s, the same time that TryClaim is given.
        _gainAgainBtn.Transform.LocalEulerAngles = EdgeOn;
        new Sequence(this)
            .Append(_gainBtn.Transform.TweenLocalRotation(EdgeOn, HalfFlipSeconds))
            .AppendCallback(() => _gainAgainBtn.Owner.SetActive(true))
            .Append(_gainAgainBtn.Transform.TweenLocalRotation(Vector3.Zero, HalfFlipSeconds));
    }

    private void OnGainAgainBtnClick()
    {
        var (task, gainReward) = (_data, PrepareReward());
        if (!task.isReward || task.isAgainReward || !IAAMgr.Instance.IsRewardLoaded()) return;

        IAAMgr.Instance.ShowRewardedVideo("againGain", isWatched =>
        {
            // Tested again, as the flag may have changed while the video played.
            if (!isWatched || task.isAgainReward) return;

            IAAMgr.ReportShown("task");
            gainReward();
            task.isAgainReward = true;
            _win.TryClaim(task, OutSeconds, AnnounceClaim);
            // Only the slide depends on the row still showing this task.
            if (!IsDestroyed && task == _data) PlayOutAnim();
        });
    }
}
