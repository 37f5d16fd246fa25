namespace Quellmarch;

/// <summary>A result window that counts three seconds down and goes on without paying.</summary>
public abstract class CountdownResultWindow : StageResultWindow
{
    private const int CountdownSeconds = 3;

    /// <summary>Pays a multiple of the stage's reward, in coins that fly from an element.</summary>
    public void GainReward(CoinType coinType, Transform trans, int time)
    {
        if (coinType == CoinType.money) Payout.Fly(coinType, RewardMoney * time, trans.Position);
    }

    protected override void InitWindow(object? arg)
    {
        base.InitWindow(arg);
        InitLvScrollView();
        Offer.Open(CountdownSeconds);
    }

    /// <summary>Draws the row of stages.</summary>
    protected abstract void InitLvScrollView();
}
