/*
 * Builds the upper controls of the play pages and stores them in the page's fields. The
 * constructor calls the four Add methods once the regions exist. AddCurrencies has to come before
 * AddShopButtons, since the plus button hangs from the parent of the diamond counter's ground. The
 * currency groups hang from the top strip itself, while the stage line goes into Top and the kill
 * counters into Left.
 */
namespace Quellmarch.Content;

internal sealed partial class PlayPageLayout
{
    private void AddCurrencies()
    {
        // Flying coins bring their counter back on its own, so each counter slides by itself.
        (_page._moneyBg, _page._moneyImg, _page._moneyText) = Currency(CurrencyCounter.Coins);
        (_page._diamondBg, _page._diamondImg, _page._diamondText) = Currency(CurrencyCounter.Diamonds);
    }

    private (UIDepth Ground, Image Icon, MyText Amount) Currency(Func<Component, CurrencyCounter> build)
    {
        // Inside Top the group would move twice, by its own slide and by Top's.
        var counter = build(Sliding(_page._topRect.Group("Currency"), MainPageAnimtionType.Top));
        return (counter.Ground.AtOrder(UIController.CounterOrder).Require<UIDepth>(), counter.Icon, counter.Amount);
    }

    private void AddShopButtons()
    {
        // Slot 3 puts the button at -410 - 3 × 174 = -932 from the top.
        _page._shopBtn = this.SideButton(3, Palette.Red, "icons/shop", ShopLayout.Title);

        // Beside the counter and not on it, or it would be lifted above the shop with it.
        _page._addDiamondBtn = _page._diamondBg.Transform.Parent!.Button(Palette.Green)
            .At(Anchor.Top, 474, -84, 88, 94).AtOrder(2);
        _page._addDiamondBtn.Icon("icons/plus").At(0, 7, 54, 54);
    }

    private void AddStageLine()
    {
        _page._areaText = Top.Readout(48).At(Anchor.Top, 0, -176, 900, 66);
        StageRoad.Add(Top, Anchor.Top, -254, isMainPage: true);
    }

    private void AddKillCounters()
    {
        _page._completeColor = Palette.Green.Lighter(0.3f);
        (_page._personRigbone, _page._personText) = KillCounter("icons/soldier", "A", -372);
        (_page._buildingRigbone, _page._buildingText) = KillCounter("icons/vehicle", "B", -468);
    }

    private (ClipPlayer Rigbone, MyText Count) KillCounter(string icon, string clipPrefix, float y)
    {
        var pill = Left.Pill(0.82f).Named("KillCounter").At(Anchor.TopLeft, 148, y, 212, 68)
            .With(new UIDepth { _sortingOrder = UIController.CounterOrder, _needRaycaster = false });
        pill.Icon(icon).At(Anchor.Left, 22, 2, 86, 86);
        var jump = new Clip($"{clipPrefix}_start", 0.22f)
            .Scale("Icon", Ease.OutQuad, (0, 1), (0.22f, 1.45f))
            .Turn("Icon", Ease.OutQuad, (0, Vector3.Zero), (0.22f, V(0, 0, 18)));
        // Starts where the jump ends, at 1.45 times the size and 18 degrees, so a change there
        // must be made in both clips or the icon will snap.
        var settle = new Clip($"{clipPrefix}_idle", 0.5f)
            .Scale("Icon", Ease.OutElastic, (0, 1.45f), (0.5f, 1))
            .Turn("Icon", Ease.OutElastic, (0, V(0, 0, 18)), (0.5f, Vector3.Zero));
        return (pill.Owner.Add(new ClipPlayer { Clips = [jump, settle] }), pill.Readout(42).Inset(66, 0, 16, 4));
    }
}
