namespace Quellmarch.Workbench;

/// <summary>The hit reward, the offline income, the shop and the units of large amounts.</summary>
internal static class EconomyTables
{
    private const int StagesPerOfflineRow = 5;

    /// <summary>The share of a stage's reward that one period away earns.</summary>
    private const double OfflineShare = 0.6;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T"];

    public static IEnumerable<UnitConvert> Units() =>
        Suffixes.Select((suffix, thousands) => new UnitConvert { x = thousands, y = suffix });

    public static IEnumerable<IncomeConfig> HitReward() => [new() { attackTargetReward = Curves.HitReward }];

    public static IEnumerable<OfflineIncomeConfig> OfflineIncome() =>
        Campaign.Stages.Where(stage => stage % StagesPerOfflineRow == 1).Select(stage => new OfflineIncomeConfig
        {
            lv = stage - 1,
            money = Curves.Amount(OfflineShare * Curves.Income(stage)),
            diamond = Curves.Amount(1),
        });

    /// <summary>The catalogue skips the first four rows. The stage table says what the coin goods give.</summary>
    public static IEnumerable<ShopGoodsConfig> Shop() =>
    [
        .. Enumerable.Range(1, 4).Select(id => new ShopGoodsConfig { id = id }),
        Good(11, GoodsType.Gold, "coins1", price: 0),
        Good(12, GoodsType.Gold, "coins2", price: 20),
        Good(13, GoodsType.Gold, "coins3", price: 60),
        Good(21, GoodsType.Diamond, "diamonds1", price: 0, content: 10),
    ];

    private static ShopGoodsConfig Good(int id, GoodsType type, string icon, int price, int content = 0) => new()
    {
        id = id,
        type = (int)type,
        buyWay = (int)(price == 0 ? BuyWay.WatchAd : BuyWay.Diamond),
        content = Curves.Amount(content),
        price = Curves.Amount(price),
        icon = icon,
        isLight = price == 0,
    };
}
