/*
 * Claims daily tasks and achievements in the task window and checks payment, order of entries,
 * counters and the countdown. OpenTasks starts with no diamonds, so the balance later equals what
 * the claims have paid. Its callback makes progress or moves the clock between the start of play
 * and the opening of the window. A claim pays after a delay, so tests step FlightSeconds before
 * they read the balance.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class TaskWindowTests : PlayScreenTest
{
    /// <summary>
    /// The time allowed for a reward to arrive. Straight after the clicks the balance is still
    /// zero, so a check without this wait would fail.
    /// </summary>
    private const double FlightSeconds = 3;

    private static double Diamonds => Player.Diamond.x;

    [Fact]
    public void ADailyTaskPaysOnceForEachOfItsTwoClaimsHoweverOftenItIsClicked()
    {
        // Nothing needs preparing, as the login task can already be claimed when play starts.
        var window = OpenTasks(() => { });
        var login = Player.DailyTaskList[0];
        var reward = QuestConfigTaskMgr.Instance.GetDailyConfigById(login.taskConfigId)!.rewardNum;
        // A point on the screen is kept rather than the button, so later taps go to whatever lies
        // there, as a player's finger would.
        var button = Rows<UITaskWindowItem_Daily>(window)[0]._gainBtn.RectTransform.ScreenRect.Center;

        for (var i = 0; i < 4; i++) Game.Tap(button);
        Assert.Equal(0, Diamonds);
        Game.StepSeconds(FlightSeconds);
        Assert.Equal((reward, true, false), (Diamonds, login.isReward, login.isAgainReward));

        // A failed video must leave the second claim open, so that the next attempt can still pay.
        Game.Native.Answer = AdAnswer.Failed;
        Game.Tap(button);
        Game.StepSeconds(0.5);
        Assert.False(login.isAgainReward);

        // Taps come before and after the held answer. The total may reach twice the reward, one
        // part for the plain claim and one for the video, and no more.
        Game.Native.Answer = AdAnswer.Held;
        Game.Tap(button);
        Game.Tap(button);
        Game.Native.AnswerHeld(true);
        Game.Tap(button);
        Game.StepSeconds(FlightSeconds);
        Assert.Equal($"{2 * reward}", window._diamondText.Value);
        // With both claims taken the entry moves to the end of the list, and its row must follow
        // it there.
        Assert.Same(login, Player.DailyTaskList[^1]);
        Assert.True(Rows<UITaskWindowItem_Daily>(window)[^1]._hadGainGo.ActiveSelf);
        Assert.False(window._dailyRed._RedDot.Owner.ActiveSelf);

        Game.Click(window._closeBtn);
        Game.StepSeconds(1);
        Assert.Null(Page.CurrentWindow);
        Assert.True(Page._taskBtn.RectTransform.ScreenRect.Max.X < Screen.Width);
    }

    [Fact]
    public void ARefreshDuringAFlipMarksTheEntryThatWasClicked()
    {
        var window = OpenTasks(() => Player.OnTaskDataChanged(QuestType.PassBoss, 1));
        var clicked = Player.DailyTaskList[1];
        Game.Click(Rows<UITaskWindowItem_Daily>(window)[1]._gainBtn);

        // Finishing a task sorts another entry into that place.
        Player.OnTaskDataChanged(QuestType.FinishGame, 99);
        // Raising the event refreshes the rows while the claim is still running. The claim must
        // hold on to its entry: going by row index, it would now mark and pay a different task.
        Events.Raise(EnumEventType.Event_Task_Daily_GainReward);
        Game.StepSeconds(FlightSeconds);

        Assert.Equal([clicked], Player.DailyTaskList.Where(task => task.isReward));
        Assert.Equal(QuestConfigTaskMgr.Instance.GetDailyConfigById(clicked.taskConfigId)!.rewardNum, Diamonds);
    }

    [Fact]
    public void AchievementsClaimedInQuickSuccessionEachPayOnceAndOpenTheirNextTier()
    {
        var window = OpenTasks(() =>
        {
            Player.OnTaskDataChanged(QuestType.PassLV, 100);
            Player.OnTaskDataChanged(QuestType.WinBoss, 100);
        });
        Game.Click(window._achToggle);
        // A copy is needed, because claiming adds entries to the live list.
        var before = Player.AchievementTaskList.ToList();
        var rows = Rows<UITaskWindowItem_Ach>(window);

        // No time is stepped between the clicks, so the second claim starts while the first is
        // unfinished. Two entries are paid, the repeated click on the first adds nothing, and each
        // of the two brings one new tier, hence Count + 2.
        Game.Click(rows[0]._gainBtn);
        Game.Click(rows[0]._gainBtn);
        Game.Click(rows[1]._gainBtn);
        Game.StepSeconds(FlightSeconds);

        Assert.Equal(before.Count + 2, Player.AchievementTaskList.Count);
        Assert.Equal(before[..2], Player.AchievementTaskList.Where(task => task.isReward));
        Assert.Equal(
            before[..2].Sum(task => QuestConfigTaskMgr.Instance.GetAchConfigById(task.taskConfigId)!.rewardNum),
            Diamonds);

        Game.TurnWheel(window._scrollRectExAch.RectTransform.ScreenRect.Center, -1);
        Assert.True(window._scrollRectExAch._content.AnchoredPosition.Y > 0);

        Game.Tap(new Vector2(10, 10));
        Game.StepSeconds(1);
        Game.Click(Page._taskBtn);
        // Opening from the task button again must come back to the tab that was left, not to the
        // daily one.
        Assert.Equal(UITaskToggle.Achievement, WaitFor<UITaskWindow>().CurrentToggleType);
    }

    [Fact]
    public void LeavingTheTabAndTheWindowInMidClaimStillPaysAndOpensTheNextTier()
    {
        var window = OpenTasks(() => Player.OnTaskDataChanged(QuestType.PassLV, 100));
        Game.Click(window._achToggle);
        var (claimed, entries) = (Player.AchievementTaskList[0], Player.AchievementTaskList.Count);

        Game.Click(Rows<UITaskWindowItem_Ach>(window)[0]._gainBtn);
        // The row is hidden and then its window closed before the reward arrives, so payment and
        // the next tier may not depend on either staying open.
        Game.Click(window._dailyToggle);
        Game.Click(window._closeBtn);
        Game.StepSeconds(FlightSeconds);
        Assert.Equal(QuestConfigTaskMgr.Instance.GetAchConfigById(claimed.taskConfigId)!.rewardNum, Diamonds);

        Game.Click(Page._taskBtn);
        Game.Click(WaitFor<UITaskWindow>()._achToggle);
        var rows = Rows<UITaskWindowItem_Ach>(window);
        Assert.Equal(entries + 1, rows.Count);
        // A single distinct X means that no row was left out of line by the interrupted claim.
        Assert.Single(rows.Select(row => row.Transform.LocalPosition.X).Distinct());
    }

    [Fact]
    public void TheButtonCountsTheTimeOnlineWhichIsShownInMinutes()
    {
        // 750 seconds are 12.5 minutes, shown as 12, so part of a minute is not counted.
        var window = OpenTasks(() => Game.Clock.Advance(750));
        Assert.Contains(
            Rows<UITaskWindowItem_Daily>(window),
            row => row._taskProcessText.Value == "12/15" && row._taskDescText.Value.Contains(" 15 "));
    }

    [Fact]
    public void TheCountdownStopsAtMidnight()
    {
        var window = OpenTasks(() =>
        {
            var now = Foundation.NTPDate.Instance.Date;
            // Moves to five seconds before midnight. Opening the window takes some of that time,
            // so 3 to 5 seconds may remain; seven more pass midnight, where the text must stay at
            // zero.
            Game.PauseFor(now.Date.AddDays(1) - now - TimeSpan.FromSeconds(5));
        });
        Assert.Matches("00:00:0[3-5]$", window._refreshDescText.Value);
        Game.StepSeconds(7);
        Assert.EndsWith(" 00:00:00", window._refreshDescText.Value);
    }

    /// <summary>
    /// Sorted by Index so that rows line up with the entries in the player's lists, whatever order
    /// the children are found in.
    /// </summary>
    private static List<T> Rows<T>(UITaskWindow window) where T : UITaskWindowItem =>
        [.. window.GetAllInChildren<T>().OrderBy(row => row.Index)];

    private UITaskWindow OpenTasks(Action prepare)
    {
        Play(new PreparedPlayer { Diamonds = 0 });
        prepare();
        Assert.True(Page._taskBtn_redDot._RedDot.Owner.ActiveSelf);
        Game.Click(Page._taskBtn);
        return WaitFor<UITaskWindow>();
    }
}
