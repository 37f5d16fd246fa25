/*
 * Buys goods in the shop with videos and diamonds, compares the written amounts with the stage
 * table, and follows the ways that lead into the shop. Shop and the goods properties look up the
 * open window at each use, because a reopened shop can be a new object. Most clicks go through
 * ClickAndWait, which gives windows and answers time to settle, and coins need a further
 * FlightSeconds to land.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class ShopTests : PlayScreenTest
{
    private const double FlightSeconds = 3;

    /// <summary>
    /// Null until a shop has been opened, which one test uses to show that leaving a window did not
    /// lead here.
    /// </summary>
    private static UIShopPopup? Shop => Page.GetWindowByType(typeof(UIShopPopup)) as UIShopPopup;

    private static List<UIShopPopupCoinItem> CoinGoods => Shop!._moneyPanel.GetAllInChildren<UIShopPopupCoinItem>();

    private static UIShopPopupCoinItem FreeDiamonds => Shop!._diamonePanel.GetInChildren<UIShopPopupCoinItem>()!;

    [Fact]
    public void FreeGoodsPayThreeTimesADayAndThenLoseTheirBadges()
    {
        Play(new PreparedPlayer { Diamonds = 0 });
        ClickAndWait(Page._shopBtn);
        Game.Native.Answer = AdAnswer.Failed;
        ClickAndWait(FreeDiamonds);
        // A failed video must not use up one of the day's three.
        Assert.Equal("Free 3/3", FreeDiamonds._freeText.Value);
        Assert.True(Page._shopBtn_redDot._RedDot.Owner.ActiveSelf);

        Game.Native.Answer = AdAnswer.Finished;
        // The fourth round goes past the daily limit and must add nothing. Three rounds of
        // diamonds make the 30 checked below.
        for (var i = 0; i < 4; i++)
        {
            ClickAndWait(FreeDiamonds);
            ClickAndWait(CoinGoods[0]);
        }

        Game.StepSeconds(FlightSeconds);
        Assert.Equal("30", Shop!._diamondText.Value);
        Assert.Equal(3 * Player.CurrentStageSetting!.shopAdsMoney.x, Coins);
        Assert.Equal("Free 0/3", CoinGoods[0]._freeText.Value);
        Assert.False(CoinGoods[0]._redDotGo.ActiveSelf);
        Assert.False(Page._shopBtn_redDot._RedDot.Owner.ActiveSelf);

        ClickAndWait(Shop._closeBtn);
        Assert.False(Shop.IsActive);
    }

    [Fact]
    public void DiamondsBringTheWholeAmountEvenWhenTheShopIsReplacedInMidFlight()
    {
        Play(new PreparedPlayer { Diamonds = 25 });
        ClickAndWait(Page._shopBtn);
        Game.Click(CoinGoods[2]);
        // The dearer goods cost more than 25 diamonds, so the click takes nothing.
        Assert.Equal(25, Player.Diamond.x);

        Game.Click(CoinGoods[1]);
        // The price of 20 is taken at once, but the coins are still flying.
        Assert.Equal((5, 0), (Player.Diamond.x, Coins));
        // Keeps hold of the first shop, since the property will return its successor after the
        // reopening.
        var first = Shop!;
        Game.Click(first._closeBtn);
        Game.Click(Page._shopBtn);
        Game.StepSeconds(FlightSeconds);

        Assert.True(first.IsDestroyed);
        Assert.Equal(Player.CurrentStageSetting!.shopOneMoney.x, Coins);
    }

    /// <summary>
    /// Level 7 uses its own row, while level 105 is past the table's last priced stage and uses row
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(105, 100)]
    public void CoinGoodsFollowTheStagesAndStayAtTheLastOnesInEndlessPlay(int level, int pricedBy)
    {
        Play(new PreparedPlayer { Stage = level });
        var row = StageMgr.Instance.GetStageSettingById(pricedBy)!;
        ClickAndWait(Page._shopBtn);
        var tip = UIController.Instance.OpenPopup<UIShopMoneyPopupTip>(UIShopMoneyPopupTip.TemplatePath)!;
        tip.InitData(GoodsType.Gold);

        var free = Written(row.shopAdsMoney, thirds: 3);
        Assert.Equal((free, free), (CoinGoods[0]._numText.Value, tip._numText.Value));
        Assert.Equal(
            (Written(row.shopOneMoney, thirds: 2), Written(row.shopTwoMoney, thirds: 2)),
            (CoinGoods[1]._numText.Value, CoinGoods[2]._numText.Value));

        // A paid card writes two thirds of the amount as its main number, so 900 is written as
        // 600, with the rest as a bonus. Free goods pass 3 and show it whole.
        static string Written(Long2 amount, int thirds) => UnitConvertMgr.Instance.GetIntValue(amount * thirds / 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(64)]
    [InlineData(100)]
    public void AnAmountAndItsBonusAddUpToWhatIsGiven(int stage)
    {
        Play(new PreparedPlayer { Stage = stage });
        ClickAndWait(Page._shopBtn);
        var row = StageMgr.Instance.GetStageSettingById(stage)!;
        foreach (var (card, given) in new[] { (CoinGoods[1], row.shopOneMoney), (CoinGoods[2], row.shopTwoMoney) })
        {
            var bonus = Whole(Regex.Match(card._otherNumText.Value, @"\d+").Value);
            var shown = Whole(card._numText.Value);
            Assert.Equal(UnitConvertMgr.Instance.GetIntValue(given), $"{shown + bonus}");
            // The bonus is half the main number: 600 with 300 gives 300 * 2 = 600. The margin of 2
            // absorbs rounding, while the sum above must match exactly.
            Assert.InRange(bonus * 2, shown - 2, shown + 2);
        }
    }

    [Fact]
    public void ALongCatalogueMakesMoreRowsThatScrollAsOne()
    {
        Play();
        var goods = ShopGoodsMgr.Instance.CoinsConfig_money;
        // The list is filled up to seven entries before the shop opens, so that the window builds
        // its cards from the longer catalogue.
        goods.AddRange(Enumerable.Repeat(goods[1], 7 - goods.Count));
        ClickAndWait(Page._shopBtn);
        Assert.Equal(7, CoinGoods.Count);

        var onCard = CoinGoods[0].RectTransform.ScreenRect.Center;
        Game.TurnWheel(onCard, -1);
        var wheeled = Shop!._content.AnchoredPosition.Y;
        Game.Drag(onCard, onCard + new Vector2(0, 300));
        // The wheel must move the content by at least 1, and the drag of 300 by at least 200 more.
        Assert.InRange(wheeled, 1, Shop._content.AnchoredPosition.Y - 200);

        Game.PressKey(Key.Escape);
        UIShopPopup.Visit(CoinType.money);
        Game.StepSeconds(2);
        // Asking for coins scrolls their panel so that its top edge lies within the upper 30
        // percent of the screen.
        Assert.InRange(Shop._moneyPanel.ScreenRect.Max.Y, Screen.Height * 0.7f, Screen.Height);
    }

    [Fact]
    public void TheDiamondCounterAndItsButtonPointOutTheDiamondGoods()
    {
        Play();
        foreach (var way in new Component[] { Page._addDiamondBtn, Page._diamondText })
        {
            ClickAndWait(way);
            // The goods pointed out are enlarged, and the half-second wait falls within that
            // effect.
            Assert.True(Shop!._diamonePanel.LocalScale.X > 1);
            ClickAndWait(Shop._closeBtn);
        }
    }

    [Fact]
    public void AnUnaffordablePowerLeadsToTheCoinGoods()
    {
        Play();
        var buy = Page.GetInChildren<UIPowerPanelItem>()!._upBtn;
        Action<UILackWindow>[] waysOut =
        [
            window => Game.Click(window._closeBtn),
            _ => Game.Tap(new Vector2(20, 20)),
            _ => Game.PressKey(Key.Escape),
        ];
        // Each way out must close the notice without opening the shop. Only the button at the end
        // leads there.
        foreach (var leave in waysOut)
        {
            Game.Click(buy);
            leave(WaitFor<UILackMoneyWindow>());
            Assert.Null(Page.CurrentWindow);
            Assert.Null(Shop);
        }

        Game.Click(buy);
        ClickAndWait(WaitFor<UILackMoneyWindow>()._gotoShopBtn);
        Assert.Null(Page.CurrentWindow);
        Assert.True(Shop!._moneyPanel.LocalScale.X > 1);
    }

    [Fact]
    public void ATurretPricedInDiamondsLeadsToTheDiamondGoods()
    {
        Play(new PreparedPlayer { Diamonds = 0, Turrets = { [BallType.rocket] = 1 } });
        // Pricing the turret in diamonds, with a balance of 0, makes diamonds the thing that is
        // lacking.
        BallMgr.Instance.GetBall(BallType.rocket)!.coinType = CoinType.diamond;
        ClickAndWait(Page.GetAllInChildren<UIMainPageDownBtn>().Find(tab => tab._btnType == CurrentBtnType.Battery)!);
        Game.Click(Page.GetInChildren<UIBatteryUpPanelItem>()!._upBtn_1);

        ClickAndWait(WaitFor<UILackDiamondWindow>()._gotoShopBtn);
        Assert.True(Shop!._diamonePanel.LocalScale.X > 1);
    }

    private void ClickAndWait(Component target)
    {
        Game.Click(target);
        Game.StepSeconds(0.5);
    }

    /// <summary>
    /// Accepts plain digits only. An amount written with a unit or a separator would throw, so the
    /// stages tested must have amounts written out in full.
    /// </summary>
    private static long Whole(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
