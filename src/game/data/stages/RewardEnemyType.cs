namespace Quellmarch;

/// <summary>What a reward stage's wave is made of: soldiers or vehicles.</summary>
public enum RewardEnemyType
{
    Role = 1,
    Traffic = 2,
}
