/*
 * Buys and upgrades turrets on the battery tab and checks the price taken, the card's look and the
 * tutorial's highlight. A PreparedPlayer sets money and turret levels, OpenTab brings up the tab,
 * and Card finds the card for a type. Expected prices come from the game's own level table, so
 * changed prices do not break the tests.
 */
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class TurretTabTests : PlayScreenTest
{
    [Fact]
    public void UnlockingPaysThePriceAndIsReported()
    {
        // The rocket is owned beforehand because a turret asks for the previous one; without it
        // the tank would be refused whatever the coins.
        OpenTab(new PreparedPlayer { Stage = 3, Coins = 100_000, Turrets = { [BallType.rocket] = 1 } });
        var card = Card(BallType.tank);
        Assert.True(card._lock_RedDot.IsActive);
        Assert.Equal("LV 0", card._lvText.Value);

        Game.Click(card._upBtn_1);

        // Unlocking counts as buying level 1, so the price stands in that row.
        Assert.Equal(100_000 - Price(BallType.tank, 1), Coins);
        Assert.Equal("LV 1", card._lvText.Value);
        Assert.True(card._icon.Owner.IsActive && !card._icon_lock.Owner.IsActive);
        var report = Assert.Single(Game.Native.Calls, call => call.Arguments.Contains("unlock"));
        Assert.Contains("tank", report.ToString());
    }

    [Fact]
    public void AnUpgradeCostsTheNextRowsPriceInTheCurrentRowsCurrency()
    {
        OpenTab(new PreparedPlayer { Diamonds = 0, Turrets = { [BallType.rocket] = 1 } });
        // The currency is changed on the row of the level now held, while the amount is taken from
        // level 2. The player gets exactly that sum, so the balance must end at zero, and the
        // upgrade mark goes out.
        BallMgr.Instance.GetBall(BallType.rocket)!.coinType = CoinType.diamond;
        Player.AddDiamond(new Long2(Price(BallType.rocket, 2)));
        var card = Card(BallType.rocket);
        Assert.True(card._upImg.Owner.IsActive);

        Game.Click(card._upBtn_1);

        Assert.Equal((2, 0), (Player.BallDecks[BallType.rocket], Player.Diamond.x));
        Assert.False(card._upImg.Owner.IsActive);
    }

    [Fact]
    public void TheLastLevelShowsItsMarkAndAnUnmetConditionTakesNoMoney()
    {
        OpenTab(new PreparedPlayer { Coins = 1e6, Turrets = { [BallType.rocket] = 20, [BallType.flame] = 1 } });
        Assert.True(Card(BallType.rocket)._maxBtn.IsActive && !Card(BallType.rocket)._upBtn_1.Owner.IsActive);

        // The flame turret's click must fail on its condition: the balance and level stay as they
        // were, and the message names the missing turret.
        var before = Player.Money;
        Game.Click(Card(BallType.flame)._upBtn_1);

        Assert.Equal((1, before), (Player.BallDecks[BallType.flame], Player.Money));
        Assert.Contains(SceneObject.FindAll<Text>(), text => text.Value == "Unlock the previous turret first");
    }

    [Fact]
    public void TheTutorialLiftsTheRocketCardUntilItIsUnlocked()
    {
        OpenTab(new PreparedPlayer());
        var card = Card(BallType.rocket);

        Events.Raise(EnumEventType.Event_Guide_UnLockBattery, GuideType.UnlockBattery_103);
        Assert.Equal(GuideHighlight.Order, card._itemBg.Require<UIDepth>().SortingOrder);
        Assert.Null(Card(BallType.tank)._itemBg.Get<UIDepth>());

        // Where the finger points.
        Game.Tap(UIController.Instance.UICamera.WorldToScreen(card._itemBg.Transform.Position).XY);
        // The UIDepth that lifts the card is gone a frame after the tap.
        Game.Step();
        Assert.True(Player.IsUnlockBallDeck(BallType.rocket));
        Assert.Null(card._itemBg.Get<UIDepth>());
        Assert.False(Page._batteryBtn_redDot._RedDot!.Owner.IsActive);
    }

    /// <summary>
    /// Single makes a missing or a doubled card fail the test here.
    /// </summary>
    private static UIBatteryUpPanelItem Card(BallType type) =>
        Page.GetAllInChildren<UIBatteryUpPanelItem>().Single(card => card.BallType == type);

    private static double Price(BallType type, int lv) => BallMgr.Instance.GetBallByLv(type, lv)!.price.x;

    private void OpenTab(PreparedPlayer player)
    {
        Play(player);
        Game.Click(Bot.ClosedTab(Page, CurrentBtnType.Battery)!);
        // One frame lets the tab come up before its cards are looked for.
        Game.Step();
    }
}
