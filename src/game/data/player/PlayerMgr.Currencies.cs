/*
 * Changes the coin and diamond balances and announces each change by an event. A coin change first
 * restores the balance from its shadow with CheckMoney, then stores the new one through SetMoney,
 * which renews the shadow. Code that writes _player.money directly must call ChangeCheckMoney
 * afterwards, or the next CheckMoney reverts the write.
 */
using Foundation;

namespace Quellmarch;

public sealed partial class PlayerMgr
{
    public bool IsEnoughCoin(CoinType coinType, Long2 cost) => coinType switch
    {
        CoinType.money => cost <= Money,
        CoinType.diamond => cost <= Diamond,
        _ => false,
    };

    public void AddCoin(CoinType coinType, Long2 price)
    {
        if (coinType == CoinType.money) AddMoney(price);
        if (coinType == CoinType.diamond) AddDiamond(price);
    }

    /// <summary>Takes at most what there is.</summary>
    public void CutCoin(CoinType coinType, Long2 price)
    {
        if (coinType == CoinType.money) CutMoney(price);
        if (coinType == CoinType.diamond) CutDiamond(price);
    }

    public void AddMoney(string incomeStr) => AddMoney(new Long2(incomeStr));

    public void AddMoney(Long2 income)
    {
        CheckMoney();
        SetMoney(Money + income);
    }

    public void CutMoney(Long2 price)
    {
        CheckMoney();
        // With 30 coins and a price of 50, zero is stored; nothing here refuses the purchase, so
        // callers ask IsEnoughCoin first.
        SetMoney(AtLeastZero(Money - price));
    }

    public void AddDiamond(Long2 income) => SetDiamond(Diamond + income);

    public void CutDiamond(Long2 price) => SetDiamond(AtLeastZero(Diamond - price));

    /// <summary>Undoes a change of the coin balance that was made from outside the program.</summary>
    public void CheckMoney() => _player.money = MoneyShadow.Balance(_player.moneyA, _player.moneyB);

    /// <summary>Brings the shadow in step with the coin balance.</summary>
    public void ChangeCheckMoney() => (_player.moneyA, _player.moneyB) = MoneyShadow.Of(_player.money);

    /// <summary>
    /// The sign of an amount is read from x alone.
    /// </summary>
    private static Long2 AtLeastZero(Long2 amount) => amount.x <= 0 ? Long2.zero : amount;

    private void SetMoney(Long2 balance)
    {
        // An infinite or NaN result is dropped: the old balance stays and no event is raised.
        if (!float.IsFinite(balance.x)) return;
        _player.money = balance;
        ChangeCheckMoney();
        Events.Raise(EnumEventType.Event_Player_Money);
    }

    private void SetDiamond(Long2 balance)
    {
        if (!float.IsFinite(balance.x)) return;
        _player.diamond = balance;
        Events.Raise(EnumEventType.Event_Player_Diamond);
    }
}
