namespace Quellmarch;

/// <summary>Due while a free good is left today.</summary>
public sealed class Shop_RedDot : RedDotBase
{
    public override bool ShowRedDot(object[]? objs, object[]? selfObjes) =>
        PlayerMgr.Instance.WatchAdsCount_money < ShopGoodsMgr.FreeGoodsPerDay
        || PlayerMgr.Instance.WatchAdsCount_diamond < ShopGoodsMgr.FreeGoodsPerDay;
}
