namespace Quellmarch;

/// <summary>Says that coins are short.</summary>
public sealed class UILackMoneyWindow : UILackWindow
{
    protected override CoinType Currency => CoinType.money;
}
