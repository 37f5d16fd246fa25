namespace Quellmarch;

/// <summary>Whether a feature is open to the player, or why not.</summary>
public enum CheckFuncResult
{
    False,
    True,
    LevelLimit,
    TimeLimit,
    None,
}
