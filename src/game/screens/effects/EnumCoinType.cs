namespace Quellmarch;

/// <summary>What flies to a counter.</summary>
public enum EnumCoinType
{
    Coin = 1,
    Diamond = 2,
}
