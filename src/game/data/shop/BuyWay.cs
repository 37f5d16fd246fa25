namespace Quellmarch;

/// <summary>How a good of the shop is paid for.</summary>
public enum BuyWay
{
    WatchAd = 2,
    Diamond = 3,
}
