namespace Quellmarch;

/// <summary>The two currencies.</summary>
public enum CoinType
{
    money = 0,
    diamond = 1,
}
