namespace Quellmarch;

/// <summary>The value of a turret that an upgrade step changes.</summary>
public enum UpBallType
{
    cd = 1,
    radius = 2,
    duration = 3,
    ballCount = 4,
}
