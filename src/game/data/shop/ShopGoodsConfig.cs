using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>One good of the shop.</summary>
public sealed class ShopGoodsConfig
{
    public int id;

    /// <summary>A <see cref="GoodsType"/>.</summary>
    public int type;

    /// <summary>A <see cref="BuyWay"/>.</summary>
    public int buyWay;

    /// <summary>The amount given.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 content;

    /// <summary>In diamonds.</summary>
    [JsonConverter(typeof(AmountText))]
    public Long2 price;

    public string icon = "";

    /// <summary>Whether it is drawn highlighted.</summary>
    public bool isLight;
}
