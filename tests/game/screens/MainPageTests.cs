/*
 * Plays the main page and the loading page before it in a headless game, and compares what they
 * show with the state of the stage and the player. A test starts the game through Play or Launch,
 * changes the state by hits, kills, coins or clicks, steps for as long as the animation needs, and
 * then reads the page's fields. Many of the waits are tuned to catch an animation halfway, so a
 * changed duration on a page can call for a changed wait here.
 */
using Foundation;
using Quellmarch.Content;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class MainPageTests : PlayScreenTest
{
    /// <summary>
    /// Searched for again at each read, so a clone of a card made in between can turn up in it.
    /// </summary>
    private static List<UIPowerPanelItem> Cards => Page.GetAllInChildren<UIPowerPanelItem>();

    [Fact]
    public void TheLoadingBarFillsAndHandsOverOnce()
    {
        // The places differ in both X and Z, so decks put down in the wrong order cannot pass. The
        // order in which the places are hung under the anchor must match the order of the ball
        // types.
        Vector3[] places = [new(-6, 0, 2), new(-2, 0, 3), new(2, 0, 4), new(6, 0, 5)];
        Launch(null, scenery: () =>
        {
            var anchor = new SceneObject("Deck") { Tag = Tags.Deck }.Transform;
            foreach (var place in places)
            {
                var spot = new SceneObject("Place").Transform;
                spot.SetParent(anchor);
                spot.Position = place;
            }
        });
        // Recording begins once the loading page is up, so the single start found at the end is
        // the one that the full bar causes.
        var starts = Game.Record(EnumEventType.Event_Game_Start);
        var loading = (UILoadingPage)UIController.Instance.CurrentPage!;
        Assert.Equal(0, loading._processSlider.Value);

        // The bar eases on game time.
        Time.Scale = 0;
        Game.StepSeconds(1);
        Assert.Equal(0, loading._processSlider.Value);
        Time.Scale = 1;

        Game.StepSeconds(2.5);
        Assert.InRange(loading._processSlider.Value, 0.8f, 0.95f);
        Assert.Empty(starts);

        Game.StepSeconds(2);
        Assert.Equal(1, loading._processSlider.Value);
        Assert.Single(starts);
        Assert.False(loading.Exists);
        var decks = SceneObject.FindAll<BallDeckModel>(includeInactive: true).OrderBy(deck => deck.BallType);
        Assert.Equal(places, decks.Select(deck => deck.Transform.Position));
    }

    /// <summary>
    /// The box that blinks is the stage's place in its area, counted from 0: stage 20 gives (20 -
    /// 1) % 10 = 9, and stage 103 gives 2, the same as stage 3 of the first round.
    /// </summary>
    [Theory]
    [InlineData(11, "2-1", "Area 2 Stage 2-1", 0)]
    [InlineData(20, "2-10", "Area 2 Stage 2-10", 9)]
    [InlineData(103, null, "Round 2 · Area 1 Stage 1-3", 2)]
    public void ThePageSaysWhereThePlayerIs(int stage, string? caption, string line, int blinkingBox)
    {
        Play(new PreparedPlayer { Stage = stage });

        Assert.Equal(caption is null ? "" : $"Stage\n{caption}", Page._lvText.Value);
        Assert.Equal(line, Page._areaText.Value);
        var boxes = Page.GetAllInChildren<UIMainPageLvItem>();
        // Waiting until the expected box is nearly faded gives a moment at which any second
        // blinking box would most likely be seen below full alpha too.
        Game.StepUntil(() => boxes[blinkingBox].Require<Image>().Alpha < 0.2f, withinSeconds: 1);
        Assert.Single(boxes, box => box.Require<Image>().Alpha < 1);
    }

    [Fact]
    public void KillsAreCountedAndANewStageStartsAfresh()
    {
        Play();
        // One action stands for all three soldiers; each call reports one death, so it must run
        // three times to clear the stage.
        var kill = AddSoldiers(3);
        kill();
        kill();
        Game.StepSeconds(1);
        Assert.Equal(("2/3", Color.White), (Page._personText.Value, Page._personText.Color));

        kill();
        Game.StepSeconds(1.4);
        Assert.Equal("3/3", Page._personText.Value);
        // The text may be fading at this moment, so its alpha is left out of the comparison.
        Assert.Equal(Page._completeColor, Page._personText.Color.WithAlpha(1));

        // The third kill ended the stage, and the next one has no soldiers, hence the total of 0.
        Game.StepUntil(() => Stage.InGaming);
        Assert.Equal("0/0", Page._personText.Value);
    }

    [Fact]
    public void ARewardStageShowsItsTimeInPlaceOfTheKills()
    {
        Play(new PreparedPlayer { Stage = 7 });

        Assert.False(Page._personGo.IsActive || Page._buildingGo.IsActive);
        Assert.Equal(TimeUtils.secondsToString((int)Stage.RemainTime.Value), Page._remainText.Value);
        Assert.True(Page._remainTextGo.IsActive);
    }

    [Fact]
    public void TheTrailFollowsTheHealthAndALaterHitHasTheLastWord()
    {
        Play();
        HitBase(0.5f);
        Assert.Equal("50.0%", Page._hpSlider_Text.Value);
        // Soon after the hit the white trail must still be clearly longer than the bar.
        Game.StepSeconds(0.3);
        Assert.True(Page._whiteBloodTrans.Rect.Width > Page._hpSlider.Fill!.Rect.Width + 50);

        // The second hit lands while the trail is still moving for the first. The trail must end
        // at the width after both hits, not at the one it was first heading for.
        HitBase(0.1f);
        Game.StepSeconds(2.5);
        Assert.Equal(Page._hpSlider.Fill.Rect.Width, Page._whiteBloodTrans.Rect.Width, 0.01f);
    }

    [Fact]
    public void APageOpenedInMidStageShowsAndFollowsTheTrueHealth()
    {
        Play();
        HitBase(0.25f);
        // The reopened page did not see the first hit happen, so it has to read the health from
        // the stage: 75% on opening, then 50% after another quarter.
        UIController.Instance.ClosePage<UIMainPage>();
        Game.Step();
        UIController.Instance.OpenPage<UIMainPage>(UIPrefabPath.UI_MainPage);
        Assert.Equal("75.0%", Page._hpSlider_Text.Value);

        HitBase(0.25f);
        AddSoldiers(2)();
        Game.StepSeconds(1);
        Assert.Equal(("50.0%", "1/2"), (Page._hpSlider_Text.Value, Page._personText.Value));
    }

    [Fact]
    public void ElementsThatAreCalledBackWhileLeavingStay()
    {
        Play();
        var place = Page._hpSlider.Transform.Position;
        // With game time stopped, the elements must still come back, as the steps alone carry the
        // animation. They are recalled 0.2 seconds into leaving and must land exactly where they
        // began.
        Time.Scale = 0;
        UIMainPageItemAnimation.SendAway();
        Game.StepSeconds(0.2);
        UIMainPageItemAnimation.BringBack();
        Game.StepSeconds(1);

        Assert.Equal(place, Page._hpSlider.Transform.Position);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AWindowButtonOpensOneWindowUnlessTheBaseFallsMeanwhile(bool baseFalls, int openings)
    {
        Play();
        // The name must be registered before the click, since the button opens its window by that
        // name.
        Panels.Register("Plain", Panels.Window<PlainWindow>);
        var button = Page.Button(Palette.Blue).Sized(100, 100);
        var opened = 0;
        Page.OpenWindowOnClick<PlainWindow>(button, "Plain", beforeOpening: () => opened++);
        Game.Step();

        // Two clicks in a row must lead to one opening. When the base falls before the window
        // comes, the revival window takes its place and the action before opening does not run;
        // the button is usable again either way.
        Game.Click(button);
        Game.Click(button);
        if (baseFalls) HitBase(1);
        Game.StepSeconds(1);

        Assert.Equal(openings, opened);
        Assert.IsType(baseFalls ? typeof(UIResurgenceWindow) : typeof(PlainWindow), Page.CurrentWindow);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void TheExactPriceBuysOneLevelAndEmptiesThePurse()
    {
        Play();
        var price = Player.GetCurrentPowerConfig(PowerType.power)!.price;
        var level = Player.GetPowerUseByType(PowerType.power)!.lv;
        // The purse reads 0 after the purchase, so this sum was all it held, and a price compared
        // with "greater than" would leave the button dead.
        Player.AddMoney(price);
        Game.StepSeconds(0.3);
        Assert.True(Cards[0]._upImg.Owner.IsActive && Page._powerBtn_redDot._RedDot.Owner.IsActive);

        Game.Click(Cards[0]._upBtn);
        Game.StepSeconds(1);

        Assert.Equal(($"LV {level + 1}", "0"), (Cards[0]._lvText.Value, Page._moneyText.Value));
        Assert.All(Cards, card => Assert.False(card._upImg.Owner.IsActive));
        Assert.False(Page._powerBtn_redDot._RedDot.Owner.IsActive);
        // With nothing left in the purse a further click must not raise the level.
        Game.Click(Cards[0]._upBtn);
        Assert.Equal(level + 1, Player.GetPowerUseByType(PowerType.power)!.lv);
    }

    /// <summary>
    /// A counter swelling on a gain lies over the controls beside it and under any window, whatever a flight of coins
    /// that lands asks for meanwhile, and settles back under the controls.
    /// </summary>
    [Fact]
    public void ACounterSwellsOverTheControlsBesideIt()
    {
        Play();
        Player.AddMoney(new Long2(5));
        // Asks for the resting order in the middle of the swell, as a landing flight does. The
        // swell has to win until it is over, and the diamond counter beside it must not move.
        Page.SetMoneyBgOrder(UIController.CounterOrder);
        Game.StepSeconds(0.05);
        Assert.InRange(Page._moneyBg.SortingOrder!.Value, (int)UIDepthType.UIPage + 1, (int)UIDepthType.UIWindow - 1);
        Assert.Equal(UIController.CounterOrder, Page._diamondBg.SortingOrder);

        Game.StepSeconds(0.3);
        Assert.Equal(UIController.CounterOrder, Page._moneyBg.SortingOrder);

        // A flight that takes off while the counter swells keeps it raised after the swell.
        Player.AddDiamond(new Long2(5));
        Game.StepSeconds(0.1);
        Assert.InRange(Page._diamondBg.SortingOrder!.Value, (int)UIDepthType.UIPage + 1, (int)UIDepthType.UIWindow - 1);
        // This request also comes during the swell, but for a raised order; it must take effect
        // when the swell ends, instead of the resting order.
        Page.SetDiamondBgOrder((int)UIDepthType.UIFx);
        Game.StepSeconds(0.5);
        Assert.Equal((int)UIDepthType.UIFx, Page._diamondBg.SortingOrder);
    }

    [Fact]
    public void APowerAtItsLastLevelShowsTheMarkInPlaceOfTheButton()
    {
        Play(new PreparedPlayer
        {
            Also = player => player.Powers[1].lv = PowerInfoMgr.Instance.GetMaxPowerLv(player.Powers[1].typeId),
        });

        Assert.Equal([true, false, true], Cards.Select(card => card._upBtn.Owner.IsActive));
        Assert.True(Cards[1]._maxBtn.Owner.IsActive);
    }

    [Fact]
    public void TheTutorialLiftsOneDrawnCardUntilItIsBought()
    {
        Play(new PreparedPlayer { Coins = 1e5 });
        // Taken before the clone is made, so it stays the card that the page really drew.
        var card = Cards[1];
        card.Owner.Clone(); // A card that no list has drawn.
        var pointings = Game.Record(EnumEventType.Event_Guide_MainPageClickGuide);

        Player.AddMoney(Long2.one);
        Events.Raise(EnumEventType.Event_Guide_UpAutoPower, GuideType.UpAutoPower_206);
        // A single pointing is allowed, so the clone must not answer the guide's event along with
        // the real card.
        var pointing = Assert.IsType<EventArgsTwo<GuideType, Transform>>(Assert.Single(pointings));
        Assert.Same(card._upBtn.Transform, pointing.param2);
        Assert.Equal(15, card._itemBg.Require<Canvas>().SortingOrder);

        Game.Click(card._upBtn);
        Game.Step();
        // The canvas that lifted the card is gone once the power is bought, which puts the card
        // back among its neighbours.
        Assert.Null(card._itemBg.Get<Canvas>());
    }

    [Fact]
    public void TheZoomSliderSetsTheCameraDistanceInWholeSteps()
    {
        Play();
        var slider = Page._cameraSlider.RectTransform.ScreenRect;
        Assert.Equal("X1", Page._cameraSlider._mulText.Value);

        // The drag covers a full height from the centre, so it ends half a height beyond the
        // slider and must stop at the smallest distance.
        Game.Drag(slider.Center, slider.Center - new Vector2(0, slider.Height));

        Assert.Equal(ConstantMgr.Config.minCameraDistance, Player.CameraDistance, 0.051f);
        // The pattern demands a decimal point although the base class runs under a culture with a
        // decimal comma.
        Assert.Matches(@"^X0\.\d$", Page._cameraSlider._mulText.Value);
    }

    private sealed class PlainWindow : UIWindow
    {
        protected override void InitWindow(object? arg)
        {
        }
    }
}
