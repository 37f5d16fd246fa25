namespace Quellmarch;

/// <summary>What a red dot can say is waiting.</summary>
public enum RedDotType
{
    None = 0,
    TaskDaily = 1,
    TaskAchievement = 2,
    Battery = 3,
    BatteryUnlock = 4,
    PowerUp = 5,
    Shop = 7,
    Rank = 8,
}
