namespace Quellmarch;

/// <summary>What a task pays.</summary>
public enum RewardType
{
    None = 0,
    money = 1,
    diamond = 2,
}
