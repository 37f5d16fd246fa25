/*
 * Shows one good in the shop and sells it, either for a video or for diamonds. InitData must run
 * before anything else, because the properties and click handlers read the stored config. It also
 * fixes the amount, and Deliver later pays exactly that one. A click goes by IsFree to a video,
 * whose answer leads to TakeFreeGoods, or to a purchase that cuts the diamonds first. Both ways
 * end in Deliver, which reports the sale and sends the payout flying.
 */
using System.Globalization;
using Foundation;

namespace Quellmarch;

/// <summary>One good of the shop: free a few times a day, or coins for diamonds.</summary>
public sealed class UIShopPopupCoinItem : Component
{
    private const int SmallPackId = 12;
    private const int LargePackId = 13;
    private const int FreeTextId = 80;
    private const int BonusTextId = 81;

    [Authored] internal RectTransform _moneyRect = null!;
    [Authored] internal RectTransform _diamondRect = null!;
    [Authored] internal MyButton _selfBtn = null!;
    [Authored] internal Image _itemBg = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Text _numText = null!;
    [Authored] internal SceneObject _otherNumGo = null!;
    [Authored] internal Text _otherNumText = null!;
    [Authored] internal SceneObject _redDotGo = null!;
    [Authored] internal SceneObject _lightGo = null!;
    [Authored] internal Text _freeText = null!;
    [Authored] internal Text _diamondText = null!;
    [Authored] internal SceneObject _diamondPriceGo = null!;
    [Authored] internal Sprite _freeImgBg = null!;
    [Authored] internal Sprite _diamondImgBg = null!;
    [Authored] internal Sprite _soldOutImgBg = null!;

    private ShopGoodsConfig _goodsConfig = null!;
    private Long2 _amount;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    private bool IsFree => _goodsConfig.buyWay == (int)BuyWay.WatchAd;

    private bool GivesDiamonds => _goodsConfig.type == (int)GoodsType.Diamond;

    /// <summary>
    /// Kept per currency in the profile, so all free goods of one currency share a count.
    /// </summary>
    private int FreeTaken => GivesDiamonds ? Profile.WatchAdsCount_diamond : Profile.WatchAdsCount_money;

    /// <summary>
    /// The count can pass the limit, because UIShopMoneyPopupTip raises it without testing it. One
    /// above the limit gives 0 here instead of -1, and the sold-out test for exactly 0 still holds.
    /// </summary>
    private int FreeLeft => Math.Max(0, ShopGoodsMgr.FreeGoodsPerDay - FreeTaken);

    public void InitData(ShopGoodsConfig config)
    {
        _goodsConfig = config;
        _amount = CurrentAmount();
        _icon.Sprite = AssetHelper.GetShopIcon(config.icon);
        _icon.SetNativeSize();

        // Paid goods never sell out. A free good without any left loses its click, light and red
        // dot, and its sold-out background takes precedence over the free one.
        var isSoldOut = IsFree && FreeLeft == 0;
        _selfBtn.Interactable = !isSoldOut;
        _itemBg.Sprite = isSoldOut ? _soldOutImgBg : IsFree ? _freeImgBg : _diamondImgBg;
        _lightGo.SetActive(config.isLight && !isSoldOut);
        _redDotGo.SetActive(IsFree && !isSoldOut);
        _otherNumGo.SetActive(!IsFree);
        _freeText.Owner.SetActive(IsFree);
        _diamondPriceGo.SetActive(!IsFree);
        if (IsFree) ShowFreeOffer();
        else ShowPaidOffer();
    }

    protected override void OnCreated() => _selfBtn.Clicked += OnSelfBtnClick;

    private static string Written(Long2 amount) => UnitConvertMgr.Instance.GetIntValue(amount);

    /// <summary>Coin goods grow with the stages, and stay at the last one's amounts in endless play.</summary>
    private Long2 CurrentAmount()
    {
        if (GivesDiamonds) return _goodsConfig.content;

        var stage = Profile.ProgressStageSetting!;
        // The arms are tried in order, so a free good takes the video amount whatever its id. Ids
        // without an arm of their own keep the config's amount.
        return _goodsConfig.id switch
        {
            _ when IsFree => stage.shopAdsMoney,
            SmallPackId => stage.shopOneMoney,
            LargePackId => stage.shopTwoMoney,
            _ => _goodsConfig.content,
        };
    }

    private void ShowFreeOffer()
    {
        _numText.Value = Written(_amount);
        _freeText.Value = $"{LanguageCtrl.Instance.Format(FreeTextId)}{FreeLeft}/{ShopGoodsMgr.FreeGoodsPerDay}";
    }

    /// <summary>
    /// A third of the amount is presented as a bonus. Both are whole and add up to the amount given: the bonus is what
    /// the rounded two thirds leave.
    /// </summary>
    private void ShowPaidOffer()
    {
        // The amount is x times ten to the power y. With x = 1 and y = 2, whole is 100, shown is
        // 66 and the bonus is 34. Both numbers are for display only: Deliver pays _amount.
        var whole = Math.Floor(_amount.x * Math.Pow(10, _amount.y));
        var shown = Math.Floor(whole * 2 / 3);
        _numText.Value = Written(new Long2(shown));
        _otherNumText.Value = LanguageCtrl.Instance.Format(BonusTextId, Written(new Long2(whole - shown)));
        _diamondText.Value = Written(_goodsConfig.price);
    }

    private void OnSelfBtnClick()
    {
        if (IsFree) ShopByWatchAd();
        else ShopByDiamond();
    }

    private void ShopByWatchAd()
    {
        var from = _icon.Transform.Position;
        if (IAAMgr.Instance.IsRewardLoaded())
        {
            IAAMgr.Instance.ShowRewardedVideo("ShopItem", isWatched =>
            {
                // Tested again at the answer, since the count may have risen while the video ran.
                if (isWatched && FreeLeft > 0) TakeFreeGoods(from);
            });
        }

        // Raised on every click on a free good, even when no video is loaded.
        Events.Raise(EnumEventType.Event_MainPage_WatchAdsGetConis);
    }

    private void TakeFreeGoods(Vector3 from)
    {
        IAAMgr.ReportShown(GivesDiamonds ? "Free_diamond" : "Free_gold");
        // Must come before InitData below, which reads the new count to show what is left or to
        // mark the good as sold out.
        if (GivesDiamonds) Profile.WatchAdsCount_diamond++;
        else Profile.WatchAdsCount_money++;
        Deliver(from);
        // The shop may be gone when the video is answered. The reward is still paid, and only the
        // redraw is skipped.
        if (!IsDestroyed) InitData(_goodsConfig);

        // The answer may come long after the click, and only now has the count changed.
        Events.Raise(EnumEventType.Event_MainPage_WatchAdsGetConis);
    }

    private void ShopByDiamond()
    {
        var price = _goodsConfig.price;
        // Without enough diamonds the click ends here: nothing is cut or delivered.
        if (!Profile.IsEnoughCoin(CoinType.diamond, price)) return;

        Profile.CutCoin(CoinType.diamond, price);
        Deliver(_icon.Transform.Position);
    }

    private void Deliver(Vector3 from)
    {
        var id = _goodsConfig.id.ToString(CultureInfo.InvariantCulture);
        PlatformFactory.Instance.TAEventPropertie("shop", new Dictionary<string, string> { ["buy"] = id });
        if (GivesDiamonds) Payout.Fly(CoinType.diamond, _amount, from, _diamondRect);
        else Payout.Fly(CoinType.money, _amount, from, _moneyRect);
    }
}
