namespace Quellmarch;

/// <summary>How the player's place has moved since the ranking was last shown.</summary>
public enum EnumRankingStatus
{
    None = 0,
    Up = 1,
    Down = 2,
}
