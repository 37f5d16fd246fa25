namespace Quellmarch;

/// <summary>What a good of the shop gives.</summary>
public enum GoodsType
{
    Gold = 1,
    Diamond = 2,
}
