namespace Quellmarch.Harness;

/// <summary>
/// Unlocks a turret that it can afford, or else raises the lowest, opening their tab first if need be.
/// </summary>
internal sealed class BuyTurrets : IHabit
{
    public bool Act(Bot bot)
    {
        if (!BallMgr.Instance.IsHaveUnlockOrUpBattery() || Bot.OpenPage<UIMainPage>() is not { } page) return false;
        if (Bot.ClosedTab(page, CurrentBtnType.Battery) is { } tab) return bot.Click(tab);

        var lowest = page.GetAllInChildren<UIBatteryUpPanelItem>()
            .Where(card => card._lock_RedDot.IsActive || card._upImg.Owner.IsActive)
            .MinBy(card => (PlayerMgr.Instance.BallDecks.GetValueOrDefault(card.BallType), card.BallType));
        return bot.Click(lowest?._upBtn_1);
    }
}
