/*
 * Opens result windows, shop popups, the highlight guide and the developer panel directly, then
 * checks what they pay, which stage follows and what stays on the screen. PressTwice sends two
 * clicks before any frame runs, which shows whether an action is guarded against repetition.
 * Game.Native.Answer decides how a video ends and is set before the press that asks for it.
 * Rewards arrive over several seconds, so the tests step the game before they compare balances.
 */
using Foundation;
using Quellmarch.Harness;
using UIFramework;

namespace Quellmarch.Tests;

/// <summary>The screens that nothing in play opens.</summary>
public sealed class SpareScreenTests : PlayScreenTest
{
    private static UIController Screens => UIController.Instance;

    /// <summary>
    /// Read from the current stage at each access. A test that compares it after the game has moved
    /// on must store it first, or it would get the next stage's reward.
    /// </summary>
    private static double StageReward => Player.CurrentStageSetting!.moneyReward.x;

    [Theory]
    [InlineData(14, false)]
    [InlineData(114, true)]
    public void ABriefResultMovesOnOnceAndPaysNothing(int stage, bool isPressed)
    {
        Play(new PreparedPlayer { Stage = stage });
        // Stages beyond the first turn use the endless window. Stage 14 reads as 2-4, the fourth
        // of the second ten, and 114 as Endless 14, counted anew after a hundred.
        StageResultWindow window = stage > PlayerMgr.StagesPerTurn
            ? Screens.OpenWindow<UIGameResultWindow_Endless>(UIPrefabPath.UIGameResultWindow_Endless)!
            : Screens.OpenWindow<UIGameResultWindow>(UIPrefabPath.UI_GameResultWindow)!;
        Assert.Equal(stage == 14 ? "Stage 2-4" : "Endless 14", window._lvText!.Value);
        if (window is UIGameResultWindow brief) Assert.Equal("Area 2", brief._areaText.Value);
        // Without a press the window moves on by itself; with one, two clicks come shortly before
        // three seconds are up. Both ways must advance one stage, so a press and the window's own
        // timing may not both count.
        Game.StepSeconds(2.9);
        if (isPressed) PressTwice(window._gainBtn);
        Game.StepSeconds(6);

        Assert.Equal((stage + 1, 0), (Player.GetMaxStageLv(), Coins));
    }

    [Fact]
    public void ABriefResultPaysAMultipleOfTheRewardWhenAskedAndOnlyInCoins()
    {
        Play(new PreparedPlayer { Stage = 14 });
        var reward = StageReward;
        var window = Screens.OpenWindow<UIGameResultWindow>(UIPrefabPath.UI_GameResultWindow)!;
        // The request for diamonds must pay nothing and must not use up the claim, since the
        // request for coins after it still pays. The balance of twice the reward shows that the 5
        // left no trace.
        window.GainReward(CoinType.diamond, window.Transform, 5);
        window.GainReward(CoinType.money, window.Transform, 2);
        Game.StepSeconds(6);

        Assert.Equal(2 * reward, Coins);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(10, true)]
    [InlineData(110, false)]
    public void ABossIsHandedToAWindowThatWaitsAndPaysOnce(int stage, bool showsMap)
    {
        Play(new PreparedPlayer { Stage = stage });
        var reward = StageReward;
        Screens.OpenWindow<UIGameResultWindow>(UIPrefabPath.UI_GameResultWindow);
        var window = WaitFor<OfferResultWindow>();
        // Ten seconds without a press must leave the stage where it is, unlike the brief results,
        // which move on unasked.
        Game.StepSeconds(10);
        Assert.Equal((stage, stage == 5), (Player.GetMaxStageLv(), window is UIGameResultWindow_SmallBoss));

        PressTwice(window._gainBtn);
        // Here the two kinds of boss window differ: after stage 5 the coins are not there yet
        // right after the press, while the others have paid at once. By the end both have paid the
        // reward one time.
        Assert.Equal(stage == 5 ? 0 : reward, Coins);
        Game.StepSeconds(1);
        // The map comes up after stage 10 but not after 110, although both end an area.
        Assert.Equal(showsMap, Page.CurrentWindow is UIMapWindow);
        Game.StepSeconds(10);
        Assert.Equal((stage + 1, reward), (Player.GetMaxStageLv(), Coins));
    }

    [Fact]
    public void TheSmallBossPointerSwingsOnAfterARefusalAndTheBonusIsFixedAtThePress()
    {
        Play(new PreparedPlayer { Stage = 5 });
        Screens.OpenWindow<UIGameResultWindow_SmallBoss>(UIPrefabPath.UIGameResultWindow_SmallBoss);
        var window = WaitFor<UIGameResultWindow_SmallBoss>();
        var pointer = window._trunRectTrans.LocalPosition;
        // A failed video must pay nothing and set the pointer swinging again, so its position
        // differs 0.4 seconds later.
        Game.Native.Answer = AdAnswer.Failed;
        PressTwice(window._vedioBtn);
        Game.StepSeconds(0.4);
        Assert.NotEqual(pointer, window._trunRectTrans.LocalPosition);

        // Holding the answer back puts time between press and payment. The multiplier is worked
        // out from the pointer's place just before the press, and whatever happens in those 0.4
        // seconds must not change it.
        Game.Native.Answer = AdAnswer.Held;
        pointer = window._trunRectTrans.LocalPosition;
        var promised = StageReward * MultiplierBar.Label(window._trunItemTexts)[MultiplierBar.ZoneAt(pointer.X)];
        PressTwice(window._vedioBtn);
        Game.StepSeconds(0.4);
        Game.Native.AnswerHeld(isFinished: true);
        Game.StepSeconds(5);
        Assert.Equal(promised, Coins, 1.0);
        Assert.Equal(6, Player.CurrentStage);
    }

    [Theory]
    [InlineData(GoodsType.Gold, AdAnswer.FinishedTwice)]
    [InlineData(GoodsType.Diamond, AdAnswer.Finished)]
    [InlineData(GoodsType.Gold, AdAnswer.Failed)]
    public void FreeGoodsAreGivenOnceForAWatchedVideo(GoodsType goods, AdAnswer answer)
    {
        Play(new PreparedPlayer { Diamonds = 0 });
        var popup = Screens.OpenPopup<UIShopMoneyPopupTip>(UIShopMoneyPopupTip.TemplatePath)!;
        popup.InitData(goods);
        // A failed video gives zero and leaves the popup open; a finished one gives one portion
        // and closes it, even if its answer arrives twice.
        var given = answer == AdAnswer.Failed ? 0 : 1;
        // The expected amount comes from the popup's own text and is read before the press, while
        // the offer is still shown.
        var amount = double.Parse(popup._numText.Value, null) * given;
        Game.Native.Answer = answer;
        PressTwice(popup._vedioBtn);
        Game.StepSeconds(4);

        Assert.Equal(goods == GoodsType.Gold ? (amount, 0d) : (0d, amount), (Coins, (double)Player.Diamond.x));
        // Adding both counters shows that one watched video was counted for one kind of goods and
        // none for the other.
        Assert.Equal((given, given == 0), (Player.WatchAdsCount_money + Player.WatchAdsCount_diamond, popup.IsActive));
    }

    [Fact]
    public void TheWayToTheShopIsConfirmedOnce()
    {
        Play();
        var confirmed = 0;
        var popup = Screens.OpenPopup<UIGotoShopPopup>(UIGotoShopPopup.TemplatePath)!;
        popup.InitData(() => confirmed++, CoinType.diamond);
        // Two clicks must run the callback once, close the popup and open the shop.
        PressTwice(popup._confrimBtn);

        Assert.Equal(("Not enough diamonds", 1, false), (popup._titleText.Value, confirmed, popup.IsActive));
        Assert.True(Page.GetWindowByType(typeof(UIShopPopup))!.IsActive);
    }

    [Fact]
    public void TheHighlightGuideLetsOneButtonThroughAtATime()
    {
        Play();
        var guide = GuideController.Instance;
        guide.Init(Page.Transform, 7, isMain: true);
        var (first, second) = (guide.Steps[0].go!.Transform, guide.Steps[1].go!.Transform);
        // The two buttons take turns: while one is lifted the other is masked. Both clicks fall on
        // the lifted button, so the second must not carry the guide past the next step.
        foreach (var (lifted, masked) in new[] { (first, second), (second, first) })
        {
            Game.StepSeconds(0.5);
            Assert.Equal((true, false), (IsReached(lifted), IsReached(masked)));
            PressTwice(lifted.Require<Button>());
        }

        // After the last press one frame has to run before the mask is gone and buttons outside
        // the guide can be reached again.
        Game.Step();
        Assert.True(IsReached(first) && IsReached(Page._settingBtn.Transform));
    }

    [Theory]
    [InlineData("5", 5)]
    [InlineData("1", 1)]
    [InlineData("101", 101)]
    [InlineData("150", 150)]
    [InlineData("201", 201)]
    [InlineData("five", 12)]
    [InlineData("0", 12)]
    public void TheDeveloperPanelJumpsToAStage(string typed, int reached)
    {
        var panel = OpenDeveloperPanel();
        // The field offers the stage after the current one, 13 from stage 12. Text that is no
        // number, or a zero, leaves the player on 12, while 5 leads back to an earlier stage.
        Assert.Equal("13", panel._passLvInputText.Value);
        panel._passLvInputText.Value = typed;
        Game.Click(panel._passLvOKBtn);
        Game.StepSeconds(7);

        Assert.Equal((reached, true), (Player.GetMaxStageLv(), Stage.InGaming));
    }

    [Fact]
    public void TheDeveloperPanelGivesAndSwitches()
    {
        var panel = OpenDeveloperPanel();
        Game.Click(panel._addMoneyBtn);
        Game.Click(panel._autoBulletSettingBtn);
        Game.Click(panel._closeBallBtn);
        Game.Click(panel._skillSettingBtn);
        Assert.True(Player.IsEnoughCoin(CoinType.money, new Long2(UIPMWindow.CoinGift)));
        Assert.Equal((false, true), (Player.PM_EnableAutoBullet, Player.PM_CloseBall));
        Assert.All(SkillMgr.Instance.SkillConfigDict.Keys, skill => Assert.True(Player.IsSkillUnlock(skill)));

        // The first click hides the page's interface and shows the skill panel; the second
        // reverses both.
        foreach (var isShown in new[] { false, true })
        {
            Game.Click(panel._uiSettingBtn);
            Assert.Equal((isShown, !isShown), (IsReached(Page._settingBtn.Transform), panel._skillPanel.IsActive));
        }
    }

    /// <summary>
    /// Tests what a pointer would hit at the element's centre, so an element that is active but
    /// covered counts as not reached. Where nothing is hit the answer is false.
    /// </summary>
    private static bool IsReached(Transform element) =>
        PointerEvents.HitAt(element.RectTransform.ScreenRect.Center)?.Transform.IsUnder(element) ?? false;

    /// <summary>Within one frame, so that no blocker comes between.</summary>
    private static void PressTwice(Button button)
    {
        // Handle is called directly, past the hit test, so nothing but the button or its listener
        // can refuse the second click.
        for (var i = 0; i < 2; i++) button.Handle(new PointerEvent(PointerEventKind.Click, default, default, 0));
    }

    private UIPMWindow OpenDeveloperPanel()
    {
        Play(new PreparedPlayer { Stage = 12 });
        // Init has to come first, because Window is read straight after it.
        PMCtrl.Instance.Init();
        Game.Click(PMCtrl.Instance.Window!._openBtn);
        return PMCtrl.Instance.Window;
    }
}
