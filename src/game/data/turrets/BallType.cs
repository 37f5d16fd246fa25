namespace Quellmarch;

/// <summary>The kinds of turret.</summary>
public enum BallType
{
    none = 0,
    rocket = 1,
    tank = 2,
    flame = 3,
    particle = 4,
}
