/*
 * Shows daily tasks and achievements on two tabs, and keeps the time of claims for its rows.
 * Opening the window selects a tab, and each selection ends in Refresh, which updates the red dot
 * and rebuilds the visible list. The two reward events refresh their lists the same way. TryClaim
 * holds an entry in _claimsUnderWay until its delay is over, so a row that is rebuilt meanwhile
 * cannot claim it again.
 */
using UIFramework;

namespace Quellmarch;

/// <summary>The daily tasks and the achievements, on two tabs.</summary>
public sealed partial class UITaskWindow : DismissibleWindow
{
    [Authored] internal Image _moneyImg = null!;
    [Authored] internal MyText _moneyText = null!;
    [Authored] internal Image _diamondImg = null!;
    [Authored] internal MyText _diamondText = null!;
    [Authored] internal Toggle _dailyToggle = null!;
    [Authored] internal RedDotItem _dailyRed = null!;
    [Authored] internal Toggle _achToggle = null!;
    [Authored] internal RedDotItem _achRed = null!;
    [Authored] internal ScrollRectEx _scrollRectExDaily = null!;
    [Authored] internal ScrollRectEx _scrollRectExAch = null!;

    private readonly HashSet<TaskData> _claimsUnderWay = [];
    private readonly Schedule _claims;
    private int _viewCount;

    public UITaskWindow() => _claims = new Schedule(this);

    public UITaskToggle CurrentToggleType { get; private set; }

    public RectTransform MoneyRect => _moneyImg.RectTransform;

    public RectTransform DiamondRect => _diamondImg.RectTransform;

    /// <summary>
    /// Completes a claim when its animation is over. The window keeps the time, because any refresh of a list destroys
    /// its rows or gives them other entries.
    /// </summary>
    /// <returns>False, and nothing is done, while another claim of that entry is under way.</returns>
    internal bool TryClaim(TaskData task, float seconds, Action complete)
    {
        // Add returns false for an entry already in the set, which makes the test and the booking
        // one step.
        if (!_claimsUnderWay.Add(task)) return false;

        _claims.After(seconds, Finish);
        return true;

        void Finish()
        {
            // Released before complete runs, so whatever complete sets off already finds the entry
            // free.
            _claimsUnderWay.Remove(task);
            complete();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Balances.Follow(this, _moneyText, _diamondText);
        _dailyToggle.Changed += isOn => OnToggleClick(UITaskToggle.Daily, isOn);
        _achToggle.Changed += isOn => OnToggleClick(UITaskToggle.Achievement, isOn);
        // Must be read before the first Refresh, which overwrites the list's viewCount. The
        // achievement list uses this number too.
        _viewCount = _scrollRectExDaily.viewCount;
        this.Listen(EnumEventType.Event_Task_Daily_GainReward, UpdateDailyList);
        this.Listen(EnumEventType.Event_Task_Ach_GainReward, UpdateAchList);
    }

    /// <param name="arg">The <see cref="UITaskToggle"/> to show, or nothing to keep the tab.</param>
    protected override void InitWindow(object? arg)
    {
        _dailyRed.Check();
        _achRed.Check();
        InitRestTime();

        var tab = arg as UITaskToggle? ?? CurrentToggleType;
        var toggle = tab == UITaskToggle.Daily ? _dailyToggle : _achToggle;
        // Setting a toggle that is already on would change nothing, so its list is refreshed
        // directly. Otherwise the change itself leads to OnToggleClick.
        if (toggle.IsOn) OnToggleClick(tab, isOn: true);
        else toggle.IsOn = true;
    }

    protected override void OnDestroyed() => DestroyTimer();

    private void OnToggleClick(UITaskToggle tab, bool isOn)
    {
        // The tab that is switched off reports a change too. Only the one switched on may set the
        // current tab.
        if (!isOn) return;

        CurrentToggleType = tab;
        _scrollRectExDaily.Owner.SetActive(tab == UITaskToggle.Daily);
        _scrollRectExAch.Owner.SetActive(tab == UITaskToggle.Achievement);
        if (tab == UITaskToggle.Daily) UpdateDailyList();
        else UpdateAchList();
    }

    private void UpdateDailyList() => Refresh(_dailyRed, _scrollRectExDaily, PlayerMgr.Instance.DailyTaskList.Count);

    private void UpdateAchList() => Refresh(_achRed, _scrollRectExAch, PlayerMgr.Instance.AchievementTaskList.Count);

    private void Refresh(RedDotItem badge, ScrollRectEx list, int entries)
    {
        badge.Check();
        // A short list gets no more rows than entries: with room for 5, 3 entries give 3 rows and
        // 8 give 5. Starting from _viewCount each time lets the list grow again after it was
        // short.
        list.viewCount = Math.Min(_viewCount, entries);
        list.UpdateContne(entries);
    }
}
