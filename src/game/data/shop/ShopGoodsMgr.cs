namespace Quellmarch;

/// <summary>The shop's catalogue.</summary>
public sealed class ShopGoodsMgr : Singleton<ShopGoodsMgr>
{
    /// <summary>How often each currency's free good can be taken in a day.</summary>
    public const int FreeGoodsPerDay = 3;

    /// <summary>The table begins with rows that are not goods of this catalogue.</summary>
    private const int SkippedRows = 4;

    /// <summary>All the goods, of both currencies.</summary>
    public List<ShopGoodsConfig> CoinsConfig { get; private set; } = [];

    public List<ShopGoodsConfig> CoinsConfig_money { get; private set; } = [];

    public List<ShopGoodsConfig> CoinsConfig_diamond { get; private set; } = [];

    public override void Init() => Table.TryRead<ShopGoodsConfig>(Files.shopGoodsConfig, Take, Table.ReadError);

    public ShopGoodsConfig? GetWatchAdsGoodsConfig(GoodsType goodsType) =>
        CoinsConfig.Find(good => good.buyWay == (int)BuyWay.WatchAd && good.type == (int)goodsType);

    private void Take(List<ShopGoodsConfig> rows)
    {
        CoinsConfig = rows[SkippedRows..];
        CoinsConfig_money = CoinsConfig.FindAll(good => good.type == (int)GoodsType.Gold);
        CoinsConfig_diamond = CoinsConfig.FindAll(good => good.type == (int)GoodsType.Diamond);
    }
}
