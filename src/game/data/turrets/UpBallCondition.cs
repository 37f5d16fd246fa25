namespace Quellmarch;

/// <summary>What the player must own to take a turret's next step.</summary>
public enum UpBallCondition
{
    None = 0,
    BallLv = 1,
    BallUnlock = 2,
}
