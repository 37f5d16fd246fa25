namespace Quellmarch;

/// <summary>The names of a character's state parameter and of its clips.</summary>
public static class AnimCurveNames
{
    public const string IAnimName = "AnimEnum";
    public const string Idle = "Idle";
    public const string Run = "Run";
}
