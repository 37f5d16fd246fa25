namespace Quellmarch;

/// <summary>Says that diamonds are short.</summary>
public sealed class UILackDiamondWindow : UILackWindow
{
    protected override CoinType Currency => CoinType.diamond;
}
