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
    public string content = "0,0";

    /// <summary>In diamonds.</summary>
    public string price = "0,0";

    public string icon = "";

    /// <summary>Whether it is drawn highlighted.</summary>
    public bool isLight;
}
