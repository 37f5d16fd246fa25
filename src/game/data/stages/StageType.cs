namespace Quellmarch;

/// <summary>The kinds of stage.</summary>
public enum StageType
{
    none = 0,
    general = 1,
    boss = 2,
    smallBoss = 3,
    reward = 4,
}
