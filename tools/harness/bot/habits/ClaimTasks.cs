namespace Quellmarch.Harness;

/// <summary>Opens the task window when a first claim waits, and takes each. Second claims are left.</summary>
internal sealed class ClaimTasks : IHabit
{
    public bool Act(Bot bot)
    {
        if (!PlayerMgr.Instance.IsHaveTaskReward()) return false;
        if (Bot.OpenWindow<UITaskWindow>() is not { } window)
        {
            return GameCtrl.Instance.InGaming && bot.Click(Bot.OpenPage<UIMainPage>()?._taskBtn);
        }

        var tab = PlayerMgr.Instance.IsHaveAchTaskReward() ? window._achToggle : window._dailyToggle;
        if (!tab.IsOn) bot.Click(tab);
        else bot.Click(window.GetAllInChildren<UITaskWindowItem>().Find(row => row._gainBtn.Owner.IsActive)?._gainBtn);

        // A click misses while the window scales in, which is no reason to let it be closed.
        return true;
    }
}
