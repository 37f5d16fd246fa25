/*
 * Wires the task button and the diamond counter to what they open, and keeps two red dots current.
 * OnCreated calls WireRewards; from then on the task dot is rechecked when a reward is gained or a
 * task finished, and the shop dot at the event for coins from ads.
 */
namespace Quellmarch;

// The ways from the main page to more coins and diamonds: tasks, the shop and the double income.
public sealed partial class UIMainPage
{
    [Authored] internal MyButton _taskBtn = null!;
    [Authored] internal RedDotItem _taskBtn_redDot = null!;
    [Authored] internal RedDotItem _shopBtn_redDot = null!;
    [Authored] internal UIMainPageDoubleIncome _doubleIncomeNode = null!;

    protected override void OnAddDiamondBtnClick() => UIShopPopup.Visit(CoinType.diamond);

    private void WireRewards()
    {
        // Online time is reported before the window opens, so that it is counted by then.
        OpenWindowOnClick<UITaskWindow>(_taskBtn, UIPrefabPath.UI_TaskWindow, beforeOpening: Profile.ReportOnlineTime);
        EventTriggerListener.Get(_diamondBg.Owner).SetClick(OnAddDiamondBtnClick);
        this.Listen(EnumEventType.Event_Task_Daily_GainReward, InitTaskBtnRedHot);
        this.Listen(EnumEventType.Event_Task_Ach_GainReward, InitTaskBtnRedHot);
        this.Listen(EnumEventType.Event_Task_Finish, InitTaskBtnRedHot);
        this.Listen(EnumEventType.Event_MainPage_WatchAdsGetConis, OnWatchAdsGetConis);
    }

    private void InitTaskBtnRedHot() => _taskBtn_redDot.Check();

    private void OnWatchAdsGetConis() => _shopBtn_redDot.Check();
}
