/*
 * Spends each turn on a single click, so a purchase behind a closed tab takes at least two turns.
 */
using Foundation;

namespace Quellmarch.Harness;

/// <summary>Buys the cheapest power that it can afford, opening the powers' tab first if need be.</summary>
internal sealed class BuyPowers : IHabit
{
    public bool Act(Bot bot)
    {
        if (!PlayerMgr.Instance.IsHaveUpPower() || Bot.OpenPage<UIMainPageBase>() is not { } page) return false;
        if (Bot.ClosedTab(page, CurrentBtnType.Power) is { } tab) return bot.Click(tab);

        // With no card to raise, MinBy gives null and Click returns false, which leaves the turn
        // to the next habit.
        var cheapest = page.GetAllInChildren<UIPowerPanelItem>().Where(card => card._upImg.Owner.IsActive).MinBy(Price);
        return bot.Click(cheapest?._upBtn);
    }

    private static double Price(UIPowerPanelItem card)
    {
        var power = PlayerMgr.Instance.GetPowerUseByIndex(card.Index)!;
        var price = PowerInfoMgr.Instance.GetPowerByTypeLv(power.typeId, power.lv)!.price;
        // The price is x times ten to the power y: 1.5 and 3 make 1500.
        return price.x * Math.Pow(10, price.y);
    }
}
