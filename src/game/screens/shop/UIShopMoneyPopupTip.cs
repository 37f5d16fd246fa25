/*
 * Gives one good of the shop for a watched video. InitData sets what is on offer, the button shows
 * the video, and Give pays and closes. The field _currency links these steps: it is set while a
 * payment is open and null before and after, which turns the button off.
 */
using Foundation;

namespace Quellmarch;

/// <summary>Offers the shop's free coins or diamonds for a video, without the shop or its daily limit.</summary>
public sealed class UIShopMoneyPopupTip : ShopSidePopup
{
    public const string TemplatePath = "Prefabs/UI/UIShopPopup/UIShopMoneyPopupTip";

    [Authored] internal MyButton _vedioBtn = null!;
    [Authored] internal Text _numText = null!;

    /// <summary>Null while there is nothing to give.</summary>
    private CoinType? _currency;

    private Long2 _amount;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    public void InitData(GoodsType goodsType)
    {
        if (ShopGoodsMgr.Instance.GetWatchAdsGoodsConfig(goodsType) is not { } goods) return;
        _icon.Sprite = AssetHelper.GetShopIcon(goods.icon);
        if (goodsType == GoodsType.Gold)
        {
            (_currency, _amount) = (CoinType.money, Profile.ProgressStageSetting!.shopAdsMoney);
            _numText.Value = UnitConvertMgr.Instance.GetIntValue(_amount);
        }
        else
        {
            // A type that is neither gold nor diamond leaves null here, so its amount is shown but
            // the button does nothing.
            _currency = goodsType == GoodsType.Diamond ? CoinType.diamond : null;
            _amount = goods.content;
            _numText.Value = $"+{UnitConvertMgr.Instance.GetIntValue(_amount)}";
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _vedioBtn.Clicked += OnVedioBtnClick;
    }

    private void OnVedioBtnClick()
    {
        if (_currency is null || !IAAMgr.Instance.IsRewardLoaded()) return;
        // Taken before the video, so the flight's start does not depend on the icon when the
        // answer comes.
        var from = _icon.Transform.Position;
        IAAMgr.Instance.ShowRewardedVideo("ShopItem", isWatched =>
        {
            if (isWatched) Give(from);
        });
    }

    private void Give(Vector3 from)
    {
        if (_currency is not { } currency) return;
        // Cleared before paying, so a second answer finds null and pays nothing.
        _currency = null;
        IAAMgr.ReportShown(currency == CoinType.diamond ? "freediamond" : "freegold");
        // The shop's items read these same counts, so a gift taken here also uses up one of their
        // free goods for the day.
        if (currency == CoinType.diamond) Profile.WatchAdsCount_diamond++;
        else Profile.WatchAdsCount_money++;
        Payout.Fly(currency, _amount, from);
        OnCloseBtnClick();
    }
}
